namespace Murvilla.Pelmora;

/// <summary>On a pet's model, beside its animator: wears the look that its owner wears.</summary>
public sealed class PetsController : Component
{
    public required IReadOnlyList<MaterialHandler> petsMaterial { get; init; }
    public required IReadOnlyList<MeshRenderer> petMesh { get; init; }

    /// <summary>The look when invisible and passing through walls at once.</summary>
    public required Material mix { get; init; }

    /// <summary>The blob under the pet, which must not give a hidden one away.</summary>
    public required BlobShadow Shadow { get; init; }

    public bool isFlyingAnimal { get; init; }

    /// <summary>How high a flying pet rises while it moves.</summary>
    public float y_offset { get; init; }

    public ShaderType petCurrentShader { get; private set; }

    public void SetterBackToDefault() => Wear(ShaderType.Normal);

    public void SetterXRayPowerUps() => Wear(ShaderType.XRay);

    public void SetterInvisiblePowerUps() => Wear(ShaderType.InvisiblePowerUps);

    public void SetterNpcInvisible() => Wear(MaterialOf(ShaderType.Invisible), petCurrentShader);

    /// <param name="material">The owner's.</param>
    public void SetterPassThroughPowerUps(Material material)
    {
        if (MaterialOf(ShaderType.PassThrough) is not null) Wear(material, ShaderType.PassThrough);
    }

    public void SetterMixPowerUps() => Wear(mix, ShaderType.InvisiblePowerUps);

    Material? MaterialOf(ShaderType kind) => petsMaterial.FirstOrDefault(look => look.selecterShader == kind)?.bodyMaterial;

    void Wear(ShaderType kind) => Wear(MaterialOf(kind), kind);

    void Wear(Material? material, ShaderType kind)
    {
        if (material is null) return;
        foreach (var mesh in petMesh) mesh.Material = material;
        Shadow.Enabled = material != MaterialOf(ShaderType.Invisible);
        petCurrentShader = kind;
    }
}
