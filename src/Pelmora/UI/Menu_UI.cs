namespace Murvilla.Pelmora;

/// <summary>On the main menu's panel.</summary>
public sealed class Menu_UI : Component
{
    public required Button BtnSeek { get; init; }
    public required Button BtnHide { get; init; }
    public required Label TxtLevelName { get; init; }

    /// <summary>The buttons that start an ordinary round, and the card that takes their place before a boss round.</summary>
    public required Node RoundChoices { get; init; }

    public required Node BossCard { get; init; }

    public void ShowLevel(int level, bool boss)
    {
        TxtLevelName.Text = $"LEVEL {level + 1}";
        RoundChoices.Active = !boss;
        BossCard.Active = boss;
    }

    // The player may be back from choosing another throwable.
    protected override void OnEnable() => ItemsPooler.Instance?.RefreshPooledItems(Pool.ThrowableHit);
}
