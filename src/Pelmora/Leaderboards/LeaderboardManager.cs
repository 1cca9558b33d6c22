namespace Murvilla.Pelmora;

/// <summary>The scores noted on this device.</summary>
public sealed class LeaderboardManager : PelmoraBehaviour
{
    const string CountKey = "HighScoreCount";

    public static LeaderboardManager? instance { get => field.OrNull(); private set; }

    /// <summary>The scores noted since the scene was loaded.</summary>
    public List<PlayerScoreData> player { get; } = [];

    /// <summary>The scores that were stored before that.</summary>
    public List<PlayerScoreData> playerDataStore { get; } = [];

    public int highScoreTotal => playerDataStore.Count + player.Count;

    /// <summary>Notes the player's name and coins.</summary>
    public void CurrentCoinsAndName()
    {
        var entry = new PlayerScoreData(Round.userName.Text, Round.totalCoins);
        Store.SetString($"PlayerName{highScoreTotal}", entry.name);
        Store.SetInt($"PlayerScore{highScoreTotal}", entry.score);
        player.Add(entry);
        Store.SetInt(CountKey, highScoreTotal);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        for (int i = 0; i < Store.GetInt(CountKey) && Store.Has($"PlayerScore{i}"); i++)
            playerDataStore.Add(new PlayerScoreData(Store.GetString($"PlayerName{i}"), Store.GetInt($"PlayerScore{i}")));
    }
}
