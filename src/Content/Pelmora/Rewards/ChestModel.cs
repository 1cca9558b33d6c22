/*
 * Builds a chest as a rig of two bones, "Box" and "Lid", whose meshes are made once and shared by
 * all chests. Build sets a star burst beside the bones and joins two clips in one state machine: a
 * looping fidget and an opening that plays once. The clips reach the bones by name, so a renamed
 * bone must be renamed in them too. BurstSeconds ties the lid's flight to the burst, and
 * ChestScreen times its prizes by it.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>A treasure chest, a metre wide, that fidgets until it is opened.</summary>
static class ChestModel
{
    /// <summary>From the tap to the moment at which the lid flies up.</summary>
    public const float BurstSeconds = 0.32f;

    /// <summary>
    /// The lid hangs at Height and half of Depth to the back, so both meshes and the hinge move
    /// together when these change.
    /// </summary>
    const float Depth = 0.66f;
    const float Height = 0.44f;

    static readonly Color Planks = Color.Hex(0xC9713F);

    /// <summary>
    /// The three planks are 0.15 high but 0.145 apart, so they overlap a little and leave no gap:
    /// their centres are at 0.075, 0.22 and 0.365, and the top one ends at 0.44, which is Height.
    /// The row of two makes the front and back rims, at 0.3 and -0.3.
    /// </summary>
    static readonly Mesh Box = new MeshBuilder()
        .Row(3, (0, 0.145f, 0), (m, i) => m
            .Box(i == 1 ? Planks.Darker(0.12f) : Planks, (0, 0.075f, 0), (0.96f, 0.15f, Depth - 0.04f), 0.025f))
        .Mirrored(side => side
            .Box(Sun, (0.33f, Height / 2, 0), (0.12f, Height, Depth + 0.02f), 0.02f)
            .Box(Sun, (0.47f, Height - 0.02f, 0), (0.08f, 0.08f, Depth + 0.02f), 0.02f)
            .Ball(Cream, (0.33f, 0.12f, Depth / 2 + 0.01f), 0.026f, 6).Ball(Cream, (0.33f, 0.28f, Depth / 2 + 0.01f), 0.026f, 6))
        .Row(2, (0, 0, 0.06f - Depth), (m, _) => m.Box(Sun, (0, Height - 0.02f, Depth / 2 - 0.03f), (1.02f, 0.08f, 0.08f), 0.02f))
        .Box(Color.Hex(0xFFE9A0), (0, Height, 0), (0.86f, 0.01f, Depth - 0.14f))
        .ToMesh();

    // About the hinge, which runs along the back.
    static readonly Mesh Lid = new MeshBuilder().Group((0, 0.03f, Depth / 2), 0, lid => lid
        .Extrude(Planks, 0, Arch(Depth / 2 - 0.02f), 0.96f, (0, 90, 0))
        .Mirrored(side => side.Extrude(Sun, (0.33f, 0, 0), Arch(Depth / 2 + 0.012f), 0.12f, (0, 90, 0)))
        .Box(Sun, (0, 0.01f, 0), (1.02f, 0.07f, Depth + 0.02f), 0.02f)
        .Box(Violet.Darker(0.2f), (0, -0.026f, 0), (0.84f, 0.01f, Depth - 0.16f))
        .Box(Cream, (0, -0.04f, Depth / 2 + 0.02f), (0.22f, 0.26f, 0.07f), 0.03f)
        .Ball(Ink, (0, -0.02f, Depth / 2 + 0.04f), 0.04f, 8)
        .Box(Ink, (0, -0.075f, Depth / 2 + 0.055f), (0.03f, 0.09f, 0.02f))).ToMesh();

    /// <summary>
    /// The box is pressed down by 0.28 s and bursts at 0.32 s; the lid overshoots to -125 degrees
    /// at 0.44 s and bounces back to -108 by 0.82 s. The burst is looked up among the children when
    /// its moment comes, and a chest without one opens all the same.
    /// </summary>
    static readonly Clip Open = new Take(RewardTypesManager.OpenState)
        .At(0, Pose.Rest).At(BurstSeconds - 0.04f, Pose.Rest.Squash("Box", 0.72f), Ease.OutQuad)
        .At(BurstSeconds + 0.12f, Pose.Rest.Squash("Box", 1.18f).Move("Box", y: 0.1f).Turn("Lid", -125), Ease.OutQuad)
        .At(BurstSeconds + 0.5f, Pose.Rest.Turn("Lid", -108), Ease.OutBounce)
        .Shake("Box", 0, BurstSeconds, z: 6, hertz: 12)
        .On(BurstSeconds, chest => chest.GetInChildren<ParticleEmitter>()?.Play()).Once();

    /// <param name="turn">Its place in the order in which the chests fidget.</param>
    public static Node Build(int turn)
    {
        // The burst is a sibling of the box, not its child, so the squashing doesn't distort it.
        var burst = Effects.Stars().At(0, Height, 0.3f).Scaled(0.75f);
        burst.OnCue();
        return new Node("Chest").With(Rig.Bone("Box", 0, Box, Rig.Bone("Lid", (0, Height, -Depth / 2), Lid)), burst)
            .Animated(new StateMachine("Chest").State(Fidget(0.4f + 0.22f * turn)).State(Open, fade: 0.05f));
    }

    /// <summary>
    /// The last pose must come before the loop ends at 3.4 s. Turn 4 starts at 1.28 s and rests at
    /// 1.83 s; turn 11 is the last that fits, resting at 3.37 s.
    /// </summary>
    static Clip Fidget(float start) => new Take("Shut")
        .At(0, Pose.Rest).Hold(start).At(start + 0.12f, Pose.Rest.Squash("Box", 0.9f))
        .At(start + 0.26f, Pose.Rest.Move("Box", y: 0.09f).Turn("Lid", -12), Ease.OutQuad)
        .At(start + 0.55f, Pose.Rest, Ease.OutBounce).Loop(3.4f);

    /// <summary>
    /// Eleven points of a half ellipse from (radius, 0) over (0, 0.9 radius) to (-radius, 0). CosPi
    /// and SinPi put both ends exactly on the base line.
    /// </summary>
    static (float X, float Y)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 11).Select(i => (radius * float.CosPi(i / 10f), radius * 0.9f * float.SinPi(i / 10f)))];
}
