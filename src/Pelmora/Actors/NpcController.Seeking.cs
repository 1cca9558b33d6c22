namespace Murvilla.Pelmora;

// How a seeker hunts: it heads for a point near the closest hider, and hurries while any is near.
public sealed partial class NpcController
{
    const float ResumeSeekingSeconds = 0.1f;
    const float AlertRangeSquared = 35;
    const float AlertFactor = 1.5f;
    const float BossFactor = 1.15f;

    /// <summary>How far a chased player may get from the end of the seeker's path before a new one is found.</summary>
    const float ChaseSlack = 0.5f;

    static readonly (float Min, float Max) EasySeekerStay = (0.5f, 2);

    bool isAlerted;

    /// <summary>The hiders that a seeker hunts.</summary>
    public List<MovementController> seekTargets { get; } = [];

    /// <summary>How far from a hider the seeker may aim: the less, the harder.</summary>
    public float npcDifficulty { get; init; } = 5;

    /// <summary>A seeker that has picked the player follows it step for step, until it gets away.</summary>
    public bool hardMode { get; init; }

    public MovementController? playerTarget { get; private set; }
    public MovementController? currentTarget { get; private set; }

    /// <summary>How long a seeker looks about before it sets off, in seconds.</summary>
    public (float Min, float Max) seekerStayDelay { get; private set; } = EasySeekerStay;

    public void InitializeSeekerDifficulty()
    {
        int a = Difficulty;
        seekerStayDelay = a == 0 ? EasySeekerStay : (Math.Clamp(0.95f / a, 0.1f, 0.5f), Math.Clamp(4f / a, 0.5f, 2));
        movingSpeed = PaceAt(a) * (BossNpc && a > 0 ? BossFactor : 1);
    }

    /// <summary>Puts a hider on the seeker's list. A seeker that had run out of hiders sets off again.</summary>
    public void Hunt(MovementController hider)
    {
        if (seekTargets.Contains(hider)) return;
        seekTargets.Add(hider);
        if (seekTargets.Count == 1 && startedMoving && assigningTarget) Run(StartSeeking(ResumeSeekingSeconds));
    }

    public IEnumerator<Wait> StartSeeking(float duration)
    {
        assigningTarget = true;
        yield return Wait.Seconds(duration);
        while (!isBusted && !navMesh.IsOnSurface) yield return Wait.Frame;
        if (isBusted) yield break;
        if (seekTargets.Count == 0) seekTargets.AddRange(Round.levelObjectives);
        if (GetClosestHider(seekTargets) is { } closest) HeadFor(closest);
    }

    public bool AnyHiderCloser(List<MovementController> hiders)
    {
        hiders.RemoveAll(static hider => hider.IsDestroyed);
        foreach (var hider in hiders)
        {
            if (hider.CheckPlayerAlive() && SquaredDistanceTo(hider) < AlertRangeSquared) return true;
        }

        return false;
    }

    /// <summary>An invisible player is passed over for as long as there is anybody else.</summary>
    public MovementController? GetClosestHider(List<MovementController> hiders)
    {
        hiders.RemoveAll(static hider => hider.IsDestroyed);
        MovementController? closest = null;
        foreach (var hider in hiders)
        {
            if (!hider.CheckPlayerAlive() || (hider.IsPlayer && hider.isInvisible && hiders.Count > 1)) continue;
            if (closest is null || SquaredDistanceTo(hider) < SquaredDistanceTo(closest)) closest = hider;
        }

        return closest;
    }

    /// <summary>A seeker's draw: some point near a hider, or failing that the hider's own place.</summary>
    public void RandomNavmeshLocation(float radius, MovementController closest)
    {
        if (isBusted) return;
        var place = closest.Node.Position;
        bool found = DrawPointNear(place, radius, out var point) || DrawPointNear(place, radius, out point);
        if (!found) Log.Info("Reach Here _2");
        WalkTo(found ? point : place);
    }

    protected override void OnTriggerExit(Shape other)
    {
        base.OnTriggerExit(other);
        if (other.Node == playerTarget?.Node) playerTarget = null;
    }

    void Seek()
    {
        AlertController(AnyHiderCloser(seekTargets));
        AssignDestination();
    }

    void AlertController(bool alert)
    {
        Alert?.Active = isAlerted = alert;
        RefreshSpeed();
    }

    void AssignDestination()
    {
        if (playerTarget is { isInvisible: false } player && player.CheckPlayerAlive())
        {
            if (Vector3.Distance(player.Node.Position, targetPoint) > ChaseSlack) WalkTo(player.Node.Position);
            return;
        }

        playerTarget = null;
        if (!HasArrived) return;
        if (GetClosestHider(seekTargets) is { } closest && SquaredDistanceTo(closest) <= NearDistance * NearDistance)
            HeadFor(closest);
        else
            StartPreSeeking();
    }

    void StartPreSeeking()
    {
        Halt();
        Run(StartSeeking(Rng.Range(seekerStayDelay.Min, seekerStayDelay.Max)));
    }

    void HeadFor(MovementController hider)
    {
        currentTarget = hider;
        playerTarget = hardMode && hider is { IsPlayer: true, isInvisible: false } ? hider : null;
        if (playerTarget is null) RandomNavmeshLocation(npcDifficulty, hider);
        else WalkTo(hider.Node.Position);
    }

    float SquaredDistanceTo(MovementController other) => Vector3.DistanceSquared(Node.Position, other.Node.Position);
}
