/*
 * Keeps the prices and chest prizes as tables, and Inventory turns them into the arrays that
 * InventoryManager works with. Those arrays are matched by index, so an entry's place in its table
 * decides which ware it belongs to.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>What things cost and what chests hold. A won round brings about a hundred coins.</summary>
public static class Prices
{
    /// <summary>In the order of <see cref="Characters.Names"/>. Without coins, only ads will do.</summary>
    public static readonly (string Name, int Coins, int Ads)[] Skins =
    [
        ("Ginger", 0, 0), ("Quillith", 500, 2), ("Pirate", 300, 1), ("Ninja", 800, 2),
        ("Princess", 1200, 3), ("Chef", 0, 3), ("Wizard", 2000, 4), ("Cowboy", 3000, 5),
    ];

    public static readonly KeyRewardData[] ChestPrizes =
    [
        new(KeyReward.coins, 50), new(KeyReward.coins, 50), new(KeyReward.coins, 100), new(KeyReward.coins, 100),
        new(KeyReward.coins, 150), new(KeyReward.coins, 300), new(KeyReward.tickets), new(KeyReward.tickets, 2), new(KeyReward.player),
    ];

    /// <summary>
    /// In the order of Throwables.All, by whose index the shop asks for a price.
    /// </summary>
    static readonly int[] Traps = [0, 300, 700, 1200, 0, 2500];

    static readonly StateMachine Preview = ActorMachines.Menu.With("Shop", Exhibits.Cheer);

    public static InventoryManager Inventory()
    {
        int[] skinPrices = [.. Skins.Select(skin => skin.Coins)];
        return new InventoryManager
        {
            menu_PlayerNames = Characters.Names,
            menu_PlyrAnimator = Preview,
            characterPrices = skinPrices,
            charactersRewardedAds = [.. Skins.Select(skin => skin.Ads)],
            rewardedAdCharacters = AdsOnly(skinPrices),
            throwablePrices = Traps,
            rewardedAdThrowable = AdsOnly(Traps),
        };
    }

    /// <summary>
    /// Lists the wares that cost no coins, except the first, which is free: Chef, index 5, for the
    /// skins and index 4 for the traps. The table can't be empty, as Range refuses a negative
    /// count.
    /// </summary>
    static int[] AdsOnly(int[] prices) => [.. Enumerable.Range(1, prices.Length - 1).Where(i => prices[i] == 0)];
}
