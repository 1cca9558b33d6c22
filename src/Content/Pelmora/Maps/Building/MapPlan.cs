namespace Murvilla.Content.Pelmora;

/// <summary>
/// A map as seen from above, one character to the square metre, with north at the top and the origin in the middle.
/// '#' and capitals are props, '~' is water, '%' leaves footprints, '?' is a sign, and digits are for the map's own use.
/// </summary>
public sealed class MapPlan
{
    public const int Width = 21;
    public const int Depth = 27;

    readonly string[] rows;

    public MapPlan(string drawing)
    {
        rows = drawing.ReplaceLineEndings("\n").Split('\n');
        var size = $"a plan has {Depth} rows of {Width} characters";
        var wrong = rows.Index().FirstOrDefault(row => row.Item.Length != Width);
        if (rows.Length != Depth)
            Fault = $"{size}, and this one has {rows.Length} rows";
        else if (wrong.Item is not null)
            Fault = $"{size}, and row {wrong.Index + 1} of this one has {wrong.Item.Length}";
    }

    /// <summary>What is wrong with the drawing's size, if anything. A map with a faulty plan refuses to be built.</summary>
    public string? Fault { get; }

    public List<Vector3> Coins => Points('o');
    public List<Vector3> Throwables => Points('!');
    public List<Vector3> Loot => Points('$');
    public List<Vector3> Key => Points('+');
    public List<Vector3> Launchers => Points('^');
    public List<Vector3> PetCage => Points('&');

    /// <summary>Every other one comes first, which spreads the first few over the map.</summary>
    public List<Vector3> PowerUps => [.. Points('*').Index().OrderBy(point => point.Index % 2).Select(point => point.Item)];

    /// <summary>The middles of a symbol's squares, in reading order.</summary>
    public List<Vector3> Points(char symbol) => [.. Squares(symbol).Select(square => Position(square.Column, square.Row))];

    /// <summary>A symbol's squares, joined into rectangles.</summary>
    public List<Lot> Lots(char symbol)
    {
        List<Lot> lots = [];
        var left = Squares(symbol).ToHashSet();
        foreach (var (column, row) in Squares(symbol).Where(left.Contains))
        {
            var (across, down) = (1, 1);
            while (left.Contains((column + across, row))) across++;
            while (Enumerable.Range(column, across).All(x => left.Contains((x, row + down)))) down++;
            left.RemoveWhere(square => square.Column >= column && square.Column < column + across && square.Row < row + down);

            var centre = Position(column + (across - 1) / 2f, row + (down - 1) / 2f);
            lots.Add(new Lot(centre, Math.Max(across, down), Math.Min(across, down), down > across ? 90 : 0, lots.Count));
        }

        return lots;
    }

    static Vector3 Position(float column, float row) => new(column - (Width - 1) / 2f, 0, (Depth - 1) / 2f - row);

    IEnumerable<(int Column, int Row)> Squares(char symbol) =>
        from row in Enumerable.Range(0, Depth)
        from column in Enumerable.Range(0, Width)
        where rows[row][column] == symbol
        select (column, row);
}
