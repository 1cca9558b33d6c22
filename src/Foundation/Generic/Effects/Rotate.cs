namespace Murvilla.Foundation;

/// <summary>Turns its node steadily about its own axes.</summary>
public class Rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public required Vector3 rotateAngle { get; init; }

    public float speed { get; init; } = 1;

    protected virtual float Delta => Time.Delta;

    protected override void OnUpdate() => Node.Rotate(rotateAngle * Delta * speed);
}
