namespace Murvilla.Engine;

/// <summary>
/// Walks its node over the active <see cref="NavSurface"/> and keeps it there. It ends exactly on its destination, or on the
/// nearest point that it can reach: the floor's, or, where something in the way holds it back near the end, where it is held.
/// Switching it off forgets the path and frees the node.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A node moved by less than this was shoved, and walls stop it; one moved further was put there.</summary>
    const float ShoveDistance = 2f;

    /// <summary>How far from walkable ground an agent may be put and still find it.</summary>
    const float SnapDistance = 3f;

    /// <summary>The share of its speed at which an agent gives way: well under 1, so that a crowd never holds it up.</summary>
    const float GiveWayShare = 0.6f;

    /// <summary>Held back this near its destination, an agent has come as near as it can.</summary>
    const float HeldShortDistance = 1f;

    /// <summary>How long it walks without getting nearer before it counts as held back.</summary>
    const float HeldSeconds = 0.6f;

    /// <summary>Less than this is no nearer.</summary>
    const float Progress = 0.02f;

    readonly List<Vector3> corners = [];
    NavGrid? grid;
    Vector3 position;
    Vector3? goal;
    float pace;

    /// <summary>The nearest that this walk has come to its end, and how long it has walked since without getting nearer.</summary>
    (float Distance, float For) closest = (float.MaxValue, 0f);

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>A stopped agent stands at once, and keeps its path for later.</summary>
    public bool IsStopped { get; set; }

    public bool TurnsToPath { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    public bool HasPath => corners.Count > 0;

    public bool IsOnSurface => IsRunning && Settle(Navigation.Grid);

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float length = 0f;
            for (int i = 0; i < corners.Count; i++)
                length += (corners[i] - (i == 0 ? position : corners[i - 1])).Flat.Length();
            return length;
        }
    }

    /// <summary>Finds the path at once. An agent that is switched off or has no floor drops the order.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnSurface)
            return false;
        if (HasPath && goal == destination)
            return true;
        goal = destination;
        closest = (float.MaxValue, 0f);
        return grid!.FindPath(position, destination, corners);
    }

    public void ClearPath()
    {
        corners.Clear();
        goal = null;
    }

    /// <summary>Puts the agent somewhere else, whatever lies between, and forgets its path.</summary>
    public void Warp(Vector3 point)
    {
        Forget();
        Node.Position = point;
    }

    internal void Step(NavGrid? floor, float seconds)
    {
        Velocity = Vector3.Zero;
        if (!Settle(floor) || IsStopped)
        {
            pace = 0f;
            return;
        }

        GiveWay(seconds);
        if (HasPath)
            Walk(seconds);
        else
            pace = 0f;
        if (!Pose.Same(Node.Position, position))
            Node.Position = position;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        Forget();
    }

    void Forget()
    {
        ClearPath();
        (grid, pace, Velocity) = (null, 0f, Vector3.Zero);
    }

    /// <summary>Catches up with a new floor, or with a node that something else has moved.</summary>
    bool Settle(NavGrid? floor)
    {
        var placed = Node.Position;
        if (floor == grid && (floor is null || Pose.Same(placed, position)))
            return floor is not null;

        bool shoved = floor == grid && Vector3.Distance(placed, position) < ShoveDistance;
        if (shoved && floor!.FindNearest(position, SnapDistance, out var from))
            position = floor.Slide(from, placed);
        else if (floor is null || !floor.FindNearest(placed, SnapDistance, out position))
        {
            grid = null;
            return false;
        }

        grid = floor;
        Node.Position = position;
        if (goal is { } destination)
            floor.FindPath(position, destination, corners);
        return true;
    }

    void Walk(float seconds)
    {
        float brakingPace = MathF.Sqrt(2f * Acceleration * RemainingDistance);
        pace = Math.Min(Math.Clamp(Speed, pace - Acceleration * seconds, pace + Acceleration * seconds), brakingPace);

        var start = position;
        float stride = pace * seconds;
        while (HasPath)
        {
            var leg = (corners[0] - position).Flat;
            float length = leg.Length();
            if (length > stride)
            {
                position = grid!.OnGround(position + leg * (stride / length));
                break;
            }
            (position, stride) = (corners[0], stride - length);
            corners.RemoveAt(0);
        }
        if (!HasPath || IsHeldShort(seconds))
            ClearPath();

        Velocity = (position - start).Flat / seconds;
        if (TurnsToPath && !Pose.Same(Velocity, Vector3.Zero))
            Turn(seconds);
    }

    /// <summary>
    /// Something that the floor does not know of, such as a body that will not give way, stands between the agent and the end
    /// of its walk and puts it back wherever it steps: it would walk on the spot for as long as that stays.
    /// </summary>
    bool IsHeldShort(float seconds)
    {
        var left = RemainingDistance;
        if (left < closest.Distance - Progress)
            closest = (left, 0f);
        else if (Speed > 0f)
            closest.For += seconds;
        return left < HeldShortDistance && closest.For > HeldSeconds;
    }

    void Turn(float seconds)
    {
        float heading = Node.Forward.Heading;
        float turn = Maths.MoveTowards(0f, Maths.DeltaAngle(heading, Velocity.Heading), TurnSpeed * seconds);
        Node.EulerAngles = new Vector3(0f, heading + turn, 0f);
    }

    void GiveWay(float seconds)
    {
        // The last steps are not disturbed, or an agent would never end on a destination that another stands near.
        if (HasPath && RemainingDistance < 2f * Radius)
            return;

        var push = Vector3.Zero;
        foreach (var other in Navigation.Agents)
        {
            if (other != this && other.grid == grid)
                push += PushFrom(other);
        }
        if (push == Vector3.Zero)
            return;

        float reach = GiveWayShare * (HasPath ? pace : Speed) * seconds;
        var aside = position + push * Math.Min(1f, reach / push.Length());
        if (grid!.IsClear(position, aside) && (!HasPath || grid.IsClear(aside, corners[0])))
            position = grid.OnGround(aside);
    }

    Vector3 PushFrom(NavAgent other)
    {
        var away = (position - other.position).Flat;
        float distance = away.Length();
        float overlap = Radius + other.Radius - distance;
        if (overlap <= 0f)
            return Vector3.Zero;
        away = distance > 0f ? away / distance : Vector3.UnitX;

        // A walker steps to the side, not back, so that two who meet head on pass each other.
        var ahead = HasPath ? (corners[0] - position).Flat : Vector3.Zero;
        if (Vector3.Dot(ahead, away) >= 0f)
            return away * overlap;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
        return (Vector3.Dot(right, away) >= 0f ? right : -right) * overlap;
    }
}
