/*
 * Builds the offline services and holds them for the whole program. Start must run before any
 * service is used; it reads the settings first, then hands the same settings, server and journal
 * to the services that need them.
 */
namespace Murvilla.Sdk;

/// <summary>The outside services. Each is served by a stand-in that works offline.</summary>
public static class Platform
{
    public static Settings Settings { get; private set; } = new();
    /// <summary>
    /// This and the other services are null until Start has run, although their types do not say
    /// so; only Settings has a value earlier.
    /// </summary>
    public static IAds Ads { get; private set; } = null!;
    public static IConsent Consent { get; private set; } = null!;
    public static IGameAnalytics GameAnalytics { get; private set; } = null!;
    public static IMobileAnalytics MobileAnalytics { get; private set; } = null!;
    public static IAttribution Attribution { get; private set; } = null!;
    public static IFurtherAnalytics FurtherAnalytics { get; private set; } = null!;
    public static IChannelNotifications ChannelNotifications { get; private set; } = null!;
    public static IDelayedNotifications DelayedNotifications { get; private set; } = null!;
    public static IHaptics Haptics { get; private set; } = null!;

    /// <exception cref="StartupException">settings.json is malformed.</exception>
    public static void Start(IServiceScreens screens)
    {
        // Comes first because a malformed file throws here, before any service or server node
        // exists.
        Settings = SettingsFile.Read(App.DataFolder);
        Settings.Machine.Describe();
        var journal = new AnalyticsJournal();
        var server = PretendServer.Start();
        Ads = new OfflineAds(Settings, server, journal, screens);
        Consent = new OfflineConsent(Settings, server, screens);
        GameAnalytics = new OfflineGameAnalytics(Settings, server, journal);
        MobileAnalytics = new OfflineMobileAnalytics(Settings, server, journal);
        Attribution = new OfflineAttribution(journal);
        FurtherAnalytics = new OfflineFurtherAnalytics(journal);
        // The name becomes part of the file name, as in notifications-channel.jsonl, so the two
        // schedules do not overwrite each other.
        ChannelNotifications = new NotificationSchedule("channel");
        DelayedNotifications = new NotificationSchedule("delayed");
        Haptics = new LoggedHaptics();
    }
}
