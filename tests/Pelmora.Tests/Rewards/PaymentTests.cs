/*
 * Tests that a reward is granted once when it is paid for, and not at all otherwise. The first
 * test walks through the reward buttons in one session, so each step depends on the state the one
 * before it left; its local function Ask sets the tickets, mashes the button, deals with the ad
 * and checks the outcome. The other two tests use the gift to cover the game being closed over an
 * ad and a key pressed as an ad closes.
 */
using Murvilla.Sdk;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

/// <summary>Every button that asks for a reward, with every way to pay or not to, in the hands of an impatient player.</summary>
public class PaymentTests
{
    const int Tickets = 20;
    const float SecondsToLoadAnAd = 4;

    /// <summary>
    /// The order matters: everything before ClosedEarly counts as paid, which the test decides with
    /// a less-than comparison.
    /// </summary>
    public enum Payment { Ticket, RewardedAd, StandIn, ClosedEarly, NoAd }

    [Theory]
    [InlineData(Payment.Ticket)]
    [InlineData(Payment.RewardedAd)]
    [InlineData(Payment.StandIn)]
    [InlineData(Payment.ClosedEarly)]
    [InlineData(Payment.NoAd)]
    public void EachRewardIsGrantedOnceIfItIsPaidFor(Payment payment)
    {
        using var game = Playtest.InPelmora(level: 1, () => Saved.Keys = 3, settings =>
        {
            // Without fill no ad loads at all, whereas leaving only the rewarded unit unfilled
            // lets an interstitial take its place.
            settings.Ads.Fill = payment != Payment.NoAd;
            settings.Ads.UnfilledUnits = payment == Payment.StandIn ? [settings.Units.PelmoraRewarded] : [];
        });
        bool pays = payment < Payment.ClosedEarly;

        Ask(Screens.RewardedStartPowerUpBtn, RewardsType.StartPowerUp, () => Round.startingPowerUp == PowerUps.speedbooster);

        game.Tap("Characters");
        game.Tap("Pirate");
        Ask(Round.gameInventoryController.characterSelectionPanel.RewardedUnlockButton, RewardsType.CharacterUnlock,
            () => Saved.OwnsCharacter(2));
        game.Tap("Close");

        game.Tap("Throwables");
        game.Tap(Round.gameInventoryController.throwableShopSelectionPanel.Cards[4].Title);
        Ask(Screens.RewardedThrowableUnlockBtn, RewardsType.ThrowableUnlock, () => Saved.OwnsThrowable(4));
        game.Tap("Close");

        game.Tap("Chests");
        // The three saved keys are spent first, because otherwise the check for three keys would
        // hold without any payment.
        for (int i = 0; i < 3; i++) game.Tap($"Chest{i}");
        game.Seconds(1.5f);
        Ask(Screens.RewardedKeys, RewardsType.RewardedKeys, () => Saved.Keys == 3);
        game.Tap("Close");

        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
        // The wait is short because a revived round runs on, and the check needs it to be still in
        // play.
        Ask(Screens.RewardedReviveBtn, RewardsType.Revive, () => Screens.currentPanel == Panel.Gameplay, settleSeconds: 0.5f);
        // Both branches lead to the skip button: a revived player has to lose again, the others
        // turn the revive down.
        if (pays) game.Pelmora.Lose();
        else game.TapWhenReady("NoThanks");
        // Makes up for the short wait after the revive, so that the next ad has time to load.
        game.Seconds(SecondsToLoadAnAd);
        Ask(Screens.RewardedSkipLevelBtn, RewardsType.SkipLevel, () => Saved.CurrentLevel == 2);
        // An unpaid skip leaves the lost level in place, so it has to be retried before it can be
        // won.
        if (!pays) game.Pelmora.Retry();

        game.Pelmora.Win(mode.seeker, opening: game.Pelmora.FetchACoin);
        int coins = Saved.Coins;
        // The win has already paid the score once, so the multiplier adds one share less: a score
        // of 10 at three times brings 20 more. A score of zero would pass unpaid, hence the coin
        // fetched above.
        Ask(Screens.RewardedMultiplierBtn, RewardsType.RewardMultiplier,
            () => Saved.Coins == coins + Round.collectablesScore * (Screens.multiplyValue - 1));

        void Ask(Button button, RewardsType reward, Func<bool> isGranted, float settleSeconds = SecondsToLoadAnAd)
        {
            // CheckTickets takes a change, not a total: with 3 tickets held and 20 wanted, it is
            // given 17.
            Round.CheckTickets((payment == Payment.Ticket ? Tickets : 0) - Round.totalTickets, null);
            game.Seconds(0.7f);
            game.Mash(button);
            if (payment is Payment.RewardedAd or Payment.StandIn or Payment.ClosedEarly)
            {
                Assert.Equal(payment == Payment.StandIn ? AdFormat.Interstitial : AdFormat.Rewarded, game.Ad?.Format);
                if (payment == Payment.ClosedEarly) game.CloseAd();
                else game.WatchAd();
            }

            game.Seconds(settleSeconds);
            // The reward stands on both sides only so that a failure names it.
            Assert.Equal((reward, pays), (reward, isGranted()));
            Assert.Equal(pays ? 1 : 0, game.DesignEvents.Count(path => path == $"Pelmora:Rewards:EarnedReward:{reward}"));
            // However often the button was hit, one ticket at most is gone, time runs at normal
            // speed and no ad is left open.
            Assert.Equal((payment == Payment.Ticket ? Tickets - 1 : 0, 1f, null), (Saved.Tickets, Time.Scale, game.Ad));
        }
    }

    [Theory]
    [InlineData(-0.5f, false, Payment.RewardedAd, false)]
    [InlineData(0f, false, Payment.RewardedAd, true)]
    [InlineData(1.5f, false, Payment.RewardedAd, true)]
    [InlineData(1.5f, true, Payment.RewardedAd, true)]
    [InlineData(-1.5f, false, Payment.StandIn, true)]
    public void AThrowableEarnedOverItsAdIsKeptWhenTheGameIsClosedOverTheAd(
        float secondsAfterReward, bool viaTheBackground, Payment payment, bool kept)
    {
        using var game = Playtest.InPelmora(settings: settings =>
            settings.Ads.UnfilledUnits = payment == Payment.StandIn ? [settings.Units.PelmoraRewarded] : []);
        game.Tap("Gift");
        game.Tap("GetNow");
        game.WatchAdUntil(secondsAfterReward, viaTheBackground);
        game.RelaunchPelmora();
        Assert.Equal(kept, Saved.OwnsThrowable(2));
    }

    [Fact]
    public void AKeyPressedAsTheStandInClosesDoesNotAskAgain()
    {
        using var game = Playtest.InPelmora(settings: settings => settings.Ads.UnfilledUnits = [settings.Units.PelmoraRewarded]);
        game.Tap("Gift");
        game.Tap("GetNow");
        game.Until(() => game.CanTap("CloseAd"));
        game.Tap("CloseAd");
        // If this key reached the gift's button again, another ad would be open at the check
        // below.
        game.Press(Key.Enter);
        game.Seconds(1);
        Assert.Equal((null, true), (game.Ad, Saved.OwnsThrowable(2)));
    }
}
