/*
 * Takes one ad at a time through request, load, show and close, as the base of the concrete units.
 * Load asks the platform, which answers in OnLoaded or OnLoadFailed; Listen then ties the ad's
 * events to the On methods, and derived units put the ad on screen through Present. When a load
 * ends or an ad closes, Status changes before the public event is raised, so a subscriber sees the
 * new state and can call Load from its handler.
 */
namespace Murvilla.Services;

/// <summary>
/// One ad unit: its guarded request, its loaded ad, and the report of every step. An ad on screen may outlive its
/// owner's scene and still reports; an answer to a request of an owner that is gone is dropped.
/// </summary>
abstract class AdUnit(Component owner, AdUnitProfile profile, string unitId, AdFormat format)
{
    public const string SdkName = "admob";

    /// <summary>
    /// Kept after the ad has closed; the next request destroys it.
    /// </summary>
    IFullScreenAd? ad;

    public event Action? Requested;
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Showing;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    /// <summary>What an impression earned, and the adapter that served it.</summary>
    public event Action<AdValue, string>? Paid;

    public AdUnitProfile Profile => profile;

    public AdLoadingStatus Status { get; protected set; }

    /// <summary>
    /// Asks the ad itself and not Status, because a loaded ad can stop being showable while Status
    /// still says Loaded.
    /// </summary>
    public bool IsReady => ad is { CanShow: true };

    public void Load()
    {
        if (IsReady || !Constant.isAdmobInitialized || Status == AdLoadingStatus.Loading || !Constant.isInternetReachable)
            return;
        Step("LoadRequest", profile.Events.Request);
        SendAdEvent(AdAction.Request, profile.Placement);
        ad?.Destroy();
        ad = null;
        // Set before the event and the platform call: a Requested handler that calls Load again is
        // turned away, and an answer that arrives immediately is not overwritten with Loading.
        Status = AdLoadingStatus.Loading;
        Requested?.Invoke();
        Platform.Ads.Load(format, unitId, OnLoaded, OnLoadFailed);
    }

    /// <summary>Reports that an ad was wanted and there was none.</summary>
    public void ReportNoAd(string placement, string? latestError)
    {
        SendAdEvent(AdAction.FailedShow, placement, ReasonFor(latestError));
        LogAdEvent("FailedShow");
    }

    /// <summary>
    /// The caller must check IsReady first, since the show steps are reported and Showing is raised
    /// even when there is no ad.
    /// </summary>
    protected void Present(Action? rewardEarned)
    {
        Step("ShowCall", profile.Events.ShowCall);
        Step("WillDisplay", profile.Events.WillDisplay);
        Showing?.Invoke();
        ad?.Show(rewardEarned);
    }

    protected abstract void LogLoaded(IFullScreenAd loaded);

    protected abstract void LogLoadFailed(string error);

    protected virtual void OnOpened()
    {
        Log.Info($"{profile.Title} ad full screen content opened.");
        // The ad is used up once it opens, so the status drops here and not only at the close.
        Status = AdLoadingStatus.NotLoaded;
        Step("Displayed", profile.Events.Displayed);
        SendAdEvent(AdAction.Show, profile.ShownPlacement);
    }

    protected virtual void OnClicked() => Log.Info($"{profile.Title} ad was clicked.");

    protected virtual void OnClosed()
    {
        Log.Info($"{profile.Title} ad full screen content closed.");
        Status = AdLoadingStatus.NotLoaded;
        Step("Closed", profile.Events.Closed);
    }

    /// <summary>
    /// Status is left as it was. A new Load still gets through once the ad can no longer show,
    /// because its guard looks at IsReady and at Loading only.
    /// </summary>
    protected virtual void OnFailedToShow(string error) =>
        Log.Error($"{profile.Title} ad failed to open full screen content with error : {error}");

    protected void Step(string name, AdmobGAEvents designEvent)
    {
        LogStep(name);
        AdmobGA_Helper.GA_Log(designEvent);
    }

    protected void LogStep(string name) => Logger.Log($"KV >> Admob:{profile.LogTag}:{name}");

    protected void LogAdEvent(string action) => Logger.Log($"KV >> AdEvent:{profile.EventTag}:{action}");

    protected void SendAdEvent(AdAction action, string placement, NoAdReason? reason = null)
    {
        var type = format == AdFormat.Rewarded ? AdType.RewardedVideo : AdType.Interstitial;
        Platform.GameAnalytics.Ad(action, type, SdkName, placement, reason);
    }

    void OnLoaded(IFullScreenAd loaded)
    {
        if (owner.IsDestroyed)
            return;
        ad = loaded;
        LogLoaded(loaded);
        Status = AdLoadingStatus.Loaded;
        Step("Loaded", profile.Events.Loaded);
        SendAdEvent(AdAction.Loaded, profile.Placement);
        LogAdEvent("Loaded");
        // Attached before Loaded is raised, so a subscriber that shows the ad at once misses none
        // of its events.
        Listen(loaded);
        Loaded?.Invoke();
    }

    void OnLoadFailed(string error)
    {
        if (owner.IsDestroyed)
            return;
        LogLoadFailed(error);
        Status = AdLoadingStatus.NoInventory;
        Step($"NoInventory :: {error}", profile.Events.NoInventory);
        LoadFailed?.Invoke(error);
    }

    void Listen(IFullScreenAd loaded)
    {
        loaded.Opened += OnOpened;
        loaded.Clicked += OnClicked;
        loaded.ImpressionRecorded += () => Log.Info($"{profile.Title} ad recorded an impression.");
        loaded.Paid += value =>
        {
            Log.Info($"{format} ad paid {value.Micros} {value.Currency}.");
            Paid?.Invoke(value, loaded.Adapter);
        };
        loaded.Closed += () =>
        {
            // The unit's own method runs first, so Status is already NotLoaded when a Closed
            // subscriber asks for the next ad.
            OnClosed();
            Closed?.Invoke();
        };
        loaded.FailedToShow += error =>
        {
            OnFailedToShow(error);
            FailedToShow?.Invoke(error);
        };
    }

    /// <summary>
    /// Matches the whole text exactly: "NoFill" gives NoFill, while "No fill", a longer message or
    /// null gives Unknown.
    /// </summary>
    static NoAdReason ReasonFor(string? error) => error switch
    {
        "Offline" => NoAdReason.Offline,
        "NoFill" => NoAdReason.NoFill,
        "InternalError" => NoAdReason.InternalError,
        "InvalidRequest" => NoAdReason.InvalidRequest,
        "UnableToPrecached" => NoAdReason.UnableToPrecache,
        _ => NoAdReason.Unknown,
    };
}
