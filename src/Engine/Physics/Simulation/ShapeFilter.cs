namespace Murvilla.Engine;

/// <summary>Which shapes a search may find.</summary>
internal readonly record struct ShapeFilter(LayerMask? Mask, bool HitTriggers)
{
    /// <summary>Only what stands in this hull's way: on a layer that it collides with, and not carried by its node.</summary>
    public Hull? Blocking { get; init; }

    public bool SceneryOnly { get; init; }

    public bool Accepts(Hull hull) =>
        (HitTriggers || !hull.IsTrigger)
        && (!SceneryOnly || hull.IsScenery)
        && (Mask is not { } mask || mask.Contains(hull.Layer))
        && (Blocking is null || (Physics.Collides(Blocking.Layer, hull.Layer) && !hull.Shape.Node.IsWithin(Blocking.Shape.Node)));
}
