namespace Murvilla.Pelmora;

/// <summary>One look of an actor or a pet.</summary>
public sealed record MaterialHandler(ShaderType selecterShader, Material bodyMaterial, Material costumeMaterial)
{
    public MaterialHandler(ShaderType kind, Material material) : this(kind, material, material) { }
}
