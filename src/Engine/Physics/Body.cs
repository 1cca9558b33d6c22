namespace Murvilla.Engine;

/// <summary>
/// Lets its node fall, tumble and be pushed, with the shapes on and under it. Setting the node's pose puts the body there.
/// Only a free body (active, not kinematic, not wholly frozen) has a velocity and takes pushes; others ignore them.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set => Change(ref field, value); } = 1f;

    /// <summary>A kinematic body goes where its node goes: it shoves free bodies aside and sets off triggers.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>Between two bodies the larger friction counts; against scenery, the body's. 0 slides along walls.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether the solver sweeps the body between steps, so that it cannot pass through another while fast. Small debris can
    /// do without: it is still kept out of the scenery after each step, at a fraction of the cost.
    /// </summary>
    public bool ContinuousCollision { get; set => Change(ref field, value); } = true;

    public Vector3 Velocity
    {
        get => Free?.Velocity ?? Vector3.Zero;
        set => Free?.Velocity = value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Free?.AngularVelocity ?? Vector3.Zero;
        set => Free?.AngularVelocity = value;
    }

    internal Mover? Mover { get; private set; }

    Mover? Free
    {
        get
        {
            Mover?.World.Sync();
            return Mover is { IsFree: true } ? Mover : null;
        }
    }

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>An impulse at a point in the world, which also spins the body.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (Free is not { } mover)
            return;
        AddImpulse(impulse);
        mover.AddTorqueImpulse(Vector3.Cross(point - mover.CentreOfMass, impulse));
    }

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddTorqueImpulse(Vector3 impulse) => Free?.AddTorqueImpulse(impulse);

    /// <summary>
    /// A force away from <paramref name="centre"/> that fades to nothing at <paramref name="radius"/>. It seems to come from
    /// <paramref name="lift"/> metres further down, which throws things into the air.
    /// </summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0f)
    {
        if (Free is not { } mover)
            return;
        float strength = 1f - Vector3.Distance(mover.CentreOfMass, centre) / radius;
        var away = mover.CentreOfMass - centre + Vector3.UnitY * lift;
        if (strength > 0f)
            AddForce((away == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(away)) * force * strength);
    }

    internal override void OnMoved() => Mover?.MarkStale();

    internal override void OnParentChanged() => Mover?.MarkStale();

    protected override void OnEnable()
    {
        Mover = new Mover(this, Physics.World);
        Mover.MarkStale();
        foreach (var shape in Node.GetAll<Shape>())
            shape.Hull?.MarkStale();
    }

    protected override void OnDisable()
    {
        Mover?.Retire();
        Mover = null;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Mover?.MarkRetuned();
    }
}
