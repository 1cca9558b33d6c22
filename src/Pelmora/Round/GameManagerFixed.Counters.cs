using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// Coins, tickets, keys and the player's name.
public sealed partial class GameManagerFixed
{
    const float RetypeSeconds = 1.5f;
    const float RefusalSeconds = 2.5f;

    /// <summary>Raised after every change of <see cref="totalCoins"/>.</summary>
    public event Action? CoinsChanged;

    /// <summary>Every label that shows the coins held.</summary>
    public List<Label> totalCoinsTexts { get; } = [];

    /// <summary>Every label that shows the tickets held.</summary>
    public List<Label> totalTicketsTexts { get; } = [];

    /// <summary>The round's coins on the HUD.</summary>
    public Label collectablesScoreText { get; set; } = null!;

    /// <summary>The hidden ticket that shows on the HUD where loot has been picked up.</summary>
    public Node lootSprite { get; set; } = null!;

    public TextInput userName { get; set; } = null!;
    public int totalCoins { get; private set; }
    public int totalTickets { get; private set; }

    /// <summary>Keys held, 0 to 3.</summary>
    public int keyCount { get; set; }

    /// <summary>A key has been picked up in this round.</summary>
    public bool keyTaken { get; set; }

    /// <summary>The coins earned in this round.</summary>
    public int collectablesScore { get; private set; }

    public bool HaveCoins(int coins) => totalCoins >= coins;

    public bool HaveTickets() => totalTickets > 0;

    /// <param name="itemId">Where the coins came from or went to.</param>
    public void CheckCoins(int change, string? itemId)
    {
        totalCoins += change;
        Retype(totalCoinsTexts, totalCoins);
        Saved.Coins = totalCoins;
        CoinsChanged?.Invoke();
    }

    public void CheckTickets(int change, string? itemId)
    {
        totalTickets += change;
        Retype(totalTicketsTexts, totalTickets);
        Saved.Tickets = totalTickets;
    }

    public void SaveKeys()
    {
        keyTaken = false;
        Saved.Keys = keyCount;
    }

    public void SetUsername() => Saved.Username = userName.Text;

    /// <summary>Says why a letter typed into the name did not appear.</summary>
    public void RefuseLetter(TextInput.Refusal refusal) => ToastHideAndSeek.current.Show(refusal switch
    {
        TextInput.Refusal.NoRoom => $"A name has room for {userName.MaxLength} letters",
        _ => "A name takes Latin, Greek and Cyrillic letters, digits and signs",
    }, RefusalSeconds);

    /// <summary>Adds to the round's coins, while it is live.</summary>
    public void AddScore(int coins)
    {
        if (!IsRoundLive) return;
        collectablesScore += coins;
        collectablesScoreText.Text = $"{collectablesScore}";
    }

    public void ShowCoinEffect() => Pooler.ShowAt(Pool.Coins, mainPlayer.Node.Position + Vector3.Up);

    static void Retype(List<Label> labels, int number)
    {
        string text = $"{number}";
        foreach (var label in labels)
        {
            label.StopTweens();
            label.TweenValue(0, text.Length, RetypeSeconds, typed => label.Text = text[..(int)MathF.Ceiling(typed)]).From(0f);
        }
    }

    void LoadUsername() => userName.Text = Saved.Username;

    void LoadCoins()
    {
        totalCoins = Saved.Coins;
        foreach (var label in totalCoinsTexts) label.Text = $"{totalCoins}";
    }

    void LoadTickets()
    {
        totalTickets = Saved.Tickets;
        foreach (var label in totalTicketsTexts) label.Text = $"{totalTickets}";
    }

    void LoadKeys() => keyCount = Saved.Keys;
}
