namespace Murvilla.Content;

/// <summary>What Quillith wears: a part for each of some bones of her skeleton.</summary>
public sealed class Outfit(string name)
{
    readonly List<(string Bone, Mesh Part)> parts = [];

    public string Name { get; } = name;

    public Outfit On(string bone, MeshBuilder part)
    {
        parts.Add((bone, part.ToMesh()));
        return this;
    }

    /// <summary>A part for the right bone of a pair, and its mirror image for the left one.</summary>
    public Outfit OnBoth(string pair, MeshBuilder right)
    {
        parts.AddRange(Rig.Handed(right).Select(side => (pair + side.Key, side.Value)));
        return this;
    }

    /// <summary>Hangs the parts on a skeleton and returns it.</summary>
    public Node Dress(Node skeleton)
    {
        foreach (var (bone, part) in parts)
            skeleton[bone].Add(new MeshRenderer { Mesh = part, Material = Rig.Inked });
        return skeleton;
    }
}
