/*
 * Runs two independent effects from OnUpdate: a position shake that Shake starts, and a turn that
 * RotateCamera starts. The shake scatters the node around originalPosition with a shrinking radius
 * until its time runs out. The turn goes on following its target until camNeedRotation is set to
 * false.
 */
namespace Murvilla.Foundation;

/// <summary>Shakes a camera, and turns it to one of two characters.</summary>
public sealed class CameraShake : Behaviour
{
    Vector3 originalPosition;
    float shakeTimeRemaining;
    Node? target;

    public float shakeAmount { get; private set; } = 0.7f;

    /// <summary>The rate at which the shake dies away.</summary>
    public float shakeSpeed { get; init; } = 10;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 5;

    public Node? dadAI { get; init; }
    public Node? momAI { get; init; }
    public bool camNeedRotation { get; set; }

    public void Shake(float amount, float duration) => (shakeAmount, shakeTimeRemaining) = (amount, duration);

    public void RotateCamera(bool male) => (target, camNeedRotation) = (male ? dadAI : momAI, true);

    protected override void OnStart() => originalPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (shakeTimeRemaining > 0)
        {
            Node.Position = originalPosition + Rng.InsideUnitSphere * shakeAmount;
            shakeTimeRemaining -= Time.Delta;
            // With a rate of 10 and a frame of 0.02 s, a fifth is lost: 0.7 becomes 0.56.
            shakeAmount = Maths.Lerp(shakeAmount, 0, shakeSpeed * Time.Delta);
        }
        else
        {
            // Between shakes the centre follows the node, so the next shake starts from wherever
            // the camera has moved.
            originalPosition = Node.Position;
        }

        if (!camNeedRotation || !target.Exists()) return;
        var facing = Quaternion.LookAlong(target.Position - Node.Position);
        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, facing, rotationSpeed * Time.Delta);
    }
}
