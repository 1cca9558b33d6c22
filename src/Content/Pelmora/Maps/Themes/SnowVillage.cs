/*
 * Defines a snow map as a character plan, the mesh methods for its symbols, and the dressing of
 * its ground. The '1' and '2' marks each give the ends of a lane: Features sends a snowball
 * between them, and Dress paints ice along the same rows. Dress reads Map back, so it has to run
 * after the map is initialized. The remaining methods draw props, fence and scenery, some of them
 * sized by the lot they are given.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>Ice walls and snowmen, with slush that gives everyone away and snowballs that roll down the lanes.</summary>
static class SnowVillage
{
    static readonly Color Snow = Color.Hex(0xF1F7FF);
    static readonly Color Ice = Color.Hex(0x7FD0F7);

    public static readonly Map Map = new()
    {
        Name = "Snow Village",
        MayStayFree = 1,
        Plan = new("""
            ............^........
            .*.o.o....$....o.o.*.
            .....................
            ...III..#####...FF...
            ...III..........FF...
            ...III....&..........
            .....................
            .1.................1.
            ........?............
            .....................
            ..###..!........SS...
            ....#...........SS.o.
            .o..#................
            ...............!...*.
            .*.%%%...............
            ...%%%..........###..
            ................#....
            ..SS....!.......#..o.
            ..SS.................
            .....................
            .2.................2.
            .....................
            ....FF..GGG..####....
            .*..FF..GGG.....#..*.
            .............+.......
            ...o.o.o.o.o...o.o...
            .....................
            """),
        Props = new()
        {
            ['#'] = new(IceWall),
            ['I'] = new(Igloo, IsRound: true),
            ['F'] = new(m => m.Dome(White, 0, (1, 0.5f, 1)).Fir(White), IsRound: true),
            ['S'] = new((m, lot) => Snowman(m, lot.Number == 0 ? Red : Teal), IsRound: true),
            ['G'] = new(Presents),
        },
        Puddle = Color.Hex(0x7DA5E8),
        Sun = Sunlight.Day with { Shade = new Color(0.76f, 0.81f, 0.98f) },
        Fence = LogFence,
        Dress = Dress,
        Advice = "Look both ways for snowballs!",
        Features = plan => [Snowball(plan.Points('1')), Snowball([.. Enumerable.Reverse(plan.Points('2'))])],
    };

    /// <summary>
    /// Uses the first two points of the list, so a lane's symbol must stand in the plan at least
    /// twice. The map reverses the '2' list to swap that lane's ends, so its ball starts from the
    /// opposite side to the one on '1'.
    /// </summary>
    static Node Snowball(List<Vector3> lane) => Obstacles.Roller(ObstacleMeshes.Snowball, lane[0], lane[1], seconds: 4);

    static void Dress(Landscape land)
    {
        var drift = Color.Hex(0xDDEBFD);
        var ground = land.Ground.Land(drift).Fill(Snow).Plaza(Ice.Lighter(0.5f), White);
        // The lane's depth comes from its first mark alone, so both marks of a symbol must share a
        // row for the ice to lie under the ball's path.
        foreach (var lane in "12".Select(symbol => Map.Plan.Points(symbol)[0].Z))
        {
            ground.Rectangle(Ice.Lighter(0.35f), 0, lane, MapPlan.Width, 1.7f, coat: 3);
            // In C# the remainder keeps the sign of x, so the streaks wander to both sides: x = -5
            // gives -0.4 and x = 5 gives 0.4. That stays within the lane, whose half width is
            // 0.85.
            for (int x = -9; x <= 9; x += 2) ground.Rectangle(White, x, lane + x % 3 * 0.2f, 1.1f, 0.09f, coat: 4);
        }

        // Flakes use coat 2, below the lanes' coats 3 and 4. Multiplying the turn by the index
        // keeps neighbours from lying at the same angle.
        void Flake(float x, float z, int i) =>
            ground.Shape(Ice.Lighter(0.45f), x, z, Outlines.Star(6, 0.3f, 0.09f), coat: 2, turn: i * 17);

        land.Speckle(16, (x, z, i) => ground.Patch(drift, x, z, 2.5f + i % 3, 1.4f)).Speckle(45, Flake)
            .SpeckleLand(90, 2, (x, z, i) => ground.Patch(Snow, x, z, 3 + i % 3, 2))
            .Landmark(m => m.House(Red, White, Pine), -6, 20, 4, -10, 1.5f)
            .Landmark(m => m.House(Sun, White, Sky), 5, 21, 4, 12, 1.6f)
            .Verge(0.55f, m => m.Fir(White), m => m.Rocks(White), m => m.Fir(White), Penguin)
            .Scatter(4.6f, m => m.Fir(White), m => m.Fir(White), m => m.Fir(), m => m.Crystals(Ice), Penguin,
                m => m.House(Bark, White, Red));
    }

    static void IceWall(MeshBuilder m, Lot lot)
    {
        // Adding column and row before taking the remainder staggers the two tints like a
        // chequerboard: brick (0, 1) is mixed with Sky and brick (1, 1) is plain Ice.
        lot.Line(m, 1, (column, i) => column.Row(2, (0, 0.55f, 0), (brick, j) =>
            brick.Block(Color.Lerp(Ice, Sky, (i + j) % 2 * 0.35f), 0, (0.99f, 0.55f, 0.98f), 0.07f)));
        m.Block(White, (0, 1.05f, 0), (lot.Length - 0.25f, 0.26f, lot.Width - 0.3f), 0.13f);
    }

    static void LogFence(MeshBuilder m, Lot lot)
    {
        m.Row(2, (0, 0.5f, 0), (log, i) =>
            log.Rod(i == 0 ? Bark : Wood, (-lot.Length / 2, 0.3f, 0), (lot.Length / 2, 0.3f, 0), 0.36f, segments: 7));
        // The bulbs sit 0.62 from the centre of each snow cap, close to half the step of 1.3, so
        // they fall between caps.
        lot.Line(m, 1.3f, (top, i) => top
            .Dome(White, (0, 1.02f, 0), (0.6f, 0.22f, 0.26f), 6).Ball(Bright(i), (0.62f, 1.2f, 0), 0.15f, 5));
    }

    /// <summary>
    /// The four courses cut a quarter ellipse into equal angles. Each begins at the point where the
    /// last one ended, so no gap opens: At(0) is (1.5, 0), At(2) about (1.06, 1.27), and At(4)
    /// closes the top at radius 0.
    /// </summary>
    static void Igloo(MeshBuilder m) => m
        .Row(4, 0, (course, i) =>
        {
            (float, float) At(int row) => (1.5f * MathF.Cos(row * MathF.PI / 8), 1.8f * MathF.Sin(row * MathF.PI / 8));
            course.Lathe(Ice.Lighter(i % 2 == 0 ? 0.35f : 0.7f), 0, [At(i), At(i + 1)], segments: 14);
        })
        .Rod(Ice.Lighter(0.7f), (0, 0.25f, -0.6f), (0, 0.25f, -1.6f), 0.68f).Spot(Sky.Darker(0.5f), (0, 0.25f, -1.61f), 0.48f);

    /// <summary>
    /// The second button is lower and further forward than the first, to follow the belly. A change
    /// to the body's radius of 0.95 would bury the buttons or leave them floating.
    /// </summary>
    static void Snowman(MeshBuilder m, Color wool) => m
        .Ball(White, (0, 0.65f, 0), 0.95f).Torus(wool, (0, 1.5f, 0), 0.48f, 0.16f)
        .Box(wool, (0.35f, 1.3f, -0.68f), (0.26f, 0.6f, 0.1f), turn: (40, 0, 8))
        .Row(2, (0, -0.3f, -0.14f), (button, _) => button.Ball(Ink, (0, 1.15f, -0.8f), 0.08f, 5))
        .Mirrored(arm => arm.Rod(Bark, (0.7f, 1.1f, 0), (1.35f, 1.7f, 0), 0.06f, segments: 4))
        .Group((0, 1.95f, 0), (25, 0, 0), head => head
            .Ball(White, 0, 0.58f).Rod(Orange, (0, 0, -0.5f), (0, -0.1f, -1.05f), 0.12f, 0)
            .Mirrored(eye => eye.Ball(Ink, (0.2f, 0.17f, -0.5f), 0.07f, 5))
            .Cylinder(Ink.Lighter(0.1f), (0, 0.42f, 0), 0.52f, 0.07f).Cylinder(Ink.Lighter(0.1f), (0, 0.42f, 0), 0.34f, 0.55f));

    /// <summary>
    /// Gifts alternate between heights of 1.1 and 1.45. The ribbons are 0.02 taller and 0.04 wider
    /// than the paper, so that they show around it.
    /// </summary>
    static void Presents(MeshBuilder m, Lot lot) => lot.Line(m, 1.5f, (gift, i) =>
    {
        float height = 1.1f + i % 2 * 0.35f;
        var (paper, ribbon) = i % 2 == 0 ? (Red, Sun) : (Violet, White);
        gift.Block(paper, 0, (1.45f, height, 1.9f), 0.06f)
            .Block(ribbon, 0, (0.26f, height + 0.02f, 1.94f)).Block(ribbon, 0, (1.49f, height + 0.02f, 0.26f))
            .Mirrored(bow => bow.Ellipsoid(ribbon, (0.28f, height + 0.18f, 0), (0.3f, 0.16f, 0.2f), (0, 0, 25)));
    });

    static void Penguin(MeshBuilder m) => m
        .Dome(Ink.Lighter(0.15f), 0, (0.6f, 1.5f, 0.55f), 8).Dome(White, (0, 0, -0.2f), (0.44f, 1.1f, 0.42f), 8)
        .Rod(Orange, (0, 1.12f, -0.3f), (0, 1.12f, -0.75f), 0.13f, 0, 5)
        .Mirrored(side => side.Dome(Orange, (0.25f, 0, -0.6f), (0.18f, 0.1f, 0.25f), 5).Ball(White, (0.15f, 1.3f, -0.22f), 0.07f, 4));
}
