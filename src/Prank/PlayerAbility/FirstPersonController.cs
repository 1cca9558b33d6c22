namespace Murvilla.Prank;

/// <summary>The cat: walking, jumping, pushing things and its paws' animation. Its node stands at its feet.</summary>
public sealed class FirstPersonController : Behaviour
{
    const float AttackSeconds = 3.5f;
    const float PushShare = 0.1f;
    const float GagLookSeconds = 0.4f;

    /// <summary>The middle of the teacher's face, whose reactions are the point of a gag.</summary>
    const float HerFaceHeight = 1.52f;

    /// <summary>The cat hops back from her this quickly when it stands too close to see her act.</summary>
    const float StepBackSeconds = 0.4f;

    /// <summary>How far a hop stops short of a wall, and falls short of the distance it wants.</summary>
    const float HopGap = 0.05f;

    /// <summary>
    /// How near the eye lets Quillith and the dog come, as drawn, arms and bat included: a little more than the reach of the
    /// corners of the picture's near edge, so that nothing of them is cut open there.
    /// </summary>
    const float FigureClearance = 0.2f;

    /// <summary>The fastest that one of them shoves the cat out of the way.</summary>
    const float MostShoveSpeed = 8f;

    /// <summary>The headings, from straight away from her, that a hop back tries in turn.</summary>
    static readonly float[] HopTurns = [0, 35, -35, 70, -70, 105, -105];

    /// <summary>
    /// What a gag's picture holds around her face, in metres: her head, with the hands that fly up to it and the leap that
    /// a scratch makes her take.
    /// </summary>
    static readonly Vector2 GagFraming = new(1.3f, 2.1f);

    /// <summary>Where the camera sits below its mount; the mount's height makes that a cat's.</summary>
    public static readonly Vector3 CameraPosition = new(-0.0017825f, 1.630009f, -0.0551197f);

    static readonly string[] PawStates = ["Idle", "Walk", "Jump", "Attack"];

    readonly CameraBob bob = new();
    Vector2 m_Input;
    Vector3 m_MoveDir;
    bool m_Jump;
    bool m_PreviouslyGrounded = true;
    Vector3 m_StepBack;
    float m_StepBackLeft;
    Touching m_CollisionFlags;
    FigureShove? her;
    FigureShove? dog;

    public required Camera m_Camera { get; init; }
    public required Animator catAnimator { get; init; }

    /// <summary>The paw's hidden trigger, with a <see cref="BoxShape"/> and a <see cref="BurstBallon"/>.</summary>
    public required Node ballontrigger { get; init; }
    public required AudioClip m_JumpSound { get; init; }
    public required AudioClip m_LandSound { get; init; }
    public required float m_WalkSpeed { get; init; }
    public required float m_JumpSpeed { get; init; }
    public required float m_StickToGroundForce { get; init; }
    public required float m_GravityMultiplier { get; init; }

    /// <summary>Metres from one bob of the head to the next.</summary>
    public required float m_StepInterval { get; init; }
    public bool m_UseHeadBob { get; init; } = true;

    public bool m_Jumping { get; private set; }
    public bool isAttacking { get; set; }
    public Node Eye => m_Camera.Node;
    public CatLook Look => field ??= new CatLook(Node, Eye);
    public CharacterController Controller => field ??= Node.Require<CharacterController>();

    public void PlaceAt(Node spot) => PlaceAt(spot.Position, spot.Rotation);

    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Node.Position = position;
        Look.Face(rotation);
        m_MoveDir = Vector3.Zero;
    }

    /// <summary>
    /// Turns the view to a gag as it starts, and gives it back: thrown from close by, the cat would see only her dress.
    /// </summary>
    public void WatchGag()
    {
        var game = Current.Game;
        if (game.isPlayerCaught || game.playerCameraCanRotateExternally)
            return;
        game.playerCameraCanRotateExternally = true;
        TurnToHer(GagLookSeconds).OnComplete(() => game.playerCameraCanRotateExternally = false);
    }

    /// <summary>
    /// Turns the view to the teacher's face, and hops back from her if she stands too close for her face and hands to fit
    /// in the picture. The turn follows her face as the cat moves.
    /// </summary>
    public Tween TurnToHer(float seconds)
    {
        StepBackToSee(HerFace);
        var (heading, pitch) = (Node.Forward.Heading, Look.Pitch);
        return Eye.TweenValue(0f, 1f, seconds, share => Look.TurnPartWay(heading, pitch, HerFace - Eye.Position, share));
    }

    static Vector3 HerFace => Current.Teacher.Node.Position + Vector3.Up * HerFaceHeight;

    void StepBackToSee(Vector3 face)
    {
        var away = (Eye.Position - face).Flat;
        var rise = face.Y - Eye.Position.Y;
        var needed = MathF.Sqrt(MathF.Max(SeeingDistance() * SeeingDistance() - rise * rise, 0));
        if (away.Length() >= needed)
            return;

        // Slowing evenly to a stop, it covers half of what its first speed would in the time.
        m_StepBack = HopFrom(away, needed) * 2 / StepBackSeconds;
        m_StepBackLeft = StepBackSeconds;
    }

    /// <summary>
    /// The hop that takes the cat from <paramref name="away"/> (from her face, level) to <paramref name="needed"/> from her:
    /// straight back, or, backed against a wall or a cupboard, slantwise along it. Where no way is clear, the longest there is.
    /// </summary>
    Vector3 HopFrom(Vector3 away, float needed)
    {
        var (best, bestReach) = (Vector3.Zero, away.Length());
        var body = Node.Position + Vector3.Up * (Controller.Radius + Controller.StepHeight);
        foreach (var turn in HopTurns)
        {
            var way = Vector3.FromHeading(away.Heading + turn);
            var along = Vector3.Dot(away, way);
            var length = MathF.Sqrt(MathF.Max(needed * needed - away.LengthSquared() + along * along, 0)) - along;
            if (Physics.CastSphere(body, Controller.Radius, way, out var wall, length, PrankLayers.House, hitTriggers: false))
                length = MathF.Max(wall.Distance - HopGap, 0);
            var reach = (away + way * length).Length();
            if (reach >= needed - HopGap)
                return way * length;
            if (reach > bestReach)
                (best, bestReach) = (way * length, reach);
        }

        return best;
    }

    /// <summary>How far the eye must be from her face for <see cref="GagFraming"/> to fit the window.</summary>
    float SeeingDistance()
    {
        var halfHeight = MathF.Tan(m_Camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var halfWidth = halfHeight * Screen.Width / Screen.Height;
        return MathF.Max(GagFraming.X / 2 / halfWidth, GagFraming.Y / 2 / halfHeight);
    }

    /// <summary>Whether no part of the house stands between the cat's eye and a point.</summary>
    public bool CanSee(Vector3 point)
    {
        var way = point - Eye.Position;
        return !Physics.CastRay(Eye.Position, way.Normalized, out _, way.Length(), PrankLayers.House, hitTriggers: false);
    }

    public void EnableAttack()
    {
        SetPaws("Attack");
        catAnimator.PlayFromStart("Attack");
        Current.Sounds.PlayAttackSound();
        Cancel(DisableAttack);
        After(AttackSeconds, DisableAttack);
    }

    public void DisableAttack() => isAttacking = false;

    public void PlayLandingSound() => Node.Require<AudioSource>().PlayOneShot(m_LandSound);

    protected override void OnDisable() => SoundManager.instance?.StopCatFootSteps();

    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            Current.Sounds.StopCatFootSteps();
            return;
        }

        if (!m_Jumping && !isAttacking)
            SetPaws(m_Input == Vector2.Zero ? "Idle" : "Walk");
        if (!Current.Game.isPlayerCaught && !Current.Game.playerCameraCanRotateExternally)
            RotateView();
        m_Jump |= Axes.WasPressed(Axes.Jump);

        var stride = m_UseHeadBob && Controller.IsGrounded ? Controller.Velocity.Flat.Length() / m_StepInterval : 0;
        Eye.LocalPosition = CameraPosition + bob.Advance(stride);
    }

    protected override void OnPhysicsStep()
    {
        GetInput();
        var wish = (Node.Forward * m_Input.Y + Node.Right * m_Input.X).ProjectedOnPlane(GroundNormal()).Normalized;
        var walk = wish * m_WalkSpeed + SteppingBack();
        m_MoveDir = (walk + ShovedByFigures(walk)) with { Y = m_MoveDir.Y };
        if (!Controller.IsGrounded)
            m_MoveDir += Physics.Gravity * m_GravityMultiplier * Time.Delta;
        else if (m_Jump)
            Jump();
        else
            m_MoveDir.Y = -m_StickToGroundForce;

        var (from, wanted) = (Node.Position, m_MoveDir.Flat * Time.Delta);
        m_CollisionFlags = Controller.Move(m_MoveDir * Time.Delta);
        var held = wanted - (Node.Position - from).Flat;
        her?.GiveWay(held);
        if (DogAiLocomotion.instance is not null)
            dog?.GiveWay(held);
        if ((m_CollisionFlags & Touching.Above) != 0)
            m_MoveDir.Y = Math.Min(m_MoveDir.Y, 0);
        NoticeLanding();
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        // The push is with the speed that the cat wants, as a shut door leaves it none.
        if (m_CollisionFlags != Touching.Below && hit.Body is { IsKinematic: false } body)
            body.AddImpulse(-hit.Normal.Flat * m_MoveDir.Flat.Length() * PushShare, hit.Point);
    }

    Vector3 SteppingBack()
    {
        if (m_StepBackLeft <= 0)
            return Vector3.Zero;
        var speed = m_StepBack * (m_StepBackLeft / StepBackSeconds);
        m_StepBackLeft -= Time.Delta;
        return speed;
    }

    /// <summary>
    /// The speed at which Quillith and the dog push the cat aside this step, so that the eye stays outside them as they walk
    /// into it, swing their arms or the bat at it, or it walks into them: the camera never passes through them.
    /// </summary>
    Vector3 ShovedByFigures(Vector3 walk)
    {
        var eye = Eye.Position + walk.Flat * Time.Delta;
        var shove = (her ??= new FigureShove(Current.Teacher.Node, Current.Teacher.NormalModel)).Measure(eye, FigureClearance);
        if (DogAiLocomotion.instance is { } live)
            shove += (dog ??= new FigureShove(live.Node, live.mainDogModel)).Measure(eye, FigureClearance);
        var speed = Time.Delta > 0 ? shove / Time.Delta : Vector3.Zero;
        return speed.Length() > MostShoveSpeed ? speed.Normalized * MostShoveSpeed : speed;
    }

    void SetPaws(string state)
    {
        foreach (var name in PawStates)
            catAnimator.SetBool(name, name == state);
        if (state == "Walk")
            Current.Sounds.PlayCatFootSteps();
        else
            Current.Sounds.StopCatFootSteps();
    }

    void RotateView()
    {
        Look.Turn(Axes.Get(Axes.MouseX), Axes.Get(Axes.MouseY));
        if (Current.InThrowTutorial)
            Current.Ui.TeachLookedUp(Eye.LocalEulerAngles.X);
    }

    void GetInput()
    {
        m_Input = Current.Game.isPlayerCaught ? Vector2.Zero : new(Axes.Get(Axes.Horizontal), Axes.Get(Axes.Vertical));
        if (m_Input.Length() <= 1)
            return;
        if (Current.IsNormalMode)
            Current.Ui.TeachWalked();
        m_Input = Vector2.Normalize(m_Input);
    }

    Vector3 GroundNormal()
    {
        var centre = Node.ToWorld(Controller.Centre);
        var reach = Controller.Height / 2;
        var found = Physics.CastSphere(centre, Controller.Radius, Vector3.Down, out var ground, reach, PrankLayers.House, false);
        return found && Controller.IsGrounded ? ground.Normal : Vector3.Up;
    }

    void Jump()
    {
        SetPaws("Jump");
        m_MoveDir.Y = m_JumpSpeed;
        Node.Require<AudioSource>().PlayOneShot(m_JumpSound);
        m_Jump = false;
        m_Jumping = true;
    }

    void NoticeLanding()
    {
        var isGrounded = Controller.IsGrounded;
        if (isGrounded && m_Jumping)
            PlayLandingSound();
        if (isGrounded && !m_PreviouslyGrounded)
            bob.Land();
        if (isGrounded)
            m_Jumping = false;
        if (isGrounded != m_PreviouslyGrounded && !m_Jumping)
            m_MoveDir.Y = 0;
        m_PreviouslyGrounded = isGrounded;
    }
}
