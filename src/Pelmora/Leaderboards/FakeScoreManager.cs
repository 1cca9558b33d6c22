namespace Murvilla.Pelmora;

/// <summary>Invents the scores just above and just below the player's coins, each time the leaderboard is shown.</summary>
public sealed class FakeScoreManager : PelmoraBehaviour
{
    static readonly int[] randomScore = [5, 10, 15, 20, 25];

    public required LeaderboardRow yourScore { get; init; }

    /// <summary>The rows above the player's and the rows below it, nearest first.</summary>
    public required IReadOnlyList<LeaderboardRow> increasingScore { get; init; }

    public required IReadOnlyList<LeaderboardRow> decreasingScore { get; init; }

    /// <summary>Disabled; it plays the sound of the climb when it is enabled.</summary>
    public required AudioSource leaderboardSource { get; init; }

    public void EnableAudioSource(float wait) => After(wait, StartSound);

    protected override void OnEnable()
    {
        int preScoreInc = yourScore.Score = Round.totalCoins;
        foreach (var row in increasingScore) row.Score = preScoreInc += Rng.Pick(randomScore);

        int preScoreDec = Round.totalCoins;
        foreach (var row in decreasingScore)
        {
            int lower = preScoreDec - Rng.Pick(randomScore);
            row.Score = preScoreDec = lower > 0 ? lower : preScoreDec;
        }
    }

    protected override void OnDisable()
    {
        Cancel(StartSound);
        leaderboardSource.Enabled = false;
    }

    void StartSound()
    {
        (leaderboardSource.Group, leaderboardSource.Mute) = (Sfx.sfxSource.Group, Sfx.sfxSource.Mute);
        leaderboardSource.Enabled = true;
    }
}
