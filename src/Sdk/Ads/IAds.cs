namespace Murvilla.Sdk;

/// <summary>The ad network with its mediation. Every callback comes on the main thread, in a later frame.</summary>
public interface IAds
{
    void Initialize(Action<IReadOnlyList<AdapterStatus>> completed);

    void SetTestDevices(IEnumerable<string> deviceIds);

    /// <summary>Passes one privacy value, such as "gdpr.consent", to one mediated network.</summary>
    void SetPrivacy(string network, string key, object value);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed);

    /// <summary>A banner as wide as the screen, along its bottom edge.</summary>
    IBanner CreateBanner(string unitId);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
}

public sealed record AdapterStatus(string ClassName, bool IsReady, string Description);

/// <summary>What one impression earned, in millionths of a currency.</summary>
public readonly record struct AdValue(long Micros, string Currency, int Precision)
{
    /// <summary>As the decimal it is, so that no binary fraction is added to money.</summary>
    public decimal Amount => Micros / 1_000_000m;

    /// <summary>What a thousand such impressions earn.</summary>
    public decimal Ecpm => Micros / 1_000m;
}
