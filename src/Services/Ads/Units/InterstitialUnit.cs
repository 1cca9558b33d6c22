/*
 * Presents an interstitial when one is loaded and otherwise reports the miss, with the last load
 * error as its reason. The overrides let the base class handle opening, clicking and closing first
 * and then add the log lines and events of this format.
 */
namespace Murvilla.Services;

sealed class InterstitialUnit(Component owner, AdUnitProfile profile, string unitId)
    : AdUnit(owner, profile, unitId, AdFormat.Interstitial)
{
    /// <param name="latestError">The last load error, which is given as the reason when there is no ad.</param>
    public void Show(string? latestError)
    {
        // An interstitial earns nothing, so no reward callback goes along.
        if (IsReady)
            Present(rewardEarned: null);
        else
            ReportNoAd(Profile.Placement, latestError);
    }

    protected override void LogLoaded(IFullScreenAd loaded) => Log.Info($"{Profile.Title} ad loaded.");

    protected override void LogLoadFailed(string error) => Log.Error($"{Profile.FullTitle} ad failed to load with error: {error}");

    protected override void OnOpened()
    {
        base.OnOpened();
        Logger.Log($"KV >> AdEvent:{Profile.ShownTag}:Show");
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        Step("Clicked", Profile.Events.Success);
        SendAdEvent(AdAction.Clicked, Profile.Placement);
        LogAdEvent("LeaveApplication");
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Logger.Log("KV >> On Ad Closed");
    }
}
