namespace Murvilla.Engine;

/// <summary>One mesh to draw, with all that the renderer needs to know of it.</summary>
public struct DrawItem(Mesh mesh, Material material, in Matrix4x4 world)
{
    public Mesh Mesh = mesh;
    public Material Material = material;
    public Matrix4x4 World = world;

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint = Color.White;

    /// <summary>Which of the lighting's maps shades the mesh; -1 for none.</summary>
    public int LightMapIndex = -1;

    public Vector4 LightMapScaleOffset = new(1, 1, 0, 0);

    /// <summary>The highlight that the mesh is under; its width is 0 when there is none.</summary>
    public Glow Glow;

    /// <summary>Scenery is lit by the sun alone; other things also catch light from the eye, so that faces always read.</summary>
    public bool IsScenery;

    public int Queue = material.RenderQueue;
}
