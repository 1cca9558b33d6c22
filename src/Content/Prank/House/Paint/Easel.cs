using SkiaSharp;

namespace Murvilla.Content.Prank;

/// <summary>Flat shapes painted onto a texture, in units of one's own choosing with y down.</summary>
public sealed class Easel(SKCanvas canvas, SKPaint paint)
{
    /// <param name="sharpness">Pixels to a unit.</param>
    public static Texture Paint(float width, float height, Color ground, Action<Easel> draw, float sharpness = 2.56f,
        bool repeats = false) =>
        Texture.Paint((int)MathF.Round(width * sharpness), (int)MathF.Round(height * sharpness), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            canvas.Clear(ground.ToSkia());
            canvas.Scale(sharpness);
            draw(new Easel(canvas, paint));
        }, repeats);

    public Easel Rect(Color color, float x, float y, float width, float height, float corner = 0)
    {
        canvas.DrawRoundRect(x, y, width, height, corner, corner, Using(color));
        return this;
    }

    public Easel Oval(Color color, float x, float y, float radius, float? radiusY = null)
    {
        canvas.DrawOval(x, y, radius, radiusY ?? radius, Using(color));
        return this;
    }

    public Easel Ring(Color color, float x, float y, float radius, float width)
    {
        canvas.DrawCircle(x, y, radius, Using(color, width));
        return this;
    }

    /// <summary>An SVG path: filled, or with a width drawn as a line.</summary>
    public Easel Path(Color color, string svg, float width = 0)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, Using(color, width));
        return this;
    }

    /// <summary>Cuts a hole of an SVG path's shape: there the picture is clear.</summary>
    public Easel Cut(string svg)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawPath(path, Using(Color.Clear));
        paint.BlendMode = SKBlendMode.SrcOver;
        return this;
    }

    /// <summary>One line, centred on a point.</summary>
    public Easel Text(Color color, string text, float x, float y, float size)
    {
        using var font = Typeface.Font(size);
        canvas.DrawText(text, x, y + size * Typeface.CapHeight / 2, SKTextAlign.Center, font, Using(color));
        return this;
    }

    /// <summary>Shapes described about their own origin, then scaled, turned and moved.</summary>
    public Easel At(float x, float y, Action<Easel> draw, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Repeats shapes from the origin on, handing over each cell's column and row.</summary>
    public Easel Grid(int columns, int rows, float stepX, float stepY, Action<int, int> draw)
    {
        foreach (int cell in Enumerable.Range(0, columns * rows))
            At(cell % columns * stepX, cell / columns * stepY, _ => draw(cell % columns, cell / columns));
        return this;
    }

    public Easel Around(int count, Action<int> draw)
    {
        foreach (int i in Enumerable.Range(0, count)) At(0, 0, _ => draw(i), degrees: 360f * i / count);
        return this;
    }

    public Easel Flower(Color petals, Color heart, float x, float y, float radius) =>
        At(x, y, _ => Around(5, _ => Oval(petals, 0, -0.58f, 0.42f)).Oval(heart, 0, 0, 0.33f), radius);

    SKPaint Using(Color color, float lineWidth = 0)
    {
        paint.Color = color.ToSkia();
        paint.Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = lineWidth;
        return paint;
    }
}
