/*
 * Plays the arcade machine's two-ad entry from level 4 and the menu's entry to the same mini game,
 * and checks what each costs and what it does to the level. Each test launches its own game, from
 * stored progress or, for the new player, from none, and reads the outcome from screen texts,
 * scenes, preferences or logged events. AwaitMiniGame confirms an arrival; where ads are off, NoAd
 * shows that the player was refused.
 */
namespace Murvilla.Prank.Tests;

public sealed class ArcadeTests
{
    const string NoAd = "Ad Not Available.. Try Again!";

    static void AwaitMiniGame(Playtest game)
    {
        game.Until(() => Scenes.CurrentName == PrankScenes.MiniGameName, 5);
        Assert.Equal(Orientation.Portrait, Screen.Orientation);
    }

    /// <summary>
    /// The first ad brings the count only to (1/2); the second press and ad open the mini game. The
    /// false fromMenuToMini goes with an entry from the level.
    /// </summary>
    [Fact]
    public void TheMachineTakesTwoAdsAndThenTheCat()
    {
        using var game = Playtest.AtLevel(4);
        game.Seconds(3);
        game.Cat.PressArcade();
        game.WatchAd();
        game.Until(() => game.Shows("(1/2)"), 2);
        game.Seconds(5);
        game.Press(Key.E);
        game.WatchAd();

        AwaitMiniGame(game);
        Assert.False(Constant.fromMenuToMini);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheLastTaskTheMachinesAdsStillLeadInAndTheLevelEndsWithTheBarAfterwards(bool goesIn)
    {
        using var game = Playtest.AtLevel(4, () => Pelmora.Saved.TutorialDone = true);
        while (Level.taskNo < Level.totalTasks - 1)
            game.Cat.FinishTask();
        game.Cat.PressArcade();
        game.WatchAd();

        // Long enough for a timed offer, which must not cover the machine now that nothing is left to do, and for a nag.
        for (var end = Time.Now + 100; Time.Now < end; game.Frames(10))
            Assert.False(game.Shows("Hey, don’t get distracted! Your task isn’t done yet!"));
        Assert.True(game.Shows("(1/2)") && game.CanTap(Screens.arcadeMachineButton.Node));
        // Completing the level would raise this to 5, so 4 shows that it stays open while the
        // machine still waits for its second ad.
        Assert.Equal(4, PrefManager.LevelNumber);

        if (goesIn)
        {
            game.Press(Key.E);
            game.WatchAd();
            AwaitMiniGame(game);
            game.TapWhenReady("Back", 20);
            game.TapWhenReady("Home");
            game.UntilPastAds(() => Scenes.CurrentIndex == PrankScenes.GamePlay, 20);
        }
        else
        {
            // Walking off is the other way out: the walk stops once the machine's button goes, and
            // that must let the level end.
            game.Cat.WalkTo(() => Level.playerSpawnPoint.Position, () => !Screens.arcadeMachineButton.Node.Active);
        }

        game.UntilPastAds(() => game.CanTap("Continue"));
        Assert.True(game.Shows("50%"));
        // Level numbers count from 1 and mode indexes from 0, so level 5 goes with index 4.
        Assert.Equal((5, 4), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex));
        Assert.Single(game.DesignEvents, "GamePlay:FillerScreen:Show");
        game.Tap("Continue");
        game.WaitForLevel();
        Assert.Equal("Level 5", Level.Node.Name);
        Assert.Equal(
            ["Start:Murvilla:Episode1:Mission4", "Complete:Murvilla:Episode1:Mission4", "Start:Murvilla:Episode1:Mission5"],
            game.ProgressionEvents.Where(sent => sent.Contains("Murvilla")));
    }

    [Fact]
    public void WithoutAdsTheFreeEntryIsOnlyOneOfTheMachinesTwoAndTheMenuExplainsTheCostOnce()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(4)).WithNoAds();
        game.PlayFromMenu();
        game.Cat.PressArcade();
        Assert.True(game.Shows("(1/2)") && PrefManager.isPlayedMiniGameFree);
        // The free entry has already been spent as the first of two, so this tap needs an ad and
        // is refused.
        game.Tap("Play Pelmora");
        Assert.True(game.Shows(NoAd));

        game.Tap("Pause");
        game.Tap("Home");
        game.TapWhenReady("Got it");
        game.Until(() => game.CanTap("Pelmora"), 1);
        Assert.True(PrefManager.isMiniGameTutorialShown);
    }

    [Fact]
    public void TheMenuLetsANewPlayerInOnceWithoutAnAd()
    {
        using var game = Playtest.Launch().WithNoAds().PassSplash();
        game.Tap("Pelmora");
        AwaitMiniGame(game);

        // Stored progress outlives the relaunch, so the free visit counts as used.
        game.Relaunch();
        game.PassSplash().Tap("Pelmora");
        Assert.True(game.Shows(NoAd) && game.Shows(Screens.miniGameAdBtn));
    }

    [Fact]
    public void TheUnlockShowPlaysOnlyTheFirstTimeAndGivesTheControlsBack()
    {
        // Without the stored first-time key the show plays and takes the joystick away; the
        // restarted level must leave it usable.
        using var game = Playtest.Launch(() => Playtest.StoreProgress(4, arcadeShowToo: false));
        game.PlayFromMenu();
        game.Until(() => Constant.arcadeGameUnlock, 6);
        Assert.False(game.CanTap("Joystick"));
        game.TapWhenReady("Pause");
        game.Tap("Restart");
        game.WaitForLevel();

        game.Seconds(5);
        Assert.True(game.CanTap("Joystick"));
    }
}
