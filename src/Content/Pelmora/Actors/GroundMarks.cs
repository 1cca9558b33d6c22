/*
 * Paints the fan and circle pictures once, in white, and tints them through materials, so one
 * picture serves several colours. Ring puts a circle material on a shared flat disc and scales it
 * to the wanted radius. The static constructor gives that disc its texture coordinates, after the
 * field initialisers have made it.
 */
using SkiaSharp;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What is drawn flat on the ground under the actors: radar fans, circles and rings.</summary>
public static class GroundMarks
{
    /// <summary>Clear of floor markings and shadows.</summary>
    public const float Height = 0.07f;

    const int Size = 256;

    /// <summary>
    /// Stays above the materials that use it, as static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly Color Alarm = Color.Hex(0xFF2E4D);
    public static readonly Color Scan = Color.Hex(0x2ED5FF);

    // The apex is at the middle of the top edge. The bright middle is the part that catches.
    static readonly Texture FanPicture = Texture.Paint(Size, Size, canvas =>
    {
        // The two fills overlap in the middle, where 0.3 over 0.3 gives an opacity of about 0.51.
        Wedge(canvas, 0, new SKPaint { Color = Shade(0.3f) });
        Wedge(canvas, Size * 0.17f, new SKPaint { Color = Shade(0.3f) });
        // Draws arcs 64, 128 and 192 pixels from the apex.
        for (int wave = 1; wave < 4; wave++) canvas.DrawCircle(Size / 2f, 0, Size * wave / 4f, Line(0.22f, 4));
        Wedge(canvas, 0, Line(0.95f, 10));
    });

    static readonly Texture CirclePicture = Texture.Paint(Size, Size, canvas =>
    {
        canvas.Clear(Shade(0.36f));
        // The line covers radii of about 119 to 129 pixels, so it reaches the disc's rim at 128.
        canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.485f, Line(0.95f, 10));
    });

    static readonly Mesh Disc = new MeshBuilder().Extrude(White, 0, Outlines.Circle(1, 28), 0, (90, 0, 0)).ToMesh();

    public static readonly Material Fan = Flat(Alarm, FanPicture);
    public static readonly Material XRayFan = Flat(Scan, FanPicture);
    public static readonly Material IdleFan = Flat(White.WithAlpha(0.55f), FanPicture);
    public static readonly Material Danger = Circle(Alarm);
    public static readonly Material XRayCircle = Circle(Scan);
    public static readonly Material You = Circle(Color.Hex(0x3DFF7A));

    static GroundMarks()
    {
        // Maps positions from -1 to 1 onto 0 to 1, so the picture spans the disc. The ref is
        // needed to change the stored vertices rather than copies.
        foreach (ref var corner in Disc.Vertices.AsSpan())
            corner.Uv = new Vector2(corner.Position.X, corner.Position.Z) / 2 + new Vector2(0.5f);
    }

    public static Material Flat(Color color, Texture? picture = null) => new()
    {
        Color = color,
        Texture = picture,
        Unlit = true,
        Blend = Blend.Transparent,
        RenderQueue = Material.TransparentQueue - 50,
    };

    public static Material Circle(Color color) => Flat(color, CirclePicture);

    /// <summary>
    /// The disc has radius 1, so the scale is the radius.
    /// </summary>
    public static Node Ring(Material material, float radius) =>
        new Node("Ring").At(0, Height, 0).Scaled(radius).With(new MeshRenderer { Mesh = Disc, Material = material });

    static SKColor Shade(float alpha) => White.WithAlpha(alpha).ToSkia();

    static SKPaint Line(float alpha, float width) =>
        new() { Color = Shade(alpha), IsStroke = true, StrokeWidth = width, IsAntialias = true };

    /// <summary>
    /// The inset moves both far corners inwards and leaves the apex: at 0.17 of the size, the base
    /// runs from about 44 to 212.
    /// </summary>
    static void Wedge(SKCanvas canvas, float inset, SKPaint paint)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(Size / 2f, 0), new(Size - inset, Size), new(inset, Size)]);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
