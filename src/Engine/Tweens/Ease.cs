/*
 * Maps a share of time to a share of the way. At pins both ends to exactly 0 and 1, while between
 * them some curves leave that range, so whatever takes the result must bear values outside it.
 */
namespace Murvilla.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
    /// <summary>
    /// Backs away first, to about -0.1 at t = 0.42.
    /// </summary>
    InBack,
    /// <summary>
    /// InBack turned about: it passes the goal, then returns.
    /// </summary>
    OutBack,
    /// <summary>
    /// First touches the goal at t = 1 / 2.75, about 0.36.
    /// </summary>
    OutBounce,
    /// <summary>
    /// Swings about the goal: t = 0.15 gives 1 + 2^-1.5, about 1.35.
    /// </summary>
    OutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    // A fall, then three ever smaller hops.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
