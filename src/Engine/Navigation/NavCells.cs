namespace Murvilla.Engine;

/// <summary>
/// Square cells over the floor, numbered row by row. The outermost ones are always closed, so that every open cell has eight
/// neighbours.
/// </summary>
internal sealed class NavCells
{
    readonly Vector3 corner;

    public NavCells(Vector3 min, Vector3 max, float size)
    {
        Size = size;
        corner = min - new Vector3(size);
        Columns = Math.Max(0, (int)MathF.Ceiling((max.X - min.X) / size)) + 2;
        Rows = Math.Max(0, (int)MathF.Ceiling((max.Z - min.Z) / size)) + 2;
        Heights = new float[Count];
        Array.Fill(Heights, float.NaN);
    }

    public float Size { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int Count => Columns * Rows;

    /// <summary>The ground's height in each open cell; not a number in a closed one.</summary>
    public float[] Heights { get; }

    public bool IsOpen(int cell) => !float.IsNaN(Heights[cell]);

    public void Close(int cell) => Heights[cell] = float.NaN;

    public bool HasOpenNeighbour(int cell) =>
        (cell >= Columns && (IsOpen(cell - 1) || IsOpen(cell - Columns)))
        || (cell < Count - Columns && (IsOpen(cell + 1) || IsOpen(cell + Columns)));

    /// <summary>The cell under a point, or the nearest one on the rim.</summary>
    public int At(Vector3 point) => Row(point.Z) * Columns + Column(point.X);

    public Vector3 Centre(int cell) =>
        new(corner.X + (cell % Columns + 0.5f) * Size, Heights[cell], corner.Z + (cell / Columns + 0.5f) * Size);

    /// <summary>The point on a cell's ground that is nearest to a point.</summary>
    public Vector3 Nearest(int cell, Vector3 point)
    {
        // A hair inside, so that the result is found in the same cell again.
        var half = new Vector3(Size * 0.499f, 0f, Size * 0.499f);
        return Vector3.Clamp(point, Centre(cell) - half, Centre(cell) + half);
    }

    public IEnumerable<int> Within(Vector3 min, Vector3 max)
    {
        var (firstColumn, lastColumn) = (Math.Max(Column(min.X), 1), Math.Min(Column(max.X), Columns - 2));
        for (int row = Math.Max(Row(min.Z), 1); row <= Math.Min(Row(max.Z), Rows - 2); row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
                yield return row * Columns + column;
        }
    }

    /// <summary>Follows a straight line from an open cell, and gives the last open cell on it.</summary>
    public int Trace(Vector3 from, Vector3 to)
    {
        var line = to - from;
        int cell = At(from);
        int columnsLeft = Math.Abs(Column(to.X) - Column(from.X));
        int rowsLeft = Math.Abs(Row(to.Z) - Row(from.Z));
        var (columnStep, rowStep) = (Math.Sign(line.X), Math.Sign(line.Z));

        // How far along the line the next column and the next row begin.
        var centre = Centre(cell);
        float nextColumn = (centre.X + columnStep * Size / 2f - from.X) / line.X;
        float nextRow = (centre.Z + rowStep * Size / 2f - from.Z) / line.Z;
        while (columnsLeft + rowsLeft > 0)
        {
            bool sideways = rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow);
            int next = cell + (sideways ? columnStep : rowStep * Columns);
            if (!IsOpen(next))
                break;
            cell = next;
            if (sideways)
                (columnsLeft, nextColumn) = (columnsLeft - 1, nextColumn + Size / Math.Abs(line.X));
            else
                (rowsLeft, nextRow) = (rowsLeft - 1, nextRow + Size / Math.Abs(line.Z));
        }
        return cell;
    }

    public bool IsClear(Vector3 from, Vector3 to) => Trace(from, to) == At(to);

    int Column(float x) => Math.Clamp((int)MathF.Floor((x - corner.X) / Size), 0, Columns - 1);

    int Row(float z) => Math.Clamp((int)MathF.Floor((z - corner.Z) / Size), 0, Rows - 1);
}
