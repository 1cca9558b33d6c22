namespace Murvilla.Engine;

/// <summary>A corner of a mesh. Texture coordinates run from (0, 0) at the top left of the picture to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    // Fields, so that a vertex can be changed where it lies in its array.
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public Vector2 Uv = Uv;
    public Color Color = Color;
}
