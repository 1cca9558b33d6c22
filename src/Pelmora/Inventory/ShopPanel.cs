namespace Murvilla.Pelmora;

/// <summary>What the character panel and the throwable panel have in common: the cards, and the ways to pay.</summary>
public sealed class ShopPanel : Component
{
    const float PreviewPopSeconds = 0.35f;
    const float PreviewPopFrom = 0.6f;

    public required IReadOnlyList<ShopCard> Cards { get; init; }
    public required Label Title { get; init; }

    /// <summary>Holds the model on show.</summary>
    public required Node Preview { get; init; }

    /// <summary>Holds the two buttons that unlock.</summary>
    public required Node UnlockButtons { get; init; }

    /// <summary>Takes their place for an entry that is owned.</summary>
    public required Node SelectedButton { get; init; }

    public required Button CoinsUnlockButton { get; init; }
    public required Button RewardedUnlockButton { get; init; }
    public required Label priceText { get; init; }
    public required ParticleEmitter unlockConfetti { get; init; }

    /// <param name="price">None for an entry that coins cannot buy.</param>
    public void Show(int selected, Func<int, bool> owns, int? price)
    {
        foreach (var (i, card) in Cards.Index())
        {
            card.Mark.Active = i == selected;
            card.Lock.Active = !owns(i);
        }

        Title.Text = Cards[selected].Title;
        SelectedButton.Active = owns(selected);
        UnlockButtons.Active = !owns(selected);
        CoinsUnlockButton.Node.Active = price is not null;
        priceText.Text = InventoryManager.FormatNumber(price ?? 0);
        Preview.StopTweens();
        Preview.ScaleTo(1, PreviewPopSeconds).From(PreviewPopFrom).Ease(Ease.OutBack);
    }

    public void Celebrate()
    {
        if (Node.IsLive) unlockConfetti.Play();
    }
}
