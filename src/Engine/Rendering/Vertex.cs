namespace Murvilla.Engine;

/// <summary>A corner of a mesh. Texture coordinates run from (0, 0) at the top left of the picture to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
