/*
 * Describes the five pets by their meshes and flap positions, for PetKind to assemble. Trunk and
 * Face draw what the kinds have in common and return the builder, so each kind chains its own
 * features on to them. Each mesh is drawn about the root of its own bone. The order of the fields
 * matters, because static fields are initialized from top to bottom: colours first, then the kinds
 * that use them, then the list of kinds.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Landscape;

namespace Murvilla.Content.Pelmora;

static class PetKinds
{
    static readonly Color Rose = Color.Hex(0xFF86A6);
    static readonly Color Yolk = Color.Hex(0xFFDD3C);
    static readonly Color Scales = Color.Hex(0x4FD6A0);

    /// <summary>Heads and bodies are seen close up in the glass cage, where fewer segments show their facets.</summary>
    const int RoundSegments = 14;

    /// <summary>
    /// The ear is drawn once, for the right side, leaning outwards; PetKind makes the left one from
    /// it. As Bunny does not fly, FlapRoot is measured from the head.
    /// </summary>
    public static readonly PetKind Bunny = new("Bunny",
        Model(m => Trunk(m, White, Pink)),
        Model(m => Face(m, White).Ball(Rose, (0, -0.02f, 0.3f), 0.05f)),
        Model(m => m.Ball(White, (0, 0, -0.05f), 0.13f)),
        Model(m => m.Group(0, (-10, 0, -14), ear => ear
            .Ellipsoid(White, (0, 0.24f, 0), (0.1f, 0.3f, 0.06f)).Ellipsoid(Pink, (0, 0.25f, 0.035f), (0.055f, 0.21f, 0.04f)))),
        FlapRoot: (0.12f, 0.2f, -0.03f));

    public static readonly PetKind Piglet = new("Piglet",
        Model(m => Trunk(m, Pink, Rose)),
        Model(m => Face(m, Pink).Rod(Rose, (0, -0.05f, 0.2f), (0, -0.05f, 0.38f), 0.12f, segments: 8)
            .Mirrored(side => side.Ball(Rose.Darker(0.5f), (0.045f, -0.05f, 0.375f), 0.025f, 4))),
        Model(m => m.Torus(Rose, (0, 0.06f, -0.08f), 0.08f, 0.03f, (0, 0, 70))),
        Model(m => m.Rod(Rose, 0, (0.14f, 0.18f, 0.06f), 0.11f, 0)),
        FlapRoot: (0.16f, 0.18f, 0));

    /// <summary>
    /// The wings are part of the body mesh, so they do not flap. The flaps are a small tuft, rooted
    /// 0.01 from the middle of the head.
    /// </summary>
    public static readonly PetKind Duckling = new("Duckling",
        Model(m => Trunk(m, Yolk, Orange)
            .Mirrored(side => side.Ellipsoid(Sun, (0.3f, 0.36f, -0.05f), (0.08f, 0.15f, 0.22f), (20, 0, 0)))),
        Model(m => Face(m, Yolk).Ellipsoid(Orange, (0, -0.06f, 0.32f), (0.14f, 0.05f, 0.15f))),
        Model(m => m.Rod(Yolk, (0, 0, 0.08f), (0, 0.2f, -0.18f), 0.15f, 0)),
        Model(m => m.Limb(Sun, 0, (0.06f, 0.14f, 0), 0.025f, 0.045f)),
        FlapRoot: (0.01f, 0.27f, 0));

    /// <summary>
    /// Flies moves the flaps to the body, so this root is measured from there, near the top of the
    /// back. The second stripe is narrower, 0.23 against 0.28, because the trunk tapers towards the
    /// tail.
    /// </summary>
    public static readonly PetKind Bee = new("Bee",
        Model(m => Trunk(m, Sun, Ink).Row(2, (0, 0, -0.2f), (stripe, i) =>
            stripe.Torus(Ink, (0, 0.32f, 0), 0.28f - 0.05f * i, 0.055f, (90, 0, 0), segments: 10))),
        Model(m => Face(m, Sun).Mirrored(side => side
            .Rod(Ink, (0.08f, 0.22f, 0), (0.18f, 0.46f, 0.05f), 0.02f, segments: 3).Ball(Coral, (0.18f, 0.46f, 0.05f), 0.06f))),
        Model(m => m.Rod(Ink, 0, (0, 0, -0.2f), 0.07f, 0)),
        Model(m => m.Ellipsoid(Nature.Glass.Lighter(), (0.3f, 0.1f, -0.06f), (0.32f, 0.04f, 0.17f), (0, 15, 20), 8)),
        FlapRoot: (0.08f, 0.58f, -0.1f), Flies: true);

    /// <summary>
    /// The wing is a flat outline 0.04 thick, turned by 90 degrees to lie level. Its inner edge is
    /// at x = 0, on the root, so it swings there without parting from the body.
    /// </summary>
    public static readonly PetKind Dragon = new("Dragon",
        Model(m => Trunk(m, Scales, Cream)
            .Row(2, (0, -0.07f, -0.16f), (spike, _) => spike.Rod(Coral, (0, 0.58f, -0.08f), (0, 0.78f, -0.14f), 0.07f, 0, 4))),
        Model(m => Face(m, Scales).Ellipsoid(Scales.Lighter(), (0, -0.08f, 0.25f), (0.17f, 0.11f, 0.14f))
            .Mirrored(side => side.Rod(Cream, (0.13f, 0.2f, -0.03f), (0.2f, 0.45f, -0.12f), 0.07f, 0, 5))),
        Model(m => m.Limb(Scales, 0, (0, 0.05f, -0.32f), 0.12f, 0.05f).Rod(Coral, (0, 0.05f, -0.3f), (0, 0.1f, -0.52f), 0.1f, 0, 4)),
        Model(m => m.Extrude(Violet, 0,
            [(0, 0.1f), (0.35f, 0.24f), (0.66f, -0.02f), (0.42f, -0.04f), (0.34f, -0.22f), (0, -0.14f)], 0.04f, (90, 0, 0))),
        FlapRoot: (0.16f, 0.52f, -0.08f), Flies: true);

    /// <summary>By pet number.</summary>
    public static readonly PetKind[] All = [Bunny, Piglet, Duckling, Bee, Dragon];

    static MeshBuilder Trunk(MeshBuilder m, Color coat, Color feet) => m
        .Ellipsoid(coat, (0, 0.32f, -0.02f), (0.3f, 0.28f, 0.36f), segments: RoundSegments)
        .Mirrored(side => side.Dome(feet, (0.17f, 0, 0.18f), (0.09f, 0.12f, 0.14f), 8));

    /// <summary>
    /// Draws no eyes, because PetKind adds them as separate bones to let them blink. Their spot
    /// lies just inside this ellipsoid's surface, so changing its radii would sink the eyes or
    /// leave them hovering.
    /// </summary>
    static MeshBuilder Face(MeshBuilder m, Color coat) => m
        .Ellipsoid(coat, 0, (0.32f, 0.28f, 0.29f), segments: RoundSegments)
        .Mirrored(side => side.Ball(Rose, (0.22f, -0.04f, 0.17f), 0.055f, 4));
}
