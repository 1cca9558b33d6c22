namespace Murvilla.Pelmora;

/// <summary>On the camera: outlines the player's actor while something stands between the two.</summary>
public sealed class CameraRay : Behaviour
{
    const float AimHeight = 0.8f;

    /// <summary>The outline of the actor that is in play.</summary>
    public Highlight? currentPlayer
    {
        get;
        set
        {
            field?.Enabled = false;
            field = value;
        }
    }

    public required LayerMask layer { get; init; }
    public float maxDistance { get; init; } = 100;

    protected override void OnUpdate()
    {
        if (currentPlayer is null) return;
        var way = currentPlayer.Node.Position + Vector3.Up * AimHeight - Node.Position;
        float reach = Math.Min(way.Length(), maxDistance);
        currentPlayer.Enabled = Physics.CastRay(Node.Position, way.Normalized, out _, reach, layer, hitTriggers: false);
    }
}
