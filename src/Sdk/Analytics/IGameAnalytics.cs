namespace Murvilla.Sdk;

/// <summary>The game-analytics service, with its own remote configuration.</summary>
public interface IGameAnalytics
{
    event Action? RemoteConfigUpdated;

    /// <summary>Whether <see cref="Initialize"/> has been called. Until then the service holds what it is sent.</summary>
    bool IsInitialized { get; }

    void Initialize();

    void Design(string path);

    void Progression(ProgressionStatus status, string world, string point, string phase, int prize);

    void Ad(AdAction action, AdType type, string sdkName, string placement, NoAdReason? reason = null);

    void StartTimer(string name);

    /// <summary>The whole seconds since the timer was started.</summary>
    long StopTimer(string name);

    string RemoteValue(string key, string whenUnset);
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public enum AdAction
{
    Undefined,
    Request,
    Loaded,
    Show,
    Clicked,
    FailedShow,
    RewardReceived,
}

public enum AdType
{
    Interstitial,
    RewardedVideo,
    OfferWall,
    Banner,
}

public enum NoAdReason
{
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}
