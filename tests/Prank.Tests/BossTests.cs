/*
 * Plays boss level 3, where smashed props fill a meter against a clock while Quillith mends them,
 * and checks how it is won, lost, retried and left. StartBoss launches the level and LeaveTheBrief
 * dismisses the brief that holds the clock; the brief's own test launches without StartBoss,
 * because it needs to see that screen. Meter and Half read the live screens and level, so they
 * mean something only while a boss level is loaded.
 */
namespace Murvilla.Prank.Tests;

public sealed class BossTests
{
    static float Meter => Screens.smoothSlider.targetValue;
    /// <summary>
    /// Whole-number division rounds down: of 7 props Half is 3, which is below the true half, while
    /// Half + 1 is 4 and above it.
    /// </summary>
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
        // Time left on the clock shows that the full meter ended the level, not the timeout.
        Assert.True(Manager.levelTimer.GetTimeRemaining() > 0);
        Assert.True(PrefManager.SelectedModeIndexUnlockedCheck(3));
        // Progress is stored before Next is tapped, which is what lets the relaunch below reach
        // level 4 too.
        Assert.Equal((4, 3, 1), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex, PrefManager.CompletedLevels));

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
    public void TheClockAndQuillithWaitForThePlayerToReadTheBrief()
    {
        // A second round of the campaign, so that the dog comes to the boss level too.
        using var game = Undisturbed(3, () => PrefManager.EnableDog = true);
        game.UntilPastAds(() => game.CanTap("Wreck it!"));
        var quillith = Teacher.Node.Position;
        // Ten seconds under the brief must cost nothing; the ten after Enter come off the clock to
        // within a tenth of a second.
        game.Seconds(10);
        Assert.Equal("02:00", Screens.timetext.Text);
        Assert.Equal(Level.bossLevelData.levelDuration, Manager.levelTimer.GetTimeRemaining());
        Assert.Equal(quillith, Teacher.Node.Position);
        Assert.False(Manager.DogAI.Active || game.Shows(Screens.StoreButton) || game.Shows(Screens.HintButton));

        game.Press(Key.Enter);
        game.Seconds(10);
        Assert.Equal(Level.bossLevelData.levelDuration - 10, Manager.levelTimer.GetTimeRemaining(), 0.1);
        Assert.True(Vector3.Distance(quillith, Teacher.Node.Position) > 1f && Manager.DogAI.Active);
    }

    [Fact]
    public void SheMendsWhatIsBrokenAndAnIdleCatLosesRetriesAndLeaves()
    {
        using var game = StartBoss();
        // One plate thrown behind the cat lifts the meter to 1, and her mending takes it back to 0
        // with the plate whole on a kitchen surface.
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
        LeaveTheBrief(game);
        // Nothing is smashed in the second round, so it runs out too, which makes the two Fail
        // events counted below.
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
        // The wait outlasts the two minutes on the clock, since a meter short of full leaves the
        // timeout to decide.
        game.Until(() => Manager.isLevelCompleted, 125);
        Assert.Equal(Half + aboveHalf, Meter);
        Assert.Equal(outcome, game.DesignEvents[^1]);
    }

    [Fact]
    public void AnOfferThatComesWhileTheLastPropSettlesGoesWithTheWin()
    {
        using var game = StartBoss();
        while (Meter < Level.bossLevelData.numberOfTaskObjects)
            game.Cat.SmashSomething();

        // The offers' clock strikes in the three seconds before the full meter wins.
        Assert.False(Manager.isLevelCompleted);
        // Forced here because the full meter has not yet completed the level; the win must then
        // take the offer down and clear activeVGPItem.
        Screens.ShowOffer();
        var offer = Screens.activeVGPItem!;
        game.Until(() => game.CanTap("Next"), 6);
        Assert.False(game.Shows(offer.VGPPanel) || game.Shows(Screens.hud) || Screens.vgpPanelEnabled);
        Assert.Null(Screens.activeVGPItem);
    }

    /// <summary>
    /// Hands over a running game with the clock started, which the caller disposes of.
    /// </summary>
    static Playtest StartBoss()
    {
        var game = Undisturbed(3);
        LeaveTheBrief(game);
        Assert.Equal("GamePlayBossMode", Scenes.CurrentName);
        return game;
    }

    // The intro's ad may come just after its end, over the brief.
    static void LeaveTheBrief(Playtest game)
    {
        game.UntilPastAds(() => game.CanTap("Wreck it!"));
        game.Press(Key.Enter);
    }
}
