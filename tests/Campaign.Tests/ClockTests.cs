/*
 * Plays levels through Playtest and checks how much game time passes between named moments. Each
 * test prepares the stored progress, sets up a Timeline before it starts to play, drives the cat
 * and the buttons, and hands the expected seconds to AssertWaits at the end. A name in a pair is
 * either the label of a Watch or the text of an analytics event, so renaming an event in the game
 * means changing it here too.
 */
using Murvilla.Content.Prank;
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Campaign.Tests;

/// <summary>The waits that a player sits through, timed in game time between what the analytics hear and what the screen shows.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// Null until the interface exists. The watched conditions therefore go through ?. or a
    /// pattern, which count as not met on null, while Manager and Teacher are used only once a
    /// level is being played.
    /// </summary>
    static UIManager? Screens => UIManager.instance;
    static GameManager Manager => GameManager.instance!;
    static AiLocomotion Teacher => Manager.teacherAiLocomotion;

    /// <summary>A level with a costume still to win and the ad break first, and one played with every costume owned.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromATasksEndToTheNextLevel(bool everyCostumeOwned)
    {
        // Level 1 with every costume owned ends at the "Next" of the level-complete screen. Level
        // 5 goes through the commercial break and an ad to the filler screen, whose button is
        // "Continue".
        var level = everyCostumeOwned ? 1 : 5;
        using var game = Playtest.Launch(() =>
        {
            Playtest.StoreProgress(level);
            if (everyCostumeOwned)
                CostumeManager.SavePurchasedCostumes([0, 1, 2, 3]);
        });
        if (everyCostumeOwned)
            game.WithNoAds();
        var timeline = new Timeline(game)
            .Watch("an ad", () => game.Ad is not null)
            .Watch("on top of the fridge", () => Screens?.objectiveText.Text == "Climb to the top of the kitchen fridge (1/1)");
        game.PlayFromMenu();
        // With its timer gone no offer can come up in the middle of the level and disturb the
        // waits.
        Scenes.Find<VGPTimer>()!.Destroy();
        if (!everyCostumeOwned)
        {
            // GameAnalyticsRemoteConfigs writes the same two fields when remote values arrive, so
            // they are set here only once the game is running.
            Constant.showIAdBeforeFillerPanel = ShowIAdBeforeFillerPanel.IAdBeforePanel;
            Constant.FirstTimeAdShow = true;
        }

        game.Cat.FinishLevel();
        game.UntilPastAds(() => game.CanTap(everyCostumeOwned ? "Next" : "Continue"));
        game.Tap(everyCostumeOwned ? "Next" : "Continue");
        game.WaitForLevel();

        if (everyCostumeOwned)
        {
            // Ads are off in this case, which is why the tap on "Next" is logged as iAdNotLoaded.
            timeline.AssertWaits(
                ("Gameplay:Level1:TaskEnd1", "Gameplay:Level1:TaskStart2", 1.1f),
                ("Gameplay:Level1:TaskEnd2", "LevelComplete:Show", 2.5f),
                ("LevelComplete:Next:iAdNotLoaded", "Gameplay:Level2:TaskStart1", 0.25f));
        }
        else
        {
            // The middle pairs form a chain. Counted from the top of the fridge, the task ends at
            // 0.5 seconds, the break shows at 2.5, the ad at 2.9 and the filler screen at 3.0. The
            // last pair starts afresh at the tap on "Continue".
            timeline.AssertWaits(
                ("Gameplay:Level5:TaskEnd1", "Gameplay:Level5:TaskStart2", 1.1f),
                ("on top of the fridge", "Gameplay:Level5:TaskEnd4", 0.5f),
                ("Gameplay:Level5:TaskEnd4", "Commercial Break: Shown:GamePlay", 2f),
                ("Commercial Break: Shown:GamePlay", "an ad", 0.4f),
                ("an ad", "GamePlay:FillerScreen:Show", 0.1f),
                ("GamePlay:FillerScreen:Continue:Tap", "Gameplay:Level6:TaskStart1", 0.25f));
        }
    }

    [Fact]
    public void AnIdleCatIsOfferedRemindedAndNudgedOnTime()
    {
        using var game = Playtest.Launch(() =>
        {
            Playtest.StoreProgress(1);
            PrefManager.ShowFirstTimeNoThanksAd = false;
        });
        var timeline = new Timeline(game)
            .Watch("the house", () => Scenes.CurrentName == "GamePlay")
            .Watch("the menu", () => Screens is { chapterPanel.Active: true })
            .Watch("the pause panel is gone", () => Screens is { pausePanel.Active: false })
            .Watch("No thanks", () => Screens?.activeVGPItem is { } offer && game.CanTap(offer.NoThanks))
            .Watch("the reminder", () => BullDogInstructions.instance is { } bubble
                && bubble.ChatBubbleParent.LocalScale.X > 0 && bubble.text.Text.Contains("don’t get distracted"))
            .Watch("a nudge", () => Screens?.objectiveOverlay.Get<PlayAnimationAfterInterval>()?.audioSource is { Enabled: true })
            .Watch("a meow", () => SoundManager.instance is { } sounds
                && Array.IndexOf(sounds.idleCatSounds, sounds.CatIdleAudioSource.Playing) >= 0);
        game.PlayFromMenu();
        game.Tap("Pause");
        game.Tap("Resume");
        game.Cat.WaitUntil(() => Screens!.activeVGPItem is not null, 70);
        // The first offer has to be gone, or the next wait would end at once on that same offer.
        game.Cat.WaitUntil(() => Screens!.activeVGPItem is null, 10);
        // Waiting for a second offer also keeps the game running long enough for the repeats:
        // offers are due 61 and 121 seconds after the house appears, and the second reminder 16 +
        // 100 = 116 seconds after the first task starts.
        game.Cat.WaitUntil(() => Screens!.activeVGPItem is not null, 70);

        // A pair with the same name twice measures the time from one occurrence to the next, so a
        // first nudge at 25 seconds is followed by another at 51.2.
        timeline.AssertWaits(
            ("Splash", "the house", 1f),
            ("the house", "the menu", 0.05f),
            ("Gameplay:Resume:Tap", "the pause panel is gone", 0.1f),
            ("the house", "GamePlay:VGPTime:60:Show", 61f),
            ("GamePlay:VGPTime:60:Show", "GamePlay:VGPTime:60:Show", 60f),
            ("GamePlay:VGPTime:60:Show", "No thanks", 3f),

            // The bubble takes a second to begin to grow.
            ("Gameplay:Level1:TaskStart1", "the reminder", 16f),
            ("the reminder", "the reminder", 100f),
            ("Gameplay:Level1:TaskStart1", "a nudge", 25f),
            ("a nudge", "a nudge", 26.2f),
            ("the house", "a meow", 10f),
            ("a meow", "a meow", 5f));
    }

    [Fact]
    public void TheBossLevelCountsDownItsVideoAndItsTwoMinutesAndAZoneMessageStaysThreeSeconds()
    {
        // The video counts down only to an ad that comes, and by default the run's first is let go.
        using var game = Playtest.Launch(() => Playtest.StoreProgress(LevelManager.BossLevel))
            .WithSettings(settings => settings.Remote["FirstTimeAdShow"] = "1");
        var timeline = new Timeline(game)
            .Watch("Ad will show in 5...", () => Screens?.countdownText.Text == "Ad will show in 5...")
            .Watch("Ad will show in 1...", () => Screens?.countdownText.Text == "Ad will show in 1...")
            .Watch("the brief", () => Screens is { bossModeObjectivePanel.Active: true, TimeObject.Active: true })
            .Watch("the clock", () => GameManager.instance?.levelTimer.IsRunning() == true)
            .Watch("the clock in red", () => Screens?.timetext.Color == new Color(1, 0, 0))
            .Watch("a chaos message", () => Screens?.smoothSlider.chaosMessage.Text.Length > 0)
            .Watch("no chaos message", () => Screens?.smoothSlider.chaosMessage.Text.Length == 0);
        game.PlayFromMenu();
        Scenes.Find<VGPTimer>()!.Destroy();
        game.UntilPastAds(() => game.CanTap("Wreck it!"), 10);
        game.Press(Key.Enter);
        // Something has to be smashed to bring up the chaos message whose three seconds are
        // checked below.
        game.Cat.SmashSomething();
        // The clock runs out after 120 seconds, so a limit of 130 leaves ten to spare.
        game.Cat.WaitUntil(() => Manager.isLevelCompleted, 130);

        // From 5 to 1 the countdown takes four seconds, and the brief follows a second later. The
        // clock turns red at 110, with ten of its 120 seconds left.
        timeline.AssertWaits(
            ("Ad will show in 5...", "Ad will show in 1...", 4f),
            ("Ad will show in 5...", "the brief", 5f),
            ("the clock", "the clock in red", 110f),
            ("the clock", "BossLevelFail:Show", 120f),
            ("a chaos message", "no chaos message", 3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheJumpIntoTheArcadeTakesItsTime(bool fromTheMachine)
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(5)).WithSettings(settings =>
        {
            // An ad a go on the machine, and none to be had: the free go is the one that jumps.
            settings.Ads.Fill = false;
            settings.Remote["rAdCountArcade"] = "1";
        });
        var timeline = new Timeline(game).Watch("Loading", () => Scenes.CurrentName == PrankScenes.MiniGameName);
        // The machine in the house and the button in the main menu lead to the same scene with
        // different waits, 2.7 and 3 seconds, and the limit of 5 below covers both.
        if (fromTheMachine)
        {
            game.PlayFromMenu();
            game.Cat.PressArcade();
        }
        else
        {
            game.PassSplash().TapWhenReady("Pelmora");
        }

        game.Until(() => Scenes.CurrentName == PrankScenes.MiniGameName, 5);
        timeline.AssertWaits(fromTheMachine ? ("GamePlay:Pelmora:Tap", "Loading", 2.7f) : ("MainMenu:Pelmora:Tap", "Loading", 3f));
    }

    [Fact]
    public void SheChasesForTwelveSecondsAndLetsACaughtCatGoTwoSecondsAfterHerSwing()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(1));
        // The comparisons with false are deliberate: before a GameManager exists the left side is
        // null, which does not equal false, so neither giving up nor letting go is seen too early.
        var timeline = new Timeline(game)
            .Watch("the chase", () => GameManager.instance?.teacherAiLocomotion.TeacherState == TeacherState.ChasePropSound)
            .Watch("she gives up", () => GameManager.instance?.teacherAiLocomotion.HasGrudge == false)
            .Watch("she glares", () => GameManager.instance?.teacherAiLocomotion.TeacherState == TeacherState.GetHit)
            .Watch("the cat is knocked over", () => GameManager.instance?.playerController.Look.Roll < 0)
            .Watch("the cat lies tilted", () => GameManager.instance?.playerController.Look.Roll <= -41)
            .Watch("the cat is let go", () => GameManager.instance?.isPlayerCaught == false);
        game.PlayFromMenu();
        Scenes.Find<VGPTimer>()!.Destroy();
        game.Cat.FetchAndThrow(ItemsEnums.Mug);
        // Hiding keeps the cat from being caught, so that the chase ends with her giving up.
        game.Cat.HideIn(game.Cat.NearestHidingSpot(game.Cat.Position));
        game.Until(() => Teacher.TeacherState == TeacherState.ChasePropSound);
        game.Until(() => !Teacher.HasGrudge, 20);
        game.Cat.ComeOut();
        game.Cat.Fetch(ItemsEnums.Mug);
        // The second mug is aimed at her, to get the glare and then a new chase that ends in a
        // catch.
        game.Cat.ThrowAtTeacher();
        game.Until(() => Manager.isPlayerCaught, 20);
        game.Until(() => !Manager.isPlayerCaught, 10);

        // The fall and the release are both counted from the first tilt: the cat lies at 0.6
        // seconds and is let go at 2, so it stays down for 1.4.
        timeline.AssertWaits(
            ("GamePlay:TeacherActivity:GetHit", "she glares", 0.6f),
            ("the chase", "she gives up", 12.1f),
            ("the cat is knocked over", "the cat lies tilted", 0.6f),
            ("the cat is knocked over", "the cat is let go", 2f));
    }
}
