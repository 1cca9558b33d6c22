using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Murvilla.Engine;

/// <summary>Lets a body turn about one axis only, as a door does, with a spring that pulls it back to its rest pose.</summary>
public sealed class Hinge : Joint
{
    const float ShutRadians = 0.01f;

    public float MinAngle { get; init; } = -175f;
    public float MaxAngle { get; init; } = 175f;
    public bool UseSpring { get; set; }

    /// <summary>Torque for each radian away from the rest pose.</summary>
    public float Spring { get; set; } = 4f;

    /// <summary>Torque against each radian a second.</summary>
    public float Damper { get; set; } = 2f;

    /// <summary>Degrees away from the rest pose; 0 while the body is not free.</summary>
    public float Angle => Held is { } body ? float.RadiansToDegrees(Radians(body)) : 0f;

    internal override void Drive(float seconds)
    {
        if (!UseSpring || Held is not { IsFree: true } body)
            return;
        float angle = Radians(body);
        if (Math.Abs(angle) < ShutRadians && body.AngularVelocity.Length() < ShutRadians)
            return;

        // Solved for the speed at the end of the step, which keeps a stiff spring on a light door from shaking.
        var axis = Vector3.Normalize(Vector3.Transform(Axis, body.Rigid.Orientation));
        float damping = Damper + Spring * seconds;
        float torque = -Spring * angle - damping * Vector3.Dot(body.AngularVelocity, axis);
        body.AddTorqueImpulse(axis * torque * seconds / (1f + seconds * damping * Vector3.Dot(body.SpinFrom(axis), axis)));
    }

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 axis) =>
        Constrain<HingeAngle>(other, own).Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));

    float Radians(Mover body)
    {
        var turn = Quaternion.Conjugate(RestRotation) * (Quaternion)body.Rigid.Orientation;
        return 2f * MathF.Atan(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Vector3.Normalize(Axis)) / turn.W);
    }
}
