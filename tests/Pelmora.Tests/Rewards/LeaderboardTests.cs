/*
 * Tests the leaderboard's climb, its podium and rows, and the score lists kept on the device. The
 * first two tests go through Look, which opens the popup, waits for the climb to finish and
 * returns the saved rank. Look leaves the popup open, so a test has to tap Continue or Close
 * before it looks again.
 */
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class LeaderboardTests
{
    [Fact]
    public void OnlyNewCoinsLiftThePlayerAndOnlyTheFirstLookIsExplained()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Rank = 100);
        Assert.Equal(100, Look(game));
        Assert.True(game.Shows(Screens.leaderboardHand));
        game.Tap("Continue");

        // A new player's very first coins lift them.
        Round.CheckCoins(20, null);
        int rank = Look(game);
        Assert.InRange(100 - rank, 5, 14);
        Assert.False(game.Shows(Screens.leaderboardHand));
        game.Tap("Continue");
        Assert.Equal(rank, Look(game));
        game.Tap("Continue");

        // Coins spent are not coins earned, and what is earned after that counts from what was left.
        Round.CheckCoins(-15, null);
        Assert.Equal(rank, Look(game));
        game.Tap("Continue");

        // Left in the middle of a climb, it keeps the new rank and falls silent.
        Round.CheckCoins(3, null);
        // Tapped directly instead of through Look, which would wait until the climb is over.
        game.Tap("Leaderboard");
        game.Seconds(1);
        Assert.True(Screens.leaderboardPopup.Scores.leaderboardSource.IsPlaying);
        game.Tap("Close");
        Assert.InRange(rank - Look(game), 5, 14);
        // The popup has been opened six times by now, yet the event may be logged only once.
        Assert.Single(game.DesignEvents, "Pelmora:Gameplay:PopUps:ShownLeaderBoardProgress");
    }

    [Fact]
    public void NearTheTopEveryLookGainsOnePlaceAndPodiumAndListAreAlwaysFull()
    {
        const int Ninja = 3;
        using var game = Playtest.InPelmora(arrange: () => (Saved.Rank, Saved.Coins, Saved.CurrentCharacter) = (10, 3, Ninja));
        // No coins are added between looks, so starting from 10 each look gains one place, and the
        // repeated 1 shows that the climb ends there.
        foreach (int rank in (int[])[9, 8, 7, 6, 5, 4, 3, 2, 1, 1])
        {
            Assert.Equal(rank, Look(game));
            var podium = Screens.leaderBoardContainers.Select(place => place.GetAll<LeaderBoardCharacters>().Single()).ToList();
            Assert.All(podium, holder => Assert.NotEmpty(holder.Node.ShownMeshes()));
            // Beyond third place the player still takes the last podium spot: rank 7 gives index
            // 2, rank 1 gives index 0.
            Assert.Equal(Math.Min(rank, 3) - 1, podium.Index().Single(place => place.Item.currentSkin == Ninja).Index);
            Assert.Equal(["01", "02", $"{Math.Max(rank, 3)}"], Screens.randingTextDisplay.Select(label => label.Text));

            var rows = Screens.leaderboardPopup.Node.GetAll<LeaderboardRow>().Where(row => game.Shows(row.Node))
                .OrderByDescending(row => row.Node.LocalPosition.Y).ToList();
            // The five rows begin two places above the player but not before 1: rank 9 shows 7 to
            // 11, rank 2 shows 1 to 5.
            Assert.Equal(Enumerable.Range(Math.Max(1, rank - 2), 5), rows.Select(row => row.Rank));
            // The player has 3 coins, so rows above must show more, while the player's row and
            // those below show exactly 3.
            Assert.All(rows, row => Assert.True(row.Rank < rank ? row.Score > 3 : row.Score == 3));
            game.Tap("Continue");
        }
    }

    [Fact]
    public void TheLocalListsHoldEachScoreOnce()
    {
        using var game = Playtest.InPelmora(arrange: () => (Saved.Username, Saved.Coins) = ("Tom", 120));
        LeaderboardManager.instance!.CurrentCoinsAndName();
        Round.CheckCoins(50, null);
        LeaderboardManager.instance.CurrentCoinsAndName();
        game.RelaunchPelmora();
        // Both scores survive the relaunch in the order they were recorded, and relaunching adds
        // no third entry.
        Assert.Equal([new("Tom", 120), new("Tom", 170)], LeaderboardManager.instance!.playerDataStore);

        var invented = LeaderboardManager.instance.Node.Require<FakeLeaderBoard>();
        invented.StorePlayerDta();
        Assert.Equal(["Jennifer", "Adam", "Tom", "John", "Bob"], invented.fakePlayerData.Select(entry => entry.name));
    }

    static int Look(Playtest game)
    {
        game.Tap("Leaderboard");
        game.Until(() => Screens.leaderboardAnimFinishVFX.Active, seconds: 3);
        Assert.Equal(Saved.Rank, Screens.leaderboardPopup.Scores.yourScore.Rank);
        return Saved.Rank;
    }
}
