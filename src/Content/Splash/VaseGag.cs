/*
 * Plays a looping gag from two clips that run side by side: Acting poses the cat, and Falling
 * moves the vase, shows the crash and sets off sound, camera shake and voice. Nothing links the
 * clips but the shared times PushAt, CrashAt and Seconds, so a change of timing belongs in those
 * constants. Build puts the vase, the crash effects and the audio source under the node that
 * Falling animates, which finds them by name or type.
 */
using Murvilla.Foundation;
using static Murvilla.Content.ActorPoses;
using static Murvilla.Content.Moods;
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The game in three seconds: the cat looks you in the eye and pushes a vase off the wall, and Quillith wails.</summary>
static class VaseGag
{
    const float PushAt = 0.55f;
    const float CrashAt = 1.05f;
    const float Seconds = 3.6f;

    static readonly Vector3 VaseAt = new(-0.62f, 0, -0.1f);
    /// <summary>
    /// An offset from VaseAt, not a place. SplashScene sets the gag at Garden.WallTop, so the vase
    /// ends at height WallTop - WallTop + 0.1 = 0.1 in the scene.
    /// </summary>
    static readonly Vector3 Fall = new(-1.05f, -Garden.WallTop + 0.1f, -0.25f);

    /// <summary>
    /// The three stems differ by their index: their tops are at 0.72, 0.77 and 0.82, each with a
    /// blossom 0.04 higher, and only the middle one is yellow.
    /// </summary>
    static readonly Mesh Vase = new MeshBuilder()
        .Lathe(Sky, 0, [(0, 0), (0.1f, 0), (0.17f, 0.12f), (0.18f, 0.24f), (0.12f, 0.36f), (0.075f, 0.43f), (0.11f, 0.52f), (0, 0.5f)], segments: 16)
        .Torus(Cream, (0, 0.21f, 0), 0.172f, 0.018f)
        .Around(3, (m, i) => m
            .Rod(Leaf, (0, 0.45f, 0), (0, 0.72f + 0.05f * i, 0.12f), 0.012f)
            .Ellipsoid(i == 1 ? Sun : Coral, (0, 0.76f + 0.05f * i, 0.135f), (0.06f, 0.075f, 0.06f), (20, 0, 0)))
        .ToMesh();

    static readonly Pose Plotting = Standing + Smug + Head(0, -8, 8) + Tail(0, 45);
    static readonly Pose Pushing = (Plotting + Lean(0, side: -16) + Head(0, -10, 14) + Wicked).Turn("ArmR", -15, 0, 88).Turn("ForearmR", 0).Move("Hips", 0.1f);
    static readonly Pose Gloating = Arms(-50, 12, 95) + Lean(-8, head: -10) + Laughing + Tail(0, -45);

    static readonly Clip Acting = new Take("Push")
        .At(0, Plotting).At(0.3f, Plotting.Turn("ArmR", -30, 0, 45).Turn("ForearmR", -70) + Lean(0, side: 8))
        .At(PushAt, Pushing, Ease.OutBack)
        .At(0.9f, Standing + Lean(10, 20) + Head(12, 32) + Surprised + Look(20, 12))
        .At(CrashAt + 0.08f, Arms(-20, 50, 60) + Crouch(22) + Ears(-45) + Wince, Ease.OutQuad)
        .At(1.5f, Gloating, Ease.OutBack).Hold(2.3f).Shake("Chest", 1.5f, 2.3f, x: 5)
        .At(2.7f, Standing + Wink + Head(0, 0, -10) + Tail(0, 45)).Hold(3.2f)
        .Loop(Seconds);

    // The crash jolts the camera a little, as if the wall shook.
    const float JoltMetres = 0.035f;
    const float JoltSeconds = 0.3f;

    /// <summary>
    /// The vase rests until 0.43 s, tips until 0.65 and lands at 1.05. The key one millisecond
    /// later scales it to nothing, so that it vanishes at once rather than shrinking as it falls.
    /// That key also puts it back at its resting place, where it grows again from 2.8 to 3.2, ready
    /// before the loop restarts at 3.6.
    /// </summary>
    static Clip Falling(CameraShake camera, BaseVoiceOverManager quillith) => new Take("Fall")
        .At(0, Pose.Rest).Hold(PushAt - 0.12f)
        .At(PushAt + 0.1f, Pose.Rest.Move("Vase", -0.3f, 0.03f).Turn("Vase", z: 24), Ease.OutQuad)
        .At(CrashAt, Pose.Rest.Move("Vase", Fall.X, Fall.Y, Fall.Z).Turn("Vase", z: 105), Ease.InQuad)
        .At(CrashAt + 0.001f, Pose.Rest.Scale("Vase", 0)).Hold(2.8f).At(3.2f, Pose.Rest, Ease.OutBack)
        .Show("Crash", CrashAt, 2.8f)
        .On<AudioSource>(CrashAt, source =>
        {
            source.PlayOneShot(HouseSounds.VaseBreak, 0.5f);
            camera.Shake(JoltMetres, JoltSeconds);
            quillith.PlayAudioClip(QuillithVoice.Broken[0]);
        })
        .Loop(Seconds);

    /// <param name="quillith">Her voice, from the cottage. She wails once more only if the first is done.</param>
    public static Node Build(CameraShake camera, BaseVoiceOverManager quillith) => new Node("VaseGag").With(
            Cats.Ginger.Build().Turned(196).Scaled(1.15f).Animated(StateMachine.Of(Acting)).With(new BlobShadow { Radius = 0.33f }),
            Rig.Bone("Vase", VaseAt, Vase),
            new Node("Crash").At(VaseAt + Fall).With(Effects.Pop(Sky), Effects.Dust(), Effects.Stars()).Hidden(),
            new AudioSource())
        .Animated(StateMachine.Of(Falling(camera, quillith)));
}
