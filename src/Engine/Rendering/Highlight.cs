namespace Murvilla.Engine;

/// <summary>While enabled, gives every opaque mesh on its node and below a bright line and a pulsing glow.</summary>
public sealed class Highlight : Component
{
    const float PulseRadiansPerSecond = 6f;

    public Color Color { get; set; } = new(1f, 0.9f, 0.2f, 1f);

    /// <summary>The line's width in pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 5f;

    /// <summary>How much of the colour lies over the model at the top of a pulse, 0 to 1.</summary>
    public float Fill { get; set; } = 0.3f;

    /// <summary>Whether the model shows as a silhouette where something hides it.</summary>
    public bool SeeThrough { get; set; } = true;

    internal Glow Glow => new(Color, Width, Fill * (0.6f + 0.4f * MathF.Sin(Time.RealNow * PulseRadiansPerSecond)), SeeThrough);
}
