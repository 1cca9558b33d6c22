/*
 * Owns a framebuffer object and its two renderbuffers, all made in the constructor at a fixed size
 * and sample count and deleted together by Dispose. Renderbuffers cannot be sampled as textures,
 * so the picture has to be copied out, for example by a blit.
 */
using Silk.NET.OpenGL;

namespace Murvilla.Desktop;

/// <summary>Colour, depth and stencil to draw into, away from the window.</summary>
sealed class FrameBuffer : IDisposable
{
    readonly GL gl;
    readonly uint color, depth;

    public FrameBuffer(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Handle = gl.GenFramebuffer();
        // Attach works on whatever framebuffer is bound, so this comes first. It is still bound
        // when the constructor returns.
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        color = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        depth = Attach(GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);

        uint Attach(GLEnum format, GLEnum attachment)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Handle { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }
}
