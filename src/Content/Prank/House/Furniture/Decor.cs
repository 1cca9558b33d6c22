/*
 * Makes flat or hanging dressing for rooms: pictures, curtains, rugs, clocks, bunting and towels.
 * Things for walls have the wall at z = 0 and come forward along negative z, while rugs and
 * puddles lie just above y = 0. Rug patterns are painted by Easel and shown as textures; the rest
 * is modelled. WallClock joins the still hands of Dial with the moving SecondHand.
 */
using Murvilla.Foundation;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>What dresses walls and floors.</summary>
public static class Decor
{
    /// <summary>
    /// Keeps flat things out of the plane y = 0. Puddle uses half of it, so a rug covers a puddle
    /// where they overlap.
    /// </summary>
    const float RugHeight = 0.012f;

    /// <summary>Hung by its middle; the picture's shape gives the height.</summary>
    public static Piece Framed(Texture picture, float width, Color? frame = null)
    {
        float height = width * picture.Height / picture.Width;
        // The frame's front is at -0.05 and the picture at -0.054, just ahead of it, with 0.065 of
        // frame showing on each side.
        return new Piece("Picture", Model().Box(frame ?? Sun, (0, 0, -0.02f), (width + 0.13f, height + 0.13f, 0.06f), 0.025f))
            .Showing(picture, (0, 0, -0.054f), width, height).Shadowless();
    }

    /// <summary>For the window whose middle it is put under.</summary>
    public static Piece Curtains(Color color, float width, float hem = 0.7f)
    {
        const float pole = 2.52f;
        var model = Model().Stick(Walnut, (-width / 2 - 0.35f, pole, -0.12f), (width / 2 + 0.35f, pole, -0.12f), 0.025f)
            .Mirrored(b => b
                .Knob(Sun, (width / 2 + 0.38f, pole, -0.12f), 0.055f)
                .Row(3, (0.075f, 0, 0), (_, i) =>
                {
                    // Row adds 0.075 a fold to these offsets, so folds lie 0.155 apart at the
                    // pole, 0.075 at the waist and 0.105 at the hem, as cloth does when tied. For
                    // a width of 1.2 the tops are at 0.43, 0.585 and 0.74, and the waists at 0.68,
                    // 0.755 and 0.83.
                    Xyz top = (width / 2 - 0.17f + i * 0.08f, pole, -0.12f), waist = (width / 2 + 0.08f, hem + 0.45f, -0.12f);
                    var fold = i % 2 == 0 ? color : color.Lighter(0.18f);
                    b.Rod(fold, waist, top, 0.045f, 0.095f, 6)
                        .Rod(fold, waist, (width / 2 + 0.04f + i * 0.03f, hem, -0.12f), 0.045f, 0.07f, 6);
                })
                .Box(Sun, (width / 2 + 0.155f, hem + 0.45f, -0.12f), (0.27f, 0.06f, 0.12f), 0.025f));
        return new Piece("Curtains", model).Shadowless();
    }

    public static Piece RoundRug(float radius, Color main, Color border)
    {
        // Later shapes cover earlier ones: the main oval of 87 over the cream one of 91 leaves a
        // cream ring 4 wide.
        var pattern = Easel.Paint(200, 200, border, e => e.At(100, 100, _ => e
            .Oval(Cream, 0, 0, 91).Oval(main, 0, 0, 87).Around(28, _ => e.Oval(Cream, 0, 77, 2.6f)).Ring(border, 0, 0, 66, 3)
            .Around(12, _ => e.Oval(main.Lighter(0.3f), 0, 38, 8, 20)).Oval(border, 0, 0, 13)));
        var disc = new MeshBuilder().Extrude(White, (0, RugHeight, 0), Outlines.Circle(radius, 40), 0, (90, 0, 0)).ToMesh();
        // Lays the square pattern over the disc by position: x = -radius gives 0, the middle 0.5
        // and x = radius 1. The vertices are changed in place, so this must come before the disc
        // is added to a builder.
        foreach (ref var vertex in disc.Vertices.AsSpan())
            vertex.Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / (2 * radius) + new Vector2(0.5f);
        return new Piece("Rug").With(new MeshBuilder().Add(disc), new Material { Texture = pattern });
    }

    public static Piece Rug(float width, float depth, Color main, Color border)
    {
        var (w, d) = (width * 100, depth * 100);
        // Tiles are 40 across, with at least 50 left over for the borders. A width of 2 gives 200,
        // so 3 columns that start at 100 - 60 = 40. A side below 0.9 gets no tiles, only the plain
        // field.
        int columns = (int)(w - 50) / 40, rows = (int)(d - 50) / 40;
        var pattern = Easel.Paint(w, d, border, e => e
            .Rect(Cream, 12, 12, w - 24, d - 24, 4).Rect(main, 17, 17, w - 34, d - 34, 3)
            .At(w / 2 - columns * 20, d / 2 - rows * 20, _ => e.Grid(columns, rows, 40, 40, (x, y) => e
                .Path((x + y) % 2 == 0 ? main.Lighter(0.3f) : border, "M20 4 L36 20 L20 36 L4 20 Z")
                .Oval(Cream, 20, 20, 4))), 1.5f);
        return new Piece("Rug").Showing(pattern, (0, RugHeight, 0), width, depth, (90, 0, 0));
    }

    /// <summary>
    /// Three circles of 1, 0.8 and 0.6 times the radius, each half a radius off the middle, make an
    /// uneven edge. The puddle so reaches 1.5 times the radius from its origin.
    /// </summary>
    public static Piece Puddle(Color color, float radius) => new("Puddle", Model().Around(3, (b, i) =>
        b.Extrude(color, (0, RugHeight / 2, radius / 2), Outlines.Circle(radius * (1 - i * 0.2f)), 0, (90, 0, 0))));

    public static Piece WallClock(Color rim) =>
        new Piece("Clock", Model().Hoop(rim, (0, 0, -0.03f), 0.24f, 0.035f).Dial((0, 0, 0), 0.23f))
            .With(() => SecondHand.Build().At(0, 0, -0.05f)).Shadowless();

    /// <summary>
    /// Drawn for a radius of 1 and scaled by the group. Face, marks and hands lie at -0.12, -0.14
    /// and -0.16, so each shows in front of the last.
    /// </summary>
    public static MeshBuilder Dial(this MeshBuilder b, Xyz at, float radius) => b.Group(at, 0, radius, _ =>
    {
        b.Cylinder(White, 0, 1, 0.12f, turn: (-90, 0, 0), segments: 16);
        foreach (int hour in Enumerable.Range(0, 12))
            b.Group(0, (0, 0, hour * 30), _ => b.Quad(Ink, (0, 0.78f, -0.14f), 0.06f, hour % 3 == 0 ? 0.2f : 0.08f));
        // Counting forward as negative degrees, as SecondHand turns, -60 is ten minutes and 55
        // equals -305, a little past ten: the hands stand at 10:10.
        b.Group(0, (0, 0, 55), _ => b.Quad(Ink, (0, 0.2f, -0.16f), 0.1f, 0.5f))
            .Group(0, (0, 0, -60), _ => b.Quad(Ink, (0, 0.3f, -0.16f), 0.07f, 0.7f));
    });

    /// <summary>A sagging string of pennants along x, about its middle.</summary>
    public static Piece Bunting(float length)
    {
        // A length of 2 gives 6 pennants. Below 0.32 there are none, and the loop that divides by
        // the count doesn't run.
        int count = (int)(length / 0.32f);
        // A parabola that is 0 at both ends and -0.325 in the middle, whatever the length.
        Vector3 On(float share) => new((share - 0.5f) * length, -1.3f * share * (1 - share), -0.03f);
        var model = Model();
        for (int i = 0; i < count; i++)
        {
            model.Rod(Cream, On((float)i / count), On((i + 1f) / count), 0.008f, segments: 3)
                .Extrude(Bright(i), On((i + 0.5f) / count), [(-0.12f, 0), (0.12f, 0), (0, -0.27f)], 0.006f);
        }

        return new Piece("Bunting", model).Shadowless();
    }

    /// <summary>
    /// The white stripe is 0.004 wider and deeper than the towel, so it shows on the surface.
    /// </summary>
    public static Piece TowelRail(int firstColor) => new Piece("Towels", Model()
        .Stick(Steel, (-0.5f, 0, -0.08f), (0.5f, 0, -0.08f), 0.02f)
        .Row(2, (0.44f, 0, 0), (b, i) => b
            .Box(Bright(firstColor + i), (-0.22f, -0.27f, -0.08f), (0.37f, 0.62f, 0.08f), 0.035f)
            .Box(White, (-0.22f, -0.45f, -0.08f), (0.374f, 0.05f, 0.084f)))).Shadowless();

    static readonly MovingPart SecondHand = new(
        "SecondHand", Model().Quad(Red, (0, 0.07f, 0), 0.01f, 0.22f),
        node => node.Add(new Rotate { rotateAngle = new(0, 0, -6) }));
}
