/*
 * Grows potted plants, a flower trough and ivy out of simple shapes. Variety comes from remainders
 * of the index rather than from chance, except in Ivy, which draws from a seed. Palm, Topiary and
 * Cactus stand in a Planter at the origin, while FlowerBed and Ivy have the wall at z = 0. Green
 * and Bloom can serve other models too.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

public static class Plants
{
    public static Piece Palm(Color pot) => new Piece("Palm", Model()
        .Planter(pot, 0.26f, 0.42f)
        .Around(9, (b, i) => b.Group((0, 0.36f, 0), (5 + i % 3 * 10, 0, 0), _ =>
        {
            // Three tiers by i % 3: lengths 0.95, 0.68 and 0.41 lean by 5, 15 and 25 degrees.
            // Green repeats after three as well, so each tier has its own shade.
            float length = 0.95f - i % 3 * 0.27f;
            b.Rod(Leaf.Darker(), 0, (0, length, 0), 0.014f, segments: 4)
                .Ellipsoid(Green(i), (0, length + 0.12f, 0.1f), (0.14f, 0.26f, 0.025f), (35, 0, 0), 8);
        }))).SolidRound(0.27f, 1.1f);

    /// <summary>
    /// The oranges sit 0.35 from the middle of a ball of 0.36, so about half of each shows.
    /// </summary>
    public static Piece Topiary(Color pot) => new Piece("Topiary", Model()
        .Planter(pot, 0.24f, 0.4f).Stick(Walnut, (0, 0.3f, 0), (0, 1, 0), 0.03f).Ball(Leaf, (0, 1.2f, 0), 0.36f)
        .Around(7, (b, i) => b.Group((0, 1.2f, 0), (i % 3 * 32 - 40, 0, 0), _ => b.Knob(Orange, (0, 0, 0.35f), 0.055f))))
        .SolidRound(0.26f, 1.5f);

    public static Piece Cactus() => new("Cactus", Model()
        .Planter(Clay, 0.09f, 0.13f).Limb(Green(1), (0, 0.12f, 0), (0, 0.3f, 0), 0.055f)
        .Tube(Green(1), [(0, 0.19f, 0), (0.09f, 0.2f, 0), (0.1f, 0.28f, 0)], 0.028f, segments: 6).Knob(Coral, (0, 0.36f, 0)));

    /// <summary>A trough of flowers against a wall.</summary>
    public static Piece FlowerBed(float width)
    {
        // A width of 1.5 gives 7 flowers, and one below 0.19 gives none.
        int count = (int)(width / 0.19f);
        // Even flowers are 0.42 high near the wall and odd ones 0.28 high in front, so the tall
        // don't hide the short. Doubling the index uses only every second bright: Coral, Sun,
        // Violet and Leaf.
        var model = Model().Block(Cream, (0, 0, -0.25f), (width, 0.38f, 0.5f))
            .Block(Walnut.Darker(), (0, 0.3f, -0.25f), (width - 0.1f, 0.09f, 0.4f), 0)
            .Row(count, (0.19f, 0, 0), (b, i) => b
                .Group((0.13f - width / 2, 0.38f, -0.16f - i % 2 * 0.18f), (-8, 0, i % 3 * 7 - 7), _ => b
                    .Ball(Green(i), 0, 0.13f, 6).Bloom(Bright(i * 2), 0.42f - i % 2 * 0.14f)));
        return new Piece("FlowerBed", model).Solid(width, 0.4f, 0.5f);
    }

    /// <summary>Leaves that trail down a wall from a point.</summary>
    public static Piece Ivy(int seed)
    {
        var (random, model) = (new Random(seed), Model());
        for (int i = 0; i < 46; i++)
        {
            // The product of two draws is more often small than large, so leaves crowd at the top
            // and thin out below.
            float drop = random.NextSingle() * random.NextSingle();
            // The spread narrows as the leaf drops: at 0.5 it is 0.425 to either side and 0.7
            // down. The step in z gives each leaf its own plane, so overlapping leaves don't
            // flicker.
            Xyz at = ((random.NextSingle() - 0.5f) * 1.7f * (1 - drop), -drop * 1.4f, -0.09f - i * 0.001f);
            model.Extrude(Green(i), at, [(0, 0.08f), (0.1f, 0.1f), (0.12f, 0), (0, -0.14f), (-0.12f, 0), (-0.1f, 0.1f)], 0,
                (0, 0, random.Next(-40, 40)));
        }

        return new Piece("Ivy", model).Shadowless();
    }

    /// <summary>
    /// A remainder other than 0 or 1, a negative one included, takes the last shade.
    /// </summary>
    public static Color Green(int index) => (index % 3) switch { 0 => Leaf, 1 => Color.Hex(0x3DAF6B), _ => Color.Hex(0x86D95F) };

    /// <summary>A daisy on a stalk from the origin, looking to the front.</summary>
    public static MeshBuilder Bloom(this MeshBuilder b, Color petals, float height, float radius = 0.085f) => b
        .Rod(Leaf.Darker(0.15f), 0, (0, height, 0), radius / 9, segments: 4)
        .Group((0, height, 0), (35, 0, 0), _ => b
            .Extrude(petals, 0, Outlines.Star(7, radius, radius * 0.68f), radius / 5)
            .Knob(petals == Sun ? Walnut : Sun, 0, radius * 0.4f));

    /// <summary>
    /// The radius is that of the rim, which overlaps the body by 0.02 of the height. The soil lies
    /// on top at the full height, so stems should start below that to look planted.
    /// </summary>
    static MeshBuilder Planter(this MeshBuilder b, Color color, float radius, float height) => b
        .Cylinder(color, 0, radius * 0.7f, height * 0.8f, radius * 0.92f)
        .Cylinder(color.Lighter(0.18f), (0, height * 0.78f, 0), radius, height * 0.22f)
        .Cylinder(Walnut.Darker(0.4f), (0, height, 0), radius * 0.82f, 0.004f);
}
