using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>
/// Runs the solver. Components only mark their stand-ins stale when something changes; <see cref="Sync"/> catches up before
/// anything is stepped or asked, so that what stands still costs nothing.
/// </summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>Thin props stay on their side of a wall only with solver steps this short.</summary>
    public const float SolveSeconds = 0.01f;

    const float WakeMargin = 0.02f;
    const float SleepSpin = 0.2f;
    const float SleepSpeed = 0.08f;
    const float SleepSeconds = 0.5f;

    readonly List<Mover> movers = [];
    readonly Dictionary<ulong, Hull> hulls = [];
    readonly ContactWatch contacts;
    bool unsorted;
    bool restless;

    public PhysicsWorld()
    {
        Solver = new World { Gravity = Physics.Gravity, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
        Solver.DynamicTree.Filter = MayTouch;
        Search = new ShapeSearch(Solver.DynamicTree);
        Triggers = new TriggerWatch(Search);
        contacts = new ContactWatch(hulls);
    }

    public World Solver { get; }
    public ShapeSearch Search { get; }
    public TriggerWatch Triggers { get; }
    public List<Hull> StaleHulls { get; } = [];
    public List<Mover> StaleMovers { get; } = [];
    public List<Joint> Joints { get; } = [];
    public List<CharacterController> Controllers { get; } = [];

    /// <summary>True while the behaviours take their physics step.</summary>
    public bool IsStepping { get; private set; }

    public RigidBody CreateRigid(MotionType motion)
    {
        var rigid = Solver.CreateRigidBody();
        rigid.MotionType = motion;
        rigid.Friction = 0f;
        rigid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        rigid.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        return rigid;
    }

    public void Add(Hull hull) => hulls.Add(hull.ShapeId, hull);

    public void Remove(Hull hull)
    {
        hulls.Remove(hull.ShapeId);
        Triggers.Watch(hull, hull.IsTrigger, false);
    }

    public void Add(Mover mover) => movers.Add(mover);

    public void Remove(Mover mover) => movers.Remove(mover);

    public void MarkUnsorted() => unsorted = true;

    /// <summary>The solver is not run while everything sleeps, so whatever may wake a body has to say so.</summary>
    public void Disturb() => restless = true;

    /// <summary>A sleeping body does not notice that something was put into it or taken from under it.</summary>
    public void WakeAround(Hull hull)
    {
        if (hull.IsTrigger)
            return;
        var (box, margin) = (hull.WorldBoundingBox, new JVector(WakeMargin));
        foreach (Hull other in Search.Near(new JBoundingBox(box.Min - margin, box.Max + margin)))
        {
            if (!other.IsFree || other.IsTrigger || !Physics.Collides(hull.Layer, other.Layer) || other.RigidBody.IsActive)
                continue;
            other.RigidBody.SetActivationState(true);
            Disturb();
        }
    }

    public void Sync()
    {
        // Bodies come first, for shapes to ride on; shapes that changed then make their bodies stale again.
        while (StaleMovers.Count > 0 || StaleHulls.Count > 0)
        {
            for (int i = 0; i < StaleMovers.Count; i++)
                StaleMovers[i].Sync();
            StaleMovers.Clear();
            for (int i = 0; i < StaleHulls.Count; i++)
                StaleHulls[i].Sync();
            StaleHulls.Clear();
        }
    }

    public void BeginStep()
    {
        Show(1f);
        foreach (var controller in Controllers)
            controller.BeginStep();
        IsStepping = true;
    }

    public void Step(float seconds)
    {
        IsStepping = false;
        Sync();
        foreach (var joint in Joints)
            joint.Sync();

        int parts = Math.Max(1, (int)MathF.Round(seconds / SolveSeconds));
        for (int i = 0; i < parts; i++)
            Solve(seconds / parts);
        foreach (var mover in movers)
            mover.AfterStep();
        Show(1f);

        Triggers.Compare();
        Triggers.Announce();
        contacts.Announce();
    }

    public void Show(float fraction)
    {
        Sync();
        if (unsorted)
            SortByDepth();
        foreach (var controller in Controllers)
            controller.Show(fraction);
        Sync();
        foreach (var mover in movers)
            mover.Show(fraction);
    }

    public void Dispose() => Solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Hull)proxyA, (Hull)proxyB);
        return !a.IsTrigger && !b.IsTrigger && (a.IsFree || b.IsFree) && Physics.Collides(a.Layer, b.Layer) && !AreJoined(a, b);
    }

    /// <summary>
    /// Keeps pairs that can never touch out of the solver's list of potential pairs, which it goes through at every step:
    /// a trigger's, or two shapes that nothing moves. A shape comes anew when it becomes or stops being a trigger, and a
    /// body's shapes are put back into the tree when it is freed, so the list gains what it needs then.
    /// </summary>
    static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Hull)proxyA, (Hull)proxyB);
        return a.RigidBody != b.RigidBody && !a.IsTrigger && !b.IsTrigger && (a.IsFree || b.IsFree);
    }

    static bool AreJoined(Hull a, Hull b)
    {
        if (a.Mover is null || b.Mover is null)
            return false;
        foreach (var constraint in a.RigidBody.Constraints)
        {
            if (constraint.Body1 == b.RigidBody || constraint.Body2 == b.RigidBody)
                return true;
        }
        return false;
    }

    void Solve(float seconds)
    {
        foreach (var joint in Joints)
            joint.Drive(seconds);
        if (!restless)
            return;
        foreach (var mover in movers)
        {
            if (mover.IsFree)
                mover.BeforeSolve(seconds);
        }

        Solver.Step(seconds, multiThread: false);

        restless = false;
        foreach (var mover in movers)
        {
            if (!mover.IsAwake)
                continue;
            restless = true;
            contacts.Collect(mover);
            KeepOutOfScenery(mover);
        }
    }

    /// <summary>The solver lets about one fast, thin body in a thousand through a wall: this puts it back.</summary>
    void KeepOutOfScenery(Mover mover)
    {
        const float SafeTravel = 0.01f;

        var travel = mover.CentreOfMass - mover.CentreBeforeStep;
        if (travel.LengthSquared() < SafeTravel * SafeTravel || mover.FirstSolid is not { } solid)
            return;
        var filter = new ShapeFilter(null, HitTriggers: false) { Blocking = solid, SceneryOnly = true };
        if (!Search.CastRay(mover.CentreBeforeStep, travel, travel.Length(), filter, out var hit))
            return;
        mover.Rigid.Position = mover.CentreBeforeStep;
        mover.Velocity -= hit.Normal * Math.Min(0f, Vector3.Dot(mover.Velocity, hit.Normal));
        contacts.Touch(mover, solid, hit.Shape.Hull!, hit.Point, hit.Normal);
    }

    // An insertion sort: it keeps the order of equals, and the list is nearly sorted already.
    void SortByDepth()
    {
        unsorted = false;
        for (int i = 1; i < movers.Count; i++)
        {
            for (int j = i; j > 0 && movers[j - 1].Depth > movers[j].Depth; j--)
                (movers[j - 1], movers[j]) = (movers[j], movers[j - 1]);
        }
    }
}
