/*
 * Draws coloured or textured triangles through one vertex array and one buffer, which the
 * background and the overlay share. Each public method uploads its own vertices, sets the depth,
 * cull and blend state it needs, and then calls Draw. Upload replaces the buffer's whole contents
 * and leaves the array bound, so it has to come before the Draw calls that read from it.
 */
using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>Draws what is flat: the overlay and the cameras' backgrounds.</summary>
sealed class FlatPainter
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly uint array, buffer;

    public FlatPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // Called for its bindings: the layout below is recorded in the bound vertex array and
        // refers to the bound buffer. Each vertex is 2 + 2 + 4 floats, 32 bytes.
        Upload([]);
        GpuMesh.DescribeFloats(gl, 0, 2, 2, 4);
    }

    /// <summary>Fills whatever has not been drawn on.</summary>
    public void DrawBackground(Background background, in Matrix4x4 flip)
    {
        var (topLeft, topRight) = (Corner(-1, 1, background.Top), Corner(1, 1, background.Top));
        var (bottomLeft, bottomRight) = (Corner(-1, -1, background.Bottom), Corner(1, -1, background.Bottom));
        Upload([topLeft, topRight, bottomLeft, bottomLeft, topRight, bottomRight]);
        gl.Enable(EnableCap.DepthTest);
        // The corners are put at depth 1, the far plane, so they pass only where the depth is
        // still at its cleared value of 1. Less would reject them even there.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Draw(null, flip with { M43 = 1 }, 0, 6);

        static OverlayVertex Corner(float x, float y, Color color) => new(new Vector2(x, y), default, color);
    }

    public void DrawOverlay(Overlay overlay, Viewport viewport)
    {
        Upload(overlay.Vertices);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Top is 0 and bottom is the height, so overlay coordinates are pixels counted down from
        // the top left.
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        foreach (ref readonly var batch in overlay.Batches)
        {
            gpu.Switch(EnableCap.ScissorTest, batch.Clip is not null);
            if (batch.Clip is var (min, max))
            {
                // An inside-out clip becomes empty; a negative size cast to uint would be
                // enormous.
                var size = Vector2.Max(Vector2.Round(max) - Vector2.Round(min), Vector2.Zero);
                // Scissor boxes are counted up from the bottom of the target. With a viewport at Y
                // 0 and 720 high, a clip ending at y = 150 starts at 720 - 150 = 570.
                var bottom = viewport.Y + viewport.Height - (int)MathF.Round(max.Y);
                gl.Scissor(viewport.X + (int)MathF.Round(min.X), bottom, (uint)size.X, (uint)size.Y);
            }

            Draw(batch.Texture, projection, batch.First, batch.Count);
        }

        // The scissor test would also cut later draws and clears.
        gl.Disable(EnableCap.ScissorTest);
    }

    void Upload(ReadOnlySpan<OverlayVertex> vertices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    void Draw(Texture? texture, in Matrix4x4 projection, int first, int count)
    {
        var shader = gpu.Shader("Flat", texture is null ? Features.None : Features.Textured);
        shader.Use();
        shader.Set(Uniform.ViewProjection, projection);
        if (texture is not null)
            gpu.Textures[texture].Bind();
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }
}
