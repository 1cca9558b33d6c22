/*
 * Models cupboards, chests and shelves as pieces that stand or hang with their backs at z = 0 and
 * their fronts towards negative z. Carcass makes a bare body, Fronted puts doors or drawers on it,
 * and Chest turns that into a solid piece. JarShelf fills a Shelf through the callback that Shelf
 * runs on the middle of its board.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Cupboards and shelves, for any room.</summary>
public static class Cabinets
{
    /// <summary>
    /// The plinth's front lies 0.1 behind the top's edge and the body's 0.045. The body ends at
    /// height - 0.05, which is 0.01 inside the top, so no gap shows.
    /// </summary>
    public static MeshBuilder Carcass(Color color, Color top, float width, float height, float depth) => Model()
        .Block(color.Darker(0.35f), (0, 0, -depth / 2 + 0.04f), (width - 0.12f, 0.08f, depth - 0.12f), 0)
        .Block(color.Darker(0.14f), (0, 0.08f, -depth / 2 + 0.02f), (width - 0.05f, height - 0.13f, depth - 0.05f), 0)
        .Block(top, (0, height - 0.06f, -depth / 2), (width, 0.06f, depth));

    public static MeshBuilder Fronted(Color color, Color top, float width, float height, float depth, int columns, int rows = 1) =>
        Carcass(color, top, width, height, depth)
            .Fronts(color, (0, 0.09f, 0.04f - depth), width - 0.08f, height - 0.17f, columns, rows);

    /// <summary>
    /// Fronts picks doors or drawers by the shape of a cell: 1 wide, 0.9 high with 3 rows gives
    /// cells of 0.92 by 0.24, which become drawers.
    /// </summary>
    public static Piece Chest(Color color, float width, float height, int columns, int rows = 1, float depth = 0.6f) =>
        new Piece("Chest", Fronted(color, color.Lighter(0.35f), width, height, depth, columns, rows)).Solid(width, height, depth);

    public static Piece WallCupboard(Color color, float width, int doors) => new Piece("WallCupboard", Model()
        .Block(color.Darker(0.14f), (0, 0, -0.16f), (width, 0.75f, 0.32f))
        .Block(Cream, (0, 0.75f, -0.18f), (width + 0.06f, 0.05f, 0.38f), 0.02f)
        .Fronts(color, (0, 0.02f, -0.32f), width - 0.04f, 0.71f, doors)).Solid(width, 0.8f, 0.34f);

    /// <summary>A board on brackets, with what stands on it described from the middle of its top.</summary>
    public static Piece Shelf(float width, Action<MeshBuilder> things) => new Piece("Shelf", Model()
        .Block(Oak, (0, -0.05f, -0.13f), (width, 0.05f, 0.26f), 0.015f)
        .Mirrored(b => b.Extrude(Cream, (width / 2 - 0.15f, -0.05f, 0), [(0, 0), (0.2f, 0), (0, -0.18f)], 0.04f, (0, 90, 0)))
        .Group((0, 0, -0.13f), 0, things)).Shadowless();

    public static Piece JarShelf(int jars, int firstColor = 0) =>
        Shelf(jars * 0.22f + 0.15f, b => b.Row(jars, (0.22f, 0, 0), (_, i) =>
        {
            // Row steps to the right from here, so the first foot goes half the row to the left: 4
            // jars stand at -0.33, -0.11, 0.11 and 0.33.
            Xyz foot = ((1 - jars) * 0.11f, 0, 0);
            if (i % 3 == 1) b.Bottle(Bright(firstColor + i), foot, 0.3f);
            else b.Jar(Bright(firstColor + i), foot, height: 0.15f + i % 2 * 0.06f);
        }));

    public static Piece Bookcase(float width, int shelves, int seed)
    {
        const float pitch = 0.42f, plinth = 0.1f;
        // Three shelves give 1.36, and the top board adds the 0.08 that Solid counts too.
        float height = shelves * pitch + plinth;
        // Books are at most 0.33 high and have 0.37 between boards. Odd shelves start 0.25 further
        // right, so the free space changes ends.
        var model = Model()
            .Block(Walnut.Darker(), (0, 0, -0.06f), (width - 0.1f, height, 0.04f), 0)
            .Mirrored(b => b.Block(Walnut, (width / 2 - 0.03f, 0, -0.2f), (0.06f, height, 0.4f), 0))
            .Block(Walnut.Lighter(0.12f), (0, height, -0.22f), (width + 0.08f, 0.08f, 0.46f))
            .Row(shelves, (0, pitch, 0), (b, i) => b
                .Block(Walnut.Lighter(0.12f), (0, plinth - 0.05f, -0.2f), (width - 0.1f, 0.05f, 0.38f), 0)
                .Books((0.08f - width / 2 + i % 2 * 0.25f, plinth, -0.25f), width - 0.36f, seed + i));
        return new Piece("Bookcase", model).Solid(width, height + 0.08f, 0.42f);
    }
}
