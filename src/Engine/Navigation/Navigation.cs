namespace Murvilla.Engine;

/// <summary>Questions about the walkable floor of the active <see cref="NavSurface"/>.</summary>
public static class Navigation
{
    static List<NavAgent> agents = [];

    internal static NavSurface? Surface { get; set; }

    internal static NavGrid? Grid => Surface?.Grid;

    internal static List<NavAgent> Agents => agents;

    /// <summary>The walkable point nearest to a point; with <paramref name="reachableFrom"/>, one that can be walked to.</summary>
    public static bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest, Vector3? reachableFrom = null)
    {
        nearest = point;
        return Grid is { } grid && grid.FindNearest(point, maxDistance, out nearest, reachableFrom);
    }

    /// <inheritdoc cref="NavGrid.FindPath"/>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Grid is { } grid && grid.FindPath(from, to, corners);
    }

    internal static void Step(float seconds)
    {
        if (seconds <= 0f || agents.Count == 0)
            return;
        var grid = Grid;
        foreach (var agent in agents)
            agent.Step(grid, seconds);
    }
}
