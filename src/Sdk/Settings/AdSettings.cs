namespace Murvilla.Sdk;

/// <summary>How the ad network answers, and when the mini game asks it.</summary>
public sealed class AdSettings
{
    /// <summary>Whether requests are answered with an ad at all.</summary>
    public bool Fill { get; set; } = true;

    public const float MaxLoadSeconds = 60f;

    /// <summary>How long a request waits for its answer, from 0 to <see cref="MaxLoadSeconds"/>.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Ids of units whose requests find no ad.</summary>
    public string[] UnfilledUnits { get; set; } = [];

    /// <summary>Ids of units whose ads load but fail to show.</summary>
    public string[] FailingUnits { get; set; } = [];

    /// <summary>Whether the mini game shows interstitials on a timer instead of between rounds.</summary>
    public bool AutomaticInterstitials { get; set; }

    /// <summary>Whether the units that have a test id request that one.</summary>
    public bool UseTestIds { get; set; }

    /// <summary>Devices that are served test ads.</summary>
    public string[] TestDevices { get; set; } = [];
}
