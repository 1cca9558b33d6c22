namespace Murvilla.Sdk;

/// <summary>A banner, which appears by itself once it has loaded.</summary>
public interface IBanner
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<AdValue>? Paid;
    event Action? Clicked;

    /// <summary>A click is taking the player to the advertiser.</summary>
    event Action? Opened;

    /// <summary>The player is back from the advertiser.</summary>
    event Action? Closed;

    /// <summary>The class name of the mediation adapter that served it.</summary>
    string Adapter { get; }

    void Load();

    void Hide();

    void Destroy();
}
