/*
 * Loads the banner, shows the strip it lies on and reports its progress to analytics.
 * LoadCustomBanner replaces any earlier view and wires up its events, which all but revenue come
 * back through App.Post. A successful load goes on to ShowBannerAd, and a failed one is scheduled
 * again. The banner switch in AnalyticsAdsManager is checked both when a load is scheduled and
 * when the banner is to be shown.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// The banner along the bottom. The game as shipped does not start it.
public sealed partial class AdsManager
{
    const float BannerRetryDelay = 1.5f;

    IBanner? bannerView;
    bool bannerRequested;
    bool bannerDisplayed;

    public bool bannerLoaded { get; private set; }

    string BannerAdUnitId => IdInUse(BannerId, BannerTestId);

    /// <summary>
    /// With no AnalyticsAdsManager alive the pattern fails, so the banner counts as switched off.
    /// It also does until the switches are read, because hideBannerCheck starts out true.
    /// </summary>
    static bool IsBannerSwitchOn => AnalyticsAdsManager.instance is { hideBannerCheck: false };

    public void InitializeBannerAds(float delay)
    {
        if (IsBannerSwitchOn)
            After(delay, () => LoadCustomBanner(BannerAdUnitId));
    }

    public void LoadCustomBanner(string adUnitId)
    {
        // The old view goes before the memory check, so a device that may no longer load banners
        // ends up with none.
        DestroyBannerAd();
        if (!MemoryAllows(AllowedAds.Banner))
            return;

        BannerStep("Requested", AdAction.Request);
        var banner = bannerView = Platform.Ads.CreateBanner(adUnitId);
        banner.Loaded += NextFrame(OnBannerLoaded);
        banner.LoadFailed += _ => App.Post(OnBannerLoadFailed);
        banner.Paid += value => ForwardRevenue(value, banner.Adapter);
        banner.Clicked += NextFrame(() => BannerStep("Clicked", AdAction.Clicked));
        banner.Opened += NextFrame(() => BannerStep("Opening", AdAction.Undefined));
        banner.Closed += NextFrame(() => BannerStep("Closed"));
        banner.Load();
    }

    public void ShowBannerAd()
    {
        if (!IsBannerSwitchOn || !bannerRequested || bannerDisplayed)
            return;
        AdPanels.instance?.bannerImage.Active = true;
        if (bannerView is null)
        {
            Log.Error(nameof(ShowBannerAd));
            LoadCustomBanner(BannerAdUnitId);
            return;
        }
        bannerDisplayed = true;
    }

    public void HideBannerAd()
    {
        AdPanels.instance?.bannerImage.Active = false;
        bannerView?.Hide();
        bannerLoaded = false;
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null)
            return;
        Log.Info("Destroying banner ad.");
        bannerView.Destroy();
        bannerView = null;
    }

    void LoadBannerWithDelay(float delay)
    {
        bannerRequested |= IsBannerSwitchOn;
        InitializeBannerAds(delay);
    }

    void OnBannerLoaded()
    {
        bannerLoaded = true;
        BannerStep("Loaded", AdAction.Loaded);
        AdPanels.instance?.bannerImage.Active = true;
        ShowBannerAd();
    }

    void OnBannerLoadFailed()
    {
        BannerStep("NoInventory", AdAction.FailedShow);
        // The wait is the same after each failure, unlike the growing one for interstitials.
        LoadBannerWithDelay(BannerRetryDelay);
    }

    static void BannerStep(string step, AdAction? action = null)
    {
        // Without an action, as for "Closed", only the design event is logged.
        if (action is not null)
            SendAdEvent(action.Value, AdType.Banner, "BottomCenter");
        Constant.LogDesignEvent($"Pelmora:Admob:bAd:{step}");
    }
}
