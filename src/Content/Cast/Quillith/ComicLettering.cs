/*
 * Draws centred text and star bursts with an ink outline. Write and Burst each hand their shape to
 * Inked, which draws it twice with one paint.
 */
using SkiaSharp;

namespace Murvilla.Content;

/// <summary>Words and bursts with a thick ink line, for textures that hang in a scene.</summary>
static class ComicLettering
{
    const float LineWidth = 14f;

    public static void Write(SKCanvas canvas, string text, SKPoint centre, float size, Color fill)
    {
        using var font = Typeface.Font(size);
        Inked(fill, paint =>
            canvas.DrawText(text, centre.X, centre.Y + size * Typeface.CapHeight / 2f, SKTextAlign.Center, font, paint));
    }

    public static void Burst(SKCanvas canvas, SKPoint centre, SKSize reach, Color fill)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Outlines.Star(11, 1f, 0.7f)
            .Select(point => centre + new SKPoint(reach.Width * point.X, reach.Height * point.Y))]);
        using var burst = builder.Detach();
        Inked(fill, paint => canvas.DrawPath(burst, paint));
    }

    /// <summary>
    /// The ink goes first because the fill must cover the inner half of its stroke: of 14 pixels, 7
    /// stay visible outside the shape. The callback runs twice and must draw the same thing both
    /// times.
    /// </summary>
    static void Inked(Color fill, Action<SKPaint> draw)
    {
        var ink = Palette.Ink;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = LineWidth };
        (paint.Style, paint.ColorF) = (SKPaintStyle.Stroke, new SKColorF(ink.R, ink.G, ink.B));
        draw(paint);
        (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, new SKColorF(fill.R, fill.G, fill.B));
        draw(paint);
    }
}
