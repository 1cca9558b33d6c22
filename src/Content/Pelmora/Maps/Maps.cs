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

    /// <summary>The map that is being made ready, off the main thread, for the round after this one.</summary>
    static Task readying = Task.CompletedTask;

    public static IReadOnlyList<LevelDescription> Levels =>
        [.. InOrder.Zip(MayStayFree, (map, free) => Lineup.Level(() => Open(map), free))];
    public static LevelDescription BossArena => Lineup.Level(() => Open(BossMap));
    public static LevelDescription BonusArena => Lineup.Level(() => Open(BonusMap));

    /// <summary>
    /// Builds a map to play on, and readies the one that follows it, which is the next round's if this one is won: shadows
    /// baked on the main thread as a map first shows took a tenth of a second or more.
    /// </summary>
    static Node Open(Map map)
    {
        // The two would share the map's caches.
        readying.Wait();
        var opened = map.Build();
        int next = InOrder.ToList().IndexOf(map) + 1;
        if (next > 0) readying = App.RunInBackground(InOrder[next % InOrder.Count].Ready);
        return opened;
    }
}
