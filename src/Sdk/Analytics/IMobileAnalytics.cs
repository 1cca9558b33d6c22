namespace Murvilla.Sdk;

/// <summary>The mobile analytics service, with its own remote configuration.</summary>
public interface IMobileAnalytics
{
    /// <summary>Calls back with what is missing, or with null when the service can run.</summary>
    void CheckDependencies(Action<string?> completed);

    /// <summary>Starts the service. Until then it holds what it is sent.</summary>
    void EnableCollection();

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    /// <summary>Fetches from the server, never from a cache. The values count once they are activated.</summary>
    void FetchRemoteConfig(Action<FetchResult> completed);

    void ActivateRemoteConfig(Action completed);

    /// <summary>The activated value, or an empty text.</summary>
    string RemoteValue(string key);
}

public enum FetchStatus
{
    Success,
    Pending,
    Cancelled,
    Throttled,
    Error,
}

public sealed record FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
