using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>Draws the game's present frame with OpenGL.</summary>
sealed class Renderer
{
    const int Samples = 4;

    readonly Gpu gpu;
    readonly GL gl;
    readonly DrawList list = new();
    readonly FlatPainter flat;
    readonly ViewPainter painter;
    readonly uint textureFrameBuffer;

    public Renderer(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        flat = new FlatPainter(gpu);
        painter = new ViewPainter(gpu, flat);
        textureFrameBuffer = gl.GenFramebuffer();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    /// <summary>Draws into a part of a frame buffer that has depth and stencil, and leaves the rest of it black.</summary>
    public void Draw(uint output, Viewport viewport)
    {
        list.Build();
        foreach (ref readonly var batch in list.Overlay.Batches)
            DrawStill(batch.Texture);
        for (var i = 0; i < list.Views.Count; i++)
        {
            DrawStillsIn(list.Views[i]);
            if (list.Views[i].Target is { } target)
                DrawInto(target, list.Views[i]);
        }

        DrawScreenViews(output, viewport);
        Bind(output, viewport);
        flat.DrawOverlay(list.Overlay, viewport);
        gpu.EndFrame();
    }

    /// <summary>Has the driver finish the shaders that play will need, for each kind of picture that they draw into.</summary>
    public void Rehearse(uint output)
    {
        // A mask shows only on the screen, where play is drawn.
        var (view, masked) = (Rehearsal.View(), Rehearsal.View(masked: true));
        DrawInto(Texture.Target(16, 16), view);
        if (ScreenSamples == Samples)
        {
            DrawInto(Texture.Target(16, 16), masked);
            return;
        }

        // A driver makes its shaders anew for each way of storing pixels: the window's, and a frame buffer's without samples.
        var corner = new Viewport(0, 0, 16, 16);
        Bind(gpu.FrameBuffers[(corner.Width, corner.Height, 0)].Handle, corner);
        painter.Draw(view, corner);
        Bind(output, corner);
        painter.Draw(view, corner);
        painter.Draw(masked, corner);
    }

    void DrawScreenViews(uint output, Viewport viewport)
    {
        Bind(output, viewport);
        ClearToBlack();

        // Clearing ignores the viewport, so a letterboxed picture is drawn apart even without multisampling.
        var whole = viewport with { X = 0, Y = 0 };
        var samples = ScreenSamples;
        var scene = samples > 0 || viewport != whole ? gpu.FrameBuffers[(whole.Width, whole.Height, samples)].Handle : output;
        Bind(scene, whole);
        var drawn = false;
        for (var i = 0; i < list.Views.Count; i++)
        {
            if (list.Views[i] is not { Target: null } view)
                continue;
            if (!drawn && view.Background is null)
                ClearToBlack();
            painter.Draw(view, whole);
            drawn = true;
        }

        if (drawn && scene != output)
            Copy(scene, output, viewport);
    }

    /// <summary>A software rasteriser takes half as long again over a frame with four samples a pixel: too long to keep up.</summary>
    int ScreenSamples => Quality.Multisampling && !gpu.InSoftware ? Samples : 0;

    void DrawStillsIn(RenderView view)
    {
        for (var i = 0; i < view.Count; i++)
            DrawStill(view[i].Material.Texture);
    }

    void DrawStill(Texture? texture)
    {
        if (texture?.Still is not { } still || gpu.Textures[texture].IsDrawn)
            return;
        DrawStillsIn(still);
        DrawInto(texture, still);
    }

    void DrawInto(Texture target, RenderView view)
    {
        var whole = new Viewport(0, 0, target.Width, target.Height);
        var samples = target.FillsScreen ? ScreenSamples : Samples;
        var scene = gpu.FrameBuffers[(whole.Width, whole.Height, samples)].Handle;
        Bind(scene, whole);
        painter.Draw(view, whole);

        var texture = gpu.Textures[target];
        gl.BindFramebuffer(GLEnum.Framebuffer, textureFrameBuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        Copy(scene, textureFrameBuffer, whole);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, textureFrameBuffer);
        texture.MarkDrawn();
    }

    void Bind(uint frameBuffer, Viewport viewport)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Copy(uint from, uint to, Viewport place)
    {
        var (x, y, width, height) = place;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
