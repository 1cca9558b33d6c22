namespace Murvilla.Content.Pelmora;

/// <summary>
/// Paints a map's ground with flat shapes, which are cheaper to draw than a texture. They lie in coats just below the floor,
/// so that shadows, radars and footprints show on top of them all.
/// </summary>
public sealed class Ground
{
    public const int TopCoat = 7;

    const float CoatThickness = 0.008f;

    static readonly Xyz FaceUp = (90, 0, 0);

    readonly List<(int Coat, Action<MeshBuilder> Paint)> strokes = [];

    public Ground Rectangle(Color color, float x, float z, float width, float depth, int coat = 1, float turn = 0) =>
        Stroke(coat, x, z, turn, m => m.Quad(color, 0, width, depth, FaceUp));

    public Ground Shape(Color color, float x, float z, (float X, float Y)[] outline, int coat = 1, float turn = 0) =>
        Stroke(coat, x, z, turn, m => m.Extrude(color, 0, outline, depth: 0, FaceUp));

    public Ground Disc(Color color, float x, float z, float radius, int coat = 1) =>
        Shape(color, x, z, Outlines.Circle(radius, 9 + (int)(radius * 14)), coat);

    public Ground Ring(Color color, float x, float z, float radius, float width, int coat = 1) =>
        Stroke(coat, x, z, 0, m => m.Lathe(color, 0, [(radius, 0), (radius - width, 0)], segments: 12 + (int)(radius * 14)));

    /// <summary>A soft, uneven patch that about fills a rectangle.</summary>
    /// <param name="wobble">How far its edge strays, in metres.</param>
    public Ground Patch(Color color, float x, float z, float width, float depth, int coat = 1, float turn = 0, float wobble = 0.16f)
    {
        const float Squareness = 0.6f;
        int points = Math.Min(12 + (int)(3 * (width + depth)), 96);
        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), Squareness), value);
        (float, float) Edge(int i)
        {
            float angle = MathF.Tau * i / points;
            float stray = wobble * (MathF.Sin(angle * (points / 7) + x) + 0.6f * MathF.Sin(angle * 3 + z));
            return (Squared(MathF.Sin(angle)) * (width / 2 + stray), Squared(MathF.Cos(angle)) * (depth / 2 + stray));
        }

        return Shape(color, x, z, [.. Enumerable.Range(0, points).Select(Edge)], coat, turn);
    }

    /// <summary>Covers the field and the strip under its fence with tiles, coloured by column and row.</summary>
    public Ground Tiles(int columns, int rows, Func<int, int, Color> color, int coat = 0, float joint = 0)
    {
        var (width, depth) = (Map.OuterWidth / columns, Map.OuterDepth / rows);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var (x, z) = ((column + 0.5f) * width - Map.OuterWidth / 2, (row + 0.5f) * depth - Map.OuterDepth / 2);
                Rectangle(color(column, row), x, z, width - joint, depth - joint, coat);
            }
        }

        return this;
    }

    public Ground Fill(Color color) => Tiles(1, 1, (_, _) => color);

    /// <summary>Everything outside the fence, out to the horizon.</summary>
    public Ground Land(Color color)
    {
        const float Far = 120;
        foreach (int side in (int[])[-1, 1])
        {
            Rectangle(color, side * (Map.OuterWidth + Far) / 2, 0, Far, Map.OuterDepth, coat: 0);
            Rectangle(color, 0, side * (Map.OuterDepth + Far) / 2, Map.OuterWidth + 2 * Far, Far, coat: 0);
        }

        return this;
    }

    /// <summary>The ring in the middle on which the actors line up.</summary>
    public Ground Plaza(Color floor, Color trim) => Disc(trim, 0, 0, 4.1f, coat: 3)
        .Disc(floor, 0, 0, 3.85f, coat: 4)
        .Ring(trim, 0, 0, 1.55f, 0.12f, coat: 5)
        .Shape(trim, 0, 0, Outlines.Star(6, 1.2f, 0.62f), coat: 5);

    /// <summary>The upper coats come first, so that what they cover is never shaded.</summary>
    public Mesh ToMesh()
    {
        var mesh = new MeshBuilder();
        foreach (var (_, paint) in strokes.OrderByDescending(stroke => stroke.Coat)) paint(mesh);
        return mesh.ToMesh();
    }

    Ground Stroke(int coat, float x, float z, float turn, Action<MeshBuilder> shape)
    {
        strokes.Add((coat, m => m.Group((x, (coat - TopCoat) * CoatThickness, z), (0, turn, 0), shape)));
        return this;
    }
}
