namespace Murvilla.Content;

/// <summary>
/// Puts a mesh together from coloured shapes. Every shape takes its colour, its place and its size, then optionally a turn in
/// Euler degrees. Build a mesh once and keep it in a static readonly field.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>Scales the number of segments of all round shapes: lower it for what is small or far away.</summary>
    public float Detail { get; set; } = 1;

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Adds a finished mesh, optionally tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Xyz at = default, Xyz turn = default, Xyz? scale = null, Color? tint = null) =>
        Group(at, turn, scale ?? 1, _ =>
        {
            int first = vertices.Count;
            foreach (var vertex in mesh.Vertices.AsSpan(0, mesh.VertexCount))
            {
                vertices.Add(vertex with { Color = vertex.Color * (tint ?? Color.White) });
            }

            foreach (int index in mesh.Indices.AsSpan(0, mesh.IndexCount)) indices.Add(first + index);
        });

    /// <summary>Adds shapes that are described around their own origin, then scaled, turned and moved together.</summary>
    public MeshBuilder Group(Xyz at, Xyz turn, Xyz scale, Action<MeshBuilder> shapes) =>
        Group(at, Quaternion.Euler(turn), scale, shapes);

    public MeshBuilder Group(Xyz at, Xyz turn, Action<MeshBuilder> shapes) => Group(at, turn, 1, shapes);

    /// <summary>Adds shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => Group(0, 0, shapes).Group(0, 0, (-1, 1, 1), shapes);

    /// <summary>Adds shapes several times, evenly turned about the upright axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++) Group(0, (0, 360f * i / count, 0), _ => shapes(this, i));
        return this;
    }

    /// <summary>Adds shapes several times, each a step further.</summary>
    public MeshBuilder Row(int count, Xyz step, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++) Group(step.Vector * i, 0, _ => shapes(this, i));
        return this;
    }

    /// <summary>Recolours everything added so far from each vertex, for gradients and patches.</summary>
    public MeshBuilder Recolor(Func<Vertex, Color> color)
    {
        for (int i = 0; i < vertices.Count; i++) vertices[i] = vertices[i] with { Color = color(vertices[i]) };
        return this;
    }

    MeshBuilder Group(Vector3 at, Quaternion turn, Vector3 scale, Action<MeshBuilder> shapes)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        shapes(this);
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            vertices[i] = vertex with { Position = at + turn * (vertex.Position * scale), Normal = turn * (vertex.Normal / scale).Normalized };
        }

        if (scale.X * scale.Y * scale.Z >= 0) return this;
        for (int i = firstIndex; i < indices.Count; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return this;
    }

    int Corner(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, normal, uv, color));
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its corners' normals point, unless it has no area.</summary>
    void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-18f) return;
        bool backwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0;
        indices.AddRange(a, backwards ? c : b, backwards ? b : c);
    }

    void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the last rows of vertices into a sheet.</summary>
    void Sheet(int rows, int columns)
    {
        int first = vertices.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                Face(corner, corner + 1, corner + columns + 1, corner + columns);
            }
        }
    }

    int SegmentsFor(float radius, int? wanted) =>
        wanted ?? Math.Clamp(2 * (int)MathF.Round(Detail * (2.5f + 12 * MathF.Sqrt(radius))), 6, 28);
}
