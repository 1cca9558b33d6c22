namespace Murvilla.Content;

// The shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre. 12 triangles; rounded, 44 with one step to an edge and 92 with two.</summary>
    public MeshBuilder Box(Color color, Xyz at, Xyz size, float round = 0, Xyz turn = default, int? steps = null) =>
        Group(at, turn, _ =>
        {
            var half = size.Vector / 2;
            float radius = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
            if (radius > 0) RoundedBox(color, half - new Vector3(radius), radius, steps ?? (radius * Detail < 0.05f ? 1 : 2));
            else SharpBox(color, half);
        });

    /// <summary>
    /// A rectangle that faces backwards (-z), so that its picture reads from in front; turned by 90 about x it lies on the floor.
    /// </summary>
    /// <param name="uv">The part of the texture shown, as left, top, right and bottom; beyond 1 a repeating texture tiles.</param>
    public MeshBuilder Quad(Color color, Xyz at, float width, float height, Xyz turn = default, Vector4? uv = null) =>
        Group(at, turn, _ =>
        {
            var area = uv ?? new Vector4(0, 0, 1, 1);
            int At(float x, float y, float u, float v) => Corner(new(x * width, y * height, 0), -Vector3.UnitZ, color, new(u, v));
            Face(At(-.5f, .5f, area.X, area.Y), At(.5f, .5f, area.Z, area.Y), At(.5f, -.5f, area.Z, area.W), At(-.5f, -.5f, area.X, area.W));
        });

    /// <summary>An outline in x and y, which may be concave, given a thickness along z. With no thickness it faces -z only.</summary>
    public MeshBuilder Extrude(Color color, Xyz at, (float X, float Y)[] outline, float depth, Xyz turn = default) =>
        Group(at, turn, _ =>
        {
            var points = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
            if (Outlines.SignedArea(points) < 0) points.Reverse();
            Cap(color, points, -depth / 2, -Vector3.UnitZ);
            if (depth == 0) return;
            Cap(color, points, depth / 2, Vector3.UnitZ);
            var rim = Outlines.WithNormals(points, closed: true);
            foreach (var (point, normal) in rim)
            {
                Corner(new Vector3(point, -depth / 2), new Vector3(normal, 0), color);
                Corner(new Vector3(point, depth / 2), new Vector3(normal, 0), color);
            }

            Sheet(rim.Count, 2);
        });

    void Cap(Color color, List<Vector2> points, float z, Vector3 normal)
    {
        int first = vertices.Count;
        foreach (var point in points) Corner(new Vector3(point, z), normal, color);
        foreach (var (a, b, c) in Outlines.Triangles(points)) Triangle(first + a, first + b, first + c);
    }

    void SharpBox(Color color, Vector3 half)
    {
        ReadOnlySpan<Vector3> turns = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        foreach (var turn in turns)
        {
            var rotation = Quaternion.Euler(turn);
            Vector3 Turned(float x, float y, float z) => Vector3.Round(rotation * new Vector3(x, y, z));
            int At(float x, float y) => Corner(Turned(x, y, -1) * half, Turned(0, 0, -1), color, new Vector2(1 + x, 1 - y) / 2);
            Face(At(-1, 1), At(1, 1), At(1, -1), At(-1, -1));
        }
    }

    // A ball cut into eighths that are pulled apart to the corners of the inner box; the gaps become the edges and sides.
    void RoundedBox(Color color, Vector3 inner, float radius, int steps)
    {
        int perQuarter = steps + 1, rows = 2 * perQuarter, columns = 4 * perQuarter + 1, first = vertices.Count;
        for (int row = 0; row < rows; row++)
        {
            int lower = row / perQuarter;
            var (ring, height) = MathF.SinCos((row - lower) * MathF.PI / 2 / steps);
            for (int column = 0; column < columns; column++)
            {
                int quarter = column / perQuarter;
                var normal = Vector3.FromHeading((column - quarter) * 90f / steps) * ring + Vector3.Up * height;
                var side = new Vector3(quarter % 4 < 2 ? 1 : -1, lower == 0 ? 1 : -1, quarter % 4 is 0 or 3 ? 1 : -1);
                Corner(inner * side + normal * radius, normal, color);
            }
        }

        Sheet(rows, columns);
        foreach (int lid in (int[])[first, first + (rows - 1) * columns])
        {
            Face(lid, lid + perQuarter, lid + 2 * perQuarter, lid + 3 * perQuarter);
        }
    }
}
