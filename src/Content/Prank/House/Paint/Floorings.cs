/*
 * Paints square floor textures, two metres on a side, that repeat in both directions. Each method
 * hands a ground colour and its drawing to Tile, which runs it on an Easel; where the shapes leave
 * gaps, the ground shows as joints or as a second colour. A pattern has to meet itself at opposite
 * edges, so its steps divide the 200 cm span.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>Floors that tile, painted in centimetres.</summary>
public static class Floorings
{
    public const float Metres = 2f;

    const float Span = Metres * 100;

    public static Texture Chequer(Color light, Color dark, int tiles = 4) => Tile(dark.Darker(0.06f), e =>
    {
        // An even count keeps the colours alternating over the seam: with 4 tiles, columns 0 and 3
        // differ, so the next copy's column 0 follows on.
        float size = Span / tiles;
        e.Grid(tiles, tiles, size, size, (x, y) => e.Rect((x + y) % 2 == 0 ? light : dark, 0.5f, 0.5f, size - 1, size - 1, 2));
    });

    public static Texture Boards(Color wood) => Tile(wood.Darker(0.25f), e =>
    {
        var random = new Random(3);
        e.Grid(1, 8, 0, 25, (_, row) =>
        {
            var tone = random.Next(2) == 0 ? wood.Lighter(random.NextSingle() * 0.16f) : wood.Darker(random.NextSingle() * 0.05f);
            // Each row holds two boards a full span long, shifted to move the joint: row 3 starts
            // at 225 % 200 - 200 = -175, and the pair covers -175 to 225.
            e.At(row * 75 % Span - Span, 0, _ => e.Grid(2, 1, Span, 0, (_, _) => e
                .Rect(tone, 0.6f, 0.6f, Span - 1.2f, 23.8f, 1.5f)
                .Path(tone.Darker(0.07f), "M15 8 Q50 5 95 9 M70 17 Q120 20 180 15", 1)
                .Oval(tone.Darker(0.25f), 5, 7, 1).Oval(tone.Darker(0.25f), 5, 18, 1)));
        });
    });

    /// <summary>Octagons, with small squares where four of them meet.</summary>
    public static Texture Octagons(Color tile, Color dot) => Tile(dot, e => e.Grid(5, 5, 40, 40, (_, _) =>
    {
        const string octagon = "M9 0 H31 L40 9 V31 L31 40 H9 L0 31 V9 Z";
        e.Path(tile, octagon).Path(Color.Lerp(tile, dot, 0.4f), octagon, 1.2f);
    }));

    public static Texture Carpet(Color pile) => Tile(pile, e => e.Grid(4, 4, 50, 50, (_, _) => e
        .Path(pile.Lighter(0.18f), "M25 0 L50 25 L25 50 L0 25 Z", 2).Flower(pile.Lighter(0.35f), pile, 25, 25, 6)));

    public static Texture Concrete(Color stone) => Tile(stone.Darker(0.14f), e =>
    {
        var random = new Random(5);
        e.Grid(2, 2, 100, 100, (x, y) =>
        {
            e.Rect(stone.Lighter((x + y) % 2 * 0.08f), 0.8f, 0.8f, 98.4f, 98.4f, 3);
            for (int i = 0; i < 26; i++)
                e.Oval(i % 2 == 0 ? stone.Darker(0.08f) : stone.Lighter(), random.Next(5, 95), random.Next(5, 95),
                    1 + i % 3 * 0.4f);
        });
    });

    public static Texture Cobbles(Color stone) => Tile(stone.Darker(0.2f), e =>
    {
        Color[] tones = [stone, stone.Lighter(0.2f), Color.Lerp(stone, Pink, 0.25f), stone.Darker(0.06f),
            Color.Lerp(stone, Sun, 0.2f)];
        // Odd rows move left by half a stone, so a sixth column fills the right edge. Taking x % 5
        // gives it the first column's tone, and the stone cut by the seam matches.
        e.Grid(6, 8, 40, 25, (x, y) => e.Rect(tones[(x % 5 * 2 + y * y) % 5], 1.2f - y % 2 * 20, 1.2f, 37.6f, 22.6f, 8));
    });

    static Texture Tile(Color ground, Action<Easel> draw) => Easel.Paint(Span, Span, ground, draw, repeats: true);
}
