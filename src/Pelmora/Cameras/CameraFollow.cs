namespace Murvilla.Pelmora;

/// <summary>Trails a target at an offset; left without one, it takes the player.</summary>
public sealed class CameraFollow : Behaviour
{
    public Node? target { get => field.OrNull(); set; }
    public float smoothing { get; init; } = 5;
    public Vector3 offset { get; set; }

    protected override void OnStart() => target ??= Scenes.FindTagged(Tags.Player);

    protected override void OnLateUpdate()
    {
        if (target is null) return;
        Node.Position = Vector3.Lerp(Node.Position, target.Position + offset, Maths.Clamp01(smoothing * Time.Delta));
    }
}
