/*
 * Opens the game's window and times two kinds of frame in it: Draw renders the running game, while
 * TimeBareFrames renders almost nothing, as a floor to compare with. Both wait for the GPU at the
 * end of each frame, so a clock around them covers the rendering and not just the queuing of
 * commands. TimeBareFrames makes the game's GL context current again before it returns, so Draw
 * can follow it.
 */
using Murvilla.Desktop;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Murvilla.Bench;

/// <summary>The game's own window and renderer, uncapped and without multisampling; off screen where there is no display.</summary>
sealed unsafe class Display
{
    const int BareFrames = 600;

    /// <summary>
    /// Needs no vertex buffer: vertex IDs 0 to 3 give (-1,-1), (1,-1), (-1,1) and (1,1), a strip
    /// that covers the window.
    /// </summary>
    const string QuadCorners = """
        #version 330 core
        void main() { gl_Position = vec4((gl_VertexID & 1) * 2 - 1, (gl_VertexID & 2) - 1, 0, 1); }
        """;

    const string QuadColor = """
        #version 330 core
        out vec4 result;
        void main() { result = vec4(0.3, 0.7, 0.7, 1); }
        """;

    readonly GameWindow window;
    readonly GL gl;

    public Display()
    {
        // SDL reads this hint when video starts, so it is set before the window is made.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow();
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public void Draw()
    {
        Quality.Multisampling = Quality.VerticalSync = false;
        SDL_PumpEvents();
        window.FollowGame();
        window.Draw();
        gl.Finish();
    }

    /// <summary>The yardstick: clear, one quad over the whole window, swap.</summary>
    public Samples TimeBareFrames()
    {
        uint program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, QuadCorners), (ShaderType.FragmentShader, QuadColor) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        // The game's context is left as it is: its renderer remembers what it has switched on.
        var handle = SDL_GL_GetCurrentWindow();
        var games = SDL_GL_GetCurrentContext();
        gl.LinkProgram(program);
        // Sharing lets the new context use the program linked above. Creating the context also
        // makes it current, so the swap interval and vertex array below belong to it; vertex
        // arrays are not shared between contexts.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var bare = SDL_GL_CreateContext(handle);
        SDL_GL_SetSwapInterval(0);
        gl.UseProgram(program);
        gl.BindVertexArray(gl.GenVertexArray());

        var samples = new Samples();
        while (samples.Count < BareFrames)
        {
            samples.Take(() =>
            {
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
                gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
                SDL_GL_SwapWindow(handle);
                gl.Finish();
            });
        }

        SDL_GL_MakeCurrent(handle, games);
        SDL_GL_DestroyContext(bare);
        return samples;
    }
}
