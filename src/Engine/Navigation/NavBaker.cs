namespace Murvilla.Engine;

/// <summary>Marks the cells where a walker has ground under it and room around it.</summary>
internal sealed class NavBaker(NavSurface surface, float radius, float height)
{
    readonly float floor = surface.Node.Position.Y;

    public NavGrid Bake()
    {
        var centre = surface.Node.Position;
        var (min, max) = (centre - new Vector3(surface.Reach), centre + new Vector3(surface.Reach));
        var scenery = Scenery.Within(min with { Y = floor - surface.StepHeight }, max with { Y = floor + height }, surface.Mask);
        scenery.RemoveAll(piece => piece.Node.GetInParents<NavAgent>() is not null);

        var ground = scenery.FindAll(piece => piece.Min.Y < floor + surface.StepHeight);
        var groundMin = ground.Aggregate(max, (corner, piece) => Vector3.Min(corner, piece.Min));
        var groundMax = ground.Aggregate(min, (corner, piece) => Vector3.Max(corner, piece.Max));
        var cells = new NavCells(Vector3.Max(groundMin, min), Vector3.Min(groundMax, max), surface.CellSize);

        foreach (var piece in ground)
            LayGround(cells, piece);
        KeepFromEdges(cells);
        foreach (var piece in scenery.Where(piece => piece.Max.Y > floor + surface.StepHeight))
            KeepFrom(cells, piece);
        return new NavGrid(cells);
    }

    void LayGround(NavCells cells, Scenery piece)
    {
        foreach (int cell in cells.Within(piece.Min, piece.Max))
        {
            var above = cells.Centre(cell) with { Y = floor + surface.StepHeight };
            if (piece.TopBelow(above) is { } top && top >= floor - surface.StepHeight && !(cells.Heights[cell] > top))
                cells.Heights[cell] = top;
        }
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

    void KeepFrom(NavCells cells, Scenery piece)
    {
        var reach = new Vector3(radius);
        float halfHeight = (height - surface.StepHeight) / 2f;
        foreach (int cell in cells.Within(piece.Min - reach, piece.Max + reach))
        {
            if (cells.IsOpen(cell) && piece.Meets(cells.Centre(cell) with { Y = floor + height - halfHeight }, radius, halfHeight))
                cells.Close(cell);
        }
    }
}
