/*
 * Offers one RewardedUnit with a plain show call: either the ad is ready and appears, or the
 * caller is told at once that there is none. OnCreate builds the unit and must run before anything
 * else is used. OnStart requests one ad after a second; this class asks for no replacement itself,
 * so callers do that through LoadRewardedVideo_SmartSegmantation.
 */
namespace Murvilla.Services;

/// <summary>The third rewarded unit. It reports under the first unit's names, and has no toast and no waiting screen.</summary>
public sealed class AdmobSmartSegmentationManager : Behaviour
{
    const float FirstLoadDelay = 1f;

    RewardedUnit SmartSegmentationRewardVideo = null!;

    public static AdmobSmartSegmentationManager? instance { get => field.OrNull(); private set; }

    public required string ADMOB_SmartSegmentationRewardedId { get; init; }

    public AdLoadingStatus rAdStatus_smartsegmentation => SmartSegmentationRewardVideo.Status;

    public void LoadRewardedVideo_SmartSegmantation() => SmartSegmentationRewardVideo.Load();

    public bool IsRewardedAdReady_smartsegmentation() => SmartSegmentationRewardVideo.IsReady;

    /// <summary>
    /// True once a load has failed, and false again when the next request sets the status to
    /// Loading.
    /// </summary>
    public bool NoInventory() => rAdStatus_smartsegmentation == AdLoadingStatus.NoInventory;

    /// <inheritdoc cref="MediationHandler.ShowRewardedVideo"/>
    public void ShowRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading)
    {
        if (!SmartSegmentationRewardVideo.IsReady)
        {
            onRewardNotGiven?.Invoke();
            return;
        }
        onAdShown?.Invoke();
        // The reward goes through After with a zero delay, so it does not run inside the ad's own
        // callback.
        SmartSegmentationRewardVideo.Show(() => After(0f, () => reward?.Invoke()));
    }

    protected override void OnCreate()
    {
        instance = this;
        SmartSegmentationRewardVideo = new(this, AdUnitProfile.FirstRewarded, ADMOB_SmartSegmentationRewardedId);
        SmartSegmentationRewardVideo.Paid += UnityPaidEvent.RewardedAd_OnPaidEvent;
        SmartSegmentationRewardVideo.FailedToShow += error => Log.Info($"failed to show {error}");
    }

    protected override void OnStart() => After(FirstLoadDelay, LoadRewardedVideo_SmartSegmantation);
}
