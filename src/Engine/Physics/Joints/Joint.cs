using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Murvilla.Engine;

/// <summary>
/// Pins the body on its node to another body, or to the world, at one point. The pose in which the two were built is the
/// joint's rest pose, and joined bodies do not collide with each other.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    PhysicsWorld? world;
    (Mover? Own, int, Mover? Other, int) builtFor;

    // In the connected node's space, or the world's.
    (Vector3 Anchor, Quaternion Rotation)? rest;

    public Body? Connected { get; init; }

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In this node's space: what a hinge turns about, or the direction of a limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The joined body, while the joint has something to hold.</summary>
    private protected Mover? Held => constraints.Count > 0 ? builtFor.Own : null;

    private protected Quaternion RestRotation => (builtFor.Other?.Rigid.Orientation ?? Quaternion.Identity) * rest!.Value.Rotation;

    /// <summary>Makes the constraints anew if either body was replaced, resized, set free or made kinematic.</summary>
    internal void Sync()
    {
        rest ??= MeasureRest();
        var (own, other) = (Node.Get<Body>()?.Mover, Connected?.Mover);
        var wanted = (own, own?.Revision ?? 0, other, other?.Revision ?? 0);
        if (wanted == builtFor)
            return;
        Release();
        builtFor = wanted;
        if (own is not null && (Connected is null || other is not null) && (own.IsFree || other is { IsFree: true }))
            Build(own, other?.Rigid ?? world!.Solver.NullBody);
    }

    internal virtual void Drive(float seconds)
    {
    }

    protected override void OnEnable()
    {
        // A limb is measured before any animation bends it; a joint to the world waits until its node has been placed.
        if (Connected is not null)
            rest ??= MeasureRest();
        world = Physics.World;
        world.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        world?.Joints.Remove(this);
    }

    /// <summary>Adds the limits on turning. The bodies are in the rest pose, and the axis is in world space.</summary>
    private protected abstract void Limit(RigidBody other, RigidBody own, Vector3 axis);

    private protected T Constrain<T>(RigidBody other, RigidBody own)
        where T : Constraint, new()
    {
        var constraint = world!.Solver.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    (Vector3, Quaternion) MeasureRest() => Connected is null
        ? (Node.ToWorld(Anchor), Node.Rotation)
        : (Connected.Node.ToLocal(Node.ToWorld(Anchor)), Quaternion.Conjugate(Connected.Node.Rotation) * Node.Rotation);

    void Build(Mover own, RigidBody other)
    {
        // The solver takes the pose of the moment as the rest pose, so the body visits ours.
        var pivot = Connected?.Node.ToWorld(rest!.Value.Anchor) ?? rest!.Value.Anchor;
        var rotation = Quaternion.Normalize(RestRotation);
        own.PlaceRigid(new Pose(pivot - Vector3.Transform(Anchor * Node.WorldScale, rotation), rotation));
        Constrain<BallSocket>(other, own.Rigid).Initialize(pivot);
        Limit(other, own.Rigid, Vector3.Normalize(Vector3.Transform(Axis, rotation)));
        own.PlaceRigid(own.Pose);
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            world!.Disturb();
            if (constraint.IsValid)
                world.Solver.Remove(constraint);
        }
        constraints.Clear();
        builtFor = default;
    }
}
