/*
 * Holds finished meshes, each built once at a detail fixed in its own initializer. Most are a
 * single chain of builder calls, while the two bear traps share Jaws and differ only in how far it
 * closes. The fields are filled from top to bottom, so the colours have to stay above the meshes
 * that use them. Most models lie around the origin, but the ice gun has its grip there, which
 * matters when it is put into a hand.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The throwables and their kin, each about a metre across, around its middle and facing +z.</summary>
static class ThrowableMeshes
{
    public static readonly Color Mud = Color.Hex(0x8A5A36);
    public static readonly Color Ice = Color.Hex(0x8FE6FF);

    /// <summary>
    /// Read by Bomb and by Jaws, which runs while the bear traps below are being initialized, so it
    /// has to be set before them.
    /// </summary>
    static readonly Color Iron = Color.Hex(0x4A4468);

    /// <summary>
    /// Five overlapping bodies, each 0.12 off the axis, give the fruit its lobes. They reach 0.12 +
    /// 0.35 = 0.47 from the middle, which keeps the whole just under a metre wide.
    /// </summary>
    public static readonly Mesh Tomato = new MeshBuilder { Detail = 0.8f }
        .Around(5, (m, _) => m.Ellipsoid(Red, (0, 0, 0.12f), (0.33f, 0.38f, 0.35f), segments: 10))
        .Around(5, (m, _) => m.Ellipsoid(Leaf, (0, 0.36f, 0.15f), (0.065f, 0.035f, 0.17f), (8, 0, 0), 6))
        .Rod(Leaf.Darker(), (0, 0.33f, 0), (0.04f, 0.54f, 0), 0.04f, 0.05f)
        .Ellipsoid(Pink, (-0.2f, 0.2f, 0.35f), (0.09f, 0.05f, 0.03f), (-30, -30, 30), 6)
        .ToMesh();

    /// <summary>
    /// The red bar is built flat and then tilted by 50 degrees as a group. The group's origin is
    /// the middle of the steel rod, so the bar turns about its hinge and stays attached at other
    /// angles too.
    /// </summary>
    public static readonly Mesh MouseTrap = new MeshBuilder { Detail = 0.7f }
        .Box(Wood.Lighter(0.15f), (0, -0.14f, 0), (0.66f, 0.12f, 1.05f), 0.04f)
        .Rod(Steel, (-0.26f, -0.03f, -0.05f), (0.26f, -0.03f, -0.05f), 0.06f)
        .Group((0, -0.03f, -0.05f), (50, 0, 0), bar => bar
            .Mirrored(m => m.Rod(Red, (0.26f, 0, 0), (0.26f, 0, -0.5f), 0.035f)).Limb(Red, (-0.26f, 0, -0.5f), (0.26f, 0, -0.5f), 0.04f))
        .Extrude(Sun, (0, 0.04f, 0.26f), [(-0.24f, -0.14f), (0.24f, -0.14f), (0, 0.24f)], 0.24f, (90, 0, 0))
        .Ball(Orange, (-0.07f, 0.14f, 0.2f), 0.05f, 6).Ball(Orange, (0.04f, 0.14f, 0.32f), 0.04f, 6).Ball(Orange, (0.12f, 0.04f, 0.27f), 0.05f, 6)
        .ToMesh();

    /// <summary>
    /// The star sits at (0.25, 0.62), just past the fuse's last point at (0.19, 0.61). Whoever
    /// moves one has to move the other.
    /// </summary>
    public static readonly Mesh Bomb = new MeshBuilder()
        .Ball(Iron, (0, -0.06f, 0), 0.43f, 14).Cylinder(Steel, (0, 0.32f, 0), 0.15f, 0.14f)
        .Tube(Cream, [(0, 0.44f, 0), (0.05f, 0.57f, 0), (0.19f, 0.61f, 0)], 0.035f, segments: 5)
        .Extrude(Sun, (0.25f, 0.62f, 0), Outlines.Star(6, 0.15f, 0.07f), 0.06f)
        .Ellipsoid(Steel, (-0.19f, 0.14f, 0.32f), (0.11f, 0.06f, 0.03f), (-28, -30, 35), 6)
        .ToMesh();

    /// <summary>
    /// Open and shut versions of one trap. At 0 degrees the jaws would lie flat and at 90 they
    /// would stand upright, so 32 gapes and 74 is nearly closed.
    /// </summary>
    public static readonly Mesh BearTrap = Jaws(32);
    public static readonly Mesh ShutBearTrap = Jaws(74);

    /// <summary>
    /// The ten balls of the crust sit on a circle of 0.44, within the dish's rim of 0.5, and hide
    /// the edge where the mud meets the steel.
    /// </summary>
    public static readonly Mesh MudPie = new MeshBuilder { Detail = 0.7f }
        .Lathe(Steel, 0, [(0, -0.22f), (0.38f, -0.22f), (0.5f, -0.03f), (0, -0.03f)], segments: 14)
        .Around(10, (m, _) => m.Ball(Wood.Lighter(0.25f), (0, 0, 0.44f), 0.12f, 6))
        .Ellipsoid(Mud, 0, (0.42f, 0.22f, 0.42f), segments: 10).Ellipsoid(Mud.Lighter(0.1f), (0, 0.17f, 0), (0.26f, 0.14f, 0.26f), segments: 8)
        .Tube(Pink, [(0.04f, 0.24f, 0), (0.02f, 0.45f, 0), (-0.1f, 0.52f, 0.04f), (-0.18f, 0.43f, 0.1f)], 0.055f, segments: 6)
        .ToMesh();

    /// <summary>Its grip is at the origin.</summary>
    public static readonly Mesh IceGun = new MeshBuilder { Detail = 0.8f }
        .Box(Violet, (0, -0.06f, -0.03f), (0.15f, 0.4f, 0.19f), 0.05f, (14, 0, 0))
        .Ellipsoid(Sky, (0, 0.22f, 0.08f), (0.2f, 0.21f, 0.36f), segments: 10)
        .Rod(White, (0, 0.22f, 0.35f), (0, 0.22f, 0.68f), 0.08f, 0.15f)
        .Row(2, (0, 0, 0.12f), (m, i) => m.Torus(Ice, (0, 0.22f, 0.4f), 0.15f - i * 0.01f, 0.04f, (90, 0, 0), segments: 10))
        .Ball(Ice, (0, 0.47f, 0.02f), 0.14f, 8)
        .Mirrored(m => m.Extrude(White, (0.19f, 0.22f, 0.06f), Outlines.Star(6, 0.13f, 0.05f), 0.04f, (0, 90, 0)))
        .ToMesh();

    /// <summary>
    /// Twelve four-sided spikes: a pair, one up and one down, is mirrored to the other side, and
    /// the four are repeated at three headings. Each tapers from 0.11 to a point.
    /// </summary>
    public static readonly Mesh IceShot = new MeshBuilder()
        .Ball(White, 0, 0.16f, 6)
        .Around(3, (m, _) => m.Mirrored(side => side.Rod(Ice, 0, (0.3f, 0.25f, 0), 0.11f, 0, 4).Rod(Ice, 0, (0.3f, -0.25f, 0), 0.11f, 0, 4)))
        .ToMesh();

    /// <summary>
    /// The threads are rings of radius 0.42 and thickness 0.05 on a ball of 0.44, so they reach
    /// 0.47 and are partly sunk into it. Tilted by 62 degrees and repeated three times, they cross
    /// one another.
    /// </summary>
    public static readonly Mesh Yarn = new MeshBuilder { Detail = 0.6f }
        .Ball(Pink, 0, 0.44f, 10).Around(3, (m, _) => m.Torus(Coral, 0, 0.42f, 0.05f, (62, 0, 0), segments: 12))
        .ToMesh();

    /// <param name="bite">Degrees from lying flat.</param>
    static Mesh Jaws(float bite) => new MeshBuilder { Detail = 0.7f }
        .Box(Iron, (0, -0.17f, 0), (0.16f, 0.08f, 1.15f), 0.03f).Cylinder(Red, (0, -0.15f, 0), 0.2f, 0.08f)
        .Mirrored(m => m.Group((0, -0.15f, 0), (0, 0, bite), jaw =>
        {
            // Half a ring, since Mirrored adds the opposite jaw. Ring and teeth are both children
            // of the tilted group, so they close together about the pivot at y = -0.15.
            jaw.Torus(Steel, 0, 0.48f, 0.06f, degrees: 180, segments: 8);
            // Gives five teeth, at 18, 54, 90, 126 and 162 degrees. The first and last are both 18
            // degrees from the ends of the half ring, which keeps the row even.
            for (float heading = 18; heading < 180; heading += 36)
                jaw.Cylinder(White, Vector3.FromHeading(heading) * 0.47f, 0.1f, 0.26f, 0, segments: 4);
        }))
        .ToMesh();
}
