/*
 * Generates the scenery round the house from a few loops and a seed. Design measures the whole
 * floor plan and yields one piece for each side, with the spot that turns it outwards. Stretch
 * lays the lawn and fence, then steps along the side, adding a tree, a house and a cloud at each
 * plot through Tree and Neighbour. In a stretch, x runs along the wall and z leads away from the
 * house.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>What the windows and the alley look out on. Nobody can get there, so none of it is solid.</summary>
static class Garden
{
    /// <summary>
    /// How far the lawn reaches from the house, and also how far off the clouds hang.
    /// </summary>
    const float Depth = 30f;

    /// <summary>One stretch for each side of the house, so that only those ahead are drawn.</summary>
    public static IEnumerable<(Piece Piece, Spot Spot)> Design()
    {
        var (min, max, middle) = (FloorPlan.Whole.Min, FloorPlan.Whole.Max, FloorPlan.Whole.Center);
        yield return (Stretch(max.X - min.X, 1), new(middle.X, max.Z, 0));
        yield return (Stretch(max.Z - min.Z, 2), new(max.X, middle.Z, 90));
        yield return (Stretch(max.X - min.X, 3), new(middle.X, min.Z, 180));
        yield return (Stretch(max.Z - min.Z, 4), new(min.X, middle.Z, 270));
    }

    static Piece Stretch(float length, int seed)
    {
        // A fixed seed gives the same garden on each run. The draws are taken in order, so an
        // extra one changes all that follow.
        var random = new Random(seed);
        // The lawn runs past only one end of the wall, by Depth. With each stretch turned a
        // quarter further, each fills one corner and the four close the ring without overlapping.
        // It lies 0.02 below floor level.
        var model = Model().Quad(Plants.Green(2), (Depth / 2, -0.02f, Depth / 2), length + Depth, Depth, (90, 0, 0));
        var clouds = Model();
        // The fence stands 4 out and runs 4 past both ends, so it meets its neighbours at the
        // corners.
        for (float x = -length / 2 - 4; x < length / 2 + 4; x += 0.4f)
            model.Extrude(White, (x, 0, 4), [(-0.13f, 0), (0.13f, 0), (0.13f, 1.3f), (0, 1.48f), (-0.13f, 1.3f)], 0);
        model.Quad(Cream, (0, 1, 4.02f), length + 8, 0.12f);

        int plot = seed;
        for (float x = -length / 2 - 6; x < length / 2 + 9; x += 6.5f, plot++)
        {
            // The lambdas capture this copy, because plot changes with each turn of the loop.
            int number = plot;
            // Houses spread by 1.25 and clouds by 1.9 times x, so that the farther rows cover a
            // wider view.
            model.Group((x, 0, 5.5f + random.NextSingle() * 2), 0, 0.8f + random.NextSingle() * 0.35f, b => Tree(b, number))
                .Group((x * 1.25f + 3, 0, 15), 0, b => Neighbour(b, Bright(number).Lighter(0.5f), Bright(number + 4)));
            // Each puff is 0.01 nearer than the last, which keeps the overlapping discs from
            // flickering.
            clouds.Group((x * 1.9f, 11 + random.NextSingle() * 8, Depth), 0, b => b.Row(3, (2.1f, 0, -0.01f), (_, i) =>
                b.Extrude(White, (0, i % 2 * 0.6f, 0), Outlines.Circle(1.4f + i % 2 * 0.7f, 14), 0)));
        }

        return new Piece("Garden", model).Glowing(clouds).Shadowless();
    }

    static void Tree(MeshBuilder b, int number) => b
        .Cylinder(Walnut, 0, 0.25f, 2.4f, 0.15f, segments: 6).Ball(Plants.Green(number), (0, 3.5f, 0), 1.35f, 10)
        .Mirrored(_ => b.Ball(Plants.Green(number + 1), (0.95f, 2.7f, -0.2f), 0.9f, 8));

    /// <summary>
    /// The front wall is at z -2, so the frames at -2.02 and the panes at -2.05 lie in front of it
    /// in that order.
    /// </summary>
    static void Neighbour(MeshBuilder b, Color walls, Color roof) => b
        .Block(walls, 0, (5.5f, 4.6f, 4), 0).Extrude(roof, (0, 4.6f, 0), [(-3.3f, 0), (3.3f, 0), (0, 2.4f)], 4.6f)
        .Block(Clay, (1.6f, 5, 0), (0.6f, 2, 0.6f), 0)
        .Row(3, (1.7f, 0, 0), (_, _) => b.Quad(White, (-1.7f, 3.2f, -2.02f), 1.1f, 1.3f)
            .Quad(Sky, (-1.7f, 3.2f, -2.05f), 0.85f, 1.05f));
}
