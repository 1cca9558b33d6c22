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
        [.. InOrder.Zip(MayStayFree, (map, free) => Lineup.Level(map.Build, free))];
    public static LevelDescription BossArena => Lineup.Level(BossMap.Build);
    public static LevelDescription BonusArena => Lineup.Level(BonusMap.Build);
}
