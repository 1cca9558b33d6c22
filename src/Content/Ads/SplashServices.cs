using Murvilla.Content.Prank;
using Murvilla.Foundation;
using Murvilla.Prank;
using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>The consent gate, and behind it all that the splash starts: no service runs while the form is up.</summary>
public static class SplashServices
{
    /// <param name="shownAfterConsent">Hidden parts of the splash that appear once the gate is passed.</param>
    public static Node Build(params Node[] shownAfterConsent)
    {
        var root = new Node("SplashServices");
        var consent = root.Add(new Node("Consent"));
        var loadingScreen = consent.Add(AdPanelKit.WaitingScreen("ConsentLoading", "One moment..."));
        consent.Add(new UMPConsentManager { loadingScreen = loadingScreen });

        var services = root.Add(new Node("Services")).Hidden().With(
            new GameAnalyticsRemoteConfigs(),
            new FirebaseInit(),
            new FirebaseRemoteConfigHandler(),
            new MobileNotificationManager(),
            new SceneLoader { CostumeDatas = Wardrobe.Records },
            new Node("FurtherAnalytics").With(new SolarEngineObject()),
            new Node("Reminders").With(new LocalNotificationManager(), new MakeLiveObjects()));
        root.Add(new Node("Gate")).Add(new CCPAHandler { splashItems = [services, .. shownAfterConsent] });
        return root;
    }
}
