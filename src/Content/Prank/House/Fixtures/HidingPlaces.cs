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
    static readonly Mesh BadgeShape = new MeshBuilder().Quad(White, 0, 0.34f, 0.34f, (0, 180, 0)).ToMesh();
    static readonly Material Gloom = new() { Unlit = true, DoubleSided = true, Blend = Blend.Transparent };

    /// <summary>The dark above and below a slit, all round the camera.</summary>
    static readonly Mesh Slit = new MeshBuilder()
        .Lathe(Ink, 0, [(0, -0.3f), (0.25f, -0.105f), (0.25f, -0.085f)], segments: 24)
        .Lathe(Ink, 0, [(0.25f, 0.085f), (0.25f, 0.105f), (0, 0.3f)], segments: 24)
        .Recolor(vertex => Ink.WithAlpha(Math.Abs(vertex.Position.Y) < 0.09f ? 0 : 0.96f)).ToMesh();

    static readonly Place[] Places =
    [
        new(new(7.25f, 6.75f, 135), Box(), Front: 0.45f, EyeHeight: 0.6f),
        new(new(18.9f, 5.55f, 0), Wardrobe(), Front: 0.37f, EyeHeight: 1.05f),
        new(new(11.35f, 5.35f, 40), Hamper(), Front: 0.44f, EyeHeight: 0.65f),
        new(new(-3.8f, 11.3f, -40), Alley.Dustbin(Steel), Front: 0.43f, EyeHeight: 0.8f),
        new(new(16.3f, 6.65f, 135), Box(), Front: 0.45f, EyeHeight: 0.6f),
    ];

    public static Node Build()
    {
        var all = new Node("HidingPlaces").With([.. Places.Select(Build)]);
        return all.With(new FrustumCulling
        {
            objectsToCull = [.. all.Children.Select(place => place["Badge"])],
            wallLayer = PrankLayers.House
        });
    }

    static Node Build(Place place)
    {
        var camera = new Node("HidingCamera").Hidden().With(
            new Camera { FieldOfView = 65, Order = 5, Layers = LayerMask.AllBut(PrankLayers.Held) },
            new MeshRenderer { Mesh = Slit, Material = Gloom });
        var exit = new Node("Exit").At(0, 0, -place.Front - StepOut).Turned(180);
        var entrance = new Node("Entrance") { Layer = Layers.IgnoreRaycast }.With(
            new SphereShape { Centre = new(0, 0.5f, -place.Front), Radius = 0.7f, IsTrigger = true },
            new HidingSpot { hidingCamera = camera, spawnPoint = exit });
        var badge = new Node("Badge").At(0, place.EyeHeight + 0.62f, -place.Front - 0.2f).With(
            new MeshRenderer { Mesh = BadgeShape, Material = Badge }, new LookAt(),
            new TweenAnimation(node => node.ScaleTo(1.15f, 0.6f).Ease(Ease.InOutSine).Loop(LoopType.PingPong)));
        var peephole = new Node("Peephole").At(0, place.EyeHeight, -place.Front).Turned(180).With(camera);
        return place.Spot.Marker("HidingPlace").With(place.Piece.Build(), entrance, exit, badge, peephole);
    }

    static Piece Box() => new Piece("CardboardBox", Model()
        .Block(Card, 0, (0.85f, 0.72f, 0.8f), 0.015f).Quad(Ink, (0, 0.725f, 0), 0.78f, 0.73f, (90, 0, 0))
        .Mirrored(b => b.Box(Card.Lighter(0.2f), (0.3f, 0.82f, 0), (0.34f, 0.02f, 0.78f), 0, (0, 0, -38)))
        .Box(Card.Lighter(0.2f), (0, 0.84f, 0.42f), (0.82f, 0.26f, 0.02f), 0, (12, 0, 0))
        .Ellipsoid(Ink, (0, 0.55f, -0.4f), (0.17f, 0.05f, 0.006f)))
        .Showing(Paintings.Sign("FRAGILE", Card, Red), (0, 0.27f, -0.405f), 0.54f, 0.18f, (0, 0, 5))
        .Solid(0, (0.85f, 0.74f, 0.8f));

    static Piece Wardrobe() => new Piece("Wardrobe", Model()
        .Add(Cabinets.Fronted(Violet.Lighter(0.2f), Cream, 1.6f, 2.2f, 0.68f, 2).ToMesh(), (0, 0, 0.34f))
        .Quad(Ink, (0, 1.1f, -0.325f), 0.06f, 2)
        .Mirrored(b => b.Row(5, (0, 0.09f, 0), (_, _) => b.Quad(Violet.Darker(0.5f), (0.38f, 1.45f, -0.328f), 0.46f, 0.03f)))
        .Cylinder(Pink, (0.35f, 2.2f, 0), 0.26f, 0.22f).Cylinder(White, (0.35f, 2.4f, 0), 0.28f, 0.06f)
        .Block(Teal, (-0.35f, 2.2f, 0), (0.65f, 0.22f, 0.45f), 0.04f)).Solid(0, (1.6f, 2.2f, 0.68f));

    static Piece Hamper() => new Piece("Hamper", Model()
        .Row(8, (0, 0.095f, 0), (b, i) => b
            .Lathe(i % 2 == 0 ? Oak : Card.Lighter(), 0, [(0.33f, 0), (0.36f + i * 0.007f, 0.047f), (0.33f, 0.095f)]))
        .Cylinder(Ink, (0, 0.7f, 0), 0.34f, 0.065f).Cylinder(Oak, (0, 0.83f, 0), 0.43f, 0.06f, 0.3f, (10, 0, 0))
        .Garment(1, (0.12f, 0.77f, -0.41f), (0, -15, 0))).SolidRound(0.4f, 0.88f);

    static Texture PaintBadge() => Easel.Paint(50, 50, Color.Clear, e => e
        .Oval(White, 25, 25, 24).Oval(Violet, 25, 25, 21).Path(Ink, "M10 30 V11 L20 18 H30 L40 11 V30 Z").Oval(Ink, 25, 29, 16, 13)
        .Grid(2, 1, 14, 0, (_, _) => e.Oval(Sun, 18, 28, 5, 4.5f).Oval(Ink, 18, 28, 1.4f, 4)));

    /// <param name="Front">From its middle to its front.</param>
    sealed record Place(Spot Spot, Piece Piece, float Front, float EyeHeight);
}
