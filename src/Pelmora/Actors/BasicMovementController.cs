namespace Murvilla.Pelmora;

/// <summary>Moves an actor's body by the joystick, in world axes, and keeps it on the ground.</summary>
public abstract class BasicMovementController : PelmoraBehaviour
{
    // Not the real step, which is longer on weak machines and would make the player faster there.
    const float NominalStep = 0.02f;

    const float NoGround = 10;
    const float RestingDistance = 0.05f;
    const float ProbeRadiusShare = 0.9f;
    const float ProbeAbove = 0.1f;
    const float ProbeBelow = 0.15f;
    const float FootstepLoudness = 0.1f;

    CapsuleShape _capsuleCollider = null!;
    Vector3 m_Input;
    Vector3 pendingPush;
    float _currentVelocity;

    public Animator? CharAnimator { get => field.OrNull(); set; }

    /// <summary>Whether the joystick moves the actor. Losing control also ends its running.</summary>
    public bool CanControl
    {
        get;
        set
        {
            field = value;
            if (!value) Steer(Vector3.Zero);
        }
    }

    /// <summary>The actor's pace, in fiftieths of a metre a second.</summary>
    public float PlayerSpeed { get; set; }

    public float smoothTime { get; init; } = 0.05f;
    public float extraGravity { get; init; } = -10;
    public LayerMask groundLayer { get; init; } = LayerMask.Of(Layers.Default);
    public float groundMinDistance { get; init; } = 0.25f;
    public float groundMaxDistance { get; init; } = 0.5f;
    public float groundDistance { get; private set; }
    public bool isGrounded { get; private set; }

    Body PlayerRB => Node.Require<Body>();

    public virtual void LoadPlayer() => PlayerRB.Velocity = Vector3.Zero;

    public abstract void SetPlayer(bool status);

    /// <summary>An impulse for the next step; given now, the joystick's velocity would overwrite it.</summary>
    public void Push(Vector3 impulse) => pendingPush += impulse;

    public void FootstepVolume(float volume) => Node.Get<AudioSource>()?.Volume = Time.Scale == 0 ? 0 : volume * FootstepLoudness;

    protected override void OnStart() =>
        _capsuleCollider = Node.Get<CapsuleShape>()
            ?? Node.Add(new CapsuleShape { Radius = 0.25f, Height = 1.5f, Centre = new Vector3(0, 0.75f, 0) });

    protected override void OnUpdate()
    {
        if (!CanControl) return;
        Steer(new Vector3(Axes.Get(Axes.Horizontal), 0, Axes.Get(Axes.Vertical)).Normalized);
        if (m_Input == Vector3.Zero) return;
        float heading = Maths.SmoothDampAngle(Node.Forward.Heading, m_Input.Heading, ref _currentVelocity, smoothTime, Time.Delta);
        Node.Rotation = Quaternion.Euler(0, heading, 0);
    }

    // Without control the actor still stands on the ground and can be pushed; it only stops going anywhere of its own.
    protected override void OnPhysicsStep()
    {
        CheckGround();
        Move(m_Input);
        PlayerRB.AddImpulse(pendingPush);
        pendingPush = Vector3.Zero;
    }

    void Steer(Vector3 direction)
    {
        m_Input = direction;
        CharAnimator?.SetFloat(Anim.Speed, direction.LengthSquared());
        FootstepVolume(direction.LengthSquared());
    }

    void Move(Vector3 direction) => PlayerRB.Velocity = (direction * PlayerSpeed * NominalStep) with { Y = PlayerRB.Velocity.Y };

    // Just off the ground the actor is pulled down twice as hard as in the air, so that it does not hop.
    void CheckGround()
    {
        CheckGroundDistance();
        if (groundDistance <= groundMinDistance) isGrounded = true;
        else if (groundDistance >= groundMaxDistance) isGrounded = false;

        int pull = groundDistance >= groundMaxDistance ? 1 : groundDistance > RestingDistance ? 2 : 0;
        PlayerRB.AddVelocity(Node.Up * (pull * extraGravity * Time.PhysicsStep));
    }

    void CheckGroundDistance()
    {
        var feet = Node.Position;
        float half = _capsuleCollider.Height / 2;
        float radius = _capsuleCollider.Radius;
        bool above = Physics.CastRay(feet + Vector3.Up * half, Vector3.Down, out var hit, half + NoGround, groundLayer, false);
        float distance = above ? feet.Y - hit.Point.Y : NoGround;

        // The ray misses an edge that the capsule's rim rests on.
        if (distance >= groundMinDistance && Physics.CastSphere(feet + Vector3.Up * radius, radius * ProbeRadiusShare,
            Vector3.Down, out hit, radius + groundMaxDistance, groundLayer, hitTriggers: false))
        {
            var (top, bottom) = (hit.Point + Vector3.Up * ProbeAbove, hit.Point + Vector3.Down * ProbeBelow);
            var ground = Physics.CastLine(top, bottom, out var exact, groundLayer) ? exact.Point : hit.Point;
            distance = Math.Min(distance, feet.Y - ground.Y);
        }

        groundDistance = MathF.Round(distance, 2);
    }
}
