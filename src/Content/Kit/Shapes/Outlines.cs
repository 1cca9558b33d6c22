/*
 * Makes flat outlines and readies lines of points for the mesh shapes. Star and Circle take their
 * corners from Polar, which runs clockwise, whereas Triangles needs an anticlockwise run and
 * WithNormals points outwards only on one. Extrude therefore checks SignedArea and reverses the
 * points before it uses them.
 */
namespace Murvilla.Content;

/// <summary>Lines of points, for extruding, turning and threading.</summary>
public static class Outlines
{
    /// <summary>
    /// Edges that turn by less than 55 degrees share one normal: the 22.5 of a 16-point circle look
    /// smooth, the 90 of a square stay sharp.
    /// </summary>
    static readonly float CreaseCosine = MathF.Cos(55 * Maths.DegreesToRadians);

    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    public static (float X, float Y)[] Circle(float radius, int points = 16) => Polar(points, _ => radius);

    /// <summary>A curve through all the points, with some steps from each to the next.</summary>
    public static List<Vector3> Smoothed(List<Vector3> points, int steps)
    {
        List<Vector3> curve = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            // A Catmull-Rom curve needs a neighbour on both sides, so at the ends a point serves
            // as its own.
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, points.Count - 1)];
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        // Each stretch leaves out its end point, so 4 points with 3 steps give 3 * 3 + 1 = 10. An
        // empty list throws here.
        curve.Add(points[^1]);
        return curve;
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    internal static float SignedArea(List<Vector2> points) => points.Select((p, i) => Cross(p, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>The points with the normals to their right. A crease appears twice, once for each side.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(List<Vector2> points, bool closed)
    {
        // A repeated point would make an edge without length, whose normal is not a number.
        points = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        // The start is repeated so that the closing edge gets a normal too; a square becomes 5
        // points and, all being creases, 10 entries.
        if (closed && points[0] != points[^1]) points.Add(points[0]);
        var normals = points.Zip(points.Skip(1), (from, to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X))).ToList();
        List<(Vector2, Vector2)> result = [];
        for (int i = 0; i < points.Count; i++)
        {
            var before = i > 0 ? normals[i - 1] : closed ? normals[^1] : normals[0];
            var after = i < normals.Count ? normals[i] : closed ? normals[0] : normals[^1];
            if (Vector2.Dot(before, after) > CreaseCosine) result.Add((points[i], Vector2.Normalize(before + after)));
            else result.AddRange((points[i], before), (points[i], after));
        }

        return result;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int, int, int)> Triangles(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        // A whole round without an ear ends the loop, so an outline that crosses itself cannot
        // keep it running forever.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            bool IsLeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
            bool IsInside(int p) => p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p);
            misses++;
            // A straight corner passes as an ear; its triangle has no area, and
            // MeshBuilder.Triangle drops it.
            if (!IsLeftOf(a, b, c) || left.Exists(IsInside)) continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }
    }

    static (float X, float Y)[] Polar(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => (radius(i) * MathF.Sin(MathF.Tau * i / count), radius(i) * MathF.Cos(MathF.Tau * i / count)))];

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
