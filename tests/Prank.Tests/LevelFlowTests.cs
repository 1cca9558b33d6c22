/*
 * Follows the player from the end of one level into the next, and through the ways of leaving in
 * between. Finishing a level leads to the costume bar, or to a card with Next and Home once all
 * costumes are owned, and an ad break may come before the bar. The tests compare the stored
 * numbers in PrefManager with the logged events, so a level that is counted twice or lost shows
 * up. The last two deal with the levels themselves: one that does not exist, and the floor and
 * props of the seven that do.
 */
namespace Murvilla.Prank.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void AFinishedLevelStoresItsProgressFillsTheBarAndLeadsToTheNext()
    {
        using var game = Undisturbed(1);
        Assert.True(game.Shows("Smash her mugs in the kitchen (0/3)"));
        game.Cat.FetchAndThrow(ItemsEnums.Plate);
        game.Cat.FetchAndThrow(ItemsEnums.Mug, times: 2);
        // Three things were thrown but only the two mugs count, so the plate must leave the
        // counter alone.
        Assert.Contains("(2/3)", Screens.objectiveText.Text);

        game.Cat.FinishTask();
        game.Cat.FetchAndThrow(ItemsEnums.Pot);
        game.Cat.Fetch(ItemsEnums.Pot);
        game.Cat.AimAt(Spots.Start(Room.Alley).Position + Vector3.Up * 2);
        game.Cat.Throw();
        // Checked right after the throw: the tasks have already run out, but the level may not
        // count as complete while the pot is in the air.
        Assert.Null(Level.CurrentTask);
        Assert.False(Level.allTasksCompleted, "The level ends only when the last pot lands.");
        game.Until(() => game.CanTap("Continue"));
        Assert.True(game.Shows("50%"));
        // Read before Continue is tapped, so the progress must be stored by the time the bar
        // shows.
        Assert.Equal((2, 1, 1), (PrefManager.LevelNumber, PrefManager.CompletedLevels, PrefManager.SelectedModeIndex));
        Assert.True(PrefManager.SelectedModeIndexUnlockedCheck(1));

        game.Tap("Continue");
        game.WaitForLevel();
        Assert.Equal("Level 2", Level.Node.Name);
        Assert.Equal(
            ["Start:Murvilla:Episode1:Mission1", "Complete:Murvilla:Episode1:Mission1", "Start:Murvilla:Episode1:Mission2"],
            game.ProgressionEvents);
        AssertInOrder(game.DesignEvents,
            "Gameplay:Level1:TaskStart1", "Gameplay:Level1:TaskEnd1", "Gameplay:Level1:TaskStart2", "Gameplay:Level1:TaskEnd2",
            "GamePlay:FillerScreen:Show", "GamePlay:FillerScreen:Continue:Tap", "Gameplay:Level2:TaskStart1");
        Assert.DoesNotContain(game.DesignEvents, path => path.EndsWith("TaskStart3"));
    }

    [Fact]
    public void TheRemoteSwitchPutsAnAdBreakBeforeTheBar()
    {
        // Both switches are set while the level is running, before its end reads them.
        using var game = Undisturbed(1);
        (Constant.showIAdBeforeFillerPanel, Constant.FirstTimeAdShow) = (ShowIAdBeforeFillerPanel.IAdBeforePanel, true);
        game.Cat.FinishLevel();
        game.Until(() => game.Shows("Displaying AD"));
        game.UntilPastAds(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitForLevel();
        AssertInOrder(game.DesignEvents, "Commercial Break: Shown:GamePlay", "GamePlay:FillerScreen:Show");
        Assert.DoesNotContain(game.DesignEvents, path => path.StartsWith("LevelComplete:Next"));
    }

    [Fact]
    public void AnInterstitialThatLoadsAsTheLevelEndsStillGetsItsBreak()
    {
        using var game = Undisturbed(1).WithNoAds();
        (Constant.showIAdBeforeFillerPanel, Constant.FirstTimeAdShow) = (ShowIAdBeforeFillerPanel.IAdBeforePanel, true);
        game.Cat.FinishLevel();
        // Makes sure that the level really ended without an ad, or the break below would prove
        // nothing about a late one.
        Assert.False(Services.MediationHandler.Instance.IsInterstitialAdReady());

        // The fill is turned on before the load is asked for, as a request made without it would
        // bring no ad.
        Sdk.Platform.Settings.Ads.Fill = true;
        Services.MediationHandler.Instance.LoadInterstitial();
        game.Until(() => game.Shows("Displaying AD"), seconds: 3);
        game.UntilPastAds(() => game.CanTap("Continue"));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Home")]
    [InlineData("closing the game")]
    public void WithEveryCostumeOwnedTheCardKeepsTheFinishedLevelWhicheverWayThePlayerLeaves(string way)
    {
        // Costumes 0 to 3 are all there are, so there is nothing left to fill a bar for and the
        // card appears instead.
        using var game = Undisturbed(1, () => CostumeManager.SavePurchasedCostumes([0, 1, 2, 3])).WithNoAds();
        game.Cat.FinishLevel();
        game.Until(() => game.CanTap("Next"));
        // The progress is already stored while the card is up, which is why closing the game here
        // loses nothing.
        Assert.Equal((2, 1), (PrefManager.LevelNumber, PrefManager.CompletedLevels));

        if (way == "Next")
        {
            // The second press stands for an impatient player: the level must still be 2 and the
            // completed count 1, with neither moved on twice.
            game.Press(Key.Enter);
            game.Press(Key.Enter);
        }
        else if (way == "Home")
        {
            game.Tap("Home");
            game.UntilPastAds(() => game.CanTap("Play"));
            game.Tap("Play");
        }
        else
        {
            game.Relaunch();
            game.PlayFromMenu();
        }

        game.WaitForLevel();
        Assert.Equal(("Level 2", 2, 1), (Level.Node.Name, PrefManager.LevelNumber, PrefManager.CompletedLevels));
        // The list is compared whole, so a second Start or Complete for either mission fails,
        // whichever way was taken.
        Assert.Equal(
            ["Start:Murvilla:Episode1:Mission1", "Complete:Murvilla:Episode1:Mission1", "Start:Murvilla:Episode1:Mission2"],
            game.ProgressionEvents);
    }

    [Fact]
    public void PauseHoldsTheHouseRestartForgetsTheCountAndHomeShowsTheMenu()
    {
        using var game = Undisturbed(1);
        game.Cat.FetchAndThrow(ItemsEnums.Mug);
        game.Cat.Fetch(ItemsEnums.Mug);
        game.Cat.SitOutInterruptions();
        game.Tap("Pause");
        // Time.Now is the game's clock. Although two seconds of frames are played under the pause,
        // neither it nor the teacher may move.
        var (now, where) = (Time.Now, Teacher.Node.Position);
        game.Seconds(2);
        Assert.Equal((now, where), (Time.Now, Teacher.Node.Position));
        game.Tap("Resume");
        game.Seconds(0.3f);
        Assert.True(game.Cat.Paws.m_Pick, "Neither tap is a throw.");

        game.Press(Key.Escape);
        game.Tap("Restart");
        // Lets the restart take hold, so that the wait is for the new level and not met by the old
        // one.
        game.Frames(2);
        game.WaitForLevel();
        Assert.Contains("(0/3)", Screens.objectiveText.Text);

        game.Tap("Pause");
        game.Tap("Home");
        game.UntilPastAds(() => game.CanTap("Play"));
        Assert.Null(LevelManager.Instance!.currentLevel);
        // Home was tapped during a pause, so the time scale has to be back at 1 when the menu is
        // up.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AMissingLevelLeadsBackToTheMenu()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(9)).PassSplash();
        // Announced before Play is tapped, so that the logged error is taken as expected.
        game.ExpectError("Level 9");
        game.TapWhenReady("Play");
        // Waits for the error first, because the Play button just tapped could otherwise satisfy
        // the next wait before the level was tried.
        game.UntilPastAds(() => game.LogLines.Exists(line => line.Contains("Level 9")));
        game.UntilPastAds(() => game.CanTap("Play"));
    }

    [Fact]
    public void EveryLevelStartsOnOpenFloorAndHasPropsToSpareThatStayPut()
    {
        foreach (var number in (int[])[1, 2, 3, 4, 5, 6, 7])
        {
            using var game = Undisturbed(number);
            foreach (var start in (Node[])[Level.playerSpawnPoint, Level.teacherSpawnPoint!])
                Assert.True(Navigation.FindNearest(start.Position, 0.15f, out _), $"{start.Path} is not on open floor.");

            // The pattern matches only tasks with exactly one kind of item, other than Tutorial.
            // The comparison is strict, so a target of 3 needs at least 4 props, leaving one to
            // spare.
            foreach (var task in Level.tasks.Where(task => task.thrownItemName is [not ItemsEnums.Tutorial]))
                Assert.True(task.taskRelatedItems!.GetAll<PickableItem>().Count > task.Progress.Target, task.taskDescription);

            var props = Level.Node.GetAll<PickableItem>().Where(item => item.Node.Tag == Tags.Item);
            var placed = props.ToDictionary(item => item.Node, item => item.Node.Position);
            // Items of all the tasks are switched on, so that those of later tasks are tested as
            // well. The teacher and the dog are switched off so that neither can knock a prop
            // away.
            Level.tasks.ForEach(task => task.taskRelatedItems!.Active = true);
            Manager.teacher.Active = Manager.DogAI.Active = false;
            game.Seconds(2);
            // A shift of up to 0.1 passes as settling, while anything further means that a prop
            // was placed where it slides or falls.
            Assert.DoesNotContain(placed, prop => Vector3.Distance(prop.Key.Position, prop.Value) > 0.1f);
        }
    }
}
