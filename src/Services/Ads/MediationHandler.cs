namespace Murvilla.Services;

/// <summary>The prank game's one way to its ads. It lives and ends with a scene of the house.</summary>
public abstract class MediationHandler : Behaviour
{
    public static event Action? onAdsInitialized_Event;

    /// <summary>The front end of the newest scene.</summary>
    public static MediationHandler Instance { get; private set; } = null!;

    /// <summary>The gate of <see cref="ShowAd"/>, <see cref="LoadAd"/> and the cross-promotion.</summary>
    public bool isOpenBidding { get; set; } = true;

    /// <summary>How long the waiting screen waits for a rewarded ad, in seconds.</summary>
    public float waitBetweenRewardedNotLoadedRequest { get; init; } = 3f;

    public Node smallCP { get; set; } = null!;
    public Node harrowmeadCP { get; set; } = null!;
    public Image smallCPImage { get; set; } = null!;
    public Image HarrowmeadCPImage { get; set; } = null!;
    public string DefaultAndroidCPURL { get; set; } = "";

    public abstract AdLoadingStatus iAdStatus { get; }
    public abstract AdLoadingStatus iAdStatus2 { get; }
    public abstract AdLoadingStatus rAdStatus { get; }
    public abstract AdLoadingStatus rAdStatus2 { get; }

    public abstract bool IsInterstitialAdReady();
    public abstract bool Is2ndInterstitialAdReady();
    public abstract bool IsVideoAdReady();
    public abstract bool IsRewardedAdReady();
    public abstract bool Is2ndRewardedAdReady();

    public abstract void LoadInterstitial();
    public abstract void Load1stInterstitial();
    public abstract void Load2ndInterstitial();
    public abstract void LoadVideo();
    public abstract void LoadRewardedVideo();
    public abstract void Load1stRewardedVideo();
    public abstract void Load2ndRewardedVideo();

    /// <summary>Shows whichever interstitial is ready, or else requests them.</summary>
    public abstract void ShowInterstitial();
    public abstract void Show1stInterstitial();
    public abstract void Show2ndInterstitial();
    public abstract void ShowVideo();

    /// <param name="reward">Runs once, after the ad has been watched to its end.</param>
    /// <param name="onAdShown">Runs just before the ad appears.</param>
    /// <param name="onRewardNotGiven">Runs when there is no ad; not when the player closes one early.</param>
    /// <param name="placement">The caller's label. Analytics events carry the unit's own placement instead.</param>
    /// <param name="shouldShowRuntimeLoading">With no ad ready, wait for one behind the waiting screen.</param>
    public abstract void ShowRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading);

    /// <inheritdoc cref="ShowRewardedVideo"/>
    public abstract void Show2ndRewardedVideo(
        Action? reward, Action? onAdShown, Action? onRewardNotGiven, string placement, bool shouldShowRuntimeLoading);

    /// <summary>
    /// Whether <see cref="ShowInterstitial"/>, called now, puts an interstitial on screen. Whatever promises its ad asks
    /// this first.
    /// </summary>
    public bool WillShowInterstitial() =>
        IsInterstitialAdReady() || (Constant.is2ndInterstitial && Is2ndInterstitialAdReady());

    /// <summary>
    /// Whether <see cref="ShowAd"/>, called now, puts a full-screen ad up: an interstitial or the cross-promotion in its
    /// place, once the run's first-ad rule lets it through. Whatever promises that ad asks this first.
    /// </summary>
    public bool WillShowAd() =>
        isOpenBidding && Constant.FirstTimeAdShow && (WillShowInterstitial() || CrossPromotionStandsIn);

    /// <summary>An interstitial or the cross-promotion, except for the first that is asked for in a run.</summary>
    public void ShowAd()
    {
        if (!isOpenBidding)
            return;
        if (Constant.FirstTimeAdShow)
        {
            ShowAdForMultiplayer();
            return;
        }
        Constant.LogDesignEvent("Admob:iAd:FirstTimeAdNotShown");
        Constant.FirstTimeAdShow = true;
    }

    public void LoadAd()
    {
        if (!isOpenBidding || !IsInterstitialAdReady())
            LoadAdForMultiplayer();
    }

    public void LoadAdForMultiplayer()
    {
        if (isOpenBidding)
            LoadInterstitial();
        else
            LoadVideo();
    }

    public void LoadAdForTeaserMode() => LoadAdForMultiplayer();

    /// <summary>An interstitial of either unit, or the large cross-promotion in its place while new ones are asked for.</summary>
    public void ShowAdForMultiplayer()
    {
        if (isOpenBidding && WillShowInterstitial())
            ShowInterstitial();
        else if (!isOpenBidding && IsVideoAdReady())
            ShowVideo();
        else
        {
            ShowHarrowmeadCrossPromotion();
            LoadAdForMultiplayer();
        }
    }

    public void ShowAdForTeaserMode() => ShowAdForMultiplayer();

    public void ShowHarrowmeadCrossPromotion()
    {
        if (!CrossPromotionStandsIn)
            return;
        Constant.LogDesignEvent("CrossPromotion:HarrowmeadCP:Show");
        // In place of an interstitial, it stays up as one would while the caller goes on, often to another scene.
        harrowmeadCP.KeepAcrossScenes();
        harrowmeadCP.Active = true;
    }

    public void ClickHarrowmeadCrossPromotion()
    {
        Constant.LogDesignEvent("CrossPromotion:HarrowmeadCP:Click");
        Device.OpenUrl(DefaultAndroidCPURL);
        HideHarrowmeadCrossPromotion();
    }

    public void CloseHarrowmeadCrossPromotion()
    {
        Constant.LogDesignEvent("CrossPromotion:HarrowmeadCP:Close");
        HideHarrowmeadCrossPromotion();
    }

    public void ClickCrossPromotion()
    {
        Device.OpenUrl(DefaultAndroidCPURL);
        Constant.LogDesignEvent("CrossPromotion:SmallCP:Click");
        CloseCrossPromotion();
    }

    public void CloseCrossPromotion() => smallCP.Active = false;

    bool CrossPromotionStandsIn => Constant.isInternetReachable && isOpenBidding && !IsInterstitialAdReady();

    // Back into its scene, or gone if that scene has been left meanwhile.
    void HideHarrowmeadCrossPromotion()
    {
        harrowmeadCP.Active = false;
        if (IsDestroyed)
            harrowmeadCP.Destroy();
        else
            harrowmeadCP.SetParent(Node);
    }

    protected static void AnnounceInitialized() => onAdsInitialized_Event?.Invoke();

    protected override void OnCreate() => Instance = this;
}
