namespace Murvilla.Sdk;

sealed class OfflineMobileAnalytics(Settings settings, PretendServer server, AnalyticsJournal journal) : IMobileAnalytics
{
    Dictionary<string, string?> fetched = [];
    Dictionary<string, string?> active = [];
    bool isCollecting;

    public void CheckDependencies(Action<string?> completed) => App.Post(() => completed(null));

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (isCollecting)
            journal.Write("mobile-analytics", name, parameters);
    }

    public void FetchRemoteConfig(Action<FetchResult> completed) => server.Answer(() =>
    {
        if (settings.Reachable)
            fetched = new(settings.Remote);
        completed(new FetchResult(settings.Reachable ? FetchStatus.Success : FetchStatus.Error));
    });

    public void ActivateRemoteConfig(Action completed)
    {
        active = fetched;
        App.Post(completed);
    }

    public string RemoteValue(string key) => active.GetValueOrDefault(key) ?? "";
}
