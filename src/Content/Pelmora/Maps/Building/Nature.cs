/*
 * Builds shared scenery through extension methods that add shapes to a MeshBuilder and return it,
 * so that calls chain. Small helpers such as Block, Dome and Decal wrap the builder's primitives,
 * and the plants, rocks and buildings are put together from both with repeaters such as Around,
 * Row and Mirrored. Nothing is kept between calls, so a model follows from its arguments and the
 * builder it is added to.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Models that several maps share. Each stands on the origin with its front to the south.</summary>
static class Nature
{
    public static readonly Color Pine = Color.Hex(0x2FA873);
    public static readonly Color Glass = Color.Hex(0xA9E2FF);
    public static readonly Color Bark = Color.Hex(0xA86B45);

    /// <summary>
    /// Bright wraps its number round these seven, so 8 gives Sun. The number must not be negative,
    /// because the remainder would be too.
    /// </summary>
    static readonly Color[] ToyColors = [Coral, Sun, Sky, Leaf, Violet, Orange, Teal];

    /// <summary>One of the palette's bright colours, by any number.</summary>
    public static Color Bright(int number) => ToyColors[number % ToyColors.Length];

    extension(MeshBuilder m)
    {
        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(Color color, Xyz foot, Xyz size, float round = 0, float turn = 0) =>
            m.Box(color, foot.Vector + Vector3.Up * size.Vector.Y / 2, size, round, (0, turn, 0), steps: 1);

        /// <summary>The upper half of an ellipsoid.</summary>
        public MeshBuilder Dome(Color color, Xyz foot, Xyz radii, int? segments = null) =>
            m.Ellipsoid(color, foot, radii, segments: segments, cap: 0.5f);

        /// <summary>A flat shape that faces the sky.</summary>
        public MeshBuilder Decal(Color color, Xyz at, (float X, float Y)[] outline) => m.Extrude(color, at, outline, 0, (90, 0, 0));

        /// <summary>A flat round shape that faces south.</summary>
        public MeshBuilder Spot(Color color, Xyz at, float radius) => m.Extrude(color, at, Outlines.Circle(radius, 10), 0);

        /// <summary>A cone or a drum in upright stripes of two colours.</summary>
        public MeshBuilder Striped(Color one, Color other, Xyz foot, float radius, float height, float topRadius, int stripes = 10) =>
            m.Group(foot, 0, drum => drum.Around(stripes, (stripe, i) =>
            {
                // Each stripe is a flat panel. Half its width is the radius times the tangent of
                // half its angle, so that neighbours meet at the edges, and its length is measured
                // along the slope. A tower's roof, 0.82 in radius and 1.1 high, needs panels 1.37
                // long.
                float half = MathF.Tan(MathF.PI / stripes), slant = float.Hypot(height, radius - topRadius);
                // Tips the panel inwards just enough for its top to end at topRadius: about 37
                // degrees for that roof, and 0 for a straight drum.
                float lean = MathF.Atan2(radius - topRadius, height) * Maths.RadiansToDegrees;
                (float, float)[] outline =
                    [(-radius * half, 0), (radius * half, 0), (topRadius * half + 0.001f, slant), (-topRadius * half, slant)];
                // An even number of stripes keeps the colours alternating all the way round; with
                // an odd one the first and last would match. The extra 0.001 in the outline keeps
                // the two top corners apart when topRadius is 0.
                stripe.Extrude(i % 2 == 0 ? one : other, (0, 0, -radius), outline, 0, (lean, 0, 0));
            }));

        public MeshBuilder Tree(Color leaves, Color? fruit = null)
        {
            // The three lower balls reach down to 1.17, below the trunk's top at 1.6, so no gap
            // opens between them.
            m.Cylinder(Bark, 0, 0.3f, 1.6f, 0.2f, segments: 6)
                .Ball(leaves.Lighter(0.12f), (0, 2.55f, 0), 1, 10)
                .Around(3, (crown, _) => crown.Ball(leaves, (0, 1.95f, 0.62f), 0.78f, 8));
            // Fruits alternate between a low, wide place and a high, narrow one. Both lie about
            // 0.97 from the middle of the top ball, whose radius is 1, so each fruit is half sunk
            // in the leaves.
            if (fruit is { } color) m.Around(5, (crown, i) =>
                crown.Ball(color, (0, 2.75f + i % 2 * 0.45f, 0.95f - i % 2 * 0.22f), 0.15f, 5));
            return m;
        }

        public MeshBuilder Fir(Color? snow = null) => m.Cylinder(Bark, 0, 0.22f, 0.6f, segments: 5).Row(3, (0, 0.8f, 0), (tier, i) =>
        {
            // The tiers shrink from 1.15 to 0.88 and 0.61. They rise by 0.8 but are 1.4 high, so
            // each hides the tip of the one below.
            float radius = 1.15f - 0.27f * i;
            tier.Lathe(Pine.Lighter(0.07f * i), (0, 0.5f, 0), [(radius, 0), (0, 1.4f)], segments: 9);
            // Snow starts 0.42 above the tier's base, where the green cone has narrowed to 0.7 of
            // its radius. At 0.76 the snow lies just outside it, and its tip ends 0.06 higher.
            if (snow is { } color) tier.Lathe(color, (0, 0.92f, 0), [(radius * 0.76f, 0), (0, 1.04f)], segments: 9);
        });

        // Each trunk piece is 0.6 high but only 0.55 above the last, so they overlap as the trunk
        // leans along x. The fifth ends at 2.8, just under the crown, which must move with it if
        // the steps change.
        public MeshBuilder Palm() => m
            .Row(5, (0.07f, 0.55f, 0), (trunk, i) =>
                trunk.Lathe(Wood.Darker(i % 2 * 0.12f), 0, [(0.17f, 0), (0.27f, 0.6f), (0, 0.6f)], segments: 6))
            .Group((0.3f, 2.85f, 0), 0, crown => crown
                .Around(7, (leaf, i) => leaf.Ellipsoid(i % 2 == 0 ? Leaf : Pine, (0, -0.05f, 0.8f), (0.36f, 0.16f, 0.95f),
                    (18, 0, 0), 6, cap: 0.5f))
                .Around(3, (nut, _) => nut.Ball(Bark.Darker(), (0, 0.12f, 0.18f), 0.17f, 5)));

        public MeshBuilder Bush(Color leaves, Color blossom) => m
            .Dome(leaves, 0, (0.8f, 0.95f, 0.8f), 8)
            .Mirrored(side => side.Dome(leaves.Lighter(0.12f), (0.7f, 0, -0.2f), 0.55f, 7))
            .Around(4, (flower, i) => flower.Dome(blossom, (0.1f, 0.72f, 0.3f + i % 2 * 0.14f), 0.15f, 5));

        // The head is tipped 20 degrees from the sky towards the south, the front of these models.
        // The heart lies 0.02 above the petals to stay visible, and turns orange on Sun petals,
        // where it would otherwise vanish.
        public MeshBuilder Flower(Color petals, Xyz at, float radius = 0.24f) => m.Group(at, (-20, 0, 0), head => head
            .Decal(petals, 0, Outlines.Star(5, radius, radius * 0.62f))
            .Decal(petals == Sun ? Orange : Sun, (0, 0.02f, 0), Outlines.Circle(radius * 0.36f, 6)));

        // The boxes are placed by their middles and reach below the ground, the largest to about
        // -0.35, so that tilting them leaves no gap underneath.
        public MeshBuilder Rocks(Color stone) => m
            .Box(stone, (0, 0.4f, 0.1f), (1.4f, 1.5f, 1.3f), 0.42f, (10, 25, 8), steps: 1)
            .Box(stone.Lighter(0.2f), (0.6f, 0.15f, -0.5f), 0.8f, 0.26f, (0, 50, 14), steps: 1)
            .Box(stone.Darker(0.1f), (-0.6f, 0.1f, -0.45f), 0.65f, 0.2f, (15, 10, 0), steps: 1);

        // Shard 0 stands upright in the middle and is the largest, at 1.45. The other four lean
        // outwards round it, in sizes 0.95 and 0.7 by turns.
        public MeshBuilder Crystals(Color color) => m.Around(5, (shard, i) => shard.Lathe(
            color.Lighter(0.1f * i), (0, 0, i == 0 ? 0 : 0.35f), [(0.22f, 0), (0.36f, 1), (0, 1.45f)],
            (i == 0 ? 0 : 24, 0, 0), i == 0 ? 1.45f : 0.7f + i % 2 * 0.25f, segments: 5));

        /// <summary>A house 3 m square with its gable to the south.</summary>
        public MeshBuilder House(Color walls, Color roof, Color door) => m
            .Extrude(walls, 0, [(-1.4f, 0), (1.4f, 0), (1.4f, 1.6f), (0, 2.6f), (-1.4f, 1.6f)], 2.8f)
            .Mirrored(side => side
                .Row(3, (0.52f, -0.37f, 0), (tiles, i) =>
                    tiles.Box(roof.Lighter(i % 2 * 0.16f), (0.26f, 2.52f, 0), (0.74f, 0.16f, 3.1f), turn: (0, 0, -30)))
                .Quad(White, (0.9f, 1, -1.41f), 0.62f, 0.62f)
                .Quad(Glass, (0.9f, 1, -1.43f), 0.46f, 0.46f))
            .Block(Cream, (0, 2.62f, 0), (0.24f, 0.18f, 3.16f))
            .Block(Coral.Darker(0.1f), (0.75f, 2, 0.6f), (0.42f, 0.95f, 0.42f))
            .Quad(White, (0, 0.65f, -1.41f), 0.92f, 1.3f)
            .Quad(door, (0, 0.6f, -1.43f), 0.74f, 1.2f)
            .Spot(White, (0, 1.85f, -1.41f), 0.24f);

        // The staves have no lid of their own, so the decal closes the top. The hoops, at 0.24 and
        // 0.84, have a radius of 0.47 where the staves are narrower, so they stand out.
        public MeshBuilder Barrel(Color staves, Color hoops) => m
            .Lathe(staves, 0, [(0.38f, 0), (0.48f, 0.6f), (0.4f, 1.2f)], segments: 10)
            .Decal(staves.Lighter(0.25f), (0, 1.2f, 0), Outlines.Circle(0.4f, 10))
            .Row(2, (0, 0.6f, 0), (hoop, _) =>
                hoop.Lathe(hoops, (0, 0.24f, 0), [(0.47f, 0), (0.47f, 0.12f), (0.4f, 0.13f)], segments: 10));

        /// <summary>A wall with battlements along a lot.</summary>
        public MeshBuilder Battlements(Lot lot, Color stone, float height)
        {
            // Line fits a whole number of merlons to the lot, at least one: a length of 3.4 gets
            // three, 1.13 apart.
            lot.Line(m, 1, (merlon, _) => merlon.Block(stone.Lighter(0.3f), (0, height, 0), (0.56f, 0.3f, lot.Width * 0.8f)));
            // The wall takes 0.94 of the lot's width and the darker footing all of it, so the
            // footing's sides show instead of coinciding with the wall's.
            return m.Block(stone, 0, (lot.Length, height, lot.Width * 0.94f), 0.08f)
                .Block(stone.Darker(0.12f), 0, (lot.Length + 0.04f, 0.25f, lot.Width));
        }

        /// <summary>A round tower 2 m across, with a pointed roof and a pennant.</summary>
        public MeshBuilder Tower(Color stone, Color roof, float height = 1.7f) => m
            .Lathe(stone, 0, [(1, 0), (0.82f, height), (1, height + 0.1f), (1, height + 0.3f), (0, height + 0.3f)], segments: 12)
            .Striped(roof, roof.Lighter(0.3f), (0, height + 0.3f, 0), 0.82f, 1.1f, 0, 12)
            .Block(Ink.Lighter(0.15f), (0, 0, -0.87f), (0.5f, 0.95f, 0.26f), 0.12f)
            .Rod(Cream, (0, height + 1.3f, 0), (0, height + 2, 0), 0.04f, segments: 4)
            .Extrude(Sun, (0, height + 1.6f, 0), [(0, 0), (0.7f, 0.2f), (0, 0.42f)], 0.04f, (25, 0, 0));
    }
}
