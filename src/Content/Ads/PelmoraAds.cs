/*
 * Sets up the mini game's ads in two trees: Managers holds the long-lived components with their
 * unit ids, timings and the ads allowed per class of device, and Panels holds the notices of one
 * play scene. CrossPromotionPopup is passed to the ads manager as a function, so no popup exists
 * until it is called. Each call then builds a new one.
 */
using Murvilla.Pelmora;
using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>The mini game's ad manager and its panels.</summary>
public static class PelmoraAds
{
    /// <summary>
    /// The base for all device classes but the critical one, which gets rewarded ads alone.
    /// Fallback interstitials join from the standard class, banners and app-open ads only at the
    /// high end.
    /// </summary>
    const AllowedAds Essential = AllowedAds.RewardedAds | AllowedAds.Interstitials;

    /// <summary>The managers that outlive the scene; those of a later scene give way to the first.</summary>
    public static Node Managers()
    {
        var (units, settings) = (Platform.Settings.Units, Platform.Settings.Ads);
        return new Node("PelmoraAds").With(
            new Node("AdSwitches").With(new AnalyticsAdsManager()),
            new Node("LowMemoryHandler").With(new LowMemoryHandler
            {
                criticalDeviceAds = AllowedAds.RewardedAds,
                lowEndDeviceAds = Essential,
                standardDeviceAds = Essential | AllowedAds.FallbackiAd,
                highEndDeviceAds = Essential | AllowedAds.FallbackiAd | AllowedAds.Banner | AllowedAds.AppOpen,
            }),
            new Node("AdsManager").With(new AdsManager
            {
                InterstitialId = units.PelmoraInterstitial,
                FallbackId = units.PelmoraFallback,
                RewardedId = units.PelmoraRewarded,
                BannerId = units.PelmoraBanner,
                FallbackTestId = units.PelmoraFallbackTest,
                BannerTestId = units.PelmoraBannerTest,
                getTestIds = settings.UseTestIds,
                canShowAutoIAds = settings.AutomaticInterstitials,
                nextIAdShowInterval = 60f,
                adDelay = 30f,
                CP = CrossPromotionPopup,
            }));
    }

    /// <summary>The panels that belong in the play scene.</summary>
    public static Node Panels()
    {
        var root = new Node("AdPanels");
        // Add returns the canvas, but the chain ends on the plate: the plate is what gets hidden
        // and handed over, while its canvas stays active.
        var notice = root.Add(Widgets.Canvas("Notices", AdLayers.Notice)).AddPlate("NoAdNotice", 820f, 170f).Node.Hidden();
        notice.AddIcon(Icons.Ad, 110f).At(-310f, 5f);
        notice.AddText("No ad is ready yet.\nTry again in a moment!", 46f, 580f, 130f).At(70f, 5f);
        // One step under the banner's sort order, 599 against 600, so a banner covers this backing
        // once it appears.
        var underBanner = root.Add(Widgets.Canvas("UnderBanner", AdLayers.Banner - 1));
        return root.With(new AdPanels
        {
            adNotLooded = notice,
            adloadPanel = root.Add(AdPanelKit.AdBreak("AdWait", "Loading an ad...", out _)),
            bannerImage = underBanner.AddDimmer("BannerPlace", 1f).AlongBottom().Hidden(),
        });
    }

    static Node CrossPromotionPopup()
    {
        // The title is fixed, so the link and the picture both come from the Dashmerle poster.
        var poster = Posters.Of(PromotedTitle.Dashmerle);
        // Made before the popup because the popup's buttons need its methods, and attached to the
        // popup only afterwards.
        var promotion = new CrossPromotions { cpLink = poster.StorePage };
        var popup = AdPanelKit.Promotion("CrossPromotion", promotion.InstallCpGame, promotion.CloseCpPanel, out var picture);
        // Promotion creates the picture without a sprite, so it must be set here.
        picture.Sprite = poster.Tile;
        return popup.With(promotion);
    }
}
