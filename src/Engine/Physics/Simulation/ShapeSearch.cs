/*
 * Answers searches in two stages: the tree finds hulls whose bounding boxes qualify, then a
 * ShapeFilter and an exact test decide. Casts leave their filter in a field that the tree's
 * callbacks read, while Overlap walks the candidates from Near itself. That field and the two
 * result lists are shared by all calls on an instance, so one search must end, and its list be
 * read, before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>Casts and overlaps against the solver's tree. A list that it returns is reused by the next call.</summary>
internal sealed class ShapeSearch
{
    readonly DynamicTree tree;
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<Shape> overlapping = [];
    readonly DynamicTree.RayCastFilterPre acceptsRay;
    readonly DynamicTree.SweepCastFilterPre acceptsSweep;
    /// <summary>
    /// The callbacks receive only a proxy, so each cast puts its filter here before it calls the
    /// tree.
    /// </summary>
    ShapeFilter castFilter;

    public ShapeSearch(DynamicTree tree)
    {
        this.tree = tree;
        // Made once and kept, so that a cast need not allocate a delegate.
        acceptsRay = Accepts;
        acceptsSweep = Accepts;
    }

    /// <summary>
    /// Compares bounding boxes alone, so the list can hold shapes that do not truly reach into the
    /// box; callers test further.
    /// </summary>
    public List<IDynamicTreeProxy> Near(JBoundingBox box)
    {
        nearby.Clear();
        tree.Query(nearby, box);
        return nearby;
    }

    public List<IDynamicTreeProxy> Near(Vector3 centre, float reach) =>
        Near(new JBoundingBox(centre - new Vector3(reach), centre + new Vector3(reach)));

    public bool CastRay(Vector3 origin, Vector3 direction, float distance, ShapeFilter filter, out Hit hit)
    {
        hit = default;
        if (!Normalise(ref direction))
            return false;
        castFilter = filter;
        // A hit at distance 0 is passed over and the search goes on to shapes further along.
        if (!tree.RayCast(origin, direction, distance, acceptsRay, static found => found.Lambda > 0f,
            out var proxy, out var normal, out float travelled))
            return false;
        // The direction has unit length by now, so the distance travelled is in world units
        // whatever length the caller gave.
        hit = new Hit(((Hull)proxy!).Shape, origin + direction * travelled, normal, travelled);
        return true;
    }

    public bool Sweep<T>(T probe, Vector3 origin, Vector3 direction, float distance, ShapeFilter filter, out Hit hit)
        where T : ISupportMappable
    {
        hit = default;
        if (!Normalise(ref direction))
            return false;
        castFilter = filter;
        if (!tree.SweepCast(probe, JQuaternion.Identity, origin, direction, distance, acceptsSweep,
            static found => found.Lambda > 0f, out var proxy, out _, out var point, out var inwards, out float travelled))
            return false;
        hit = new Hit(((Hull)proxy!).Shape, point, -inwards, travelled);
        return true;
    }

    /// <summary>The shapes that overlap a probe, which reaches no further than <paramref name="reach"/> from its centre.</summary>
    public List<Shape> Overlap<T>(T probe, Pose pose, float reach, ShapeFilter filter)
        where T : ISupportMappable
    {
        overlapping.Clear();
        // Too small a reach loses shapes here, before the exact test can see them.
        foreach (Hull hull in Near(pose.Position, reach))
        {
            if (filter.Accepts(hull) && Overlaps(probe, pose, hull))
                overlapping.Add(hull.Shape);
        }
        return overlapping;
    }

    public static bool Overlaps<T>(T probe, Pose pose, Hull hull)
        where T : ISupportMappable =>
        NarrowPhase.Overlap(probe, hull, pose.Rotation, hull.RigidBody.Orientation, pose.Position, hull.RigidBody.Position);

    static bool Normalise(ref Vector3 direction)
    {
        // A zero vector divides by its zero length and becomes NaN, which the finite test turns
        // into false, so the cast reports no hit.
        direction = Vector3.Normalize(direction);
        return float.IsFinite(direction.LengthSquared());
    }

    bool Accepts(IDynamicTreeProxy proxy) => castFilter.Accepts((Hull)proxy);
}
