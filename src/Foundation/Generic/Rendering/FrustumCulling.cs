namespace Murvilla.Foundation;

/// <summary>Shows each of some small objects only while the camera has a clear view of its middle.</summary>
public sealed class FrustumCulling : Behaviour
{
    /// <summary>Without one, whichever is the main camera at the time.</summary>
    public Camera? mainCamera { get; init; }

    public required IReadOnlyList<Node> objectsToCull { get; init; }
    public required LayerMask wallLayer { get; init; }

    protected override void OnUpdate()
    {
        if ((mainCamera ?? Camera.Main) is not { } camera) return;
        var frustumPlanes = camera.Frustum;
        for (int i = 0; i < objectsToCull.Count; i++)
        {
            if (objectsToCull[i].Get<MeshRenderer>()?.Bounds is not { } bounds) continue;
            objectsToCull[i].Active = frustumPlanes.Meets(bounds)
                && !Physics.CastLine(camera.Node.Position, bounds.Center, out _, wallLayer, hitTriggers: false);
        }
    }
}
