/*
 * Draws flags as sprites from small layers. Bands, Upright, Disc, Cross and Shape each return an
 * action that paints one layer, and Flag runs these in order, the later over the earlier, clipped
 * to a rounded cloth with an ink line around it. One paint is shared by the layers of a drawing,
 * and Dipped recolours it before each use.
 */
using SkiaSharp;

namespace Murvilla.Content.Pelmora;

/// <summary>Flags of countries, simplified to read at the size of a thumbnail.</summary>
public static class Flags
{
    /// <summary>
    /// The outlines given to Shape are written in these 90 by 60 units, so they must be redrawn if
    /// the size changes.
    /// </summary>
    const float Width = 90;
    const float Height = 60;
    const float Corner = 10;
    const float InkWidth = 4;

    /// <summary>
    /// The colours must stay above the list of flags: static fields are set in the order of the
    /// text, and the flags read them at once.
    /// </summary>
    static readonly Color Red = Color.Hex(0xDE2F3C), Blue = Color.Hex(0x2455B4), Pale = Color.Hex(0x74B4EA);
    static readonly Color Green = Color.Hex(0x1E9C55), White = Color.White;
    static readonly Color Yellow = Color.Hex(0xFFD43B), Orange = Color.Hex(0xFF8F3A), Black = Color.Hex(0x26222E);

    /// <summary>
    /// A colour named twice makes a wider stripe: yellow, yellow, blue, red gives yellow 30 of the
    /// 60 units and the others 15 each.
    /// </summary>
    public static readonly Sprite[] All =
    [
        Flag(Upright(Blue, White, Red)),
        Flag(Bands(White), Disc(17, Red)),
        Flag(Bands(Green), Shape("M45 7L82 30L45 53L8 30Z", Yellow), Disc(13, Blue)),
        Flag(Bands(Black, Red, Yellow)),
        Flag(Bands(Blue), Cross(12, Yellow)),
        Flag(Upright(Green, White, Red)),
        Flag(Bands(Orange, White, Green), Disc(8, Blue), Disc(5, White)),
        Flag(Bands(Red, Yellow, Yellow, Red)),
        Flag(Bands(Green), Shape("M0 0V60L45 30ZM90 0V60L45 30Z", Black), Shape("M0 0H10L90 53V60H80L0 7Z", Yellow),
            Shape("M90 0H80L0 53V60H10L90 7Z", Yellow)),
        Flag(Bands(Pale, White, Pale), Disc(7, Yellow)),
        Flag(Bands(Red), Cross(17, White), Cross(9, Blue)),
        Flag(Upright(Green, White, Green)),
        Flag(Bands(White, Red), Shape("M0 0L45 30L0 60Z", Blue)),
        Flag(Bands(Yellow, Yellow, Blue, Red)),
        Flag(Bands(Red), Shape("M45 11L56.6 46.6L26.3 24.6H63.7L33.4 46.6Z", Yellow)),
        Flag(Bands(White), Cross(15, Blue)),
        Flag(Bands(Red, White, Blue, Blue, White, Red)),
    ];

    /// <summary>
    /// Everything is drawn in flag units, which the scale fits to the size asked for.
    /// </summary>
    static Sprite Flag(params Action<SKCanvas, SKPaint>[] layers) => new((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Scale(size.X / Width, size.Y / Height);
        // Drawn in by half the ink's width, from 2 to 88 across, so that the line, centred on this
        // edge, stays within the sprite.
        var cloth = new SKRoundRect(SKRect.Create(InkWidth / 2, InkWidth / 2, Width - InkWidth, Height - InkWidth), Corner);
        canvas.Save();
        canvas.ClipRoundRect(cloth, antialias: true);
        foreach (var layer in layers) layer(canvas, paint);
        // Lifts the clip before the outline is drawn, or the outer half of the line would be cut
        // off.
        canvas.Restore();
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Palette.Ink.ToSkia(), true, InkWidth);
        canvas.DrawRoundRect(cloth, paint);
    }, new Vector2(Width, Height));

    static Action<SKCanvas, SKPaint> Bands(params Color[] colors) => Stripes(colors, 0, Height);

    static Action<SKCanvas, SKPaint> Upright(params Color[] colors) => Stripes(colors, Width, 0);

    /// <summary>
    /// Stripes start at equal steps but are drawn at full size, and the next covers the rest, so no
    /// seams show between them. Three bands start at 0, 20 and 40; what runs past the edge is
    /// clipped. One colour fills the whole cloth.
    /// </summary>
    static Action<SKCanvas, SKPaint> Stripes(Color[] colors, float across, float down) => (canvas, paint) =>
    {
        foreach (var (i, color) in colors.Index())
            canvas.DrawRect(across * i / colors.Length, down * i / colors.Length, Width, Height, Dipped(paint, color));
    };

    static Action<SKCanvas, SKPaint> Disc(float radius, Color color) =>
        (canvas, paint) => canvas.DrawCircle(Width / 2, Height / 2, radius, Dipped(paint, color));

    /// <summary>
    /// The upright is left of the middle, centred on 32.4: at a thickness of 12 it runs from 26.4
    /// to 38.4, and the crossbar from 24 to 36. The second bar needs no dipping, as the paint still
    /// has the colour.
    /// </summary>
    static Action<SKCanvas, SKPaint> Cross(float thickness, Color color) => (canvas, paint) =>
    {
        canvas.DrawRect(Width * 0.36f - thickness / 2, 0, thickness, Height, Dipped(paint, color));
        canvas.DrawRect(0, (Height - thickness) / 2, Width, thickness, paint);
    };

    static Action<SKCanvas, SKPaint> Shape(string outline, Color color) => (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Dipped(paint, color));
    };

    /// <summary>
    /// Changes the shared paint and hands the same one back, so the colour lasts until the next
    /// call.
    /// </summary>
    static SKPaint Dipped(SKPaint paint, Color color)
    {
        paint.Color = color.ToSkia();
        return paint;
    }
}
