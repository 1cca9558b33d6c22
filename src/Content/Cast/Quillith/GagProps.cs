using Murvilla.Content.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The things that end up on Quillith. Those for her face are measured in head radii.</summary>
public static class GagProps
{
    public static readonly Color Ash = Color.Hex(0x5C566E);

    static readonly Color Water = Color.Hex(0x8FDCFF);
    static readonly Color Frosting = Color.Hex(0xFFF3F6);

    static readonly (float X, float Y)[] IronSole =
        [(0, 0.2f), (0.065f, 0.12f), (0.1f, 0.02f), (0.105f, -0.15f), (-0.105f, -0.15f), (-0.1f, 0.02f), (-0.065f, 0.12f)];

    /// <summary>Stands on its sole, pointing along +z.</summary>
    public static readonly Mesh Iron = new MeshBuilder().Add(PowerUpShapes.Iron().ToMesh(), turn: (0, 90, 0)).ToMesh();

    /// <summary>About its centre, with a chilli on top.</summary>
    public static readonly Mesh Burger = new MeshBuilder().Add(PowerUpShapes.Burger().ToMesh(), (0, -0.11f, 0)).ToMesh();

    /// <summary>A cake seen from under its plate, squashed against whatever is behind it.</summary>
    public static readonly Mesh SquashedCake = new MeshBuilder().Group(0, (-90, 0, 0), m => m
        .Cylinder(Sky.Lighter(0.55f), (0, -0.015f, 0), 0.16f, 0.02f, 0.19f).Torus(Sky, (0, -0.015f, 0), 0.09f, 0.008f)
        .Cylinder(Wood.Darker(0.2f), 0, 0.19f, 0.04f, 0.225f).Cylinder(Pink, (0, 0.04f, 0), 0.24f, 0.07f, 0.28f)
        .Around(9, (rim, i) => rim.Ball(i % 3 == 0 ? Red : Frosting, (0, 0.09f, 0.29f), 0.045f + 0.015f * (i % 3), 8))).ToMesh();

    /// <summary>Cream all round her eyes and mouth, and the cherry on her nose.</summary>
    public static readonly Mesh CreamedFace = new MeshBuilder()
        .Group(0, (90, 0, 0), ring => ring.Around(11, (m, i) =>
            m.Ellipsoid(i % 3 == 0 ? Frosting : Pink, (0, 0.6f, 0.8f), (0.3f, 0.2f, 0.24f + 0.05f * (i % 2)), (35, 0, 0), 8)))
        .Limb(Frosting, (0.3f, -0.8f, 0.62f), (0.3f, -1.25f, 0.66f), 0.09f, 0.12f, 6)
        .Limb(Pink, (-0.45f, -0.7f, 0.62f), (-0.45f, -1.08f, 0.66f), 0.07f, 0.1f, 6)
        .Ellipsoid(Frosting, (0, -0.1f, 1.12f), (0.24f, 0.2f, 0.22f), segments: 8).Ball(Red, (0, 0.02f, 1.36f), 0.14f, 8).ToMesh();

    /// <summary>Turns about z, round her mouth.</summary>
    public static readonly Mesh Tongue = new MeshBuilder()
        .Tube(Coral, [(0, 0, -0.05f), (0, 0.14f, 0.3f), (0, 0.5f, 0.34f)], 0.11f, 0.17f, 8).ToMesh();

    public static readonly Mesh IronMark = FacePaint.Spot(Color.Hex(0xFF7A66), new Vector2(0f, -0.1f), BurnOutline(), 0.01f);

    public static readonly Mesh Smudges = new MeshBuilder()
        .Add(FacePaint.Spot(Ash, new Vector2(0.62f, -0.3f), FacePaint.Oval(0.24f, 0.16f, 0.08f), 0.035f))
        .Add(FacePaint.Spot(Ash, new Vector2(-0.66f, -0.24f), FacePaint.Oval(0.2f, 0.22f, -0.06f), 0.035f))
        .Ball(Ash, (0, -0.13f, 1.17f), 0.14f, 8).ToMesh();

    public static readonly Mesh WetHair = new MeshBuilder()
        .Ellipsoid(Water, (0, 0.12f, 0), (1.16f, 1.1f, 1.14f), (-22, 0, 0), 14, cap: 0.38f)
        .Around(9, (m, i) => m.Limb(Water, (0, 0.62f, 0.92f), (0, i == 0 ? 0.45f : 0.1f - 0.25f * (i % 3), 1.08f), 0.07f, 0.1f, 6))
        .ToMesh();

    public static readonly Mesh Puddle = new MeshBuilder()
        .Around(6, (m, i) => m.Ellipsoid(Water, (0, 0.02f, 0.3f), (0.3f, 0.015f, 0.3f + 0.09f * (i % 3)), segments: 18)).ToMesh();

    public static readonly Mesh Goldfish = new MeshBuilder()
        .Ellipsoid(Orange, 0, (0.13f, 0.08f, 0.05f))
        .Extrude(Orange, (-0.1f, 0, 0), [(0, 0), (-0.13f, 0.09f), (-0.09f, 0), (-0.13f, -0.09f)], 0.016f)
        .Ball(White, (0.07f, 0.025f, 0.032f), 0.03f).Ball(Ink, (0.075f, 0.025f, 0.055f), 0.014f)
        .Ball(Red, (0.13f, -0.01f, 0), 0.022f).ToMesh();

    /// <summary>Three rips in her skirt.</summary>
    public static readonly Mesh ClawMarks = new MeshBuilder()
        .Row(3, (0.075f, 0, 0), (m, i) =>
            m.Ellipsoid(White, (-0.075f, 0, i == 1 ? 0.008f : 0), (0.017f, 0.16f, 0.03f), (-14, 0, 18), 6)).ToMesh();

    public static readonly Mesh SoreToe = new MeshBuilder().Ball(Red, (0, 0, 0.13f), 0.075f).ToMesh();

    /// <summary>The sole's outline, with its edges cut short so that they can bend round her face.</summary>
    static Vector2[] BurnOutline()
    {
        const int Cuts = 5;
        var corners = IronSole.Reverse().Select(point => new Vector2(point.X * 5.6f, point.Y * 4.3f)).ToArray();
        return [.. corners.SelectMany((corner, i) =>
            Enumerable.Range(0, Cuts).Select(cut => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], (float)cut / Cuts)))];
    }
}
