using Primitives = Jitter2.Collision.Shapes;

namespace Murvilla.Engine;

internal enum Form
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
}

/// <summary>A primitive about the origin, given by the size of the box that just holds it.</summary>
internal readonly struct Solid(Form form, Vector3 size)
{
    /// <summary>The solver refuses flat shapes, and things are often scaled to nothing.</summary>
    public const float MinSize = 1e-3f;

    public Vector3 Size { get; } = Vector3.Max(size, new Vector3(MinSize));

    public float Radius => Size.X / 2f;

    /// <summary>The straight part of a capsule.</summary>
    public float Shaft => Math.Max(Size.Y - Size.X, MinSize);

    public Primitives.RigidBodyShape Create() => form switch
    {
        Form.Box => new Primitives.BoxShape(Size),
        Form.Sphere => new Primitives.SphereShape(Radius),
        Form.Capsule => new Primitives.CapsuleShape(Radius, Shaft),
        _ => new Primitives.CylinderShape(Size.Y, Radius),
    };

    /// <summary>Gives this size to a primitive that <see cref="Create"/> made, so that a pulsing shape makes no garbage.</summary>
    public void Resize(Primitives.RigidBodyShape primitive)
    {
        switch (primitive)
        {
            case Primitives.BoxShape box:
                box.Size = Size;
                break;
            case Primitives.SphereShape sphere:
                sphere.Radius = Radius;
                break;
            case Primitives.CapsuleShape capsule:
                (capsule.Radius, capsule.Length) = (Radius, Shaft);
                break;
            case Primitives.CylinderShape cylinder:
                (cylinder.Radius, cylinder.Height) = (Radius, Size.Y);
                break;
        }
    }
}
