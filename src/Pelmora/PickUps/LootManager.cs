namespace Murvilla.Pelmora;

/// <summary>On the trigger of a piece of loot: a ticket for the player.</summary>
public sealed class LootManager : PelmoraBehaviour
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (!Round.IsRoundLive || other.Node.Get<PlayerActor>() is null) return;
        var seen = Camera.Main!.WorldToScreen(Node.Position);
        Round.lootSprite.At(new Vector3(Canvas.FromScreen(new Vector2(seen.X, seen.Y)), 0)).Active = true;
        Sfx.PlayUnlock();
        Pooler.ShowAt(Pool.PickUp, Node.Position);
        Pooler.ReturnToPool(Pool.Loot, Node);
        Round.CheckTickets(1, null);
    }
}
