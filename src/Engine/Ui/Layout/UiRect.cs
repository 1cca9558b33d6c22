namespace Murvilla.Engine;

/// <summary>
/// Gives a node under a canvas a rectangle of its own; a node without one has its parent's. The node's local position is
/// the offset of the pivot from the anchor, and its scale and z angle act about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Added to the span between the two anchors, so with one anchor point it is the whole size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The rectangle as it is now, about the pivot.</summary>
    public Rect Rect => Placement.Of(Node).Rect;

    /// <summary>Where a point given from the pivot lies on the canvas.</summary>
    public Vector2 CanvasPoint(Vector2 local = default) => Vector2.Transform(local, Placement.Of(Node).Matrix);

    /// <summary>Where a point of the canvas lies from the pivot.</summary>
    public Vector2 LocalPoint(Vector2 onCanvas) => Placement.Of(Node).ToLocal(onCanvas) ?? Vector2.Zero;
}
