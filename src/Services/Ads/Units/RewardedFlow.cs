namespace Murvilla.Services;

/// <summary>What a caller wants from a rewarded ad.</summary>
/// <param name="OnAdShown">Runs just before the ad appears.</param>
/// <param name="OnRewardNotGiven">Runs when there is no ad; not when the player closes one early.</param>
sealed record RewardRequest(Action? Reward, Action? OnAdShown, Action? OnRewardNotGiven);

/// <summary>Leads a request for a rewarded ad to the reward, or through the waiting screen to a toast.</summary>
/// <param name="awaited">The unit that the waiting screen waits for, whichever unit was asked.</param>
/// <param name="load">Requests all of the owner's rewarded units.</param>
sealed class RewardedFlow(Behaviour owner, RewardedUnit awaited, Action load, Node waitingScreen, float waitSeconds)
{
    const string messageOnNoInternetConected = "Ad Not Available, Please Check your Internet";
    const string messageOnTryAgain = "Ad Not Available, Please Try Again";
    const float ToastSeconds = 1.5f;
    const float PollSeconds = 0.5f;

    Action? NotifyReward;

    /// <summary>The request whose ad was last asked to open.</summary>
    RewardRequest? opening;

    public string? latestRewardedErrorMessage { get; set; }

    public void Show(RewardedUnit unit, RewardRequest request, bool shouldShowRuntimeLoading)
    {
        if (unit.IsReady)
        {
            request.OnAdShown?.Invoke();
            NotifyReward = request.Reward;
            opening = request;
            unit.Show(() => OnEarned(unit));
            return;
        }

        if (!shouldShowRuntimeLoading)
        {
            Refuse(unit, request, messageOnTryAgain);
            load();
        }
        else if (Constant.isInternetReachable)
        {
            owner.Run(WaitForAd(request));
        }
        else
        {
            Spinner("InternetNotAvailable");
            Refuse(unit, request, messageOnNoInternetConected);
        }
        unit.ReportNoAd(unit.Profile.Placement, latestRewardedErrorMessage);
    }

    /// <summary>An ad that was ready did not open: the player is told, as when there was none.</summary>
    public void OnFailedToShow()
    {
        if (opening is not { } request)
            return;
        opening = null;
        Tell(request, messageOnTryAgain);
    }

    void OnEarned(RewardedUnit unit)
    {
        Log.Info($"KV >> {unit.Profile.ShownTag} delegate {NotifyReward}");
        owner.After(0f, CallReward);
    }

    void CallReward() => NotifyReward?.Invoke();

    IEnumerator<Wait> WaitForAd(RewardRequest request)
    {
        waitingScreen.Active = true;
        Spinner("Show");
        if (awaited.Status == AdLoadingStatus.Loading)
        {
            Spinner("AlreadyLoading");
        }
        else
        {
            Spinner("AdRequest");
            load();
        }

        var isFound = false;
        for (var elapsed = 0f; !isFound && elapsed < waitSeconds; elapsed += PollSeconds)
        {
            yield return Wait.RealSeconds(PollSeconds);
            isFound = awaited.IsReady;
        }

        Spinner("Close");
        waitingScreen.Active = false;
        if (isFound)
        {
            Spinner("AdDisplayed");
            Show(awaited, request, shouldShowRuntimeLoading: true);
        }
        else
        {
            Refuse(awaited, request, messageOnTryAgain);
            Spinner("AdNotLoaded");
        }
    }

    void Refuse(RewardedUnit unit, RewardRequest request, string message)
    {
        Tell(request, message);
        unit.ReportNoAd(unit.Profile.UnavailablePlacement, latestRewardedErrorMessage);
    }

    static void Tell(RewardRequest request, string message)
    {
        ToastHideAndSeek.current.Show(message, ToastSeconds, false);
        request.OnRewardNotGiven?.Invoke();
    }

    static void Spinner(string step) => Constant.LogDesignEvent($"AdSpinner:{step}");
}
