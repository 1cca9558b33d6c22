using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>A texture's copy on the graphics card, kept up with its changes and with <see cref="Quality"/>.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const GLEnum Flat = GLEnum.Texture2D;

    readonly GL gl;
    readonly Texture texture;
    readonly float bestAnisotropy;
    (int MipmapLimit, bool Anisotropic) quality;
    int version;

    public GpuTexture(GL gl, Texture texture, float bestAnisotropy)
    {
        (this.gl, this.texture, this.bestAnisotropy) = (gl, texture, bestAnisotropy);
        Handle = gl.GenTexture();
        gl.BindTexture(Flat, Handle);
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(Flat, GLEnum.TextureWrapT, wrap);

        // Tiling pictures fill most of the screen, and blending two mipmaps doubles their cost to a software rasteriser.
        var shrinking = texture.Repeats && bestAnisotropy <= 1 ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(Flat, GLEnum.TextureMinFilter, (int)(texture.Mipmaps ? shrinking : GLEnum.Linear));
        if (texture.IsTarget)
            Upload(new byte[texture.Width * texture.Height * 4]);
    }

    public uint Handle { get; }

    /// <summary>Whether the renderer has drawn into it.</summary>
    public bool IsDrawn { get; private set; }

    public void Bind()
    {
        gl.BindTexture(Flat, Handle);
        if (texture.IsTarget)
            return;
        if (texture.Mipmaps && quality != (Quality.MipmapLimit, Quality.AnisotropicFiltering))
        {
            quality = (Quality.MipmapLimit, Quality.AnisotropicFiltering);
            version = 0;
        }

        if (version == texture.Version)
            return;
        version = texture.Version;
        gl.TexParameter(Flat, GLEnum.TextureBaseLevel, 0);
        Upload(texture.Pixels);
        var smallestLevel = int.Log2(Math.Max(texture.Width, texture.Height));
        gl.TexParameter(Flat, GLEnum.TextureBaseLevel, Math.Clamp(quality.MipmapLimit, 0, smallestLevel));
        if (bestAnisotropy > 1)
            gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, quality.Anisotropic ? bestAnisotropy : 1);
    }

    public void MarkDrawn()
    {
        IsDrawn = true;
        gl.BindTexture(Flat, Handle);
        if (texture.Mipmaps)
            gl.GenerateMipmap(Flat);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Upload(byte[] pixels)
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        fixed (byte* data = pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        if (texture.Mipmaps)
            gl.GenerateMipmap(Flat);
    }
}
