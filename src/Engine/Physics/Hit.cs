namespace Murvilla.Engine;

/// <summary>What a cast ran into first. The normal points out of the surface.</summary>
public readonly record struct Hit(Shape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node of the shape itself, which may be a child of its body's.</summary>
    public Node Node => Shape.Node;
}
