namespace Murvilla.Foundation;

/// <summary>Cuts a camera to another of its places whenever something comes between it and its subject.</summary>
public sealed class SecondaryCam : Behaviour
{
    const float CheckSeconds = 0.15f;
    const float AimHeight = 0.7f;
    const float Reach = 5f;

    public required Camera cam { get; init; }
    public required IReadOnlyList<Node> CameraPositions { get; init; }

    /// <summary>The subject. Any shape with its tag counts as seeing it.</summary>
    public required Node RaycastPos { get; init; }

    public required LayerMask layerContainingObjects { get; init; }

    protected override void OnEnable() => Repeat(CheckSeconds, CheckSeconds, KeepViewClear);

    protected override void OnDisable() => CancelCalls();

    void KeepViewClear()
    {
        var way = RaycastPos.Position + Vector3.Up * AimHeight - Node.Position;
        bool hitsAnything = Physics.CastRay(cam.Node.Position, way, out var hit, Reach, layerContainingObjects, hitTriggers: false);
        if (hitsAnything && hit.Shape.Node.Tag == RaycastPos.Tag) return;
        var place = CameraPositions[Rng.Range(0, CameraPositions.Count)];
        (cam.Node.Position, cam.Node.Rotation) = (place.Position, place.Rotation);
    }
}
