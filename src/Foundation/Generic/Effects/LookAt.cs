namespace Murvilla.Foundation;

/// <summary>Turns its node's forward axis to the main camera, and, if told how tall it is, keeps it from looming up close.</summary>
public sealed class LookAt : Behaviour
{
    /// <summary>The node's height in metres at scale 1. Unset, the node keeps its scale.</summary>
    public float? Height { get; init; }

    /// <summary>The share of the picture's height that the node covers at most; nearer than that, it shrinks.</summary>
    public float MostOfView { get; init; } = 0.1f;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera) return;
        Node.LookAt(camera.Node.Position);
        if (Height is not { } height) return;
        var distance = Vector3.Distance(camera.Node.Position, Node.Position);
        var viewHeight = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        Node.LocalScale = new Vector3(Math.Min(1, MostOfView * viewHeight / height));
    }
}
