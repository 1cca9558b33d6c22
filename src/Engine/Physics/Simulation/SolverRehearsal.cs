using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Primitives = Jitter2.Collision.Shapes;

namespace Murvilla.Engine;

/// <summary>
/// Drops bodies of every form onto a floor in a world of their own. The first contacts of a run had the solver's code
/// compiled in the middle of play, which took one frame of a Pelmora round some 70 ms.
/// </summary>
internal static class SolverRehearsal
{
    const int Drops = 8;
    const int Steps = 60;

    public static void Run()
    {
        using var solver = new World { Gravity = Physics.Gravity, SolveMode = SolveMode.Deterministic };
        var floor = solver.CreateRigidBody();
        floor.AddShape(new Primitives.BoxShape(8f, 1f, 8f));
        (floor.Position, floor.MotionType) = (new JVector(0f, -0.5f, 0f), MotionType.Static);
        for (int i = 0; i < Drops; i++)
        {
            var body = solver.CreateRigidBody();
            body.AddShape(Form(i));
            (body.Position, body.EnableCcd) = (new JVector(i % 3 * 0.25f, 0.3f + i * 0.45f, i % 2 * 0.2f), i % 2 == 0);
            body.AngularVelocity = new JVector(0f, 0f, i);
        }
        for (int i = 0; i < Steps; i++)
            solver.Step(PhysicsWorld.SolveSeconds, multiThread: false);
    }

    static Primitives.RigidBodyShape Form(int i) => (i % 4) switch
    {
        0 => new Primitives.BoxShape(0.4f, 0.2f, 0.3f),
        1 => new Primitives.SphereShape(0.2f),
        2 => new Primitives.CapsuleShape(0.15f, 0.3f),
        _ => new Primitives.CylinderShape(0.4f, 0.2f),
    };
}
