/*
 * Loads, shows and replaces the interstitials of two units, trying main before fallback. Request
 * starts a load, and the handlers attached in OnLoaded follow the ad through opening, closing or
 * failing to show. OnUpdate runs the automatic interstitial against nextIAdDelay. An interstitial
 * may also stand in for a rewarded ad: rewardedInterstitial marks this and has to be cleared once
 * the attempt is over, because ShowRewardedAd does nothing while it is set. OnCreate must have
 * built both units before any of this runs.
 */
using System.Diagnostics.CodeAnalysis;
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// The main interstitial unit, its fall-back, and the timer of the automatic interstitial.
public sealed partial class AdsManager
{
    const string InterstitialPlacement = "LevelOver";
    const float FallbackDelay = 3f;
    const float ReloadDelay = 2f;
    const float OtherUnitReloadDelay = 4f;

    InterstitialUnit main = null!;
    InterstitialUnit fallback = null!;
    /// <summary>
    /// Shared by both units: a failure of either raises it, and a load of either sets it back to
    /// zero.
    /// </summary>
    int retryAttempt;
    bool isShowingiAd;

    public bool canShowAutoIAds { get; set; }
    public required float nextIAdShowInterval { get; init; }

    /// <summary>The time on the game clock at which the automatic interstitial is next considered.</summary>
    public float nextIAdDelay { get; set; }

    /// <summary>Builds the cross-promotion popup.</summary>
    public required Func<Node> CP { get; init; }

    public bool IsiAdReady() => main.CanShow || fallback.CanShow;

    /// <summary>
    /// Whether <see cref="ShowInterstitial"/>, called now, puts something over the screen: a loaded interstitial, or the
    /// cross-promotion popup in its place. Whatever promises that ad asks this first.
    /// </summary>
    public bool WillShowInterstitial() => IsiAdReady() || CrossPromotionStandsIn;

    /// <summary>
    /// The popup pays no reward, so it never replaces an interstitial that stands in for a rewarded
    /// ad.
    /// </summary>
    bool CrossPromotionStandsIn => !rewardedInterstitial && AnalyticsAdsManager.instance is { crossPromotionCheck: true };

    public void ShowInterstitial()
    {
        Constant.LogDesignEvent("Pelmora:Admob:iAd:ShowCall");
        if (main.CanShow)
        {
            Log.Info("Showing interstitial ad.");
            Constant.LogDesignEvent("Pelmora:Admob:iAd:WillDisplay");
            Log.Info($"KV >> Showing interstitial Ad_Unit {main.Id}");
            main.Ad.Show();
        }
        else if (fallback.CanShow)
        {
            Constant.LogDesignEvent("Pelmora:Admob:iAdFallback:WillDisplay");
            fallback.Ad.Show();
        }
        else
        {
            OnNoInterstitial();
        }
    }

    void OnNoInterstitial()
    {
        // Request turns away a unit still marked as requesting, so the mark has to go before
        // LoadInterstitial.
        main.IsRequesting = false;
        RestartTimer();
        LoadInterstitial();
        if (rewardedInterstitial)
        {
            GiveUpSubstitute();
        }
        else if (CrossPromotionStandsIn)
        {
            HideBannerAd();
            // The game stays frozen until CrossPromotions.CloseCpPanel sets the scale back to 1.
            Time.Scale = 0f;
            Scenes.Spawn(CP());
        }
    }

    void RunAutomaticInterstitial()
    {
        if (!canShowAutoIAds || AdPanels.instance is not { } panels || Round is { IsAdFree: true })
            return;
        // The panel is asked rather than remembered, because it may go with its scene before it calls back.
        if (Time.Now <= nextIAdDelay || isShowingiAd || panels.adloadPanel.Active)
            return;
        // Inside the pause that a granted reward buys, the turn is skipped for a whole interval,
        // not put off until the pause ends. With an interval of 60, a check at second 100 moves
        // the next one to 160.
        if (!CanShowInterstitialAfterDelay())
            RestartTimer();
        else if (WillShowInterstitial())
            panels.ShowAdPanelWait(ShowAutomaticInterstitial);
        else
            // Nothing to announce: the call still restarts the timer and asks for an ad.
            ShowInterstitial();
    }

    void ShowAutomaticInterstitial()
    {
        // Set before the ad reports that it has opened, so that the frames in between don't
        // announce a second one. If there is nothing to show, RestartTimer clears it again.
        isShowingiAd = true;
        ShowInterstitial();
    }

    /// <summary>
    /// The flag and the time change together: with the flag alone cleared, a time already past
    /// would let the next automatic interstitial start at once.
    /// </summary>
    void RestartTimer()
    {
        isShowingiAd = false;
        nextIAdDelay = Time.Now + nextIAdShowInterval;
    }

    void LoadInterstitial()
    {
        Request(main);
        // The fallback is requested whether or not main has loaded by then.
        After(FallbackDelay, () => Request(fallback));
    }

    void RequestAfter(float seconds, InterstitialUnit unit)
    {
        Log.Info("Load interstitial with delay");
        After(seconds, () =>
        {
            Log.Info("Load interstitial after delay");
            Request(unit);
        });
    }

    void Request(InterstitialUnit unit)
    {
        if (unit.IsRequesting)
            return;
        // Marked before the check for a ready ad, so a unit whose ad is still unused counts as
        // requesting and later calls stop at the first test.
        unit.IsRequesting = true;
        if (unit.CanShow)
            return;
        unit.Ad?.Destroy();
        unit.Ad = null;
        if (!MemoryAllows(unit.Format))
            return;

        unit.Report(AdAction.Request, "Requested");
        Platform.Ads.Load(
            AdFormat.Interstitial,
            unit.Id,
            ad =>
            {
                Log.Info($"Interstitial ad loaded with response : {ad}");
                App.Post(() => OnLoaded(unit, ad));
            },
            error =>
            {
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
                App.Post(() => OnLoadFailed(unit));
            });
    }

    void OnLoadFailed(InterstitialUnit unit)
    {
        unit.Report(AdAction.FailedShow, "NoInventory");
        main.IsRequesting = unit.IsRequesting = false;
        // Only main is retried here, even when the fallback failed; the fallback's next request
        // comes with LoadInterstitial. The count goes up first, so the waits run 2, 4, 8 seconds
        // and stay at 64 from the sixth failure in a row.
        RequestAfter(BackOff(++retryAttempt), main);
    }

    void OnLoaded(InterstitialUnit unit, IFullScreenAd ad)
    {
        unit.Report(AdAction.Loaded, "Loaded");
        retryAttempt = 0;
        unit.Ad = ad;
        ad.Paid += value => ForwardRevenue(value, ad.Adapter);
        ad.Clicked += NextFrame(() => unit.Report(AdAction.Clicked, "Clicked"));
        ad.Opened += NextFrame(() => OnOpened(unit));
        ad.Closed += NextFrame(() => OnClosed(unit));
        ad.FailedToShow += _ => App.Post(() => OnFailedToShow(unit));
    }

    void OnOpened(InterstitialUnit unit)
    {
        isShowingiAd = true;
        unit.Report(AdAction.Show, "Displayed");
        Log.Info($"Displayed Interstitial Ad Unit id {unit.Id}");
    }

    void OnClosed(InterstitialUnit unit)
    {
        RestartTimer();
        Constant.LogDesignEvent(unit.EventPrefix + "Closed");
        if (rewardedInterstitial)
        {
            // The reward is only marked as earned here; HandOverReward grants it in a later
            // OnUpdate.
            earnedReward = true;
            EndSubstitute();
        }
        // Main is freed even when the fallback closed, so it gets its new try first, after 2
        // seconds, and the fallback follows after 4.
        main.IsRequesting = unit.IsRequesting = false;
        RequestAfter(ReloadDelay, main);
        if (unit == fallback)
            RequestAfter(OtherUnitReloadDelay, fallback);
    }

    void OnFailedToShow(InterstitialUnit unit)
    {
        RestartTimer();
        unit.Report(AdAction.FailedShow, "FailedShow");
        if (unit == fallback)
        {
            main.IsRequesting = fallback.IsRequesting = false;
            RequestAfter(ReloadDelay, fallback);
            RequestAfter(OtherUnitReloadDelay, main);
        }
        else if (fallback.CanShow)
        {
            Constant.LogDesignEvent("Pelmora:Admob:iAd:FallbackShowCall");
            fallback.Ad.Show();
            // Leaves rewardedInterstitial set, so that closing the fallback still pays the reward.
            return;
        }

        // Otherwise the next interstitial to close, whatever it was shown for, would pay this reward.
        if (rewardedInterstitial)
            GiveUpSubstitute();
    }

    /// <summary>
    /// Being a record, it compares by value, its ad and request mark included. Main and fallback
    /// differ in Format and EventPrefix, so they stay unequal even if their ids match.
    /// </summary>
    sealed record InterstitialUnit(string Id, AllowedAds Format, string EventPrefix)
    {
        public IFullScreenAd? Ad { get; set; }

        /// <summary>A request is open, or its ad has not been used yet.</summary>
        public bool IsRequesting { get; set; }

        [MemberNotNullWhen(true, nameof(Ad))]
        public bool CanShow => Ad is { CanShow: true };

        public void Report(AdAction action, string step)
        {
            // Both units send the same placement here, so only the prefix of the design event
            // tells them apart.
            SendAdEvent(action, AdType.Interstitial, InterstitialPlacement);
            Constant.LogDesignEvent(EventPrefix + step);
        }
    }
}
