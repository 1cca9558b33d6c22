namespace Murvilla.Prank;

/// <summary>One place where an item can be hidden.</summary>
public abstract class BaseDynamicPlacer : Component
{
    public required Node placementPoint { get; init; }

    public abstract void PlaceItem(Node itemToPlace);
}
