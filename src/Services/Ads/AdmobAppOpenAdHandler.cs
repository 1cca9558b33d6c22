/*
 * Shows a single app-open ad at a time and requests its replacement when it closes or fails to
 * show. LoadAppOpenAd sends the request, and OnLoaded attaches the listeners and may show the
 * first ad straight away. Later shows come from AfterPauseNotice when the app resumes, or from a
 * caller of ShowAppOpenAd. The ad's events then lead through OnOpened to OnClosed or
 * OnFailedToShow, and ReplaceAd starts the cycle again. The object survives scene changes, so its
 * flags and the waiting action carry over from one scene to the next.
 */
namespace Murvilla.Services;

/// <summary>The app-open ad: once when it first loads in a run, and when the app comes back from the background.</summary>
public sealed class AdmobAppOpenAdHandler : Behaviour
{
    const float FirstLoadDelay = 0.5f;
    const float ResumeDelay = 0.2f;

    IFullScreenAd? appOpenAd;
    /// <summary>
    /// Waits for OnClosed, which runs it once and clears it.
    /// </summary>
    Action? actionLoadScene;
    bool isShowingAd;
    /// <summary>
    /// Stays true from the request until the load fails or the ad closes or fails to show, so a
    /// loaded ad that is still waiting also blocks a second request.
    /// </summary>
    bool isRequestSent;
    /// <summary>
    /// While this is true, returning from the background shows no ad; OnLoaded clears it after its
    /// own show call.
    /// </summary>
    bool isOpenFirst = true;
    /// <summary>
    /// Numbers the pause and resume notices so that only the latest one acts.
    /// </summary>
    int pauseNotices;

    /// <summary>Raised as an app-open ad appears, so that a running level can pause itself.</summary>
    public static event Action? OnAppOpenAdShownEvent;

    public static AdmobAppOpenAdHandler? Instance { get => field.OrNull(); private set; }

    /// <summary>Held by the first interstitial and the first rewarded unit.</summary>
    public static RunningAdFlag AlreadyAdRuning { get; private set; } = new();

    /// <summary>Held by the second interstitial and the second rewarded unit.</summary>
    public static RunningAdFlag AlreadyAdRuning2nd { get; private set; } = new();

    public required string APP_OPEN_AD_KEY { get; init; }
    public required string TEST_AD_KEY { get; init; }
    public bool isTest { get; init; }

    public bool IsAdAvailable => Constant.isAdmobInitialized && appOpenAd is { CanShow: true };

    static bool IsOtherAdRunning => AlreadyAdRuning.IsUp || AlreadyAdRuning2nd.IsUp;

    string Flags => $"available {IsAdAvailable}, first open {isOpenFirst}, other ad running {IsOtherAdRunning}";

    public void LoadAppOpenAd()
    {
        if (!Constant.isAdmobInitialized || isRequestSent)
            return;
        isRequestSent = true;
        Trace("Open Ad Load Call");
        SendAdEvent(AdAction.Request);
        AdmobGA_Helper.GA_Log(AdmobGAEvents.AppOpenAd_Load);
        appOpenAd?.Destroy();
        appOpenAd = null;
        Platform.Ads.Load(AdFormat.AppOpen, isTest ? TEST_AD_KEY : APP_OPEN_AD_KEY, OnLoaded, OnLoadFailed);
    }

    /// <param name="action">Runs when the ad closes, or at once when there is none; never in the mini game.</param>
    public void ShowAppOpenAd(Action? action = null)
    {
        if (Constant.isInPelmoraGame)
            return;
        // With no ad to show, the caller's action must still run, or a scene change that depends
        // on it would hang.
        if (!IsAdAvailable)
        {
            LoadAppOpenAd();
            action?.Invoke();
            return;
        }

        // A call without an action, such as the one on resume, keeps an action that is already
        // waiting instead of erasing it.
        actionLoadScene = action ?? actionLoadScene;
        Report("Open Ad Show Call", AdmobGAEvents.AppOpenAd_Show);
        Report("Open Ad Show", AdmobGAEvents.AppOpenAd_WillDisplay);
        if (appOpenAd is null || isShowingAd)
        {
            Trace("App open ad is not ready yet.");
            return;
        }
        appOpenAd.Show();
        Trace("App Showing app open ad.");
        OnAppOpenAdShownEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        // A later scene may bring its own copy; that copy removes its node, so the first one keeps
        // its loaded ad and flags.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// If the SDK is not initialized after this half second, the call does nothing, and a later
    /// pause notice or show call has to make the request.
    /// </summary>
    protected override void OnStart() => After(FirstLoadDelay, LoadAppOpenAd);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Mixer.Restart();
        Run(AfterPauseNotice(resumed: !paused));
    }

    // In real time and without touching the time scale: a paused game stays paused.
    IEnumerator<Wait> AfterPauseNotice(bool resumed)
    {
        // A pause (notice 1) followed by a resume (notice 2) within 0.2 seconds leaves the counter
        // at 2, so the first routine wakes, finds 1 is not 2 and ends.
        var notice = ++pauseNotices;
        yield return Wait.RealSeconds(ResumeDelay);
        if (notice != pauseNotices)
            yield break;

        Log.Info($"{Flags} KV >> Application Pause Constant.showAppOpenAd {Constant.showAppOpenAd}");
        // The 0.2 second wait is shorter than the 2 seconds a lowered RunningAdFlag stays up, so a
        // resume caused by closing an interstitial or rewarded ad does not bring up this ad as
        // well.
        if (resumed && IsAdAvailable && !IsOtherAdRunning && !isOpenFirst && Constant.showAppOpenAd)
        {
            ShowAppOpenAd();
        }
        else if (!IsAdAvailable)
        {
            LoadAppOpenAd();
            Log.Info("KV >> OnApplicationLoad");
        }
    }

    void OnLoadFailed(string error)
    {
        isRequestSent = false;
        Report("Open Ad Fail To Load", AdmobGAEvents.AppOpenAd_NoInventory);
        Trace($"Failed to load the ad. (reason: {error})");
    }

    void OnLoaded(IFullScreenAd ad)
    {
        Report("Open Ad Loaded", AdmobGAEvents.AppOpenAd_Loaded);
        appOpenAd = ad;
        // The listeners must be attached before the first-open check below, which may show this ad
        // at once.
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
        ad.Clicked += () => Report("ad Clicked", AdmobGAEvents.AppOpenAd_Clicked);
        ad.ImpressionRecorded += () => Report("Recorded ad impression", AdmobGAEvents.AppOpenAd_DidRecordImpression);
        ad.Paid += value => OnPaid(value, ad.Adapter);
        SendAdEvent(AdAction.Loaded);

        Trace($"{Flags}, new user {PrefManager.AmINewUser}");
        if (isOpenFirst && IsAdAvailable && !IsOtherAdRunning && !PrefManager.AmINewUser)
        {
            Log.Info("KV >> Showing Appopen Call ");
            ShowAppOpenAd();
            isOpenFirst = false;
        }
        // Cleared only after the check above has read it, so a new user is spared the ad from this
        // first load, and later loads treat the player as a returning one.
        PrefManager.AmINewUser = false;
    }

    void OnOpened()
    {
        Report("Displayed app open ad", AdmobGAEvents.AppOpenAd_DidDisplay);
        SendAdEvent(AdAction.Show);
        isShowingAd = true;
    }

    void OnClosed()
    {
        actionLoadScene?.Invoke();
        actionLoadScene = null;
        Report("Closed app open ad", AdmobGAEvents.AppOpenAd_Closed);
        isShowingAd = false;
        ReplaceAd();
    }

    void OnFailedToShow(string error)
    {
        Report($"Failed to present the ad (reason: {error})", AdmobGAEvents.AppOpenAd_FailToShow);
        SendAdEvent(AdAction.FailedShow);
        ReplaceAd();
    }

    void ReplaceAd()
    {
        appOpenAd = null;
        // LoadAppOpenAd returns early while this is set, so it has to be cleared before the call.
        isRequestSent = false;
        LoadAppOpenAd();
    }

    static void OnPaid(AdValue value, string network)
    {
        Trace($"Received paid event. (currency: {value.Currency}, value: {value.Micros}");
        UnityPaidEvent.AppOpen_OnPaidEvent(value, network);
        AdmobGA_Helper.GA_Log(AdmobGAEvents.AppOpenAd_PaidEvent);
    }

    static void Report(string line, AdmobGAEvents designEvent)
    {
        Trace(line);
        AdmobGA_Helper.GA_Log(designEvent);
    }

    static void Trace(string line) => Log.Info($"OpenApp: KV >> {line}");

    static void SendAdEvent(AdAction action) => Platform.GameAnalytics.Ad(action, AdType.OfferWall, AdUnit.SdkName, "AppOpenAd");
}
