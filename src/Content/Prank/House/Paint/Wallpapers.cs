/*
 * Paints strips of wall one metre wide and as tall as an indoor room, which repeat side by side.
 * Each design passes its drawing to Strip, which runs it and then lays shading over the result.
 * Where a design has panels, tiles or boards, the paper's pattern comes first, because they cover
 * its lower end and a Rail hides the joint. Heights given to these helpers count up from the
 * floor, while the canvas has y running down from the ceiling.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>A metre's width of wall from the ceiling to the floor, painted in centimetres.</summary>
public static class Wallpapers
{
    public const float Metres = 1f;

    const float Width = Metres * 100;
    const float Height = FloorPlan.CeilingHeight * 100;

    public static Texture Lemons(Color paper) => Strip(paper, e =>
    {
        Scatter(e, () => e.Oval(Leaf, 5, -6, 4.5f, 2.2f).Oval(Color.Hex(0xFFE269), 0, 0, 7, 5.2f)
            .Oval(Color.Hex(0xFFE269), -7, 0, 1.8f));
        // Each row of five gets one Sun tile, in columns 0, 3, 1, 4 and 2 from the top row down,
        // and then over again.
        Tiles(e, 140, (x, y) => (x + y * 2) % 5 == 0 ? Sun : Cream, Teal);
    });

    public static Texture Stripes(Color paper, Color panels) => Strip(paper, e =>
    {
        e.Grid(4, 1, 25, 0, (_, _) => e.Rect(paper.Lighter(0.45f), 0, 0, 11, Height).Rect(paper.Lighter(0.45f), 17, 0, 2, Height));
        Panels(e, panels);
    });

    public static Texture Diamonds(Color paper, Color panels) => Strip(paper, e =>
    {
        e.Grid(3, 6, Width / 3, 44, (_, _) => e
            .Path(paper.Lighter(0.16f), "M16.7 0 L33.3 22 L16.7 44 L0 22 Z")
            .Path(Sun.Lighter(), "M16.7 18 L19.7 22 L16.7 26 L13.7 22 Z"));
        Panels(e, panels);
    });

    public static Texture Roses(Color paper, Color panels) => Strip(paper, e =>
    {
        Scatter(e, () => e.Oval(Teal.Lighter(), -7, 5, 5, 2.4f).Oval(Teal.Lighter(), 7, 5, 5, 2.4f)
            .Flower(White, Sun, 0, 0, 7.5f));
        Panels(e, panels);
    });

    public static Texture Fishes(Color paper, Color tiles) => Strip(paper, e =>
    {
        Scatter(e, () => e.Oval(Orange.Lighter(0.2f), 0, 0, 7, 4.5f).Path(Orange.Lighter(0.2f), "M5 0 L12 -5 V5 Z")
            .Oval(Ink, -3.5f, -1, 0.9f).Ring(White, -11, -7, 2, 0.9f));
        Tiles(e, 140, (x, y) => tiles.Lighter((x * 3 + y * 2) % 5 * 0.09f), White);
    });

    public static Texture Bubbles(Color paper, Color boards) => Strip(paper, e =>
    {
        Scatter(e, () => e.Oval(paper.Lighter(0.55f), 0, 0, 7).Oval(paper.Lighter(0.55f), 10, -9, 3)
            .Path(White, "M-4 -1 Q-4 -4 -1 -4", 1.5f));
        e.At(0, Height - 110, _ => e.Rect(boards.Darker(0.12f), 0, 0, Width, 110)
            .Grid(8, 1, 12.5f, 0, (_, _) => e.Rect(boards, 0.6f, 0, 11.3f, 110)));
        Rail(e, 110, White);
    });

    /// <param name="painted">The colour of the lowest metre, if it has one of its own.</param>
    public static Texture Bricks(Color brick, Color mortar, Color? painted = null) => Strip(mortar, e =>
    {
        const int courses = 21, paintedCourses = 7;
        // Odd courses move left by half a brick, so a fourth column fills the right edge. Taking x
        // % 3 gives it the first one's shade, and the brick cut by the seam matches.
        e.Grid(4, courses, Width / 3, Height / courses, (x, y) =>
        {
            var color = y < courses - paintedCourses ? brick : painted ?? brick;
            e.Rect(color.Lighter((x % 3 * 5 + y * y) % 4 * 0.06f), 0.8f - y % 2 * Width / 6, 0.8f, 31.7f, 12.7f, 2);
        });
    });

    /// <summary>The shade along the floor and under the ceiling is painted in.</summary>
    static Texture Strip(Color paper, Action<Easel> draw) => Easel.Paint(Width, Height, paper, e =>
    {
        draw(e);
        var shade = Violet.Darker(0.5f).WithAlpha(0.014f);
        // Fifteen faint layers overlap: the lowest 13 cm get all of them, about a fifth of the
        // shade's colour, and the tallest reaches 55 cm up. Under the ceiling they end between
        // 11.5 and 32.5 cm.
        for (int band = 3; band <= 45; band += 3)
            e.Rect(shade, 0, Height - band - 10, Width, band + 10).Rect(shade, 0, 0, Width, band / 2f + 10);
    }, repeats: true);

    static void Scatter(Easel e, Action motif) =>
        e.Grid(2, 8, 50, 30, (x, y) => e.At(13 + y % 2 * 24, 12, _ => motif(), 0.9f, (x + y) % 2 == 0 ? -20 : 15));

    static void Panels(Easel e, Color color)
    {
        const float height = 85;
        e.At(0, Height - height, _ => e.Rect(color, 0, 0, Width, height).Grid(2, 1, 50, 0, (_, _) => e
            .Rect(color.Darker(0.14f), 7, 13, 36, 50, 3).Rect(color.Lighter(0.12f), 9, 15.5f, 33, 46.5f, 2)));
        Rail(e, height, Cream);
    }

    static void Tiles(Easel e, int height, Func<int, int, Color> color, Color rail)
    {
        const int size = 20;
        // The height must be a multiple of 20 to give whole rows; 140 makes 7. The joints take
        // their colour from tile (1, 0), which in Lemons is Cream and not Sun.
        e.At(0, Height - height, _ => e.Rect(color(1, 0).Darker(0.1f), 0, 0, Width, height)
            .Grid(5, height / size, size, size, (x, y) => e.Rect(color(x, y), 0.6f, 0.6f, size - 1.2f, size - 1.2f, 2)));
        // Adding 3 sets the rail on top of the tiles, from 140 to 146 cm, whereas the one in
        // Panels straddles its edge.
        Rail(e, height + 3, rail);
    }

    static void Rail(Easel e, float height, Color color) =>
        e.Rect(color, 0, Height - height - 3, Width, 6).Rect(Ink.WithAlpha(0.14f), 0, Height - height + 3, Width, 1.8f);
}
