/*
 * Routes ad requests to two interstitial and two rewarded units, and passes on what happens to
 * them. OnCreate builds the units and wires their events to revenue forwarding, error texts and
 * the running-ad flags; OnStart then initializes the ad service and asks for the first loads.
 * Interstitials are shown from whichever unit is ready, while both rewarded units share one
 * RewardedFlow. Adapters become known in OnInitialized, and the consent value is sent to them then
 * and again whenever the consent answer changes.
 */
namespace Murvilla.Services;

/// <summary>The front end on the ad network: two interstitial and two rewarded units.</summary>
public sealed class AdmobAdsManager : MediationHandler
{
    const float SecondUnitDelay = 2f;
    const float ReloadDelay = 2f;

    InterstitialUnit interstitial = null!;
    InterstitialUnit scndinterstitial = null!;
    RewardedUnit rewardBasedVideo = null!;
    RewardedUnit scndrewardBasedVideo = null!;
    RewardedFlow rewarded = null!;
    /// <summary>
    /// Shared by both interstitial units: it holds the latest load failure of either one, and is
    /// passed along when either is shown.
    /// </summary>
    string? latestInterstitialError;
    /// <summary>
    /// Empty until OnInitialized, so a consent answer that comes earlier reaches no adapter;
    /// OnInitialized makes up for that by sending the consent itself.
    /// </summary>
    IReadOnlyList<AdapterStatus> adapters = [];

    public required AdmobId ADMOB_ANDROID_ID { get; init; }
    public required Node waitingScreen { get; init; }

    public override AdLoadingStatus iAdStatus => interstitial.Status;
    public override AdLoadingStatus iAdStatus2 => scndinterstitial.Status;
    public override AdLoadingStatus rAdStatus => rewardBasedVideo.Status;
    public override AdLoadingStatus rAdStatus2 => scndrewardBasedVideo.Status;

    public override bool IsInterstitialAdReady() => interstitial.IsReady;
    public override bool Is2ndInterstitialAdReady() => scndinterstitial.IsReady;
    public override bool IsRewardedAdReady() => rewardBasedVideo.IsReady;
    public override bool Is2ndRewardedAdReady() => scndrewardBasedVideo.IsReady;

    public override void Load1stInterstitial() => interstitial.Load();
    public override void Load2ndInterstitial() => scndinterstitial.Load();
    public override void Load1stRewardedVideo() => rewardBasedVideo.Load();
    public override void Load2ndRewardedVideo() => scndrewardBasedVideo.Load();

    public override void Show1stInterstitial() => interstitial.Show(latestInterstitialError);
    public override void Show2ndInterstitial() => scndinterstitial.Show(latestInterstitialError);

    // This network has no plain video unit.
    public override bool IsVideoAdReady() => true;
    public override void LoadVideo() { }
    public override void ShowVideo() { }

    public override void LoadInterstitial()
    {
        Load1stInterstitial();
        // The flag is read now, not when the delay ends. With it off, only the first unit is
        // requested.
        if (Constant.is2ndInterstitial)
            After(SecondUnitDelay, Load2ndInterstitial);
    }

    public override void LoadRewardedVideo()
    {
        Load1stRewardedVideo();
        if (Constant.is2ndRewardedVideo)
            After(SecondUnitDelay, Load2ndRewardedVideo);
    }

    public override void ShowInterstitial()
    {
        // With nothing to show, this call only requests ads and does not show them once they
        // arrive. Otherwise the first unit has precedence and the second is the fallback.
        if (!WillShowInterstitial())
            LoadInterstitial();
        else if (IsInterstitialAdReady())
            Show1stInterstitial();
        else
            Show2ndInterstitial();
    }

    public override void ShowRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading) =>
        rewarded.Show(rewardBasedVideo, new(reward, onAdShown, onRewardNotGiven), shouldShowRuntimeLoading);

    /// <summary>
    /// Differs from ShowRewardedVideo only in the unit; the callbacks, waiting screen and error
    /// text go through the same flow.
    /// </summary>
    public override void Show2ndRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading) =>
        rewarded.Show(scndrewardBasedVideo, new(reward, onAdShown, onRewardNotGiven), shouldShowRuntimeLoading);

    protected override void OnCreate()
    {
        base.OnCreate();
        var ids = ADMOB_ANDROID_ID;
        interstitial = new(this, AdUnitProfile.FirstInterstitial, ids.ADMOB_INTERTITIAL_AD_ID);
        scndinterstitial = new(this, AdUnitProfile.SecondInterstitial, ids.ADMOB_2ndINTERTITIAL_AD_ID);
        rewardBasedVideo = new(this, AdUnitProfile.FirstRewarded, ids.ADMOB_REWARDED_AD_ID);
        scndrewardBasedVideo = new(this, AdUnitProfile.SecondRewarded, ids.ADMOB_2ndREWARDED_AD_ID);
        // Must follow the units, since the flow is given the first rewarded unit itself, and
        // precede any unit event, since the handlers wired below use the flow.
        rewarded = new(this, rewardBasedVideo, LoadRewardedVideo, waitingScreen, waitBetweenRewardedNotLoadedRequest);

        // One flag serves the first interstitial and the first rewarded unit, the other serves the
        // second pair.
        var (first, second) = (AdmobAppOpenAdHandler.AlreadyAdRuning, AdmobAppOpenAdHandler.AlreadyAdRuning2nd);
        Wire(interstitial, first, UnityPaidEvent.InterstitialAd_OnPaidEvent);
        Wire(scndinterstitial, second, UnityPaidEvent.scndInterstitialAd_OnPaidEvent);
        // The reload differs between the rewarded units: closing the first requests both again if
        // the second is enabled, while closing the second requests only the second.
        Wire(rewardBasedVideo, first, UnityPaidEvent.RewardedAd_OnPaidEvent, LoadRewardedVideo);
        Wire(scndrewardBasedVideo, second, UnityPaidEvent.ScndRewardedAd_OnPaidEvent, Load2ndRewardedVideo);
        UMPConsentManager.AnswerChanged += HandConsentToAdapters;
    }

    /// <summary>
    /// The event is static and outlives this object, so without this line it would keep the
    /// destroyed manager referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => UMPConsentManager.AnswerChanged -= HandConsentToAdapters;

    protected override void OnStart()
    {
        AdmobGA_Helper.GA_Log(AdmobGAEvents.Initializing);
        Platform.Ads.Initialize(OnInitialized);
        // The first loads are requested right after Initialize is called, without waiting for
        // OnInitialized.
        LoadInterstitial();
        LoadRewardedVideo();
    }

    void Wire(InterstitialUnit unit, RunningAdFlag running, Action<AdValue, string> forwardRevenue)
    {
        unit.Paid += forwardRevenue;
        unit.LoadFailed += error => latestInterstitialError = error;
        // Each raise needs a matching lowering, so both ways an ad can end, Closed and
        // FailedToShow, lower the flag.
        unit.Showing += running.Raise;
        unit.Closed += running.LowerSoon;
        unit.FailedToShow += _ => running.LowerSoon();
    }

    void Wire(RewardedUnit unit, RunningAdFlag running, Action<AdValue, string> forwardRevenue, Action reload)
    {
        unit.Paid += forwardRevenue;
        unit.LoadFailed += error => rewarded.latestRewardedErrorMessage = error;
        unit.Showing += running.Raise;
        unit.Closed += running.LowerSoon;
        // A closed rewarded ad is replaced 2 seconds later. The interstitial wiring has no such
        // step, so new interstitials come only from explicit load calls.
        unit.Closed += () => After(ReloadDelay, reload);
        // An ad that never opened is not on screen: left up, the flag would keep the app-open ad away for the rest of the run.
        unit.FailedToShow += _ => running.LowerSoon();
        // The flow is told as well, because it holds the callbacks of the request that has just
        // failed.
        unit.FailedToShow += _ => rewarded.OnFailedToShow();
    }

    void OnInitialized(IReadOnlyList<AdapterStatus> statuses)
    {
        Logger.Log("KV >> Admob:init");
        AdmobGA_Helper.GA_Log(AdmobGAEvents.Initialized);
        // Must be stored before the next call, which loops over this field.
        adapters = statuses;
        HandConsentToAdapters();
        // Set before the announcement, so that whoever reacts to it already finds the flag true.
        Constant.isAdmobInitialized = true;
        AnnounceInitialized();
    }

    void HandConsentToAdapters()
    {
        foreach (var adapter in adapters)
        {
            // An adapter that is not ready is logged and skipped, and the loop goes on to the
            // others.
            if (!adapter.IsReady)
            {
                Log.Info($"KV >> Adapter: {adapter.Description} not ready.");
                continue;
            }
            Log.Info($"KV >> Adapter: {adapter.ClassName} is initialized.");
            MediationAdapterConsent(adapter.ClassName);
        }
    }

    static void MediationAdapterConsent(string className)
    {
        Log.Info($"KV >> Admob Class Name {className}");
        // The match is case-sensitive and the first one wins. A class name with none of the three
        // fragments is logged above and gets no consent value.
        if (className.Contains("unity"))
            Tell("unity", "gdpr.consent", logName: "UnityAds", eventName: "UnityAds");
        else if (className.Contains("applovin"))
            Tell("applovin", "has_user_consent", logName: "Applovin", eventName: "AppLovin");
        else if (className.Contains("ironsource"))
            Tell("ironsource", "consent", logName: "IronSource", eventName: "IronSource");

        static void Tell(string network, string key, string logName, string eventName)
        {
            // The consent value is read at the moment of sending, so each pass after a changed
            // answer sends the current one. Every network expects it under its own key.
            Platform.Ads.SetPrivacy(network, key, Constant.GetConsentValue());
            Log.Info($"KV >> {logName} consent is send");
            Constant.LogDesignEvent($"Admob:Consent:{eventName}");
        }
    }
}
