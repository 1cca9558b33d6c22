namespace Murvilla.Services;

/// <summary>
/// Up while an interstitial or a rewarded ad is on screen and for a moment after, to keep the app-open ad away.
/// It goes by the game clock, because the scene that showed the ad is often gone by the time the ad closes.
/// </summary>
public sealed class RunningAdFlag
{
    const float LingerSeconds = 2f;

    float upUntil = float.NegativeInfinity;

    public bool IsUp => Time.Now < upUntil;

    public void Raise() => upUntil = float.PositiveInfinity;

    public void LowerSoon() => upUntil = Time.Now + LingerSeconds;
}
