/*
 * Defines a space station map with two portal pairs and no moving obstacles. Features builds one
 * pair from the '1' marks in Orange and one from the '2' marks in Glow, so the colours tell the
 * pairs apart. Dress paints the deck and landing pad, then chevrons, then dust and scenery beyond
 * the deck. Habitat and Crater are used only as scenery, whereas Rocket, Dish, Canisters and
 * SolarPanel are placed by the plan.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>A station on a violet moon. Its long walls are crossed by two pairs of portals.</summary>
static class MoonBase
{
    static readonly Color Deck = Color.Hex(0x8F9BDB);
    static readonly Color Dust = Color.Hex(0x54479C);
    static readonly Color Glow = Color.Hex(0x5CF5E6);
    static readonly Color Hull = Color.Hex(0xF2F4FF);

    /// <summary>
    /// '1' and '2' each appear twice, once near the top and once near the bottom on the opposite
    /// side. Keep two of each, since a pair is built from all the marks with its digit.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Moon Base",
        MayStayFree = 2,
        Plan = new("""
            .....................
            .....o.o..$..o.o.....
            ..1...............2..
            .........RRR.........
            .....#...RRR...#.....
            .*...#...RRR...#...*.
            .....#.........#.....
            ..####..!......####..
            ............&........
            .o.................o.
            ...DD...........CC...
            .o.DD...........CC.o.
            .....................
            .*...!.........!...*.
            .....................
            .o.KK...........DD.o.
            ...KK...........DD...
            .o.................o.
            .....................
            ..####...SSS...####..
            .....#...SSS...#.....
            .*...#.........#...*.
            ....?#..o.+.o..#.....
            .....................
            ..2......###......1..
            .....o.o.....o.o.....
            .....................
            """),
        Props = new()
        {
            ['#'] = new(Bulkhead),
            ['R'] = new(Rocket, IsRound: true),
            ['D'] = new(Dish, IsRound: true),
            ['C'] = new(m => m.Cylinder(Dust, 0, 1, 0.3f).Crystals(Pink.Darker(0.05f)), IsRound: true),
            ['K'] = new(Canisters),
            ['S'] = new(SolarPanel),
        },
        Sun = Sunlight.Day with { Shade = new Color(0.74f, 0.7f, 0.95f) },
        Fence = Barrier,
        Dress = Dress,
        Advice = "A portal leads to its twin.",
        Features = plan => [PortalPairs.Build(plan.Points('1'), Orange), PortalPairs.Build(plan.Points('2'), Glow)],
    };

    static void Dress(Landscape land)
    {
        // The Dust disc covers all but the outer 0.25 of the Sun disc, leaving a ring. Its centre
        // at (0, 9) matches the middle of the plan's 'R' block, so moving the rocket means moving
        // both discs.
        var ground = land.Ground.Land(Dust).Fill(Deck.Darker(0.18f))
            .Tiles(9, 11, (x, z) => Deck.Lighter((x + z) % 2 * 0.12f), coat: 1, joint: 0.1f)
            .Disc(Sun, 0, 9, 2.5f, coat: 2).Disc(Dust, 0, 9, 2.25f, coat: 3)
            .Plaza(Dust.Lighter(0.15f), Glow);
        // Draws four chevrons on each side, all from one outline.
        for (int i = 0; i < 8; i++)
        {
            (float, float)[] chevron = [(-0.5f, -0.3f), (0, 0.1f), (0.5f, -0.3f), (0.5f, 0), (0, 0.4f), (-0.5f, 0)];
            // Turns even indexes into -1 and odd ones into 1.
            int side = i % 2 * 2 - 1;
            // The whole-number division i / 2 comes first, so indexes go in pairs. For i = 5, side
            // is 1 and 5 / 2 is 2, giving x = 4.6 + 2.2 = 6.8. The turn's sign follows the side,
            // so the two rows point opposite ways.
            ground.Shape(Sun, side * (4.6f + i / 2 * 1.1f), 0, chevron, coat: 2, turn: side * 90);
        }

        land.SpeckleLand(260, 1, (x, z, i) =>
            ground.Disc(i % 2 == 0 ? Dust.Lighter(0.2f) : Dust.Darker(0.3f), x, z, 0.12f + i % 3 * 0.12f))
            .Landmark(Habitat, -5, 20, 5, scale: 1.5f).Landmark(Saucer, 6, 19, 4, scale: 1.3f)
            .Verge(0.55f, m => m.Rocks(Dust.Lighter(0.25f)), m => m.Crystals(Glow), Crater)
            .Scatter(5, Crater, Crater, m => m.Crystals(Glow), m => m.Crystals(Pink),
                m => m.Rocks(Dust.Lighter(0.25f)), Habitat, Alien);
    }

    static void Bulkhead(MeshBuilder m, Lot lot)
    {
        // The orange stripe is 0.03 larger than the wall, or it would be hidden inside. Lamps are
        // laid on a copy of the lot shortened by 0.6, which keeps them off the rounded ends. The
        // porthole's z of -0.51 is fixed, just outside the face of a wall 1 wide.
        m.Block(Hull, 0, (lot.Length, 1.25f, lot.Width), 0.2f)
            .Block(Orange, (0, 0.3f, 0), (lot.Length + 0.03f, 0.18f, lot.Width + 0.03f))
            .Block(Dust, (0, 1.2f, 0), (lot.Length - 0.5f, 0.08f, 0.44f));
        (lot with { Length = lot.Length - 0.6f }).Line(m, 0.8f, (lamp, _) => lamp
            .Block(Glow, (0, 1.25f, 0), (0.5f, 0.07f, 0.2f)).Spot(Sky, (0, 0.8f, -0.51f), 0.17f));
    }

    static void Barrier(MeshBuilder m, Lot lot)
    {
        // The two beams sit at 0.62 and 0.97, both below the posts' 1.25.
        m.Block(Ink.Lighter(0.15f), 0, (lot.Length, 0.4f, 0.9f))
            .Row(2, (0, 0.35f, 0), (beam, _) => beam.Block(Glow, (0, 0.62f, 0), (lot.Length, 0.09f, 0.12f)));
        lot.Line(m, 2.5f, (post, _) => post.Block(Hull, 0, (0.55f, 1.25f, 0.8f), 0.14f).Dome(Coral, (0, 1.25f, 0), 0.2f));
    }

    /// <summary>
    /// The nose starts at 3.1, where the hull ends, with a radius 0.01 larger to cover the joint.
    /// Fins are turned 45 degrees so that they stand on the diagonals, clear of the window on the
    /// -z side.
    /// </summary>
    static void Rocket(MeshBuilder m) => m
        .Cylinder(Steel, 0, 1.5f, 0.4f, 1.35f)
        .Lathe(Hull, 0, [(0.55f, 0.4f), (0.88f, 1.3f), (0.92f, 2.2f), (0.72f, 3.1f)], segments: 14)
        .Lathe(Red, 0, [(0.73f, 3.1f), (0.42f, 3.75f), (0, 4.25f)], segments: 14)
        .Around(4, (fin, _) => fin.Extrude(Red, 0, [(0.6f, 0.8f), (1.4f, 0.4f), (1.35f, 1.2f), (0.8f, 2)], 0.16f, (0, 45, 0)))
        .Ellipsoid(Steel, (0, 2.3f, -0.8f), (0.44f, 0.44f, 0.16f)).Ellipsoid(Sky, (0, 2.3f, -0.88f), (0.32f, 0.32f, 0.14f));

    /// <summary>
    /// Lot number 0 turns the bowl to -35 degrees and number 1 to 35, so the two dishes face
    /// different ways. The profile runs out to the rim and back to the axis, giving the bowl a
    /// thickness.
    /// </summary>
    static void Dish(MeshBuilder m, Lot lot) => m
        .Cylinder(Hull, 0, 1, 0.7f, 0.85f).Cylinder(Orange, (0, 0.7f, 0), 0.45f, 0.6f, 0.2f)
        .Group((0, 1.3f, 0), (-25, lot.Number * 70 - 35, 0), bowl => bowl
            .Lathe(Steel.Lighter(0.5f), 0, [(0, 0), (0.6f, 0.12f), (1, 0.48f), (0.9f, 0.48f), (0.55f, 0.22f), (0, 0.12f)],
                segments: 14)
            .Cylinder(Dust, 0, 0.05f, 0.9f).Ball(Coral, (0, 0.95f, 0), 0.15f));

    /// <summary>
    /// Quarter turns put a barrel in each corner, and even and odd indexes alternate, so opposite
    /// corners share a colour.
    /// </summary>
    static void Canisters(MeshBuilder m) =>
        m.Around(4, (corner, i) => corner.Group((0.5f, 0, 0.5f), 0, one => one.Barrel(i % 2 == 0 ? Sun : Coral, Hull)));

    /// <summary>
    /// Cells form a 5 by 3 grid centred on the panel, from x -1.14 and z -0.62. Those whose column
    /// and row add up to 2 or 3 are lighter, making a diagonal gleam: (1, 1) is light and (4, 2) is
    /// not. The quads are laid flat at 0.07, 0.01 above the panel's top. Cell positions are fixed
    /// for a 3 by 2 lot.
    /// </summary>
    static void SolarPanel(MeshBuilder m, Lot lot) => m
        .Block(Steel, 0, (lot.Length - 0.2f, 0.7f, lot.Width - 0.2f), 0.1f)
        .Group((0, 1.15f, 0), (-18, 0, 0), panel => panel.Box(Hull, 0, (lot.Length, 0.12f, lot.Width))
            .Row(5, (0.57f, 0, 0), (column, x) => column.Row(3, (0, 0, 0.62f), (cell, z) =>
                cell.Quad(Color.Hex(0x2F55D4).Lighter(x + z is 2 or 3 ? 0.25f : 0),
                    (-1.14f, 0.07f, -0.62f), 0.5f, 0.55f, (90, 0, 0)))));

    /// <summary>
    /// The outer edge starts at -0.05 so no gap shows at the ground. The floor's radius of 0.95
    /// reaches just under the inner slope, which ends at 0.9.
    /// </summary>
    static void Crater(MeshBuilder m) => m
        .Lathe(Dust.Lighter(0.16f), 0, [(1.8f, -0.05f), (1.4f, 0.35f), (1.2f, 0.35f), (0.9f, 0)], segments: 12)
        .Decal(Dust.Darker(0.35f), (0, 0.02f, 0), Outlines.Circle(0.95f, 12));

    /// <summary>
    /// The entrance block's front is at -1.5 - 0.45 = -1.95, and the door spot lies 0.01 outside
    /// it.
    /// </summary>
    static void Habitat(MeshBuilder m) => m
        .Cylinder(Orange, 0, 1.6f, 0.4f, segments: 12).Dome(Hull, (0, 0.4f, 0), 1.5f, 12)
        .Dome(Glow, (0, 1.7f, 0), (0.65f, 0.35f, 0.65f), 8)
        .Block(Hull, (0, 0, -1.5f), (1, 1.1f, 0.9f), 0.2f).Spot(Dust, (0, 0.55f, -1.96f), 0.3f);

    /// <summary>
    /// Lamps sit at a radius of 1.55, where the sloping upper hull is about 1.275 high, so a base
    /// at 1.25 sinks them slightly into it.
    /// </summary>
    static void Saucer(MeshBuilder m) => m
        .Lathe(Steel, (0, 0.6f, 0), [(0, 0), (2, 0.45f), (1, 0.95f)], segments: 16).Dome(Glow, (0, 1.5f, 0), 1)
        .Around(8, (lamp, i) => lamp.Dome(Bright(i % 2), (0, 1.25f, 1.55f), 0.2f));

    /// <summary>
    /// Each ball uses the end point of its feeler, so the two coordinates have to change together.
    /// </summary>
    static void Alien(MeshBuilder m) => m
        .Dome(Leaf, 0, (0.65f, 1.3f, 0.6f), 8).Ball(White, (0, 0.9f, -0.35f), 0.3f).Ball(Ink, (0, 1.02f, -0.56f), 0.12f, 5)
        .Mirrored(feeler => feeler.Rod(Leaf, (0.15f, 1.1f, 0), (0.45f, 1.8f, 0), 0.05f, segments: 4)
            .Ball(Sun, (0.45f, 1.8f, 0), 0.13f, 5));
}
