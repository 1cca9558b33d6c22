/*
 * Builds the places where the cat can hide, each from an outer piece and a small inner room seen
 * through a hidden camera. Build turns every entry of Places into a node with the piece, a trigger
 * that carries the HidingSpot, an exit, a floating badge and a peephole. The peephole holds both
 * the camera and the room made by Inside.Build, whose front wall is a painting with a see-through
 * slot. In a place's own space the front is towards -Z, while the peephole is turned round, so
 * inside it the front is towards +Z.
 */
using System.Globalization;
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Things to hide in. Each stands about its middle, and wears a badge with two peeping eyes.</summary>
static class HidingPlaces
{
    const float StepOut = 0.45f;

    static readonly Material Badge = new() { Texture = PaintBadge(), Unlit = true, Blend = Blend.Transparent };
    /// <summary>
    /// Turned round so that it faces +Z, as a plain quad faces -Z.
    /// </summary>
    static readonly Mesh BadgeShape = new MeshBuilder().Quad(White, 0, BadgeSize, BadgeSize, (0, 180, 0)).ToMesh();
    static readonly Material Shade = new() { Unlit = true };
    const float BadgeSize = 0.34f;
    const float BadgePulse = 1.15f;

    /// <summary>
    /// The eye heights have to suit the pieces: the cardboard box has its outer slot drawn at 0.55,
    /// the same height as the camera behind it.
    /// </summary>
    static readonly Place[] Places =
    [
        new(new(7.25f, 6.75f, 135), Box(), Front: 0.4f, EyeHeight: 0.55f, BoxInside()),
        new(new(18.9f, 5.55f, 0), Wardrobe(), Front: 0.26f, EyeHeight: 1.05f, WardrobeInside()),
        new(new(11.35f, 5.35f, 40), Hamper(), Front: 0.36f, EyeHeight: 0.7f, HamperInside()),
        new(new(-3.8f, 11.3f, -40), Alley.Dustbin(Steel), Front: 0.36f, EyeHeight: 0.8f, BinInside()),
        new(new(16.3f, 6.65f, 135), Box(), Front: 0.4f, EyeHeight: 0.55f, BoxInside()),
    ];

    public static Node Build()
    {
        var all = new Node("HidingPlaces").With([.. Places.Select(Build)]);
        // The inner "Face" is handed over for culling, not the "Badge" above it, which carries the
        // LookAt.
        return all.With(new FrustumCulling
        {
            objectsToCull = [.. all.Children.Select(place => place["Badge"]["Face"])],
            wallLayer = PrankLayers.House
        });
    }

    static Node Build(Place place)
    {
        // The near plane is tiny because the painted front wall is only 0.2 away. The Held layer
        // is left out, so that the cat's paws are not drawn in this view.
        var camera = new Node("HidingCamera").Hidden().With(
            new Camera { FieldOfView = 65, Order = 5, Near = 0.03f, Layers = LayerMask.AllBut(PrankLayers.Held) });
        // In front of the place and facing away from it. For the box that is 0.4 + 0.45 = 0.85
        // from its middle.
        var exit = new Node("Exit").At(0, 0, -place.Front - StepOut).Turned(180);
        // On the layer that raycasts ignore, so that this wide trigger does not block rays aimed
        // at what is behind it.
        var entrance = new Node("Entrance") { Layer = Layers.IgnoreRaycast }.With(
            new SphereShape { Centre = new(0, 0.5f, -place.Front), Radius = 0.7f, IsTrigger = true },
            new HidingSpot { hidingCamera = camera, spawnPoint = exit });
        var badge = new Node("Badge").At(0, place.EyeHeight + 0.62f, -place.Front - 0.25f)
            .With(new LookAt { Height = BadgeSize * BadgePulse });
        // The pulse scales this inner node, so that it does not interfere with the LookAt on its
        // parent.
        badge.Add(new Node("Face").With(new MeshRenderer { Mesh = BadgeShape, Material = Badge },
            new TweenAnimation(node => node.ScaleTo(BadgePulse, 0.6f).Ease(Ease.InOutSine).Loop(LoopType.PingPong))));
        // Set back from the front by exactly Inside.Ahead, so that the painted wall lands on the
        // front. For the box the camera is at z = -0.2 and the wall at -0.4.
        var peephole = new Node("Peephole").At(0, place.EyeHeight, -place.Front + Inside.Ahead).Turned(180)
            .With(camera, place.Inside.Build(place.EyeHeight));
        return place.Spot.Marker("HidingPlace").With(place.Piece.Build(), entrance, exit, badge, peephole);
    }

    /// <summary>
    /// The ink quad lies 5 mm above the block's top of 0.72, so that it reads as a dark opening
    /// between the flaps without flickering.
    /// </summary>
    static Piece Box() => new Piece("CardboardBox", Model()
        .Block(Card, 0, (0.85f, 0.72f, 0.8f), 0.015f).Quad(Ink, (0, 0.725f, 0), 0.78f, 0.73f, (90, 0, 0))
        .Mirrored(b => b.Box(Card.Lighter(0.2f), (0.3f, 0.82f, 0), (0.34f, 0.02f, 0.78f), 0, (0, 0, -38)))
        .Box(Card.Lighter(0.2f), (0, 0.84f, 0.42f), (0.82f, 0.26f, 0.02f), 0, (12, 0, 0))
        .Extrude(Ink, (0, 0.55f, -0.405f), Slot(0.34f, 0.1f), 0))
        .Showing(Paintings.Sign("FRAGILE", Card, Red), (0, 0.27f, -0.405f), 0.54f, 0.18f, (0, 0, 5))
        .Solid(0, (0.85f, 0.74f, 0.8f));

    /// <summary>
    /// The cabinet is moved by 0.34, half its depth of 0.68, so that it stands about its middle
    /// like the solid box round it.
    /// </summary>
    static Piece Wardrobe() => new Piece("Wardrobe", Model()
        .Add(Cabinets.Fronted(Violet.Lighter(0.2f), Cream, 1.6f, 2.2f, 0.68f, 2).ToMesh(), (0, 0, 0.34f))
        .Quad(Ink, (0, 1.1f, -0.325f), 0.06f, 2)
        .Mirrored(b => b.Row(5, (0, 0.09f, 0), (_, _) => b.Quad(Violet.Darker(0.5f), (0.38f, 1.45f, -0.328f), 0.46f, 0.03f)))
        .Cylinder(Pink, (0.35f, 2.2f, 0), 0.26f, 0.22f).Cylinder(White, (0.35f, 2.4f, 0), 0.28f, 0.06f)
        .Block(Teal, (-0.35f, 2.2f, 0), (0.65f, 0.22f, 0.45f), 0.04f)).Solid(0, (1.6f, 2.2f, 0.68f));

    /// <summary>
    /// The rings are as tall as their spacing, so they stack without gaps to 8 * 0.095 = 0.76. The
    /// ink disc ends at 0.765, just above them, and makes the hamper look dark inside.
    /// </summary>
    static Piece Hamper() => new Piece("Hamper", Model()
        .Row(8, (0, 0.095f, 0), (b, i) => b
            .Lathe(i % 2 == 0 ? Oak : Card.Lighter(), 0, [(0.33f, 0), (0.36f + i * 0.007f, 0.047f), (0.33f, 0.095f)]))
        .Cylinder(Ink, (0, 0.7f, 0), 0.34f, 0.065f).Cylinder(Oak, (0, 0.83f, 0), 0.43f, 0.06f, 0.3f, (10, 0, 0))
        .Garment(1, (0.37f, 0.77f, -0.25f), (0, -55, 0))).SolidRound(0.4f, 0.88f);

    /// <summary>
    /// The grid draws the eye at x = 18 and again 14 further on at 32, evenly about the middle of
    /// 25.
    /// </summary>
    static Texture PaintBadge() => Easel.Paint(50, 50, Color.Clear, e => e
        .Oval(White, 25, 25, 24).Oval(Violet, 25, 25, 21).Path(Ink, "M10 30 V11 L20 18 H30 L40 11 V30 Z").Oval(Ink, 25, 29, 16, 13)
        .Grid(2, 1, 14, 0, (_, _) => e.Oval(Sun, 18, 28, 5, 4.5f).Oval(Ink, 18, 28, 1.4f, 4)));

    // Seen from inside: the faces turn inwards, so that from outside the place's own shell hides them.
    static Inside BoxInside() => new(Card.Darker(0.2f), HalfWidth: 0.39f, Above: 0.15f, Behind: 0.6f, (e, w, h, eye) => e
        .Grid((int)(w / 3), 1, 3, 0, (_, _) => e.Rect(Card.Darker(0.3f), 1.2f, 0, 0.6f, h))
        .Rect(Card.Lighter(0.15f), 0, 4, w, 7).Rect(Card.Lighter(0.15f), w - 14, 0, 7, h)
        .Cut(Inside.Slot(w / 2, eye, 34, 10)));

    // The doors' backs, ajar, with the clothes that hang about the cat.
    static Inside WardrobeInside() => new(Violet.Darker(0.35f), HalfWidth: 0.72f, Above: 0.32f, Behind: 0.45f, (e, w, h, eye) => e
        .Rect(Violet.Darker(0.55f), w / 2 - 34, 12, 26, h - 24, 4).Rect(Violet.Darker(0.55f), w / 2 + 8, 12, 26, h - 24, 4)
        .Rect(Violet.Darker(0.25f), w / 2 - 32, 14, 22, h - 28, 3).Rect(Violet.Darker(0.25f), w / 2 + 10, 14, 22, h - 28, 3)
        .Rect(Violet.Lighter(0.3f), w / 2 - 7.5f, 0, 1.5f, h).Rect(Violet.Lighter(0.3f), w / 2 + 6, 0, 1.5f, h)
        .Oval(Sun, w / 2 - 13, eye + 4, 1.4f).Oval(Sun, w / 2 + 13, eye + 4, 1.4f)
        .Cut(Inside.Slot(w / 2, eye, 12, 150)), Clothes, Below: 0.3f);

    /// <summary>
    /// Measured from the eye, not the floor. The rail at 0.3 fits just under the wardrobe's ceiling
    /// of 0.32 and inside its walls at 0.72, and the garments alternate between two depths so that
    /// neighbours do not coincide.
    /// </summary>
    static void Clothes(MeshBuilder b) => b
        .Stick(Steel, (-0.7f, 0.3f, 0.05f), (0.7f, 0.3f, 0.05f), 0.012f)
        .Mirrored(side => side.Row(5, (0.08f, 0, 0), (row, i) => row
            .Garment(i + 1, (0.2f, 0.29f, 0.03f + i % 2 * 0.04f), (0, 90 + i * 9, 0))));

    /// <summary>
    /// The extra column and row cover the remainder: 64 cm of width holds 21 whole cells of 3 cm,
    /// and the 22nd runs over the edge. The dark band ends 5 cm above the eye, clear of the slot,
    /// which reaches up only 3.5 cm.
    /// </summary>
    static Inside HamperInside() => new(Oak.Darker(0.3f), HalfWidth: 0.32f, Above: 0.12f, Behind: 0.55f, (e, w, h, eye) => e
        .Grid((int)(w / 3) + 1, (int)(h / 1.5f) + 1, 3, 1.5f, (i, j) => e.Rect((i + j) % 2 == 0 ? Oak : Card.Lighter(), 0.2f, 0.2f, 2.6f, 1.1f, 0.55f))
        .Rect(Oak.Darker(0.2f), 0, 0, w, eye - 5)
        .Cut(Inside.Slot(w / 2, eye, w - 4, 7)));

    // The lid's dark underside, raised on the rim's ribs.
    static Inside BinInside() => new(Steel.Darker(0.3f), HalfWidth: 0.3f, Above: 0.03f, Behind: 0.5f, (e, w, h, eye) => e
        .Grid((int)(w / 4), 1, 4, 0, (_, _) => e.Rect(Steel.Darker(0.5f), 1.5f, 0, 1.4f, h).Rect(Steel.Lighter(0.2f), 2.9f, 0, 0.5f, h))
        .Rect(Ink.Lighter(0.15f), 0, 0, w, eye - 4).Rect(Steel, 0, eye - 5.5f, w, 1.5f).Rect(Steel.Lighter(0.3f), 0, eye + 4, w, 1.5f)
        .Cut(Inside.Slot(w / 2, eye, w - 6, 8)), Lid: Ink.Lighter(0.2f));

    /// <summary>
    /// Pulls a circle apart into a slot: points with X of zero or more go right, the others left.
    /// For 0.34 by 0.1, a circle of radius 0.05 is split by 0.12 each way and so reaches 0.17 on
    /// either side.
    /// </summary>
    static (float X, float Y)[] Slot(float width, float height) =>
        [.. Outlines.Circle(height / 2, 16).Select(p => (p.X + (p.X >= 0 ? 1 : -1) * (width - height) / 2, p.Y))];

    /// <param name="Front">From its middle to its front.</param>
    sealed record Place(Spot Spot, Piece Piece, float Front, float EyeHeight, Inside Inside);

    /// <summary>
    /// The snug room round the camera: its walls darken away from the front, where a painted wall has an opening cut in it.
    /// The painting is in centimetres, y down, with the eye's height handed over.
    /// </summary>
    sealed record Inside(Color Wall, float HalfWidth, float Above, float Behind, Action<Easel, float, float, float> Paint,
        Action<MeshBuilder>? Furnish = null, float? Below = null, Color? Lid = null)
    {
        /// <summary>From the camera to the front wall.</summary>
        public const float Ahead = 0.2f;

        /// <summary>
        /// Keeps the inner floor just above the real one, so that the two surfaces do not coincide.
        /// </summary>
        const float FloorGap = 0.03f;

        /// <summary>
        /// The origin is the camera, so the floor lies at -below and the ceiling at Above. The
        /// height passed in must be the one at which the peephole hangs, or the floor ends up at
        /// the wrong level.
        /// </summary>
        public Node Build(float eyeHeight)
        {
            // The wardrobe sets its own Below of 0.3, which raises its floor. The box takes the
            // default, 0.55 - 0.03 = 0.52.
            var below = Below ?? eyeHeight - FloorGap;
            // For the box the depth is 0.2 + 0.6 = 0.8 and the middle is at -0.2, because the
            // camera sits nearer the front than the back.
            var (depth, middle) = (Ahead + Behind, (Ahead - Behind) / 2);
            var (width, height) = (2 * HalfWidth, below + Above);
            // The quads are turned to face inwards. Recolouring comes last so that the furnishings
            // darken too: the blend is 0 at the back wall, which gets the full darkening, and 1 at
            // the front, which keeps its colour.
            var walls = new MeshBuilder()
                .Quad(Wall, (0, (Above - below) / 2, -Behind), width, height, (0, 180, 0))
                .Quad(Wall, (-HalfWidth, (Above - below) / 2, middle), depth, height, (0, -90, 0))
                .Quad(Wall, (HalfWidth, (Above - below) / 2, middle), depth, height, (0, 90, 0))
                .Quad(Wall.Darker(0.2f), (0, -below, middle), width, depth, (90, 0, 0))
                .Quad(Lid ?? Wall.Darker(0.1f), (0, Above, middle), width, depth, (-90, 0, 0))
                .Group(0, 0, shapes => Furnish?.Invoke(shapes))
                .Recolor(v => Color.Lerp(v.Color.Darker(0.55f), v.Color, (v.Position.Z + Behind) / depth));
            // One unit is a centimetre. The box's painting is 78 by 67 with the eye 15 from the
            // top, so its slot, 10 high, spans y from 10 to 20.
            var picture = Easel.Paint(width * 100, height * 100, Wall.Lighter(0.1f),
                e => Paint(e, width * 100, height * 100, Above * 100), sharpness: 10);
            var front = new MeshBuilder().Quad(White, (0, (Above - below) / 2, Ahead), width, height);
            return new Node("Inside").With(
                new MeshRenderer { Mesh = walls.ToMesh(), Material = Shade, CastsShadows = false },
                new Node("Front").With(new MeshRenderer
                {
                    Mesh = front.ToMesh(),
                    Material = new Material { Texture = picture, Unlit = true, Blend = Blend.Transparent },
                    CastsShadows = false,
                }));
        }

        /// <summary>A slot with round ends, about a centre.</summary>
        public static string Slot(float x, float y, float width, float height)
        {
            // Half the shorter side is the radius, so the slot may lie or stand. With 34 by 10 the
            // straight part reaches 12 to each side of the centre and dy is 0. With 12 by 150, dx
            // is 0 and dy is 69.
            var r = Math.Min(width, height) / 2;
            var (dx, dy) = (width / 2 - r, height / 2 - r);
            // The invariant culture keeps a point in the decimals, since a comma would break the
            // path.
            return string.Create(CultureInfo.InvariantCulture,
                $"M{x - dx} {y - height / 2} H{x + dx} A{r} {r} 0 0 1 {x + width / 2} {y - dy} V{y + dy} "
                + $"A{r} {r} 0 0 1 {x + dx} {y + height / 2} H{x - dx} A{r} {r} 0 0 1 {x - width / 2} {y + dy} V{y - dy} "
                + $"A{r} {r} 0 0 1 {x - dx} {y - height / 2} Z");
        }
    }
}
