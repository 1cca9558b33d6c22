/*
 * Makes the markers that guide the player, and the closed lane used for lessons. Arrow, PawPrint
 * and Lane return new nodes that share static meshes and materials, so a change to one of those
 * shows on every sign. Lane combines prints, a goal ring, a trigger and four fences; its distances
 * all follow from the length of the walk and CatRadius.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>What shows the player the way: arrows, paw prints, and the fenced lane of a lesson.</summary>
static class Signs
{
    const float CatRadius = 0.25f;
    const float LaneWidth = 0.6f;
    const float PrintsApart = 0.28f;

    static readonly Material Bright = new() { Unlit = true };
    /// <summary>
    /// The arrow gets an outline as well; the flat prints and the ring do without.
    /// </summary>
    static readonly Material BrightInked = new() { Unlit = true, OutlineWidth = Material.InkWidth };

    /// <summary>
    /// The tip is at the origin and points down, so the arrow stands on the point it is given.
    /// </summary>
    static readonly Mesh ArrowMesh = new MeshBuilder()
        .Rod(Palette.Leaf, (0, 0.14f, 0), 0, 0.11f, 0f).Cylinder(Palette.Leaf.Lighter(), (0, 0.14f, 0), 0.045f, 0.13f).ToMesh();

    // Flat discs, squashed to ovals: round enough to read as a paw from standing height.
    static readonly Mesh PrintMesh = new MeshBuilder()
        .Group(0, 0, (1, 1, 0.83f), m => m.Cylinder(Palette.Leaf, 0, 0.06f, 0.004f, segments: 18))
        .Mirrored(m => m
            .Group((0.026f, 0, 0.09f), (0, -8, 0), (0.79f, 1, 1), toe => toe.Cylinder(Palette.Leaf, 0, 0.028f, 0.004f, segments: 12))
            .Group((0.07f, 0, 0.054f), (0, -24, 0), (0.77f, 1, 1), toe => toe.Cylinder(Palette.Leaf, 0, 0.026f, 0.004f, segments: 12)))
        .ToMesh();

    static readonly Mesh RingMesh = new MeshBuilder()
        .Group(0, 0, (1, 0.2f, 1), m => m.Torus(Palette.Leaf, 0, 0.32f, 0.03f)).ToMesh();

    /// <summary>Bobs above a point; a hint lights it up through walls.</summary>
    public static Node Arrow(Vector3 point) => new Node("Arrow").At(point + Vector3.Up * 0.1f).With(
        new Highlight { Enabled = false },
        new Node("Bob").With(
            new MeshRenderer { Mesh = ArrowMesh, Material = BrightInked },
            new TweenAnimation(node => node.MoveLocalTo(Vector3.Up * 0.14f, 0.45f).Ease(Ease.InOutSine).Loop(LoopType.PingPong))));

    public static Node PawPrint(Vector3 point, float yaw) => Decal("Print", PrintMesh, point).Turned(yaw);

    /// <summary>A lane along +z, at whose end the cat comes to a stop.</summary>
    public static Node Lane(float metres)
    {
        // Prints start two steps out and stop short of the goal: 1.6 / 0.28 gives 5, less 2 is
        // three prints, at 0.56, 0.84 and 1.12. A walk too short for two steps makes the count
        // negative, and Range throws. ToArray matters because the trail and Footsteps must hold
        // the same nodes; a lazy query would make new ones on each reading.
        var prints = Enumerable.Range(2, (int)(metres / PrintsApart) - 2)
            .Select(i => PawPrint(new Vector3(i % 2 == 0 ? -0.08f : 0.08f, 0f, i * PrintsApart), 0f).Hidden()).ToArray();
        var trail = new Node("Trail").With([.. prints, Decal("Goal", RingMesh, Vector3.Forward * metres)]);
        // The trigger's near face is at metres + CatRadius, so the cat's front touches it just as
        // its centre reaches the goal.
        var goal = new Node("Goal") { Layer = Layers.IgnoreRaycast }.At(0f, 0.5f, metres + CatRadius + 0.25f).With(
            new BoxShape { IsTrigger = true, Size = new Vector3(LaneWidth, 6f, 0.5f) },
            new TutorialBehaviour(),
            new Footsteps { time = 0.14f, parent = trail, footsteps = prints });

        // One metre more at each end, so the side fences run past the end ones and leave no open
        // corners.
        var length = metres + 2f;
        // The side fences' inner faces are 0.3 from the middle, which leaves 5 cm on each side of
        // a cat of radius 0.25. The far fence begins 0.1 beyond the trigger's near face, so the
        // cat enters the trigger before it is stopped.
        return new Node("Lesson").With(
            trail,
            goal,
            Fence(new Vector3(-LaneWidth / 2 - 0.1f, 0f, metres / 2), new Vector3(0.2f, 6f, length)),
            Fence(new Vector3(LaneWidth / 2 + 0.1f, 0f, metres / 2), new Vector3(0.2f, 6f, length)),
            Fence(new Vector3(0f, 0f, -CatRadius - 0.15f), new Vector3(1f, 6f, 0.2f)),
            Fence(new Vector3(0f, 0f, metres + CatRadius + 0.2f), new Vector3(1f, 6f, 0.2f)));
    }

    /// <summary>
    /// Lifted 0.03 so that the flat mesh is not lost in the surface below it.
    /// </summary>
    static Node Decal(string name, Mesh mesh, Vector3 point) =>
        new Node(name).At(point + Vector3.Up * 0.03f).With(new MeshRenderer { Mesh = mesh, Material = Bright });

    /// <summary>
    /// It has no renderer, so the player feels the fence but doesn't see it.
    /// </summary>
    static Node Fence(Vector3 centre, Vector3 size) => new Node("Fence") { Layer = PrankLayers.CatFence }.At(centre)
        .With(new Body { IsKinematic = true }, new BoxShape { Size = size });
}
