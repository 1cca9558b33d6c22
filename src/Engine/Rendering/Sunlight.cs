namespace Murvilla.Engine;

/// <summary>The two tones of the toon shade, and the way that the light travels.</summary>
public readonly record struct Sunlight(Vector3 Direction, Color Lit, Color Shade)
{
    public static Sunlight Day { get; } =
        new(Vector3.Normalize(new(0.42f, -0.82f, 0.39f)), new(1.03f, 1.015f, 0.99f), new(0.85f, 0.79f, 0.95f));
}
