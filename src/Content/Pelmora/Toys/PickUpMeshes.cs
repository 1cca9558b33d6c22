/*
 * Builds the models of the things on the ground once, as static meshes, so that copies of a
 * pick-up share their geometry. PickUps shows Coin and Ticket directly and asks Of for the model
 * of a power-up. Sheet, GhostFace and Skate are parts that the larger models reuse. Static fields
 * are filled from top to bottom, so a colour or part has to stand above the meshes that use it.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What lies about to be picked up, each around its middle and facing -z, towards the camera.</summary>
static class PickUpMeshes
{
    static readonly Color Gold = Color.Hex(0xFFB21E);
    static readonly Color Brick = Color.Hex(0xEE8B6A);

    /// <summary>
    /// The profile is turned by 90 degrees about x, which stands the disc on its edge. The star is
    /// 0.18 deep and the disc 0.14, so it shows on both faces as the coin spins.
    /// </summary>
    public static readonly Mesh Coin = new MeshBuilder()
        .Lathe(Gold, 0, [(0, -0.07f), (0.38f, -0.07f), (0.43f, 0), (0.38f, 0.07f), (0, 0.07f)], (90, 0, 0), segments: 12)
        .Extrude(Color.Hex(0xFFF07A), 0, Outlines.Star(5, 0.29f, 0.14f), 0.18f)
        .ToMesh();

    /// <summary>
    /// The points at x = -0.54 and 0.54 cut the notches into the ends. The cream marks are 0.16
    /// deep against the ticket's 0.12, or they would be buried in it.
    /// </summary>
    public static readonly Mesh Ticket = new MeshBuilder()
        .Extrude(Coral, 0,
            [(-0.7f, -0.42f), (0.7f, -0.42f), (0.7f, -0.16f), (0.54f, 0), (0.7f, 0.16f), (0.7f, 0.42f),
                (-0.7f, 0.42f), (-0.7f, 0.16f), (-0.54f, 0), (-0.7f, -0.16f)], 0.12f)
        .Extrude(Cream, 0, [(-0.04f, -0.2f), (0.3f, 0), (-0.04f, 0.2f)], 0.16f)
        .Row(3, (0, 0.26f, 0), (m, _) => m.Box(Cream, (-0.33f, -0.26f, 0), (0.06f, 0.14f, 0.16f)))
        .ToMesh();

    /// <summary>Around a foot, with its toe to +z.</summary>
    public static readonly Mesh Skate = new MeshBuilder { Detail = 0.7f }
        .Ellipsoid(Red, (0, 0.04f, 0.05f), (0.11f, 0.085f, 0.18f), segments: 8)
        .Cylinder(Red, (0, 0.04f, -0.02f), 0.1f, 0.14f, segments: 8)
        .Cylinder(Cream, (0, 0.17f, -0.02f), 0.115f, 0.04f, segments: 8).Box(Cream, (0, -0.015f, 0.05f), (0.19f, 0.04f, 0.34f))
        .Row(2, (0, 0, 0.22f),
            (axle, _) => axle.Mirrored(m => m.Rod(Sun, (0.07f, -0.03f, -0.06f), (0.15f, -0.03f, -0.06f), 0.065f, segments: 8)))
        .ToMesh();

    /// <summary>A sheet with a wavy hem, 1 high and standing on the origin.</summary>
    public static readonly Mesh Sheet = new MeshBuilder()
        .Lathe(White, 0, [(0.42f, 0.1f), (0.35f, 0.4f), (0.34f, 0.68f), (0.28f, 0.87f), (0.15f, 0.97f), (0, 1)], segments: 12)
        .Around(8, (m, _) => m.Ellipsoid(White, (0, 0.1f, 0.3f), (0.135f, 0.13f, 0.13f), (180, 0, 0), 6, cap: 0.6f))
        .ToMesh();

    /// <summary>For the sheet, looking along +z.</summary>
    public static readonly Mesh GhostFace = new MeshBuilder()
        .Mirrored(m => m.Ellipsoid(Ink, (0.12f, 0.76f, 0.3f), (0.055f, 0.085f, 0.035f), (-20, 20, 0), 6))
        .Ellipsoid(Ink, (0, 0.58f, 0.34f), (0.06f, 0.07f, 0.03f), segments: 6)
        .ToMesh();

    /// <summary>
    /// Only one eye is written out, and Mirrored supplies the other. The pupils sit at negative z
    /// because that side faces the camera, while the side arms run back to +z.
    /// </summary>
    static readonly Mesh Goggles = new MeshBuilder { Detail = 0.8f }
        .Mirrored(m => m
            .Torus(Sky, (0.38f, 0, 0), 0.33f, 0.09f, (90, 0, 0), segments: 12)
            .Ellipsoid(White, (0.38f, 0, 0), (0.3f, 0.3f, 0.1f), segments: 10)
            .Torus(Teal, (0.38f, 0, -0.08f), 0.17f, 0.04f, (90, 0, 0), segments: 10).Ball(Ink, (0.38f, 0, -0.07f), 0.08f, 6)
            .Rod(Sky, (0.72f, 0.05f, 0), (0.66f, 0.05f, 0.55f), 0.05f))
        .ToMesh();

    /// <summary>
    /// Sheet and face look along +z, hence the half turn. Scaled by 1.45 and lowered by 0.7, the
    /// sheet spans -0.7 to 0.75, which puts its middle near the origin.
    /// </summary>
    static readonly Mesh Ghost = new MeshBuilder()
        .Group((0, -0.7f, 0), (0, 180, 0), 1.45f, m => m.Add(Sheet).Add(GhostFace)
            .Mirrored(side => side.Limb(White, (0.3f, 0.45f, 0.05f), (0.5f, 0.58f, 0.1f), 0.09f, 0.06f, 6)))
        .ToMesh();

    static readonly Mesh BigSkate = new MeshBuilder().Add(Skate, (-0.15f, -0.2f, 0), (-12, 105, 0), 3.6f).ToMesh();

    /// <summary>
    /// Courses alternate between three bricks, at x = -0.45, 0 and 0.45, and two, at -0.225 and
    /// 0.225, so the joints are staggered. The larger ink arrow lies behind the violet one and
    /// shows as its border.
    /// </summary>
    static readonly Mesh PiercedWall = new MeshBuilder()
        .Box(Cream, (0, 0, 0.03f), (1.26f, 1.2f, 0.24f))
        .Row(4, (0, 0.32f, 0), (course, y) => course.Row(3 - y % 2, (0.45f, 0, 0), (m, x) =>
            m.Box(Brick.Darker((x + y) % 2 * 0.12f), (-0.45f + y % 2 * 0.225f, -0.48f, 0), (0.41f, 0.27f, 0.32f))))
        .Extrude(Ink, (0, 0, -0.18f), Arrow(0.07f), 0.04f).Extrude(Violet.Lighter(0.45f), (0, 0, -0.23f), Arrow(0), 0.06f)
        .ToMesh();

    /// <summary>
    /// PassingWall has no arm of its own: it takes the default, as would a kind added later.
    /// </summary>
    public static Mesh Of(PowerUps powerUp) => powerUp switch
    {
        PowerUps.xray => Goggles,
        PowerUps.invisible => Ghost,
        PowerUps.speedbooster => BigSkate,
        _ => PiercedWall,
    };

    /// <summary>
    /// Outline of an arrow pointing to +x, grown by the rim on its sides. With 0.07 the shaft's
    /// half height goes from 0.11 to 0.18, and the tip moves from 0.85 to 0.99.
    /// </summary>
    static (float X, float Y)[] Arrow(float rim) =>
    [
        (-0.85f - rim, -0.11f - rim), (0.35f - rim, -0.11f - rim), (0.35f - rim, -0.34f - 2 * rim), (0.85f + 2 * rim, 0),
        (0.35f - rim, 0.34f + 2 * rim), (0.35f - rim, 0.11f + rim), (-0.85f - rim, 0.11f + rim),
    ];
}
