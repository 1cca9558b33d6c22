namespace Murvilla.Prank;

/// <summary>Lays the item on its point, out of the cat's reach until something uncovers it.</summary>
public sealed class SimpleDynamicPlacer : BaseDynamicPlacer
{
    public BoxShape? pickableItemBoxCollider { get; private set; }

    public override void PlaceItem(Node itemToPlace)
    {
        itemToPlace.SetParent(Node);
        itemToPlace.Position = placementPoint.Position;
        pickableItemBoxCollider = itemToPlace.Require<BoxShape>();
        pickableItemBoxCollider.Enabled = false;

        // Without its shape a loose item would sink through the floor.
        itemToPlace.Get<Body>()?.IsKinematic = true;
    }
}
