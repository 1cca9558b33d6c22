/*
 * Plays one level of each kind and compares the analytics events it sent with a fixed list. The
 * test picks a script by Kind; each script launches a Playtest, plays until a level starts after
 * the play, and hands the game back still open, so that the test can read its Analytics and then
 * dispose of it. Describe turns each analytics line into text, NotTheLevels filters out what
 * varies with the play, and Sent holds the order to be matched. The two tables must agree: an
 * expected event that began with an excluded prefix could never be found.
 */
using Murvilla.Content.Pelmora;
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Campaign.Tests;

/// <summary>What the analytics hear of each kind of level, from the menu's Play to the start of the level after it.</summary>
public sealed class LevelEventTests
{
    /// <summary>
    /// Each value needs a row in Sent and a script in Play; a new kind without an arm of its own
    /// there would play the arcade's script.
    /// </summary>
    public enum Kind { Tutorial, Normal, Boss, Arcade }

    static UIManager Screens => UIManager.instance!;

    // What the cat, she and the dog do, the timed offers, the ads' own steps, the A/B test and the mini game's events come and
    // go with the play; the rest is the level's.
    static readonly string[] NotTheLevels =
    [
        "Admob:", "abTesting:", "Pelmora:", "GamePlay:PlayerActivity:", "GamePlay:TeacherActivity:", "GamePlay:DogActivity:",
        "GamePlay:PowerUp:", "GamePlay:VGPTime:", "GamePlay:OneTimeVGP:", "Start:Pelmora:", "Complete:Pelmora:", "Fail:Pelmora:",
    ];

    // With no interstitial to be had at a level's end, the cross-promotion stands in for it.
    static readonly Dictionary<Kind, string[]> Sent = new()
    {
        [Kind.Tutorial] =
        [
            "MainMenu:PlayButton:Tap", "Tutorial1:Start", "Start:Murvilla:Episode1:Mission1", "Gameplay:TutorialLevel:TaskStart1",
            "Tutorial1:OkButton:Tap", "Tutorial1:Step1:Start", "Tutorial1:Step1:End", "Tutorial1:Step2:Start",
            "Tutorial1:Step2:End", "Tutorial1:Step3:Start", "Tutorial1:Step3:End", "Tutorial1:Step4:Start",

            // The throw counts the toy before the paws let go of it.
            "Gameplay:TutorialLevel:TaskEnd1", "Tutorial1:Step4:End", "Tutorial1:End",
            "Gameplay:TutorialLevel:TaskStart2", "Gameplay:TutorialLevel:TaskEnd2",
            "Gameplay:TutorialLevel:TaskStart3", "Gameplay:TutorialLevel:TaskEnd3",
            "Complete:Murvilla:Episode1:Mission1", "Tutorial1:End", "GamePlay:FillerScreen:Show",
            "GamePlay:FillerScreen:Continue:Tap", "LevelComplete:Next:iAdNotLoaded", "LevelComplete:Next:iAd2ndNotLoaded",
            "CrossPromotion:HarrowmeadCP:Show", "CrossPromotion:HarrowmeadCP:Close",
            "Start:Murvilla:Episode1:Mission2",
        ],
        [Kind.Normal] =
        [
            "MainMenu:PlayButton:Tap", "LevelSelection:Level1:Tap", "Gameplay", "Start:Murvilla:Episode1:Mission1",
            "Gameplay:Level1:TaskStart1", "Gameplay:Level1:TaskEnd1", "Gameplay:Level1:TaskStart2", "Gameplay:Level1:TaskEnd2",
            "Complete:Murvilla:Episode1:Mission1", "GamePlay:FillerScreen:Show", "GamePlay:FillerScreen:Continue:Tap",
            "LevelComplete:Next:iAdNotLoaded", "LevelComplete:Next:iAd2ndNotLoaded",
            "CrossPromotion:HarrowmeadCP:Show", "CrossPromotion:HarrowmeadCP:Close",
            "Start:Murvilla:Episode1:Mission2", "Gameplay:Level2:TaskStart1",
        ],
        [Kind.Boss] =
        [
            "MainMenu:PlayButton:Tap", "LevelSelection:Level3:Tap", "Gameplay", "BossLevel:Start",
            "Start:Murvilla:Episode1:Mission3", "BossMode:GamePlay:ObjectiveButton:Tap", "BossLevelComplete:Show",
            "Complete:Murvilla:Episode1:Mission3", "LevelComplete:Next:iAdNotLoaded", "LevelComplete:Next:iAd2ndNotLoaded",
            "CrossPromotion:HarrowmeadCP:Show", "CrossPromotion:HarrowmeadCP:Close",
            "Start:Murvilla:Episode1:Mission4", "Gameplay:Level4:TaskStart1",
        ],
        [Kind.Arcade] =
        [
            "MainMenu:PlayButton:Tap", "LevelSelection:Level5:Tap", "Gameplay", "Start:Murvilla:Episode1:Mission5",
            "Gameplay:Level5:TaskStart1",
            "GamePlay:Pelmora:Tap", "GamePlay:Pelmora:rAdLoaded", "GamePlay:Pelmora:rAdDisplayed",
            "GamePlay:Pelmora:Tap", "GamePlay:Pelmora:rad2ndLoaded", "GamePlay:Pelmora:rAdDisplayed",

            // Back from the mini game, the level starts again from its first task.
            "Start:Murvilla:Episode1:Mission5", "Gameplay:Level5:TaskStart1",
        ],
    };

    [Theory]
    [InlineData(Kind.Tutorial)]
    [InlineData(Kind.Normal)]
    [InlineData(Kind.Boss)]
    [InlineData(Kind.Arcade)]
    public void ALevelTellsTheAnalyticsOfItsStartItsTasksAndItsEndInOrder(Kind kind)
    {
        using var game = Play(kind);
        var expected = Sent[kind];
        // Describe returns null for lines of other kinds, and OfType drops them. The prefixes
        // match only at the start of the text, so "Pelmora:" does not remove
        // "GamePlay:Pelmora:Tap". SkipWhile then passes over whatever was sent before the first
        // expected event.
        var levels = game.Analytics.Select(Describe).OfType<string>()
            .Where(sent => !Array.Exists(NotTheLevels, sent.StartsWith))
            .SkipWhile(sent => sent != expected[0]);
        // Only as many events as the list holds are compared, so those after the last expected one
        // are ignored, while an extra or missing one before it shifts the rest and fails the test.
        Assert.Equal(expected, levels.Take(expected.Length));
    }

    static Playtest Play(Kind kind) => kind switch
    {
        Kind.Tutorial => PlayTheTutorial(),
        Kind.Normal => PlayNormal(),
        Kind.Boss => PlayBoss(),
        _ => LeaveThroughTheArcade(),
    };

    static Playtest PlayTheTutorial()
    {
        var game = Playtest.Launch().WithNoAds().PassSplash();
        game.TapWhenReady("Play");
        game.WaitForLevel();
        Node[] panels = [Screens.LetterPanel, Screens.objectiveTutorialPanel, Screens.tutorialImage];
        // Where runs lazily, so each panel's Active is read only when the loop reaches it, after
        // the panels before it have been answered. Turning this into a list first would miss a
        // panel that opens when another closes.
        foreach (var panel in panels.Where(panel => panel.Active))
        {
            // Single demands exactly one button on the panel, and the wait lasts until that button
            // can be tapped, so that Enter is not pressed too early.
            game.UntilPastAds(() => game.CanTap(panel.GetAll<Button>().Single().Node), 20);
            game.Press(Key.Enter);
        }

        game.Cat.FinishLevel();
        game.TapWhenReady("Continue");
        game.WaitForLevel();
        return game;
    }

    static Playtest PlayNormal()
    {
        var game = Playtest.Launch(() => Reached(1)).WithNoAds();
        game.PlayFromMenu();
        game.Cat.FinishLevel();
        game.TapWhenReady("Continue");
        game.WaitForLevel();
        return game;
    }

    static Playtest PlayBoss()
    {
        var game = Playtest.Launch(() => Reached(LevelManager.BossLevel)).WithNoAds();
        game.PlayFromMenu();
        game.Press(Key.Enter);
        // Each round smashes one more thing until the game itself declares the level complete; how
        // many that takes is not fixed here.
        while (!GameManager.instance!.isLevelCompleted)
            game.Cat.SmashSomething();
        game.TapWhenReady("Next");
        game.WaitForLevel();
        return game;
    }

    static Playtest LeaveThroughTheArcade()
    {
        // Unlike the other scripts, this one does not switch the ads off, because it watches one
        // on each of its two ways into the mini game.
        var game = Playtest.Launch(() =>
        {
            Reached(5);
            Murvilla.Pelmora.Saved.TutorialDone = true;
        });
        game.PlayFromMenu();
        game.Cat.PressArcade();
        game.WatchAd();

        // Soon after, while the first unit loads again, the second one serves.
        game.Seconds(1);
        game.Press(Key.E);
        game.WatchAd();
        game.Until(() => Scenes.CurrentIndex == PlayScene.Index, 10);
        game.TapWhenReady("Back");
        game.TapWhenReady("Home");
        game.UntilPastAds(() => Scenes.CurrentName == "GamePlay", 10);
        game.WaitForLevel();
        return game;
    }

    /// <summary>A player past every lesson, with as many levels behind them.</summary>
    static void Reached(int level)
    {
        Playtest.StoreProgress(level);
        PrefManager.SetCurrentLevelForProgression(level);
    }

    /// <summary>
    /// Design events carry their text ready made in "path". Progression events are joined from four
    /// fields, so "Start", "Murvilla", "Episode1" and "Mission1" give
    /// "Start:Murvilla:Episode1:Mission1". Other events give null, which the caller drops.
    /// </summary>
    static string? Describe(System.Text.Json.Nodes.JsonNode line) => (string?)line["event"] switch
    {
        "design" => (string?)line["path"],
        "progression" => $"{line["status"]}:{line["world"]}:{line["point"]}:{line["phase"]}",
        _ => null,
    };
}
