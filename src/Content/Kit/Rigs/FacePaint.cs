namespace Murvilla.Content;

/// <summary>Patches of colour that lie on the front of a ball of radius 1.</summary>
static class FacePaint
{
    /// <summary>Keeps each triangle so small that it does not cut into the ball.</summary>
    const float RingSpacing = 0.2f;

    public static Vector3 OnBall(Vector2 point, float lift) => new(point, MathF.Sqrt(1f - point.LengthSquared()) + lift);

    /// <param name="outline">Runs anticlockwise, and all of it can be seen from <paramref name="centre"/>.</param>
    public static Mesh Spot(Color color, Vector2 centre, Vector2[] outline, float lift)
    {
        int rings = (int)MathF.Ceiling(outline.Max(point => point.Length()) / RingSpacing), count = outline.Length;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int i = 0; i < count; i++)
            {
                var position = OnBall(centre + outline[i] * ring / rings, lift);
                int here = vertices.Count, next = here - i + (i + 1) % count;
                vertices.Add(new Vertex(position, position.Normalized, default, color));
                if (ring > 0)
                    indices.AddRange(here, next, next - count);
                if (ring > 1)
                    indices.AddRange(here, next - count, here - count);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>An oval whose corners rise by <paramref name="curl"/>.</summary>
    public static Vector2[] Oval(float halfWidth, float halfHeight, float curl = 0f, int points = 14) =>
    [
        .. from i in Enumerable.Range(0, points)
           let round = MathF.SinCos(MathF.Tau * i / points)
           select new Vector2(halfWidth * round.Cos, halfHeight * round.Sin + curl * round.Cos * round.Cos),
    ];
}
