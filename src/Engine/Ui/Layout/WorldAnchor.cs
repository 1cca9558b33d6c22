namespace Murvilla.Engine;

/// <summary>Keeps its node over a point of the 3D world, and hides it while that point is out of the camera's sight.</summary>
public sealed class WorldAnchor : Component, IArranger
{
    /// <summary>What to follow; without one, the node's own place in the world.</summary>
    public Node? Target { get => field.OrNull(); set; }

    public Vector3 Offset { get; set; }

    void IArranger.Arrange(ref Placement placement)
    {
        var target = Target ?? Node;
        if (target.IsLive && Camera.Main?.WorldToScreen(target.Position + Offset) is { Z: > 0f } seen)
            placement.Matrix.Translation = Canvas.FromScreen(new Vector2(seen.X, seen.Y));
        else
            placement.Tint = Color.Clear;
    }
}
