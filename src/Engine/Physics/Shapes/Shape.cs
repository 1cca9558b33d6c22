namespace Murvilla.Engine;

/// <summary>
/// A convex volume that collides, or that only reports overlaps. It belongs to the nearest body up its hierarchy; without one
/// it is scenery, which may still be moved. Sizes are in the node's space, so they follow its scale.
/// </summary>
public abstract class Shape : Component
{
    public Vector3 Centre { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { Enabled: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The upright box in the world that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var pose = WorldPose;
            Measure().Create().CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
            return new Bounds(box.Min, box.Max);
        }
    }

    /// <summary>The shape's stand-in in the simulation, from when it is switched on until it is switched off.</summary>
    internal Hull? Hull { get; private set; }

    internal Pose WorldPose => new(Node.ToWorld(Centre), Node.Rotation * Alignment);

    /// <summary>Turns the solid, whose length runs along y, into the node's space.</summary>
    private protected virtual Quaternion Alignment => Quaternion.Identity;

    private protected Vector3 Scale => Vector3.Abs(Node.WorldScale);

    /// <summary>The form and size that the shape has in the world now.</summary>
    internal abstract Solid Measure();

    internal override void OnMoved() => Hull?.MarkStale();

    internal override void OnParentChanged() => Hull?.MarkStale();

    internal override void OnLayerChanged() => Hull?.MarkStale();

    protected override void OnEnable()
    {
        Hull = new Hull(this, Physics.World);
        Hull.MarkStale();
    }

    protected override void OnDisable()
    {
        Hull?.Retire();
        Hull = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Hull?.MarkStale();
    }
}
