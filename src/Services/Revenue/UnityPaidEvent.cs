/*
 * Reports the revenue of a paid ad to the analytics and attribution services. Each public handler
 * supplies only the labels and the design event of its unit, and Forward does the sending. With
 * Constant.UsePaidEvent off, nothing but the first log line is written.
 */
namespace Murvilla.Services;

/// <summary>
/// Forwards what each ad earned to the analytics services. It belongs to no scene, because an interstitial between
/// two levels is paid for after the scene that showed it has gone.
/// </summary>
public static class UnityPaidEvent
{
    public static void InterstitialAd_OnPaidEvent(AdValue value, string network) =>
        Forward(value, network, "iad", "iAd", "Interstitial", AdmobGAEvents.InterstitialAdPaidEvent);

    /// <summary>
    /// The second unit has its own tag, unit label and design event but keeps "Interstitial" as its
    /// ad label, because SolarEngineObject would give "iAd2nd" type 0.
    /// </summary>
    public static void scndInterstitialAd_OnPaidEvent(AdValue value, string network) =>
        Forward(value, network, "iad2nd", "iAd2nd", "Interstitial", AdmobGAEvents.scndInterstitialAdPaidEvent);

    public static void RewardedAd_OnPaidEvent(AdValue value, string network) =>
        Forward(value, network, "rad", "rAd", "Rewarded", AdmobGAEvents.RewardedAdPaidEvent);

    public static void ScndRewardedAd_OnPaidEvent(AdValue value, string network) =>
        Forward(value, network, "rad2nd", "rAd2nd", "Rewarded", AdmobGAEvents.Rewarded2ndAdPaidEvent);

    public static void AppOpen_OnPaidEvent(AdValue value, string network) =>
        Forward(value, network, "AppOpenAd", "AppOpenAd", "AppOpenAd", AdmobGAEvents.AppOpenAd_PaidEvent);

    static void Forward(AdValue value, string network, string logTag, string unitLabel, string adLabel, AdmobGAEvents designEvent)
    {
        Logger.Log($"KV >> Admob:{logTag}:PaidEvent");
        if (!Constant.UsePaidEvent)
            return;

        Log.Info($"KV >> HandleAdPaidEvent _{network}");
        Log.Info($"Value: {value.Amount}");
        Platform.MobileAnalytics.LogEvent(
            "paid_ad_impression",
            ("value", value.Amount), ("currency", value.Currency), ("precision", value.Precision),
            ("adunitid", unitLabel), ("network", network));
        Platform.Attribution.AdRevenue("Admob", value.Currency, value.Amount, network);
        // Without a living SolarEngineObject this one report is skipped and the others still go
        // out.
        SolarEngineObject.instance?.TrackSolarEngineAdImpression(adLabel, value, network);
        AdmobGA_Helper.GA_Log(designEvent);
    }
}
