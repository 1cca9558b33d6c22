using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>What things cost and what chests hold. A won round brings about forty coins.</summary>
public static class Prices
{
    /// <summary>In the order of <see cref="Characters.Names"/>. Without coins, only ads will do.</summary>
    public static readonly (string Name, int Coins, int Ads)[] Skins =
    [
        ("Ginger", 0, 0), ("Quillith", 250, 2), ("Pirate", 120, 1), ("Ninja", 450, 2),
        ("Princess", 700, 3), ("Chef", 0, 3), ("Wizard", 1000, 4), ("Cowboy", 1500, 5),
    ];

    public static readonly KeyRewardData[] ChestPrizes =
    [
        new(KeyReward.coins, 25), new(KeyReward.coins, 25), new(KeyReward.coins, 50), new(KeyReward.coins, 50),
        new(KeyReward.coins, 75), new(KeyReward.coins, 150), new(KeyReward.tickets), new(KeyReward.tickets, 2), new(KeyReward.player),
    ];

    static readonly int[] Traps = [0, 120, 350, 600, 0, 1200];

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

    static int[] AdsOnly(int[] prices) => [.. Enumerable.Range(1, prices.Length - 1).Where(i => prices[i] == 0)];
}
