namespace Murvilla.Foundation;

/// <summary>Turns its node's forward axis to the main camera.</summary>
public sealed class LookAt : Behaviour
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera) Node.LookAt(camera.Node.Position);
    }
}
