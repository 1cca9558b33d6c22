/*
 * Carries a shape into the solver by wrapping a primitive built from Measure and answering
 * geometry queries through inRigid, the primitive's pose in its rigid body. Changes only call
 * MarkStale; PhysicsWorld later runs Sync, which detaches the hull if its body, layer or trigger
 * state changed, resizes it, and places it through Stand or Ride. Movers have to sync first, since
 * Ride needs the mover's rigid body. A standing hull leaves its whole pose to its static body,
 * while a riding one keeps an offset.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using RigidBodyShape = Jitter2.Collision.Shapes.RigidBodyShape;

namespace Murvilla.Engine;

/// <summary>
/// What the solver knows of a <see cref="Shape"/>. It rides on the shape's body, or on a static body of its own.
/// A shape gets a new hull each time it is switched on, which is why it then enters its triggers anew.
/// </summary>
internal sealed class Hull(Shape shape, PhysicsWorld world) : RigidBodyShape
{
    RigidBodyShape? primitive;
    RigidBody? stand;
    Pose standPose;
    /// <summary>
    /// ShiftTo takes the centre of mass off InBody: a hull at y 1 with the centre at y 0.25 sits at
    /// y 0.75.
    /// </summary>
    Pose inRigid = Pose.Identity;
    bool stale;

    public Shape Shape => shape;
    public Mover? Mover { get; private set; }
    public bool IsTrigger { get; private set; }
    public int Layer { get; private set; }
    public bool IsRetired { get; private set; }
    public Vector3 Size { get; private set; }

    /// <summary>The pose relative to the body's node.</summary>
    public Pose InBody { get; private set; }

    public bool IsFree => Mover is { IsFree: true };

    /// <summary>Scenery does not set off the triggers of other scenery.</summary>
    public bool IsScenery => Mover is null && shape is not CharacterController;

    public void MarkStale()
    {
        // Keeps the hull in the queue once. Sync clears the flag before it works, so a later
        // change queues it again.
        if (stale)
            return;
        stale = true;
        world.StaleHulls.Add(this);
    }

    public void Retire()
    {
        IsRetired = true;
        // The hull stays in the solver until the next Sync, which detaches it and drops it from
        // the world.
        MarkStale();
    }

    /// <summary>Catches up with whatever happened to the shape and its node.</summary>
    public void Sync()
    {
        stale = false;
        if (IsRetired)
        {
            Detach();
            world.Remove(this);
            return;
        }

        var mover = shape.Body?.Mover;
        bool refiltered = IsTrigger != shape.IsTrigger || Layer != shape.Node.Layer;
        if (primitive is null || mover != Mover || refiltered)
            Detach();
        if (primitive is null)
            world.Add(this);
        // Compares the old trigger state with the new, so it has to come before the assignment
        // below.
        world.Triggers.Watch(this, IsTrigger, shape.IsTrigger);
        (IsTrigger, Layer) = (shape.IsTrigger, shape.Node.Layer);

        bool resized = Resize();
        if (mover is null)
            Stand(resized);
        else
            Ride(mover, resized);
    }

    /// <summary>The solver's bodies have their origin at the centre of mass, which is given in the node's frame.</summary>
    public void ShiftTo(Vector3 centreOfMass) => inRigid = InBody with { Position = InBody.Position - centreOfMass };

    public void Detach()
    {
        if (RigidBody is null)
            return;
        // Comes before the removal because the search needs the hull's box, and the layer it had
        // while attached.
        world.WakeAround(this);
        RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        if (stand is not null)
            world.Solver.Remove(stand);
        Mover?.Remove(this);
        (stand, Mover) = (null, null);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The direction is only turned, while the corner is also moved. Sync calls Resize before
        // the hull joins a body, so primitive is set by now.
        primitive!.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(inRigid.Rotation)), out var corner);
        result = inRigid.Apply(corner);
    }

    public override void GetCenter(out JVector point) => point = inRigid.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = new Pose(position, orientation).Apply(inRigid);
        primitive!.CalculateBoundingBox(pose.Rotation, pose.Position, out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var back = Quaternion.Conjugate(inRigid.Rotation);
        var start = Vector3.Transform((Vector3)origin - inRigid.Position, back);
        // Turning keeps lengths, so lambda holds in both frames and only the normal is turned
        // back.
        bool hit = primitive!.LocalRayCast(start, Vector3.Transform(direction, back), out normal, out lambda);
        normal = Vector3.Transform(normal, inRigid.Rotation);
        return hit;
    }

    bool Resize()
    {
        var solid = shape.Measure();
        if (primitive is null)
            primitive = solid.Create();
        else if (Pose.Same(solid.Size, Size))
            return false;
        else
            solid.Resize(primitive);
        Size = solid.Size;
        return true;
    }

    void Stand(bool resized)
    {
        var pose = shape.WorldPose;
        if (stand is not null && !resized && pose.Matches(standPose))
            return;

        bool isNew = stand is null;
        // Wakes what rested against the old place; the call at the end does the same for the new
        // one.
        if (!isNew)
            world.WakeAround(this);
        stand ??= world.CreateRigid(MotionType.Static);
        (standPose, inRigid) = (pose, Pose.Identity);
        stand.Position = pose.Position;
        stand.Orientation = Quaternion.Normalize(pose.Rotation);
        if (isNew)
            stand.AddShape(this, MassInertiaUpdateMode.Preserve);
        else if (resized)
            world.Solver.DynamicTree.Update(this);
        world.WakeAround(this);
    }

    void Ride(Mover mover, bool resized)
    {
        var inBody = shape.WorldPose.RelativeTo(Pose.Of(mover.Body.Node));
        if (Mover is not null && !resized && inBody.Matches(InBody))
            return;

        // Set before mover.Add, which calls ShiftTo and so reads InBody.
        InBody = inBody;
        if (Mover is null)
        {
            Mover = mover;
            mover.Add(this);
        }
        // Queues the mover to work out its centre and inertia again; PhysicsWorld.Sync loops until
        // both queues are empty, so this happens in the same pass.
        mover.MarkReshaped();
    }
}
