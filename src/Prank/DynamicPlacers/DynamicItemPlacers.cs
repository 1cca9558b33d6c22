namespace Murvilla.Prank;

/// <summary>Deals at least two items out to at least as many holders, anew in every level.</summary>
public sealed class DynamicItemPlacers : Behaviour
{
    public List<Node> objectsToPlace { get; init; } = [];
    public List<DynamicItemHolder> itemHolders { get; init; } = [];

    public void PlaceObjects()
    {
        // The first holder never gets the first item.
        Take(itemHolders, 0).PlaceItem(Take(objectsToPlace, Rng.Range(1, objectsToPlace.Count)));

        for (var i = objectsToPlace.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (objectsToPlace[i], objectsToPlace[other]) = (objectsToPlace[other], objectsToPlace[i]);
        }

        foreach (var item in objectsToPlace)
            Take(itemHolders, Rng.Range(0, itemHolders.Count)).PlaceItem(item);
    }

    protected override void OnStart() => PlaceObjects();

    static T Take<T>(List<T> list, int index)
    {
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }
}
