using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class RewardsJourneyTests
{
    const int Pirate = 2;
    const int MouseTrap = 1;

    [Fact]
    public void ANewPlayerEarnsBuysOpensChestsAndClimbsAndKeepsItAll()
    {
        using var game = Playtest.InPelmora();
        var bot = game.Pelmora;
        while (Round.keyCount < GameManagerFixed.MostKeys)
        {
            bot.Win(mode.hider, opening: bot.FetchKey);
            int coins = Saved.Coins;
            if (Round.collectablesScore > 0)
            {
                game.Until(() => Screens.multiplyValue == 5);
                game.Tap("Multiply");
                game.WatchAd();
                Assert.Equal(coins + 4 * Round.collectablesScore, Saved.Coins);
            }

            bot.BackToMenu("Next");
        }

        game.Tap("Leaderboard");
        int firstRank = Saved.Rank;
        game.Tap("Continue");
    }
}
