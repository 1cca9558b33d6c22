namespace Murvilla.Pelmora;

/// <summary>On one character's entry of the win screen's bar: shows what is still missing to own it.</summary>
public sealed class UnlockProgress : PelmoraBehaviour
{
    const float FillSeconds = 1.2f;

    public required int Character { get; init; }

    /// <summary>The ads that it needs in all.</summary>
    public required int Ads { get; init; }

    public required Image Fill { get; init; }
    public required Label Count { get; init; }

    protected override void OnEnable()
    {
        Fill.FillAmount = 0;
        Refresh();
        Round.CoinsChanged += Refresh;
    }

    protected override void OnDisable() => GameManagerFixed.instance?.CoinsChanged -= Refresh;

    void Refresh()
    {
        var (have, need) = Round.gameInventoryController.CharacterPrice(Character) is { } price
            ? (Math.Min(Round.totalCoins, price), price)
            : (Math.Max(0, Ads - Saved.AdsNeeded(Character)), Ads);
        Count.Text = $"{have} / {need}";
        Fill.StopTweens();
        Fill.FillTo((float)have / need, FillSeconds);
    }
}
