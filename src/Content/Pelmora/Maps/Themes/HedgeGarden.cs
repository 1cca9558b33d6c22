/*
 * Defines a garden map whose obstacles are all still: it sets no Features, so everything comes
 * from the plan, the Props builders, the fence and the ground painting. Dress lays lawn and
 * gravel, then flowers, then houses and planting around the edge. Some of its coordinates are
 * written to match the plan, so the two need to be edited together. Builders that take a Lot
 * stretch to the size of their block, and the others have a fixed size.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>A clipped garden with wide walks, and nothing worse in it than mud.</summary>
static class HedgeGarden
{
    static readonly Color Lawn = Color.Hex(0x9BE06A);
    static readonly Color Privet = Color.Hex(0x3DBB5E);
    static readonly Color Gravel = Color.Hex(0xFFE9B8);

    /// <summary>
    /// IsRound is set for the fountain and the apple tree, whose builders take no Lot and are round
    /// in outline. Hedge, FlowerBed and Bench receive theirs and follow its length.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Hedge Garden",
        MayStayFree = 1,
        Plan = new("""
            .....................
            ...o.o.o..$..o.o.o...
            .....................
            ...#####.....#####...
            ...#.............#...
            .o.#.*...WWW...*.#.o.
            ...#.....WWW.....#...
            .o.......WWW.......o.
            .....!.........+.....
            .....................
            ..FFF...........FFF..
            ..FFF...........FFF..
            .....................
            .*...o.........o...*.
            .....................
            ..TT.............TT..
            ..TT.............TT..
            .....!.........!.....
            .......#######.......
            .o....?............o.
            ...#....%%%%.....#...
            .o.#....%%%%...*.#.o.
            ...#.*...........#...
            ...####..BBB..####...
            .....................
            ...o.o.o.....o.o.o...
            .....................
            """),
        Props = new()
        {
            ['#'] = new(Hedge),
            ['W'] = new(Fountain, IsRound: true),
            ['F'] = new(FlowerBed),
            ['T'] = new(AppleTree, IsRound: true),
            ['B'] = new(Bench),
        },
        Fence = Pickets,
        Dress = Dress,
        Advice = "Touch a cage to set your friend free!",
        IsAdviceForHiders = true,
    };

    /// <summary>
    /// Uses Map.OuterWidth, so Map has to be fully initialised before this runs.
    /// </summary>
    static void Dress(Landscape land)
    {
        // The parity of x + z makes a chequered lawn. The second path is 20 long and centred at z
        // 10, so it runs from 0 to 20. The disc at (0, 7) lies under the fountain, whose centre is
        // seven rows above the plan's middle row; it does not move with the 'W' block.
        var ground = land.Ground.Land(Color.Hex(0x74CC62))
            .Tiles(11, 14, (x, z) => Lawn.Lighter((x + z) % 2 * 0.13f))
            .Rectangle(Gravel, 0, 0, Map.OuterWidth, 2.2f, coat: 2)
            .Rectangle(Gravel, 0, 10, 2.2f, 20, coat: 2)
            .Disc(Gravel, 0, 7, 2.7f, coat: 2)
            .Plaza(Gravel, Color.Hex(0xF2C184));
        // Places stepping stones from 4.5 to 10.5 on both sides of the centre. Even ones sit at z
        // -0.3 and odd ones at 0.3, and coat 3 is one above the gravel's 2.
        for (int i = 4; i < 11; i++)
        {
            foreach (int side in (int[])[-1, 1])
                ground.Patch(White, side * (i + 0.5f), i % 2 * 0.6f - 0.3f, 0.6f, 0.6f, coat: 3, wobble: 0.03f);
        }

        // Shared by both speckle calls below. It draws on ground, so it depends on the chain that
        // sets that variable.
        void Daisy(float x, float z, int i) =>
            ground.Shape(i % 3 == 0 ? Pink : White, x, z, Outlines.Star(5, 0.2f, 0.11f), turn: i * 20);

        land.Speckle(70, Daisy).SpeckleLand(320, 0.5f, Daisy)
            .Landmark(m => m.House(Cream, Violet, Coral), 0, 22, 5.5f, scale: 2)
            .Landmark(m => m.House(Pink, Sky, Teal), -17, 6, 4, -60, 1.5f)
            .Landmark(m => m.House(Sun.Lighter(), Coral, Sky), 17, -5, 4, 60, 1.5f)
            .Verge(0.75f, m => m.Bush(Leaf, Coral), Tulips, m => m.Bush(Leaf, White), Tulips)
            .Scatter(4.4f, m => m.Tree(Leaf), m => m.Tree(Pink), m => m.Fir(), m => m.Bush(Privet, Coral),
                m => m.Bush(Privet, White), Toadstools);
    }

    static void Hedge(MeshBuilder m, Lot lot)
    {
        // The block ends at 1.1, above the tufts' base at 0.98, so no gap shows under them.
        m.Block(Privet, 0, (lot.Length, 1.1f, lot.Width), 0.16f);
        // Tufts have a radius of 0.62 at a spacing of 1, so neighbours overlap into one bumpy top.
        // They peak at 1.4, and the flowers sit at 1.42, moving through z -0.2, -0.06 and 0.08 in
        // turn.
        lot.Line(m, 1, (tuft, i) => tuft
            .Dome(Color.Lerp(Privet, Lawn, 0.15f + i % 2 * 0.15f), (0, 0.98f, 0), (0.62f, 0.42f, 0.5f), 10)
            .Flower(i % 2 == 0 ? Pink : White, (0.15f, 1.42f, i % 3 * 0.14f - 0.2f), 0.17f));
    }

    static void Pickets(MeshBuilder m, Lot lot)
    {
        m.Block(Privet.Darker(0.08f), 0, (lot.Length, 0.3f, 0.9f), 0.14f).Block(Cream, (0, 0.7f, 0), (lot.Length, 0.16f, 0.1f));
        // Each picket is 0.36 wide at a spacing of 0.62, which leaves gaps of 0.26. The outline is
        // flat and gets its thickness from the final 0.22, enough to swallow the 0.1 thick
        // crossbar.
        lot.Line(m, 0.62f, (picket, _) =>
            picket.Extrude(White, 0, [(-0.18f, 0), (0.18f, 0), (0.18f, 1.1f), (0, 1.35f), (-0.18f, 1.1f)], 0.22f));
    }

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim at 0.65 and drops inside to 0.4.
    /// Water at 0.48 has a radius of 1.25, slightly more than the inner wall's 1.22, so its edge is
    /// hidden in the wall. Both use 18 sides and should keep the same number.
    /// </summary>
    static void Fountain(MeshBuilder m) => m
        .Lathe(Steel.Lighter(0.4f), 0, [(1.5f, 0), (1.5f, 0.65f), (1.22f, 0.65f), (1.22f, 0.4f)], segments: 18)
        .Decal(Color.Hex(0x45C8F0), (0, 0.48f, 0), Outlines.Circle(1.25f, 18))
        .Lathe(Glass, (0, 0.5f, 0), [(1.02f, 0), (0.92f, 0)], segments: 16)
        .Lathe(White, 0, [(0.3f, 0.4f), (0.18f, 1.1f), (0.72f, 1.45f), (0.6f, 1.47f)])
        .Decal(Color.Hex(0x45C8F0), (0, 1.46f, 0), Outlines.Circle(0.62f, 10))
        .Limb(Sun, (0, 1.5f, 0), (0, 1.95f, 0), 0.12f, 0.22f);

    static void FlowerBed(MeshBuilder m, Lot lot)
    {
        // Soil rises from 0.6 to 0.72, just over the 0.7 high box, or it would be hidden. Planting
        // then uses a copy of the lot shortened by 0.4, keeping flowers off the ends. Colours go
        // by i + j: 0 and 3 are Violet, 1 is Bright(1) and 2 is Bright(0).
        m.Block(Color.Hex(0xEE8B6A), 0, (lot.Length, 0.7f, lot.Width), 0.1f)
            .Block(Bark.Darker(0.35f), (0, 0.6f, 0), (lot.Length - 0.4f, 0.12f, lot.Width - 0.4f));
        (lot with { Length = lot.Length - 0.4f }).Line(m, 0.65f, (row, i) => row.Row(2, (0, 0, 0.8f), (plant, j) => plant
            .Dome(Leaf, (0, 0.7f, -0.4f), (0.34f, 0.4f, 0.38f), 6)
            .Flower((i + j) % 3 == 0 ? Violet : Bright((i + j) % 2), (0, 1.2f, -0.42f), 0.34f)));
    }

    static void AppleTree(MeshBuilder m) => m
        .Cylinder(Cream, 0, 1, 0.45f).Decal(Bark.Darker(0.3f), (0, 0.47f, 0), Outlines.Circle(0.8f, 12)).Tree(Leaf, Red);

    /// <summary>
    /// Seat slats are 0.22 deep at a step of 0.27, leaving gaps of 0.05. The upper back slat is set
    /// 0.04 further back, so the backrest leans. Legs are measured from the lot's end and follow
    /// its length.
    /// </summary>
    static void Bench(MeshBuilder m, Lot lot) => m
        .Row(3, (0, 0, 0.27f), (slat, _) => slat.Block(Orange, (0, 0.55f, -0.36f), (lot.Length, 0.1f, 0.22f)))
        .Row(2, (0, 0.3f, 0.04f), (slat, _) => slat.Block(Orange, (0, 0.8f, 0.38f), (lot.Length, 0.22f, 0.1f)))
        .Mirrored(side => side.Block(Ink.Lighter(0.25f), (lot.Length / 2 - 0.15f, 0, 0), (0.16f, 0.9f, 0.95f), 0.06f));

    /// <summary>
    /// Index 0 is handled first, so Bright only ever receives 0 or 1.
    /// </summary>
    static void Tulips(MeshBuilder m) => m.Around(3, (plant, i) => plant
        .Cylinder(Privet, (0, 0, 0.5f), 0.25f, 0.8f, 0.04f, segments: 4)
        .Flower(i == 0 ? Violet : Bright(i - 1), (0, 0.85f, 0.5f), 0.5f));

    /// <summary>
    /// The second toadstool is scaled to 0.6 as a whole. Its cap starts at 0.6 on a 0.7 high stem,
    /// so the two overlap.
    /// </summary>
    static void Toadstools(MeshBuilder m) => m.Row(2, (0.95f, 0, -0.45f), (pair, i) => pair.Group(0, 0, 1 - i * 0.4f, cap => cap
        .Cylinder(Cream, 0, 0.28f, 0.7f, segments: 6)
        .Dome(Red, (0, 0.6f, 0), (0.75f, 0.5f, 0.75f))
        .Around(4, (dot, _) => dot.Dome(White, (0, 0.95f, 0.38f), (0.16f, 0.12f, 0.16f), 5))));
}
