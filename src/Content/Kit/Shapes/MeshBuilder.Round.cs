namespace Murvilla.Content;

// The round shapes. Unless told, they take as many segments as their size deserves.
public sealed partial class MeshBuilder
{
    public MeshBuilder Ball(Color color, Xyz at, float radius, int? segments = null) => Ellipsoid(color, at, radius, default, segments);

    /// <param name="cap">The share of the way from the top pole to the bottom one that is covered: 0.5 gives an open dome.</param>
    public MeshBuilder Ellipsoid(Color color, Xyz at, Xyz radii, Xyz turn = default, int? segments = null, float cap = 1)
    {
        int around = SegmentsFor(Math.Max(radii.Vector.X, Math.Max(radii.Vector.Y, radii.Vector.Z)), segments);
        int steps = Math.Max(2, (int)MathF.Ceiling((around / 2 + 1) * cap));
        return Group(at, turn, radii, _ => Revolve(color, Arc(default, 1, 90 - 180 * cap, 90, steps), around));
    }

    /// <summary>A tapered limb with round ends, from the centre of one end to the centre of the other.</summary>
    public MeshBuilder Limb(Color color, Xyz from, Xyz to, float radius, float? endRadius = null, int? segments = null)
    {
        float end = endRadius ?? radius, length = Vector3.Distance(from, to);
        float slope = MathF.Asin(Math.Clamp((radius - end) / Math.Max(length, 1e-5f), -1, 1)) * Maths.RadiansToDegrees;
        int around = SegmentsFor(Math.Max(radius, end), segments), steps = Math.Max(2, around / 4);
        return Along(from, to, _ =>
            Revolve(color, [.. Arc(default, radius, -90, slope, steps), .. Arc(new(0, length), end, slope, 90, steps)], around));
    }

    /// <summary>A rod with flat ends between two points; with an end radius of 0, a spike.</summary>
    public MeshBuilder Rod(Color color, Xyz from, Xyz to, float radius, float? endRadius = null, int? segments = null) =>
        Along(from, to, _ => Cylinder(color, 0, radius, Vector3.Distance(from, to), endRadius, segments: segments));

    /// <summary>A cylinder, or with another top radius a cone, that stands on a point.</summary>
    public MeshBuilder Cylinder(
        Color color, Xyz foot, float radius, float height, float? topRadius = null, Xyz turn = default, int? segments = null) =>
        Lathe(color, foot, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], turn, segments: segments);

    /// <summary>
    /// A profile spun about the upright axis. It runs up the outside (and down the inside of a vessel); gentle bends come out
    /// smooth and sharp ones stay sharp.
    /// </summary>
    public MeshBuilder Lathe(
        Color color, Xyz at, (float Radius, float Y)[] profile, Xyz turn = default, Xyz? scale = null, int? segments = null) =>
        Group(at, turn, scale ?? 1, _ => Revolve(
            color,
            Outlines.WithNormals([.. profile.Select(point => new Vector2(point.Radius, point.Y))], closed: false),
            SegmentsFor(profile.Max(point => point.Radius), segments)));

    /// <summary>A ring that lies flat, or the part of it that begins straight ahead and runs to the right.</summary>
    public MeshBuilder Torus(
        Color color, Xyz at, float radius, float thickness, Xyz turn = default, float degrees = 360, int? segments = null) =>
        Group(at, turn, _ => Revolve(
            color,
            Arc(new(radius, 0), thickness, -180, 180, SegmentsFor(thickness / 2, null)),
            segments ?? Math.Max(3, (int)(SegmentsFor(radius * 1.5f, null) * degrees / 360)),
            degrees));

    /// <summary>A smooth hose with round ends through some points: tails, handles, stems, whiskers.</summary>
    public MeshBuilder Tube(Color color, Xyz[] through, float radius, float? endRadius = null, int? segments = null)
    {
        var path = Outlines.Smoothed([.. through.Select(point => point.Vector)], steps: through.Length > 2 ? 3 : 1);
        float end = endRadius ?? radius;
        int around = SegmentsFor(Math.Max(radius, end), segments);
        var frame = Quaternion.LookAlong(path[1] - path[0]);

        void Ring(Vector3 centre, float size, float lean)
        {
            var (forward, outward) = MathF.SinCos(lean * Maths.DegreesToRadians);
            for (int i = 0; i <= around; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / around);
                var normal = frame * new Vector3(cos * outward, sin * outward, forward);
                Corner(centre + normal * size, normal, color);
            }
        }

        Ring(path[0], radius, -90);
        Ring(path[0], radius, -45);
        for (int i = 0; i < path.Count; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.Between(frame * Vector3.Forward, along) * frame;
            Ring(path[i], float.Lerp(radius, end, i / (path.Count - 1f)), 0);
        }

        Ring(path[^1], end, 45);
        Ring(path[^1], end, 90);
        Sheet(path.Count + 4, around + 1);
        return this;
    }

    static List<(Vector2 Point, Vector2 Normal)> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let angle = float.Lerp(fromDegrees, toDegrees, (float)step / steps) * Maths.DegreesToRadians
           let normal = new Vector2(MathF.Cos(angle), MathF.Sin(angle))
           select (centre + normal * radius, normal),
    ];

    MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder> upright) =>
        Group(from, Quaternion.Between(Vector3.Up, to - from), Vector3.One, upright);

    void Revolve(Color color, List<(Vector2 Point, Vector2 Normal)> profile, int segments, float degrees = 360)
    {
        for (int row = 0; row < profile.Count; row++)
        {
            var (point, normal) = profile[row];
            float radius = Math.Abs(point.X) < 1e-5f ? 0 : point.X;
            for (int i = 0; i <= segments; i++)
            {
                var outward = Vector3.FromHeading(degrees * i / segments % 360);
                var uv = new Vector2(1 - (float)i / segments, 1 - row / (profile.Count - 1f));
                Corner(outward * radius + Vector3.Up * point.Y, outward * normal.X + Vector3.Up * normal.Y, color, uv);
            }
        }

        Sheet(profile.Count, segments + 1);
    }
}
