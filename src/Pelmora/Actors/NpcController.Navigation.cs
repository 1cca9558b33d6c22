namespace Murvilla.Pelmora;

// Getting about, and how a hider picks its way.
public sealed partial class NpcController
{
    const float SetOffSeconds = 0.5f;
    const float NearDistance = 5;
    const float WanderRadius = 10;
    const int MostDraws = 8;
    const float VanishSeconds = 3;
    const int LongestHintPause = 4;
    const float HintSeconds = 1;
    const float SlowestPace = 2;
    const float FastestPace = 4;
    const float LevelsPerPaceStep = 6;

    static readonly (float Min, float Max) EasyHiderStay = (2, 3);

    float baseSpeed;

    public float distanceThreshold { get; init; } = 0.1f;

    /// <summary>The actor is waiting for its next destination.</summary>
    public bool assigningTarget { get; private set; } = true;

    public Vector3 targetPoint { get; private set; }

    /// <summary>The seeker that a hider keeps away from.</summary>
    public MovementController? avoidTarget { get; private set; }

    /// <summary>How long a hider rests at a point, in seconds.</summary>
    public (float Min, float Max) hiderStayDelay { get; private set; } = EasyHiderStay;

    /// <summary>0 on the easy levels, then one more for each level.</summary>
    static int Difficulty => Math.Max(Round.currentLevel - EasyLevels + 1, 0);

    // An agent that can get no nearer has no path left.
    bool HasArrived => Vector3.Distance(Node.Position, targetPoint) < distanceThreshold || !navMesh.HasPath;

    public void InitializeHiderDifficulty()
    {
        int a = Difficulty;
        hiderStayDelay = a == 0 ? EasyHiderStay : (Math.Clamp(4f / a, 0.5f, 2), Math.Clamp(6f / a, 0.75f, 3));
        movingSpeed = PaceAt(a);
    }

    public override void StartNPC()
    {
        navMesh.Enabled = true;
        RefreshSpeed();
        startedMoving = true;
        if (IsHider)
        {
            avoidTarget = Round.currentMode == mode.seeker ? Round.mainPlayer : Round.npcSeeker;
            After(VanishSeconds, Invisibility);
        }

        SetOff();
    }

    /// <summary>Puts the actor somewhere else at once, from where it picks a new way.</summary>
    public void ContinueFrom(Vector3 place)
    {
        Halt();
        navMesh.Warp(place);
        Run(IsHider ? StartHiding(SetOffSeconds) : StartSeeking(ResumeSeekingSeconds));
    }

    public IEnumerator<Wait> StartHiding(float duration)
    {
        assigningTarget = true;
        yield return Wait.Seconds(duration);
        while (!isBusted && !navMesh.IsOnSurface) yield return Wait.Frame;
        RandomNavmeshLocation(WanderRadius);
    }

    /// <summary>A hider's draw: some point out of the seeker's way or, boxed in, the last one drawn.</summary>
    public void RandomNavmeshLocation(float radius)
    {
        if (isBusted) return;
        for (int draw = 1; DrawPointNear(Node.Position, radius, out var point); draw++)
        {
            if (draw < MostDraws && IsNearSeeker(point)) continue;
            WalkTo(point);
            return;
        }
    }

    protected override void OnEnable()
    {
        Log.Info("Start NPC Controller");
        if (!isHitted) return;
        isHitted = false;
        if (startedMoving) SetOff();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isBusted || assigningTarget) return;
        if (!IsHider) Seek();
        else if (HasArrived && IsNearSeeker(Node.Position)) RandomNavmeshLocation(WanderRadius);
        else if (HasArrived) StartPreHiding();
    }

    // The surface is baked a moment after the level is placed, so both routines wait for it.
    void SetOff()
    {
        if (IsHider)
        {
            Run(StartHiding(SetOffSeconds));
            Run(ShowHint(LongestHintPause));
        }
        else
        {
            Radar?.StartRadar();
            Run(StartSeeking(SetOffSeconds));
        }
    }

    void StartPreHiding()
    {
        Halt();
        Run(StartHiding(Rng.Range(hiderStayDelay.Min, hiderStayDelay.Max)));
    }

    IEnumerator<Wait> ShowHint(int delay)
    {
        while (true)
        {
            hintParticle?.Active = false;
            yield return Wait.Seconds(Rng.Range(delay / 2, delay + 1));
            if (isBusted) yield break;
            hintParticle?.Active = true;
            yield return Wait.Seconds(HintSeconds);
        }
    }

    bool IsNearSeeker(Vector3 point) =>
        avoidTarget is not null && Vector3.Distance(point, avoidTarget.Node.Position) <= NearDistance;

    float PaceAt(int difficulty) =>
        difficulty == 0 ? baseSpeed : Math.Clamp(baseSpeed + difficulty / LevelsPerPaceStep, SlowestPace, FastestPace);

    bool DrawPointNear(Vector3 centre, float radius, out Vector3 point)
    {
        assigningTarget = true;
        Halt();
        return Navigation.FindNearest(centre + Rng.InsideUnitSphere * radius, radius, out point, reachableFrom: Node.Position);
    }

    void WalkTo(Vector3 point)
    {
        targetPoint = point;
        navMesh.SetDestination(point);
        navMesh.IsStopped = isHitEffectStop;
        ModelAnimator?.SetBool(Anim.AIRun, true);
        assigningTarget = false;
    }

    void Halt()
    {
        navMesh.IsStopped = true;
        ModelAnimator?.SetBool(Anim.AIRun, false);
    }

    void ForgetWay()
    {
        navMesh.ClearPath();
        navMesh.Enabled = false;
        assigningTarget = true;
        avoidTarget = null;
        seekTargets.Clear();
        playerTarget = null;
        isSlowed = isAlerted = false;
    }
}
