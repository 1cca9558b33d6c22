/*
 * Builds the effects of a hit, each call returning a new node with its own particles. Splat,
 * Stars, Snap and Clang are only particles. Blast and Splatter add an aftermath through Lasting,
 * and Freeze encases the victim in ice; these three are timed by the state machines Freezing and
 * Wearing. Those find their parts by node name, so a name in a take and the one in its builder
 * have to change together.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;
using static Murvilla.Content.ParticleKinds;
using static Murvilla.Content.Pelmora.ThrowableShapes;

namespace Murvilla.Content.Pelmora;

/// <summary>What the throwables do where they land, measured from the victim's feet.</summary>
static class Impacts
{
    /// <summary>A little longer than a victim is held.</summary>
    public const float Seconds = 3.2f;

    const float ThawAt = 2.2f;

    static readonly Material Frost = new() { Color = White.WithAlpha(0.62f), Rim = White, Gloss = 1, Blend = Blend.Transparent };

    static readonly Mesh IceBlock = new MeshBuilder()
        .Lathe(Ice, 0, [(1.15f, 0), (1.45f, 2.9f), (0.8f, 3.8f), (0, 4)], (0, 15, 0), segments: 6).ToMesh();

    /// <summary>
    /// Lengths run 0.8, 1.1, 1.4 and repeat, while the colours alternate.
    /// </summary>
    static readonly Mesh Icicles = new MeshBuilder()
        .Around(9, (m, i) =>
            m.Cylinder(i % 2 == 0 ? Ice : White, (0, -0.1f, 1.05f), 0.3f, 0.8f + i % 3 * 0.3f, 0, (28, 0, 0), 4)).ToMesh();

    /// <summary>
    /// The ice shoots up within 0.25 seconds, overshooting a little, and stands until 2.2. It
    /// trembles from 1.4 on as a warning, then shrinks to nothing by 2.25 while the shards burst
    /// out. The rest, up to 3.2, leaves the shards time to fly.
    /// </summary>
    static readonly StateMachine Freezing = StateMachine.Of(new Take("Freeze")
        .At(0, Pose.Rest.Scale("Ice", 0.7f, 0.05f, 0.7f)).At(0.25f, Pose.Rest, Ease.OutBack).Hold(ThawAt)
        .At(ThawAt + 0.05f, Pose.Rest.Scale("Ice", 0)).Shake("Ice", 1.4f, ThawAt, z: 3, hertz: 9).Show("Shards", ThawAt)
        .Once(Seconds));

    /// <summary>
    /// The aftermath shows from 0.3 to 2.3 seconds, so it starts just after the burst and is gone
    /// before the take ends.
    /// </summary>
    static readonly StateMachine Wearing =
        StateMachine.Of(new Take("WearOff").At(0, Pose.Rest).Show("Lasting", 0.3f, 2.3f).Once(Seconds));

    /// <summary>Every hit, in the colour of the chosen throwable.</summary>
    public static Node Splat()
    {
        var splash = Effects.Of("Splash",
            Drop with { Burst = 20, Cone = (10, 100), Speed = (3, 6), Size = (0.2f, 0.45f), Gravity = 14 },
            Streak with { Burst = 12, Radius = (0.5f, 0.6f), Speed = (8, 11), Size = (0.7f, 1.1f) });
        var splat = new Node("Splat").With(splash, Effects.Of("Flash", Flash with { Size = (1.7f, 1.7f) }));
        // Only the emitters of the splash are handed over for colouring; the flash is not among
        // them and keeps its own colour.
        return splat.With(new AssignColor { particleObjects = splash.GetAll<ParticleEmitter>() });
    }

    /// <summary>Circles the head of whoever a trap holds.</summary>
    public static Node Stars() => Effects.Dizzy().Scaled(3.2f);

    public static Node Snap() => new Node("Snap").With(
        Effects.Pop(Sun).At(0, 1, 0).Scaled(3.2f),
        Effects.Of("Ring", Ring with { Size = (5, 5), Colors = [Sun] }).At(0, GroundMarks.Height, 0));

    public static Node Clang() => new Node("Clang").With(
        Effects.Of("Sparks", Streak with { Burst = 28, Cone = (20, 85), Speed = (9, 15), Size = (0.8f, 1.4f), Colors = [Sun] })
            .At(0, 0.5f, 0),
        Effects.Dust().Scaled(3.2f));

    public static Node Blast() =>
        Lasting(Effects.Blast().At(0, 0.8f, 0).Scaled(1.7f), Effects.Smoke().At(0, 0.6f, 0).Scaled(2.4f));

    public static Node Splatter() => Lasting(
        Effects.Splash(Mud).At(0, 1.4f, 0).Scaled(3),
        Effects.Of("Drips",
            Drop with { Rate = 16, Cone = (70, 100), Radius = (0.5f, 0.8f), Size = (0.2f, 0.36f), Colors = [Mud, Wood] },
            Puff with { Rate = 7, Cone = (0, 70), Radius = (0.6f, 0.9f), Size = (0.4f, 0.7f), Colors = [Color.Hex(0xA6C94A)] })
                .At(0, 2.2f, 0));

    /// <summary>
    /// The block is a child of the Ice bone, so one scale or shake moves it together with the
    /// icicles. The shards start hidden and wait for the take to show them.
    /// </summary>
    public static Node Freeze() => new Node("Freeze").With(
            Rig.Bone("Ice", 0, Icicles, new Node("Block").With(new MeshRenderer { Mesh = IceBlock, Material = Frost })),
            Effects.PickUp(Ice).At(0, GroundMarks.Height, 0).Scaled(2.5f),
            Effects.Pop(Ice).Named("Shards").At(0, 1.5f, 0).Scaled(4).Hidden())
        .Animated(Freezing);

    /// <summary>
    /// Renames the aftermath, whatever it was called, because Wearing looks for that name.
    /// </summary>
    static Node Lasting(Node burst, Node aftermath) =>
        new Node("Impact").With(burst, aftermath.Named("Lasting").Hidden()).Animated(Wearing);
}
