/*
 * Models the bodies of moving obstacles once, as static meshes that many nodes can share. The
 * shapes are tied to Obstacles: sweeper arms and the ball take their size from its constants,
 * while its vehicles take their trigger box and shadow from the mesh's bounds. A change of outline
 * here can therefore change what hits an actor.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Obstacles;

namespace Murvilla.Content.Pelmora;

static class ObstacleMeshes
{
    /// <summary>
    /// The front is at +z, the way a vehicle faces. Each wheel is centred at the height of its own
    /// radius, so that large and small ones alike rest on y = 0.
    /// </summary>
    public static readonly Mesh Locomotive = Landscape.Model(m => m
        .Block(Sky, (0, 0.25f, 0), (1.1f, 0.3f, 2.1f), 0.1f)
        .Limb(Red, (0, 0.9f, -0.2f), (0, 0.9f, 0.6f), 0.46f, segments: 12).Torus(Sun, (0, 0.9f, 0.5f), 0.45f, 0.06f, (90, 0, 0))
        .Block(Leaf, (0, 0.5f, -0.6f), (1.05f, 1.05f, 0.85f), 0.1f).Block(Sun, (0, 1.5f, -0.6f), (1.25f, 0.2f, 1.1f), 0.09f)
        .Cylinder(Ink.Lighter(0.2f), (0, 1.25f, 0.55f), 0.15f, 0.55f, 0.28f).Ball(Cream, (0, 0.92f, 1.05f), 0.17f)
        .Mirrored(side => side.Block(Nature.Glass, (0.5f, 1, -0.6f), (0.1f, 0.38f, 0.5f), 0.04f))
        .Wheel(Sun, 0.52f, -0.55f, 0.4f).Wheel(Sun, 0.52f, 0.55f, 0.28f));

    /// <summary>
    /// The tow bar is 2 long under a body of 1.5, so it shows 0.25 at either end.
    /// </summary>
    public static readonly Mesh[] Wagons = [Wagon(Violet, Sun), Wagon(Orange, Teal)];

    public static readonly Mesh Tractor = Landscape.Model(m => m
        .Block(Red, (0, 0.45f, 0.45f), (0.85f, 0.75f, 1.5f), 0.18f).Block(Cream, (0, 0.55f, 1.17f), (0.6f, 0.5f, 0.12f), 0.05f)
        .Block(Red, (0, 0.45f, -0.6f), (1.1f, 0.6f, 1), 0.12f).Block(Sun, (0, 1, -0.95f), (0.75f, 0.6f, 0.22f), 0.1f)
        .Block(Sun, (0, 1, -0.65f), (0.75f, 0.18f, 0.6f), 0.08f).Torus(Ink, (0, 1.45f, -0.15f), 0.24f, 0.05f, (-40, 0, 0))
        .Cylinder(Steel, (0.22f, 1.1f, 0.7f), 0.09f, 0.8f)
        .Mirrored(side => side.Ball(Sun, (0.42f, 1.05f, 1.1f), 0.14f))
        .Wheel(Ink.Lighter(0.15f), 0.55f, -0.55f, 0.68f).Wheel(Ink.Lighter(0.15f), 0.42f, 0.8f, 0.38f));

    /// <summary>
    /// Four bands of 0.4 run from 0.3 to 1.9 along each arm, and the end ball at 1.95 covers the
    /// last joint.
    /// </summary>
    public static readonly Mesh CandyBar = Landscape.Model(m => m
        .Cylinder(Violet, 0, 0.5f, 0.9f, 0.35f).Ball(Red, (0, 1.1f, 0), 0.38f)
        .Mirrored(arm => arm
            .Row(4, (0.4f, 0, 0), (band, i) =>
                band.Rod(i % 2 == 0 ? White : Red, (0.3f, 0.7f, 0), (0.7f, 0.7f, 0), 0.24f, segments: 8))
            .Ball(Teal, (SweeperReach - 0.15f, 0.7f, 0), 0.38f)));

    /// <summary>
    /// A head 0.75 wide centred at 2.1 - 0.35 = 1.75 ends at 2.125, about where the sweeper's
    /// trigger box ends. The handle runs on into the head, which leaves no gap.
    /// </summary>
    public static readonly Mesh Mallets = Landscape.Model(m => m
        .Cylinder(Teal, 0, 0.5f, 1, 0.38f).Cylinder(Sun, (0, 1, 0), 0.42f, 0.45f, 0)
        .Mirrored(arm => arm
            .Rod(Nature.Bark, (0, 0.7f, 0), (SweeperReach, 0.7f, 0), 0.13f)
            .Block(Violet, (SweeperReach - 0.35f, 0.3f, 0), (0.75f, 0.8f, 1.1f), 0.14f)
            .Block(Sun, (SweeperReach - 0.35f, 0.27f, 0), (0.8f, 0.86f, 0.25f), 0.08f)));

    /// <summary>
    /// Modelled about its own middle, because the roller lifts the ball by its radius and spins it
    /// there. The lumps sit 0.05 under the surface, scattered by unequal turns about the three
    /// axes, and make the rolling visible.
    /// </summary>
    public static readonly Mesh Snowball = Landscape.Model(m => m
        .Ball(White, 0, BallRadius, 16)
        .Row(9, 0, (lump, i) => lump.Group(0, (i * 47, i * 101, i * 29), turned =>
            turned.Ellipsoid(i % 3 == 0 ? Nature.Bark : Nature.Glass, (0, BallRadius - 0.05f, 0), (0.22f, 0.13f, 0.22f)))));

    static Mesh Wagon(Color paint, Color load) => Landscape.Model(m => m
        .Block(paint, (0, 0.3f, 0), (1.1f, 0.6f, 1.5f), 0.1f).Block(Ink.Lighter(0.2f), (0, 0.35f, 0), (0.2f, 0.14f, 2))
        .Ball(load, (0, 1.05f, -0.3f), 0.38f).Box(Coral, (0, 1.05f, 0.35f), 0.52f, 0.08f, (15, 30, 10))
        .Wheel(Sun, 0.52f, -0.42f, 0.28f).Wheel(Sun, 0.52f, 0.42f, 0.28f));

    /// <summary>A wheel on either side.</summary>
    static MeshBuilder Wheel(this MeshBuilder m, Color tyre, float x, float z, float radius) => m.Mirrored(side => side
        .Rod(tyre, (x, radius, z), (x + radius * 0.55f, radius, z), radius, segments: 12)
        .Ellipsoid(Cream, (x + radius * 0.55f, radius, z), (0.07f, radius * 0.45f, radius * 0.45f), segments: 6));
}
