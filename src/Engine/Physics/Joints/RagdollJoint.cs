using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Murvilla.Engine;

/// <summary>A ball joint for a limb that points along <see cref="Joint.Axis"/>.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>How far the limb may swing from its rest direction, in degrees.</summary>
    public float SwingLimit { get; init; } = 45f;

    /// <summary>How far it may twist about its length each way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20f;

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 axis)
    {
        Constrain<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0f, SwingLimit));
        Constrain<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
