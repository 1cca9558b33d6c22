/*
 * Supplies the shared colours and the small shapes from which furniture is put together. Model
 * starts a builder, the extension methods add parts to it and return it for chaining, and the
 * caller wraps the result in a Piece. The front is towards negative z, so labels, panels and knobs
 * are set at lower z than what they sit on.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The parts that most furniture is made of.</summary>
public static class Joinery
{
    public static readonly Color Oak = Color.Hex(0xE2A869);
    public static readonly Color Walnut = Color.Hex(0x9A5C43);
    public static readonly Color Clay = Color.Hex(0xE07B4F);
    public static readonly Color Charcoal = Color.Hex(0x4B4565);
    public static readonly Color Water = Color.Hex(0x9ADCF5);
    public static readonly Color Card = Color.Hex(0xDDAA6E);

    /// <summary>
    /// Bright wraps round, so 8 gives Coral again, but a negative index can throw. Books draws from
    /// 0 to 7 to match this length, and a new order would recolour whatever is picked by number.
    /// </summary>
    static readonly Color[] Brights = [Coral, Sky, Sun, Teal, Violet, Orange, Leaf, Pink];

    /// <summary>A builder for scenery, which gets by with fewer segments than a character.</summary>
    public static MeshBuilder Model() => new() { Detail = 0.8f };

    /// <summary>One of the cheerful colours, for things that come in numbers.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    /// <summary>
    /// Callbacks here often ignore the builder they are handed and use b, which relies on Group,
    /// Row and Mirrored placing what is added to that same builder.
    /// </summary>
    extension(MeshBuilder b)
    {
        /// <summary>A box with soft edges that stands on a point.</summary>
        public MeshBuilder Block(Color color, Xyz foot, Xyz size, float round = 0.025f, float yaw = 0) =>
            b.Box(color, foot.Vector + Vector3.Up * size.Vector.Y / 2, size, round, (0, yaw, 0));

        /// <summary>A flat round thing that faces the front, with its back on a point.</summary>
        public MeshBuilder Disc(Color color, Xyz at, float radius, float thickness = 0.02f) =>
            b.Cylinder(color, at, radius, thickness, turn: (-90, 0, 0));

        /// <summary>A ring that faces the front.</summary>
        public MeshBuilder Hoop(Color color, Xyz at, float radius, float thickness) =>
            b.Torus(color, at, radius, thickness, (90, 0, 0));

        public MeshBuilder Knob(Color color, Xyz at, float radius = 0.028f) => b.Ball(color, at, radius, 6);

        public MeshBuilder Stick(Color color, Xyz from, Xyz to, float radius = 0.015f) =>
            b.Rod(color, from, to, radius, segments: 6);

        // Width and depth are measured between the middles of the legs, not their outsides: a
        // width of 0.36 puts them at x = -0.18 and 0.18. They taper to 0.65 of the radius at the
        // floor.
        public MeshBuilder Legs(Color color, float width, float depth, float height, float z = 0, float radius = 0.04f) => b
            .Mirrored(_ =>
                b.Row(2, (0, 0, depth), (_, _) => b
                    .Cylinder(color, (width / 2, 0, z - depth / 2), radius * 0.65f, height, radius, segments: 6)));

        /// <summary>Doors or drawers with knobs, covering a rectangle whose lower edge has its middle on a point.</summary>
        public MeshBuilder Fronts(Color color, Xyz foot, float width, float height, int columns, int rows = 1)
        {
            // Both counts divide, so they must be at least 1.
            var size = new Vector2(width / columns, height / rows);
            // The middle of the lower left cell. With a width of 1.2, a height of 0.7 and 3
            // columns, it is 0.4 to the left and 0.35 up.
            var first = foot.Vector + new Vector3((size.X - width) / 2, size.Y / 2, 0);
            // A cell 0.4 wide is a door when higher than 0.28, and a drawer otherwise.
            bool areDoors = size.Y > size.X * 0.7f;
            // The 0.045 taken off each panel leaves gaps between neighbours. Door knobs sit right
            // in even columns and left in odd ones, so pairs open from the middle; a drawer's knob
            // is central. Cells must be wider than 0.15, or the lighter panel has no width left.
            return b.Group(first, 0, _ => b.Row(rows, (0, size.Y, 0), (_, _) => b.Row(columns, (size.X, 0, 0), (_, column) => b
                .Box(color, 0, (size.X - 0.045f, size.Y - 0.045f, 0.04f))
                .Quad(color.Lighter(0.16f), (0, 0, -0.023f), size.X - 0.15f, size.Y - (areDoors ? 0.15f : 0.1f))
                .Knob(Sun, (areDoors ? (size.X / 2 - 0.08f) * (column % 2 == 0 ? 1 : -1) : 0, 0, -0.04f)))));
        }

        /// <summary>A row of books, spines to the front, from a point to the right.</summary>
        public MeshBuilder Books(Xyz left, float width, int seed)
        {
            var random = new Random(seed);
            // Stops when 0.1 or less is left. The thickest book is just under 0.105, so the last
            // may pass the width by less than 0.005, and a width of 0.1 or less gets no books.
            for (float x = 0, thick; x < width - 0.1f; x += thick + 0.004f)
            {
                // Thickness, height and colour are drawn in this order for each book. Another
                // draw, or another order, would change the books that a given seed gives.
                thick = 0.055f + random.NextSingle() * 0.05f;
                float height = 0.22f + random.NextSingle() * 0.11f;
                var (color, middle) = (Bright(random.Next(8)), left.Vector + new Vector3(x + thick / 2, height / 2, 0));
                // The label is 0.003 ahead of the spine, whose face is at -0.1.
                b.Box(color, middle, (thick, height, 0.2f))
                    .Quad(color.Lighter(0.7f), middle + new Vector3(0, height / 4, -0.103f), thick * 0.7f, 0.03f);
            }

            return b;
        }

        // The height leaves out the lid, which adds 0.035.
        public MeshBuilder Jar(Color color, Xyz foot, float radius = 0.07f, float height = 0.18f) => b
            .Cylinder(color, foot, radius, height, segments: 8)
            .Cylinder(Cream, foot.Vector + Vector3.Up * height, radius * 0.8f, 0.035f, segments: 8);

        // The outline is in shares of the height and scaled by it. The cap runs from 0.86 to 1, so
        // the height includes it.
        public MeshBuilder Bottle(Color color, Xyz foot, float height = 0.26f) => b
            .Lathe(color, foot, [(0.22f, 0), (0.24f, 0.55f), (0.09f, 0.75f), (0.09f, 0.86f)], scale: height, segments: 8)
            .Cylinder(White, foot.Vector + Vector3.Up * height * 0.86f, height * 0.12f, height * 0.14f, segments: 6);

        /// <summary>A stack of folded cloth.</summary>
        public MeshBuilder Folded(Xyz foot, int count, int firstColor = 0) => b
            .Group(foot, 0, _ => b.Row(count, (0, 0.075f, 0), (_, i) =>
                b.Block(Bright(firstColor + i).Lighter(0.2f), 0, (0.34f, 0.075f, 0.26f), 0.035f, i % 2 * 9 - 4)));

        // The tape stands 0.004 proud of the top, front and back, and the label sits just ahead of
        // the front face, so neither is lost in the card.
        public MeshBuilder Carton(Xyz foot, Xyz size, float yaw = 0) => b.Group(foot, (0, yaw, 0), _ => b
            .Block(Card, 0, size, 0.015f)
            .Box(Card.Lighter(0.45f), (0, size.Vector.Y * 0.85f, 0),
                (0.08f, size.Vector.Y * 0.3f + 0.008f, size.Vector.Z + 0.008f))
            .Quad(White, size.Vector * new Vector3(0.22f, 0.3f, -0.51f), size.Vector.X * 0.3f, size.Vector.Y * 0.2f));

        // The spout ends 0.18 in front of the foot and 0.19 above it, so a basin has to reach
        // under that point.
        public MeshBuilder Tap(Xyz foot) => b.Group(foot, 0, _ => b
            .Tube(Steel, [0, (0, 0.2f, 0), (0, 0.27f, -0.09f), (0, 0.19f, -0.18f)], 0.022f, segments: 6)
            .Knob(Red, (-0.11f, 0.04f, 0), 0.04f).Knob(Sky, (0.11f, 0.04f, 0), 0.04f));
    }
}
