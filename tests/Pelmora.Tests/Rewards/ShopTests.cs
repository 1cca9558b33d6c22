/*
 * Tests the character and throwable shops, their badges, the gift of a throwable, and what happens
 * to stored values out of range. Each test arranges coins or tickets, taps through the menu as a
 * player would and compares the panels with what is saved. Entries are addressed by index, which
 * serves alike for the shop's cards, the saved selection and the keys in the store.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class ShopTests
{
    const int Pirate = 2;
    const int Chef = 5;

    // The pirate and the mousetrap, the cheapest of their kinds, cost the same.
    static readonly int Cheapest = Prices.Skins[Pirate].Coins;

    static InventoryManager Inventory => Round.gameInventoryController;

    /// <summary>
    /// These cases keep at most four digits, so 25,250 keeps two decimals while 150,260 is rounded
    /// to one.
    /// </summary>
    [Fact]
    public void PricesAreWrittenShort() => Assert.Equal(
        ["999", "1.5k", "25.25k", "150.3k", "2.56M", "120M"],
        new long[] { 999, 1500, 25_250, 150_260, 2_560_000, 120_000_000 }.Select(InventoryManager.FormatNumber));

    [Theory]
    [InlineData("Characters", Pirate)]
    [InlineData("Throwables", 1)]
    public void TheExactPriceBuysOnceAndOneCoinLessBuysNothing(string shop, int entry)
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Coins = Cheapest - 1);
        game.Tap(shop);
        // Both shops have a ShopPanel, which lets one test body serve the two.
        var panel = Screens.Panels[Screens.currentPanel].Require<ShopPanel>();
        game.Tap(panel.Cards[entry].Title);
        game.Tap("Buy");
        game.Seconds(0.6f);
        // The message is up after 0.6 seconds and has to be gone within another 1.2.
        Assert.True(game.Shows("Not enough coins") && game.Shows(panel.Cards[entry].Lock));
        Assert.Equal((Cheapest - 1, 0, 0), (Saved.Coins, Saved.CurrentCharacter, Saved.CurrentThrowable));
        game.Until(() => !game.Shows("Not enough coins"), seconds: 1.2f);

        Round.CheckCoins(1, null);
        Assert.False(Inventory.notificationIconSkins.Active || Inventory.notificationIconItems.Active);
        // The coins are now exactly enough for one purchase, so mashing must neither charge twice
        // nor take the balance below 0.
        game.Mash(panel.CoinsUnlockButton);
        // Only one shop is used per case and the other selection stays 0, so the sum equals the
        // entry bought.
        Assert.Equal((0, entry), (Saved.Coins, Saved.CurrentCharacter + Saved.CurrentThrowable));
        // The store's key is the shop's name without its last letter, then the index: Characters
        // and 2 give Character2.
        Assert.Equal("Unlocked", Store.GetString($"{shop[..^1]}{entry}"));
        Assert.True(game.Shows("Selected") && !game.Shows(panel.Cards[entry].Lock));

        game.Tap(panel.Cards[0].Title);
        Assert.Equal((0, 0), (Saved.CurrentCharacter, Saved.CurrentThrowable));
    }

    [Fact]
    public void ABadgeShowsWhileSomethingLockedCanBeAfforded()
    {
        // This pays for either shop's cheapest entry. After the pirate, Cheapest + 1 is left:
        // enough for the mousetrap, but for no other character.
        using var game = Playtest.InPelmora(arrange: () => Saved.Coins = 2 * Cheapest + 1);
        Assert.True(game.Shows(Inventory.notificationIconSkins) && game.Shows(Inventory.notificationIconItems));
        game.Tap("Characters");
        game.Tap("Pirate");
        game.Tap("Buy");
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows(Inventory.notificationIconSkins), game.Shows(Inventory.notificationIconItems)));
    }

    [Fact]
    public void ACharacterThatCoinsCannotBuyCountsItsAdsDownAcrossLaunches()
    {
        // The one ticket pays for the first tap on UnlockForAd, so the second has to show an ad.
        // Together they bring the count from 3 to 1.
        using var game = Playtest.InPelmora(arrange: () => (Saved.Coins, Saved.Tickets) = (9000, 1));
        game.Tap("Characters");
        game.Tap("Chef");
        Assert.False(game.Shows("Buy"));
        Assert.Equal("3", AdsNeeded());
        game.Tap("UnlockForAd");
        game.Tap("UnlockForAd");
        game.WatchAd();
        Assert.Equal("1", AdsNeeded());
        Assert.DoesNotContain(game.DesignEvents, path => path.EndsWith("CharacterUnlocked"));

        game.RelaunchPelmora();
        game.Tap("Characters");
        game.Tap("Chef");
        game.Tap("UnlockForAd");
        // One more ad is enough only if the count of 1 outlived the relaunch.
        game.WatchAd();
        Assert.Equal((Chef, Chef, 2), (Saved.CurrentCharacter, Player.currentSkin, Store.GetInt("UnlockCharacters")));
        // The event's number is one above the index, so Chef, at 5, is logged as Character6.
        Assert.Equal(["Characters:Character6:CharacterUnlocked"], game.DesignEvents.Where(path => path.EndsWith("CharacterUnlocked")));

        static string AdsNeeded() => Inventory.RewardedCount.GetInChildren<Label>()!.Text;
    }

    [Fact]
    public void TheGiftOffersEveryLockedThrowableBeginningWithTheThirdAndThenGoes()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 9);
        game.Tap("Gift");
        game.Tap("SkipOffer");
        var won = new List<int>();
        // Ends when the gift can no longer be tapped, which has to happen once no throwable is
        // locked.
        while (game.CanTap("Gift"))
        {
            game.Tap("Gift");
            // The position of the one visible model among its siblings is the throwable's index;
            // Single throws if two are shown.
            int shown = Screens.throwablesDisplay.Children.Index().Single(model => model.Item.Active).Index;
            game.Tap("GetNow");
            Assert.Equal(shown, Saved.CurrentThrowable);
            won.Add(shown);
            game.Tap("Close");
        }

        // The skipped offer was not used up: the gift still begins with index 2. It cost nothing
        // either, as nine tickets less five gifts leaves four.
        Assert.Equal(2, won[0]);
        Assert.Equal([1, 2, 3, 4, 5], won.Order());
        Assert.Equal(4, Saved.Tickets);
        Assert.Equal(5, game.DesignEvents.Count(path => path.EndsWith("GetNowBtnClicked")));
    }

    [Theory]
    [InlineData(-7, 0)]
    [InlineData(int.MaxValue, 3)]
    public void StoredValuesOutOfRangeFallBackToPlayableOnes(int stored, int keys)
    {
        string[] names = ["CurrentCharacter", "CurrentThrowable", "Keys", "GameCoins", "Tickets", "LeaderboardRank", "HighScoreCount"];
        using var game = Playtest.InPelmora(arrange: () => Array.ForEach(names, name => Store.SetInt(name, stored)));
        Assert.Equal((0, 0, keys), (Player.currentSkin, Saved.CurrentThrowable, Round.keyCount));
        foreach (string panel in (string[])["Characters", "Throwables", "Leaderboard"])
        {
            game.Tap(panel);
            game.Seconds(0.5f);
            // A text that starts with a minus sign would be a negative number that reached the
            // screen.
            Assert.DoesNotContain(game.Texts, text => text.StartsWith('-'));
            game.Tap("Close");
        }

        // Added to an unchecked int.MaxValue, 100 coins would wrap round to a negative total.
        Round.CheckCoins(100, null);
        Assert.True(Round.totalCoins >= 100 && Round.totalTickets >= 0);
    }
}
