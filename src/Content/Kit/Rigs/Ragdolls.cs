namespace Murvilla.Content;

/// <summary>Turns the bones of a model into jointed bodies.</summary>
static class Ragdolls
{
    /// <summary>Gives a bone a body and a shape. Unless it is the first such bone, it is joined to the body above it.</summary>
    /// <param name="along">The way the limb points from its joint.</param>
    /// <param name="swing">How far it flops, in degrees.</param>
    public static Body Limp(this Node bone, string tag, float mass, Shape shape, Vector3 along = default, float swing = 0f)
    {
        bone.Tag = tag;
        var body = bone.With(shape).Add(new Body { Mass = mass });
        if (swing > 0f)
            bone.Add(new RagdollJoint { Connected = bone.Parent!.GetInParents<Body>(), Axis = along, SwingLimit = swing });
        return body;
    }

    /// <summary>A limb that hangs down from its joint.</summary>
    public static Body Dangling(this Node bone, string tag, float length, float radius, float swing) => bone.Limp(
        tag, 1f, new CapsuleShape { Centre = Vector3.Down * length / 2f, Height = length + radius, Radius = radius }, Vector3.Down,
        swing);
}
