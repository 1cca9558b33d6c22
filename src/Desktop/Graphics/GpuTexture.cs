using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>A texture's copy on the graphics card, kept up with its changes and with <see cref="Quality"/>.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const GLEnum Flat = GLEnum.Texture2D;

    /// <summary>Where mipmaps are made. Textures come into view all through play, so it is kept rather than left to the collector.</summary>
    static byte[] halving = [];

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

    /// <summary>Notes that the renderer has drawn the picture, which the frame buffer bound for reading holds.</summary>
    public void MarkDrawn()
    {
        IsDrawn = true;
        if (!texture.Mipmaps)
            return;

        // Its smaller copies are made as a painted picture's are, from the pixels read back.
        var (width, height) = (texture.Width, texture.Height);
        var drawn = Halving(width * height * 4);
        fixed (byte* data = drawn)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        gl.BindTexture(Flat, Handle);
        UploadSmallerLevels(drawn, width, height);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Upload(byte[] pixels)
    {
        UploadLevel(0, pixels, texture.Width, texture.Height);
        if (texture.Mipmaps)
            UploadSmallerLevels(pixels, texture.Width, texture.Height);
    }

    void UploadSmallerLevels(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // A software rasteriser makes mipmaps by drawing them, and finishes shaders to do so the first time, which holds up
        // the frame for a tenth of a second or more. Halving the pixels here takes a few milliseconds.
        var smaller = Halving(Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * 4);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Halve(level == 1 ? pixels : smaller, width, height, smaller);
            UploadLevel(level, smaller, width, height);
        }
    }

    /// <summary>The working space for making mipmaps, at least this long.</summary>
    static byte[] Halving(int length)
    {
        if (halving.Length < length)
            halving = new byte[length];
        return halving;
    }

    void UploadLevel(int level, ReadOnlySpan<byte> pixels, int width, int height)
    {
        fixed (byte* data = pixels)
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
    }

    /// <summary>
    /// Averages each two by two pixels into one; an odd last row or column is left out. The halves may be written over the
    /// pixels, since each goes no further than what has been read.
    /// </summary>
    static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> halved)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (nextColumn, nextRow) = (width > 1 ? 4 : 0, height > 1 ? width * 4 : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = 2 * y * width * 4;
            for (var x = 0; x < halfWidth; x++)
            {
                var from = row + 2 * x * 4;
                var to = (y * halfWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var corner = from + channel;
                    var sum = pixels[corner] + pixels[corner + nextColumn] + pixels[corner + nextRow] + pixels[corner + nextRow + nextColumn];
                    halved[to + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
