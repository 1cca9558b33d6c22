using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>The maps, in the order in which they are played.</summary>
public static class Maps
{
    public static readonly IReadOnlyList<Map> InOrder =
        [HedgeGarden.Map, Lagoon.Map, Playroom.Map, Farmyard.Map, MoonBase.Map, CandyLand.Map, SnowVillage.Map, DesertTemple.Map];

    public static Map BossMap => LavaKeep.Map;
    public static Map BonusMap => CloudVault.Map;

    public static readonly IReadOnlyList<Map> All = [.. InOrder, BossMap, BonusMap];

    /// <summary>How many hiders a seeking player may miss, level by level.</summary>
    static readonly int[] MayStayFree = [1, 3, 2, 2, 2, 1, 1, 1];

    public static IReadOnlyList<LevelDescription> Levels =>
        [.. InOrder.Zip(MayStayFree, (map, free) => Lineup.Level(() => Open(map), free))];
    public static LevelDescription BossArena => Lineup.Level(() => Open(BossMap));
    public static LevelDescription BonusArena => Lineup.Level(() => Open(BonusMap));

    /// <summary>
    /// Builds a map to play on, and lets go of the other levels' scenery: every map kept modelled would hold more memory with
    /// each level played. The arenas stay, since any round may lead to them.
    /// </summary>
    static Node Open(Map map)
    {
        foreach (var other in InOrder)
        {
            if (other != map) other.Forget();
        }

        return map.Build();
    }
}
