/*
 * Defines an island map and its beach props, boats and surrounding sea. The pools are drawn in the
 * plan with '~', while Dress paints the island itself as nested patches on a ground of sea. Boat
 * is shared: the plan places it as a prop, and Sailboat adds a mast and sails to it. Several
 * builders choose colours from lot.Number or from an index, so repeated props differ without extra
 * plan characters.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>A sandy island with two pools to swim across.</summary>
static class Lagoon
{
    static readonly Color Sand = Color.Hex(0xFFE7A8);
    static readonly Color WetSand = Color.Hex(0xF0B868);
    static readonly Color Sea = Color.Hex(0x2FB5E8);

    /// <summary>
    /// Lot number 0 gets a Coral tower and the others Sky, and Parasol follows the same rule. Boat
    /// is longest along z, while a lot's length runs along x, so 'B' turns it 90 degrees.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Lagoon",
        MayStayFree = 3,
        Plan = new("""
            .....................
            .o.o.o....*....o.o.$.
            .....................
            ...CC####...####CC...
            ...CC...........CC...
            .o.#...............o.
            ...#...~~~~~~~..*....
            .*.....~~~~~~~.......
            .....?.~~~~~~~...PP..
            ..!..............PP..
            ...............!.....
            ..UU.................
            ..UU...........BB..o.
            .....o.........BB....
            .o.............BB..o.
            ...###.........BB....
            .....#.............*.
            .o...#...............
            .........!...~~~~~...
            ..PP..&......~~~~~.o.
            ..PP.....UU..~~~~~...
            .........UU..~~~~~.o.
            .o...*...............
            ...HHH......####..+..
            .o.HHH...............
            .......o.o.o..*..o.o.
            .....................
            """),
        Props = new()
        {
            ['#'] = new((m, lot) => m.Battlements(lot, WetSand, 1)),
            ['C'] = new((m, lot) => m.Tower(WetSand, lot.Number == 0 ? Coral : Sky, 1.4f), IsRound: true),
            ['P'] = new(m => m.Dome(WetSand, 0, (1, 0.7f, 1)).Palm(), IsRound: true),
            ['U'] = new(Parasol, IsRound: true),
            ['B'] = new(m => m.Group(0, (0, 90, 0), Boat)),
            ['H'] = new(BeachHuts),
        },
        Fence = RopeFence,
        Dress = Dress,
        Advice = "Hop in! Every swimmer leaves ripples.",
    };

    static void Dress(Landscape land)
    {
        // Each patch is smaller and one coat higher than the last. White is 32 by 39 and Sand 31
        // by 38, so about half a unit of white is left as surf around the beach; resize the two
        // together.
        var ground = land.Ground.Land(Sea)
            .Patch(Sea.Lighter(0.3f), 0, 0, 37, 44, coat: 1, wobble: 0.5f)
            .Patch(White, 0, 0, 32, 39, coat: 2, wobble: 0.4f)
            .Patch(Sand, 0, 0, 31, 38, coat: 3, wobble: 0.4f)
            .Ring(WetSand.Lighter(0.3f), 0, 0, 4.1f, 0.25f, coat: 4)
            .Shape(WetSand.Lighter(0.3f), 0, 0, Outlines.Star(12, 1.4f, 0.95f), coat: 4);
        // Beach towels, each with a white stripe. The turn comes from the position: x -8.6 gives
        // -25.8 degrees.
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)
            [(-8.6f, -0.8f, Coral), (-2.6f, -9, Teal), (8.6f, 7.4f, Violet)])
        {
            // The stripe needs the same turn as the towel and a higher coat to stay lined up and
            // visible.
            ground.Rectangle(color, x, z, 1.1f, 2.1f, coat: 5, turn: x * 3).Rectangle(White, x, z, 0.3f, 2.1f, coat: 6, turn: x * 3);
        }

        // The index modulo 3 varies ripple length through 0.9, 1.2 and 1.5. The last Landmark has
        // an empty builder, so it adds no mesh and only registers the centre with 22.
        land.Speckle(60, (x, z, i) =>
            ground.Patch(WetSand.Lighter(0.5f), x, z, 0.9f + i % 3 * 0.3f, 0.14f, coat: 4, turn: -12, wobble: 0.02f))
            .Speckle(16, (x, z, i) =>
                ground.Shape(i % 2 == 0 ? Coral : White, x, z, Outlines.Star(5, 0.3f, 0.13f), coat: 5, turn: i * 31))
            .SpeckleLand(150, 6, (x, z, i) =>
                ground.Patch(Sea.Lighter(0.6f), x, z, 1.2f + i % 3 * 0.6f, 0.2f, coat: 2, wobble: 0.03f))
            .Landmark(Lighthouse, 7, 17, 4)
            .Landmark(_ => { }, 0, 0, 22);
        // Each palm brings a rock placed further out and 3 further along z: (-13, 9) puts one at
        // (-14.56, 12). Turns derive from z, so the layout is the same each time.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-13, 9), (-13.4f, -1), (-13, -9), (13, 6), (13.3f, -3), (13, -10), (-8, 16.5f), (-2, 17)])
        {
            land.Landmark(m => m.Palm(), x, z, 0, z * 40, 1.15f).Landmark(m => m.Rocks(Steel), x * 1.12f, z + 3, 0, z * 70);
        }

        // Sailboat fills two of the four Scatter entries.
        land.Landmark(m => m.Rocks(Steel), -5, -17, 0).Landmark(SwimRing, 3, -16.5f, 0)
            .Scatter(9, Sailboat, SwimRing, Islet, Sailboat);
    }

    static void RopeFence(MeshBuilder m, Lot lot)
    {
        // The rope runs between minus and plus half the length because a lot is drawn around its
        // own centre.
        m.Block(Wood.Lighter(0.2f), 0, (lot.Length, 0.25f, 0.9f))
            .Rod(Cream, (-lot.Length / 2, 0.85f, 0), (lot.Length / 2, 0.85f, 0), 0.07f, segments: 5);
        lot.Line(m, 1.5f, (post, i) => post
            .Cylinder(Bark, 0, 0.22f, 1.15f, segments: 7).Dome(i % 2 == 0 ? Coral : White, (0, 1.15f, 0), (0.24f, 0.15f, 0.24f), 7));
    }

    /// <summary>
    /// The pole ends at 2, inside the canopy that spans 1.8 to 2.4, so it never pokes through. The
    /// ball at 2.42 covers the tip.
    /// </summary>
    static void Parasol(MeshBuilder m, Lot lot) => m
        .Cylinder(White, 0, 0.95f, 0.6f).Cylinder(Cream, 0, 0.06f, 2)
        .Striped(lot.Number == 0 ? Coral : Sky, White, (0, 1.8f, 0), 1.25f, 0.6f, 0, 12).Ball(Sun, (0, 2.42f, 0), 0.12f);

    /// <summary>
    /// One outline serves hull, trim and deck. It is drawn upright and laid flat by the 90 degree
    /// turn, with its thickness centred: 0.8 around 0.4 fills 0 to 0.8, and 0.12 around 0.86 fills
    /// 0.8 to 0.92. The deck sits at 0.94, scaled down so the white trim still shows round it.
    /// </summary>
    static void Boat(MeshBuilder m)
    {
        (float, float)[] hull =
            [(-0.8f, -2), (0.8f, -2), (1, -0.6f), (0.9f, 0.9f), (0.5f, 1.7f), (0, 2.1f), (-0.5f, 1.7f), (-0.9f, 0.9f), (-1, -0.6f)];
        m.Extrude(Coral, (0, 0.4f, 0), hull, 0.8f, (90, 0, 0))
            .Extrude(White, (0, 0.86f, 0), hull, 0.12f, (90, 0, 0))
            .Group((0, 0.94f, 0), 0, (0.8f, 1, 0.88f), deck => deck.Decal(Bark, 0, hull))
            .Row(2, (0, 0, 1.4f), (seat, _) => seat.Block(Wood.Lighter(), (0, 0.92f, -1), (1.6f, 0.1f, 0.45f)));
    }

    /// <summary>
    /// The hull is turned to lie along x, the direction in which the sails are drawn, and lowered
    /// by 0.35 so that it sits in the water.
    /// </summary>
    static void Sailboat(MeshBuilder m) => m.Group((0, -0.35f, 0), (0, 90, 0), Boat)
        .Cylinder(Bark, 0, 0.07f, 3.9f)
        .Extrude(White, (0, 1, 0), [(-0.1f, 0), (-1.8f, 0), (-0.1f, 2.8f)], 0.05f)
        .Extrude(Sun, (0, 1, 0), [(0.1f, 0), (1.5f, 0), (0.1f, 2.3f)], 0.05f);

    /// <summary>
    /// Five planks of 0.28 make a wall 1.4 wide. Huts stand 1.5 apart and roofs are 1.56 wide, so
    /// neighbouring eaves overlap slightly. The door at z -0.97 is 0.02 in front of the wall.
    /// </summary>
    static void BeachHuts(MeshBuilder m, Lot lot) => lot.Line(m, 1.5f, (hut, i) => hut
        .Row(5, (0.28f, 0, 0), (plank, j) => plank.Block(j % 2 == 0 ? Bright(i * 6) : White, (-0.56f, 0, 0), (0.28f, 1.6f, 1.9f)))
        .Extrude(Bright(i * 6), (0, 1.6f, 0), [(-0.78f, 0), (0.78f, 0), (0, 0.6f)], 2.05f)
        .Quad(Ink.Lighter(0.2f), (0, 0.6f, -0.97f), 0.6f, 1.2f));

    /// <summary>
    /// Six arcs of 60 degrees close the circle, so the count and the angle must change together.
    /// </summary>
    static void SwimRing(MeshBuilder m) =>
        m.Around(6, (part, i) => part.Torus(i % 2 == 0 ? Coral : White, (0, 0.1f, 0), 0.7f, 0.28f, degrees: 60, segments: 2));

    static void Islet(MeshBuilder m) => m.Decal(White, 0, Outlines.Circle(2.3f, 16)).Dome(Sand, 0, (2, 0.5f, 2), 14).Palm();

    /// <summary>
    /// Each band's top radius equals the next one's bottom radius, giving a smooth taper: 1.4 to
    /// 1.27, then 1.27 to 1.14. Four bands of 1.1 reach 4.4, where the gallery starts.
    /// </summary>
    static void Lighthouse(MeshBuilder m) => m
        .Row(4, (0, 1.1f, 0), (band, i) => band.Cylinder(i % 2 == 0 ? Red : White, 0, 1.4f - 0.13f * i, 1.1f, 1.27f - 0.13f * i))
        .Cylinder(Ink.Lighter(0.25f), (0, 4.4f, 0), 1.25f, 0.2f)
        .Cylinder(Sun, (0, 4.6f, 0), 0.65f, 0.8f)
        .Cylinder(Red, (0, 5.4f, 0), 0.85f, 0.7f, 0);
}
