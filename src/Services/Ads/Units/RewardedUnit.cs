/*
 * Presents a rewarded ad and runs the caller's reward before the reports about it. Opening the ad
 * starts a timer and closing it stops the timer and logs the seconds.
 */
namespace Murvilla.Services;

sealed class RewardedUnit(Component owner, AdUnitProfile profile, string unitId)
    : AdUnit(owner, profile, unitId, AdFormat.Rewarded)
{
    /// <summary>Shows the loaded ad; <paramref name="earned"/> is told if the player watches it to its end.</summary>
    public void Show(Action earned) => Present(() =>
    {
        Logger.Log("KV >> give reward to user after watching rAd");
        // The reward comes first, so an exception thrown in it would leave the events below
        // unsent.
        earned();
        AdmobGA_Helper.GA_Log(Profile.Events.Success);
        SendAdEvent(AdAction.RewardReceived, Profile.Placement);
        LogAdEvent("RewardReceived");
    });

    protected override void LogLoaded(IFullScreenAd loaded) => Log.Info($"{Profile.Title} ad loaded with response : {loaded}");

    protected override void LogLoadFailed(string error) =>
        Log.Error($"{Profile.FullTitle} ad failed to load an ad with error : {error}");

    protected override void OnOpened()
    {
        base.OnOpened();
        Platform.GameAnalytics.StartTimer(Profile.ShownPlacement);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // The key must be the one that OnOpened started the timer with.
        var seconds = Platform.GameAnalytics.StopTimer(Profile.ShownPlacement);
        LogAdEvent("Close");
        LogAdEvent($"CloseTime:{seconds}");
    }

    protected override void OnFailedToShow(string error)
    {
        base.OnFailedToShow(error);
        // With this status RewardedFlow's wait requests a new load instead of taking one to be
        // under way.
        Status = AdLoadingStatus.NotLoaded;
        LogStep("FailedToShow");
    }
}
