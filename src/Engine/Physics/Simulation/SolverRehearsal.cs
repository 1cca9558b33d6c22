using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Primitives = Jitter2.Collision.Shapes;

namespace Murvilla.Engine;

/// <summary>
/// Drops bodies of every form onto a floor, throws one at a wall and swings two on joints, in a world of their own. The first contacts of a run had the solver's code
/// compiled in the middle of play, which took one frame of a Pelmora round some 70 ms.
/// </summary>
internal static class SolverRehearsal
{
    const int Drops = 8;
    const int Steps = 120;

    public static void Run()
    {
        using var solver = new World { Gravity = Physics.Gravity, SolveMode = SolveMode.Deterministic };
        Place(solver, new Primitives.BoxShape(8f, 1f, 8f), new JVector(0f, -0.5f, 0f)).MotionType = MotionType.Static;
        Place(solver, new Primitives.BoxShape(0.1f, 2f, 4f), new JVector(2f, 1f, 0f)).MotionType = MotionType.Static;
        for (int i = 0; i < Drops; i++)
        {
            var body = Place(solver, Form(i), new JVector(i % 3 * 0.25f, 0.3f + i * 0.45f, i % 2 * 0.2f));
            (body.EnableCcd, body.AngularVelocity) = (i % 2 == 0, new JVector(0f, 0f, i));
        }

        // A throw at a thin wall, and something carried through the pile.
        var thrown = Place(solver, Form(0), new JVector(0f, 1f, 0f));
        (thrown.EnableCcd, thrown.Velocity) = (true, new JVector(12f, 0f, 0f));
        var carried = Place(solver, Form(2), new JVector(-1f, 0.3f, 0f));
        (carried.MotionType, carried.Velocity) = (MotionType.Kinematic, new JVector(1f, 0f, 0f));
        Join(solver, ragdoll: true);
        Join(solver, ragdoll: false);
        for (int i = 0; i < Steps; i++)
            solver.Step(PhysicsWorld.SolveSeconds, multiThread: false);
    }

    /// <summary>A limb hung from a fixed point, as a ragdoll's joints or a door's hinge hold it.</summary>
    static void Join(World solver, bool ragdoll)
    {
        var pivot = new JVector(ragdoll ? -2f : -3f, 2f, 0f);
        var (axis, limb) = (JVector.UnitX, Place(solver, Form(2), pivot + new JVector(0.3f, 0f, 0f)));
        solver.CreateConstraint<BallSocket>(solver.NullBody, limb).Initialize(pivot);
        if (ragdoll)
        {
            solver.CreateConstraint<ConeLimit>(solver.NullBody, limb).Initialize(axis, AngularLimit.FromDegree(0f, 40f));
            solver.CreateConstraint<TwistAngle>(solver.NullBody, limb).Initialize(axis, axis, AngularLimit.FromDegree(-20f, 20f));
        }
        else
        {
            solver.CreateConstraint<HingeAngle>(solver.NullBody, limb).Initialize(JVector.UnitY, AngularLimit.FromDegree(-90f, 90f));
        }
    }

    static RigidBody Place(World solver, Primitives.RigidBodyShape shape, JVector position)
    {
        var body = solver.CreateRigidBody();
        body.AddShape(shape);
        body.Position = position;
        return body;
    }

    static Primitives.RigidBodyShape Form(int i) => (i % 4) switch
    {
        0 => new Primitives.BoxShape(0.4f, 0.2f, 0.3f),
        1 => new Primitives.SphereShape(0.2f),
        2 => new Primitives.CapsuleShape(0.15f, 0.3f),
        _ => new Primitives.CylinderShape(0.4f, 0.2f),
    };
}
