/*
 * Tests the bar that multiplies a win's coins, and the offer of the next character after a win.
 * WinWithCoins plays a round as seeker, picks up a coin on the way and returns the round's score,
 * from which the expected payouts are worked out.
 */
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class MultiplierTests
{
    /// <summary>
    /// A whole number still belongs to the zone below it: 1 pays two and 1.25 pays three, 3 pays
    /// five and 3.25 pays three again.
    /// </summary>
    [Fact]
    public void TheZonesIncludeTheirUpperEdges() => Assert.Equal(
        [2, 2, 3, 3, 5, 5, 3, 3, 2, 2], new[] { 0, 1, 1.25f, 2, 2.25f, 3, 3.25f, 4, 4.25f, 5 }.Select(UIController.MultiplierAt));

    [Fact]
    public void TheBarPaysWhatItStoppedOnAndStartsTheNextWinAtTwo()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        int earned = WinWithCoins(game);
        game.Until(() => Screens.spinner.Value == Screens.spinner.Max);
        // 3 is the last value that pays five, and it is awaited only after the bar has been to its
        // end.
        game.Until(() => Screens.spinner.Value == 3);
        Assert.True(game.Shows($"{5 * earned} coin"));
        game.Mash(Screens.RewardedMultiplierBtn);
        game.Seconds(4);
        // Five times the score is the whole total, the win's own coins included, and mashing the
        // button still costs one ticket of the five.
        Assert.Equal((5 * earned, 4, $"{5 * earned:N0}"), (Saved.Coins, Saved.Tickets, Round.levelCoins.Text));
        Assert.Equal(5, UIController.MultiplierAt(Screens.spinner.Value));

        game.Pelmora.BackToMenu("PlayAgain");
        int before = Saved.Coins;
        earned = WinWithCoins(game);
        game.Tap("Multiply");
        game.Seconds(3);
        Assert.Equal((before + 2 * earned, 0f), (Saved.Coins, Screens.spinner.Value));
    }

    /// <summary>
    /// Declining hides the bar and moves the offer on, so the next win shows another character.
    /// </summary>
    [Fact]
    public void AfterALookAtTheShopAWinShowsTheNextCharacterUntilItIsDeclined()
    {
        using var game = Playtest.InPelmora();
        game.Tap("Characters");
        game.Tap("Close");
        WinWithCoins(game);
        game.Seconds(1);
        Assert.True(game.Shows("Next: Quillith") && game.Shows($"{Saved.Coins} / "));
        game.Tap("NotInterested");
        Assert.False(game.Shows("CharacterBar"));
        game.Pelmora.BackToMenu("PlayAgain");
        WinWithCoins(game);
        game.Until(() => game.Shows("Next: Pirate"), seconds: 1);
    }

    static int WinWithCoins(Playtest game)
    {
        game.Pelmora.Win(mode.seeker, opening: game.Pelmora.FetchACoin);
        return Round.collectablesScore;
    }
}
