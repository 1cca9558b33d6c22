namespace Murvilla.Engine;

/// <summary>A* over the cells, and the straightening of what it finds.</summary>
internal sealed class PathSearch(NavCells cells)
{
    const float Diagonal = 1.4142135f;

    // Overrating the distance left visits far fewer cells, and straightening hides the slightly longer way.
    const float Greed = 1.15f;

    readonly PriorityQueue<int, float> frontier = new();
    readonly Visit[] visits = new Visit[cells.Count];
    readonly List<Vector3> route = [];
    int searchNumber;

    /// <summary>Both points must be on the same island.</summary>
    public void Find(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        if (!cells.IsClear(start, end))
        {
            // Searched backwards, so that the links lead from the start to the end.
            var (first, last) = (cells.At(start), cells.At(end));
            Search(last, first);
            route.Clear();
            for (int cell = first; cell != last; cell = visits[cell].CameFrom)
                route.Add(cells.Centre(cell));
            route.Add(cells.Centre(last));
            route.Add(end);
            Straighten(start, corners);
        }
        corners.Add(end);
    }

    void Search(int from, int goal)
    {
        searchNumber++;
        frontier.Clear();
        Reach(from, from, 0f, goal);
        while (frontier.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (visits[cell].IsDone)
                continue;
            visits[cell].IsDone = true;
            for (int row = -1; row <= 1; row++)
            {
                for (int column = -1; column <= 1; column++)
                {
                    // A diagonal step needs both cells beside it, or it would cut a corner.
                    int next = cell + row * cells.Columns + column;
                    if (cells.IsOpen(next) && cells.IsOpen(cell + column) && cells.IsOpen(next - column))
                        Reach(next, cell, visits[cell].Cost + (row != 0 && column != 0 ? Diagonal : 1f), goal);
                }
            }
        }
    }

    void Reach(int cell, int from, float cost, int goal)
    {
        ref var visit = ref visits[cell];
        if (visit.Search == searchNumber && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit(searchNumber, from, cost, IsDone: false);
        int across = Math.Abs(cell % cells.Columns - goal % cells.Columns);
        int along = Math.Abs(cell / cells.Columns - goal / cells.Columns);
        frontier.Enqueue(cell, cost + Greed * (Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along)));
    }

    /// <summary>From each corner, heads for the furthest point of the route that is in plain sight.</summary>
    void Straighten(Vector3 from, List<Vector3> corners)
    {
        for (int reached = -1; ;)
        {
            int next = route.Count - 1;
            while (next > reached + 1 && !cells.IsClear(from, route[next]))
                next--;
            if (next == route.Count - 1)
                return;
            (from, reached) = (route[next], next);
            corners.Add(from);
        }
    }

    record struct Visit(int Search, int CameFrom, float Cost, bool IsDone);
}
