/*
 * Describes the bonus map: a plan full of coin marks, three kinds of treasure as props, a fence of
 * cloud puffs and the dressing of the sky around. It sets no Features, so Map's empty default
 * applies and nothing moves through the lanes. Map calls Dress and the prop models when the
 * scenery is modelled.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>The bonus round's treasury in the clouds: nothing but coins, in lanes that can be run without a stop.</summary>
static class CloudVault
{
    static readonly Color Gold = Color.Hex(0xFFC22E);
    static readonly Color Air = Color.Hex(0x8CCBFF);

    public static readonly Map Map = new()
    {
        Name = "Cloud Vault",
        Plan = new("""
            .....................
            ..o.o.o.o.$.o.o.o.o..
            .o.................o.
            ....GG...CCC...GG....
            .o..GG...CCC...GG..o.
            .....................
            .o.o.o.o.o.o.o.o.o.o.
            .....................
            .o..###...o...###..o.
            ....#...o...o...#....
            .o..#.o.......o.#..o.
            .....................
            .o...o.........o...o.
            ...o.............o...
            .o...o.........o...o.
            .....................
            .o..#.o.......o.#..o.
            ....#...o...o...#....
            .o..###...o...###..o.
            .....................
            .o.o.o.o.o.o.o.o.o.o.
            .....................
            .o..GG...CCC...GG..o.
            ....GG...CCC...GG....
            .o.................o.
            ..o.o.o.o.$.o.o.o.o..
            .....................
            """),
        Props = new() { ['#'] = new(Ingots), ['G'] = new(Gem, IsRound: true), ['C'] = new(Chest) },
        Fence = (m, lot) => lot.Line(m, 1.1f, (puff, i) => puff.Dome(White, 0, (0.8f, 0.8f + i % 3 * 0.2f, 0.6f), 8)),
        Dress = Dress,
    };

    static void Dress(Landscape land)
    {
        // The tiles alternate between two tints of violet, 0.4 and 0.52 lighter.
        var ground = land.Ground.Land(Air).Tiles(11, 14, (x, z) => Violet.Lighter(0.4f + (x + z) % 2 * 0.12f)).Plaza(Violet, Gold);
        // The index picks one of three star sizes: 0.25, 0.35 or 0.45.
        land.SpeckleLand(200, 1, (x, z, i) => ground.Shape(White, x, z, Outlines.Star(4, 0.25f + i % 3 * 0.1f, 0.08f)))
            .Landmark(Rainbow, 0, 19, 4)
            .Verge(0.7f, Cloud)
            .Scatter(6, Cloud, Cloud, Cloud, m => Balloon(m, Coral), m => Balloon(m, Teal));
    }

    /// <summary>
    /// Each pile has three layers of two bars, turned by a quarter from layer to layer. A bar's
    /// base spans 0.01 to 0.49 from the middle, so a pair is 0.98 wide and fits the spacing of 1.
    /// Adding pile and layer indices makes the shades alternate both along the wall and upwards.
    /// </summary>
    static void Ingots(MeshBuilder m, Lot lot) => lot.Line(m, 1, (pile, i) => pile.Row(3, (0, 0.36f, 0), (layer, j) =>
        layer.Group(0, (0, j * 90, 0), pair => pair.Mirrored(bar =>
            bar.Extrude(Gold.Lighter((i + j) % 2 * 0.25f), (0.25f, 0, 0),
                [(-0.24f, 0), (0.24f, 0), (0.17f, 0.36f), (-0.17f, 0.36f)], 0.96f)))));

    /// <summary>
    /// The parts stack without gaps: the stand ends at 0.6, the lower cut at 1.5 and the upper at
    /// 1.9, where the cap lies. Keep their eight sides alike when changing one, or the edges no
    /// longer match. The lot's number picks the colour.
    /// </summary>
    static void Gem(MeshBuilder m, Lot lot)
    {
        var color = Bright(lot.Number * 2);
        m.Cylinder(White, 0, 1, 0.6f, 0.85f)
            .Striped(color, color.Darker(0.15f), (0, 0.6f, 0), 0.1f, 0.9f, 0.85f, 8)
            .Striped(color, color.Lighter(0.3f), (0, 1.5f, 0), 0.85f, 0.4f, 0.48f, 8)
            .Group((0, 1.9f, 0), (0, 22.5f, 0), top => top.Decal(color.Lighter(0.55f), 0, Outlines.Circle(0.52f, 8)));
    }

    /// <summary>
    /// Sized to fill a lot of 3 by 2. The gold bands are 0.06 deeper than the box, so they stand
    /// out 0.03 at front and back, and those on the lid share its tilt of 15 degrees to stay flush.
    /// </summary>
    static void Chest(MeshBuilder m) => m
        .Block(Bark, 0, (2.9f, 1, 1.9f), 0.08f).Block(Gold, (0, 0.9f, 0), (3, 0.16f, 2))
        .Box(Bark, (0, 1.6f, 1), (2.9f, 1.4f, 0.35f), 0.12f, (15, 0, 0))
        .Mirrored(band => band.Block(Gold, (0.95f, 0, 0), (0.25f, 1, 1.96f))
            .Box(Gold, (0.95f, 1.6f, 1), (0.25f, 1.44f, 0.4f), turn: (15, 0, 0)))
        .Dome(Gold.Lighter(0.25f), (0, 1.05f, -0.05f), (1.3f, 0.5f, 0.8f))
        .Around(5, (jewel, i) => jewel.Box(Bright(i * 2), (0.3f, 1.45f, 0.3f), 0.26f, turn: (45, 0, 35)));

    static void Cloud(MeshBuilder m) => m
        .Dome(White, 0, 1.3f, 10).Mirrored(side => side.Dome(White, (1.3f, 0, -0.2f), (1, 0.8f, 0.9f), 8));

    /// <summary>
    /// Each section begins at the height and radius where the last one ended: 1.1 wide at 2.2, 0.9
    /// at 2.9, then closing to a point at 3.35.
    /// </summary>
    static void Balloon(MeshBuilder m, Color color) => m
        .Block(Wood, (0, 0.3f, 0), 0.55f)
        .Striped(color, White, (0, 1.1f, 0), 0.25f, 1.1f, 1.1f).Striped(color, White, (0, 2.2f, 0), 1.1f, 0.7f, 0.9f)
        .Striped(color, White, (0, 2.9f, 0), 0.9f, 0.45f, 0);

    /// <summary>
    /// The half rings step inwards by 0.55 while their tubes are 0.64 thick, so the colours overlap
    /// and no sky shows between them. The clouds stand at 5.4, the radius of the middle band, to
    /// cover the feet.
    /// </summary>
    static void Rainbow(MeshBuilder m) => m
        .Row(5, 0, (band, i) => band.Torus(((Color[])[Coral, Orange, Sun, Leaf, Sky])[i], 0, 6.5f - 0.55f * i, 0.32f,
            (0, -90, 60), 180, 16))
        .Mirrored(foot => foot.Group((5.4f, 0, 0), 0, 1.2f, Cloud));
}
