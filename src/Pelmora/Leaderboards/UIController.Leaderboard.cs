using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The leaderboard panel and its podium.
public sealed partial class UIController
{
    const int PodiumPlaces = 3;
    const float AchievementVolume = 0.7f;

    public Button leaderBoardOpen { get; set; } = null!;
    public Button closeLeaderBoard { get; set; } = null!;
    public LeaderboardPopup leaderboardPopup { get; set; } = null!;

    /// <summary>The holders of the three models. The first is the player's.</summary>
    public List<LeaderBoardCharacters> leaderBoardCharacters { get; } = [];

    /// <summary>The places of the podium, the winner's first, and their labels.</summary>
    public List<Node> leaderBoardContainers { get; } = [];

    public List<Label> randingTextDisplay { get; } = [];

    /// <summary>Shown when the climb is over.</summary>
    public Node leaderboardAnimFinishVFX { get; set; } = null!;

    /// <summary>Points the way back after the first climb.</summary>
    public Node leaderboardHand { get; set; } = null!;

    public int playerRank { get; set; }

    /// <summary>A player outside the first three stands on the last place, under the true rank.</summary>
    public void RefreshLeaderboardCharacters()
    {
        int playerPlace = Math.Min(playerRank, PodiumPlaces) - 1;
        var rivals = Enumerable.Range(0, Saved.CharacterCount).Where(i => i != Saved.CurrentCharacter).ToList();
        foreach (var (i, holder) in leaderBoardCharacters.Index())
        {
            int place = i == 0 ? playerPlace : i <= playerPlace ? i - 1 : i;
            int character = i == 0 ? Saved.CurrentCharacter : Rng.Pick(rivals);
            rivals.Remove(character);
            holder.Node.SetParent(leaderBoardContainers[place], keepWorldPose: false);
            holder.RefreshCharacter(character);
        }

        randingTextDisplay[0].Text = "01";
        randingTextDisplay[1].Text = "02";
        randingTextDisplay[2].Text = $"{Math.Max(playerRank, PodiumPlaces)}";
    }

    void ShowLeaderboard()
    {
        EnableObjects([leaderboardAnimFinishVFX, leaderboardHand], false);
        Leaderboard.Show(this, FinishLeaderboard);
    }

    void FinishLeaderboard()
    {
        leaderboardPopup.Scores.leaderboardSource.Enabled = false;
        Sfx.PlaySound(SoundClip.AchievementCompleted, AchievementVolume);
        leaderboardAnimFinishVFX.Active = true;
        if (Saved.LeaderboardShown) return;
        Constant.LogDesignEvent("Pelmora:Gameplay:PopUps:ShownLeaderBoardProgress");
        leaderboardHand.Active = true;
        Saved.LeaderboardShown = true;
    }
}
