using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>Draws the running game through the real renderer, with no display.</summary>
public sealed unsafe class OffscreenRenderer
{
    const int FramesKept = 10;

    static readonly Lazy<OffscreenRenderer> Instance = new(() => new OffscreenRenderer());

    readonly GlWindow window;
    readonly Gpu gpu;
    readonly Renderer renderer;

    OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        window = new GlWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        gpu = new Gpu(window.Gl, FramesKept);
        renderer = new Renderer(gpu);
    }

    /// <summary>The present frame, at the size of the <see cref="Screen"/>.</summary>
    public static SKBitmap Capture() => Instance.Value.Draw(Screen.Width, Screen.Height);

    SKBitmap Draw(int width, int height)
    {
        // Callers come on different threads, one at a time.
        window.TakeContext();
        try
        {
            renderer.Draw(gpu.FrameBuffers[(width, height, 0)].Handle, new Viewport(0, 0, width, height));
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());

            // The rows come bottom first: reversing everything, then each row, turns them over.
            var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
            pixels.Reverse();
            for (var row = 0; row < height; row++)
                pixels.Slice(row * width, width).Reverse();
            return bitmap;
        }
        finally
        {
            window.ReleaseContext();
        }
    }
}
