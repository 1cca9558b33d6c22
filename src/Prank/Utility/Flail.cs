/*
 * Turns ragdoll bodies loose and throws them about at random: Toss frees a body through Loosen,
 * spins it, and gives legs and arms a further push and spin.
 */
namespace Murvilla.Prank;

/// <summary>The shoves that make a ragdoll tumble, shared by the dog and the teacher.</summary>
static class Flail
{
    const float Drag = 0.2f;
    const float AngularDrag = 0.02f;
    const float TossSpin = 75f;
    const float LimbForce = 8f;
    const float LimbSpin = 200f;

    public static Vector3 Jitter(float reach) => Rng.Range(new Vector3(-reach), new Vector3(reach));

    public static bool IsLimb(Body body) => body.Node.Tag is Tags.Leg or Tags.Arm;

    public static void Loosen(Body body)
    {
        body.IsKinematic = false;
        body.Drag = Drag;
        body.AngularDrag = AngularDrag;
    }

    public static void Toss(Body body)
    {
        // Must come before the impulses, because a kinematic body does not respond to forces.
        Loosen(body);
        body.AddTorqueImpulse(Jitter(TossSpin));
        if (!IsLimb(body))
            return;
        body.AddForce(Jitter(LimbForce));
        body.AddTorqueImpulse(Jitter(LimbSpin));
    }
}
