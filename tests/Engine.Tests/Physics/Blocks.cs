/*
 * Builds scenery out of bare shapes, which become movable only where a Body is added, and starts a
 * scene with them. With returns the node itself, whereas Add returns what was added.
 */
namespace Murvilla.Engine.Tests;

/// <summary>The plain pieces that the physics and navigation fixtures are made of.</summary>
static class Blocks
{
    public static Node Block(float x, float y, float z, string name = "Block") =>
        new Node(name).With(new BoxShape { Size = new(x, y, z) });

    public static Node Zone(float size) => new Node("Zone").With(new BoxShape { Size = new(size), IsTrigger = true });

    /// <summary>A thin floor whose top is at height 0.</summary>
    public static Node Floor(float size = 30) => Block(size, 0.1f, size, "Floor").At(0, -0.05f, 0);

    /// <summary>
    /// Walls run along X or Z. The extra 0.1 is their thickness and also carries both ends 0.05
    /// past the given points, which closes corners.
    /// </summary>
    public static Node Wall(float x1, float z1, float x2, float z2) =>
        Block(Math.Abs(x2 - x1) + 0.1f, 3, Math.Abs(z2 - z1) + 0.1f, "Wall").At((x1 + x2) / 2, 1.5f, (z1 + z2) / 2);

    public static Node Room(float half) => new Node("Room").With(
        Floor(2 * half), Wall(-half, -half, half, -half), Wall(-half, half, half, half),
        Wall(-half, -half, -half, half), Wall(half, -half, half, half));

    /// <summary>
    /// The shape is raised by half its height, so the node's position is the plate's underside.
    /// </summary>
    public static Node Plate() =>
        new Node("Plate").With(new Body(), new CylinderShape { Radius = 0.13f, Height = 0.02f, Centre = new(0, 0.01f, 0) });

    public static Node Crate(float size = 0.4f) => Block(size, size, size, "Crate").With(new Body());

    /// <summary>
    /// One frame has already run on return. The caller disposes the playtest.
    /// </summary>
    public static Playtest Among(params Node[] nodes)
    {
        var game = Playtest.InScene(scene => Array.ForEach(nodes, node => scene.Add(node)));
        game.Frames();
        return game;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
