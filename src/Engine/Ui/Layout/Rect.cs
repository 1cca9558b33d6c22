/*
 * Holds the corner arithmetic of the layout code; corners are stored as given, so Contains can
 * succeed only where Min does not exceed Max.
 */
namespace Murvilla.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max on some axis, and Contains is then false for
    /// every point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Transformed(in Matrix3x2 matrix)
    {
        var a = Vector2.Transform(Min, matrix);
        var b = Vector2.Transform(Max, matrix);
        // Sorted again, because a mirroring matrix swaps the corners.
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
