/*
 * Tests how keys are gathered in rounds, kept, and spent on chests from the menu. Each test starts
 * its own Playtest with saved values arranged through a callback, plays or taps its way to the
 * chests, and then compares the saved state with what is on screen. Chest finds a chest by its
 * place in the panel, and Open opens one and checks its prize against the coins, tickets and
 * characters held before. A chest can only be opened while its panel is up and a key is left.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class ChestTests
{
    /// <summary>
    /// Two keys held become three, while three stay three. The store is read straight after the
    /// pick-up, so a key written only at the end of the round would fail.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void AKeyIsKeptAtOnceAndThreeAreTheMost(int held, int after)
    {
        using var game = Playtest.InPelmora(level: 1, () => Saved.Keys = held);
        game.Pelmora.Start(mode.seeker);
        game.Pelmora.FetchKey();
        Assert.Equal((after, after), (Round.keyCount, Store.GetInt("Keys")));
        Assert.DoesNotContain(Screens.keysCollectables, cover => cover.Active);
    }

    [Fact]
    public void EveryMapHoldsOneKeyWhichAReplayDoesNotBringBack()
    {
        using var game = Playtest.InPelmora();
        // Single fails on a map without a key as well as on one with two.
        Assert.All(Round.LevelInfo, map => Assert.Single(map.level().GetAll<KeyRewardHandler>()));
        game.Pelmora.Win(mode.hider, opening: game.Pelmora.FetchKey);
        game.Pelmora.BackToMenu("PlayAgain");
        Assert.False(IsKeyThere());
        game.Pelmora.Win(mode.seeker);
        game.Pelmora.BackToMenu("Next");
        Assert.True(IsKeyThere());

        static bool IsKeyThere() => Round.currentLevelObject!.GetInChildren<KeyRewardHandler>()!.Node.IsLive;
    }

    /// <summary>
    /// Each row breaks one condition only: two keys are one short, and three are enough but a boss
    /// round is due.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheChestsStayShutWithTooFewKeysAndBeforeABoss(int keys, bool boss)
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Keys = keys, settings: settings => settings.BossRounds = boss);
        game.Tap("Chests");
        Assert.Equal(Panel.MainMenu, Screens.currentPanel);
    }

    [Fact]
    public void TheChestsOpenInTheMenuAfterABonusRound()
    {
        using var game = Playtest.InPelmora(level: 3, () => Saved.Keys = 3);
        game.Tap("Bonus");
        game.Pelmora.GetGoing();
        game.Pelmora.PlayToWin();
        game.Pelmora.BackToMenu("Next");
        game.Tap("Chests");
        Assert.Equal(Panel.KeyRewardPanel, Screens.currentPanel);
    }

    [Fact]
    public void EachChestCostsOneKeyAndGrantsWhatItShows()
    {
        using var game = Playtest.InPelmora(arrange: () =>
        {
            // With characters 1 to 5 owned beforehand, the check below can expect the character
            // prize exactly once among the 36 chests opened.
            for (int character = 1; character < 6; character++) Saved.GrantCharacter(character);
        });
        var seen = new List<KeyReward>();
        for (int set = 0; set < 12; set++)
        {
            Round.keyCount = 3;
            game.Tap("Chests");
            game.Seconds(0.4f);
            for (int i = 0; i < 3; i++) seen.Add(Open(game, Chest(i), keysLeft: 2 - i));
            // With no key left, a fourth chest has to stay shut and the stored count must stop at
            // 0, not fall to -1.
            game.Tap(Chest(3));
            Assert.Equal((false, 0), (Chest(3).IsOpen, Store.GetInt("Keys")));
            game.TapWhenReady("NoMoreKeys");
        }

        // The 12 sets of three must between them yield each kind of reward at least once.
        Assert.Equal(Enum.GetValues<KeyReward>(), seen.Distinct().Order());
        Assert.Single(seen, KeyReward.player);
        Assert.True(game.Shows("NewItem"));
        game.Tap("Characters");
        game.Tap("Close");
        Assert.False(game.Shows("NewItem"));
    }

    [Fact]
    public void APanelLeftBeforeItClosesItselfStaysOutOfTheWay()
    {
        // Three keys open the first three chests, and the one ticket can pay for the three keys
        // that open the rest.
        using var game = Playtest.InPelmora(arrange: () => (Saved.Keys, Saved.Tickets) = (3, 1));
        game.Tap("Chests");
        for (int i = 0; i < 3; i++) game.Tap(Chest(i));
        game.TapWhenReady("MoreKeys");
        for (int i = 3; i < 6; i++) game.Tap(Chest(i));
        game.Tap("Close");
        game.Tap("Seek");
        game.Seconds(2);
        Assert.Equal((Panel.Gameplay, false), (Screens.currentPanel, Round.keyRewardGranted));
    }

    static RewardTypesManager Chest(int index) => Screens.Chests.Node.GetAll<RewardTypesManager>()[index];

    static KeyReward Open(Playtest game, RewardTypesManager chest, int keysLeft)
    {
        // The locked characters are copied into a list before the chest is opened, so filtering
        // that list by ownership afterwards leaves just the one won here.
        var (coins, tickets, locked) = (Saved.Coins, Saved.Tickets, Saved.LockedCharacters.ToList());
        game.Mash(chest);
        game.Seconds(0.5f);
        // Exactly one prize may be visible, and its index is cast to KeyReward, so the order of
        // allRewardsType has to match the enum.
        var (index, prize) = chest.allRewardsType.Index().Single(each => game.Shows(each.Item.reward));
        var kind = (KeyReward)index;
        int amount = kind == KeyReward.player ? 0 : int.Parse(prize.rewardedText.Text);
        // Coins, tickets and characters are each compared, with no change expected for the kinds
        // not shown, so a chest that grants two things fails.
        Assert.Equal(kind == KeyReward.coins ? amount : 0, Saved.Coins - coins);
        Assert.Equal(kind == KeyReward.tickets ? amount : 0, Saved.Tickets - tickets);
        Assert.Equal(kind == KeyReward.player ? [chest.Avatar.Sprite!] : [],
            locked.Where(Saved.OwnsCharacter).Select(i => Characters.Avatars[i]));
        Assert.Equal((keysLeft, RewardTypesManager.OpenState), (Store.GetInt("Keys"), chest.Chest.State));
        return kind;
    }
}
