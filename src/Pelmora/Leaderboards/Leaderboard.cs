namespace Murvilla.Pelmora;

/// <summary>The rule of the made-up ranking: new coins lift the player some places, and near the top every look lifts one.</summary>
public static class Leaderboard
{
    const int LeastClimb = 5;
    const int ClimbLimit = 15;
    const int TopRanks = 9;

    /// <summary>The most places gained at one look.</summary>
    public const int LongestClimb = ClimbLimit - 1;

    public static void Show(UIController screens, Action onComplete)
    {
        int oldRank = screens.leaderboardPopup.CurrentRank;
        int newRank = oldRank;
        // Coins spent lower the mark, so that the next ones earned lift the player again.
        bool earned = Saved.Coins > Saved.CoinsAtLastLook;
        Saved.CoinsAtLastLook = Saved.Coins;
        if (earned) newRank -= Rng.Range(LeastClimb, ClimbLimit);

        if (newRank <= TopRanks) newRank = Math.Max(1, oldRank - 1);
        screens.playerRank = newRank;
        screens.RefreshLeaderboardCharacters();
        screens.leaderboardPopup.ShowRankChange(oldRank, newRank, onComplete);
    }
}
