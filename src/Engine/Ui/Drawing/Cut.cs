namespace Murvilla.Engine;

/// <summary>A line through a point that keeps the side to which its normal points. The default one keeps everything.</summary>
readonly record struct Cut(Vector2 Point, Vector2 Normal)
{
    /// <summary>Writes what is left of a convex outline, which may be one corner longer, and returns that part.</summary>
    public Span<Vector2> Apply(ReadOnlySpan<Vector2> outline, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (here, next) = (Vector2.Dot(from - Point, Normal), Vector2.Dot(to - Point, Normal));
            if (here >= 0f)
                kept[count++] = from;
            if (here * next < 0f)
                kept[count++] = Vector2.Lerp(from, to, here / (here - next));
        }
        return kept[..count];
    }
}
