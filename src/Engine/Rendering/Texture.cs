using System.Runtime.InteropServices;
using SkiaSharp;

namespace Murvilla.Engine;

/// <summary>A picture: painted, computed, or drawn by a camera. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture
{
    Func<byte[]>? makePixels;
    byte[]? pixels;

    Texture(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the picture tiles, or holds its edge pixels, outside 0..1.</summary>
    public bool Repeats { get; private init; }

    /// <summary>Whether smaller copies are kept, for a picture that is seen from afar.</summary>
    public bool Mipmaps { get; private init; }

    /// <summary>Whether the picture is drawn by the renderer and so has no <see cref="Pixels"/>.</summary>
    public bool IsTarget { get; private init; }

    /// <summary>Whether a camera's picture is shown over the whole window, as a film is, and so costs as much to draw.</summary>
    public bool FillsScreen { get; private init; }

    /// <summary>For a still, the view that it shows.</summary>
    public RenderView? Still { get; private init; }

    /// <summary>Rises with every change, so that copies of the texture can tell that they are stale.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>Premultiplied red, green, blue and alpha bytes, top row first. They are made when first asked for.</summary>
    public byte[] Pixels
    {
        get
        {
            pixels ??= makePixels?.Invoke() ?? new byte[Width * Height * 4];
            makePixels = null;
            return pixels;
        }
    }

    /// <summary>A picture painted on a clear canvas, in pixels. The painting waits until the texture is first drawn.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false, bool mipmaps = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmaps = mipmaps };
        texture.makePixels = () => texture.PaintOver(new byte[texture.Width * texture.Height * 4], paint);
        return texture;
    }

    /// <summary>A picture whose <see cref="Pixels"/> are worked out when it is first drawn.</summary>
    public static Texture Compute(int width, int height, Func<byte[]> makePixels) => new(width, height) { makePixels = makePixels };

    /// <summary>A picture for a camera to draw into: see <see cref="Camera.Target"/>.</summary>
    public static Texture Target(int width, int height, bool fillsScreen = false) =>
        new(width, height) { IsTarget = true, FillsScreen = fillsScreen };

    internal static Texture Of(RenderView still, int width, int height) =>
        new(width, height) { IsTarget = true, Mipmaps = true, Still = still };

    /// <summary>Paints over the present picture, at once.</summary>
    public void Edit(Action<SKCanvas> paint)
    {
        PaintOver(Pixels, paint);
        Version++;
    }

    byte[] PaintOver(byte[] bytes, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject());
            paint(surface.Canvas);
            return bytes;
        }
        finally
        {
            pin.Free();
        }
    }
}
