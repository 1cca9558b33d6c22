/*
 * Builds the six power-up meshes by chaining primitives, with the base on the origin. PropModel
 * centres them afterwards, so the heights here matter relative to one another. Parts are sunk a
 * little into their neighbours or stand slightly proud of them, which hides open ends and keeps
 * surfaces from sharing a plane.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class PowerUpShapes
{
    /// <summary>
    /// Recolor touches what has been built so far, so it must come before the knot and the
    /// highlight. It blends from Sky at the bottom to full Water near y 0.286, where 3.5 * y
    /// reaches 1.
    /// </summary>
    public static MeshBuilder WaterBalloon() => new MeshBuilder()
        .Lathe(Sky, 0, [(0, 0), (0.09f, 0.015f), (0.14f, 0.07f), (0.145f, 0.13f), (0.1f, 0.21f), (0.02f, 0.27f), (0.045f, 0.32f),
            (0, 0.31f)])
        .Recolor(vertex => Color.Lerp(Sky, Water, vertex.Position.Y * 3.5f)).Torus(Coral, (0, 0.272f, 0), 0.022f, 0.012f)
        .Ellipsoid(White, (-0.065f, 0.175f, -0.095f), (0.018f, 0.032f, 0.012f), (25, 30, -25));

    public static MeshBuilder Cake() => Model()
        .Cylinder(Steel.Lighter(0.5f), 0, 0.17f, 0.015f, 0.185f).Cylinder(Walnut, (0, 0.015f, 0), 0.145f, 0.12f)
        .Cylinder(Cream, (0, 0.055f, 0), 0.149f, 0.022f)
        .Lathe(Pink, (0, 0.11f, 0), [(0.14f, 0), (0.157f, 0.01f), (0.155f, 0.04f), (0.13f, 0.058f), (0, 0.062f)])
        .Around(8, (b, _) => b.Lathe(White, (0, 0.165f, 0.112f), [(0.025f, 0), (0.034f, 0.018f), (0.018f, 0.038f), (0, 0.06f)],
            segments: 6))
        .Ball(Red, (0, 0.205f, 0), 0.04f).Stick(Leaf, (0, 0.23f, 0), (0.02f, 0.285f, 0), 0.006f);

    /// <summary>
    /// The seeds follow the curve of the bun: even ones sit at radius 0.075 and height 0.232, odd
    /// ones at 0.115 and 0.206. The cheese, turned by 45 degrees, pokes its corners out to 0.166,
    /// past the patty's 0.15.
    /// </summary>
    public static MeshBuilder Burger() => Model()
        .Lathe(Oak, 0, [(0, 0), (0.11f, 0), (0.14f, 0.025f), (0.135f, 0.05f), (0, 0.05f)])
        .Ellipsoid(Walnut.Darker(), (0, 0.075f, 0), (0.15f, 0.04f, 0.15f))
        .Box(Sun, (0, 0.105f, 0), (0.235f, 0.012f, 0.235f), 0, (0, 45, 0)).Cylinder(Red, (0, 0.11f, 0), 0.13f, 0.022f)
        .Extrude(Leaf, (0, 0.14f, 0), Outlines.Star(10, 0.165f, 0.135f), 0.016f, (90, 0, 0))
        .Ellipsoid(Orange.Lighter(0.15f), (0, 0.146f, 0), (0.145f, 0.1f, 0.145f), cap: 0.5f)
        .Around(7, (b, i) => b.Ellipsoid(Cream, (0, 0.232f - i % 2 * 0.026f, 0.075f + i % 2 * 0.04f), (0.008f, 0.006f, 0.014f),
            segments: 4))
        .Tube(Red, [(-0.06f, 0.26f, 0), (0.01f, 0.265f, 0), (0.08f, 0.32f, 0)], 0.028f, 0.006f, 6)
        .Knob(Leaf, (-0.09f, 0.265f, 0), 0.02f);

    public static MeshBuilder Iron()
    {
        (float, float)[] sole = [(0.16f, -0.09f), (0.16f, 0.09f), (0, 0.09f), (-0.1f, 0.06f), (-0.19f, 0), (-0.1f, -0.06f),
            (0, -0.09f)];
        return Model()
            .Extrude(Steel.Lighter(), (0, 0.012f, 0), sole, 0.024f, (90, 0, 0))
            .Group((0.005f, 0.055f, 0), 0, 0.93f, b => b.Extrude(Teal, 0, sole, 0.07f, (90, 0, 0)))
            .Ellipsoid(Teal, (0, 0.085f, 0), (0.14f, 0.045f, 0.07f)).Knob(Red, (0, 0.13f, 0))
            .Tube(Cream, [(-0.09f, 0.1f, 0), (-0.05f, 0.2f, 0), (0.1f, 0.21f, 0), (0.13f, 0.09f, 0)], 0.024f, segments: 8);
    }

    /// <summary>
    /// The wood starts at 0.16, inside the grip that ends at 0.18, so its open end is hidden.
    /// </summary>
    public static MeshBuilder Bat() => Model()
        .Lathe(Oak, 0, [(0.018f, 0.16f), (0.024f, 0.25f), (0.046f, 0.42f), (0.05f, 0.56f), (0.035f, 0.595f), (0, 0.605f)],
            segments: 12)
        .Lathe(Red, 0, [(0, 0), (0.034f, 0.005f), (0.034f, 0.022f), (0.02f, 0.03f), (0.022f, 0.18f), (0, 0.18f)], segments: 12)
        .Lathe(Sky, 0, [(0.048f, 0.43f), (0.0505f, 0.48f)], segments: 12);

    /// <summary>
    /// One red star, 0.284 deep, runs right through the 0.28 ball and so shows on front and back.
    /// </summary>
    public static MeshBuilder Bomb() => new MeshBuilder()
        .Ball(Charcoal, (0, 0.14f, 0), 0.14f).Cylinder(Steel, (0, 0.265f, 0), 0.045f, 0.045f)
        .Tube(Card, [(0, 0.3f, 0), (0.015f, 0.35f, 0), (0.065f, 0.365f, 0)], 0.011f, segments: 6)
        .Extrude(Sun, (0.085f, 0.37f, 0), Outlines.Star(6, 0.045f, 0.02f), 0.016f)
        .Extrude(Red, (0, 0.14f, 0), Outlines.Star(5, 0.05f, 0.024f), 0.284f);
}
