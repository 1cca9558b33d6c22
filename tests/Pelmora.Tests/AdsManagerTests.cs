/*
 * Checks how AdsManager chooses, shows, pays for and reloads ads, and how low memory, consent and
 * stored switches change that. Most tests build a small scene through Start or Loaded, with a stub
 * round that records the rewards it is given. They then let game time pass and read the outcome
 * from that stub, from what is on screen and from the events in the log. The ad settings decide
 * which units stay unfilled and which load but fail to show, and so which path an ad request
 * takes.
 */
using Murvilla.Content;
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora.Tests;

public class AdsManagerTests
{
    /// <summary>
    /// These prefixes are joined to a step such as "Requested" or "FailedShow" to form the whole
    /// event name that a test looks for.
    /// </summary>
    const string Main = "Admob:Pelmora:iAd:";
    const string Fallback = "Pelmora:Admob:iAdFallback:";
    const string Rewarded = "Pelmora:Admob:rAd:";

    /// <summary>
    /// xUnit creates the class anew for each test case, so tickets and rewards start from nothing
    /// every time.
    /// </summary>
    readonly Round round = new();

    static AdsManager Ads => AdsManager.Instance!;

    static AdUnitIds Units => Platform.Settings.Units;

    /// <summary>
    /// The reward is asserted before any game time passes, which proves that a ticket needs no ad.
    /// A second later the tickets have gone from 3 to 2 and the reward has not been paid twice. The
    /// last check shows that the ticket also holds back interstitials.
    /// </summary>
    [Fact]
    public void ATicketPaysAtOnceAndBuysAPauseInTheAds()
    {
        using var game = Loaded();
        round.CheckTickets(3, "");
        Ads.ShowRewardedAd(RewardsType.Revive, "Revive");
        Assert.Equal([RewardsType.Revive], round.Given);
        game.Seconds(1f);
        Assert.Equal((2, 1), (round.totalTickets, round.Given.Count));
        Assert.False(game.Ad is not null || Ads.CanShowInterstitialAfterDelay());
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, true, 1)]
    [InlineData(AdFormat.Rewarded, false, 0)]
    [InlineData(AdFormat.Interstitial, false, 1)]
    public void AnAdPaysOnceUnlessItIsARewardedOneClosedEarly(AdFormat format, bool watched, int rewards)
    {
        // Leaving the rewarded unit unfilled makes an interstitial stand in for it. That one pays
        // on closing, whereas a real rewarded ad has to be watched to its end.
        using var game = Loaded(ads => ads.UnfilledUnits = format == AdFormat.Rewarded ? [] : [Units.PelmoraRewarded]);
        Ads.ShowRewardedAd(RewardsType.SkipLevel, "SkipLevel");
        Assert.Equal(format, game.Ad?.Format);
        if (watched) game.WatchAd();
        else game.CloseAd();
        Assert.Equal(1f, Time.Scale);

        // A second, plain interstitial must not pay again for the earlier request. Both ads
        // together account for the two revenue events.
        game.Seconds(3f);
        Ads.ShowInterstitial();
        game.CloseAd();
        Assert.Equal(Enumerable.Repeat(RewardsType.SkipLevel, rewards), round.Given);
        Assert.Equal(2, game.Sent("ad_revenue").Count);
    }

    [Fact]
    public void WithNoAdAtAllANoticeComesAndGoesAndTimeRuns()
    {
        using var game = Loaded(ads => ads.Fill = false);
        Assert.False(Ads.IsrAdReady());
        Ads.ShowRewardedAd(RewardsType.PowerUp, "InGamePowerUp");
        // The notice is up 0.7 seconds after the request and gone by 1.7 seconds.
        game.Seconds(0.7f);
        Assert.True(game.Shows("NoAdNotice"));
        game.Seconds(1f);
        Assert.False(game.Shows("NoAdNotice"));
        Assert.Equal((0, 1f), (round.Given.Count, Time.Scale));
    }

    [Fact]
    public void ARewardedAdThatFailsToOpenSaysSoAsAMissingOneDoes()
    {
        // A failing unit differs from an unfilled one: it loads and reports itself ready, and the
        // failure comes at the moment of showing.
        using var game = Loaded(ads => ads.FailingUnits = [Units.PelmoraRewarded]);
        Assert.True(Ads.IsrAdReady());
        Ads.ShowRewardedAd(RewardsType.Revive, "Revive");
        game.Seconds(0.7f);
        Assert.Contains(Rewarded + "FailedShow", game.DesignEvents);
        Assert.True(game.Shows("NoAdNotice"));
        Assert.Equal((0, 1f), (round.Given.Count, Time.Scale));
    }

    [Fact]
    public void AStandInThatFailsToShowIsForgotten()
    {
        using var game = Loaded(ads =>

                (ads.UnfilledUnits, ads.FailingUnits) = ([Units.PelmoraRewarded], [Units.PelmoraInterstitial, Units.PelmoraFallback]));
        // The rewarded unit is empty and both interstitials fail, so the request for Revive ends
        // without an ad.
        Ads.ShowRewardedAd(RewardsType.Revive, "Revive");
        game.Seconds(6f);
        Assert.Contains(Fallback + "FailedShow", game.DesignEvents);

        // Now that ads can be shown again, closing an ordinary interstitial would reveal a reward
        // still pending from the failed request.
        game.WithSettings(settings => settings.Ads.FailingUnits = []);
        Ads.ShowInterstitial();
        game.CloseAd();
        Assert.Empty(round.Given);
    }

    [Fact]
    public void TheFallBackStepsInForAFailingMainAdAndBothAreReplaced()
    {
        using var game = Loaded(ads => (ads.UnfilledUnits, ads.FailingUnits) = ([Units.PelmoraRewarded], [Units.PelmoraInterstitial]));
        Ads.ShowRewardedAd(RewardsType.Revive, "Revive");
        game.CloseAd();
        Assert.Equal([RewardsType.Revive], round.Given);
        // The two waits run one after the other, since each starts counting when the previous one
        // ends. The main unit is requested about 2 seconds after the closing and the fall-back
        // about 2 seconds later, at roughly 4.
        Assert.Equal(2f, SecondsUntil(game, Main + "Requested"), 0.2f);
        Assert.Equal(2f, SecondsUntil(game, Fallback + "Requested"), 0.2f);
    }

    [Fact]
    public void ARewardEarnedAfterLeavingIsDropped()
    {
        using var game = Loaded();
        Ads.ShowRewardedAd(RewardsType.Revive, "Revive");
        // The round goes away while the ad is still open, so the reward has nobody to go to. Time
        // must run again all the same.
        round.Node.Destroy();
        game.WatchAd();
        Assert.Equal((0, 1f), (round.Given.Count, Time.Scale));
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(Rewarded)]
    public void FailedLoadsBackOffUpToAMinute(string unit)
    {
        // Too little memory for the fall-back unit, whose failures would count too.
        using var game = Start(ads => ads.Fill = false, () => Device.MemoryMegabytes = 1200);
        // Pauses double from 2 to 64 seconds, and the repeated 64 proves that they stop growing
        // there. Each turn first waits for the failure, so that the pause alone is timed. Start is
        // used instead of Loaded because the first failure would otherwise be over before the
        // count begins.
        foreach (float pause in new[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            SecondsUntil(game, unit + "NoInventory");
            Assert.Equal(pause, SecondsUntil(game, unit + "Requested"), 0.2f);
        }
    }

    [Theory]
    [InlineData(999, false, false)]
    [InlineData(1549, true, false)]
    [InlineData(1550, true, true)]
    public void TheMemoryTierDecidesWhatIsRequested(int megabytes, bool main, bool fallback)
    {
        // The sizes sit on the edges of the tiers: at 999 MB neither unit is requested, at 1549
        // the main one, and from 1550 the fall-back as well.
        using var game = Loaded(arrange: () => Device.MemoryMegabytes = megabytes);
        Assert.Equal((main, fallback),
            (game.DesignEvents.Contains(Main + "Requested"), game.DesignEvents.Contains(Fallback + "Requested")));

        // A low memory report puts the device into the same tier whichever one it started in.
        Device.ReportLowMemory();
        Assert.Equal(LowMemoryHandler.instance!.standardDeviceAds, LowMemoryHandler.instance.activeDeviceStatus);
        Assert.False(Quality.Multisampling);
    }

    [Fact]
    public void ACutOnLowMemoryLastsForTheRunAndWhatNothingUsesIsFreedThenCollected()
    {
        using var game = Playtest.InPelmora(settings: settings => settings.Ads.Fill = false);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        Device.ReportLowMemory();
        // Quality falls at once, but unloading waits about a second: nothing is requested at 0.9
        // seconds, and one request is there at 1.1. The full collection comes after that, within
        // the next second.
        game.Seconds(0.9f);
        Assert.Equal((0, 0), (Quality.Level, Assets.UnloadRequests));
        game.Seconds(0.2f);
        Assert.Equal(1, Assets.UnloadRequests);
        game.Seconds(1);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
        Assert.Contains("KV >> Set Quality:Very Low", game.LogLines);

        // Ending the round and going on to the next brings a different round object, so the last
        // assertion shows that the lowered quality outlives the scene.
        var scene = PelmoraBot.Round;
        game.StartAlone(mode.hider);
        PelmoraBot.Round.TimeLeft = 0;
        game.Pelmora.BackToMenu("Next");
        Assert.NotSame(scene, PelmoraBot.Round);
        Assert.Equal((0, false), (Quality.Level, Quality.Multisampling));
    }

    [Fact]
    public void TheAutomaticInterstitialIsAnnouncedAndSparesAPlayerJustRewarded()
    {
        using var game = Loaded();
        (Ads.canShowAutoIAds, Ads.nextIAdDelay) = (true, 50f);
        game.Until(() => game.Shows("AdWait"), 60f);
        Assert.Equal(50f, Time.Now, 0.2f);
        game.CloseAd();

        // After 50 more seconds a ticket buys a reward, which pushes the automatic interstitial to
        // about 71 seconds after that moment.
        game.Seconds(50f);
        round.CheckTickets(1, "");
        Ads.ShowRewardedAd(RewardsType.PowerUp, "InGamePowerUp");
        Assert.Equal(71f, SecondsUntil(game, Main + "Displayed"), 0.5f);
    }

    /// <param name="crossPromotion">The stored switch that lets the cross-promotion stand in for a missing interstitial.</param>
    /// <param name="announced">Whether "Loading an ad..." comes, and something over the screen after it.</param>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void TheAutomaticInterstitialIsAnnouncedOnlyWhenSomethingFollows(bool fill, bool crossPromotion, bool announced)
    {
        using var game = Loaded(ads => ads.Fill = fill, () => Store.SetInt(AnalyticsAdsManager.crossPromotion, crossPromotion ? 1 : 0));
        (Ads.canShowAutoIAds, Ads.nextIAdDelay) = (true, 50f);
        bool notice = false;
        // The notice may be gone again by the time the show call is logged, so it is noted on
        // every check and not just at the end.
        game.Until(() =>
        {
            notice |= game.Shows("AdWait");
            return game.DesignEvents.Contains("Pelmora:Admob:iAd:ShowCall");
        }, 60f);
        game.Frames();
        Assert.Equal((announced, announced), (notice, game.Ad is not null || game.Shows("CrossPromotion")));
        if (game.Ad is not null)
            game.CloseAd();
        // nextIAdDelay is a point in game time, not a duration. It moves on by one interval even
        // in the case where nothing was shown.
        Assert.Equal(Time.Now + Ads.nextIAdShowInterval, Ads.nextIAdDelay, 0.2f);
    }

    [Fact]
    public void TheCrossPromotionStandsInWhenItsSwitchIsOn()
    {
        using var game = Loaded(ads => ads.Fill = false, () => Store.SetInt(AnalyticsAdsManager.crossPromotion, 1));
        Ads.ShowInterstitial();
        // Time stands still behind the promotion until it is closed.
        Assert.Equal(0f, Time.Scale);
        game.Tap("ClosePromotion");
        game.Seconds(0.6f);
        Assert.False(game.Shows("CrossPromotion"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBannerComesOnlyWithItsSwitchAndRetriesUntilItIsFilled(int stored)
    {
        // In spite of the key's name, a stored 1 lets the banner appear and 0 keeps it away.
        using var game = Loaded(ads => ads.Fill = false, () => Store.SetInt(AnalyticsAdsManager.hideBanner, stored));
        Ads.InitializeBannerAds(0.1f);
        game.Seconds(1f);
        // The first second passes without any fill, so a banner seen now must come from a later
        // attempt.
        game.WithSettings(settings => settings.Ads.Fill = true).Seconds(2f);
        Assert.Equal(stored == 1, game.CanTap("Install"));
        Assert.Equal(stored, game.Sent("ad_revenue").Count);

        Ads.HideBannerAd();
        game.Frames();
        Assert.False(game.Shows("Banner") || game.Shows("BannerPlace"));
    }

    [Theory]
    [InlineData(1, "true,true,false,true,false,1,0")]
    [InlineData(0, "false,false,true,false,true,0,1")]
    public void DoNotSellIsTheOppositeOfTheConsentForEveryNetwork(int consent, string told)
    {
        using var game = Start(arrange: () => Store.SetInt(Constant.consentPrefKey, consent));
        AdsManager.InitializeMediation();
        game.Seconds(0.5f);
        // The values are compared in the order they were sent. The third, fifth and seventh are
        // the opposite of the consent, and the others follow it.
        Assert.Equal(told, string.Join(',', game.Sent("privacy", "value")));
    }

    static float SecondsUntil(Playtest game, string designEvent)
    {
        // Lines already in the log are skipped, so an earlier event of the same name cannot end
        // the wait. The log must not be cleared meanwhile, or new lines would fall within the
        // skipped count.
        var (start, seen) = (Time.Now, game.LogLines.Count);
        game.Until(() => game.LogLines.Skip(seen).Any(line => line.EndsWith(designEvent)), 100f, designEvent);
        return Time.Now - start;
    }

    Playtest Start(Action<AdSettings>? change = null, Action? arrange = null)
    {
        var game = Playtest.InScene(
            scene => scene.Add(new Node().With(PelmoraAds.Managers(), PelmoraAds.Panels(), round)), arrange);
        // Settings need the scene to exist but have to be in place before the ad formats are
        // initialised below, or the first loads would run with the defaults.
        game.WithSettings(settings => change?.Invoke(settings.Ads));
        // The round is a static of AdsManager, so each start has to point it at its own stub.
        AdsManager.Round = round;
        AnalyticsAdsManager.instance!.InitializeAnalytics();
        Ads.InitializeOtherAdFormats();
        return game;
    }

    Playtest Loaded(Action<AdSettings>? change = null, Action? arrange = null)
    {
        var game = Start(change, arrange);
        // Eight seconds leave time for the first loads to succeed or fail. Tests that compare
        // against Time.Now have to reckon with them.
        game.Seconds(8f);
        return game;
    }

    sealed class Round : Component, IRewardRound
    {
        public List<RewardsType> Given { get; } = [];
        public int totalTickets { get; private set; }
        public bool IsAdFree => false;

        /// <summary>
        /// The change is added as it comes, so a negative number spends tickets.
        /// </summary>
        public void CheckTickets(int change, string itemId) => totalTickets += change;

        /// <summary>
        /// Repeats are kept in the list, which is how a double payment shows up.
        /// </summary>
        public void GiveReward(RewardsType reward) => Given.Add(reward);
    }
}
