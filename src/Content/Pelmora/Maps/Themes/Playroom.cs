/*
 * Defines one map as data plus the methods that draw it. The plan is a grid of characters, and
 * Props ties some of its symbols to mesh methods below, which read a lot's length, width or number
 * to size and colour what they draw. Dress paints the ground and sets out scenery, while Features
 * supplies the moving train. Both build a Circuit from the plan's '1' marks, so the painted track
 * and the train's route agree only while they read the same symbol.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>A play mat among giant toys, with a train that runs round the middle.</summary>
static class Playroom
{
    /// <summary>
    /// Dress is stored here as a method, not called. It reads Map itself, so it can run only once
    /// this initializer has finished.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Playroom",
        MayStayFree = 2,
        Plan = new("""
            .....................
            .*.o.o.o..$..o.o.o.*.
            .....................
            ...###...TTT...###...
            ...#.....TTT..!..#...
            .o.#...?.........#.o.
            .....................
            .....1...............
            .....................
            ..RR....!........BB..
            ..RR.............BB..
            .................BB..
            .*...................
            ...................*.
            ..C..................
            ..C..............DD..
            ..C..............DD..
            ..C.........!........
            .....................
            .o.............1...o.
            .....................
            ..BBB..%%%..####..&..
            ..BBB..%%%.....#.....
            .......UU......#.....
            .*.....UU....+.....*.
            ...o.o.o.o.o...o.o...
            .............^.......
            """),
        Props = new()
        {
            ['#'] = new(ToyBlocks),
            ['T'] = new(Teddy),
            ['R'] = new(RingStack, IsRound: true),
            ['B'] = new(Books),
            ['D'] = new(Drum, IsRound: true),
            ['U'] = new(Duck, IsRound: true),
            ['C'] = new(Crayons),
        },
        Puddle = Violet,
        Fence = Bricks,
        Dress = Dress,
        Advice = "Mind the train!",
        Features = plan => Train(new Circuit(plan.Points('1'))),
    };

    static IEnumerable<Node> Train(Circuit track)
    {
        const float Speed = 4, Coupling = 2;
        yield return Obstacles.Vehicle(ObstacleMeshes.Locomotive, track, Speed, start: 0, chimney: new(0, 1.8f, 0.55f));
        // Wagons trail by 2, 4, 6 and so on behind the locomotive's start of 0. They share its
        // Speed, since any difference would make the gaps drift.
        foreach (var (i, wagon) in ObstacleMeshes.Wagons.Index())
            yield return Obstacles.Vehicle(wagon, track, Speed, -Coupling * (i + 1));
    }

    static void LayTrack(Ground ground, Circuit track)
    {
        // Sleepers go on coat 5 and rails on coat 6. The rails are short pieces 0.54 long laid at
        // steps of 0.4, so neighbours overlap and leave no gaps on the bends.
        track.Lay(0.7f, 0, (x, z, heading) => ground.Rectangle(Wood, x, z, 1.5f, 0.3f, coat: 5, heading));
        foreach (float aside in (float[])[-0.5f, 0.5f])
            track.Lay(0.4f, aside, (x, z, heading) => ground.Rectangle(Ink.Lighter(0.35f), x, z, 0.14f, 0.54f, coat: 6, heading));
    }

    static void Dress(Landscape land)
    {
        const float BoardWidth = 2.3f, BoardLength = 80;
        var boards = Color.Hex(0xE8B47C);
        Color[] mats = [Sky.Lighter(0.62f), Sun.Lighter(0.62f), Pink.Lighter(0.45f), Teal.Lighter(0.62f)];
        // The index runs from 0 to 3 by the parity of column and row, so touching tiles differ
        // even at corners. Tile (3, 4) takes 1 and tile (2, 5) takes 2; the array needs its four
        // colours.
        var ground = land.Ground.Land(boards)
            .Tiles(7, 9, (x, z) => mats[x % 2 + z % 2 * 2])
            .Plaza(Cream, Sky.Lighter(0.35f));
        LayTrack(ground, new Circuit(Map.Plan.Points('1')));
        for (int x = 1; x < 7; x++)
        {
            for (int z = 0; z < 9; z++)
            {
                // Finds a point on the seam left of tile x, halfway along tile z. With z = 4 the
                // depth is 4.5 / 9 - 0.5 = 0, the middle of the mat. The 7 and 9 must match the
                // Tiles call, and x starts at 1 because column 0 has no neighbour to its left.
                var (east, north) = (Map.OuterWidth * (x / 7f - 0.5f), Map.OuterDepth * ((z + 0.5f) / 9 - 0.5f));
                // The disc has the colour of the tile on the right and reaches 0.67 across the
                // seam, like the tab of a jigsaw piece.
                ground.Disc(mats[x % 2 + z % 2 * 2], east - 0.25f, north, 0.42f);
            }
        }

        for (int i = -17; i <= 17; i++)
        {
            // The joints between the boards end at the mat.
            float start = Math.Abs(i * BoardWidth) < Map.OuterWidth / 2 ? Map.OuterDepth / 2 : 0;
            // A rectangle is placed by its centre, so adding half the length puts its near end at
            // start. Where start is 0, the two halves meet in the middle.
            foreach (int side in (int[])[-1, 1])
                ground.Rectangle(boards.Darker(0.14f), i * BoardWidth, side * (start + BoardLength / 2), 0.12f, BoardLength);
        }

        // Props that expect a lot get one made up here, since no stretch of the plan stands behind
        // scenery.
        land.Landmark(m => m.House(Pink, Coral, Violet), -5, 21, 5, -12, 1.9f)
            .Landmark(Teddy, 6, 19, 4, 20, 2)
            .Verge(1, m => LooseBrick(m, Coral), m => LooseBrick(m, Sky), m => LooseBrick(m, Leaf))
            .Scatter(5.8f, BeachBall, Duck, m => RingStack(m), m => ToyBlocks(m, new Lot(default, 2, 1, Number: 2)), Skittles,
                m => Crayons(m, new Lot(default, 4, 1)), m => Books(m, new Lot(default, 3, 2)));
    }

    static void ToyBlocks(MeshBuilder m, Lot lot) => lot.Line(m, 1, (block, i) =>
    {
        var color = Bright(i + lot.Number * 2);
        // The picture repeats every three blocks: a star, a circle, then a circle of three
        // segments, which is a triangle. Block 4 gets the circle.
        var picture = (i % 3) switch
        {
            0 => Outlines.Star(5, 0.33f, 0.15f),
            1 => Outlines.Circle(0.25f, 10),
            _ => Outlines.Circle(0.32f, 3),
        };
        block.Block(color, 0, (0.98f, 1.15f, 0.98f), 0.09f)
            .Quad(Cream, (0, 1.16f, 0), 0.74f, 0.74f, (90, 0, 0)).Decal(color, (0, 1.18f, 0), picture)
            .Around(4, (side, _) => side.Extrude(Cream, (0, 0.6f, -0.5f), picture, 0));
    });

    /// <summary>
    /// Brick length is the lot's length shared among a whole number of bricks near 2 long, less a
    /// 0.04 joint. A length of 7 gives 7 / 4 - 0.04 = 1.71. It has to agree with the spacing that
    /// Line uses for the same step of 2.
    /// </summary>
    static void Bricks(MeshBuilder m, Lot lot) => lot.Line(m, 2, (brick, i) => brick
        .Block(Bright(i + lot.Number * 3), 0, (lot.Length / MathF.Round(lot.Length / 2) - 0.04f, 0.9f, 1))
        .Mirrored(stud => stud.Lathe(Bright(i + lot.Number * 3).Lighter(0.2f),
            (0.5f, 0.9f, 0), [(0.3f, 0), (0.3f, 0.2f), (0, 0.2f)], segments: 8)));

    static void LooseBrick(MeshBuilder m, Color color) => m
        .Block(color, 0, (1.1f, 0.45f, 0.55f)).Mirrored(stud => stud.Dome(color.Lighter(0.2f), (0.27f, 0.45f, 0), 0.17f));

    static void Teddy(MeshBuilder m) => m
        .Ellipsoid(Wood, (0, 0.85f, 0.2f), (0.9f, 0.95f, 0.75f)).Ellipsoid(Cream, (0, 0.85f, -0.3f), (0.55f, 0.6f, 0.35f))
        .Group((0, 2.1f, 0.2f), (25, 0, 0), head => head
            .Ball(Wood, 0, 0.72f).Ellipsoid(Cream, (0, -0.15f, -0.58f), (0.32f, 0.25f, 0.25f)).Ball(Ink, (0, -0.06f, -0.82f), 0.1f)
            .Mirrored(side => side.Ellipsoid(Bark, (0.55f, 0.55f, 0), (0.28f, 0.28f, 0.16f)).Ball(Ink, (0.28f, 0.2f, -0.61f), 0.08f)))
        .Mirrored(side => side
            .Limb(Wood, (0.5f, 0.35f, 0), (1.1f, 0.35f, -0.62f), 0.36f).Ball(Cream, (1.2f, 0.45f, -0.78f), 0.24f)
            .Limb(Wood, (0.7f, 1.35f, 0.2f), (1.2f, 0.95f, 0), 0.27f)
            .Rod(Red, (0.45f, 1.5f, -0.45f), (0, 1.48f, -0.5f), 0.2f, 0.05f));

    static void RingStack(MeshBuilder m) => m
        .Row(4, (0, 0.44f, 0), (ring, i) => ring.Torus(Bright(3 - i), (0, 0.26f, 0), 0.72f - 0.14f * i, 0.28f, segments: 12))
        .Ball(Violet, (0, 2, 0), 0.32f);

    /// <summary>
    /// Books lie 0.42 apart, with the middle one turned by 9 degrees. Each draws a star at 0.45,
    /// but on the lower two it is buried in the cover above, so it shows only on top.
    /// </summary>
    static void Books(MeshBuilder m, Lot lot) => m.Row(3, (0, 0.42f, 0), (pile, i) => pile.Group(0, (0, i % 2 * 9, 0), book => book
        .Block(Cream, (0, 0.06f, 0), (lot.Length - 0.2f, 0.32f, lot.Width - 0.2f))
        .Row(2, (0, 0.36f, 0), (cover, _) => cover.Block(Bright(lot.Number * 2 + i), 0, (lot.Length, 0.07f, lot.Width)))
        .Block(Bright(lot.Number * 2 + i), (0.05f - lot.Length / 2, 0, 0), (0.14f, 0.43f, lot.Width))
        .Decal(Sun.Lighter(), (0, 0.45f, 0), Outlines.Star(5, 0.6f, 0.28f))));

    static void Drum(MeshBuilder m) => m
        .Striped(Red, White, 0, 0.9f, 1.1f, 0.9f, 14)
        .Cylinder(Sun, 0, 1, 0.2f).Cylinder(Sun, (0, 1, 0), 1, 0.2f).Decal(Cream, (0, 1.22f, 0), Outlines.Circle(0.84f, 14))
        .Mirrored(stick => stick.Rod(Wood, (0.7f, 1.28f, -0.6f), (-0.25f, 1.34f, 0.35f), 0.06f)
            .Ball(Coral, (-0.3f, 1.36f, 0.4f), 0.16f));

    static void Crayons(MeshBuilder m, Lot lot)
    {
        float end = lot.Length / 2;
        // Each entry is a colour index, a height and a sideways position. The third crayon rests
        // in the groove of the other two: its centre is about 0.52 from theirs, twice the radius
        // of 0.26.
        foreach (var (i, y, z) in (ReadOnlySpan<(int, float, float)>)[(0, 0.27f, -0.26f), (2, 0.27f, 0.26f), (3, 0.72f, 0)])
        {
            // For a length of 4 the body runs from -2 to 1.3, the tip on to 2, and the slightly
            // wider wrapper from -1.5 to 0.8. A length under 1.7 would turn the wrapper's ends
            // round.
            m.Rod(Bright(i), (-end, y, z), (end - 0.7f, y, z), 0.26f).Rod(Bright(i), (end - 0.7f, y, z), (end, y, z), 0.21f, 0.05f)
                .Rod(Bright(i).Lighter(0.55f), (0.5f - end, y, z), (end - 1.2f, y, z), 0.28f);
        }
    }

    static void BeachBall(MeshBuilder m) => m.Group((0, 1, 0), (30, 0, 20), ball => ball
        .Ball(Coral, 0, 1).Ellipsoid(White, 0, 1.03f, cap: 0.36f).Ellipsoid(Sky, 0, 1.06f, cap: 0.2f));

    /// <summary>
    /// The duck faces along negative x, unlike the teddy, which faces negative z. Mirrored flips x,
    /// so the eyes are instead a row of two, at z -0.38 and 0.38.
    /// </summary>
    static void Duck(MeshBuilder m) => m
        .Ellipsoid(Sun, (0, 0.55f, 0), (1.05f, 0.65f, 0.75f), segments: 10).Ball(Sun, (-0.5f, 1.4f, 0), 0.55f)
        .Ellipsoid(Orange, (-1.08f, 1.32f, 0), (0.32f, 0.11f, 0.28f)).Rod(Sun, (0.7f, 0.7f, 0), (1.3f, 1.2f, 0), 0.35f, 0)
        .Row(2, (0, 0, 0.76f), (eye, _) => eye.Ball(Ink, (-0.78f, 1.64f, -0.38f), 0.08f, 5));

    static void Skittles(MeshBuilder m) => m.Around(3, (pin, i) => pin
        .Lathe(White, (0, 0, 0.6f), [(0.25f, 0), (0.42f, 0.55f), (0.18f, 1.25f), (0.27f, 1.6f), (0, 1.85f)], segments: 7)
        .Lathe(Bright(i * 2), (0, 0, 0.6f), [(0.3f, 1), (0.2f, 1.28f)], segments: 7));
}
