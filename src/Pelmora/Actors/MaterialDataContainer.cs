namespace Murvilla.Pelmora;

/// <summary>Meshes that an actor carries besides its model, and what they are made of in each look.</summary>
public sealed record MaterialDataContainer(
    MeshRenderer[] meshMatToChange, Material normalMat, Material xrayMat, Material invisibleMat)
{
    public void ChangeMaterial(ShaderType type)
    {
        var material = type switch
        {
            ShaderType.Normal => normalMat,
            ShaderType.XRay => xrayMat,
            ShaderType.Invisible => invisibleMat,
            _ => null,
        };
        if (material is null) return;
        foreach (var mesh in meshMatToChange) mesh.Material = material;
    }
}
