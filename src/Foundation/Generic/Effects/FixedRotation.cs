namespace Murvilla.Foundation;

/// <summary>Holds a world rotation, however the parents turn.</summary>
public sealed class FixedRotation : Behaviour
{
    public Quaternion FixedValue { get; init; } = Quaternion.Identity;

    protected override void OnLateUpdate() => Node.Rotation = FixedValue;
}
