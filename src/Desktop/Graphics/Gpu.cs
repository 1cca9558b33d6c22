using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>An OpenGL context and what has been put into it.</summary>
sealed class Gpu
{
    const float BestAnisotropy = 8f;

    /// <summary>
    /// A software rasteriser starts to fill triangles only once they are flushed: left to the end of the frame, its threads would
    /// wait while the frame is set up, and the frame would then wait for them. Handed over every so often, they fill while the
    /// rest is set up.
    /// </summary>
    const int TrianglesBetweenFlushes = 33_000;

    readonly Dictionary<(string Name, Features Features), Shader> shaders = [];
    int trianglesUnflushed;
    int unloadsAnswered = Assets.UnloadRequests;

    public Gpu(GL gl, int framesKept)
    {
        Gl = gl;

        // On a software rasteriser anisotropic filtering would cost more than all the rest of the frame.
        InSoftware = gl.GetStringS(StringName.Renderer).Contains("pipe");
        var anisotropy = !InSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? BestAnisotropy : 1;
        Meshes = new(mesh => new GpuMesh(gl, mesh), framesKept);
        Textures = new(texture => new GpuTexture(gl, texture, anisotropy), framesKept * 10);
        FrameBuffers = new(size => new FrameBuffer(gl, size.Width, size.Height, size.Samples), framesKept: 2);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws, not a graphics card.</summary>
    public bool InSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public GpuCache<(int Width, int Height, int Samples), FrameBuffer> FrameBuffers { get; }

    public Shader Shader(string name, Features features = Features.None)
    {
        if (!shaders.TryGetValue((name, features), out var shader))
            shaders[(name, features)] = shader = new Shader(Gl, name, features);
        return shader;
    }

    /// <summary>Counts what has been drawn, and flushes it to a software rasteriser's threads once there is enough of it.</summary>
    public void Drew(Mesh mesh)
    {
        if (!InSoftware || (trianglesUnflushed += mesh.IndexCount / 3) < TrianglesBetweenFlushes)
            return;
        trianglesUnflushed = 0;
        Gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void EndFrame()
    {
        bool unload = unloadsAnswered != Assets.UnloadRequests;
        unloadsAnswered = Assets.UnloadRequests;
        Meshes.EndFrame(unload);
        Textures.EndFrame(unload);
        FrameBuffers.EndFrame(unload);
    }
}
