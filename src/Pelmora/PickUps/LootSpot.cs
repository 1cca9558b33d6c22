namespace Murvilla.Pelmora;

/// <summary>In a level: lays a piece of loot from the pool on its spot, for as long as the level is there.</summary>
public sealed class LootSpot : PelmoraBehaviour
{
    Node? loot;

    protected override void OnStart() => loot = Pooler.ShowAt(Pool.Loot, Node.Position);

    protected override void OnDisable()
    {
        if (loot is not null) ItemsPooler.Instance?.ReturnToPool(Pool.Loot, loot);
    }
}
