namespace Murvilla.Prank;

/// <summary>On the trigger of a place to hide in.</summary>
public sealed class HidingSpot : Behaviour
{
    /// <summary>Where the cat comes out; without one, where it went in.</summary>
    public Node? spawnPoint { get; init; }

    /// <summary>The view from inside: a hidden node with a camera, whose parent faces out of the hiding place.</summary>
    public required Node hidingCamera { get; init; }
    public float rotationSpeed { get; init; } = 3f;
    public float maxRotationAngle { get; init; } = 45f;
    public float currentRotationY { get; private set; }

    protected override void OnUpdate()
    {
        if (!hidingCamera.Active)
            return;
        var turn = Axes.Get(Axes.MouseX) * rotationSpeed;
        currentRotationY = Math.Clamp(currentRotationY + turn, -maxRotationAngle, maxRotationAngle);
        hidingCamera.LocalRotation = Quaternion.Euler(0, currentRotationY, 0);
    }
}
