namespace Murvilla.Engine;

/// <summary>Marks the cells where a walker has ground under it and room around it.</summary>
internal sealed class NavBaker(NavSurface surface, float radius, float height)
{
    /// <summary>How much a part of a bake in steps does: a few milliseconds' worth, counted so that a run can be repeated.</summary>
    const int WorkInAPart = 12_000;

    /// <summary>How much more a test for room around a cell costs than a ray down to the ground.</summary>
    const int RoomTestWork = 4;

    readonly float floor = surface.Node.Position.Y;
    int work;

    /// <summary>What the last part of <see cref="InParts"/> made.</summary>
    public NavGrid? Grid { get; private set; }

    public NavGrid Bake()
    {
        foreach (var _ in InParts(workInAPart: int.MaxValue)) { }
        return Grid!;
    }

    /// <summary>
    /// Bakes in parts of a few milliseconds. Each yield lets a frame pass, in which shapes may go: they are left out of the
    /// rest of the bake.
    /// </summary>
    public IEnumerable<bool> InParts(int workInAPart = WorkInAPart)
    {
        var centre = surface.Node.Position;
        var (min, max) = (centre - new Vector3(surface.Reach), centre + new Vector3(surface.Reach));
        var scenery = Scenery.Within(min with { Y = floor - surface.StepHeight }, max with { Y = floor + height }, surface.Mask);
        scenery.RemoveAll(piece => piece.Node.GetInParents<NavAgent>() is not null);

        var ground = scenery.FindAll(piece => piece.Min.Y < floor + surface.StepHeight);
        var obstacles = scenery.FindAll(piece => piece.Max.Y > floor + surface.StepHeight);
        var groundMin = ground.Aggregate(max, (corner, piece) => Vector3.Min(corner, piece.Min));
        var groundMax = ground.Aggregate(min, (corner, piece) => Vector3.Max(corner, piece.Max));
        var cells = new NavCells(Vector3.Max(groundMin, min), Vector3.Min(groundMax, max), surface.CellSize);

        // Each stage begins in a frame of its own, as the first bake of a run also compiles the stage's code.
        yield return NewPart();
        foreach (var piece in ground)
        {
            foreach (int cell in cells.Within(piece.Min, piece.Max))
            {
                if (IsDue(1, workInAPart)) yield return true;
                if (piece.IsPresent) LayGround(cells, cell, piece);
            }
        }
        yield return NewPart();
        KeepFromEdges(cells);

        var reach = new Vector3(radius);
        float halfHeight = (height - surface.StepHeight) / 2f;
        yield return NewPart();
        foreach (var piece in obstacles)
        {
            foreach (int cell in cells.Within(piece.Min - reach, piece.Max + reach))
            {
                if (!cells.IsOpen(cell)) continue;
                if (IsDue(RoomTestWork, workInAPart)) yield return true;
                if (piece.IsPresent && piece.Meets(cells.Centre(cell) with { Y = floor + height - halfHeight }, radius, halfHeight))
                    cells.Close(cell);
            }
        }
        yield return NewPart();
        Grid = new NavGrid(cells);
    }

    bool NewPart()
    {
        work = 0;
        return true;
    }

    /// <summary>Counts work about to be done, and says whether a part is full, in which case the count starts again.</summary>
    bool IsDue(int more, int workInAPart)
    {
        work += more;
        if (work <= workInAPart) return false;
        work = more;
        return true;
    }

    void LayGround(NavCells cells, int cell, Scenery piece)
    {
        var above = cells.Centre(cell) with { Y = floor + surface.StepHeight };
        if (piece.TopBelow(above) is { } top && top >= floor - surface.StepHeight && !(cells.Heights[cell] > top))
            cells.Heights[cell] = top;
    }

    void KeepFromEdges(NavCells cells)
    {
        var reach = new Vector3(radius);
        var brinks = Enumerable.Range(0, cells.Count).Where(cell => !cells.IsOpen(cell) && cells.HasOpenNeighbour(cell)).ToList();
        foreach (var brink in brinks.Select(cell => cells.Centre(cell) with { Y = 0f }))
        {
            foreach (int cell in cells.Within(brink - reach, brink + reach))
            {
                if (Vector3.Distance(cells.Centre(cell) with { Y = 0f }, brink) <= radius)
                    cells.Close(cell);
            }
        }
    }
}
