/*
 * Describes each throwable as a recipe that draws into a MeshBuilder it is given, instead of as a
 * finished mesh. Throwables stores the recipes, and Throwable runs them through ToMesh at two
 * levels of detail, one for play and one for close views. The recipes therefore leave the detail
 * to the builder and mostly name no segment counts. BearTrap takes an angle, so it returns a
 * recipe where the others are recipes themselves.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The throwables, each about a metre across, around its middle and facing +z.</summary>
static class ThrowableShapes
{
    /// <summary>
    /// Mud and Ice are public because Throwables also uses them, for the trails and flashes of the
    /// matching throwables.
    /// </summary>
    public static readonly Color Mud = Color.Hex(0x8A5A36);
    public static readonly Color Ice = Color.Hex(0x8FE6FF);

    static readonly Color Iron = Color.Hex(0x564F7C);

    /// <summary>
    /// The leaves lie at y = 0.375, close to the body's top at 0.39, and tilt by 14 degrees to
    /// follow its curve. A flatter body needs them lowered as well.
    /// </summary>
    public static void Tomato(MeshBuilder m) => m
        .Ellipsoid(Red, 0, (0.47f, 0.39f, 0.47f))
        .Around(5, (leaf, _) => leaf.Ellipsoid(Leaf, (0, 0.375f, 0.15f), (0.065f, 0.035f, 0.17f), (14, 0, 0), 6))
        .Rod(Leaf.Darker(), (0, 0.33f, 0), (0.04f, 0.54f, 0), 0.04f, 0.05f);

    /// <summary>
    /// The cheese is a triangle laid flat by the turn about x. It is 0.24 thick around y = 0.04, so
    /// its top is at 0.16, which is where the two thin orange discs lie as holes.
    /// </summary>
    public static void MouseTrap(MeshBuilder m) => m
        .Box(Wood.Lighter(0.15f), (0, -0.14f, 0), (0.66f, 0.12f, 1.05f), 0.04f)
        .Rod(Steel, (-0.26f, -0.03f, -0.05f), (0.26f, -0.03f, -0.05f), 0.06f)
        .Group((0, -0.03f, -0.05f), (50, 0, 0), bar => bar
            .Mirrored(side => side.Rod(Red, (0.26f, 0, 0), (0.26f, 0, -0.5f), 0.035f))
            .Limb(Red, (-0.26f, 0, -0.5f), (0.26f, 0, -0.5f), 0.04f))
        .Extrude(Sun, (0, 0.04f, 0.26f), [(-0.24f, -0.14f), (0.24f, -0.14f), (0, 0.24f)], 0.24f, (90, 0, 0))
        .Cylinder(Orange, (-0.08f, 0.16f, 0.2f), 0.05f, 0.004f).Cylinder(Orange, (0.03f, 0.16f, 0.32f), 0.04f, 0.004f)
        .Mirrored(side => side.Ball(Orange, (0.1f, 0.04f, 0.29f), 0.05f));

    /// <summary>
    /// The coral band shares the ball's centre at y = -0.06. Its profile bulges to 0.445 where the
    /// ball measures 0.43, so it stands out by 0.015; a larger ball would swallow it.
    /// </summary>
    public static void Bomb(MeshBuilder m) => m
        .Ball(Iron, (0, -0.06f, 0), 0.43f).Cylinder(Steel, (0, 0.32f, 0), 0.15f, 0.14f)
        .Lathe(Coral, (0, -0.06f, 0), [(0.43f, -0.06f), (0.445f, 0), (0.43f, 0.06f)])
        .Tube(Cream, [(0, 0.44f, 0), (0.05f, 0.57f, 0), (0.19f, 0.61f, 0)], 0.035f)
        .Extrude(Sun, (0.25f, 0.62f, 0), Outlines.Star(6, 0.15f, 0.07f), 0.06f);

    /// <param name="bite">Degrees from lying flat.</param>
    public static Action<MeshBuilder> BearTrap(float bite) => m => m
        .Box(Iron, (0, -0.17f, 0), (0.16f, 0.08f, 1.15f), 0.03f).Cylinder(Red, (0, -0.15f, 0), 0.2f, 0.08f)
        .Mirrored(side => side.Group((0, -0.15f, 0), (0, 0, bite), jaw =>
        {
            // Only half a ring is drawn, as Mirrored adds the other jaw. The group tilts ring and
            // teeth together by the bite.
            jaw.Torus(Steel.Darker(0.15f), 0, 0.48f, 0.06f, degrees: 180);
            // Five teeth, at 26, 58, 90, 122 and 154 degrees, evenly placed about the middle of
            // the half ring. The end radius of 0 makes them pointed.
            for (float heading = 26; heading < 180; heading += 32)
                jaw.Cylinder(White, Vector3.FromHeading(heading) * 0.475f, 0.068f, 0.27f, 0);
        }));

    /// <summary>
    /// The crust's ten pieces are 0.3 wide and about 0.27 apart on their circle, so they overlap
    /// into a closed rim. The eyes land at x = -0.058 and 0.012, either side of the pink tube's end
    /// at -0.02, and have to move with it.
    /// </summary>
    public static void MudPie(MeshBuilder m) => m
        .Lathe(Steel, 0, [(0, -0.22f), (0.38f, -0.22f), (0.5f, -0.03f), (0, -0.03f)])
        .Around(10, (crust, _) => crust.Ellipsoid(Wood.Lighter(0.25f), (0, 0, 0.44f), (0.15f, 0.09f, 0.1f)))
        .Ellipsoid(Mud, 0, (0.42f, 0.22f, 0.42f), cap: 0.5f).Ellipsoid(Mud.Lighter(0.1f), (0, 0.17f, 0), (0.26f, 0.14f, 0.26f))
        .Tube(Pink, [(0.04f, 0.24f, 0), (0.02f, 0.45f, 0), (-0.02f, 0.53f, 0.1f)], 0.055f, 0.07f)
        .Row(2, (0.07f, 0, 0), (eye, _) => eye.Ball(Ink, (-0.058f, 0.555f, 0.15f), 0.018f));

    /// <summary>Its grip is at the origin.</summary>
    public static void IceGun(MeshBuilder m) => m
        .Box(Violet, (0, -0.1f, -0.05f), (0.16f, 0.46f, 0.21f), 0.05f, (14, 0, 0))
        .Ellipsoid(Sky, (0, 0.22f, 0.08f), (0.2f, 0.21f, 0.36f))
        .Rod(White, (0, 0.22f, 0.35f), (0, 0.22f, 0.68f), 0.08f, 0.15f).Rod(Ink, (0, 0.22f, 0.6f), (0, 0.22f, 0.685f), 0.09f)
        .Row(2, (0, 0, 0.12f), (coil, i) => coil.Torus(Ice, (0, 0.22f, 0.4f), 0.15f - i * 0.01f, 0.04f, (90, 0, 0)))
        .Ball(Ice, (0, 0.47f, 0.02f), 0.14f)
        .Mirrored(side => side.Extrude(White, (0.19f, 0.22f, 0.06f), Outlines.Star(6, 0.13f, 0.05f), 0.04f, (0, 90, 0)));

    /// <summary>
    /// Every call runs the recipe in a fresh builder and makes a new mesh, so callers should keep
    /// the result, as Throwable does in its two mesh properties.
    /// </summary>
    public static Mesh ToMesh(this Action<MeshBuilder> shapes, float detail)
    {
        var mesh = new MeshBuilder { Detail = detail };
        shapes(mesh);
        return mesh.ToMesh();
    }
}
