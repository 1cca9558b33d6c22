namespace Murvilla.Pelmora;

/// <summary>An actor of a round: the player's hider or seeker, or a computer-driven one.</summary>
public abstract partial class MovementController : PelmoraBehaviour
{
    const float PlayerMass = 50;

    public required role myRole { get; init; }
    public required behavior myBehavior { get; init; }

    /// <summary>The pace of a computer-driven actor, in metres a second.</summary>
    public float movingSpeed { get; set; }

    public float colliderRadius { get; init; } = 0.65f;
    public float colliderheight { get; init; } = 2;
    public float colliderYpoint { get; init; } = 0.95f;

    /// <summary>A seeker's view cone, with a mesh renderer on its root.</summary>
    public Func<Node>? coneMeshSample { get; init; }

    public Node? coneMesh { get; private set; }

    /// <summary>The dust behind the player; on a computer-driven hider, the hint that gives it away.</summary>
    public Func<Node>? trailParticleFBX { get; init; }

    public Node? trailParticle { get; private set; }

    /// <summary>The cage that closes over a caught hider, with a box shape on its root.</summary>
    public Func<Node>? bustedCageFBX { get; init; }

    public Node? bustedCage { get; private set; }

    /// <summary>The name over the actor's head. Its node is hidden until the round begins.</summary>
    public Label? nameContainer { get; set; }

    /// <summary>A seeker's idle stand-in for its radar, shown until it may seek.</summary>
    public Node? fake_Radar { get; set; }

    /// <summary>An obstacle has replaced the actor with a ragdoll; it carries on when it is switched on again.</summary>
    public bool isHitted { get; set; }

    /// <summary>The actor is in play.</summary>
    public bool startedMoving { get; set; }

    public Body mRigidbody { get; private set; } = null!;
    public CapsuleShape Capsule { get; private set; } = null!;

    /// <summary>Only the player's actors have one.</summary>
    public PlayerControllerNew? Locomotion => Node.Get<PlayerControllerNew>();

    /// <summary>Only seekers have one.</summary>
    public RadarHandler? Radar => Node.Get<RadarHandler>();

    public bool IsPlayer => myRole == role.mainPlayer;
    public bool IsHider => myBehavior == behavior.hider;

    /// <summary>Gives a new actor the parts that every actor of its kind has. Call it once, when the actor is built.</summary>
    public virtual void Initialize()
    {
        mRigidbody = Node.Get<Body>() ?? Node.Add(new Body());
        Capsule = Node.Get<CapsuleShape>() ?? Node.Add(new CapsuleShape());
        Capsule.Radius = colliderRadius;
        Capsule.Height = colliderheight;
        Capsule.Centre = Capsule.Centre with { Y = colliderYpoint };

        if (playerModelFBX is not null) playerModel ??= Node.Add(playerModelFBX().At(Vector3.Zero));
        if (animatorController is not null) ModelAnimator?.Machine = animatorController;
        if (trailParticleFBX is not null) trailParticle ??= Node.Add(trailParticleFBX().Hidden());
        if (!IsHider) AddViewCone();
        else if (bustedCageFBX is not null) bustedCage ??= Node.Add(bustedCageFBX().Hidden());

        if (IsPlayer)
        {
            Node.Tag = Tags.Player;
            mRigidbody.Mass = PlayerMass;
            mRigidbody.Frozen = Freeze.Rotation;
            trailParticle?.Active = true;
        }
        else
        {
            mRigidbody.IsKinematic = true;
            (Node.Get<NavAgent>() ?? Node.Add(new NavAgent { Enabled = false })).Speed = movingSpeed;
        }
    }

    /// <summary>Sends a computer-driven actor on its way.</summary>
    public virtual void StartNPC() { }

    /// <summary>False while the actor is caught.</summary>
    public virtual bool CheckPlayerAlive() => true;

    /// <summary>A hider has been caught; a computer-driven seeker halts.</summary>
    public virtual void StopAgent() => Log.Info("Parent class function");

    public abstract void ReviveMe();

    /// <summary>Halts the actor at the end of a round.</summary>
    public void PlayerStop()
    {
        DropThrowable();
        if (IsPlayer)
        {
            Locomotion?.CanControl = false;
            RefreshRigidbody();
            Node.StopTweens();
            Node.Rotation = Quaternion.Euler(0, 180, 0);
        }
        else
        {
            StopAgent();
        }

        RadarDisable();
    }

    /// <summary>Stops the body dead and takes it out of the hands of physics.</summary>
    public void RefreshRigidbody()
    {
        mRigidbody.Velocity = Vector3.Zero;
        mRigidbody.AngularVelocity = Vector3.Zero;
        mRigidbody.IsKinematic = true;
    }

    public void SwimingFalse() => ModelAnimator?.SetBool(Anim.Swimming, false);

    /// <summary>Ends whatever the last round left running on this actor.</summary>
    protected void ForgetRound()
    {
        StopRoutines();
        CancelCalls();
        Node.StopTweens();
        Node.LocalScale = Vector3.One;
        DropThrowable();
        hitTargets.Clear();
        HideTraps();
        ResetCatchingTarget();
        Radar?.StopRadar();
        fake_Radar?.Active = false;
        EndPowerUps();
        nameContainer?.Node.Active = false;
        bustedCage?.Active = false;
        Capsule.IsTrigger = false;
        Capsule.Enabled = true;
        isHitted = false;
        startedMoving = false;
        currentMatIndex = Look.Normal;
        WearLook(Look.Normal);
    }

    void AddViewCone()
    {
        var cone = Node.Get<SeekerFOV>() ?? Node.Add(new SeekerFOV());
        if (coneMeshSample is not null) coneMesh ??= Node.Add(coneMeshSample());
        cone.viewMeshFilter = coneMesh?.Get<MeshRenderer>();
    }
}
