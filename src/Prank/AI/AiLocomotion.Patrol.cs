/*
 * Draws the teacher's next stop at random and runs the chore there. GetRandomWaypoint picks the
 * point, setwaypoint waits and then orders the walk, and arrival leads to DoChore, whose timers
 * clear the chore's objects away and call GetRandomWaypoint again. The burger run instead has
 * KeepRunning draw a new target whenever the old one is near. Both need isReached to be false,
 * because OnUpdate handles no movement while it is set.
 */
namespace Murvilla.Prank;

// Her rounds, and the run round the house with the burger in her.
public sealed partial class AiLocomotion
{
    const float ChoreTurnSeconds = 0.25f;
    const float RunSpeed = 3f;
    const float RunArrivalDistance = 1f;

    List<WayPoint> wayPointsData = [];
    Node[] wayPointsDataForRunning = [];
    int nextLocation = -1;

    /// <summary>Holds the patrol points.</summary>
    public required Node gb { get; init; }

    /// <summary>Holds the points of the burger run.</summary>
    public required Node gb2 { get; init; }

    /// <summary>The patrol point that she last set off for.</summary>
    public int currentLocation { get; private set; } = -1;
    public bool isRandomRunning { get; set; }

    bool IsHeldUp => hitByAbility || Current.Cat.isAttacking;

    public void GetRandomWaypointForBurgerEndRun()
    {
        if (isRandomRunning)
            return;
        Node.StopTweens();
        isRandomRunning = true;
        isReached = false;
        TeacherState = TeacherState.BurgerRun;
        NavAgent.TurnsToPath = true;
        NavAgent.Speed = RunSpeed;
        PickRunningPoint();
    }

    void KeepRunning()
    {
        if (NavAgent.RemainingDistance < RunArrivalDistance)
            PickRunningPoint();
    }

    void PickRunningPoint()
    {
        // The first entry is the holder itself.
        if (wayPointsDataForRunning.Length < 2)
            return;
        // The upper bound is exclusive: with four entries the draw is 1, 2 or 3.
        var randomWaypoint = wayPointsDataForRunning[Rng.Range(1, wayPointsDataForRunning.Length)];
        NavAgent.IsStopped = false;
        NavAgent.SetDestination(randomWaypoint.Position);
    }

    void GetRandomWaypoint()
    {
        isReached = false;
        TeacherState = TeacherState.Walk;
        if (IsDistracted)
            return;
        NavAgent.TurnsToPath = true;
        currentLocation = nextLocation;
        // Draws again while the result is the last target: after point 1 of three, only 0 or 2
        // ends the loop. A single point has to be accepted again, or the loop would not end.
        do
            nextLocation = Rng.Range(0, wayPointsData.Count);
        while (nextLocation == currentLocation && wayPointsData.Count > 1);
        Run(setwaypoint(nextLocation));
    }

    IEnumerator<Wait> setwaypoint(int waypointnumber)
    {
        while (IsHeldUp)
            yield return Wait.Frame;
        animator.Play(Movement);
        yield return Wait.Seconds(wayPointsData[waypointnumber].waitTime);
        WalkTo(wayPointsData[waypointnumber].Node.Position);
        // Set only as she leaves, so an interruption during the wait still clears up the point she
        // was at before.
        currentLocation = waypointnumber;
    }

    void DoChore()
    {
        var point = wayPointsData[currentLocation];
        isReached = true;
        TeacherState = TeacherState.performTask;
        Node.RotateTo(point.Node.Rotation, ChoreTurnSeconds).Ease(Ease.Linear);
        animator.Play(point.animationOnReach.ToString());
        point.PlayAudioClips();
        Show(point.ObjectsFor(WornCostume.coustumeType));
        After(point.TaskTime, DisablePreviousObjects);
        After(point.TaskTime, GetRandomWaypoint);
    }

    void DisablePreviousObjects()
    {
        // Interrupt also comes here before her first walk, when currentLocation is still -1.
        // ElementAtOrDefault then gives null, where an indexer would throw.
        if (wayPointsData.ElementAtOrDefault(currentLocation) is not { } point)
            return;
        point.StopRoutines();
        Hide(point.ObjectsFor(WornCostume.coustumeType));
    }
}
