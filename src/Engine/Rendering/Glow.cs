namespace Murvilla.Engine;

/// <summary>A <see cref="Highlight"/> as it looks in one frame.</summary>
public readonly record struct Glow(Color Color, float Width, float Fill, bool SeeThrough);
