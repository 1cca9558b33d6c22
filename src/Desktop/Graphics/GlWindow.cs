/*
 * Starts SDL's video, then creates a window, its OpenGL context and the loaded GL functions, in
 * that order, as each step needs the one before. The context starts out current on the
 * constructing thread; to move it, that thread calls ReleaseContext before another calls
 * TakeContext, because a context can be current on only one thread at a time.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow
{
    readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display was found ({SDL_GetError()}). Start the game from a graphical desktop.");

        // These must be set before the window is created, since its pixel format is chosen then.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window gives a null context as well, so the one check below covers both
        // failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}). Install or update the graphics driver.");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Gives the context to the calling thread.</summary>
    public void TakeContext() => SDL_GL_MakeCurrent(Handle, context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(Handle, null);
}
