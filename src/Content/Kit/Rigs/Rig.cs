namespace Murvilla.Content;

/// <summary>Characters are rigid parts on a tree of named bones.</summary>
public static class Rig
{
    public static readonly Material Inked = new() { OutlineWidth = Material.InkWidth, LightWrap = 0.42f };
    public static readonly Material Plain = new() { LightWrap = Inked.LightWrap };

    /// <summary>A bone at a place in its parent, with an inked part (or none) and whatever hangs from it.</summary>
    public static Node Bone(string name, Xyz at, Mesh? part = null, params ReadOnlySpan<SceneObject> attached)
    {
        var bone = new Node(name).At(at);
        if (part is not null)
            bone.Add(new MeshRenderer { Mesh = part, Material = Inked });
        return bone.With(attached);
    }

    /// <summary>A part without the ink line, for what lies flat on another: patches, marks, mouths.</summary>
    public static Node Patch(string name, Xyz at, Mesh part) =>
        new Node(name).At(at).With(new MeshRenderer { Mesh = part, Material = Plain });

    /// <summary>Adds a right and a left limb. The builder gets the suffix "R" or "L", and 1 or -1 to multiply x by.</summary>
    public static Node WithPair(this Node parent, Func<string, float, Node> limb) => parent.With(limb("R", 1f), limb("L", -1f));

    /// <summary>Builds a part once for the right side and once mirrored for the left; pick with the suffix.</summary>
    public static Dictionary<string, Mesh> Handed(MeshBuilder right)
    {
        var mesh = right.ToMesh();
        return new() { ["R"] = mesh, ["L"] = new MeshBuilder().Add(mesh, scale: (-1f, 1f, 1f)).ToMesh() };
    }

    /// <summary>Gives a model an animator and returns the model.</summary>
    public static Node Animated(this Node model, StateMachine machine) => model.With(new Animator { Machine = machine });

    /// <summary>Puts a model that no animator drives into a pose, for stills.</summary>
    public static Node Posed(this Node model, Pose pose)
    {
        var bones = model.SelfAndDescendants().ToLookup(node => node.Name);
        foreach (var ((name, channel), value) in pose.Values)
        {
            foreach (var bone in bones[name])
                Offset(bone, channel, value);
        }
        return model;
    }

    static void Offset(Node bone, Channel channel, Vector3 value)
    {
        if (channel == Channel.Position)
            bone.LocalPosition += value;
        else if (channel == Channel.Rotation)
            bone.LocalRotation *= Quaternion.Around(value, value.Length());
        else if (channel == Channel.Scale)
            bone.LocalScale *= value;
        else
            bone.Active = value.X > 0f;
    }
}
