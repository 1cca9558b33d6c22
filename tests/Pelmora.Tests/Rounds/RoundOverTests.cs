/*
 * Checks that power-ups, throws and things lying about change nothing once Round.GameOverCheck is
 * set. Each test starts a hider round on level 1, ends it by the clock or by a catch, and lets
 * something happen in the gap before the end panel. Coins, tickets and other holdings are then
 * compared with what they were before. The order matters: a snapshot has to be taken before the
 * late event, or the comparison would prove nothing.
 */
using static Murvilla.Pelmora.Tests.Playground;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

/// <summary>Between the end of a round and its end panel the player still moves, but nothing that happens counts.</summary>
public class RoundOverTests
{
    /// <summary>
    /// Has to match the time the ring takes to fill, for the catch to fall in the same frame. The
    /// test checks this itself and fails with a message if the two drift apart.
    /// </summary>
    const float PowerUpCountdown = 0.7f;

    public enum Toy { Coin, PowerUp, Throwable, Key, Loot }

    /// <param name="caughtAsItFills">The player is caught in the very frame in which the ring fills; else the clock runs out while it fills.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerUpWhoseRingFillsAfterTheEndCostsNothingAndNeverRuns(bool caughtAsItFills)
    {
        using var game = Playtest.InPelmora(level: 1, () => Saved.Tickets = 1);
        game.StartAlone(mode.hider);
        var pickUp = Round.activePowerUps.Single(item => item.currentPowerUp == PowerUps.speedbooster);
        if (caughtAsItFills)
        {
            // Made before the ring's own, this comes first in the frame in which both end.
            Round.TweenValue(0, 1, PowerUpCountdown, _ => { }).OnComplete(() => Round.npcSeeker.Radar!.Catch(Player));
            pickUp.Node.Position = Position;
            game.Until(() => Round.GameOverCheck, seconds: 1);
            // Guards the test's own setup: if the ring were still filling, the catch would have
            // come too early to try the case meant here.
            Assert.False(pickUp.Countdown!.loadingObject.Active, "The ring did not fill in the frame of the catch.");
        }
        else
        {
            game.StepOn(PowerUps.speedbooster);
            // Half of 0.7 seconds, so the ring is still filling when the clock is set to zero.
            game.Seconds(PowerUpCountdown / 2);
            Round.TimeLeft = 0;
        }

        // A catch leads to the revive screen and a clock run out leads to the win panel, so either
        // ends the wait.
        game.Until(() => Screens.currentPanel is Panel.Complete or Panel.ReviveScreen, seconds: 4);
        Assert.Equal((1, false), (Saved.Tickets, Player.isSpeedBooster));
        Assert.False(game.Shows("speedboosterTimer"));
        Assert.DoesNotContain("Pelmora:Rewards:EarnedReward:PowerUp", game.DesignEvents);
    }

    [Fact]
    public void AThrowThatLandsAfterTheEndPaysNothingAndTheWinScreenShowsTheCoinsStored()
    {
        using var game = Playtest.InPelmora(level: 1, () => Saved.Coins = 100);
        game.StartAlone(mode.hider);
        game.FetchThrowable();
        var thrown = Player.throwableObject!;
        // Walks towards the seeker until canThrow turns false, which is taken as the moment of the
        // throw.
        game.Pelmora.WalkUntil(() => !Player.canThrow, () => Round.npcSeeker.Node.Position);
        float launched = Time.Now;
        Round.TimeLeft = 0;
        game.Until(() => Round.GameOverCheck, seconds: 0.2f);
        // Read once the round is over but while the throw is still under way, so anything it paid
        // on landing would show as a difference.
        int earned = Round.collectablesScore;

        game.Until(() => !thrown.Node.Active, seconds: 2);
        // A throw that stayed active longer has missed, and a miss would pay nothing in any case,
        // so the test would pass without having tried anything.
        Assert.True(Time.Now - launched < 1.3f, "The throw did not reach the seeker.");
        game.Until(() => game.CanTap("Next"), seconds: 3);
        game.Seconds(4);
        Assert.Equal(earned, Round.collectablesScore);
        // The same amount has to appear in the save, on the end panel and in the round's own
        // counter.
        Assert.Equal((100 + earned, $"{earned:N0}", $"{earned}"), (Saved.Coins, Round.levelCoins.Text, Round.collectablesScoreText.Text));
    }

    [Theory]
    [InlineData(Toy.Coin)]
    [InlineData(Toy.PowerUp)]
    [InlineData(Toy.Throwable)]
    [InlineData(Toy.Key)]
    [InlineData(Toy.Loot)]
    public void WhatThePlayerTouchesAfterTheEndStaysWhereItLies(Toy toy)
    {
        using var game = Playtest.InPelmora(level: 1, () => Saved.Tickets = 1);
        game.StartAlone(mode.hider);
        var held = Holdings();
        Round.TimeLeft = 0;
        game.Until(() => Round.GameOverCheck, seconds: 0.2f);

        var thing = toy switch
        {
            Toy.Coin => PickUps(MyCollectables.coins).First().Node,
            Toy.PowerUp => Round.activePowerUps.Single(item => item.currentPowerUp == PowerUps.speedbooster).Node,
            Toy.Throwable => PickUps(MyCollectables.throwables).First().Node,
            Toy.Key => Scenes.Find<KeyRewardHandler>()!.parent,
            _ => Scenes.Find<LootManager>()!.Node,
        };
        // The thing is brought to the player, which makes the touch certain without walking there
        // before the end panel comes.
        thing.Position = Position;
        game.Frames(2);
        Assert.DoesNotContain(Round.activePowerUps, item => item.Countdown!.loadingObject.Active);
        Assert.False(game.Shows(Round.lootSprite));

        game.Until(() => game.CanTap("Next"), seconds: 3);
        Assert.True(thing.Active);
        // Holdings returns a tuple, which compares by value, so one changed coin, ticket, key or
        // booster is enough to fail.
        Assert.Equal(held, Holdings());

        static (int Coins, int Tickets, int Keys, bool Boosted) Holdings() =>
            (Saved.Coins, Saved.Tickets, Saved.Keys, Player.isSpeedBooster);
    }
}
