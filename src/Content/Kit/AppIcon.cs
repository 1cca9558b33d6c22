/*
 * Paints the icon once into a 128 by 128 texture, shape by shape from SVG path data. Later shapes
 * cover earlier ones, so the order of the calls runs from the tile to the face and its features.
 */
using SkiaSharp;

namespace Murvilla.Content;

/// <summary>The window's icon: the cat's face on a violet tile.</summary>
public static class AppIcon
{
    public static readonly Texture Picture = Texture.Paint(128, 128, canvas =>
    {
        Draw(canvas, "M28 2H100Q126 2 126 28V100Q126 126 100 126H28Q2 126 2 100V28Q2 2 28 2Z", Palette.Violet, line: 0);
        Draw(canvas, "M20 60L22 16L52 37Q64 34 76 37L106 16L108 60C122 96 96 112 64 112C32 112 6 96 20 60Z", Palette.Orange, line: 5);
        Draw(canvas, "M29 30L43 41L28 51ZM99 30L85 41L100 51Z", Palette.Pink, line: 0);
        Draw(canvas, "M42 94a22 14 0 1 0 44 0a22 14 0 1 0 -44 0", Palette.Cream, line: 0);
        Draw(canvas, "M31 58L56 66C56 84 28 84 31 58ZM97 58L72 66C72 84 100 84 97 58Z", Palette.White, line: 3);
        Draw(canvas, "M42 70a4 6 0 1 0 8 0a4 6 0 1 0 -8 0M78 70a4 6 0 1 0 8 0a4 6 0 1 0 -8 0", Palette.Ink, line: 0);
        Draw(canvas, "M57 83H71L64 91Z", Palette.Coral, line: 2);
        // The mouth is an open curve; a clear fill keeps the area it spans from being painted.
        Draw(canvas, "M50 95Q58 103 64 92Q70 103 78 95", Color.Clear, line: 3);
    });

    static void Draw(SKCanvas canvas, string outline, Color fill, float line)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = ToSkia(fill),
            StrokeWidth = line,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.ColorF) = (true, ToSkia(Palette.Ink));
        // Stroked after the fill, so the ink lies on top of it. The test is needed because Skia
        // draws a stroke of width zero as a hairline, not as nothing.
        if (line > 0) canvas.DrawPath(path, paint);
    }

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
