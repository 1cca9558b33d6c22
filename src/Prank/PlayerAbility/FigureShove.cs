namespace Murvilla.Prank;

/// <summary>
/// Keeps the cat's eye outside Quillith or the dog as drawn, arms and bat included: it finds how far the eye must move this
/// step, and where walls keep the cat from moving, it moves the figure instead.
/// </summary>
sealed class FigureShove
{
    /// <summary>Beyond this, no part of the figure can come near the eye within a step.</summary>
    const float Reach = 3f;

    /// <summary>A part that moved further in one step was put somewhere, not moved there.</summary>
    const float MostStep = 0.2f;

    readonly Node figure;
    readonly MeshRenderer[] parts;

    /// <summary>Where each part was at the last step, while it was live.</summary>
    readonly Vector3?[] were;

    /// <param name="figure">The node that her or his walking moves.</param>
    /// <param name="model">What is drawn of them.</param>
    public FigureShove(Node figure, Node model)
    {
        this.figure = figure;
        parts = [.. model.GetAll<MeshRenderer>()];
        were = new Vector3?[parts.Length];
    }

    /// <summary>How far the eye must move this step, level, to keep its clearance.</summary>
    public Vector3 Needed { get; private set; }

    /// <summary>
    /// Each part is taken as the box round its mesh, turned and scaled with it, as it will be after moving once more as it
    /// did in the last step, and from where the cat's own walk is taking the eye: so the cat stops at a figure as at a wall,
    /// and meets an arm that swings at it, rather than being pushed out of them once the picture has shown their insides.
    /// </summary>
    public Vector3 Measure(Vector3 eye, float clearance)
    {
        var (nearest, from) = (clearance, Vector3.Zero);
        var nearestEye = eye;
        for (var i = 0; i < parts.Length; i++)
        {
            var node = parts[i].Node;
            var moved = node.IsLive && were[i] is { } was && Vector3.Distance(was, node.Position) < MostStep
                ? node.Position - was
                : Vector3.Zero;
            were[i] = node.IsLive ? node.Position : null;
            var seen = eye - moved;
            if (!node.IsLive || (node.Position - seen).Flat.Length() > Reach || !Matrix4x4.Invert(node.Matrix, out var toPart))
                continue;
            var local = Vector3.Transform(seen, toPart);
            var point = Vector3.Transform(Vector3.Clamp(local, parts[i].Mesh.Bounds.Min, parts[i].Mesh.Bounds.Max), node.Matrix);
            var distance = Vector3.Distance(point, seen);
            if (distance < nearest)
                (nearest, from, nearestEye) = (distance, point == seen ? node.Position : point, seen);
        }

        var way = (nearestEye - from).Flat;
        Needed = nearest < clearance && way != Vector3.Zero ? way.Normalized * (clearance - nearest) : Vector3.Zero;
        return Needed;
    }

    /// <summary>
    /// Where a wall or a cupboard holds the cat back from the shove, the figure gives way by as much: backed into a corner,
    /// with the broken prop that she comes to mend at its feet, the cat would otherwise have her walk on through its eye.
    /// <paramref name="held"/> is the part of this step's move that the cat did not make.
    /// </summary>
    public void GiveWay(Vector3 held)
    {
        if (Needed == Vector3.Zero)
            return;
        var way = Needed.Normalized;
        var back = Math.Clamp(Vector3.Dot(held, way), 0, Needed.Length());
        if (back > 0)
            figure.Position -= way * back;
    }
}
