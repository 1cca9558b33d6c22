/*
 * Starts the further analytics service, keeps its privacy choices in step with the player's
 * consent and passes ad impressions on to it. UnityPaidEvent reaches it through the static
 * instance. Impressions that come before the service has reported a successful start are dropped,
 * not queued.
 */
namespace Murvilla.Services;

/// <summary>Starts the further analytics service and reports first opens and ad impressions to it, for the whole run.</summary>
public sealed class SolarEngineObject : Behaviour
{
    public static SolarEngineObject? instance { get => field.OrNull(); private set; }

    public bool isSolarEngineInitialized { get; private set; }

    /// <summary>
    /// Built anew at each read, so the AnswerChanged handler sends the consent as it stands at that
    /// moment.
    /// </summary>
    static PrivacyChoices Privacy => new(IsGdprArea: true, Constant.GetConsentValue(), Constant.GetConsentValue());

    public void TrackSolarEngineAdImpression(string adType, AdValue args, string platform)
    {
        if (!isSolarEngineInitialized)
            return;
        // The label must match exactly, or the impression is still sent but with type 0.
        // UnityPaidEvent passes three of these.
        var typeCode = adType switch
        {
            "Rewarded" => 1,
            "AppOpenAd" => 2,
            "Interstitial" => 3,
            "Banner" => 8,
            _ => 0,
        };
        Platform.FurtherAnalytics.TrackAdImpression(
            new(platform, AdUnit.SdkName, AdAppId: "", adType, typeCode, args.Ecpm, "USD", Rendered: true));
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Platform.FurtherAnalytics.PreInitialize(Platform.Settings.AppKey);
        Platform.FurtherAnalytics.Initialize(Platform.Settings.AppKey, Privacy, OnSolarInitCallback);
        UMPConsentManager.AnswerChanged += () => Platform.FurtherAnalytics.SetPrivacy(Privacy);
    }

    void OnSolarInitCallback(int code)
    {
        Log.Info($"KV >> OnSolarInitCallback  code : {code}");
        // Code 0 is success, and only then do impressions and the first-open events go out.
        isSolarEngineInitialized = code == 0;
        if (!isSolarEngineInitialized || !PrefManager.IsFirstGameLaunch)
            return;
        Log.Info($"{PrefManager.IsFirstGameLaunch}        PrefManager.IsFirstGameLaunch");
        Platform.FurtherAnalytics.Track("firstOpen", ("isInit", "true"));
        Platform.FurtherAnalytics.TrackFirst("firstAppOpen");
    }
}
