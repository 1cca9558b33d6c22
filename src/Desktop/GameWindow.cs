using Murvilla.Content;
using SDL;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>The game's window. It follows what the game asks of the screen, and shows its frames.</summary>
sealed unsafe class GameWindow
{
    const int FirstWidth = 1280;
    const int FirstHeight = 720;
    const int ShortestSide = 200;
    const int FramesMeshesAreKept = 150;
    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const SDL_WindowFlags FixedShape = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    readonly SDL_Window* window;
    readonly Renderer renderer;

    // The size that the window last had in each orientation.
    readonly Dictionary<Orientation, Vector2> sizes = [];
    Orientation orientation = Orientation.Landscape;
    Viewport viewport;
    int pixelHeight;
    bool? verticalSync;
    bool shown;

    public GameWindow()
    {
        SDL_SetAppMetadata("Murvilla"u8, default, default);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Looking for a Wayland desktop where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        var context = new GlWindow("Murvilla", FirstWidth, FirstHeight, Style);
        window = context.Handle;
        renderer = new Renderer(new Gpu(context.Gl, FramesMeshesAreKept));
        renderer.Rehearse(output: 0);
        SDL_SetWindowMinimumSize(window, ShortestSide, ShortestSide);
        SetIcon(AppIcon.Picture);

        // Some systems measure windows in real pixels even on a dense display.
        float scale = SDL_GetWindowDisplayScale(window) / SDL_GetWindowPixelDensity(window);
        Reshape(new Vector2(FirstWidth, FirstHeight) * (scale > 1 ? scale : 1));
        FollowGame();
    }

    /// <summary>Whether the pointer is hidden and held for mouse-look.</summary>
    public bool HoldsPointer { get; private set; }

    Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Takes a point of the window to the pixels of <see cref="Screen"/>.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(viewport.X, pixelHeight - viewport.Y - viewport.Height);

    public void FollowGame()
    {
        if (orientation != Screen.Orientation) Turn();
        if (HoldsPointer != Input.MouseLook) SDL_SetWindowRelativeMouseMode(window, HoldsPointer = Input.MouseLook);
        if (verticalSync != Quality.VerticalSync) SDL_GL_SetSwapInterval((verticalSync = Quality.VerticalSync) is true ? 1 : 0);
        if (SDL_ScreenSaverEnabled() == Screen.NeverSleep) _ = Screen.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (SDL_TextInputActive(window) != Ui.IsTyping) _ = Ui.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (viewport, pixelHeight) = (Viewport.Within(Math.Max(width, 1), Math.Max(height, 1), orientation), height);
        Screen.Resize(viewport.Width, viewport.Height);
    }

    public void Draw()
    {
        if (orientation != Screen.Orientation) FollowGame();

        // The window waits for its first picture, so that nobody looks at a black one while the first scene is built.
        if (!shown)
        {
            shown = true;
            SDL_ShowWindow(window);
            SDL_SyncWindow(window);
        }

        renderer.Draw(output: 0, viewport);
        SDL_GL_SwapWindow(window);
    }

    void Turn()
    {
        orientation = Screen.Orientation;
        if ((SDL_GetWindowFlags(window) & FixedShape) != 0) return;
        var size = Size;
        var shape = size.X >= size.Y ? Orientation.Landscape : Orientation.Portrait;
        sizes[shape] = size;
        Reshape(sizes.GetValueOrDefault(orientation, new Vector2(size.Y, size.X)));
    }

    /// <summary>Resizes the window about its centre, as far as the desktop has room.</summary>
    void Reshape(Vector2 size)
    {
        SDL_Rect desktop;
        int x, y, titleBar = 0;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desktop)) return;
        SDL_GetWindowBordersSize(window, &titleBar, null, null, null);
        SDL_GetWindowPosition(window, &x, &y);

        var (corner, room) = (new Vector2(desktop.x, desktop.y + titleBar), new Vector2(desktop.w, desktop.h - titleBar));
        size = Vector2.Round(size * MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y)));
        if (size == Size) return;
        var place = Vector2.Clamp(new Vector2(x, y) + (Size - size) / 2, corner, corner + room - size);
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window, (int)place.X, (int)place.Y);
        SDL_SyncWindow(window);
    }

    void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
