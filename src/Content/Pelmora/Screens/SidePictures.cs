/*
 * Renders still pictures of the characters into static sprites, so each is posed and drawn once
 * and then shared. The two cats go through CatWith, which sets a prop beside the posed figure and
 * frames both with Bust. The teacher has a taller picture and a framing of its own.
 */
using static Murvilla.Content.ActorPoses;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Stills of the characters for the screens.</summary>
static class SidePictures
{
    const int Size = 384;

    // Open, with its dark inside showing round the cat, and a slot to carry it by.
    static readonly Mesh Carton = new MeshBuilder()
        .Box(Wood.Lighter(0.2f), (0, 0.575f, 0), (0.95f, 0.51f, 0.8f), 0.02f)
        .Box(Wood.Darker(0.45f), (0, 0.82f, 0), (0.87f, 0.04f, 0.72f))
        .Mirrored(m => m.Box(Wood.Lighter(0.35f), (0.6f, 0.78f, 0), (0.32f, 0.025f, 0.78f), turn: (0, 0, -22)))
        .Box(Wood.Darker(0.5f), (0, 0.7f, 0.4f), (0.3f, 0.075f, 0.02f), 0.035f)
        .ToMesh();

    /// <summary>
    /// Built round the middle of the glass, so the bone's turn tilts it about that point. The parts
    /// of the eye are centred at depths of 0, 0.015, 0.03 and 0.045, so that each shows in front of
    /// the last.
    /// </summary>
    static readonly Mesh Lens = new MeshBuilder()
        .Rod(Wood, (0, -0.42f, 0), (0, -0.18f, 0), 0.035f).Torus(Sun, 0, 0.19f, 0.035f, (90, 0, 0), segments: 20)
        .Ellipsoid(White, 0, (0.17f, 0.17f, 0.02f)).Ellipsoid(Leaf, (-0.02f, 0, 0.015f), (0.115f, 0.125f, 0.02f))
        .Ellipsoid(Ink, (-0.02f, 0, 0.03f), (0.065f, 0.085f, 0.02f)).Ball(White, (0.02f, 0.05f, 0.045f), 0.028f)
        .ToMesh();

    /// <summary>The cat peeps out of a box.</summary>
    public static readonly Sprite Hider = CatWith(
        Rig.Bone("Carton", (0, 0.04f, -0.08f), Carton),
        Pose.Rest.TurnBoth("Arm", -118, 0, 30).Turn("Head", 0, 0, 8)
            .Hide("LegR", "LegL", "Tail") + Moods.Happy + Moods.Look(-18));

    /// <summary>The cat peers through a magnifying glass.</summary>
    public static readonly Sprite Seeker = CatWith(
        Rig.Bone("Lens", (0.17f, 1.06f, 0.45f), Lens).Turned(0, 0, 18),
        Standing.Turn("ArmR", -85, 0, 20).Turn("ForearmR", -10).Hide("LegR", "LegL") + Moods.Wicked);

    public static readonly Sprite GloatingTeacher = new(Portrait.Still(
        QuillithModel.Build().Posed(QuillithPoses.Akimbo + QuillithPoses.Lean(-10, head: -8) + Moods.Laughing), 384, 512,
        new Framing { Yaw = -22 }));

    /// <summary>
    /// The focus is set by hand, so both cats are framed alike whatever their pose or prop.
    /// </summary>
    static Framing Bust => new()
    {
        Focus = Bounds.Around(new Vector3(0, 0.98f, 0), new Vector3(1.5f, 1.5f, 0.1f)),
        Yaw = 10,
        Pitch = 8,
        Zoom = 1,
    };

    /// <summary>
    /// The prop is a sibling of the cat and follows none of its bones. If a pose changes, the
    /// prop's position has to be matched to it again.
    /// </summary>
    static Sprite CatWith(Node prop, Pose pose) =>
        new(Portrait.Still(new Node("Picture").With(Cats.Ginger.Build().Posed(pose), prop), Size, Size, Bust));
}
