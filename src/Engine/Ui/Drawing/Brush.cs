/*
 * Converts rectangles and letters from canvas units to pixels and emits them as textured
 * triangles. Begin sets the overlay, Place then sets the matrix, raster scale and clip for one
 * graphic, and only after both can Sprite and Letter draw. Those two fetch patches from the atlas
 * and end in Quad, which applies the cuts and snaps the corners. The state set by Place, and any
 * narrower clip from Confine, lasts until the next Place.
 */
using System.Text;

namespace Murvilla.Engine;

/// <summary>Turns the sprites and letters of one graphic after another into the overlay's triangles.</summary>
sealed class Brush
{
    const float StretchedMiddle = 8f;
    const int MostCorners = 8;

    readonly Atlas atlas = new();
    Overlay overlay = null!;
    Matrix3x2 toPixels;
    float pixelsPerUnit;
    bool atRest;

    public void Begin(Overlay target)
    {
        overlay = target;
        atlas.Trim();
    }

    public void Place(in Placement placement)
    {
        var matrix = placement.Matrix;
        // The longer of the two transformed axes, so that rotation alone does not change the
        // raster size.
        float scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

        // A few fixed steps, so that a scale tween does not rasterise in every frame.
        pixelsPerUnit = Canvas.PixelsPerUnit * (scale < 1.22f ? 1f : scale < 1.75f ? 1.5f : 2f);
        atRest = matrix is { M11: 1f, M22: 1f };
        toPixels = matrix * Canvas.ToPixels;
        Confine(placement.Clip);
    }

    public void Confine(Rect onCanvas)
    {
        var pixels = onCanvas.Transformed(Canvas.ToPixels);
        overlay.Clip = onCanvas == Canvas.Rect ? null : (pixels.Min, pixels.Max);
    }

    public void Sprite(
        Sprite? sprite, Rect rect, Color color, Cut first = default, Cut second = default, Vector2? paintedSize = null,
        bool silhouette = false)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        if (sprite?.Paint is null)
        {
            // Canvas y runs up and texture rows run down, so v is flipped.
            Quad(sprite?.Texture, rect, new Rect(Vector2.UnitY, Vector2.UnitX), color, first, second);
            return;
        }
        // Only the borders and a small middle are painted, however large the rectangle. With a
        // border of 10, a 200 by 40 rectangle uses a 28 by 28 patch, whose middle 8 by 8 is
        // stretched to 180 by 20. An infinite border paints the full size and takes the single
        // quad below.
        var units = Vector2.Min(paintedSize ?? rect.Size, new Vector2(2f * sprite.Border + StretchedMiddle));
        var patch = atlas.Get(sprite, units, pixelsPerUnit, silhouette);
        var uv = new Rect(patch.Uv.At(Vector2.UnitY), patch.Uv.At(Vector2.UnitX));
        if (units == rect.Size)
        {
            Quad(patch.Texture, rect, uv, color, first, second);
            return;
        }

        var border = Vector2.Min(new Vector2(sprite.Border), units / 2f);
        // In a rectangle narrower than its two borders, the edges are squeezed to meet in the
        // middle, and Quad skips the empty cells between them.
        var edge = Vector2.Min(border, rect.Size / 2f);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        ReadOnlySpan<Vector2> from = [uv.Min, uv.At(border / units), uv.At(Vector2.One - border / units), uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Quad(patch.Texture, Cell(at, x, y), Cell(from, x, y), color, first, second);
        }
    }

    public void Letter(Rune rune, Vector2 pen, float size, float outline, Color color)
    {
        if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || !Typeface.Has(rune))
            return;
        // Rounded to half pixels to limit the number of cached sizes: 20.3 becomes 20.5, and the
        // patch is scaled back by size / pixelSize.
        float pixelSize = MathF.Max(MathF.Round(size * pixelsPerUnit * 2f) / 2f, 1f);
        var patch = atlas.Get(rune, pixelSize, outline);
        // The negative y puts the box's Min at its upper corner, which already matches the patch's
        // Uv, so there is no flip as for sprites. The box's height is negative, hence the Abs in
        // Quad.
        var toUnits = new Vector2(1f, -1f) * size / pixelSize;
        var box = new Rect(pen + patch.Box.Min * toUnits, pen + patch.Box.Max * toUnits);
        Quad(patch.Texture, box, patch.Uv, color, snapsAcross: false);
    }

    static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) =>
        new(new Vector2(grid[x].X, grid[y].Y), new Vector2(grid[x + 1].X, grid[y + 1].Y));

    void Quad(Texture? texture, Rect rect, Rect uv, Color color, Cut first = default, Cut second = default, bool snapsAcross = true)
    {
        if (MathF.Abs(rect.Width * rect.Height) < 1e-3f)
            return;
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.At(Vector2.UnitX), rect.Max, rect.At(Vector2.UnitY)];
        // Each cut adds at most one corner to a convex outline, so four corners become six at
        // most, within MostCorners.
        var outline = second.Apply(first.Apply(corners, stackalloc Vector2[MostCorners]), stackalloc Vector2[MostCorners]);
        for (int i = 2; i < outline.Length; i++)
            overlay.Triangle(texture, Corner(outline[0]), Corner(outline[i - 1]), Corner(outline[i]));

        // At rest, edges fall on whole pixels and stay crisp; letters keep their exact spacing.
        OverlayVertex Corner(Vector2 point)
        {
            var pixel = Vector2.Transform(point, toPixels);
            if (atRest)
                pixel = new Vector2(snapsAcross ? Snap(pixel.X) : pixel.X, Snap(pixel.Y));
            // Taken from the uncut rectangle, so that a cut crops the picture instead of squeezing
            // it.
            return new OverlayVertex(pixel, uv.At((point - rect.Min) / rect.Size), color);
        }
    }

    static float Snap(float pixel) => MathF.Floor(pixel + 0.49f);
}
