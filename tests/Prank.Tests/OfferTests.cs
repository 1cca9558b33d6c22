/*
 * An offer interrupts play with an item to be had for an ad, and these tests follow it through
 * being taken, declined and left without an ad. Each one starts a level, calls WaitForOffer and
 * answers the panel, then checks what is in the paws, the ads shown and whether the teacher and
 * the boss clock stood still meanwhile. Most end by checking that she is back on her rounds, so an
 * offer must not leave the level frozen.
 */
using Murvilla.Sdk;

namespace Murvilla.Prank.Tests;

public sealed class OfferTests
{
    [Fact]
    public void ATakenOfferThrowsWhatWasHeldAndPutsItsItemInThePaws()
    {
        using var game = Playtest.AtLevel(1);
        game.Cat.Fetch(ItemsEnums.Mug);
        var offer = WaitForOffer(game);
        var stood = Teacher.Node.Position;
        // The decline button cannot be tapped as soon as the panel opens, which is why the other
        // tests let four seconds pass before declining.
        Assert.False(game.CanTap(offer.NoThanks) || game.CanTap("Jump"));
        game.Seconds(2);
        Assert.True(Vector3.Distance(stood, Teacher.Node.Position) < 0.1f);

        game.Tap("Get it");
        game.WatchAd();
        game.Seconds(0.3f);
        Assert.True(game.Cat.Paws.pickedItem!.isAbility);
        // The mug thrown to make room for the item still counts, so the task stands at one of
        // three.
        Assert.Contains("(1/3)", Screens.objectiveText.Text);
        // The prefix is read from the offer itself, so the expected events hold whichever offer
        // came up.
        var prefix = offer.EventPrefix;
        AssertInOrder(game.DesignEvents,
            "GamePlay:VGPTime:60:Show", $"{prefix}:Show", $"{prefix}:rAd:Tap", $"{prefix}:rAd:rAdDisplayed");

        AssertBackOnHerRounds(game);
        game.Cat.ThrowAtTeacher();
        Assert.True(Teacher.isAbilityAnimationIsPlaying);
        AssertBackOnHerRounds(game);
    }

    [Fact]
    public void DecliningKeepsWhatIsHeldAndCostsAnAdBreakFromTheSecondTime()
    {
        using var game = Playtest.AtLevel(1);
        PrefManager.ShowFirstTimeNoThanksAd = false;
        game.Cat.Fetch(ItemsEnums.Mug);
        // With the first-time ad switched off, the first decline passes without a break and logs
        // the event checked at the end; the second must bring the break. The event may appear once
        // only.
        foreach (var expectsBreak in (bool[])[false, true])
        {
            var offer = WaitForOffer(game);
            game.Seconds(4);
            game.Tap(offer.NoThanks);
            Assert.Equal(expectsBreak, Screens.ADBreakScreen.Active);
            AssertBackOnHerRounds(game);
        }

        // The mug fetched before the first offer must still be held after both declines.
        Assert.True(game.Cat.Paws.m_Pick);
        game.Cat.Throw();
        Assert.Single(game.DesignEvents, "Admob:iAd:FirstTimeAdNotShownOnVGP");
    }

    [Fact]
    public void AnAdBreakPausedUnderItsWarningStillGoes()
    {
        using var game = Playtest.AtLevel(1, () => PrefManager.AmINewUser = false);
        PrefManager.ShowFirstTimeNoThanksAd = true;
        game.CloseAd();
        game.Tap("Resume");
        var offer = WaitForOffer(game);
        game.Seconds(4);
        game.Tap(offer.NoThanks);

        // An app-open ad on coming back pauses the game under the warning; the break's own ad comes once it is gone.
        game.VisitBackground();
        // The order matters: the app-open ad comes first, and only when it is closed may the
        // interstitial of the interrupted break follow. The game is then left at its pause menu,
        // with the warning gone.
        game.Until(() => game.Ad is { Format: AdFormat.AppOpen }, 1);
        game.CloseAd();
        game.Until(() => game.Ad is { Format: AdFormat.Interstitial }, 2);
        game.CloseAd();
        Assert.False(Screens.ADBreakScreen.Active);
        Assert.True(game.CanTap("Resume"));
    }

    [Fact]
    public void WithoutAnAdThePanelStaysAndTheBossClockStandsUntilItIsDeclined()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(3)).WithNoAds().PassSplash();
        game.TapWhenReady("Play");
        game.WaitForLevel();
        game.Press(Key.Enter);
        var offer = WaitForOffer(game);
        var left = Manager.levelTimer.GetTimeRemaining();
        game.Tap("Get it");
        Assert.True(game.Shows("Ad Not Available.. Try Again!"));
        game.Seconds(4);
        // Exact equality is meant: not even one frame may be taken off the clock while the panel
        // is up, including after the failed ad.
        Assert.Equal(left, Manager.levelTimer.GetTimeRemaining());
        game.Tap(offer.NoThanks);
        game.Until(() => Manager.levelTimer.GetTimeRemaining() < left - 1);
    }

    [Fact]
    public void OnTheBossLevelTheClockAndQuillithWaitOutTheAdBreakOfADecline()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(3)).PassSplash();
        PrefManager.ShowFirstTimeNoThanksAd = true;
        game.TapWhenReady("Play");
        game.WaitForLevel();
        game.UntilPastAds(() => game.CanTap("Wreck it!"));
        game.Press(Key.Enter);
        var offer = WaitForOffer(game);
        game.Seconds(4);
        // The time is read before the decline, so the later comparison covers both the warning and
        // the ad that follows it.
        var left = Manager.levelTimer.GetTimeRemaining();
        game.Tap(offer.NoThanks);
        Assert.True(Screens.ADBreakScreen.Active);
        game.Until(() => game.Ad is not null, 2);
        Assert.Equal(left, Manager.levelTimer.GetTimeRemaining());
        Assert.Equal(TeacherState.Idle, Teacher.TeacherState);

        game.CloseAd();
        // The clock has to lose more than a second, which shows that it runs again after standing
        // still.
        game.Until(() => Manager.levelTimer.GetTimeRemaining() < left - 1);
        AssertBackOnHerRounds(game);
    }

    static VGPs WaitForOffer(Playtest game)
    {
        // The wait fails if no offer is up within 62 seconds of the call, so the value returned
        // below is not null.
        game.Until(() => Screens.activeVGPItem is not null, 62);
        return Screens.activeVGPItem!;
    }
}
