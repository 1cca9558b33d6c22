/*
 * Models the dog as static meshes, made once, and Build hangs them on a new tree of bones for each
 * caller. The bones have the names that DogClips turns, moves and shows, so a renamed bone loses
 * its motion. Avatar calls Build in its initialiser, which is why it stands below the colours, the
 * face and the meshes: static members are filled from top to bottom.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>The bulldog, 0.65 m to the top of his head, facing +z with his paws at the origin.</summary>
public static class DogModel
{
    public const float TrunkHeight = 0.29f;
    /// <summary>
    /// Height of the leg bones above the ground. Build hangs them at LegLength - TrunkHeight =
    /// -0.07 from the trunk, and Leg counts down from the same number to place the paw, so a change
    /// here moves both.
    /// </summary>
    public const float LegLength = 0.22f;

    static readonly Color Coat = Color.Hex(0xD99A55);
    static readonly Color Dark = Color.Hex(0x8A5434);
    /// <summary>
    /// The centre is measured from the Head bone; the radii are the scale that Build gives the
    /// skull.
    /// </summary>
    static readonly Vector3 HeadCentre = new(0, 0.08f, 0.09f), HeadRadii = new(0.215f, 0.18f, 0.18f);
    static readonly Face Face = new(Coat.Darker(0.12f), Dark, Dark, Ink);

    /// <summary>
    /// The rod at i 0 points forwards, is red like the collar and ends at 0.19, hardly beyond the
    /// ring's 0.185. The other seven are steel and reach 0.225, so no spike stands where the tag
    /// hangs.
    /// </summary>
    static readonly Mesh Trunk = new MeshBuilder()
        .Limb(Coat, (0, 0.015f, 0.08f), (0, 0, -0.16f), 0.185f, 0.145f, 14)
        .Ellipsoid(Cream, (0, -0.035f, 0.15f), (0.13f, 0.135f, 0.13f), (90, 0, 0), 12)
        .Ellipsoid(Cream, (0, -0.085f, 0), (0.125f, 0.1f, 0.2f), segments: 12)
        .Ellipsoid(Dark, (0.045f, 0.095f, -0.11f), (0.09f, 0.07f, 0.1f), (0, 0, -25), 10)
        .Group((0, 0.075f, 0.17f), (48, 0, 0), collar => collar
            .Torus(Red, 0, 0.155f, 0.03f, segments: 14)
            .Around(8, (m, i) =>
                m.Rod(i == 0 ? Red : Steel.Lighter(), (0, 0, 0.175f), (0, 0, i == 0 ? 0.19f : 0.225f), 0.02f, 0, 5)))
        .Ellipsoid(Sun, (0, -0.09f, 0.3f), (0.036f, 0.036f, 0.012f), segments: 8).ToMesh();

    // The head's parts are measured in its radii, like the face.
    static readonly Mesh Head = new MeshBuilder().Ball(Coat, 0, 1f, 18)
        .Ellipsoid(Cream, (0, 0.3f, 0.72f), (0.15f, 0.55f, 0.26f), (-20, 0, 0), 10)
        .Mirrored(m => m.Ellipsoid(Cream, (0.36f, -0.44f, 0.84f), (0.45f, 0.36f, 0.38f), (0, 0, -32), 12))
        .Ellipsoid(Ink, (0, -0.16f, 1.14f), (0.23f, 0.15f, 0.15f), segments: 10)
        .Ellipsoid(Steel, (0.06f, -0.09f, 1.25f), (0.06f, 0.03f, 0.03f), segments: 6).ToMesh();

    /// <summary>
    /// Measured in the head's radii from the Jaw bone, as it hangs under the scaled skull. The dark
    /// inside reaches y 0.02 and the cream lip 0, so the mouth shows when the jaw drops.
    /// </summary>
    static readonly Mesh Jaw = new MeshBuilder()
        .Ellipsoid(Cream, (0, -0.22f, 0.55f), (0.5f, 0.22f, 0.52f), segments: 12)
        .Ellipsoid(Color.Hex(0x7A2444), (0, -0.1f, 0.56f), (0.4f, 0.12f, 0.44f), segments: 10)
        .Mirrored(m => m.Rod(White, (0.27f, -0.14f, 0.93f), (0.3f, 0.17f, 1f), 0.08f, 0.015f, 6)).ToMesh();

    static readonly Mesh Tongue =
        new MeshBuilder().Ellipsoid(Coral, (0, -0.12f, 0.14f), (0.19f, 0.06f, 0.3f), (42, 0, 0), 8).ToMesh();

    static readonly Dictionary<string, Mesh> Ear = Handed(new MeshBuilder()
        .Ellipsoid(Dark, (0.05f, -0.005f, 0.015f), (0.08f, 0.028f, 0.06f), (25, 0, -28), 10));

    static readonly Mesh Tail =
        new MeshBuilder().Tube(Coat, [0, (0, 0.05f, -0.06f), (0, 0.13f, -0.06f)], 0.036f, 0.022f, 6).ToMesh();
    static readonly Mesh FrontLeg = Leg(0.072f), HindLeg = Leg(0.085f);

    /// <summary>
    /// The "Toy" that DogClips shows and moves while he plays ball.
    /// </summary>
    static readonly Mesh Ball =
        new MeshBuilder().Ball(Sky, 0, 0.11f, 12).Torus(Sun, 0, 0.096f, 0.022f, (90, 0, 0), segments: 12).ToMesh();

    /// <summary>His head, for the chat bubble.</summary>
    public static Texture Avatar { get; } =
        Portrait.Still(Build().Posed(DogClips.Panting.Turn("Head", z: 9f)), 256, 256, new Framing
        {
            Focus = Bounds.Around(new Vector3(0, 0.46f, 0.3f), new Vector3(0.6f, 0.6f, 0.1f)),
            Yaw = -12,
            Pitch = 4,
            Zoom = 1,
        });

    public static Node Build()
    {
        // The modelled jaw does the work of the face's own mouth, which is therefore hidden.
        var face = Face.Build();
        face["Mouth"].Hidden();
        // Scaling the skull stretches face, jaw and tongue with it. The ears hang on the unscaled
        // Head bone instead, because their mesh has its real size.
        var head = Bone("Head", (0, 0.13f, 0.19f), null,
                Bone("Skull", HeadCentre, Head, face.Turned(-7, 0, 0),
                    Bone("Jaw", (0, -0.55f, 0.2f), Jaw, Bone("Tongue", (0, -0.02f, 0.92f), Tongue).Hidden()))
                .Scaled(HeadRadii.X, HeadRadii.Y, HeadRadii.Z))
            .WithPair((side, x) => Bone("Ear" + side, (0.145f * x, 0.22f, 0.07f), Ear[side]));
        var trunk = Bone("Trunk", (0, TrunkHeight, 0), Trunk, head, Bone("Tail", (0, 0.07f, -0.27f), Tail))
            .WithPair((side, x) => Bone("Arm" + side, (0.14f * x, LegLength - TrunkHeight, 0.12f), FrontLeg))
            .WithPair((side, x) => Bone("Leg" + side, (0.11f * x, LegLength - TrunkHeight, -0.19f), HindLeg));
        // Body lets a clip spin or rock the whole dog without disturbing the turns of Trunk. The
        // toy is beside it, not inside, so its place is measured from the ground and his tilting
        // leaves it alone.
        return new Node("Bulldog").With(Bone("Body", 0, null, trunk), Bone("Toy", 0, Ball).Hidden());
    }

    /// <summary>
    /// The paw's underside is at 0.042 - 0.22 - 0.044 = -0.222 from the bone, which hangs 0.22 up,
    /// so it touches the ground.
    /// </summary>
    static Mesh Leg(float haunch) => new MeshBuilder()
        .Limb(Coat, (0, 0.02f, 0), (0.0f, -0.14f, 0), haunch, 0.052f, 8)
        .Ellipsoid(Cream, (0, 0.042f - LegLength, 0.018f), (0.066f, 0.044f, 0.078f), segments: 8).ToMesh();
}
