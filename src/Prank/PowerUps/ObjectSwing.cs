/*
 * Turns the node from its resting rotation to the swing angles and back through two tweens, one
 * started when the other completes.
 */
namespace Murvilla.Prank;

/// <summary>Swings the bat in the cat's paw.</summary>
public sealed class ObjectSwing : Component
{
    Quaternion originalRotation;

    public float swingAngleX { get; init; } = 60f;
    public float swingAngleY { get; init; }
    public float swingAngleZ { get; init; }
    public float swingDuration { get; init; } = 0.2f;
    public AudioSource? swingSound { get; init; }
    public AudioSource? hitSound { get; init; }

    public void SwingObject()
    {
        // A press during a swing is ignored, sound included. With the default duration, out and
        // back take 0.4 seconds.
        if (Node.IsTweening)
            return;
        swingSound?.Play();
        Node.RotateLocalTo(originalRotation * Quaternion.Euler(-swingAngleX, swingAngleY, swingAngleZ), swingDuration)
            .OnComplete(() => Node.RotateLocalTo(originalRotation, swingDuration));
    }

    /// <summary>The swing has met what it broke.</summary>
    public void Hit() => hitSound?.Play();

    /// <summary>
    /// Both tweens start from this remembered rotation, so repeated swings do not drift.
    /// </summary>
    protected override void OnCreate() => originalRotation = Node.LocalRotation;
}
