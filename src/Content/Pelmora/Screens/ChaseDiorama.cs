/*
 * Renders a small animated scene into a texture and shows it in the interface as a picture.
 * AddChase sets the runners round a track node and spins that node, so each runner needs only a
 * running clip and no path of its own. The track and the cheering cat hang on the island mesh, and
 * Portrait.Live joins that scene to the shared texture and the fixed framing.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The mini game at a glance: on a floating lawn, Quillith chases three cats round a pile of crates.</summary>
static class ChaseDiorama
{
    /// <summary>
    /// Midway along the sandy ring of Island, whose radii are 1.6 and 2.5: (1.6 + 2.5) / 2 = 2.05.
    /// Change them together.
    /// </summary>
    const float TrackRadius = 2.05f;
    const float LapSeconds = 4.2f;

    static readonly Texture Picture = Texture.Target(900, 900);

    static readonly Mesh Island = new MeshBuilder()
        .Lathe(Wood, 0, [(0, -1.7f), (1.3f, -1.4f), (2.5f, -0.8f), (2.95f, -0.25f)], segments: 14)
        .Lathe(Color.Hex(0x8BD85F), 0, [(2.8f, -0.36f), (3.1f, -0.28f), (3.14f, -0.12f), (3, 0), (0, 0)], segments: 32)
        .Lathe(Color.Hex(0xF6DFA6), (0, 0.004f, 0), [(2.5f, 0), (1.6f, 0)], segments: 32)
        .Around(9, (m, i) => m.Ball(Leaf, (0, 0.05f, 2.78f), 0.16f, 6)
            .Ball(i % 2 == 0 ? Pink : Cream, (0.05f, 0.22f, 2.78f), 0.07f, 6))
        .Group((-0.48f, 0, 0.15f), (0, 12, 0), m => Crate(m, Sun))
        .Group((0.52f, 0, 0.1f), (0, -10, 0), m => Crate(m, Teal))
        .Group((0, 0.9f, 0.05f), (0, 24, 0), 0.85f, m => Crate(m, Coral))
        .ToMesh();

    static readonly StateMachine Fleeing = StateMachine.Of(ActorClips.Run);
    static readonly StateMachine Chasing = StateMachine.Of(QuillithWalks.Chase);
    static readonly StateMachine Cheering = StateMachine.Of(ActorClips.Celebrate);
    static readonly StateMachine Circling =
        StateMachine.Of(new Take("Lap").At(0, Pose.Rest).Spin("", 0, LapSeconds, y: -360).Loop(LapSeconds));

    static readonly Framing View =
        new() { Focus = Bounds.Around(new Vector3(0, 0.8f, 0), new Vector3(7, 7, 0)), Yaw = 0, Pitch = 22, Zoom = 1 };

    public static Image AddChase(this Node parent, float size)
    {
        // The lap runs towards smaller angles, so Quillith at 68 is 78 degrees behind the cat at
        // -10, and the others lead by 52 degrees each.
        var track = new Node("Track").With(
            Runner(Cats.Ginger.Build().Animated(Fleeing), -10),
            Runner(Cats.Pirate.Build().Animated(Fleeing), -62),
            Runner(Cats.Princess.Build().Animated(Fleeing), -114),
            Runner(QuillithModel.Build().Animated(Chasing), 68)).Animated(Circling);
        // The height is the top of the pile: 0.9 for the lower crates plus 0.9 * 0.85 for the
        // upper one is 1.665.
        var island =
            Rig.Bone("Island", 0, Island, track, Cats.Wizard.Build().At(0, 1.67f, 0.05f).Scaled(0.9f).Animated(Cheering));
        // Runs after the whole scene is put together, since an animator added later would miss the
        // setting.
        foreach (var animator in island.GetAll<Animator>()) animator.RealTime = true;

        var image = parent.AddImage("Chase", new Sprite(Picture), size, size);
        image.Node.Add(Portrait.Live(island, Picture, View));
        return image;
    }

    /// <summary>
    /// Turning by degrees - 90 faces the runner along the circle, in the direction in which
    /// Circling spins the track.
    /// </summary>
    static Node Runner(Node model, float degrees) =>
        new Node("Runner").At(Vector3.FromHeading(degrees) * TrackRadius).Turned(degrees - 90)
        .With(model, new BlobShadow { Radius = 0.42f }, Effects.DustTrail().InRealTime());

    static void Crate(MeshBuilder m, Color color) => m
        .Box(color, (0, 0.45f, 0), 0.9f, 0.07f)
        .Around(4, (side, _) => side.Extrude(Cream, (0, 0.45f, 0.45f), Outlines.Star(5, 0.28f, 0.14f), 0.03f));
}
