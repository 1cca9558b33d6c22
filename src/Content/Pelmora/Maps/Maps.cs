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

    public static IReadOnlyList<LevelDescription> Levels => [.. InOrder.Select(Level)];
    public static LevelDescription BossArena => Level(BossMap);
    public static LevelDescription BonusArena => Level(BonusMap);

    /// <summary>
    /// Readies maps on any thread, once the other levels' scenery has been let go: every map kept modelled would hold more
    /// memory with each level played. The arenas stay, since any round may lead to them.
    /// </summary>
    public static void ReadyAlone(IReadOnlyCollection<Map> maps)
    {
        ForgetAllBut(maps);
        foreach (var map in maps) map.Ready();
    }

    static LevelDescription Level(Map map) =>
        Lineup.Level(() => Open(map), map.MayStayFree) with { ready = () => ReadyAlone([map]) };

    static Node Open(Map map)
    {
        ForgetAllBut([map]);
        return map.Build();
    }

    static void ForgetAllBut(IReadOnlyCollection<Map> kept)
    {
        foreach (var other in InOrder)
        {
            if (!kept.Contains(other)) other.Forget();
        }
    }
}
