namespace Murvilla.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A blend that stops at its ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>From 0 to 1 with flat ends, held outside that range.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(wrapped, 0) : 0;
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>One frame of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        float omega = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * delta);
        float drift = (velocity + omega * (from - to)) * delta;
        velocity = (velocity - omega * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float delta) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, delta);
}
