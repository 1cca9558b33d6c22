namespace Murvilla.Engine;

/// <summary>A corner of an overlay triangle, in screen pixels. Its colour multiplies the texture.</summary>
public record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);
