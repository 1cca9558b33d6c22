/*
 * Models the costumes as meshes attached to named bones. Teacher and Maid start from Frock and add
 * to it, while Bunny, Cowgirl and Selfie start from an empty Outfit and supply their own body and
 * limbs from the shared helpers. On appends and never replaces, so a second part for a bone is
 * worn over the first. Costumes must stay below the outfits it lists, since static fields are
 * filled in textual order, and its order is the costume number that CostumeActs uses too.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.QuillithModel;

namespace Murvilla.Content;

/// <summary>Quillith's wardrobe.</summary>
public static class Outfits
{
    /// <summary>
    /// The dots must follow Frock's skirt profile: at height -0.42 the cloth has radius 0.362, and
    /// a dot centred at 0.358 with half-thickness 0.008 stands out by 0.004. Nine dots are 40
    /// degrees apart, so turning the upper row by 20 puts it between the lower ones. The beads have
    /// a row step of zero because Necklace places them, with i from 0 to 6 giving -1 to 1. On the
    /// bun, the cream rod starts where the yellow one ends and narrows to nothing, like a pencil's
    /// tip.
    /// </summary>
    public static readonly Outfit Teacher = Frock("Teacher", Violet, Sun, Coral)
        .On("Skirt", new MeshBuilder().Around(9, (m, i) => m
            .Ellipsoid(Cream, (0, -0.42f, 0.358f), (0.034f, 0.034f, 0.008f), (-8, 0, 0), 6)
            .Group(0, (0, 20, 0), _ => m.Ellipsoid(Cream, (0, -0.24f, 0.322f), (0.03f, 0.03f, 0.008f), (-16, 0, 0), 6))))
        .On("Chest", new MeshBuilder().Row(7, 0, (m, i) => m.Ball(White, Necklace((i - 3) / 3f, 0.13f), 0.024f, 6)))
        .On("Bun", Bun()
            .Rod(Sun, (-0.2f, 0.08f, 0.02f), (0.17f, 0.2f, 0.02f), 0.017f, segments: 6)
            .Rod(Cream, (0.17f, 0.2f, 0.02f), (0.23f, 0.22f, 0.02f), 0.017f, 0f, 6)
            .Ball(Pink, (-0.2f, 0.08f, 0.02f), 0.021f, 6));

    /// <summary>
    /// Adds an apron, bib and back bow to the frock. The frill on the bun is a fan of seven pieces
    /// turned from -57 to 57 degrees about a point below it, each 0.3 away from that point, so they
    /// form an arc.
    /// </summary>
    public static readonly Outfit Maid = Frock("Maid", Color.Hex(0x58528A), White, Ink.Lighter(0.1f))
        .On("Skirt", new MeshBuilder()
            .Ellipsoid(White, (0, -0.24f, 0.235f), (0.23f, 0.27f, 0.115f), (-17, 0, 0), 12)
            .Ellipsoid(Pink, (0.06f, -0.27f, 0.345f), (0.06f, 0.05f, 0.015f), (-17, 10, 0), 8)
            .Mirrored(m => m.Ellipsoid(White, (0.11f, 0.01f, -0.24f), (0.12f, 0.07f, 0.04f), (0, 0, 18), 8)))
        .On("Chest", new MeshBuilder().Ellipsoid(White, (0, 0.16f, 0.17f), (0.15f, 0.14f, 0.09f), segments: 10))
        .On("Bun", Bun().Row(7, 0, (m, i) =>
            m.Group((0, -0.2f, 0.12f), (0, 0, 19 * (i - 3)), _ =>
                m.Ellipsoid(White, (0, 0.3f, 0), (0.058f, 0.07f, 0.025f), segments: 6))));

    /// <summary>
    /// Nothing comes from Frock here, so each bone that should show needs a part of its own. The
    /// Bun bone carries the ears in place of hair. The hood's radii of 1.2 to 1.27 are large beside
    /// the torso's 0.25 because the head's parts are measured in head radii. The ears lean by 12
    /// and 30 degrees, so the pair is uneven.
    /// </summary>
    public static readonly Outfit Bunny = new Outfit("Bunny")
        .On("Skirt", new MeshBuilder()
            .Ellipsoid(Pink, (0, -0.17f, 0), (0.36f, 0.34f, 0.33f), segments: 20)
            .Ellipsoid(Cream, (0, -0.14f, 0.2f), (0.22f, 0.17f, 0.24f), (90, 0, 0), 16)
            .Ball(White, (0, -0.25f, -0.37f), 0.13f, 8))
        .On("Chest", Torso(Pink).Ball(Teal, (0, 0.3f, 0.2f), 0.035f, 6)
            .Mirrored(m => m.Rod(Teal, (0.13f, 0.3f, 0.19f), (0, 0.3f, 0.2f), 0.06f, 0.015f, 8)))
        .OnBoth("Arm", UpperArm(Pink, 0.085f))
        .OnBoth("Forearm", Forearm(Pink, 0.07f).Torus(White, (0, -0.19f, 0), 0.055f, 0.028f, segments: 8))
        .OnBoth("Leg", Thigh(Pink, 0.14f)).OnBoth("Shin", Shin(Pink, 0.115f))
        .OnBoth("Foot", new MeshBuilder().Ellipsoid(White, (0, -0.01f, 0.1f), (0.11f, 0.075f, 0.22f), segments: 10)
            .Row(3, (0.05f, 0, 0), (m, _) => m.Ball(Pink, (-0.05f, 0.015f, 0.28f), 0.032f, 6)))
        .On("Skull", new MeshBuilder().Ellipsoid(Pink, (0, 0.06f, -0.08f), (1.27f, 1.2f, 1.2f), (-64, 0, 0), 16, cap: 0.58f)
            .Torus(White, (0, -0.1f, 0.24f), 1.14f, 0.15f, (116, 0, 0), segments: 18))
        .On("Bun", new MeshBuilder()
            .Group((0.12f, 0.03f, 0), (0, 0, -12), Ear)
            .Group((-0.12f, 0.03f, 0), (14, 0, 30), Ear))
        .On("Glasses", Spectacles(Red));

    /// <summary>
    /// The fringe starts at radius 0.345, just inside the skirt's widest 0.36, so its upper ends
    /// are hidden. Each braid is four balls that step down and forward while shrinking from 0.21 to
    /// 0.15; the last is centred at height -0.5 - 3 * 0.27 = -1.31, and the red ball at -1.5
    /// finishes it. Move that ball whenever the step or count changes. The hat takes the bun's
    /// place, and its band, at 0.236, is slightly wider than the crown's 0.23.
    /// </summary>
    public static readonly Outfit Cowgirl = new Outfit("Cowgirl")
        .On("Skirt", new MeshBuilder()
            .Lathe(Sky.Darker(0.15f), 0, [(0, -0.3f), (0.36f, -0.38f), (0.31f, -0.17f), (0.2f, 0.02f)], segments: 16)
            .Around(16, (m, _) => m.Rod(Cream, (0, -0.37f, 0.345f), (0, -0.47f, 0.365f), 0.03f, 0.008f, 4))
            .Cylinder(Wood.Darker(0.4f), (0, -0.05f, 0), 0.245f, 0.08f, 0.21f, segments: 14)
            .Ellipsoid(Sun, (0, -0.01f, 0.23f), (0.08f, 0.058f, 0.025f), segments: 8))
        .On("Chest", Torso(Wood.Darker(0.1f)).Ellipsoid(Cream, (0, 0.14f, 0.19f), (0.06f, 0.17f, 0.08f), segments: 10)
            .Torus(Red, (0, 0.35f, 0.02f), 0.13f, 0.04f, segments: 10)
            .Extrude(Red, (0, 0.33f, 0.2f), [(-0.13f, 0), (0.13f, 0), (0, -0.15f)], 0.03f, (-22, 0, 0))
            .Extrude(Sun, (-0.12f, 0.18f, 0.22f), Outlines.Star(5, 0.055f, 0.027f), 0.016f, (0, -24, 0)))
        .OnBoth("Arm", UpperArm(Cream, 0.075f))
        .OnBoth("Forearm", Forearm(Cream, 0.055f).Cylinder(Wood, (0, -0.22f, 0), 0.055f, 0.1f, 0.08f, segments: 8))
        .OnBoth("Leg", Thigh(Skin, 0.075f))
        .OnBoth("Shin", Shin(Skin, 0.06f).Cylinder(Wood, (0, -0.3f, 0), 0.065f, 0.24f, 0.095f, segments: 10))
        .OnBoth("Foot", new MeshBuilder().Limb(Wood, (0, -0.005f, 0), (0, -0.03f, 0.19f), 0.075f, 0.04f, 8)
            .Extrude(Sun, (0, 0.01f, -0.11f), Outlines.Star(6, 0.05f, 0.025f), 0.012f, (0, 90, 0)))
        .On("Skull", new MeshBuilder().Mirrored(m => m
            .Row(4, (0.03f, -0.27f, 0.16f), (braid, i) => braid.Ball(Hair, (0.95f, -0.5f, -0.1f), 0.21f - 0.02f * i, 6))
            .Ball(Red, (1.06f, -1.5f, 0.48f), 0.11f, 6)))
        .On("Bun", new MeshBuilder().Group((0, 0.02f, 0), (-14, 0, 0), m => m
            .Lathe(Wood, 0, [(0, -0.02f), (0.3f, -0.02f), (0.46f, 0.03f), (0.52f, 0.11f), (0.42f, 0.05f), (0.2f, 0.03f)],
                scale: (1, 1, 0.82f), segments: 18)
            .Lathe(Wood, 0, [(0.23f, 0), (0.21f, 0.2f), (0.15f, 0.29f), (0.06f, 0.27f), (0, 0.24f)], segments: 12)
            .Cylinder(Red, (0, 0.03f, 0), 0.236f, 0.06f, 0.23f, segments: 12)))
        .On("Glasses", Spectacles(Red));

    /// <summary>
    /// Three overlapping puffs make the top, each 0.11 higher and 0.012 narrower than the one
    /// below. The nine beads run from -1 to 1 like the teacher's, but hang lower and are pushed
    /// forward by 0.025 to clear this thicker top. The band over the head and the cups at its sides
    /// sit outside head radius 1, and the cap is turned 55 degrees so that its peak points off to
    /// one side.
    /// </summary>
    public static readonly Outfit Selfie = new Outfit("Selfie")
        .On("Skirt", new MeshBuilder().Ellipsoid(Ink.Lighter(0.15f), (0, -0.14f, 0), (0.25f, 0.2f, 0.21f), segments: 10)
            .Around(11, (m, i) => m.Ellipsoid(i % 2 == 0 ? Coral : Pink, (0, -0.12f, 0.3f), (0.13f, 0.055f, 0.19f), (18, 0, 0), 8)))
        .On("Chest", new MeshBuilder()
            .Row(3, (0, 0.11f, 0), (m, i) =>
                m.Ellipsoid(Teal, (0, 0.04f, 0.01f), (0.27f - 0.012f * i, 0.1f, 0.24f - 0.012f * i), segments: 14))
            .Row(9, 0, (m, i) => m.Ball(Sun, Necklace((i - 4) / 4f, 0.17f) + new Vector3(0, 0, 0.025f), 0.025f, 6))
            .Extrude(Sun, (0, 0.1f, 0.27f), Outlines.Star(5, 0.085f, 0.045f), 0.025f))
        .OnBoth("Arm", UpperArm(Teal, 0.1f))
        .OnBoth("Forearm", Forearm(Teal, 0.08f).Torus(Sun, (0, -0.2f, 0), 0.05f, 0.022f, segments: 8))
        .OnBoth("Leg", Thigh(Ink.Lighter(0.15f), 0.085f))
        .OnBoth("Shin", Shin(Ink.Lighter(0.15f), 0.06f)
            .Row(2, (0, 0.07f, 0), (m, _) => m.Ellipsoid(Sun, (0, -0.22f, 0), (0.085f, 0.05f, 0.085f), segments: 8)))
        .OnBoth("Foot", new MeshBuilder().Box(White, (0, -0.05f, 0.06f), (0.19f, 0.06f, 0.34f), 0.03f)
            .Ellipsoid(Coral, (0, -0.01f, 0.055f), (0.09f, 0.085f, 0.16f), segments: 10))
        .On("Skull", new MeshBuilder().Torus(White, (0, 0.1f, 0), 1.3f, 0.09f, (90, 0, 0), segments: 16)
            .Mirrored(m => m.Ellipsoid(Coral, (1.24f, -0.05f, 0.05f), (0.26f, 0.46f, 0.42f), segments: 10)))
        .On("Bun", new MeshBuilder().Group((0, -0.03f, 0.02f), (-8, 55, 0), m => m
            .Ellipsoid(Sun, 0, (0.25f, 0.2f, 0.25f), segments: 14, cap: 0.55f)
            .Ellipsoid(Violet, (0, 0.05f, 0.28f), (0.19f, 0.022f, 0.2f), (-22, 0, 0), 10).Ball(Violet, (0, 0.2f, 0), 0.028f, 6)))
        .On("Glasses", new MeshBuilder().Mirrored(m =>
        {
            // Depth falls with the distance from the star's own centre, before the shift by 0.42:
            // a point 0.4 further out lies 0.08 further back, so the frame wraps round her face.
            var star = Outlines.Star(5, 0.5f, 0.33f).Select(point => new Vector3(point.X + 0.42f, point.Y, -0.2f * point.X))
                .ToArray();
            // The remainder joins the last point to the first and closes the frame.
            for (int i = 0; i < star.Length; i++)
                m.Limb(Color.Hex(0xFF4FA3), star[i], star[(i + 1) % star.Length], 0.05f, segments: 4);
        }));

    /// <summary>The costumes that the player can choose, by costume number.</summary>
    public static readonly Outfit[] Costumes = [Teacher, Bunny, Cowgirl, Selfie];

    /// <summary>A bell skirt over a petticoat, puffed sleeves, a round collar and striped stockings.</summary>
    static Outfit Frock(string name, Color cloth, Color belt, Color shoes) => new Outfit(name)
        .On("Skirt", new MeshBuilder()
            .Lathe(cloth, 0, [(0, -0.45f), (0.37f, -0.54f), (0.362f, -0.42f), (0.325f, -0.24f), (0.27f, -0.09f), (0.19f, 0.02f)],
                segments: 18)
            .Around(14, (m, _) => m.Ellipsoid(White, (0, -0.545f, 0.335f), (0.085f, 0.05f, 0.04f), segments: 6))
            .Cylinder(belt, (0, -0.035f, 0), 0.24f, 0.075f, 0.205f, segments: 16))
        .On("Chest", Torso(cloth)
            .Mirrored(m => m.Ellipsoid(White, (0.085f, 0.325f, 0.125f), (0.105f, 0.03f, 0.1f), (28, 0, -14), 8)))
        .OnBoth("Arm", UpperArm(cloth, 0.06f).Ellipsoid(cloth, (0.005f, -0.035f, 0), (0.098f, 0.11f, 0.098f), segments: 10))
        .OnBoth("Forearm", Forearm(cloth, 0.056f).Cylinder(White, (0, -0.215f, 0), 0.066f, 0.05f, 0.054f, segments: 8))
        .OnBoth("Leg", Thigh(White, 0.09f))
        .OnBoth("Shin", Shin(Cream, 0.058f).Row(3, (0, -0.075f, 0), (m, i) =>
            m.Cylinder(cloth.Darker(), (0, -0.1f, 0), 0.057f - 0.003f * i, 0.036f, 0.059f - 0.003f * i, segments: 8)))
        .OnBoth("Foot", new MeshBuilder().Ellipsoid(shoes, (0, -0.018f, 0.055f), (0.08f, 0.062f, 0.14f), segments: 10)
            .Ball(belt, (0, 0.035f, 0.12f), 0.032f, 6))
        .On("Glasses", Spectacles(Red));

    // One smooth shell: a bust laid over it would draw its ink line across her front.
    static MeshBuilder Torso(Color cloth) => new MeshBuilder()
        .Lathe(cloth, (0, 0, 0.02f), [(0.17f, -0.06f), (0.21f, 0.06f), (0.25f, 0.17f), (0.24f, 0.27f), (0.16f, 0.345f), (0, 0.38f)],
            scale: (1, 1, 0.9f), segments: 16);

    static MeshBuilder UpperArm(Color color, float radius) =>
        new MeshBuilder().Limb(color, 0, (0, -0.26f, 0), radius, radius * 0.88f, 8);

    /// <summary>
    /// The wrist is 0.047 thick whatever the sleeve's radius, so each costume's arm ends alike at
    /// the hand.
    /// </summary>
    static MeshBuilder Forearm(Color color, float radius) => new MeshBuilder().Limb(color, 0, (0, -0.19f, 0), radius, 0.047f, 8);

    /// <summary>
    /// Narrows to 0.85 of its radius at the knee. Bunny's 0.14 becomes 0.119, just over the shin's
    /// 0.115; choose the two radii together so that the joint has no step.
    /// </summary>
    static MeshBuilder Thigh(Color color, float radius) =>
        new MeshBuilder().Limb(color, 0, (0, -0.28f, 0), radius, radius * 0.85f, 8);

    static MeshBuilder Shin(Color color, float radius) =>
        new MeshBuilder().Limb(color, 0, (0, -0.28f, 0), radius, radius * 0.8f, 8);

    /// <summary>
    /// Returns a new builder on each call, so what one outfit adds to its bun does not reach
    /// another's.
    /// </summary>
    static MeshBuilder Bun() => new MeshBuilder()
        .Ellipsoid(Hair, (0, 0.14f, -0.01f), (0.145f, 0.125f, 0.14f), segments: 12)
        .Torus(Coral, (0, 0.06f, -0.01f), 0.105f, 0.025f, segments: 10);

    /// <summary>
    /// Drawn from its root, so a group can tilt it there; the lower end dips to -0.03 and sinks
    /// into the hood. The cream lining reaches 0.058 forward against the pink's 0.05, and shows
    /// only in front.
    /// </summary>
    static void Ear(MeshBuilder ear) => ear
        .Ellipsoid(Pink, (0, 0.22f, 0), (0.09f, 0.25f, 0.05f), segments: 14)
        .Ellipsoid(Cream, (0, 0.23f, 0.028f), (0.048f, 0.19f, 0.03f), segments: 8);

    /// <summary>
    /// Models one side and mirrors it. The rim is placed from Face.EyeSpacing and so follows the
    /// eyes, but the flared corner and the side arm have fixed positions and must be moved by hand
    /// if that spacing changes.
    /// </summary>
    static MeshBuilder Spectacles(Color frame) => new MeshBuilder().Mirrored(m => m
        .Torus(frame, (Face.EyeSpacing + 0.02f, 0, -0.02f), 0.335f, 0.04f, (90, 12, 0), segments: 14)
        .Rod(frame, (0.6f, 0.17f, -0.08f), (0.88f, 0.36f, -0.16f), 0.09f, 0.01f, 6)
        .Rod(frame, (0.7f, 0.05f, -0.1f), (0.98f, 0.05f, -0.8f), 0.03f, segments: 4));

    /// <summary>A point of a string that hangs on her chest, from -1 at one shoulder to 1 at the other.</summary>
    static Vector3 Necklace(float across, float drop) =>
        new(0.125f * MathF.Sin(across * 1.3f), 0.31f - drop * 0.75f * MathF.Cos(across * 1.35f),
            0.185f + 0.055f * MathF.Cos(across * 1.5f));
}
