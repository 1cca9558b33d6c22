/*
 * Models the things Quillith can hold and hangs them in her hands. Simple props are pairs of name
 * and mesh, which WithProps adds to the right or left grip; those with a moving effect or an extra
 * switch are put together there by hand. Everything starts hidden and is shown by name, so the
 * names must match those used in the clips. The meshes are static and shared between models, while
 * WithProps makes new nodes at each call.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>
/// What Quillith can hold. Each stands upright with her hand at its origin, hidden until a clip or a rule shows it.
/// </summary>
public static class QuillithProps
{
    /// <summary>
    /// Must stay above the arrays and meshes that use it, since static fields are set in written
    /// order.
    /// </summary>
    static readonly Color Straw = Color.Hex(0xF2D074);

    /// <summary>
    /// The hand is at the origin and y runs along the handle. Most props rise from it, but the
    /// broom and the brush reach downwards to the floor. The bloomers are shifted by -0.24 in x,
    /// towards her middle, so that they hang between two hands held 0.24 out.
    /// </summary>
    static readonly (string Name, Mesh Mesh)[] RightHand =
    [
        ("Bat", new MeshBuilder()
            .Lathe(Wood.Lighter(0.15f), 0, [(0, -0.12f), (0.04f, -0.11f), (0.024f, -0.07f), (0.028f, 0.2f), (0.07f, 0.52f),
                (0.075f, 0.7f), (0.05f, 0.76f), (0, 0.77f)])
            .Cylinder(Red, (0, 0.52f, 0), 0.073f, 0.06f, 0.075f).ToMesh()),
        ("RollingPin", new MeshBuilder().Limb(Wood.Darker(), (0, -0.07f, 0), (0, 0.58f, 0), 0.022f)
            .Limb(Wood.Lighter(0.35f), (0, 0.14f, 0), (0, 0.43f, 0), 0.058f).ToMesh()),
        ("Spoon", new MeshBuilder().Limb(Wood, (0, -0.09f, 0), (0, 0.18f, 0), 0.013f)
            .Ellipsoid(Wood, (0, 0.21f, 0), (0.04f, 0.055f, 0.018f)).ToMesh()),
        ("Pencil", new MeshBuilder().Rod(Red, (0, -0.08f, 0), (0, 0.16f, 0), 0.016f)
            .Rod(Cream, (0, -0.08f, 0), (0, -0.13f, 0), 0.016f, 0).ToMesh()),
        ("Duster", new MeshBuilder().Limb(Wood, (0, -0.07f, 0), (0, 0.26f, 0), 0.015f)
            .Around(6, (m, i) => m.Ellipsoid(i % 2 == 0 ? Pink : Sun, (0, 0.37f, 0.055f), (0.05f, 0.15f, 0.04f), (22, 0, 0), 6))
            .ToMesh()),
        ("Bloomers", new MeshBuilder().Group((-0.24f, 0, 0.04f), 0, whole => whole
            .Box(Cream, (0, -0.08f, 0), (0.48f, 0.22f, 0.05f), 0.025f)
            .Mirrored(m => m.Ellipsoid(Cream, (0.14f, -0.26f, 0), (0.15f, 0.2f, 0.04f))
                .Ellipsoid(Pink, (0.16f, -0.44f, 0), (0.12f, 0.035f, 0.04f))
                .Ellipsoid(Red, (0.15f, -0.27f, 0), (0.04f, 0.04f, 0.046f))
                .Ellipsoid(Red, (0.09f, -0.08f, 0), (0.04f, 0.04f, 0.036f)))).ToMesh()),
        ("Broom", new MeshBuilder().Limb(Wood, (0, 0.4f, 0), (0, -0.65f, 0), 0.02f)
            .Lathe(Straw, 0, [(0, -0.9f), (0.2f, -0.9f), (0.13f, -0.68f), (0.04f, -0.58f)], scale: (1, 1, 0.45f))
            .Ellipsoid(Red, (0, -0.65f, 0), (0.12f, 0.025f, 0.06f)).ToMesh()),
        ("Brush", new MeshBuilder().Limb(Teal, (0, 0.05f, 0), (0, -0.2f, 0.05f), 0.02f)
            .Box(Straw, (0, -0.3f, 0.07f), (0.07f, 0.2f, 0.2f), 0.02f).ToMesh()),
    ];

    /// <summary>
    /// From the left hand, positive x leads towards her middle. That is why bowl, saucer and book
    /// have their centres at x 0.08 to 0.14: they lie in front of her and not around her fist.
    /// </summary>
    static readonly (string Name, Mesh Mesh)[] LeftHand =
    [
        ("Bowl", new MeshBuilder()
            .Lathe(Sky, (0.14f, 0, 0), [(0, 0), (0.09f, 0), (0.16f, 0.07f), (0.18f, 0.16f), (0.165f, 0.16f), (0.15f, 0.1f)])
            .Ellipsoid(Cream, (0.14f, 0.12f, 0), (0.16f, 0.035f, 0.16f)).ToMesh()),
        ("Saucer", new MeshBuilder().Lathe(White, (0.08f, 0.04f, 0), [(0, 0), (0.07f, 0), (0.13f, 0.025f), (0, 0.015f)]).ToMesh()),
        ("Book", new MeshBuilder().Group((0.14f, 0.05f, 0), 0, whole => whole.Mirrored(m => m.Group(0, (0, 0, 14), _ => m
            .Box(Leaf.Darker(0.15f), (0.11f, 0, 0), (0.22f, 0.016f, 0.3f), 0.006f)
            .Box(White, (0.102f, 0.02f, 0), (0.2f, 0.026f, 0.28f))
            .Box(Sun, (0.11f, -0.008f, 0.03f), (0.12f, 0.006f, 0.08f))))).ToMesh()),
        ("DustPan", new MeshBuilder().Limb(Red, (0, 0.05f, 0), (0, -0.3f, 0), 0.018f)
            .Box(Red, (0.06f, -0.36f, 0.06f), (0.3f, 0.025f, 0.26f), 0.01f)
            .Box(Red, (-0.08f, -0.32f, 0.06f), (0.025f, 0.1f, 0.26f), 0.01f).ToMesh()),
    ];

    /// <summary>
    /// The hand goes through the ring, and the spout ends at (0, 0.005, 0.46), where WithProps
    /// starts the water. Move one with the other.
    /// </summary>
    static readonly Mesh Can = new MeshBuilder()
        .Cylinder(Leaf, (0, -0.2f, 0.14f), 0.115f, 0.2f, 0.1f).Torus(Leaf.Darker(), (0, -0.06f, 0.04f), 0.08f, 0.015f, (0, 0, 90))
        .Rod(Leaf, (0, -0.16f, 0.22f), (0, -0.02f, 0.42f), 0.026f, 0.018f)
        .Rod(Sun, (0, -0.02f, 0.42f), (0, 0.005f, 0.46f), 0.018f, 0.05f).ToMesh();

    /// <summary>
    /// The mug's middle is 0.11 inwards of the hand and its base 0.06 below. DrinkCoffee relies on
    /// both numbers to set it on the saucer and to bring it to her lips.
    /// </summary>
    static readonly Mesh Mug = new MeshBuilder()
        .Lathe(Coral, (-0.11f, -0.06f, 0), [(0, 0), (0.055f, 0), (0.07f, 0.13f), (0.06f, 0.13f), (0.058f, 0.11f)])
        .Cylinder(Wood.Darker(0.5f), (-0.11f, 0.04f, 0), 0.06f, 0.012f).ToMesh();

    /// <summary>
    /// A short tail rises from the hand to a wide ring of radius 0.32, centred 0.4 above it.
    /// </summary>
    static readonly Mesh Loop = new MeshBuilder()
        .Tube(Straw, [0, (0.06f, 0.2f, 0), (0.2f, 0.36f, 0)], 0.014f).Torus(Straw, (-0.12f, 0.4f, 0), 0.32f, 0.018f, (0, 0, -7))
        .ToMesh();

    /// <summary>
    /// The light panel lies on the -z side, towards her own face, as she looks along +z. The flash
    /// that WithProps adds sits at y 0.7, in the upper part of the casing.
    /// </summary>
    static readonly Mesh Stick = new MeshBuilder().Limb(Steel, (0, -0.06f, 0), (0, 0.55f, 0), 0.013f)
        .Box(Coral, (0, 0.65f, 0), (0.14f, 0.24f, 0.025f), 0.012f)
        .Box(Sky.Lighter(0.5f), (0, 0.65f, -0.012f), (0.115f, 0.2f, 0.008f))
        .Ball(Ink, (0.035f, 0.73f, 0.01f), 0.016f).ToMesh();

    /// <summary>Puts all her props into a model's hands and returns the model.</summary>
    public static Node WithProps(this Node model)
    {
        // Needs a model that already has its grips, as Skeleton makes them.
        foreach (var (name, mesh) in RightHand)
            model["GripR"].Add(Bone(name, 0, mesh).Hidden());
        foreach (var (name, mesh) in LeftHand)
            model["GripL"].Add(Bone(name, 0, mesh).Hidden());

        // Works on a copy of the shared water effect, so the other uses of it keep their own rate,
        // cone and speed. The name is the one that the watering clip shows.
        var water = Effects.Of("Pouring", GagEffects.Water with { Rate = 40, Cone = (0, 16), Speed = (0.7f, 1f) });
        // Rises at the mug's x of -0.11 and starts at 0.08, just over the rim at 0.07. It has no
        // switch of its own and comes and goes with the mug.
        var steam = Effects.Smoke(White).At(-0.11f, 0.08f, 0).Scaled(0.14f);
        // Looks up the duster that the first loop has just added, so it can't be moved above that
        // loop. As its child, the cloud follows the feathers' movements.
        model["Duster"].Add(Bone("DustCloud", (0, 0.45f, 0), null, Effects.DustTrail().Scaled(0.6f)).Hidden());
        // These props have two levels, a holder and the thing in it, and show only when neither is
        // hidden. Can and mug are hidden by their holders alone, so a clip that shows the holder
        // shows them. Rope and selfie stick are hidden themselves too and need both switched on.
        model["GripR"].With(
            Bone("CanHolder", 0, null, Bone("WateringCan", 0, Can, water.At(0, 0, 0.46f).Turned(65, 0, 0).Hidden())).Hidden(),
            Bone("MugHolder", 0, null, Bone("CoffeeMug", 0, Mug, steam)).Hidden(),
            Bone("RopeHolder", 0, null, Bone("Rope", 0, Loop).Hidden()).Hidden(),
            Bone("StickHolder", 0, null, Bone("SelfieStick", 0, Stick, GagEffects.CameraFlash().At(0, 0.7f, 0)).Hidden()).Hidden());
        return model;
    }
}
