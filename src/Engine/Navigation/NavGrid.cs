namespace Murvilla.Engine;

/// <summary>A baked floor: where a walker's centre may be, and the ways between.</summary>
public sealed class NavGrid
{
    const int AnyIsland = 0;

    readonly NavCells cells;
    readonly PathSearch search;

    // Open cells that can be walked between share a number; closed ones have 0.
    readonly int[] islands;

    internal NavGrid(NavCells cells)
    {
        this.cells = cells;
        search = new PathSearch(cells);
        islands = new int[cells.Count];
        NumberIslands();
    }

    /// <inheritdoc cref="Navigation.FindNearest"/>
    public bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest, Vector3? reachableFrom = null)
    {
        int island = AnyIsland;
        if (reachableFrom is { } from && FindNearest(from, float.MaxValue, AnyIsland, out var start))
            island = islands[cells.At(start)];
        return FindNearest(point, maxDistance, island, out nearest);
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk straight to, one after another. The last is the goal on the
    /// ground, or the nearest point to it that can be reached. False only when nothing is walkable.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!FindNearest(from, float.MaxValue, AnyIsland, out var start)
            || !FindNearest(to, float.MaxValue, islands[cells.At(start)], out var end))
            return false;
        search.Find(start, end, corners);
        return true;
    }

    internal bool IsClear(Vector3 from, Vector3 to) => cells.IsClear(from, to);

    /// <summary>How far a straight move from a walkable point gets.</summary>
    internal Vector3 Slide(Vector3 from, Vector3 to) => cells.Nearest(cells.Trace(from, to), to);

    internal Vector3 OnGround(Vector3 point) =>
        cells.IsOpen(cells.At(point)) ? point with { Y = cells.Heights[cells.At(point)] } : point;

    bool FindNearest(Vector3 point, float maxDistance, int island, out Vector3 nearest)
    {
        nearest = point;
        var (row, column) = Math.DivRem(cells.At(point), cells.Columns);
        float bestOnPlan = maxDistance;
        bool found = false;

        // Square rings outwards, until a ring cannot hold anything nearer.
        for (int ring = 0; ring < Math.Max(cells.Columns, cells.Rows) && (ring - 1) * cells.Size <= bestOnPlan; ring++)
        {
            for (int z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, cells.Rows - 1); z++)
            {
                int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    int cell = z * cells.Columns + x;
                    if (x < 0 || x >= cells.Columns || !cells.IsOpen(cell) || (island != AnyIsland && islands[cell] != island))
                        continue;
                    var candidate = cells.Nearest(cell, point);
                    float onPlan = Vector3.Distance(candidate with { Y = point.Y }, point);
                    if (onPlan <= bestOnPlan)
                        (nearest, bestOnPlan, found) = (candidate, onPlan, true);
                }
            }
        }
        return found && Vector3.Distance(nearest, point) <= maxDistance;
    }

    void NumberIslands()
    {
        var frontier = new Stack<int>();
        int count = 0;
        for (int seed = 0; seed < cells.Count; seed++)
        {
            if (!IsUnnumbered(seed))
                continue;
            islands[seed] = ++count;
            frontier.Push(seed);
            while (frontier.TryPop(out int cell))
            {
                foreach (int next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - cells.Columns, cell + cells.Columns])
                {
                    if (!IsUnnumbered(next))
                        continue;
                    islands[next] = count;
                    frontier.Push(next);
                }
            }
        }

        bool IsUnnumbered(int cell) => islands[cell] == 0 && cells.IsOpen(cell);
    }
}
