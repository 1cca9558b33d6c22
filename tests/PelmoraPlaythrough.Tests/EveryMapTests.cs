/*
 * Checks that every map can be lost and won from both sides, and that the first two are easy
 * enough for a player who only sees hints. The bot plays whole rounds through the menu, and each
 * round has to be brought back there before the next Start.
 */
using Murvilla.Content.Pelmora;
using Murvilla.Pelmora;

namespace Murvilla.PelmoraPlaythrough.Tests;

public class EveryMapTests
{
    const int MapsWithoutObstacles = 2;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Maps.InOrder.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachSideCanBeLostAndWon(int level)
    {
        using var game = Playtest.InPelmora(level, () => Saved.Rated = true, seed: level + 1);
        foreach (var side in (mode[])[mode.hider, mode.seeker])
        {
            game.Pelmora.Start(side);
            // Levels 0 and 1 skip this attempt and go straight to Lose. A false PlayToLose means
            // that the bot won, so the win panel is up and needs "PlayAgain".
            if (level >= MapsWithoutObstacles && !game.Pelmora.PlayToLose())
            {
                // An obstacle may fling the hiders at an idle seeker's feet, but not twice in a row.
                game.Pelmora.BackToMenu("PlayAgain");
                game.Pelmora.Start(side);
            }

            // Still true if the attempt above lost; a round that has only just started is lost
            // here, and winning it instead fails the test.
            if (!PelmoraBot.Round.GameOverCheck) game.Pelmora.Lose();
            game.Pelmora.Retry();
            game.Pelmora.Win(side);
            // Winning has already stored the next level; "PlayAgain" goes back to this one, so the
            // second side meets the same map.
            Assert.Equal(level + 1, Saved.CurrentLevel);
            game.Pelmora.BackToMenu("PlayAgain");
        }
    }

    [Theory]
    [InlineData(0, mode.hider)]
    [InlineData(0, mode.seeker)]
    [InlineData(1, mode.hider)]
    [InlineData(1, mode.seeker)]
    public void OnTheFirstMapsAPlayerWhoTriesUsuallyWins(int level, mode side)
    {
        const int Rounds = 6;
        using var game = Playtest.InPelmora(level);
        int wins = 0;
        for (int round = 0; round < Rounds; round++)
        {
            game.Pelmora.Start(side);
            // FollowHints heads only for hiders whose hint is on screen, unlike Hunt, which knows
            // where they all are.
            bool won = game.Pelmora.PlayOut(side == mode.hider ? game.Pelmora.Flee : game.Pelmora.FollowHints);
            if (won) game.Pelmora.BackToMenu("PlayAgain");
            else game.Pelmora.Retry();
            wins += won ? 1 : 0;
        }

        // More than half: 4 to 6 wins out of 6.
        Assert.InRange(wins, Rounds / 2 + 1, Rounds);
    }
}
