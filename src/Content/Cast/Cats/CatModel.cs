/*
 * Turns a CatLook into a cat: the constructor bakes the meshes of the body parts once, and Build
 * hangs them on a new tree of named bones, so many trees can share one set of meshes. Part runs
 * the shaping methods and adds the clothes, and BuildHead joins head, markings, face and ears.
 * Avatar poses such a tree for a portrait on first use and keeps the picture.
 */
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>
/// One kind of cat on two legs, about 1.4 m to the ears. Its bones have the names that Quillith's have, so the same clips
/// move both. Keep one instance for each kind: it holds the meshes.
/// </summary>
public sealed class CatModel
{
    /// <summary>
    /// Height of the leg bones above the ground: Build puts the hips 0.05 higher and the legs 0.05
    /// below those. Shin and foot drop another 0.17 and 0.13, to 0.06, where the paw's radius of
    /// 0.062 meets the floor. ActorPoses.Crouch uses it too.
    /// </summary>
    public const float LegLength = 0.36f;

    const float Detail = 0.72f;

    /// <summary>The middle of the head above the neck bone, and its radii.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.27f, 0.02f), HeadRadii = new(0.38f, 0.32f, 0.32f);

    readonly CatLook look;
    readonly Face face;
    readonly Mesh hips, chest, head, markings, tail, tailTip, arm, forearm, leg, shin, foot;
    readonly Dictionary<string, Mesh> ear;

    public CatModel(CatLook look)
    {
        // Set before the meshes, because Chest, Head and Markings read this field while Part runs
        // them.
        this.look = look;
        face = new Face(lids: look.Fur, look.Iris, brows: look.Marks, lips: look.Marks.Darker(0.45f));
        hips = Part(m => m.Ellipsoid(look.Trousers ?? look.Fur, (0, 0.04f, 0), (0.235f, 0.18f, 0.205f), segments: 12), look.OnHips);
        chest = Part(Chest, look.OnChest);
        // Hats are measured from the middle of the head but the mesh from the neck bone, so the
        // group shifts them by HeadCentre. The outer lambda is never null, hence the check on
        // OnHead inside it.
        head = Part(Head, hat => hat.Group(HeadCentre, 0, m => look.OnHead?.Invoke(m)));
        markings = Part(Markings);
        ear = Handed(new MeshBuilder { Detail = Detail }
            .Lathe(look.Ears ?? look.Fur, 0, [(0.13f, -0.06f), (0.115f, 0.06f), (0.05f, 0.19f), (0, 0.225f)], scale: (1, 1, 0.55f), segments: 8)
            .Lathe(Palette.Pink, (0, 0, 0.04f), [(0.085f, 0), (0.07f, 0.07f), (0, 0.175f)], scale: (1, 1, 0.45f), segments: 6));
        // The tube ends at (0, 0.13, -0.25), just where Build puts the TailTip bone; move one
        // without the other and the tail comes apart.
        tail = Part(m => m.Tube(look.Fur, [(0, 0, 0), (0, 0.01f, -0.15f), (0, 0.13f, -0.25f)], 0.045f, 0.055f, 6));
        tailTip = Part(m => m.Limb(look.Fur, 0, (0, 0.14f, -0.02f), 0.055f, 0.062f).Limb(look.Marks, (0, 0.15f, -0.02f), (0, 0.25f, -0.07f), 0.066f, 0.055f));
        arm = Part(m => m.Limb(look.Shirt ?? look.Fur, 0, (0, -0.17f, 0), 0.068f, 0.06f));
        forearm = Part(m => m.Limb(look.Fur, 0, (0, -0.1f, 0), 0.058f).Ball(look.Paws, (0, -0.15f, 0), 0.078f));
        leg = Part(m => m.Limb(look.Trousers ?? look.Fur, 0, (0, -0.16f, 0), 0.098f, 0.078f));
        shin = Part(m => m.Limb(look.Fur, 0, (0, -0.12f, 0), 0.072f, 0.066f));
        foot = Part(m => m.Ellipsoid(look.Paws, (0, -0.005f, 0.045f), (0.09f, 0.062f, 0.135f)));
    }

    public string Name => look.Name;

    /// <summary>The head and shoulders, for a HUD or a shop card.</summary>
    public Texture Avatar => field ??= Portrait.Still(Build().Posed(ActorPoses.Standing), 192, 192,
        new Framing { Focus = Bounds.Around(new Vector3(0, 1.12f, 0), new Vector3(0.95f, 0.95f, 0.3f)), Yaw = 14, Pitch = 6, Zoom = 1 });

    /// <summary>The bare model, facing +z with its feet at the origin.</summary>
    public Node Build() => Bone(Name, 0, null,
        Bone("Hips", (0, LegLength + 0.05f, 0), hips,
            Bone("Tail", (0, 0, -0.16f), tail, Bone("TailTip", (0, 0.13f, -0.25f), tailTip)),
            Bone("Chest", (0, 0.1f, 0), chest, BuildHead()).WithPair((side, x) =>
                Bone("Arm" + side, (x * 0.2f, 0.19f, 0.02f), arm,
                    Bone("Forearm" + side, (0, -0.18f, 0), forearm,
                        Bone("Hand" + side, (0, -0.15f, 0), null, Bone("Grip" + side, 0))))))
        .WithPair((side, x) =>
            Bone("Leg" + side, (x * 0.115f, -0.05f, 0), leg,
                Bone("Shin" + side, (0, -0.17f, 0), shin, Bone("Foot" + side, (0, -0.13f, 0), foot)))));

    /// <summary>
    /// The outfit goes into the same builder after the body, so it becomes part of that bone's mesh
    /// and moves with it.
    /// </summary>
    static Mesh Part(Action<MeshBuilder> shapes, Action<MeshBuilder>? outfit = null)
    {
        var mesh = new MeshBuilder { Detail = Detail };
        shapes(mesh);
        outfit?.Invoke(mesh);
        return mesh.ToMesh();
    }

    /// <summary>
    /// Markings and face are shaped on a ball of radius 1 and stretched here by HeadRadii to fit
    /// the head mesh, which has its real size already. So have the ears, which therefore stay
    /// outside that scaling.
    /// </summary>
    Node BuildHead() =>
        Bone("Head", (0, 0.26f, 0), head,
            Patch("Markings", HeadCentre, markings).Scaled(HeadRadii.X, HeadRadii.Y, HeadRadii.Z),
            face.Build().At(HeadCentre).Scaled(HeadRadii.X, HeadRadii.Y, HeadRadii.Z))
        .WithPair((side, x) => Bone("Ear" + side, (x * 0.235f, 0.48f, 0), ear[side]).Turned(0, 0, x * -24));

    void Chest(MeshBuilder m)
    {
        m.Lathe(look.Shirt ?? look.Fur, 0, [(0.2f, -0.1f), (0.232f, -0.02f), (0.222f, 0.09f), (0.18f, 0.21f), (0.1f, 0.3f)], scale: (1, 1, 0.88f), segments: 12);
        // The belly patch would poke through a shirt, so it is for bare chests only.
        if (look.Shirt is null) m.Ellipsoid(look.Paws, (0, 0.03f, 0.14f), (0.15f, 0.175f, 0.095f), (-8, 0, 0), 12);
    }

    /// <summary>
    /// The rods on each cheek start inside the ball and taper to a point at x 0.47 and 0.42, beyond
    /// its radius of 0.38, which makes tufts.
    /// </summary>
    void Head(MeshBuilder m) => m
        .Ellipsoid(look.Fur, HeadCentre, HeadRadii, segments: 16)
        .Mirrored(side => side
            .Rod(look.Fur, (0.28f, 0.2f, 0.04f), (0.47f, 0.19f, 0.04f), 0.1f, 0, 6)
            .Rod(look.Fur, (0.25f, 0.14f, 0.04f), (0.42f, 0.07f, 0.04f), 0.085f, 0, 6));

    // On a ball of radius 1, like the face.
    void Markings(MeshBuilder m)
    {
        m.Ellipsoid(Palette.Coral, (0, -0.13f, 1.1f), (0.115f, 0.085f, 0.08f), segments: 6).Mirrored(side => side
            .Ellipsoid(look.Paws, (0.16f, -0.27f, 0.94f), (0.21f, 0.17f, 0.17f), segments: 8)
            .Rod(Palette.Ink, (0.36f, -0.22f, 0.98f), (0.98f, -0.1f, 0.86f), 0.02f, 0.01f, 3)
            .Rod(Palette.Ink, (0.36f, -0.3f, 0.96f), (0.94f, -0.42f, 0.84f), 0.02f, 0.01f, 3));
        if (!look.Striped) return;
        foreach (float roll in (float[])[-19, 0, 19])
        {
            // Math.Abs keeps the outer stripes alike: at -19 and 19 both tilt by -57.5 where the
            // middle one has -48, and both get 101 where it has 120.
            m.Group(0, (0, 0, roll), stripe => stripe.Torus(look.Marks, 0, 0.93f, 0.095f, (-48 - Math.Abs(roll) / 2, 0, 90), 120 - Math.Abs(roll), 8));
        }
    }
}
