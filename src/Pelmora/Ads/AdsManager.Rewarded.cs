using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// Every reward is paid for here: by a ticket, by a rewarded ad, or by an interstitial that stands in for one.
public sealed partial class AdsManager
{
    const float RewardedReloadDelay = 1f;

    IFullScreenAd? rewardedAd;
    string RewardedPlacement = "Reward";
    RewardsType requestedReward = RewardsType.None;
    int retryAttemptRewarded;
    bool requestingRewarded;
    bool rewardedInterstitial;
    bool earnedReward;

    /// <summary>Whether there is an ad to pay for a reward; an interstitial will do.</summary>
    public bool IsrAdReady() => rewardedAd is { CanShow: true } || IsiAdReady();

    /// <summary>Grants the reward at once for a ticket, or else after an ad; with no ad, or one closed early, not at all.</summary>
    public void ShowRewardedAd(RewardsType reward, string placement)
    {
        // The screen is free again a frame or two before the last ad's reward has been handed over.
        if (earnedReward || rewardedInterstitial)
            return;
        requestedReward = reward;
        RewardedPlacement = placement;
        if (reward != RewardsType.SkipDailyMission && Round is { totalTickets: > 0 } round)
        {
            round.CheckTickets(-1, "RewardedAd");
            GrantRequestedReward();
            return;
        }

        RewardedStep("ShowCall");
        if (rewardedAd is { CanShow: true })
        {
            RewardedStep("WillDisplay");
            Log.Info($"KV >> Show Rewarded ID is {RewardedId}");
            rewardedAd.Show(NextFrame(OnRewardEarned));
        }
        else
        {
            rewardedInterstitial = true;
            ShowInterstitial();
        }
    }

    public void LoadRewardedAd()
    {
        if (rewardedAd is { CanShow: true })
            return;
        rewardedAd?.Destroy();
        rewardedAd = null;
        if (!MemoryAllows(AllowedAds.RewardedAds) || requestingRewarded)
            return;

        requestingRewarded = true;
        Log.Info("Loading the rewarded ad.");
        RewardedStep("Requested", AdAction.Request);
        Platform.Ads.Load(
            AdFormat.Rewarded,
            RewardedId,
            ad =>
            {
                Log.Info($"Rewarded ad loaded with response : {ad}");
                App.Post(() => OnRewardedLoaded(ad));
            },
            error =>
            {
                Log.Error($"Rewarded ad failed to load an ad with error : {error}");
                App.Post(OnRewardedLoadFailed);
            });
    }

    void LoadRewardedAfter(float seconds)
    {
        Log.Info("Load Rewarded with delay");
        After(seconds, () =>
        {
            Log.Info("Load Rewarded after delay");
            LoadRewardedAd();
        });
    }

    void OnRewardedLoadFailed()
    {
        RewardedStep("NoInventory");
        requestingRewarded = false;
        After(BackOff(++retryAttemptRewarded), LoadRewardedAd);
    }

    void OnRewardedLoaded(IFullScreenAd ad)
    {
        RewardedStep("Loaded", AdAction.Loaded);
        retryAttemptRewarded = 0;
        rewardedAd = ad;
        ad.Paid += value => ForwardRevenue(value, ad.Adapter);
        ad.Clicked += NextFrame(() => RewardedStep("Clicked", AdAction.Clicked));
        ad.Opened += NextFrame(OnRewardedOpened);
        ad.Closed += NextFrame(() => OnRewardedEnded("Closed", action: null));
        ad.FailedToShow += _ => App.Post(OnRewardedFailedToShow);
    }

    // Nothing comes of the press, and the button that made it may have gone: the player is told, as when there is no ad.
    void OnRewardedFailedToShow()
    {
        OnRewardedEnded("FailedShow", AdAction.FailedShow);
        AdPanels.instance?.ShowNoAdNotice();
    }

    void OnRewardedOpened()
    {
        RewardedStep("Displayed", AdAction.Show);
        Time.Scale = 0f;
    }

    void OnRewardEarned()
    {
        RewardedStep("EarnedReward", AdAction.RewardReceived);
        Time.Scale = 1f;
        earnedReward = true;
    }

    void OnRewardedEnded(string step, AdAction? action)
    {
        RewardedStep(step, action);
        Time.Scale = 1f;
        requestingRewarded = false;
        After(RewardedReloadDelay, LoadRewardedAd);
    }

    void GiveUpSubstitute()
    {
        AdPanels.instance?.ShowNoAdNotice();
        EndSubstitute();
    }

    void EndSubstitute()
    {
        rewardedInterstitial = false;
        requestingRewarded = false;
        LoadRewardedAfter(ReloadDelay);
    }

    void HandOverReward()
    {
        if (!earnedReward)
            return;
        earnedReward = false;
        GrantRequestedReward();
    }

    void GrantRequestedReward()
    {
        var reward = requestedReward;
        requestedReward = RewardsType.None;
        nextAd = Time.Now + adDelay;
        Round?.GiveReward(reward);
    }

    void RewardedStep(string step, AdAction? action = null)
    {
        if (action is not null)
            SendAdEvent(action.Value, AdType.RewardedVideo, RewardedPlacement);
        Constant.LogDesignEvent($"Pelmora:Admob:rAd:{step}");
    }
}
