namespace Murvilla.Prank;

/// <summary>A piece of furniture that hides one item in one of its places.</summary>
public sealed class DynamicItemHolder : Component
{
    public List<BaseDynamicPlacer> placers { get; init; } = [];

    public void PlaceItem(Node itemToPlace) => Rng.Pick(placers).PlaceItem(itemToPlace);
}
