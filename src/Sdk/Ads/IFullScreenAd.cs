namespace Murvilla.Sdk;

/// <summary>A loaded interstitial, rewarded or app-open ad. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action<AdValue>? Paid;
    event Action? Clicked;
    event Action? Closed;
    event Action<string>? FailedToShow;

    /// <summary>The class name of the mediation adapter that served it.</summary>
    string Adapter { get; }

    bool CanShow { get; }

    /// <param name="rewardEarned">Called when a rewarded ad has been watched to its end.</param>
    void Show(Action? rewardEarned = null);

    void Destroy();
}
