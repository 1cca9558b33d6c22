namespace Murvilla.Pelmora;

/// <summary>Four invented scores, among which the player's can be ranked.</summary>
public sealed class FakeLeaderBoard : PelmoraBehaviour
{
    static readonly PlayerScoreData[] Regulars = [new("Bob", 100), new("John", 150), new("Adam", 200), new("Jennifer", 250)];

    public IReadOnlyList<PlayerScoreData> fakePlayerData { get; private set; } = Regulars;

    /// <summary>Adds the player, and puts the highest score first.</summary>
    public void StorePlayerDta() => fakePlayerData =
        [.. fakePlayerData.Append(new(Round.userName.Text, Round.totalCoins)).OrderByDescending(entry => entry.score)];

    public void RemoveData() => fakePlayerData = Regulars;
}
