namespace Murvilla.Pelmora;

/// <summary>The ad formats that a device has the memory for.</summary>
[Flags]
public enum AllowedAds
{
    Interstitials = 1,
    Banner = 2,
    RewardedAds = 4,
    FallbackiAd = 8,
    AppOpen = 64,
}
