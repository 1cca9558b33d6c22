/*
 * Builds the garden scene out of meshes that are made once, when the class is first used, and
 * shared by all their copies. Build places the pieces, bakes the light for those that stand still,
 * and only then adds the smoke and clouds, which move. The house fronts face negative z, towards
 * the wall near the origin and the viewer in the lane. Positions are written by hand, so pieces
 * that belong together have to be moved together.
 */
using Murvilla.Foundation;
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>Quillith's house from the lane, seen over her garden wall.</summary>
static class Garden
{
    /// <summary>
    /// Height of the wall's upper face. The cap stones are 0.13 high and centred 0.065 below it, so
    /// their tops lie exactly here.
    /// </summary>
    public const float WallTop = 0.8f;

    /// <summary>
    /// The colours have to stay above the meshes, whose initialisers read them: static fields are
    /// set in textual order.
    /// </summary>
    static readonly Color Grass = Color.Hex(0x8BD85F);
    static readonly Color Brick = Color.Hex(0xEE8B6A);
    static readonly Color Glass = Color.Hex(0xA9E2FF);

    /// <summary>
    /// The sine moves each stepping stone sideways by up to 0.2, so the path towards the cottage
    /// isn't ruler-straight.
    /// </summary>
    static readonly Mesh Land = new MeshBuilder()
        .Quad(Grass, (0, 0, 30), 160, 80, (90, 0, 0))
        .Ellipsoid(Color.Hex(0x6CCB8B), (-26, -1, 52), (26, 7, 10), cap: 0.5f)
        .Ellipsoid(Color.Hex(0x93DBB0), (6, -1, 64), (34, 9, 10), cap: 0.5f)
        .Ellipsoid(Color.Hex(0x6CCB8B), (38, -1, 50), (24, 9, 10), cap: 0.5f)
        .Row(9, (0.52f, 0, 1.05f), (m, i) => m.Cylinder(Cream, (-0.9f + 0.2f * MathF.Sin(i), 0, 2.2f), 0.46f, 0.03f))
        .ToMesh();

    /// <summary>
    /// The roof slabs step down 0.525 for every 0.8 outwards, the same slope as the gable's 2.3
    /// over 3.5, about 33 degrees. Each slab is tilted by only 29, so the rows overlap like
    /// shingles. Mirrored adds the other half of the roof and the second window.
    /// </summary>
    static readonly Mesh Cottage = new MeshBuilder()
        .Box(Color.Hex(0xFFE7B8), (0, 1.6f, 0), (7, 3.2f, 5))
        .Box(Steel, (0, 0.2f, 0), (7.15f, 0.4f, 5.15f), 0.05f)
        .Extrude(Color.Hex(0xFFE7B8), (0, 3.2f, 0), [(-3.5f, 0), (3.5f, 0), (0, 2.3f)], 5)
        .Mirrored(m => m
            .Row(5, (0.8f, -0.525f, 0), (roof, i) => roof.Box(Violet.Lighter(i % 2 * 0.14f), (0.42f, 5.42f, 0), (1.1f, 0.26f, 5.8f), 0.1f, (0, 0, -29)))
            .Group((2.2f, 1.85f, -2.5f), 0, Window))
        .Box(Brick, (2, 5.2f, 0), (0.8f, 1.7f, 0.8f), 0.05f).Box(Cream, (2, 6.1f, 0), (1, 0.22f, 1), 0.05f)
        .Group((0, 4.05f, -2.52f), (90, 0, 0), m => m.Cylinder(Glass, 0, 0.46f, 0.02f).Torus(White, 0, 0.48f, 0.08f))
        .Box(White, (0, 1.25f, -2.5f), (1.5f, 2.5f, 0.2f), 0.08f).Box(Coral, (0, 1.2f, -2.58f), (1.16f, 2.25f, 0.14f), 0.06f)
        .Box(Glass, (0, 1.8f, -2.64f), (0.6f, 0.5f, 0.06f), 0.03f).Ball(Sun, (0.38f, 1.15f, -2.7f), 0.08f)
        .Box(Cream, (0, 0.1f, -3), (2, 0.2f, 0.9f), 0.06f)
        .ToMesh();

    /// <summary>
    /// The fruit cycles through three heights, and the higher it hangs the closer it is to the
    /// trunk, 1.62, 1.42, then 1.22, to follow the rounded crown.
    /// </summary>
    static readonly Mesh Tree = new MeshBuilder { Detail = 0.55f }
        .Rod(Wood, 0, (0, 2, 0), 0.26f, 0.16f)
        .Ball(Leaf, (0, 3.1f, 0), 1.25f).Around(4, (m, i) => m.Ball(Leaf.Lighter(0.08f * i), (0, 2.3f, 0.9f), 0.9f))
        .Around(7, (m, i) => m.Ball(Coral, (0, 2.3f + i % 3 * 0.5f, 1.62f - i % 3 * 0.2f), 0.13f))
        .ToMesh();

    static readonly Mesh Bush = new MeshBuilder { Detail = 0.7f }
        .Ball(Color.Hex(0x3FB56B), (0, 0.35f, 0), 0.6f).Mirrored(m => m.Ball(Leaf, (0.55f, 0.22f, -0.1f), 0.42f))
        .Around(6, (m, i) => m.Ball(i % 2 == 0 ? Pink : Cream, (0, 0.55f + i % 2 * 0.2f, 0.55f - i % 2 * 0.1f), 0.08f))
        .ToMesh();

    static readonly Mesh Tulips = new MeshBuilder()
        .Row(3, (0.22f, 0, 0.08f), (m, i) => m.Group(0, (0, 0, 10 - 10 * i), 1 + i % 2 * 0.25f, tulip => tulip
            .Rod(Leaf.Darker(0.1f), 0, (0, 0.4f, 0), 0.014f, segments: 4)
            .Ellipsoid(Leaf, (0.05f, 0.14f, 0), (0.035f, 0.14f, 0.015f), (0, 0, -20), 6)
            .Ellipsoid(i == 0 ? Coral : i == 1 ? Sun : Violet, (0, 0.45f, 0), (0.065f, 0.085f, 0.065f))))
        .ToMesh();

    /// <summary>
    /// The fence starts at its own origin and runs to x = 14: the last of the 34 pickets stands at
    /// 33 x 0.42 = 13.86.
    /// </summary>
    static readonly Mesh Fence = new MeshBuilder()
        .Row(34, (0.42f, 0, 0), (m, _) => m.Extrude(White, 0, [(-0.12f, 0), (0.12f, 0), (0.12f, 0.9f), (0, 1.08f), (-0.12f, 0.9f)], 0.05f))
        .Row(2, (0, 0.4f, 0), (m, _) => m.Box(Cream, (7, 0.3f, 0.05f), (14, 0.1f, 0.04f)))
        .ToMesh();

    /// <summary>
    /// The plain box is 0.08 thinner than the bricks and shows between them as mortar. The middle
    /// course is shifted by 0.1, and the remainder by 4 gives a fixed, uneven mix of four brick
    /// shades.
    /// </summary>
    static readonly Mesh Wall = new MeshBuilder()
        .Box(Cream.Darker(0.12f), (2, 0.33f, 0), (3.9f, 0.66f, 0.5f))
        .Row(3, (0, 0.22f, 0), (course, y) => course.Row(8, (0.5f, 0, 0), (m, x) =>
            m.Box(Brick.Lighter((x * 7 + y * 3) % 4 * 0.07f), (0.22f + y % 2 * 0.1f, 0.115f, 0), (0.47f, 0.195f, 0.58f), 0.03f)))
        .Row(4, (1.02f, 0, 0), (m, _) => m.Box(Cream, (0.42f, WallTop - 0.065f, 0), (1, 0.13f, 0.8f), 0.04f))
        .ToMesh();

    static readonly Mesh Cloud = new MeshBuilder { Detail = 0.4f }
        .Ball(White, (0, 0.6f, 0), 2.2f).Ellipsoid(White, (-2.6f, 0, 0), (2.2f, 1.4f, 1.5f)).Ellipsoid(White, (2.7f, -0.1f, 0), (2.4f, 1.3f, 1.5f))
        .ToMesh();

    static readonly Material CloudMaterial = new() { Wash = White.WithAlpha(0.6f) };

    public static Node Build()
    {
        var scenery = new Node("Garden").With(
            Piece(Land),
            Piece(Cottage).At(6.6f, 0, 14).Turned(22),
            Piece(Wall).At(0.1f, 0, 0),
            Piece(Fence).At(-14, 0, 10.5f));
        // The cast gives the list a type, which foreach needs. Turning by x * 40 shows each tree
        // from another side, so the shared mesh is less obvious.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-10, 15, 1.1f), (-5, 24, 0.9f), (-0.5f, 20, 1), (13, 12, 1.3f), (-15, 24, 1)])
            scenery.Add(Piece(Tree).At(x, 0, z).Turned(x * 40).Scaled(size));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-7.5f, 9), (-3.4f, 9.4f), (0.9f, 10), (4.6f, 3), (8, 9), (-4.2f, 1.6f)])
            scenery.Add(Piece(Bush).At(x, 0, z));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.9f, 0.4f), (-2.2f, 1), (-5.4f, 6), (-3.2f, 5), (-1.6f, 7.5f), (2.9f, -0.6f)])
            scenery.Add(Piece(Tulips).At(x, 0, z));

        // The order matters from here on: everything that stands still has to be in place before
        // it is marked static and baked.
        scenery.MarkStatic();
        LightMapBaker.Light(scenery, "Garden", ceiling: 7);
        scenery.Add(new StaticBatchingOnEnable());
        // Sits on the chimney, which is at (2, 0) in the cottage's own x and z. Turned by 22
        // degrees and moved, that is 6.6 + 2 cos 22 = 8.45 and 14 - 2 sin 22 = 13.25. Moving the
        // cottage means working this out again.
        scenery.Add(Effects.Smoke(White).At(8.45f, 6.2f, 13.25f).Scaled(2));
        // The height doubles as the period of the drift, 16 to 27 seconds, so the clouds never
        // move in step.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-30, 19), (-9, 23), (6, 16), (27, 22)])
            scenery.Add(Piece(Cloud, CloudMaterial).At(x, y, 70).Bobs(5, 0, seconds: y));
        return scenery;
    }

    /// <summary>
    /// The ground is the one mesh that casts no shadow. Without a material the piece gets the plain
    /// one.
    /// </summary>
    static Node Piece(Mesh mesh, Material? material = null) =>
        new Node("Scenery").With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain, CastsShadows = mesh != Land });

    /// <summary>
    /// Modelled around the origin for the cottage to place on its front wall. Glass, then bars,
    /// reach further towards negative z than the frame, so no faces coincide and flicker.
    /// </summary>
    static void Window(MeshBuilder m) => m
        .Box(White, 0, (1.35f, 1.35f, 0.16f), 0.05f).Box(Glass, (0, 0, -0.07f), (1.1f, 1.1f, 0.06f))
        .Box(White, (0, 0, -0.1f), (0.07f, 1.1f, 0.05f)).Box(White, (0, 0, -0.1f), (1.1f, 0.07f, 0.05f))
        .Mirrored(side => side.Box(Teal, (0.9f, 0, -0.03f), (0.4f, 1.35f, 0.1f), 0.04f))
        .Box(Wood, (0, -0.8f, -0.18f), (1.5f, 0.28f, 0.36f), 0.04f)
        .Row(5, (0.28f, 0, 0), (box, i) => box.Ball(i % 2 == 0 ? Coral : Sun, (-0.56f, -0.6f, -0.22f), 0.14f, 8));
}
