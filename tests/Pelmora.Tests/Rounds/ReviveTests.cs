/*
 * Checks what follows a lost round, and what rewards change in the rounds after it. Most tests
 * begin with Lost, which plays a round on the given side to its loss and hands the game over on
 * the revive screen. From there a test taps a button, watches or closes an ad, or lets time pass,
 * then reads the outcome from Round, Player, Screens and Saved. The last two start from
 * Playtest.InPelmora instead, as their rewards are given outside a revive.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class ReviveTests
{
    [Fact]
    public void OnTheFirstLevelACaughtHiderIsRevivedUnaskedAndOnlyOnce()
    {
        using var game = Lost(mode.hider, level: 0);
        // Read while the round stands lost, so that the clock can be shown to go on from here
        // after the revival and not from a fresh start.
        float left = Round.TimeLeft;
        Assert.True(Player.bustedCage!.IsLive && game.CanTap("FreeRevive") && !Screens.RewardedReviveBtn.Node.Active);

        game.Until(() => !Round.GameOverCheck, seconds: 3.2f);
        // The revived player can already move, but stays on the Invisible layer until the clock
        // runs again. The check after TimerOn finds it back on the Victim layer.
        Assert.Equal((Layers.Invisible, true), (Player.Node.Layer, Player.Controls.CanControl));
        Assert.False(Player.bustedCage.Active || Screens.uiUnitSign[0].CaughtMarker.Active);
        Assert.True(SFXController.Instance!.bgSource.IsPlaying);
        game.Pelmora.PlayUntil(() => Round.TimerOn, game.Pelmora.Flee, seconds: 3.2f);
        Assert.Equal(left, Round.TimeLeft, tolerance: 0.2f);
        game.Seconds(0.1f);
        Assert.Equal((Layers.Victim, ShaderType.Normal), (Player.Node.Layer, Player.selecterShaderPlayer));

        // The second loss of the same round goes straight to the fail panel, with no revive screen
        // between.
        game.Pelmora.Lose();
        Assert.Equal(Panel.Fail, Screens.currentPanel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASeekerBuysTwentyFiveMoreSecondsWithATicketOrAnAd(int tickets)
    {
        using var game = Lost(mode.seeker, level: 1, tickets);
        game.Tap("Revive");
        if (tickets == 0) game.WatchAd();
        game.Until(() => Round.TimerOn, seconds: 3.2f);
        Assert.Equal(25, Round.TimeLeft, tolerance: 0.1f);
        // With 2 tickets one is spent and 1 is left. With none the ad pays, and Max turns -1 into
        // 0.
        Assert.Equal(Math.Max(tickets - 1, 0), Saved.Tickets);
        Assert.Single(game.DesignEvents, "Pelmora:Rewards:EarnedReward:Revive");

        // Counted after the revival, so a drop below it shows that catches still count in the
        // bought time.
        int free = Round.totalObjectives;
        game.Pelmora.PlayUntil(() => Round.totalObjectives < free, game.Pelmora.Hunt);
    }

    [Fact]
    public void AnAdClosedEarlyRevivesNobodyAndLeavesTheWayOut()
    {
        using var game = Lost(mode.hider, level: 1);
        game.CloseAd();
        // Longer than the 3.2 seconds within which the other tests expect a revival, so a late one
        // would be noticed too.
        game.Seconds(4);
        Assert.True(Round.GameOverCheck && game.Ad is null);
        game.Tap("NoThanks");
        game.Until(() => game.CanTap("Retry"), seconds: 2);
    }

    /// <summary>A level in the middle, and the last.</summary>
    public static TheoryData<int, int> Skips => new() { { 2, 3 }, { Maps.InOrder.Count - 1, 0 } };

    [Theory, MemberData(nameof(Skips))]
    public void ASkipMovesOnByOneLevelAndWrapsRound(int level, int next)
    {
        using var game = Lost(mode.hider, level, tickets: 1);
        game.Tap("NoThanks");
        game.Pelmora.BackToMenu("Skip");
        // The one ticket pays for the skip. From the last level the next is 0, and only then is
        // the restart message expected.
        Assert.Equal((next, 0), (Round.currentLevel, Saved.Tickets));
        Assert.Equal(next == 0, game.Shows("Game complete! Restart from first level"));
    }

    [Fact]
    public void AStartPowerUpWaitsThroughTheWayHomeAndAQuitForTheClockAndServesOneRound()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Tap("StartPowerUp");
        game.WatchAd();
        Assert.False(game.CanTap("StartPowerUp"));
        game.Tap("Back");
        // The reward has to outlast both leaving for home and a relaunch. The button staying
        // untappable shows that it is still held.
        game.Pelmora.GoHomeAndComeBack();
        game.RelaunchPelmora();
        Assert.False(game.CanTap("StartPowerUp"));

        game.Pelmora.Start(mode.hider);
        // The booster is not yet on when the side has been picked. It comes with the clock, so
        // none of its time is lost to the countdown.
        Assert.False(Player.isSpeedBooster);
        game.Until(() => Round.TimerOn);
        Assert.Equal(Player.Controls.MySpeed * 1.2f, Player.Controls.PlayerSpeed, tolerance: 0.01f);

        game.Pelmora.Lose();
        game.Pelmora.Retry();
        Assert.True(game.CanTap("StartPowerUp"));
        game.Pelmora.Start(mode.hider);
        game.Pelmora.PlayOut(() =>
        {
            // Checked at each step of the play, not once at the start, so a booster that came on
            // late in the second round would fail here.
            Assert.Equal(Player.Controls.MySpeed, Player.Controls.PlayerSpeed);
            game.Pelmora.Flee();
        });
    }

    [Fact]
    public void AnAdFreePeriodIsCountedDownOnScreenAndEnds()
    {
        using var game = Playtest.InPelmora(level: 1);
        Round.GiveReward(RewardsType.SkipAdForSomeTime);
        game.Frames();
        Assert.True(game.Shows("03:00"));
        game.Pelmora.Win(mode.seeker);
        game.TapWhenReady("Next");
        game.Frames(5);
        Assert.Null(game.Ad);
        // The 03:00 shown above is 180 seconds, which is also the longest wait allowed here.
        game.Until(() => !GameManagerFixed.isFreeAdRemovePurchased, seconds: 180);
        Assert.False(game.Shows(SplashScreen.instance!.timmerBar));
    }

    /// <summary>
    /// The caller owns the game returned and must dispose it. The panel check makes a test fail
    /// here, and not later at a missing button, if the loss did not lead to the revive screen.
    /// </summary>
    static Playtest Lost(mode side, int level, int tickets = 0)
    {
        var game = Playtest.InPelmora(level, () => Saved.Tickets = tickets);
        game.Pelmora.Start(side);
        game.Pelmora.Lose();
        Assert.Equal(Panel.ReviveScreen, Screens.currentPanel);
        return game;
    }
}
