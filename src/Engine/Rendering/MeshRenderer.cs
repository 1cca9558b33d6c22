namespace Murvilla.Engine;

/// <summary>Draws one mesh with one material at its node.</summary>
public sealed class MeshRenderer : Component, IDrawable
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Whether the mesh, if its node is static, is baked into the light map.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Which of <see cref="Lighting.LightMaps"/> shades the mesh.</summary>
    public int LightMapIndex { get; set; }

    /// <summary>A scale (x, y) and an offset (z, w) of the mesh's place in its light map.</summary>
    public Vector4 LightMapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Whether a <see cref="StaticBatch"/> draws the mesh in this renderer's stead.</summary>
    public bool Batched { get; internal set; }

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.Matrix);

    public void Draw(RenderView view)
    {
        if (Batched || Material is { Blend: Blend.Transparent, Color.A: 0 })
            return;
        view.Add(new DrawItem(Mesh, Material, Node.Matrix)
        {
            LightMapIndex = ReceivesShadows ? LightMapIndex : -1,
            LightMapScaleOffset = LightMapScaleOffset,
            IsScenery = Node.IsStatic,
        });
    }
}
