using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>A solid shape without a body, for navigation to measure.</summary>
internal readonly struct Scenery(Hull hull)
{
    public Node Node => hull.Shape.Node;
    public Vector3 Min => hull.WorldBoundingBox.Min;
    public Vector3 Max => hull.WorldBoundingBox.Max;

    /// <summary>False once the shape has been switched off or destroyed.</summary>
    public bool IsPresent => !hull.IsRetired;

    public static List<Scenery> Within(Vector3 min, Vector3 max, LayerMask? mask)
    {
        Physics.World.Sync();
        var filter = new ShapeFilter(mask, HitTriggers: false) { SceneryOnly = true };
        var nearby = Physics.World.Search.Near(new JBoundingBox(min, max));
        return [.. nearby.Cast<Hull>().Where(filter.Accepts).Select(found => new Scenery(found))];
    }

    /// <summary>The height of the surface straight under a point, if the shape is there.</summary>
    public float? TopBelow(Vector3 point) =>
        hull.RayCast(point, -JVector.UnitY, out _, out float drop) && drop > 0f ? point.Y - drop : null;

    /// <summary>Whether the shape reaches into an upright cylinder.</summary>
    public bool Meets(Vector3 centre, float radius, float halfHeight) =>
        ShapeSearch.Overlaps(new SupportPrimitives.Cylinder(radius, halfHeight), new Pose(centre, Quaternion.Identity), hull);
}
