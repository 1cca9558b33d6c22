/*
 * Builds one node tree that holds the ad managers, the waiting screen and the cross-promotion
 * panels, with unit ids taken from the platform settings. Build makes the main manager first,
 * because AddCrossPromotion wires the panels' buttons to its methods and stores the panels in its
 * fields. The remaining managers are attached to the finished root. The waiting screen is a single
 * node that two of the managers share.
 */
using Murvilla.Sdk;
using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>All the ads of a scene of the prank game.</summary>
public static class AdFrontEnd
{
    public static Node Build()
    {
        var units = Platform.Settings.Units;
        var root = new Node("Ads");
        var waitingScreen = root.Add(AdPanelKit.WaitingScreen("WaitingScreen", "Finding an ad..."));
        var ads = root.Add(new AdmobAdsManager
        {
            ADMOB_ANDROID_ID = new(units.Interstitial, units.SecondInterstitial, units.Rewarded, units.SecondRewarded),
            waitingScreen = waitingScreen,
        });
        // Runs before the root is returned, so the manager's panel and picture fields are filled
        // by the time a caller has the tree.
        AddCrossPromotion(root, ads);
        return root.With(
            new AdmobAdsManagerForSecondInter { ADMOB_InterSecondID = units.LoadingInterstitial },
            new AdmobAdsManagerForSecondRewardedAD
            {
                ADMOB_SECOND_REWARDED_AD_ID = units.FootStepRewarded,
                waitingScreen = waitingScreen,
            },
            new AdmobSmartSegmentationManager { ADMOB_SmartSegmentationRewardedId = units.ThirdRewarded },
            new Node("AppOpenAd").With(new AdmobAppOpenAdHandler
            {
                APP_OPEN_AD_KEY = units.AppOpen,
                TEST_AD_KEY = units.AppOpenTest,
                isTest = Platform.Settings.Ads.UseTestIds,
            }));
    }

    static void AddCrossPromotion(Node root, MediationHandler ads)
    {
        // Promotion returns a visible canvas, so it is hidden here until something shows it.
        ads.harrowmeadCP = root.Add(AdPanelKit
            .Promotion("LargeCrossPromotion", ads.ClickHarrowmeadCrossPromotion, ads.CloseHarrowmeadCrossPromotion, out var picture)
            .Hidden().With(new HarrowmeadCrossPromotionHandler()));
        ads.HarrowmeadCPImage = picture;

        // Shares the banner's sort order, which keeps it beneath notices, the waiting screen and
        // full-screen ads.
        ads.smallCP = root.Add(Widgets.Canvas("SmallCrossPromotion", AdLayers.Banner).Hidden());
        var card = ads.smallCP.AddPanel("Card", 300f, 380f).Pinned(Anchor.Right, -200f).PopsIn();
        ads.smallCPImage = card.AddImage("Picture", null, 244f, 244f).At(0f, 42f);
        card.AddAdMark(44f).Pinned(Anchor.TopLeft, 44f, -24f);
        card.AddButton("Install", Palette.Leaf, width: 244f, height: 84f).At(0f, -126f).OnClick(ads.ClickCrossPromotion);
        card.AddIconButton("ClosePromotion", Icons.Close, Palette.Coral, 72f, round: true)
            .Pinned(Anchor.TopRight, -12f, -12f).OnClick(ads.CloseCrossPromotion);

        // ToDictionary throws on a repeated key, so each poster needs a title of its own. The same
        // tile fills both picture arguments.
        root.Add(new ABTesting
        {
            mediationHandler = ads,
            Details = Posters.All.ToDictionary(game => game.Title, game => new GameCP(game.StorePage, game.Tile, game.Tile)),
        });
    }
}
