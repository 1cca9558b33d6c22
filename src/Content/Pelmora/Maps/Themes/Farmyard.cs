/*
 * Defines a farm map and the builders for its props, fence and scenery. Props ties plan characters
 * to builders, while Features and Dress each make a Circuit from the plan's '1' marks, one to
 * drive the tractor and one to paint its track. Dress works from the ground up: meadow, yard,
 * track, speckles, then landmarks and scattered scenery. Haystack and Cow serve both as props on
 * the plan and as scenery around it.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>Bales and pumpkins, a muddy wallow, and a tractor that nobody is driving.</summary>
static class Farmyard
{
    static readonly Color Hay = Color.Hex(0xFFD23F);
    static readonly Color Yard = Color.Hex(0xE9BC8A);
    static readonly Color Meadow = Color.Hex(0xA8D654);

    /// <summary>
    /// The tractor's route comes only from the '1' marks, so editing them reroutes it without
    /// touching Features. Props keys must match the plan's characters exactly, case included.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Farmyard",
        MayStayFree = 2,
        Plan = new("""
            .....................
            ...1...o.o.o.o.......
            .....................
            .*.................$.
            .......BBB..SS.......
            .......BBB..SS.....*.
            .o.....BBB....?......
            .....................
            .o...............1...
            .....................
            ..###..!........###..
            ..#...............#..
            ..#..*.........!..#..
            .....................
            .o.................o.
            ...CCC..........KK...
            ...CCC..........KK...
            .*...........&.....*.
            .......####..........
            .o..!.....#........o.
            ..........#..%%%%....
            ...KK..+.....%%%%....
            ...KK........%%%%..*.
            .......PPP...........
            .o.....PPP...####....
            ...o.o.............o.
            .....................
            """),
        Props = new()
        {
            ['#'] = new(Bales),
            ['B'] = new(Barn),
            ['S'] = new(Silo, IsRound: true),
            ['K'] = new(Haystack, IsRound: true),
            ['C'] = new(Cow),
            ['P'] = new(PumpkinCart),
        },
        Fence = Rails,
        Dress = Dress,
        Advice = "Runaway tractor! Keep off its tracks.",
        Features = plan =>
            [Obstacles.Vehicle(ObstacleMeshes.Tractor, new Circuit(plan.Points('1')), speed: 4.5f, start: 0,
                chimney: new(0.22f, 1.9f, 0.7f))],
    };

    /// <summary>
    /// Must run after Map is initialised, because the track below is looked up through Map.Plan.
    /// </summary>
    static void Dress(Landscape land)
    {
        var ground = land.Ground.Land(Meadow).Fill(Meadow.Lighter(0.15f))
            .Patch(Yard, 0, 0, 21, 27.5f, wobble: 0.3f)
            .Plaza(Yard.Lighter(0.35f), Yard.Darker(0.1f));
        // Built from the same marks as the circuit in Features, which keeps the painted track
        // under the tractor.
        var round = new Circuit(Map.Plan.Points('1'));
        // The 0.5 pieces are laid at a spacing of 0.3, so they overlap into an unbroken strip.
        // Coat 5 is above the coats named elsewhere in this method, save the tread marks.
        round.Lay(0.3f, 0, (x, z, heading) => ground.Rectangle(Yard.Darker(0.08f), x, z, 2, 0.5f, coat: 5, heading));
        // Paints two rows of tread marks, 0.65 to either side of the route. Multiplying by side
        // also flips the slant, to -25 degrees in one row and 25 in the other.
        foreach (int side in (int[])[-1, 1])
            round.Lay(0.42f, side * 0.65f, (x, z, heading) =>
                ground.Rectangle(Bark, x, z, 0.45f, 0.15f, coat: 6, heading + side * 25));

        // Every third straw is Cream and the rest are Hay. Multiplying the index by 47 varies the
        // angle without a random number.
        land.Speckle(110, (x, z, i) => ground.Rectangle(i % 3 == 0 ? Cream : Hay, x, z, 0.55f, 0.07f, coat: 2, turn: i * 47))
            .SpeckleLand(200, 0.5f, (x, z, i) => ground.Shape(i % 2 == 0 ? Hay : White, x, z, Outlines.Star(5, 0.2f, 0.11f)))
            .Landmark(Windmill, -6, 20, 4).Landmark(m => m.House(Cream, Teal, Red), 5, 21, 5, 10, 1.7f);
        // The third value of each entry is the crop passed to Field: 0 plants pumpkins and
        // anything else tall flowers.
        foreach (var (x, z, crop) in (ReadOnlySpan<(float, float, int)>)
            [(-16, 7, 0), (16, 3, 1), (-16, -7, 1), (16, -10, 0), (0, -19, 0)])
        {
            // The loop variables are new on each pass, so each lambda keeps its own crop even if
            // it is called after the loop ends.
            land.Landmark(m => Field(m, crop), x, z, 5);
        }

        // Sheep is listed twice, which gives it two of the six Scatter entries.
        land.Verge(0.7f, m => m.Bush(Leaf, Hay), m => m.Barrel(Wood, Steel), Sheep)
            .Scatter(5, m => m.Tree(Orange), m => m.Tree(Leaf, Red), Haystack, Cow, Sheep, Sheep);
    }

    /// <summary>
    /// Lays four beds 1.5 apart, with four plants in each. Starting at -2.25 centres them, at
    /// -2.25, -0.75, 0.75 and 2.25, and the same offsets are used along the bed. Soil runs from
    /// -0.1 to 0.15, so it sinks below the ground and the plants stand on its top.
    /// </summary>
    static void Field(MeshBuilder m, int crop) => m.Row(4, (1.5f, 0, 0), (row, _) => row
        .Block(Bark, (-2.25f, -0.1f, 0), (1.3f, 0.25f, 6.4f), 0.12f)
        .Row(4, (0, 0, 1.5f), (plant, i) => plant.Group((-2.25f, 0.15f, -2.25f), 0, one =>
        {
            // Pumpkins alternate between 0.45 and 0.55, and the stem from 0.4 to 0.7 shows above
            // both.
            if (crop == 0) one.Dome(Orange, 0, 0.45f + i % 2 * 0.1f, 8).Cylinder(Pine, (0, 0.4f, 0), 0.07f, 0.3f, segments: 4);
            else one.Cylinder(Pine, 0, 0.06f, 1.2f, segments: 4).Flower(Sun, (0, 1.25f, 0), 0.55f);
        })));

    /// <summary>
    /// Odd bales are 0.12 taller and a little lighter. The twine adds the same 0.12 to a base of
    /// 1.12, so it stays 0.02 above either bale; change both heights together.
    /// </summary>
    static void Bales(MeshBuilder m, Lot lot) => lot.Line(m, 1, (bale, i) => bale
        .Block(Hay.Lighter(i % 2 * 0.16f), 0, (1, 1.1f + i % 2 * 0.12f, 0.98f), 0.15f)
        .Mirrored(twine => twine.Block(Color.Hex(0xE08E2B), (0.2f, 0, 0), (0.07f, 1.12f + i % 2 * 0.12f, 0.94f))));

    static void Rails(MeshBuilder m, Lot lot)
    {
        // Row adds 0.45 to the second rail, so the pair sit at 0.4 and 0.85, below the 1.3 high
        // posts.
        m.Row(2, (0, 0.45f, 0), (rail, _) => rail.Block(Wood, (0, 0.4f, 0), (lot.Length, 0.2f, 0.22f)));
        lot.Line(m, 1.5f, (post, _) => post.Block(Bark, 0, (0.36f, 1.3f, 0.4f), 0.07f)
            .Dome(Leaf, (0.3f, 0, 0), (0.5f, 0.3f, 0.45f), 6));
    }

    /// <summary>
    /// One brace tilted 31 degrees and its mirror image cross at x 0 to make the white X.
    /// </summary>
    static void Barn(MeshBuilder m) => m.House(Red, Color.Hex(0x6C6A94), Red.Darker(0.2f))
        .Mirrored(brace => brace.Box(White, (0, 0.6f, -1.45f), (0.09f, 1.35f, 0.03f), turn: (0, 0, 31)));

    /// <summary>
    /// Four bands of 0.6 reach 2.4, the height given to the dome; its 0.75 rise puts the ball at
    /// 3.15. The dome's radius of 1.05 overhangs the bands by 0.05.
    /// </summary>
    static void Silo(MeshBuilder m) => m
        .Row(4, (0, 0.6f, 0), (band, i) => band.Lathe(Steel.Lighter(i % 2 * 0.4f), 0, [(1, 0), (1, 0.6f)]))
        .Dome(Teal, (0, 2.4f, 0), (1.05f, 0.75f, 1.05f)).Ball(White, (0, 3.15f, 0), 0.16f);

    /// <summary>
    /// The cone's base radius of 0.92 is wider than the stack at that height, which forms eaves.
    /// The pole starts at 1.7, inside the cone, and passes its tip at 1.9.
    /// </summary>
    static void Haystack(MeshBuilder m) => m
        .Lathe(Hay, 0, [(1, 0), (0.95f, 0.7f), (0.7f, 1.1f)], segments: 10)
        .Striped(Hay.Lighter(0.3f), Hay, (0, 1, 0), 0.92f, 0.9f, 0, 14).Cylinder(Bark, (0, 1.7f, 0), 0.06f, 0.6f, segments: 4);

    /// <summary>
    /// Nested rows give four legs from one block, at x -0.35 and 0.95 and z -0.4 and 0.4. Legs are
    /// 0.6 high and the body starts at 0.45, so they join without a gap. The flank spot at z -0.71
    /// is 0.01 clear of the body's side.
    /// </summary>
    static void Cow(MeshBuilder m) => m
        .Block(White, (0.3f, 0.45f, 0), (2.1f, 1.1f, 1.4f), 0.35f)
        .Dome(Ink.Lighter(0.12f), (0.7f, 1.48f, -0.15f), (0.45f, 0.12f, 0.42f), 7)
        .Dome(Ink.Lighter(0.12f), (-0.1f, 1.48f, 0.2f), (0.3f, 0.12f, 0.3f), 7)
        .Spot(Ink.Lighter(0.12f), (0.4f, 1, -0.71f), 0.25f)
        .Row(2, (1.3f, 0, 0), (pair, _) =>
            pair.Row(2, (0, 0, 0.8f), (leg, _) => leg.Block(Ink.Lighter(0.2f), (-0.35f, 0, -0.4f), (0.3f, 0.6f, 0.3f))))
        .Group((-0.9f, 1, -0.25f), (15, 35, 0), head => head
            .Block(White, 0, 0.9f, 0.22f).Block(Pink, (0, 0, -0.45f), (0.8f, 0.45f, 0.4f), 0.15f)
            .Mirrored(side => side.Spot(Ink, (0.2f, 0.6f, -0.46f), 0.07f).Rod(Sun, (0.3f, 0.85f, 0), (0.48f, 1.2f, 0), 0.1f, 0, 5)));

    /// <summary>
    /// The four domes are wide enough to overlap near the middle, so they read as one fleece.
    /// </summary>
    static void Sheep(MeshBuilder m) => m
        .Around(4, (wool, _) => wool.Dome(White, (0.3f, 0.15f, 0.3f), (0.55f, 0.8f, 0.55f), 7))
        .Ellipsoid(Ink.Lighter(0.25f), (-0.5f, 0.8f, -0.65f), (0.3f, 0.3f, 0.38f))
        .Ellipsoid(Ink.Lighter(0.25f), (-0.5f, 0.9f, -0.55f), (0.55f, 0.07f, 0.12f), segments: 6);

    /// <summary>
    /// The bed stretches with the lot, but wheels at x -0.9 and 0.9 and pumpkins at -0.9, 0 and 0.9
    /// are fixed to suit the three-cell 'P' block. Pumpkins alternate between z -0.2 and 0.2.
    /// </summary>
    static void PumpkinCart(MeshBuilder m, Lot lot) => m
        .Block(Teal, (0, 0.35f, 0), (lot.Length, 0.6f, lot.Width - 0.3f), 0.06f)
        .Block(Bark.Darker(), (0, 0.9f, 0), (lot.Length - 0.3f, 0.07f, lot.Width - 0.6f))
        .Mirrored(side => side.Rod(Bark, (0.9f, 0.45f, -1), (0.9f, 0.45f, 1), 0.45f).Spot(Sun, (0.9f, 0.45f, -1.01f), 0.16f))
        .Row(3, (0.9f, 0, 0), (pumpkin, i) => pumpkin.Group((-0.9f, 1.25f, i % 2 * 0.4f - 0.2f), 0, one => one
            .Around(5, (lobe, _) => lobe.Ellipsoid(Orange, (0, 0, 0.2f), (0.3f, 0.36f, 0.3f), segments: 6))
            .Cylinder(Pine, (0, 0.3f, 0), 0.08f, 0.25f, segments: 5)));

    /// <summary>
    /// Sails are built lying flat around the hub, and the group's -70 degree turn stands them up.
    /// Each spar is turned 45 degrees and centred at (1.1, 1.1), about 1.56 from the hub, so its
    /// length of 3 starts almost at the centre.
    /// </summary>
    static void Windmill(MeshBuilder m) => m
        .Cylinder(Cream, 0, 1.9f, 4, 1.2f, segments: 8).Cylinder(Red, (0, 4, 0), 1.5f, 1.4f, 0, segments: 8)
        .Block(Bark, (0, 0, -1.7f), (0.9f, 1.4f, 0.4f))
        .Group((0, 3.9f, -1.7f), (-70, 0, 0), hub => hub.Ball(Bark, 0, 0.3f).Around(4, (sail, _) => sail
            .Block(Bark, (1.1f, 0, 1.1f), (0.14f, 0.12f, 3), turn: 45)
            .Block(White, (1.7f, 0, 1.1f), (0.75f, 0.06f, 2.1f), turn: 45)));
}
