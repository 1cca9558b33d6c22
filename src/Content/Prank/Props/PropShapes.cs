/*
 * Turns a colour into the mesh of a household prop, built out of lathed, extruded and simple
 * solids. PropTemplates calls these methods through its table of kinds, and PropModel centres the
 * result and can shatter it. Lathe profiles are pairs of radius and height, which start low, run
 * outwards and up, and then come in over the top. Painted bands stand slightly proud of the
 * surface they decorate, or they would be lost in it.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>The props, chunky enough to be named from across a room. Each stands on the origin.</summary>
static class PropShapes
{
    public static MeshBuilder Plate(Color rim) => Model()
        .Lathe(White, 0, [(0, 0), (0.1f, 0), (0.17f, 0.04f), (0.165f, 0.05f), (0.1f, 0.022f), (0, 0.022f)], segments: 16)
        .Lathe(rim, 0, [(0.168f, 0.036f), (0.195f, 0.056f), (0.19f, 0.068f), (0.15f, 0.046f)], segments: 16)
        .Group((0, 0.07f, 0), (25, 0, 0), b => b
            .Ellipsoid(Orange, (-0.025f, 0, 0), (0.095f, 0.055f, 0.035f), segments: 10)
            .Extrude(Orange.Darker(0.12f), (0.05f, 0, 0), [(0, 0), (0.075f, 0.055f), (0.06f, 0), (0.075f, -0.035f)], 0.02f)
            .Rod(Ink, (-0.075f, 0.012f, -0.031f), (-0.075f, 0.012f, 0.031f), 0.009f, segments: 6));

    /// <summary>
    /// The inner wall stops at 0.16, and the coffee lies at 0.165 with a slightly larger radius, so
    /// it closes the mug and nothing below it needs modelling. The white band at 0.092 clears the
    /// wall's 0.09.
    /// </summary>
    public static MeshBuilder Mug(Color color) => Model()
        .Lathe(color, 0, [(0, 0), (0.075f, 0), (0.09f, 0.03f), (0.09f, 0.19f), (0.074f, 0.19f), (0.074f, 0.16f)], segments: 12)
        .Lathe(Walnut.Darker(), 0, [(0.075f, 0.165f), (0, 0.165f)], segments: 12)
        .Lathe(White, 0, [(0.092f, 0.08f), (0.092f, 0.12f)], segments: 12)
        .Tube(color, [(0.08f, 0.15f, 0), (0.145f, 0.14f, 0), (0.14f, 0.07f, 0), (0.08f, 0.045f, 0)], 0.016f, segments: 6);

    public static MeshBuilder Glass(Color drink) => Model()
        .Lathe(Water.Lighter(), 0, [(0, 0), (0.07f, 0), (0.014f, 0.025f), (0.012f, 0.11f), (0.03f, 0.125f)], segments: 10)
        .Lathe(drink, 0, [(0.028f, 0.122f), (0.075f, 0.16f), (0.086f, 0.22f), (0, 0.22f)], segments: 10)
        .Lathe(Water.Lighter(0.5f), 0, [(0.086f, 0.22f), (0.082f, 0.28f), (0.074f, 0.28f), (0.078f, 0.22f)], segments: 10)
        .Stick(White, (0, 0.2f, 0), (-0.06f, 0.35f, 0), 0.008f).Disc(Sun, (0.08f, 0.28f, 0.008f), 0.04f, 0.016f);

    public static MeshBuilder Pot(Color petals) => Model()
        .Lathe(Clay, 0, [(0, 0), (0.075f, 0), (0.105f, 0.14f), (0.122f, 0.14f), (0.122f, 0.19f), (0.1f, 0.19f), (0.1f, 0.17f)],
            segments: 12)
        .Lathe(Walnut.Darker(0.4f), 0, [(0.1f, 0.175f), (0, 0.185f)], segments: 12)
        .Group((0, 0.17f, 0), 0, b => b.Bloom(petals, 0.16f, 0.07f)
            .Mirrored(_ => b.Ellipsoid(Leaf, (0.055f, 0.06f, 0), (0.06f, 0.02f, 0.03f), (0, 0, 35), 6)));

    /// <summary>
    /// The profile's last step drops from the lip to the middle at 0.3, closing the mouth with a
    /// shallow funnel.
    /// </summary>
    public static MeshBuilder Vase(Color color) => Model()
        .Lathe(color, 0, [(0, 0), (0.065f, 0), (0.115f, 0.07f), (0.13f, 0.15f), (0.1f, 0.24f), (0.05f, 0.3f), (0.05f, 0.34f),
            (0.085f, 0.39f),
            (0.07f, 0.39f), (0, 0.3f)], segments: 12)
        .Lathe(White, 0, [(0.126f, 0.115f), (0.133f, 0.15f), (0.123f, 0.18f)], segments: 12)
        .Mirrored(b => b.Tube(Sun, [(0.05f, 0.33f, 0), (0.125f, 0.31f, 0), (0.105f, 0.22f, 0)], 0.013f, segments: 4));

    /// <summary>
    /// Around turns the second ribbon by 180 degrees, which would lay it on the first; the extra i
    /// * 90 makes them cross.
    /// </summary>
    public static MeshBuilder Gift(Color paper) => Model()
        .Block(paper, 0, (0.24f, 0.18f, 0.24f), 0.012f).Block(paper.Lighter(0.2f), (0, 0.16f, 0), (0.265f, 0.06f, 0.265f), 0.012f)
        .Around(2, (b, i) => b.Block(Cream, 0, (0.05f, 0.225f, 0.27f), 0, i * 90))
        .Mirrored(b => b.Ellipsoid(Cream, (0.05f, 0.255f, 0), (0.058f, 0.03f, 0.035f), (0, 0, 28), 8));

    /// <summary>
    /// The group is raised by 0.055, half the thickness over both covers, so the book rests on the
    /// floor. Row puts the covers at -0.045 and 0.045.
    /// </summary>
    public static MeshBuilder Book(Color cover) => Model().Group((0, 0.055f, 0), (0, 15, 0), b => b
        .Box(Cream, (0.01f, 0, 0), (0.235f, 0.08f, 0.3f))
        .Row(2, (0, 0.09f, 0), (_, _) => b.Box(cover, (0, -0.045f, 0), (0.27f, 0.02f, 0.33f), 0.01f))
        .Box(cover.Darker(0.15f), (-0.125f, 0, 0), (0.05f, 0.112f, 0.332f), 0.025f)
        .Extrude(Sun, (0.01f, 0.056f, 0.02f), Outlines.Star(5, 0.085f, 0.04f), 0, (90, 0, 0))
        .Quad(Red, (0.05f, -0.01f, -0.153f), 0.035f, 0.07f));

    public static MeshBuilder Ball(Color color)
    {
        // The ball gets three segments to a gore, so that colour borders fall on the edges of
        // triangles.
        const int gores = 6;
        var ball = new MeshBuilder().Ball(White, (0, 0.15f, 0), 0.15f, gores * 3).ToMesh();
        // Gives each triangle its own corners: one shared by two gores would need two colours, and
        // the paint would blend across the seam.
        var painted = ball.Indices.Select(index => ball.Vertices[index]).Chunk(3).SelectMany(corners =>
        {
            // The sum does as well as the mean, since just its direction round the upright axis is
            // used.
            var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position);
            // Atan2 gives -0.5 to 0.5 of a turn, which is shifted to 0 to 1 and cut in six: a
            // heading of 90 degrees gives 0.75 * 6 = 4.5, so gore 4, White. An exact 1 would give
            // 6, which is even and so White, like gore 0 beside it.
            int gore = (int)((MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 0.5f) * gores);
            return corners.Select(corner => corner with { Color = gore % 2 == 0 ? White : gore == 3 ? Sun : color });
        });
        return Model().Add(new Mesh([.. painted], [.. Enumerable.Range(0, ball.IndexCount)]));
    }

    public static MeshBuilder Box(Color label) =>
        Model().Carton(0, (0.32f, 0.25f, 0.26f)).Disc(label, (-0.08f, 0.08f, -0.13f), 0.035f, 0.004f);

    public static MeshBuilder Lamp(Color color) => Model()
        .Lathe(color, 0, [(0, 0), (0.07f, 0), (0.095f, 0.07f), (0.07f, 0.14f), (0.02f, 0.17f), (0.015f, 0.24f)], segments: 10)
        .Cylinder(Sun.Lighter(0.5f), (0, 0.22f, 0), 0.14f, 0.17f, 0.08f, segments: 12)
        .Cylinder(color, (0, 0.215f, 0), 0.145f, 0.02f, segments: 12);

    public static MeshBuilder Hammer(Color grip) => Model()
        .Stick(Oak, (-0.17f, 0.04f, 0), (0.14f, 0.04f, 0), 0.022f).Limb(grip, (-0.17f, 0.04f, 0), (-0.05f, 0.04f, 0), 0.032f)
        .Block(Steel, (0.13f, 0, 0), (0.085f, 0.085f, 0.19f), 0.015f);

    public static MeshBuilder Key(Color tag) => Model()
        .Hoop(Sun, (-0.09f, 0.08f, 0), 0.058f, 0.022f).Stick(Sun, (-0.04f, 0.08f, 0), (0.17f, 0.08f, 0), 0.02f)
        .Row(2, (0.055f, 0, 0), (b, _) => b.Block(Sun, (0.09f, 0.01f, 0), (0.033f, 0.07f, 0.028f), 0))
        .Block(tag, (-0.17f, 0, 0), (0.06f, 0.09f, 0.09f), 0.015f);

    /// <summary>A ball of wool, which no cat needs to be taught to go for.</summary>
    public static MeshBuilder Wool(Color color) => Model().Group((0, 0.14f, 0), 0, b => b
        .Ball(color.Darker(0.15f), 0, 0.122f, 12)
        .Around(2, (_, band) => b.Group(0, (band == 0 ? 20 : 75, 0, 35), _ => b.Row(5, (0, 0.034f, 0), (_, turn) =>
            b.Torus(color.Lighter(0.2f * band), (0, -0.068f, 0), 0.116f + band * 0.008f - (turn - 2) * (turn - 2) * 0.005f,
                0.016f)))));

    /// <summary>
    /// The cap of 0.62 cuts the ellipsoid 111.6 degrees from its top, at height 0.2417 and radius
    /// 0.2045, which is the lathe's last point but one. The last point runs on just inside the skin
    /// to hide the join. Both use 18 segments so that their corners meet.
    /// </summary>
    public static MeshBuilder Balloon(Color color) => Model()
        .Ellipsoid(color, (0, 0.33f, 0), (0.22f, 0.24f, 0.22f), segments: 18, cap: 0.62f)
        .Lathe(color, 0, [(0, 0), (0.035f, 0), (0.018f, 0.035f), (0.085f, 0.075f), (0.155f, 0.15f), (0.2045f, 0.2417f),
            (0.215f, 0.29f)], segments: 18);
}
