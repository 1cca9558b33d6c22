/*
 * ChangeMaterialColor gives the meshes tinted copies, one for each source material, and
 * ResetMaterialColor puts the recorded materials back.
 */
namespace Murvilla.Foundation;

/// <summary>Tints meshes and undoes it, without touching the materials that they share with others.</summary>
public sealed class MaterialColorChanger : Behaviour
{
    readonly Dictionary<Material, Material> instantiatedMaterials = [];
    readonly Dictionary<MeshRenderer, Material> originalMaterials = [];

    public required IReadOnlyList<MeshRenderer> meshesToChange { get; init; }
    public Color newColor { get; init; } = Color.White;

    public void ChangeMaterialColor()
    {
        foreach (var renderer in meshesToChange)
        {
            // Only the first material is kept, so tinting twice does not record a tinted copy as
            // the original.
            originalMaterials.TryAdd(renderer, renderer.Material);
            renderer.Material = Tinted(renderer.Material);
        }
    }

    public void ResetMaterialColor()
    {
        foreach (var (renderer, material) in originalMaterials) renderer.Material = material;
    }

    Material Tinted(Material source)
    {
        if (instantiatedMaterials.TryGetValue(source, out var tinted)) return tinted;
        tinted = source.Copy();
        tinted.Color = newColor;
        // The copy is also filed under itself, so tinting it again returns it instead of copying
        // the copy.
        return instantiatedMaterials[source] = instantiatedMaterials[tinted] = tinted;
    }
}
