namespace Murvilla.Pelmora;

/// <summary>
/// A pooled throwable, on a node with a kinematic body and a trigger. It flies in an arc, homes in on its target once it is
/// near, and goes back to its pool when it has hit or missed.
/// </summary>
public sealed class ThrowableObject : PelmoraBehaviour
{
    const float FlightSeconds = 1.25f;
    const float GiveUpSeconds = 1.35f;
    const float HomingDistance = 5;
    const float AimHeight = 1;

    static readonly Vector3 Spin = new(0, 250, 250);

    ThrowableInfo? selected;

    /// <summary>One for each throwable, by its number.</summary>
    public required IReadOnlyList<ThrowableInfo> throwables { get; init; }

    /// <summary>Metres a second while it homes in.</summary>
    public required float bulletSpeed { get; init; }

    public MovementController? mTarget { get; private set; }

    /// <summary>The player threw it, so a hit pays coins.</summary>
    public bool playerCheck { get; set; }

    public ThrowAbleTypes currentType => Selected.type;
    public int currentThrowablePaticle => Selected.particle;
    public string currentThrowableAnimationParameter => Selected.animationParameter;
    public float offsetOfParticle => Round.bossMode ? Selected.bossOffset : Selected.offset;

    /// <summary>The muzzle flash, if this is shot from a gun.</summary>
    public ParticleEmitter? Muzzle => Selected.Model.Get<ParticleEmitter>();

    ThrowableInfo Selected => selected ?? throwables[0];
    Node trailParticle => Selected.Trail;
    Body mRigidBody => Node.Require<Body>();

    /// <summary>The velocity that reaches a target after a time, under gravity.</summary>
    public static Vector3 calculateBestThrowSpeed(Vector3 origin, Vector3 target, float timeToTarget) =>
        (target - origin) / timeToTarget + Vector3.Up * (Physics.Gravity.Length() * timeToTarget / 2);

    public void SwitchMesh(bool status)
    {
        foreach (var mesh in Selected.Model.GetAll<MeshRenderer>()) mesh.Enabled = status;
    }

    /// <summary>Launches it.</summary>
    public void ActiveObject(MovementController target)
    {
        Sfx.PlaySound(SoundClip.throwObject, 0.5f);
        Node.SetParent(null);
        mTarget = target;
        SetFlying(true);
        mRigidBody.Velocity = calculateBestThrowSpeed(Node.Position, AimAt(target), FlightSeconds);
        Run(GiveUp());
    }

    protected override void OnEnable()
    {
        selected = throwables.ElementAtOrDefault(Saved.CurrentThrowable);
        Selected.Model.Active = true;
        SwitchMesh(true);
        SetFlying(false);
        playerCheck = false;
    }

    protected override void OnDisable()
    {
        Selected.Model.Active = false;
        trailParticle.Active = false;
        mTarget = null;
    }

    protected override void OnUpdate()
    {
        if (mTarget is null) return;
        Node.Rotate(Spin * Time.Delta);
        if (!mRigidBody.IsKinematic && Vector3.Distance(Node.Position, mTarget.Node.Position) >= HomingDistance) return;
        mRigidBody.Velocity = Vector3.Zero;
        mRigidBody.IsKinematic = true;
        Node.Position = Vector3.MoveTowards(Node.Position, AimAt(mTarget), bulletSpeed * Time.Delta);
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node != mTarget?.Node) return;

        // One that arrives after the end of the round is spent without a hit.
        if (Round.IsRoundLive) mTarget.ThrowableHit(this, playerCheck);
        Pooler.ReturnToPool(Pool.Throwables, Node);
    }

    static Vector3 AimAt(MovementController target) => target.Node.Position + Vector3.Up * AimHeight;

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(GiveUpSeconds);
        Log.Info("Throw Disable");
        Pooler.ReturnToPool(Pool.Throwables, Node);
    }

    // The trigger is off in the hand, so that a target that is already touching it is still hit.
    void SetFlying(bool flying)
    {
        mRigidBody.Velocity = Vector3.Zero;
        mRigidBody.IsKinematic = !flying;
        Node.Require<Shape>().Enabled = flying;
        trailParticle.Active = flying;
    }
}
