using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>
/// An upright capsule that goes where it is told as far as it can: it slides along walls and walks up low steps. Nothing pushes
/// it, and it does not fall by itself. Setting the node's position puts it there.
/// </summary>
public sealed class CharacterController : CapsuleShape
{
    /// <summary>The gap kept to every surface, so that no sweep starts inside one.</summary>
    const float Skin = 0.02f;
    const float MinMove = 1e-5f;
    const float WalkableNormalY = 0.7f;
    const int Slides = 3;

    readonly List<ControllerHit> hits = [];
    PhysicsWorld? world;
    Solid solid;

    // The node's position before and after the last step, and the one that we last gave it.
    Vector3 previous;
    Vector3 current;
    Vector3 shown;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Where the last move was stopped.</summary>
    public Touching Sides { get; private set; }

    public bool IsGrounded => (Sides & Touching.Below) != 0;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    ShapeFilter Obstacles => new(null, HitTriggers: false) { Blocking = Hull };

    public Touching Move(Vector3 motion)
    {
        if (world is null)
            return Touching.None;
        world.Sync();
        FollowNode();
        solid = Measure();

        var offset = WorldPose.Position - Node.Position;
        var start = PushOut(current + offset);
        bool mayStep = IsGrounded && (motion.X != 0f || motion.Z != 0f);
        var end = Travel(start, motion, mayStep ? StepHeight : 0f);
        if (mayStep && SteppedTooHigh(start, end))
            end = Travel(start, motion, 0f);

        float seconds = world.IsStepping ? Time.PhysicsStep : Time.Delta;
        Velocity = seconds > 0f ? (end - start) / seconds : Vector3.Zero;
        Node.Position = shown = current = end - offset;
        if (!world.IsStepping)
            previous = current;

        for (int i = 0; i < hits.Count; i++)
            Listeners.Tell(Node, hits[i], static (listener, hit) => listener.OnControllerHit(hit));
        return Sides;
    }

    internal void BeginStep() => previous = current;

    internal void Show(float fraction)
    {
        FollowNode();
        var position = previous == current ? current : Vector3.Lerp(previous, current, fraction);
        if (position != shown)
            Node.Position = shown = position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        previous = current = shown = Node.Position;
        world = Physics.World;
        world.Controllers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        world?.Controllers.Remove(this);
        world = null;
    }

    void FollowNode()
    {
        if (!Pose.Same(Node.Position, shown))
            previous = current = shown = Node.Position;
    }

    Vector3 Travel(Vector3 centre, Vector3 motion, float step)
    {
        hits.Clear();
        Sides = Touching.None;

        float rise = Math.Max(motion.Y, 0f);
        float startHeight = centre.Y;
        if (Advance(ref centre, Vector3.UnitY * (rise + step), out var ceiling) && centre.Y - startHeight < rise)
            Note(ceiling, Touching.Above);
        float stepped = Math.Max(centre.Y - startHeight - rise, 0f);

        Slide(ref centre, motion with { Y = 0f });

        if (Advance(ref centre, Vector3.UnitY * (Math.Min(motion.Y, 0f) - stepped), out var ground))
            Note(ground, Touching.Below);
        return centre;
    }

    void Slide(ref Vector3 centre, Vector3 wish)
    {
        var left = wish;
        for (int i = 0; i < Slides && Vector3.Dot(left, wish) > 0f; i++)
        {
            var goal = centre + left;
            if (!Advance(ref centre, left, out var wall))
                return;
            Note(wall, Touching.Sides);
            var level = wall.Normal with { Y = 0f };
            var normal = wall.Normal.Y > WalkableNormalY || level == Vector3.Zero ? wall.Normal : Vector3.Normalize(level);
            left = goal - centre;
            left -= normal * Vector3.Dot(left, normal);
        }
    }

    /// <summary>Goes straight on, and says whether something was in the way.</summary>
    bool Advance(ref Vector3 centre, Vector3 motion, out Hit hit)
    {
        // Bounds how far a glancing touch holds the capsule back.
        const float MinApproach = 0.1f;

        hit = default;
        float distance = motion.Length();
        if (distance < MinMove)
            return false;

        var direction = motion / distance;
        var capsule = new SupportPrimitives.Capsule(solid.Radius, solid.Shaft / 2f);
        float free = world!.Search.Sweep(capsule, centre, direction, distance + Skin / MinApproach, Obstacles, out hit)
            ? hit.Distance - Skin / Math.Max(-Vector3.Dot(direction, hit.Normal), MinApproach)
            : float.MaxValue;
        centre += direction * Math.Clamp(free, 0f, distance);
        return free < distance;
    }

    // The round foot could otherwise climb any edge a little at a time.
    bool SteppedTooHigh(Vector3 start, Vector3 end)
    {
        float feet = start.Y - solid.Size.Y / 2f - Skin;
        return IsGrounded && end.Y > start.Y + MinMove && hits[^1].Point.Y > feet + StepHeight;
    }

    /// <summary>Gets clear of whatever was moved into the capsule, or whatever it was put into.</summary>
    Vector3 PushOut(Vector3 centre)
    {
        var capsule = new SupportPrimitives.Capsule(solid.Radius + Skin / 2f, solid.Shaft / 2f);
        var obstacles = Obstacles;
        var nearby = world!.Search.Near(centre, solid.Size.Y / 2f + Skin);

        // Scenery has the last word, so that nothing squeezes the capsule through a wall. Free bodies give way themselves.
        foreach (bool scenery in (ReadOnlySpan<bool>)[false, true, true])
        {
            foreach (Hull hull in nearby)
            {
                if (hull.IsScenery != scenery || hull.IsFree || !obstacles.Accepts(hull))
                    continue;
                if (NarrowPhase.MprEpa(hull, capsule, hull.RigidBody.Orientation, JQuaternion.Identity, hull.RigidBody.Position,
                    centre, out _, out _, out var away, out float depth, epaThreshold: 0f) && depth > 0f)
                    centre += (Vector3)away * (scenery ? depth : Math.Min(depth, solid.Radius / 2f));
            }
        }
        return centre;
    }

    void Note(Hit hit, Touching side)
    {
        Sides |= side;
        hits.Add(new ControllerHit(hit.Shape, hit.Point, hit.Normal));
    }
}
