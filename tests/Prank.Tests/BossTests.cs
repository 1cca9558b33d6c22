namespace Murvilla.Prank.Tests;

public sealed class BossTests
{
    static float Meter => Screens.smoothSlider.targetValue;
    static int Half => Level.bossLevelData.numberOfTaskObjects / 2;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullMeterWinsAtOnceAndIsKeptWhetherThePlayerGoesOnOrClosesTheGame(bool goesOn)
    {
        using var game = StartBoss();
        Assert.True(Teacher.characterCostumeHandler.maidCostume.IsLive);
        while (Meter < Level.bossLevelData.numberOfTaskObjects)
            game.Cat.SmashSomething();
        game.Until(() => game.CanTap("Next"), 6);
        Assert.True(Manager.levelTimer.GetTimeRemaining() > 0);
        Assert.True(PrefManager.SelectedModeIndexUnlockedCheck(3));
        Assert.Equal((4, 3), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex));

        if (goesOn)
        {
            game.Tap("Next");
        }
        else
        {
            game.Relaunch();
            game.PlayFromMenu();
        }

        game.WaitForLevel();
        Assert.Equal(("GamePlay", "Level 4", 4), (Scenes.CurrentName, Level.Node.Name, PrefManager.LevelNumber));
        Assert.Single(game.ProgressionEvents, "Complete:Murvilla:Episode1:Mission3");
    }

    [Fact]
    public void SheMendsWhatIsBrokenAndAnIdleCatLosesRetriesAndLeaves()
    {
        using var game = StartBoss();
        game.Cat.Fetch(ItemsEnums.Plate);
        var plate = game.Cat.Paws.pickedItem!;
        game.Cat.AimAt(game.Cat.Position - game.Cat.Node.Forward);
        game.Cat.Throw();
        game.Until(() => Meter == 1);
        Assert.True(game.Shows("Too Tidy... Make a Mess!"));
        game.Until(() => Meter == 0, 50);
        game.Seconds(1);
        Assert.False(plate.IsInPieces);
        Assert.Contains(Spots.Surfaces(Room.Kitchen), place => Vector3.Distance(place, plate.Node.Position) < 0.2f);

        game.Until(() => Screens.timetext.Text == "00:09", 120);
        Assert.True(Screens.timetext.Color == new Color(1, 0, 0) && Manager.levelTimer.tickAudioSource.IsPlaying);
        game.TapWhenReady("Retry", 12);
        game.WaitForLevel();
        game.Press(Key.Enter);
        game.Cat.WaitUntil(() => Manager.isLevelCompleted, 140);
        game.Tap("Home");
        game.UntilPastAds(() => game.CanTap("Play"));
        Assert.Equal((3, 2), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex));
        Assert.False(PrefManager.SelectedModeIndexUnlockedCheck(3));
        Assert.Equal(2, game.ProgressionEvents.Count(sent => sent.StartsWith("Fail")));
    }

    [Theory]
    [InlineData(0, "BossLevelFail:Show")]
    [InlineData(1, "BossLevelComplete:Show")]
    public void WhenTimeIsUpTheMeterMustStandAboveHalf(int aboveHalf, string outcome)
    {
        using var game = StartBoss();

        // With her out of the way nothing is mended, so the meter stays where the cat leaves it.
        Manager.teacher.Active = false;
        for (var i = 0; i < Half + aboveHalf; i++)
            game.Cat.SmashSomething();
        game.Until(() => Manager.isLevelCompleted, 125);
        Assert.Equal(Half + aboveHalf, Meter);
        Assert.Equal(outcome, game.DesignEvents[^1]);
    }

    static Playtest StartBoss()
    {
        var game = Undisturbed(3);
        game.Press(Key.Enter);
        Assert.Equal("GamePlayBossMode", Scenes.CurrentName);
        return game;
    }
}
