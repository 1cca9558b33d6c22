/*
 * Describes the sweet-themed map as data: a plan drawn in characters, the models that its letters
 * stand for, a fence, and the routine that paints and dresses the land. Map calls these when it is
 * built. The sweepers and the warnings painted under them both come from the plan's '1' points, so
 * moving a '1' moves the two together. The remaining methods are models, built upwards from y = 0.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>Wafers and cakes, a chocolate pond, and two whirling candy canes.</summary>
static class CandyLand
{
    static readonly Color Icing = Color.Hex(0xFFD3E4);
    static readonly Color Berry = Color.Hex(0xFF6FA8);
    static readonly Color Mint = Color.Hex(0x9CEBD2);
    static readonly Color Cocoa = Color.Hex(0x8C5238);
    static readonly Color Biscuit = Color.Hex(0xF2BC72);

    /// <summary>
    /// Must stay below the colours, because static fields are set in the order in which they are
    /// written and Water reads Cocoa at once. Dress reads this field in turn, which works since it
    /// runs only when the map is modelled.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Candy Land",
        MayStayFree = 1,
        Plan = new("""
            .....................
            .*.o.o.o..$..o.o.o.*.
            .....................
            ..KKK...#####........
            ..KKK................
            ..KKK..........1.....
            .......!.?...........
            .o.......CC..........
            .........CC........o.
            .....................
            ..####..........###..
            ..#...............#..
            ..#..*.........!..#..
            .....................
            .o.................*.
            ..DD...........LL....
            ..DD...........LL..o.
            .*...................
            .........###.........
            .............!.......
            ..............~~~~...
            ....1....CC...~~~~.o.
            .........CC...~~~~...
            .....................
            ........+...####...*.
            .o.o.o...............
            ...........o.o.o.....
            """),
        Props = new()
        {
            ['#'] = new(Wafer),
            ['K'] = new(LayerCake, IsRound: true),
            ['C'] = new((m, lot) => Cupcake(m, lot.Number == 0 ? Mint : Berry), IsRound: true),
            ['D'] = new(Doughnuts, IsRound: true),
            ['L'] = new(m => m.Dome(Mint, 0, (1, 0.8f, 1)).Group(0, 0, stick => Lollipop(stick, Berry)), IsRound: true),
        },
        Water = Cocoa.Lighter(0.1f),
        Fence = Gumdrops,
        Dress = Dress,
        Advice = "Sweet, but it packs a punch!",
        Features = plan => plan.Points('1').Select((at, i) => Obstacles.Sweeper(ObstacleMeshes.CandyBar, at, i == 0 ? 110 : -110)),
    };

    static void Dress(Landscape land)
    {
        var ground = land.Ground.Land(Mint).Tiles(11, 14, (x, z) => (x + z) % 2 == 0 ? Icing : Icing.Lighter(0.55f))
            .Plaza(Cream, Berry.Lighter(0.3f));
        // The sweep's floor is coat 3 and its dashes coat 5, above the sprinkles' coat 2, so the
        // warning is not littered over.
        foreach (var at in Map.Plan.Points('1')) Obstacles.PaintSweep(ground, at, Mint, Red);
        // Shared by the field and the land outside. Turning by 67 degrees times the index keeps
        // neighbours in the sequence from lying parallel.
        void Sprinkle(float x, float z, int i) =>
            ground.Rectangle(Bright(i).Lighter(0.2f), x, z, 0.45f, 0.14f, coat: 2, turn: i * 67);

        land.Speckle(90, Sprinkle).SpeckleLand(400, 0.5f, Sprinkle)
            .Landmark(m => m.House(Cocoa.Lighter(0.15f), White, Berry), 0, 21, 5.5f, scale: 1.9f)
            .Verge(0.5f, m => Lollipop(m, Sky), Cane, m => Lollipop(m, Berry))
            .Scatter(4.8f, m => Lollipop(m, Violet), m => Lollipop(m, Orange), m => Cupcake(m, Pink), IceCream, Cane,
                m => m.Tree(Pink));
    }

    static void Wafer(MeshBuilder m, Lot lot)
    {
        // Odd layers are 0.1 smaller, so the cream is set back 0.05 on each side. Five layers of
        // 0.21 reach 1.05, and the chocolate lid starts at 1 to overlap them.
        m.Row(5, (0, 0.21f, 0), (layer, i) =>
                layer.Block(i % 2 == 0 ? Biscuit : Cream, 0, (lot.Length - i % 2 * 0.1f, 0.21f, lot.Width - i % 2 * 0.1f)))
            .Block(Cocoa, (0, 1, 0), (lot.Length + 0.04f, 0.24f, lot.Width + 0.04f), 0.1f);
        // The lid ends at 1 + 0.24 = 1.24, where the sweets sit.
        lot.Line(m, 1, (top, i) => top.Dome(Bright(i), (0, 1.24f, 0), (0.26f, 0.18f, 0.26f)));
    }

    static void Gumdrops(MeshBuilder m, Lot lot)
    {
        m.Block(White, 0, (lot.Length, 0.25f, 1));
        // The profile starts at 0.25, on top of the white kerb, and closes at radius 0. Drops 0.96
        // wide at a spacing of 1 almost touch. The lot's number shifts the colours, so that fence
        // lots do not all begin alike.
        lot.Line(m, 1, (drop, i) =>
            drop.Lathe(Bright(i + lot.Number * 2).Lighter(0.15f),
                0, [(0.48f, 0.25f), (0.4f, 0.8f), (0.24f, 1.03f), (0, 1.1f)], segments: 8));
    }

    /// <summary>
    /// A tier is 0.7 high with its cream, which is also the step of the row. The radii fall from
    /// 1.45 to 1.05 and 0.65, and the berries stand on the ledge this leaves, 9, 7 and 5 of them.
    /// The candle starts at 3 × 0.7 = 2.1.
    /// </summary>
    static void LayerCake(MeshBuilder m) => m
        .Row(3, (0, 0.7f, 0), (tier, i) => tier
            .Cylinder(i == 1 ? Cocoa : Berry, 0, 1.45f - 0.4f * i, 0.55f, segments: 16)
            .Cylinder(Cream, (0, 0.5f, 0), 1.5f - 0.4f * i, 0.2f, 1.45f - 0.4f * i, segments: 16)
            .Around(9 - 2 * i, (berry, _) => berry.Dome(Red, (0, 0.7f, 1.26f - 0.4f * i), 0.16f, 6)))
        .Cylinder(Sky, (0, 2.1f, 0), 0.09f, 0.6f).Ellipsoid(Sun, (0, 2.88f, 0), (0.12f, 0.2f, 0.12f));

    /// <summary>
    /// The domes rise by 0.34 but are 0.52 high, so each sinks into the one below. The last ends at
    /// 2, which hides the foot of the cherry.
    /// </summary>
    static void Cupcake(MeshBuilder m, Color cream) => m
        .Striped(Sky, Sky.Lighter(0.45f), 0, 0.78f, 0.8f, 0.95f, 16)
        .Row(3, (0, 0.34f, 0), (swirl, i) =>
            swirl.Dome(cream.Lighter(0.2f * i), (0, 0.8f, 0), (1.04f - 0.27f * i, 0.52f, 1.04f - 0.27f * i)))
        .Ball(Red, (0, 2.1f, 0), 0.22f);

    /// <summary>
    /// The icing is a slightly thinner ring set 0.12 higher, so it shows on top while the dough
    /// shows below. Sprinkles at 1.34 are sunk a little into the upper icing, whose top is at 1.37.
    /// </summary>
    static void Doughnuts(MeshBuilder m) => m
        .Row(2, (0.06f, 0.62f, 0), (ring, i) => ring
            .Torus(Biscuit, (0, 0.32f, 0), 0.66f, 0.34f, segments: 12)
            .Torus(i == 0 ? Cocoa : Berry, (0, 0.44f, 0), 0.66f, 0.31f, segments: 12))
        .Around(9, (sprinkle, i) =>
            sprinkle.Block(i % 2 == 0 ? White : Sun, (0.04f, 1.34f, 0.66f), (0.22f, 0.06f, 0.07f), turn: i * 50));

    /// <summary>
    /// Both points of a ring's profile have the same height, which makes a flat band. It lies at
    /// 0.14, clear of the sweet's face at 0.12.
    /// </summary>
    static void Lollipop(MeshBuilder m, Color color) => m
        .Cylinder(White, 0, 0.09f, 2, segments: 5)
        .Group((0, 2.3f, 0), (-60, 0, 0), sweet => sweet.Cylinder(color, (0, -0.12f, 0), 1, 0.24f, segments: 14)
            .Row(2, 0, (ring, i) => ring.Lathe(White, (0, 0.14f, 0), [(0.8f - 0.42f * i, 0), (0.6f - 0.42f * i, 0)], segments: 14)));

    static void IceCream(MeshBuilder m) => m
        .Cylinder(Biscuit, 0, 0.2f, 1.6f, 0.7f, segments: 8)
        .Ball(Cream, (0, 1.85f, 0), 0.78f, 8).Ball(Berry, (0, 2.6f, 0), 0.62f, 8);

    /// <summary>
    /// Five bands of 0.45 bring the stick to 2.25, where the hook begins. The stick ends in red, so
    /// the hook starts with white. Its centre is 0.55 to the side, equal to its radius, which puts
    /// its start over the stick, and five arcs of 40 degrees carry it just past a half turn.
    /// </summary>
    static void Cane(MeshBuilder m) => m
        .Row(5, (0, 0.45f, 0), (band, i) => band.Lathe(i % 2 == 0 ? Red : White, 0, [(0.24f, 0), (0.24f, 0.45f)], segments: 6))
        .Group((0.55f, 2.25f, 0), (-90, 0, 0), hook => hook.Row(5, 0, (band, i) =>
            band.Torus(i % 2 == 0 ? White : Red, 0, 0.55f, 0.24f, (0, 40 * i - 90, 0), degrees: 40, segments: 2)));
}
