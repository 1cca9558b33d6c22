/*
 * Lays down timed points as the node moves and turns them into a strip of quads that faces the
 * viewer. The late update drops expired points from the front and appends new ones at the back, so
 * the list runs from oldest to newest. Drawing relies on that order and rebuilds the whole mesh
 * from it.
 */
namespace Murvilla.Engine;

/// <summary>A ribbon that follows its node, tapering and fading behind it.</summary>
public sealed class Trail : Behaviour, IDrawable
{
    const float ShortestStep = 0.04f;

    static readonly Material Ribbon = new() { Unlit = true, Blend = Blend.Transparent, DoubleSided = true };

    readonly List<(Vector3 Position, float Time)> points = [];
    readonly Mesh mesh = new();

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.2f;

    /// <summary>How long the ribbon stays where the node has been.</summary>
    public float Seconds { get; set; } = 0.3f;

    public void Draw(RenderView view)
    {
        if (points.Count < 2)
            return;
        mesh.Resize(points.Count * 2, (points.Count - 1) * 6);
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            var freshness = 1 - (Time.Now - time) / Seconds;
            // Runs between both neighbours, so a bend is shared evenly; an end point stands in for
            // its missing neighbour.
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, position - view.Eye.Translation);
            // The floor avoids dividing by zero when the ribbon points straight at the eye.
            across *= Width / 2 * freshness / MathF.Max(across.Length(), 1e-6f);
            var color = Color with { A = Color.A * freshness };
            mesh.Vertices[i * 2] = new Vertex(position - across, Vector3.UnitY, default, color);
            mesh.Vertices[i * 2 + 1] = new Vertex(position + across, Vector3.UnitY, default, color);
        }

        ReadOnlySpan<int> quad = [0, 1, 2, 2, 1, 3];
        for (var i = 0; i < mesh.IndexCount; i++)
            mesh.Indices[i] = i / 6 * 2 + quad[i % 6];
        mesh.Changed();
        view.Add(new DrawItem(mesh, Ribbon, Matrix4x4.Identity));
    }

    /// <summary>
    /// Otherwise re-enabling elsewhere could stretch the ribbon between both places.
    /// </summary>
    protected override void OnDisable() => points.Clear();

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) > ShortestStep)
            points.Add((Node.Position, Time.Now));
    }
}
