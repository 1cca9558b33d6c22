/*
 * Starts the ad network and passes the player's consent on to the mediation adapters that report
 * themselves ready. InitializeMediation registers the test devices before it starts the network,
 * and the callback then calls MediationAdapterConsent once for each ready adapter.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// Starting the ad network, for a build in which the prank game has not done so already.
public sealed partial class AdsManager
{
    public static void InitializeMediation()
    {
        Platform.Ads.SetTestDevices(["SIMULATOR", .. Platform.Settings.Ads.TestDevices]);
        Platform.Ads.Initialize(adapters =>
        {
            Log.Info("Mediation Initialized");
            Constant.LogDesignEvent("Pelmora:Admob:Initialized");
            foreach (var adapter in adapters)
            {
                Log.Info($"Adapter: {adapter.ClassName} {(adapter.IsReady ? "is initialized." : "not ready.")}");
                if (adapter.IsReady)
                    MediationAdapterConsent(adapter.ClassName);
            }
        });
    }

    static void MediationAdapterConsent(string className)
    {
        // One consent value is translated into each network's own keys and types. Without consent,
        // pangle gets gdpr_consent 0 and do_not_sell 1, while ironsource gets do_not_sell as the
        // text "true". Matching is case-sensitive and the first hit wins; a class name that
        // matches nothing is passed over without a log line.
        var consent = Constant.GetConsentValue();
        if (className.Contains("unity"))
            Tell("unity", ("gdpr.consent", consent));
        else if (className.Contains("applovin"))
            Tell("applovin", ("has_user_consent", consent), ("do_not_sell", !consent));
        else if (className.Contains("ironsource"))
            Tell("ironsource", ("consent", consent), ("do_not_sell", consent ? "false" : "true"));
        else if (className.Contains("pangle"))
            Tell("pangle", ("gdpr_consent", consent ? 1 : 0), ("do_not_sell", consent ? 0 : 1));
        else if (className.Contains("vungle"))
            Tell("vungle");

        static void Tell(string network, params ReadOnlySpan<(string Key, object Value)> values)
        {
            foreach (var (key, value) in values)
                Platform.Ads.SetPrivacy(network, key, value);
            Log.Info($"KV >> {network} adapter: {values.Length} privacy values sent");
        }
    }
}
