namespace Murvilla.Engine;

/// <summary>The two tones of the toon shade, and the way that the light travels.</summary>
public readonly record struct Sunlight(Vector3 Direction, Color Lit, Color Shade)
{
    public static Sunlight Day { get; } =
        new(Vector3.Normalize(new(0.42f, -0.82f, 0.39f)), new(1.03f, 1.015f, 0.98f), new(0.88f, 0.81f, 0.97f));
}
