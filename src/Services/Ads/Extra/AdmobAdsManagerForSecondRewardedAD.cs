/*
 * Connects a RewardedUnit, which holds the ad, to a RewardedFlow, which handles showing it with
 * the waiting screen. OnCreate builds both and links their events; ads are then requested two
 * seconds after the start and two seconds after each close. A failed load only passes its error to
 * the flow here.
 */
namespace Murvilla.Services;

/// <summary>The rewarded unit for footprint hints.</summary>
public sealed class AdmobAdsManagerForSecondRewardedAD : Behaviour
{
    const float LoadDelay = 2f;

    RewardedUnit rewardBasedVideo = null!;
    RewardedFlow rewarded = null!;

    /// <summary>Told false when a request starts and true when an ad has loaded.</summary>
    public event Action<bool>? rewadTypeForFootPrints;

    public static AdmobAdsManagerForSecondRewardedAD? instance { get => field.OrNull(); private set; }

    public required string ADMOB_SECOND_REWARDED_AD_ID { get; init; }
    public required Node waitingScreen { get; init; }
    public float waitBetweenRewardedNotLoadedRequest { get; init; } = 3f;

    /// <summary>No requests go out while this is set.</summary>
    public bool rAD_LoadTest_Off { get; set; }

    public AdLoadingStatus rAdStatus => rewardBasedVideo.Status;

    public bool IsRewardedAdReady() => rewardBasedVideo.IsReady;

    public void LoadRewardedVideo()
    {
        // The flow receives this method as its way to load, so the switch holds back its requests
        // too.
        if (!rAD_LoadTest_Off)
            rewardBasedVideo.Load();
    }

    /// <inheritdoc cref="MediationHandler.ShowRewardedVideo"/>
    public void ShowRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading) =>
        rewarded.Show(rewardBasedVideo, new(reward, onAdShown, onRewardNotGiven), shouldShowRuntimeLoading);

    protected override void OnCreate()
    {
        // An instance that is already set stays in place; a later copy still builds and loads its
        // own unit, but is not reached through this property.
        instance ??= this;
        rewardBasedVideo = new(this, AdUnitProfile.FootStepRewarded, ADMOB_SECOND_REWARDED_AD_ID);
        rewarded = new(this, rewardBasedVideo, LoadRewardedVideo, waitingScreen, waitBetweenRewardedNotLoadedRequest);
        rewardBasedVideo.Requested += () => rewadTypeForFootPrints?.Invoke(false);
        rewardBasedVideo.Loaded += () => rewadTypeForFootPrints?.Invoke(true);
        rewardBasedVideo.LoadFailed += error => rewarded.latestRewardedErrorMessage = error;
        rewardBasedVideo.Closed += LoadSoon;
    }

    protected override void OnStart() => LoadSoon();

    void LoadSoon() => After(LoadDelay, LoadRewardedVideo);
}
