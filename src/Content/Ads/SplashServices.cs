using Murvilla.Foundation;
using Murvilla.Prank;
using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>The consent gate, and behind it everything that the splash starts. No service hears of a player who has not answered.</summary>
public static class SplashServices
{
    /// <param name="shownAfterConsent">Hidden parts of the splash that appear once the gate is passed.</param>
    public static Node Build(params Node[] shownAfterConsent)
    {
        var root = new Node("SplashServices");
        var consent = root.Add(new Node("Consent"));
        consent.Add(new UMPConsentManager { loadingScreen = consent.Add(AdPanelKit.WaitingScreen("ConsentLoading", "One moment...")) });

        var services = root.Add(new Node("Services")).Hidden().With(
            new GameAnalyticsRemoteConfigs(),
            new FirebaseInit(),
            new FirebaseRemoteConfigHandler(),
            new MobileNotificationManager(),
            new SceneLoader(),
            new Node("FurtherAnalytics").With(new SolarEngineObject()),
            new Node("Reminders").With(new LocalNotificationManager(), new MakeLiveObjects()));
        root.Add(new Node("Gate")).Add(new CCPAHandler { splashItems = [services, .. shownAfterConsent] });
        return root;
    }
}
