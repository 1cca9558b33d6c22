namespace Murvilla.Pelmora;

/// <summary>Gives a character model on a panel its outlined materials, the first time that it is shown.</summary>
public sealed class CheckMaterial : Component
{
    bool materialApplied;

    /// <summary>One for each mesh, in hierarchy order; the last also serves the meshes that remain.</summary>
    public Material[] outlineMaterial { get; init; } = [];

    public bool isPlayer { get; init; }

    protected override void OnEnable()
    {
        if (materialApplied || !isPlayer || outlineMaterial.Length == 0) return;
        materialApplied = true;
        if (Node.Get<PlayerInfo>() is { } model)
        {
            if (model.MaterialCheck()) model.ApplyOutlineMaterial(OutlineFor(0), OutlineFor(1));
            return;
        }

        foreach (var (index, mesh) in Node.GetAll<MeshRenderer>().Index()) mesh.Material = OutlineFor(index);
    }

    Material OutlineFor(int mesh) => outlineMaterial[Math.Min(mesh, outlineMaterial.Length - 1)];
}
