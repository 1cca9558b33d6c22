/*
 * Follows one new player through the whole economy: win rounds for keys and coins, climb the
 * leaderboard, buy a character and a throwable, use both, open the chests, and find it all again
 * after a relaunch. The steps depend on each other, since the purchases need the coins and the
 * chests need the keys that the first loop gathers. Everything is done by taps and the bot, while
 * the saved state and the manager are only read.
 */
using Murvilla.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.PelmoraPlaythrough.Tests;

public class RewardsJourneyTests
{
    const int Pirate = 2;
    const int Mousetrap = 1;
    const int MostRounds = 6;

    [Fact]
    public void ANewPlayerEarnsBuysOpensChestsAndClimbsAndKeepsItAll()
    {
        using var game = Playtest.InPelmora();
        int firstRank = LookAtTheLeaderboard(game);
        var shop = Round.gameInventoryController;
        // Both prices are added up front, so the loop does not stop with coins for just one of the
        // two.
        int purchases = shop.CharacterPrice(Pirate)!.Value + shop.ThrowablePrice(Mousetrap)!.Value;
        while (Round.keyCount < GameManagerFixed.MostKeys || !Round.HaveCoins(purchases))
        {
            // Each pass wins once and taps "Next", so the stored level counts the wins and bounds
            // the loop.
            Assert.True(Saved.CurrentLevel < MostRounds, "Three keys and the coins should not take this long.");
            WinWithTheKeyAndMultiply(game);
        }

        // A smaller rank is a better one.
        Assert.True(LookAtTheLeaderboard(game) < firstRank);
        Buy(game, "Characters", "Pirate");
        Buy(game, "Throwables", "Mousetrap");
        PlayWithThePurchases(game);
        OpenSixChests(game);

        var before = Belongings();
        game.RelaunchPelmora();
        Assert.Equal(before, Belongings());
        Assert.True(Saved.OwnsCharacter(Pirate) && Saved.OwnsThrowable(Mousetrap));
    }

    /// <summary>
    /// The tuple compares by value, so the copies from before and after the relaunch are equal only
    /// if every part is.
    /// </summary>
    static object Belongings() =>
        (Round.totalCoins, Round.totalTickets, Round.keyCount, Player.currentSkin, Saved.CurrentThrowable,
            Screens.leaderboardPopup.CurrentRank);

    static int LookAtTheLeaderboard(Playtest game)
    {
        game.Tap("Leaderboard");
        // The rank is read only once the popup's animation has finished.
        game.Until(() => Screens.leaderboardAnimFinishVFX.Active);
        int rank = Screens.leaderboardPopup.Scores.yourScore.Rank;
        game.Tap("Continue");
        return rank;
    }

    static void WinWithTheKeyAndMultiply(Playtest game)
    {
        var bot = game.Pelmora;
        // The key is fetched anew in each attempt. If the round ends on the way, PlayToWin finds
        // it over and reports the result.
        bot.Win(mode.hider, opening: bot.FetchKey);
        int coins = Saved.Coins;
        if (Round.collectablesScore > 0)
        {
            // Waits for one exact spinner value so that the payout is known: with a score of 5,
            // the tap must add 20 coins.
            game.Until(() => Screens.spinner.Value == 2.25f);
            Pay(game, "Multiply");
            Assert.Equal(coins + 4 * Round.collectablesScore, Saved.Coins);
        }

        bot.BackToMenu("Next");
    }

    static void Buy(Playtest game, string shop, string ware)
    {
        game.Tap(shop);
        game.Tap(ware);
        game.Tap("Buy");
        game.Until(() => game.Shows("Selected"), seconds: 1);
        game.Tap("Close");
    }

    static void PlayWithThePurchases(Playtest game)
    {
        var bot = game.Pelmora;
        // As a seeker, so that nobody catches the player on the way to a throwable.
        bot.Start(mode.seeker);
        // The character sold as "Pirate" goes by the name CatB in the player's model.
        Assert.Equal(nameof(PlayerNames.CatB), Player.playerModel_PlayerInfo!.character_Name);
        var pickUp = Round.activeThrowables.MinBy(item => Vector3.Distance(item.Node.Position, Position))!;
        bot.WalkUntil(() => Player.canThrow, () => pickUp.Node.Position);
        // Single also fails if no model, or more than one, is active in the hand.
        Assert.Equal(ThrowAbleTypes.MouseTrap,
            Player.Node.GetInChildren<ThrowableObject>()!.throwables.Single(kind => kind.Model.Active).type);
        if (bot.PlayToWin()) bot.BackToMenu("Next");
        else bot.Retry();
    }

    static void OpenSixChests(Playtest game)
    {
        game.Tap("Chests");
        // The three keys earned open chests 0 to 2, and "MoreKeys" pays for 3 to 5, which leaves
        // none.
        for (int i = 0; i < 3; i++) game.Tap($"Chest{i}");
        game.Seconds(2);
        Pay(game, "MoreKeys");
        for (int i = 3; i < 6; i++) game.Tap($"Chest{i}");
        Assert.Equal(6, Screens.Chests.Node.GetAll<RewardTypesManager>().Count(chest => chest.IsOpen));
        game.Until(() => Screens.currentPanel == Panel.MainMenu, seconds: 1.6f);
        Assert.Equal(0, Round.keyCount);
    }

    // A ticket found on the way pays in place of the ad.
    static void Pay(Playtest game, string button)
    {
        // Read before the tap, which may spend the last ticket; asked afterwards, it would wait
        // for an ad that never comes.
        bool hasTicket = Round.HaveTickets();
        game.Tap(button);
        if (!hasTicket) game.WatchAd();
    }
}
