/*
 * Looks for hiders in a cone ahead of the seeker on a repeating timer, and separately redraws that
 * cone in each late update. The check gathers shapes round the eye, keeps the first hider that
 * passes the angle and obstruction tests, recolours the cone, and hands the catch to the radar if
 * the node has one. The drawing casts two fans of rays into a shared point list, which then
 * becomes one mesh. Both halves depend on FOVCheck, EyeHeight and obstructionMask, so changing
 * these alters what is found as well as what is drawn.
 */
namespace Murvilla.Pelmora;

/// <summary>A seeker's view cone, which finds hiders beside the radar. Without masks and a renderer it does nothing.</summary>
public sealed class SeekerFOV : Behaviour
{
    readonly List<Shape> found = [];
    readonly List<Vector3> viewPoints = [];
    readonly Mesh viewMesh = new() { Name = "View MeshOne" };

    public float radius { get; init; } = 3;

    /// <summary>The whole opening, in degrees.</summary>
    public float angle { get; init; } = 90;

    /// <summary>A second sweep that is drawn over the first.</summary>
    public float innerRadius { get; init; } = 3;

    public float innerAngle { get; init; } = 90;
    public LayerMask targetMask { get; init; }
    public LayerMask obstructionMask { get; init; }

    /// <summary>How far above the seeker's feet the rays run.</summary>
    public float EyeHeight { get; init; }

    /// <summary>Rays for each degree.</summary>
    public float meshResolution { get; init; } = 1;

    /// <summary>How often the gap between two rays that meet different things is halved.</summary>
    public int edgeResolveIterations { get; init; }

    /// <summary>
    /// Two neighbouring rays that both hit count as one surface while their lengths differ by no
    /// more than this.
    /// </summary>
    public float edgeDstThreshold { get; init; } = 2.5f;
    public float detectionDelay { get; init; } = 0.2f;
    public Color StartColor { get; init; } = new(1, 0, 0, 0.25f);
    public Color AlertColor { get; init; } = new(1, 0, 0, 0.5f);

    /// <summary>Draws the cone; its material is the cone's own, as its colour changes.</summary>
    public MeshRenderer? viewMeshFilter { get; set; }

    /// <summary>Switches both the test and the drawing.</summary>
    public bool FOVCheck { get; set; } = true;

    public bool canSeePlayer { get; private set; }
    /// <summary>
    /// Keeps the last hider found after it is lost from view, so read it together with
    /// canSeePlayer.
    /// </summary>
    public MovementController? refTarget { get; private set; }

    Vector3 Eye => Node.Position + Vector3.Up * EyeHeight;

    protected override void OnStart()
    {
        viewMeshFilter?.Mesh = viewMesh;
        viewMeshFilter?.Material.Color = StartColor;
        if (targetMask != LayerMask.None) Repeat(detectionDelay, detectionDelay, FieldOfViewCheck);
    }

    protected override void OnLateUpdate()
    {
        viewMeshFilter?.Enabled = FOVCheck;
        if (viewMeshFilter is null || !FOVCheck) return;
        viewPoints.Clear();
        Sweep(angle, radius, refineEdges: true);
        Sweep(innerAngle, innerRadius, refineEdges: false);
        RebuildMesh();
    }

    void FieldOfViewCheck()
    {
        // Returning here leaves canSeePlayer, refTarget and the colour as the last check set them.
        if (!FOVCheck || !IsRunning) return;
        Physics.FindInSphere(Eye, radius, found, targetMask);
        canSeePlayer = false;
        foreach (var shape in found)
        {
            if (shape.Node.Get<MovementController>() is not { IsHider: true } hider || !IsInView(hider.Node.Position)) continue;
            (refTarget, canSeePlayer) = (hider, true);
            break;
        }

        viewMeshFilter?.Material.Color = canSeePlayer ? AlertColor : StartColor;
        if (!canSeePlayer || refTarget is null) return;
        // Catch makes its own checks that the hider is alive and the round is live; without a
        // radar, only the round is checked here.
        if (Node.Get<RadarHandler>() is { } radar) radar.Catch(refTarget);
        else if (GameManagerFixed.instance is { IsRoundLive: true }) refTarget.StopAgent();
    }

    bool IsInView(Vector3 place)
    {
        var way = (place - Node.Position).Flat;
        // Half the opening lies on each side: an angle of 90 accepts anything less than 45 degrees
        // off the forward direction.
        return Vector3.Angle(Node.Forward, way) < angle / 2
            && !Physics.CastRay(Eye, way.Normalized, out _, way.Length(), obstructionMask, hitTriggers: false);
    }

    void Sweep(float opening, float reach, bool refineEdges)
    {
        // An opening of 90 at one ray per degree gives 90 steps and 91 rays, both ends included.
        // The minimum of one keeps the division below from being by zero.
        int steps = Math.Max((int)MathF.Round(opening * meshResolution), 1);
        var previous = default(ViewCastInfo);
        for (int i = 0; i <= steps; i++)
        {
            var cast = ViewCast(Node.Forward.Heading - opening / 2 + opening / steps * i, reach);
            if (refineEdges && i > 0 && !AreAlike(previous, cast)) AddEdge(previous, cast);
            viewPoints.Add(cast.point);
            previous = cast;
        }
    }

    /// <summary>
    /// Halves the gap between two unlike rays: 1 degree becomes 0.125 after three rounds. It casts
    /// at radius, so only a sweep of that reach may use it.
    /// </summary>
    void AddEdge(ViewCastInfo first, ViewCastInfo last)
    {
        var (low, high) = (first, last);
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            var middle = ViewCast((low.angle + high.angle) / 2, radius);
            if (AreAlike(first, middle)) low = middle;
            else high = middle;
        }

        // An end that never moved is skipped, as Sweep adds both original points itself.
        if (low != first) viewPoints.Add(low.point);
        if (high != last) viewPoints.Add(high.point);
    }

    bool AreAlike(ViewCastInfo a, ViewCastInfo b) => a.hit == b.hit && Math.Abs(a.dst - b.dst) <= edgeDstThreshold;

    ViewCastInfo ViewCast(float heading, float reach)
    {
        var direction = Vector3.FromHeading(heading);
        bool blocked = Physics.CastRay(Eye, direction, out var hit, reach, obstructionMask, hitTriggers: false);
        float distance = blocked ? hit.Distance : reach;
        // The ray runs at eye height, but the point is laid out from the node's position, which
        // keeps the drawn fan level with the apex.
        return new ViewCastInfo(blocked, Node.Position + direction * distance, distance, heading);
    }

    void RebuildMesh()
    {
        // One vertex more than the points, for the apex, and a triangle for each neighbouring
        // pair: 182 points make 183 vertices and 543 indices.
        viewMesh.Resize(viewPoints.Count + 1, (viewPoints.Count - 1) * 3);
        for (int i = 0; i <= viewPoints.Count; i++)
        {
            var point = i == 0 ? Vector3.Zero : Node.ToLocal(viewPoints[i - 1]);
            viewMesh.Vertices[i] = new Vertex(point, Vector3.Up, Vector2.Zero, Color.White);
        }

        for (int i = 0; i < viewPoints.Count - 1; i++)
            (viewMesh.Indices[i * 3], viewMesh.Indices[i * 3 + 1], viewMesh.Indices[i * 3 + 2]) = (0, i + 1, i + 2);
        viewMesh.Changed();
    }

    readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);
}
