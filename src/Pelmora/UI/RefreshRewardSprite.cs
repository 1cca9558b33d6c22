namespace Murvilla.Pelmora;

/// <summary>On a reward button: shows whether it will cost a ticket or an ad.</summary>
public sealed class RefreshRewardSprite : Behaviour
{
    public required Node AdIcon { get; init; }
    public required Node TicketIcon { get; init; }

    protected override void OnEnable() => RefreshSprites();

    // Another button on the same panel may spend the last ticket.
    protected override void OnUpdate() => RefreshSprites();

    void RefreshSprites()
    {
        TicketIcon.Active = GameManagerFixed.instance?.HaveTickets() ?? false;
        AdIcon.Active = !TicketIcon.Active;
    }
}
