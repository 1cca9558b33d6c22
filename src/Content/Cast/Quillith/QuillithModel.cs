/*
 * Builds Quillith's node tree in layers. Skeleton lays out the named bones, Undressed hangs her
 * head and hands on them, and an outfit's Dress adds the clothes; Build runs these in turn.
 * WithWardrobe adds further bare skeletons, one for each outfit, which stay hidden. Clips find
 * nodes by name, so a renamed bone no longer moves. The meshes are made once and shared by the
 * models built from them.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>Quillith herself, 1.95 m to the top of her bun, facing +z with her feet at the origin.</summary>
public static class QuillithModel
{
    /// <summary>
    /// Must stay above the meshes: static fields are set in the order they are written, and the
    /// meshes below read these colours.
    /// </summary>
    public static readonly Color Skin = Color.Hex(0xFFCDA6);
    public static readonly Color Hair = Color.Hex(0xE6E1F5);

    static readonly Face Face = new(Color.Hex(0xB992E8), Teal.Darker(0.1f), Color.Hex(0x5B5273), Color.Hex(0xDC2F55), Mouth.Frown);

    /// <summary>
    /// Modelled as a ball of radius 1, with chin and nose in the same units. The skull bone scales
    /// it down, so the nose tip at z 1.14 ends up about 0.29 m out.
    /// </summary>
    static readonly Mesh Head = new MeshBuilder().Ball(Skin, 0, 1f, 24)
        .Ellipsoid(Skin, (0, -0.84f, 0.33f), (0.34f, 0.24f, 0.28f), segments: 10)
        .Limb(Color.Hex(0xFFB08F), (0, 0.02f, 0.93f), (0, -0.13f, 1.14f), 0.1f, 0.15f, 10).ToMesh();

    /// <summary>
    /// The hair is a part of a ball of radius 1.08, so it stands clear of the skull. Parts inside
    /// Mirrored are modelled for one side.
    /// </summary>
    static readonly Mesh Trimmings = new MeshBuilder()
        .Ellipsoid(Hair, (0, 0.03f, -0.04f), 1.08f, (-52, 0, 0), 16, cap: 0.56f)
        .Mirrored(side => side
            .Limb(Hair, (0.16f, 0.9f, 0.44f), (0.66f, 0.64f, 0.36f), 0.26f, 0.23f, 10)
            .Ellipsoid(Skin, (0.97f, -0.2f, 0.1f), (0.13f, 0.2f, 0.12f), segments: 6)
            .Ball(Sun, (1.02f, -0.48f, 0.12f), 0.11f, 8)).ToMesh();

    /// <summary>
    /// The small dark ball is added outside Mirrored, which keeps it to one side of her face.
    /// </summary>
    static readonly Mesh Rouge = new MeshBuilder()
        .Mirrored(side => side.Ellipsoid(Color.Hex(0xFF9C9C), (0.6f, -0.3f, 0.715f), (0.19f, 0.14f, 0.045f), (18, 40, 0), 10))
        .Ball(Wood.Darker(), (-0.42f, -0.68f, 0.6f), 0.04f, 6).ToMesh();

    static readonly Dictionary<string, Mesh> Curls = Handed(new MeshBuilder()
        .Ball(Hair, (0, 0.12f, 0.06f), 0.32f, 10).Ball(Hair, (0.02f, -0.16f, -0.18f), 0.31f, 10)
        .Ball(Hair, (-0.1f, -0.5f, -0.36f), 0.28f, 8));

    static readonly Dictionary<string, Mesh> Fist = Handed(new MeshBuilder()
        .Ellipsoid(Skin, 0, (0.062f, 0.07f, 0.07f), segments: 10)
        .Limb(Skin, (-0.01f, 0.02f, 0.05f), (-0.03f, -0.02f, 0.068f), 0.025f, segments: 6));

    /// <summary>
    /// The three fingers fan out: i less 1 gives -1, 0 and 1, so the roots are 0.036 apart and the
    /// tips 0.058.
    /// </summary>
    static readonly Dictionary<string, Mesh> Palm = Handed(new MeshBuilder()
        .Ellipsoid(Skin, 0, (0.04f, 0.068f, 0.064f), segments: 8)
        .Limb(Skin, (0, 0.01f, 0.04f), (-0.01f, -0.02f, 0.1f), 0.024f, segments: 6)
        .Row(3, 0, (m, i) =>
            m.Limb(Skin, (0, -0.03f, 0.036f * (i - 1)), (-0.01f, -0.115f, 0.058f * (i - 1)), 0.023f, segments: 6)));

    /// <summary>
    /// Lies on x 0, so one mesh serves either hand. It is shown together with the fist when she
    /// points.
    /// </summary>
    static readonly Mesh Finger =
        new MeshBuilder().Limb(Skin, (0, -0.03f, 0.03f), (0, -0.14f, 0.04f), 0.024f, segments: 6).ToMesh();
    /// <summary>
    /// A shell just larger than the head, so that it covers the skin when shown. The blend runs
    /// from about -0.05 at the chin through 0.55 at the middle to 1.15 at the crown, so she reddens
    /// upwards.
    /// </summary>
    static readonly Mesh Flush = new MeshBuilder().Ball(Skin, 0, 1.008f, 24)
        .Recolor(vertex => Color.Lerp(Color.Hex(0xFFA98C), Color.Hex(0xFF5A4F), 0.55f + 0.6f * vertex.Position.Y)).ToMesh();

    static readonly Mesh Cheeks = new MeshBuilder()
        .Mirrored(side => side.Ball(Color.Hex(0xFFA294), (0.58f, -0.42f, 0.6f), 0.38f, 10)).ToMesh();

    /// <summary>Her in one outfit, without props or an animator.</summary>
    public static Node Build(Outfit? outfit = null) => new Node("Quillith").With((outfit ?? Outfits.Teacher).Dress(Undressed()));

    /// <summary>Adds a hidden copy of her skeleton for each outfit, and returns those.</summary>
    public static Node[] WithWardrobe(this Node model, params Outfit[] outfits) =>
        [.. outfits.Select(outfit => model.Add(new Node(outfit.Name).With(outfit.Dress(Skeleton())).Hidden()))];

    /// <summary>Her head and hands on her skeleton. Everything else belongs to an outfit.</summary>
    public static Node Undressed()
    {
        var body = Skeleton();
        // Flush and cheeks begin hidden and are shown by poses.
        body["Skull"].With(
            Bone("Skin", 0, Head), Bone("Hair", 0, Trimmings), Patch("Rouge", 0, Rouge), Face.Build(),
            Patch("Flush", 0, Flush).Hidden(), Bone("Cheeks", 0, Cheeks).Hidden());
        // The curls hang from the skull, so 0.95 counts in head radii: about 0.27 m to each side.
        body["Skull"].WithPair((side, x) => Bone("Curls" + side, (0.95f * x, 0.2f, 0f), Curls[side]));
        foreach (string side in Fist.Keys)
        {
            // The fist is what shows at rest. A pose that opens a hand must hide it as well as
            // show the palm.
            body["Hand" + side].With(
                Bone("Fist" + side, 0, Fist[side]), Bone("Palm" + side, 0, Palm[side]).Hidden(), Bone("Finger" + side, 0, Finger)
                    .Hidden());
        }
        return body;
    }

    /// <summary>
    /// Bare bones. Clips move every node of a name, so a costume can be a second skeleton that is switched as a whole.
    /// Below "Skull" lengths are in head radii.
    /// </summary>
    public static Node Skeleton()
    {
        // The same arm that the poses solve with. If bone lengths and solver differed, hands would
        // miss the places they are sent to.
        var arm = QuillithPoses.Arm;
        // The scale sits on the skull and not on the head, so the bun beside it keeps metres, and
        // clips can scale the whole head from 1.
        var head = Bone("Head", (0, 0.36f, 0.02f), null,
            Bone("Skull", (0, 0.24f, 0.02f), null, Bone("Glasses", (0, Face.EyeHeight, 1.03f))).Scaled(0.28f, 0.26f, 0.255f),
            Bone("Bun", (0, 0.46f, -0.02f)));
        // Hand and grip share a place but are separate bones: the poses aim the grip, so a prop
        // can be tilted on its own.
        var chest = Bone("Chest", (0, 0.14f, 0), null, head).WithPair((side, x) =>
            Bone("Arm" + side, arm.Root with { X = arm.Root.X * x }, null,
                Bone("Forearm" + side, (0, -arm.UpperLength, 0), null,
                    Bone("Hand" + side, (0, -arm.LowerLength, 0)), Bone("Grip" + side, (0, -arm.LowerLength, 0)))));
        // Hips at 0.78, less 0.1 and the leg's 0.6, put the ankles 0.08 above the floor. Crouch
        // reckons with the same leg length.
        var hips = Bone("Hips", (0, 0.78f, 0), null, Bone("Skirt", (0, 0.16f, 0)), chest).WithPair((side, x) =>
            Bone("Leg" + side, (0.115f * x, -0.1f, 0), null,
                Bone("Shin" + side, (0, -QuillithPoses.LegLength / 2f, 0), null,
                    Bone("Foot" + side, (0, -QuillithPoses.LegLength / 2f, 0)).Turned(8f * x))));
        return Bone("Body", 0, null, hips);
    }
}
