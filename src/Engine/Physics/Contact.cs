namespace Murvilla.Engine;

/// <summary>The first touch of two solid shapes, as one of them sees it.</summary>
/// <param name="Shape">The other shape.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other shape towards ours.</param>
/// <param name="RelativeVelocity">The other's velocity minus ours, just before the impact.</param>
public readonly record struct Contact(Shape Shape, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>What was touched: the other body's node, or the shape's own when it has no body.</summary>
    public Node Node => Shape.Body?.Node ?? Shape.Node;
}
