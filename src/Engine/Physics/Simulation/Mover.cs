using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>What the solver knows of a <see cref="Body"/>, and the traffic of poses between it and the node.</summary>
internal sealed class Mover(Body body, PhysicsWorld world)
{
    const float MaxSpin = 7f;
    const float MinMass = 1e-3f;

    // In radians a second, each second. Without it a mug on its side rolls about the house for minutes.
    const float RollingResistance = 2.5f;

    readonly List<Hull> hulls = [];
    Vector3 centre;
    bool stale;
    bool retuned = true;
    bool reshaped;
    bool retired;

    // The node's pose after the last two steps, and the one that we last gave it: anything else is somebody's teleport.
    Pose previous;
    Pose current;
    Pose shown;

    public Body Body => body;
    public PhysicsWorld World => world;
    public RigidBody Rigid { get; private set; } = null!;
    public bool IsFree { get; private set; }

    /// <summary>How many ancestors the node has. Parents are posed before their children.</summary>
    public int Depth { get; private set; } = -1;

    /// <summary>Goes up whenever joints to this body have to be made anew.</summary>
    public int Revision { get; private set; }

    /// <summary>What the body touches, and for how many solver steps each has been out of touch.</summary>
    public Dictionary<Touch, int> Touches { get; } = [];

    public Vector3 VelocityBeforeStep { get; private set; }
    public Vector3 CentreBeforeStep { get; private set; }
    public Vector3 CentreOfMass => Rigid.Position;
    public Pose Pose => current;
    public bool IsAwake => IsFree && Rigid.IsActive;
    public Hull? FirstSolid => hulls.Find(static hull => !hull.IsTrigger);

    public Vector3 Velocity
    {
        get => Rigid.Velocity;
        set => Rigid.Velocity = Accept(value);
    }

    public Vector3 AngularVelocity
    {
        get => Rigid.AngularVelocity;
        set => Rigid.AngularVelocity = Accept(value).LimitedTo(MaxSpin);
    }

    public void AddTorqueImpulse(Vector3 impulse) => AngularVelocity += SpinFrom(impulse);

    /// <summary>The angular velocity that a torque impulse adds.</summary>
    public Vector3 SpinFrom(Vector3 impulse)
    {
        var inverse = Rigid.InverseInertia;
        var local = Vector3.Transform(impulse, Quaternion.Conjugate(Rigid.Orientation));
        return Vector3.Transform(local * new Vector3(inverse.M11, inverse.M22, inverse.M33), Rigid.Orientation);
    }

    public void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        world.StaleMovers.Add(this);
    }

    public void MarkRetuned()
    {
        retuned = true;
        MarkStale();
    }

    public void MarkReshaped()
    {
        reshaped = true;
        MarkStale();
    }

    public void Retire()
    {
        retired = true;
        MarkStale();
    }

    public void Add(Hull hull)
    {
        hulls.Add(hull);
        hull.ShiftTo(centre);
        Rigid.AddShape(hull, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(Hull hull)
    {
        hulls.Remove(hull);
        if (!retired)
            MarkReshaped();
    }

    /// <summary>Catches up with whatever happened to the body and its node.</summary>
    public void Sync()
    {
        stale = false;
        if (retired)
        {
            Leave();
            return;
        }

        if (Rigid is null)
            Enter();
        FollowNode();
        if (retuned)
            Retune();
        if (reshaped || retuned)
            Reshape();
        (retuned, reshaped) = (false, false);
    }

    public void BeforeSolve(float seconds)
    {
        VelocityBeforeStep = Rigid.Velocity;
        CentreBeforeStep = Rigid.Position;

        // Written past the setter, which would keep the body awake.
        Vector3 spin = Rigid.AngularVelocity;
        if (Touches.Count > 0)
            spin = Vector3.MoveTowards(spin, Vector3.Zero, RollingResistance * seconds);
        Rigid.Data.AngularVelocity = spin.LimitedTo(MaxSpin);
    }

    public void AfterStep()
    {
        previous = current;
        if (!IsAwake)
            return;
        Quaternion rotation = Rigid.Orientation;
        current = new Pose(CentreOfMass - Vector3.Transform(centre, rotation), rotation);
    }

    public void Show(float fraction)
    {
        // A stale body that is at rest was dragged along by a parent that was shown just before it.
        if (!IsFree || (!stale && shown == current && previous == current))
            return;
        shown = fraction >= 1f || previous == current ? current : Pose.Lerp(previous, current, fraction);
        body.Node.Position = shown.Position;
        if ((body.Frozen & Freeze.Rotation) == 0)
            body.Node.Rotation = shown.Rotation;
    }

    /// <summary>Moves the solver's body so that the node would have this pose.</summary>
    public void PlaceRigid(Pose pose)
    {
        Rigid.Orientation = pose.Rotation;
        Rigid.Position = pose.Apply(centre);
        if (IsFree || Rigid.Constraints.Count > 0)
            world.Disturb();
    }

    // The solver takes a NaN silently and spreads it to everything that the body touches.
    Vector3 Accept(Vector3 velocity)
    {
        if (!float.IsFinite(velocity.LengthSquared()))
            throw new ArgumentException($"{body} cannot move at {velocity}.");
        world.Disturb();
        return velocity;
    }

    void Enter()
    {
        Rigid = world.CreateRigid(MotionType.Kinematic);
        previous = current = shown = Pose.Of(body.Node);
        PlaceRigid(current);
        world.Add(this);
    }

    void Leave()
    {
        if (Rigid is null)
            return;
        while (hulls.Count > 0)
        {
            hulls[^1].MarkStale();
            hulls[^1].Detach();
        }
        IsFree = false;
        world.Solver.Remove(Rigid);
        world.Remove(this);
    }

    void FollowNode()
    {
        int depth = 0;
        for (var above = body.Node.Parent; above is not null; above = above.Parent)
            depth++;
        if (depth != Depth)
            world.MarkUnsorted();
        Depth = depth;

        // Told apart, so that steering a body every frame does not drag it back to where it was drawn.
        var pose = Pose.Of(body.Node);
        bool moved = !Pose.Same(pose.Position, shown.Position);
        bool turned = !Pose.Same(pose.Rotation, shown.Rotation);
        if (!moved && !turned)
            return;

        if (moved)
            (previous, current) = (previous with { Position = pose.Position }, current with { Position = pose.Position });
        if (turned)
            (previous, current) = (previous with { Rotation = pose.Rotation }, current with { Rotation = pose.Rotation });
        shown = pose;
        WakeNeighbours();
        PlaceRigid(current);
        WakeNeighbours();
    }

    void WakeNeighbours()
    {
        foreach (var hull in hulls)
            world.WakeAround(hull);
    }

    void Retune()
    {
        bool free = !body.IsKinematic && body.Frozen != Freeze.All;
        if (free != IsFree)
        {
            IsFree = free;
            Rigid.MotionType = free ? MotionType.Dynamic : MotionType.Kinematic;
            Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
            VelocityBeforeStep = Vector3.Zero;
            previous = current = shown;
            Touches.Clear();
        }

        Rigid.EnableCcd = free;
        Rigid.AffectedByGravity = body.UseGravity;
        Rigid.Friction = body.Friction;
        Rigid.Damping = (Loss(body.Drag), Loss(body.AngularDrag));
        Rigid.AllowedMotion = (body.Frozen.HasFlag(Freeze.Position) ? MotionAxes.None : MotionAxes.Linear)
            | (body.Frozen.HasFlag(Freeze.Rotation) ? MotionAxes.None : MotionAxes.Angular);

        static float Loss(float drag) => Math.Clamp(drag * PhysicsWorld.SolveSeconds, 0f, 1f);
    }

    void Reshape()
    {
        centre = MassLayout.Centre(hulls);
        foreach (var hull in hulls)
            hull.ShiftTo(centre);
        PlaceRigid(current);
        foreach (var hull in hulls)
            world.Solver.DynamicTree.Update(hull);
        WakeNeighbours();

        float mass = Math.Max(body.Mass, MinMass);
        Rigid.SetMassInertia(MassLayout.Inertia(hulls, centre, mass), mass);
        Rigid.SetActivationState(true);
        Revision++;
    }
}
