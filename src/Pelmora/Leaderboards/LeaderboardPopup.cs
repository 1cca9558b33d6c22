namespace Murvilla.Pelmora;

/// <summary>The list of the leaderboard. The player's row lifts off it, and the rows that it overtakes slide by underneath.</summary>
public sealed class LeaderboardPopup : Behaviour
{
    /// <summary>How many rows show above the player's, and as many below.</summary>
    public const int Neighbours = 2;

    const float LiftSeconds = 0.5f;
    const float LiftedScale = 1.05f;
    const float ClimbSeconds = 1.5f;
    const float LandSeconds = 0.3f;

    int finalRank;

    /// <summary>The lowest rank that a new player starts at, and the one beyond the highest.</summary>
    public required (int Min, int Limit) InitialRanks { get; init; }

    /// <summary>The invented players. They take the ranks in turn, so that the same ones are met at the next look.</summary>
    public required IReadOnlyList<(string Name, Sprite Flag)> Rivals { get; init; }

    public required FakeScoreManager Scores { get; init; }

    /// <summary>The distance from one row to the next.</summary>
    public required float RowPitch { get; init; }

    public int CurrentRank => Saved.Rank > 0 ? Saved.Rank : Rng.Range(InitialRanks.Min, InitialRanks.Limit);

    LeaderboardRow Player => Scores.yourScore;

    public void ShowRankChange(int oldRank, int newRank, Action onComplete)
    {
        Saved.Rank = finalRank = newRank;
        Store.Save();
        Player.NameText.Text = string.IsNullOrWhiteSpace(Saved.Username) ? "You" : Saved.Username;
        foreach (var (i, row) in Scores.increasingScore.Index()) Introduce(row, newRank - 1 - i);
        foreach (var (i, row) in Scores.decreasingScore.Index()) Introduce(row, newRank + i);
        Scores.EnableAudioSource(LiftSeconds);
        Run(Climb(oldRank - newRank, onComplete));
    }

    protected override void OnDisable()
    {
        this.StopTweens();
        Player.Node.StopTweens();
    }

    void Introduce(LeaderboardRow row, int rival) => (row.NameText.Text, row.Flag.Sprite) = Rivals[Math.Abs(rival % Rivals.Count)];

    IEnumerator<Wait> Climb(int places, Action onComplete)
    {
        Arrange(places);
        Player.Node.ScaleTo(LiftedScale, LiftSeconds).From(1f).Ease(Ease.OutBack);
        yield return Wait.Seconds(LiftSeconds);
        if (places > 0)
        {
            this.TweenValue(places, 0, ClimbSeconds, Arrange).Ease(Ease.InOutSine);
            yield return Wait.Seconds(ClimbSeconds);
        }

        Player.Node.ScaleTo(1, LandSeconds).Ease(Ease.OutBounce);
        yield return Wait.Seconds(LandSeconds);
        onComplete();
    }

    /// <param name="placesToGo">How far below the final rank the player is now.</param>
    void Arrange(float placesToGo)
    {
        // The list follows the player, but never scrolls past rank 1.
        float middle = MathF.Max(placesToGo, Neighbours + 1 - finalRank);
        Place(Player, placesToGo, middle);
        for (int i = 0; i < Scores.increasingScore.Count; i++) Place(Scores.increasingScore[i], -1 - i, middle);
        for (int i = 0; i < Scores.decreasingScore.Count; i++)
            Place(Scores.decreasingScore[i], i + 1 - Math.Clamp(placesToGo - i, 0, 1), middle);
    }

    void Place(LeaderboardRow row, float placesBelowFinal, float middle)
    {
        float rowsDown = placesBelowFinal - middle;
        row.Rank = finalRank + (int)MathF.Round(placesBelowFinal);
        row.Node.Active = MathF.Abs(rowsDown) < Neighbours + 1;
        row.Node.LocalPosition = new Vector3(0, -rowsDown * RowPitch, 0);
    }
}
