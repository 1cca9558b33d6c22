using Jitter2.Collision;

namespace Murvilla.Engine;

/// <summary>The collision table, and questions about the shapes in the world.</summary>
/// <remarks>
/// Without a mask, a query sees every layer but <see cref="Layers.IgnoreRaycast"/>. A cast skips a shape that it starts inside.
/// </remarks>
public static class Physics
{
    const float Far = 10_000f;

    // For each layer, a bit for each layer that it passes through.
    static int[] ignoredLayers = new int[Layers.Count];
    static PhysicsWorld? world;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal static PhysicsWorld World => world ??= Open();

    /// <summary>Says whether two layers touch and trigger each other. All do until told otherwise.</summary>
    public static void SetCollision(int layerA, int layerB, bool collide)
    {
        ignoredLayers[layerA] = collide ? ignoredLayers[layerA] & ~(1 << layerB) : ignoredLayers[layerA] | (1 << layerB);
        ignoredLayers[layerB] = collide ? ignoredLayers[layerB] & ~(1 << layerA) : ignoredLayers[layerB] | (1 << layerA);
    }

    public static bool Collides(int layerA, int layerB) => (ignoredLayers[layerA] & (1 << layerB)) == 0;

    public static bool CastRay(
        Vector3 origin, Vector3 direction, out Hit hit, float maxDistance = Far, LayerMask? mask = null, bool hitTriggers = true) =>
        Search.CastRay(origin, direction, Math.Min(maxDistance, Far), Filter(mask, hitTriggers), out hit);

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool hitTriggers = true) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float maxDistance = Far, LayerMask? mask = null, bool hitTriggers = true)
    {
        var filter = Filter(mask, hitTriggers);
        return Search.Sweep(new SupportPrimitives.Sphere(radius), origin, direction, Math.Min(maxDistance, Far), filter, out hit);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the shapes that reach into a sphere.</summary>
    public static void FindInSphere(
        Vector3 centre, float radius, List<Shape> found, LayerMask? mask = null, bool hitTriggers = true)
    {
        found.Clear();
        found.AddRange(InSphere(centre, radius, Filter(mask, hitTriggers)));
    }

    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask? mask = null, bool hitTriggers = true) =>
        InSphere(centre, radius, Filter(mask, hitTriggers)).Count > 0;

    public static bool AnyInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null, bool hitTriggers = true)
    {
        halfSize = Vector3.Max(Vector3.Abs(halfSize), new Vector3(Solid.MinSize));
        var box = new SupportPrimitives.Box(halfSize);
        return Search.Overlap(box, new Pose(centre, rotation), halfSize.Length(), Filter(mask, hitTriggers)).Count > 0;
    }

    /// <summary>Has the solver's code compiled ahead of play, on any thread: see <see cref="SolverRehearsal"/>.</summary>
    public static void Rehearse() => SolverRehearsal.Run();

    /// <summary>Puts what is drawn between two steps back on its true pose, for the step's callbacks to see.</summary>
    internal static void BeginStep() => world?.BeginStep();

    internal static void Step(float seconds) => world?.Step(seconds);

    /// <summary>Shows what physics moves at a fraction of the way from its last step but one to its last.</summary>
    internal static void Interpolate(float fraction) => world?.Show(fraction);

    static ShapeSearch Search
    {
        get
        {
            World.Sync();
            return World.Search;
        }
    }

    static ShapeFilter Filter(LayerMask? mask, bool hitTriggers) =>
        new(mask ?? LayerMask.AllBut(Layers.IgnoreRaycast), hitTriggers);

    static List<Shape> InSphere(Vector3 centre, float radius, ShapeFilter filter)
    {
        radius = Math.Max(radius, Solid.MinSize);
        return Search.Overlap(new SupportPrimitives.Sphere(radius), new Pose(centre, Quaternion.Identity), radius, filter);
    }

    static PhysicsWorld Open()
    {
        App.Stopping += Close;
        return new PhysicsWorld();
    }

    static void Close()
    {
        App.Stopping -= Close;
        world?.Dispose();
        world = null;
    }
}
