using SkiaSharp;

namespace Murvilla.Engine;

/// <summary>What an image shows: vector art, painted anew for each size at which it appears, or a texture.</summary>
public sealed class Sprite
{
    /// <param name="paint">Paints a box of the given size in canvas units, from its top left, y down.</param>
    /// <param name="shape">The proportions to keep; without them the art takes those of its rectangle.</param>
    public Sprite(Action<SKCanvas, Vector2> paint, Vector2? shape = null)
    {
        Paint = paint;
        Shape = shape;
    }

    public Sprite(Texture texture)
    {
        Texture = texture;
        Shape = new Vector2(texture.Width, texture.Height);
    }

    /// <summary>Further than this from its edges the art is uniform, so a large one is painted small and stretched.</summary>
    public float Border { get; init; } = float.PositiveInfinity;

    public Vector2? Shape { get; init; }
    public Texture? Texture { get; }
    public Action<SKCanvas, Vector2>? Paint { get; }
}
