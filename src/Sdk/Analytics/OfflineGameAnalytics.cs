/*
 * Writes game-analytics events to the shared journal, held from construction until Initialize
 * starts the service. Remote values come straight from the settings and need no start, while
 * timers live in memory by name.
 */
namespace Murvilla.Sdk;

sealed class OfflineGameAnalytics : IGameAnalytics
{
    const string Service = "game-analytics";

    readonly Settings settings;
    readonly PretendServer server;
    readonly AnalyticsJournal journal;
    readonly Dictionary<string, float> timers = [];

    public OfflineGameAnalytics(Settings settings, PretendServer server, AnalyticsJournal journal)
    {
        (this.settings, this.server, this.journal) = (settings, server, journal);
        journal.HoldUntilStarted(Service);
    }

    public event Action? RemoteConfigUpdated;

    public bool IsInitialized => journal.IsStarted(Service);

    public void Initialize()
    {
        // A repeated call neither restarts the journal nor raises RemoteConfigUpdated again.
        if (IsInitialized)
            return;
        journal.Start(Service);
        server.Answer(() =>
        {
            // Read when the answer arrives, not when it was asked for; offline, the event is not
            // raised.
            if (settings.Reachable)
                RemoteConfigUpdated?.Invoke();
        });
    }

    public void Design(string path) => journal.Write(Service, "design", ("path", path));

    public void Progression(ProgressionStatus status, string world, string point, string phase, int prize) =>
        journal.Write(
            Service, "progression",
            ("status", status), ("world", world), ("point", point), ("phase", phase), ("prize", prize));

    public void Ad(AdAction action, AdType type, string sdkName, string placement, NoAdReason? reason = null)
    {
        (string, object)[] fields = [("action", action), ("type", type), ("sdk", sdkName), ("placement", placement)];
        journal.Write(Service, "ad", reason is null ? fields : [.. fields, ("reason", reason)]);
    }

    public void StartTimer(string name) => timers[name] = Time.RealNow;

    /// <summary>
    /// Removing the timer makes a second stop return 0, as an unknown name does. The cast drops the
    /// fraction, so 2.9 seconds give 2.
    /// </summary>
    public long StopTimer(string name) => timers.Remove(name, out var started) ? (long)(Time.RealNow - started) : 0;

    /// <summary>
    /// A missing key and a null value both give whenUnset; an empty text is returned as it is.
    /// </summary>
    public string RemoteValue(string key, string whenUnset) => settings.Remote.GetValueOrDefault(key) ?? whenUnset;
}
