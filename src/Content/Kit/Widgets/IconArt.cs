/*
 * Collects drawing steps through chained calls and replays them when the art, converted to a
 * Sprite, is painted. Paint goes through the layers twice, first widened and in ink, then in their
 * own colours. Since all the ink lies beneath all the colour, it shows only around the joint
 * outline. Later calls draw on top of earlier ones.
 */
using SkiaSharp;

namespace Murvilla.Content;

/// <summary>A sticker drawn in a box of 100 by 100, y down. Its layers share one ink line round the outside.</summary>
public sealed class IconArt
{
    const float Box = 100f;

    /// <summary>
    /// Width is the stroke's thickness for a line, but for a filled shape it is an extra stroke
    /// round the fill.
    /// </summary>
    readonly record struct Layer(Action<SKCanvas, SKPaint> Draw, Color Color, float Width, bool Filled);

    readonly List<Layer> layers = [];

    /// <summary>
    /// Ink that shows on each side, in box units.
    /// </summary>
    public float InkWidth { get; init; } = 5f;

    /// <summary>How much the corners of filled paths are rounded off.</summary>
    public float Softening { get; init; } = 5f;

    /// <summary>Fills an SVG path.</summary>
    public IconArt Fill(string path, Color color) => Add(PathOf(path), color, Softening, filled: true);

    public IconArt Line(string path, float width, Color color) => Add(PathOf(path), color, width, filled: false);

    public IconArt Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public IconArt Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        Add((canvas, paint) => canvas.DrawOval(x, y, radiusX, radiusY, paint), color, 0f, filled: true);

    public IconArt Ring(float x, float y, float radius, float width, Color color) =>
        Add((canvas, paint) => canvas.DrawCircle(x, y, radius, paint), color, width, filled: false);

    public IconArt Slab(float x, float y, float width, float height, float corner, Color color) =>
        Add((canvas, paint) => canvas.DrawRoundRect(x, y, width, height, corner, corner, paint), color, 0f, filled: true);

    /// <summary>
    /// The sprite receives a method bound to this instance, which reads the layers present whenever
    /// it runs.
    /// </summary>
    public static implicit operator Sprite(IconArt art) => new(art.Paint, new Vector2(Box));

    void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Width and height scale separately, so a size that is not square stretches the art and
        // its ink.
        canvas.Scale(size.X / Box, size.Y / Box);
        foreach (var layer in layers)
            Draw(layer with { Color = Palette.Ink, Width = layer.Width + 2f * InkWidth });
        foreach (var layer in layers)
            Draw(layer);

        void Draw(Layer layer)
        {
            paint.Color = layer.Color.ToSkia();
            paint.StrokeWidth = layer.Width;
            // Stroking a fill with round joins is what softens its corners; it also grows the
            // shape by half the stroke, 2.5 at the default Softening.
            paint.Style = layer.Filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            layer.Draw(canvas, paint);
        }
    }

    IconArt Add(Action<SKCanvas, SKPaint> draw, Color color, float width, bool filled)
    {
        layers.Add(new Layer(draw, color, width, filled));
        return this;
    }

    /// <summary>
    /// The text is parsed each time the layer is drawn, twice per Paint, so a malformed path does
    /// not show up when Fill or Line is called.
    /// </summary>
    static Action<SKCanvas, SKPaint> PathOf(string data) => (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, paint);
    };
}
