namespace Murvilla.Prank;

/// <summary>
/// The teacher's mind, on her root. She is always in one activity (her rounds, a repair, a reaction, a chase), and whatever
/// begins a new one first calls <see cref="Interrupt"/>. Every activity ends in <see cref="StartQuillith"/>.
/// </summary>
public sealed partial class AiLocomotion : Behaviour
{
    public const float WalkSpeed = 0.75f;

    const float BossWalkSpeed = 1.15f;
    const float ArrivalDistance = 0.1f;
    const float ReviveSeconds = 0.2f;
    const float HitBoxSeconds = 2f;
    const string Movement = nameof(Enemy_States.Movement);

    bool isStart;
    bool revive;

    /// <summary>A walk was ordered and its arrival is still to be handled.</summary>
    bool isFirstTimeMoved;

    public static AiLocomotion? Instance { get => field.OrNull(); private set; }

    public required NavAgent NavAgent { get; init; }
    public required FieldOfView fieldOfView { get; init; }
    public required PrankSound Pranksound { get; init; }

    /// <summary>
    /// Her visible model. It carries the <see cref="Animator"/>, the <see cref="AnimationHandler"/>, the
    /// <see cref="CharacterCostumeHandler"/> and her hit box, a <see cref="BoxShape"/> trigger.
    /// </summary>
    public required Node NormalModel { get; init; }
    public required Node shadow { get; init; }

    /// <summary>In her hand during a catch.</summary>
    public required Node baseBallBat { get; init; }
    public required Node rope { get; init; }
    public required Node selfieStick { get; init; }

    public Node[] ObjectsToEnableOnFail { get; init; } = [];
    public Node[] ObjectsToDisableOnFail { get; init; } = [];
    public float[] TimeToEnableOnFail { get; init; } = [];
    public float[] TimeToDisableOnFail { get; init; } = [];

    public Animator animator => field ??= NormalModel.Require<Animator>();
    public AnimationHandler Gags => field ??= NormalModel.Require<AnimationHandler>();
    public CharacterCostumeHandler characterCostumeHandler => field ??= NormalModel.Require<CharacterCostumeHandler>();
    public BoxShape HitBox => field ??= NormalModel.Require<BoxShape>();

    public TeacherState TeacherState { get; set; }

    /// <summary>She is busy where she stands, so arriving means nothing.</summary>
    public bool isReached { get; set; }

    /// <summary>She is reacting or has been stopped, so no walk is ordered.</summary>
    public bool IsDistracted { get; private set; }

    CostumeData WornCostume => characterCostumeHandler.costumeData[CostumeManager.Worn];

    /// <summary>Sends her back to her rounds with nothing left over from whatever she was doing.</summary>
    public void StartQuillith()
    {
        if (!Node.IsLive || IsBatting)
            return;
        if (Current.AllTasksDone)
        {
            StopAI();
            return;
        }

        Current.Game.isPlayerCaught = false;
        Current.Cat.isAttacking = false;
        isReached = false;
        isStart = true;
        revive = true;
        TeacherState = TeacherState.Walk;
        ForgetGrudges();
        NormalBehaviour();
        After(ReviveSeconds, ReviveCHECK);
        After(HitBoxSeconds, EnableNormalModelBoxCollider);
    }

    public void StopAI()
    {
        if (IsBatting)
            return;
        Interrupt();
        fieldOfView.SetChaseMusic(false);
        if (TeacherState == TeacherState.performTask)
            animator.Play(Movement);
        TeacherState = TeacherState.Idle;
    }

    /// <summary>Drops what she is doing and stands her still.</summary>
    public void Interrupt()
    {
        DisablePreviousObjects();
        StopAllCorroutinesOfAI();
        IsDistracted = true;
        isFirstTimeMoved = false;
        isRandomRunning = false;
        gettingScatteredObject = false;
        NavAgent.Speed = 0;
        NavAgent.ClearPath();
        NavAgent.IsStopped = false;
        NavAgent.TurnsToPath = true;
    }

    public void StopAllCorroutinesOfAI()
    {
        StopRoutines();
        CancelCalls();
        Node.StopTweens();
    }

    public void PlaceAt(Node spot)
    {
        Node.Position = spot.Position;
        Node.Rotation = spot.Rotation;
        if (NavAgent.IsRunning)
            NavAgent.Warp(spot.Position);
    }

    public void SetNavMeshSpeed(float speeds) => NavAgent.Speed = speeds;

    public void EnableNormalModelBoxCollider() => HitBox.Enabled = true;

    public void ActivationObjects() => this.SwitchLater(ObjectsToEnableOnFail, TimeToEnableOnFail, true);

    public void DeActivationObjects() => this.SwitchLater(ObjectsToDisableOnFail, TimeToDisableOnFail, false);

    protected override void OnCreate() => Instance ??= this;

    protected override void OnEnable()
    {
        Gags.ResetAllAnimations();
        Show(gb, NormalModel, shadow);
        if (Current.IsNormalMode)
            animator.Machine = WornCostume.animatorOverride();
        wayPointsData = gb.GetAll<WayPoint>();
        wayPointsDataForRunning = [.. gb2.SelfAndDescendants()];
        audioSource.Volume = Current.Sounds.genericAudioSource.Volume;
        Hide(selfieStick, rope);
        StartQuillith();
    }

    protected override void OnUpdate()
    {
        if (!isStart)
            return;
        animator.SetFloat("Speed", NavAgent.Velocity.Length());
        if (isReached)
            return;
        if (isRandomRunning)
            KeepRunning();
        else if (NavAgent.Enabled && NavAgent.RemainingDistance < ArrivalDistance && isFirstTimeMoved && !revive)
            Arrive();
    }

    void ReviveCHECK() => revive = false;

    void NormalBehaviour()
    {
        Interrupt();
        IsDistracted = false;
        NavAgent.Speed = Current.IsBossMode ? BossWalkSpeed : WalkSpeed;
        Pranksound.ResumeAllSounds();
        if (Current.IsBossMode)
            Run(GoToNearestBrokenObject());
        else
            GetRandomWaypoint();
    }

    void WalkTo(Vector3 place)
    {
        if (!NavAgent.Enabled)
            return;
        NavAgent.SetDestination(place);
        NavAgent.IsStopped = false;
        NavAgent.TurnsToPath = true;
        isFirstTimeMoved = true;
    }

    void Arrive()
    {
        IsDistracted = false;
        NavAgent.IsStopped = true;
        NavAgent.TurnsToPath = false;
        isFirstTimeMoved = false;
        if (TeacherState == TeacherState.ChasePropSound)
            LookAround();
        else if (TeacherState == TeacherState.ChaseDog)
            ChaseEnded();
        else if (Current.IsNormalMode)
            DoChore();
        else
            ArriveAtBrokenObject();
    }
}
