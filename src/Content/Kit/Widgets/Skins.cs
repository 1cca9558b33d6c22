using System.Collections.Concurrent;
using SkiaSharp;

namespace Murvilla.Content;

/// <summary>The painted surfaces of the widgets. Equal requests share one sprite, and so one place in the atlas.</summary>
public static class Skins
{
    public const float InkWidth = 6f;

    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 200f;

    const float PanelLip = 12f;
    const float IconShare = 0.66f;
    const float TailHeight = 34f;
    const int RayCount = 14;

    static readonly ConcurrentDictionary<object, Sprite> Cache = [];

    /// <summary>White beams from the centre that fade outwards.</summary>
    public static readonly Sprite Rays = new((canvas, size) =>
    {
        using var paint = Fading(size);
        for (int i = 0; i < RayCount; i++)
            canvas.DrawArc(Box(size), i * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
    });

    /// <summary>A soft white light.</summary>
    public static readonly Sprite Glow = new((canvas, size) =>
    {
        var disc = new Vector2(size.X);
        using var paint = Fading(disc);
        canvas.Scale(1f, size.Y / size.X);
        canvas.DrawOval(Box(disc), paint);
    });

    /// <summary>The point of a speech bubble, to be laid over the bubble's lower edge.</summary>
    public static readonly Sprite Tail = new((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = InkWidth, StrokeJoin = SKStrokeJoin.Round };
        float root = size.Y - TailHeight;
        using var path = SKPath.ParseSvgPathData($"M4 {root}L{size.X / 2f} {size.Y - 4f}L{size.X - 4f} {root}");
        paint.Color = Palette.Cream.ToSkia();
        canvas.DrawPath(path, paint);
        canvas.DrawRect(6f, 0f, size.X - 12f, root + 1f, paint);
        (paint.Color, paint.IsStroke) = (Palette.Ink.ToSkia(), true);
        canvas.DrawPath(path, paint);
    });

    /// <summary>The darker tone of a colour, for lips and edges.</summary>
    public static Color Shade(Color color) => color * new Color(0.8f, 0.72f, 0.76f);

    /// <summary>A glossy, thick-lipped button face, with an icon painted on if it has no caption.</summary>
    public static Sprite Button(Color color, float radius, Sprite? icon = null) =>
        Cached((nameof(Button), color, radius, icon), () => new Sprite((canvas, size) =>
        {
            float lip = MathF.Min(size.Y * 0.1f, 14f);
            var face = PaintSlab(canvas, Box(size), color, radius, lip);
            canvas.Save();
            canvas.ClipRoundRect(face, antialias: true);
            var gloss = SKRect.Create(face.Rect.Left, face.Rect.Top, face.Width, face.Height * 0.52f);
            Fill(canvas, Rounded(gloss, 0f), Color.White.WithAlpha(0.16f));
            canvas.Restore();
            if (icon is null)
                return;
            float side = MathF.Min(size.X, size.Y) * IconShare;
            canvas.Translate(face.Rect.MidX - side / 2f, face.Rect.MidY - side / 2f + lip / 5f);
            icon.Paint!(canvas, new Vector2(side));
        })
        { Border = icon is null ? Round / 2f : float.PositiveInfinity });

    /// <summary>A card with an ink line and a lip.</summary>
    public static Sprite Panel(Color color, float radius = 44f) => Cached((nameof(Panel), color, radius), () =>
        new Sprite((canvas, size) => PaintSlab(canvas, Box(size), color, radius, MathF.Min(PanelLip, size.Y * 0.09f)))
        { Border = radius + PanelLip });

    /// <summary>A flat white shape to tint, with rounded corners.</summary>
    public static Sprite Flat(float radius = Round) => Cached((nameof(Flat), radius), () =>
        new Sprite((canvas, size) => Fill(canvas, Rounded(Box(size), radius), Color.White)) { Border = radius });

    /// <summary>A white line to tint, just inside its rectangle.</summary>
    public static Sprite Frame(float radius, float width) => Cached((nameof(Frame), radius, width), () =>
        new Sprite((canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var outer = Rounded(Box(size), radius);
            canvas.DrawRoundRectDifference(outer, Inset(outer, width), paint);
        })
        { Border = MathF.Max(radius, width) });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color) => Cached((nameof(Filling), color), () =>
        new Sprite((canvas, size) =>
        {
            Fill(canvas, Rounded(Box(size), Round), Shade(color));
            Fill(canvas, Rounded(SKRect.Create(size.X, size.Y * 0.84f), Round), color);
            var gleam = SKRect.Create(size.Y * 0.35f, size.Y * 0.15f, size.X - size.Y * 0.7f, size.Y * 0.18f);
            Fill(canvas, Rounded(gleam, Round), Color.White.WithAlpha(0.4f));
        })
        { Border = 40f });

    /// <summary>A backdrop that runs through evenly spaced colours, from the top to the bottom.</summary>
    public static Sprite Gradient(params Color[] colors) => Cached((nameof(Gradient), string.Concat(colors)), () =>
        new Sprite(Texture.Paint(1, 256, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(
                default, new SKPoint(0f, 256f), [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }, mipmaps: false))
        { Shape = null });

    static Sprite Cached(object key, Func<Sprite> make) => Cache.GetOrAdd(key, _ => make());

    static SKRoundRect PaintSlab(SKCanvas canvas, SKRect box, Color color, float radius, float lip)
    {
        var outer = Rounded(box, radius);
        var inner = Inset(outer, InkWidth);
        var face = Rounded(inner.Rect with { Bottom = inner.Rect.Bottom - lip }, inner.Radii[0].X);
        Fill(canvas, outer, Palette.Ink);
        Fill(canvas, inner, color == Palette.Cream ? Color.Hex(0xE8CBA0) : Shade(color));
        canvas.Save();
        canvas.ClipRoundRect(inner, antialias: true);
        Fill(canvas, face, color);
        canvas.Restore();
        return face;
    }

    static SKRect Box(Vector2 size) => SKRect.Create(size.X, size.Y);

    static SKRoundRect Rounded(SKRect box, float radius) => new(box, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2f));

    static SKRoundRect Inset(SKRoundRect shape, float by) =>
        Rounded(SKRect.Inflate(shape.Rect, -by, -by), MathF.Max(shape.Radii[0].X - by, 0f));

    static void Fill(SKCanvas canvas, SKRoundRect shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawRoundRect(shape, paint);
    }

    static SKPaint Fading(Vector2 size) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(size.X / 2f, size.Y / 2f), size.X / 2f,
            [.. Enumerable.Range(0, 9).Select(step => Color.White.WithAlpha(1f - Maths.SmoothStep(step / 8f)).ToSkia())],
            SKShaderTileMode.Clamp),
    };
}
