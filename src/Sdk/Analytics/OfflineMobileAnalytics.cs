/*
 * Writes mobile-analytics events to the shared journal, held until EnableCollection, and serves
 * remote values in two steps. FetchRemoteConfig fills one dictionary, and RemoteValue reads
 * another that changes only when ActivateRemoteConfig is called.
 */
namespace Murvilla.Sdk;

sealed class OfflineMobileAnalytics : IMobileAnalytics
{
    const string Service = "mobile-analytics";

    readonly Settings settings;
    readonly PretendServer server;
    readonly AnalyticsJournal journal;
    Dictionary<string, string?> fetched = [];
    Dictionary<string, string?> active = [];

    public OfflineMobileAnalytics(Settings settings, PretendServer server, AnalyticsJournal journal)
    {
        (this.settings, this.server, this.journal) = (settings, server, journal);
        journal.HoldUntilStarted(Service);
    }

    public void CheckDependencies(Action<string?> completed) => App.Post(() => completed(null));

    public void EnableCollection() => journal.Start(Service);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        journal.Write(Service, name, parameters);

    public void FetchRemoteConfig(Action<FetchResult> completed) => server.Answer(() =>
    {
        // A failed fetch keeps the values fetched before. A successful one builds a new
        // dictionary, so the active values stay untouched until the next activation.
        if (settings.Reachable)
            fetched = new(settings.Remote);
        completed(new FetchResult(settings.Reachable ? FetchStatus.Success : FetchStatus.Error));
    });

    public void ActivateRemoteConfig(Action completed)
    {
        active = fetched;
        App.Post(completed);
    }

    /// <summary>
    /// Before the first activation every key gives an empty text, as a null value does later.
    /// </summary>
    public string RemoteValue(string key) => active.GetValueOrDefault(key) ?? "";
}
