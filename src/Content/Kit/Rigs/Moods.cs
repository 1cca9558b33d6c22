/*
 * Composes facial expressions from small poses for brows, lids, pupils and mouth, which address
 * the nodes that Face builds by name. Where two parts set the same channel of the same bone, the
 * right one wins, so a mood can start from another and replace only its mouth. Fields initialise
 * from top to bottom: a mood built on another must stand below it, or it would find null.
 */
namespace Murvilla.Content;

/// <summary>The shapes that a <see cref="Face"/>'s mouth can take.</summary>
public enum Mouth { Frown, Smile, Grin, Shout, Oh, Grit, Wavy }

/// <summary>What can stand in for an open eye of a <see cref="Face"/>.</summary>
public enum ShutEye { Happy, Squeezed, Dizzy }

/// <summary>Expressions for a <see cref="Face"/>. Add one to a body's pose: <c>Crouch + Moods.Scared</c>.</summary>
public static class Moods
{
    public static readonly Pose Stern = Brows(10f, -0.02f) + Lids(28f, 8f) + Lips(Mouth.Frown);
    public static readonly Pose Pleased = Brows(-6f, 0.04f) + Lids(25f) + Lips(Mouth.Smile);
    public static readonly Pose Happy = Brows(-8f, 0.09f) + Lips(Mouth.Grin);
    public static readonly Pose Bliss = Brows(-12f, 0.08f) + Shut(ShutEye.Happy) + Lips(Mouth.Smile);
    public static readonly Pose Laughing = Bliss + Lips(Mouth.Grin);
    /// <summary>
    /// The second Move replaces the left brow's lift instead of adding to it, while its slant
    /// stays, because rotation is a separate channel.
    /// </summary>
    public static readonly Pose Smug = Brows(14f, 0f).Move("BrowL", y: 0.1f) + Lids(48f, 6f) + Lips(Mouth.Smile);
    public static readonly Pose Wicked = Brows(26f, -0.07f) + Lids(35f, 22f) + Lips(Mouth.Grin);
    public static readonly Pose Deadpan = Brows(0f, -0.04f) + Lids(58f) + Lips(Mouth.Frown);
    public static readonly Pose Suspicious = Brows(20f, -0.07f).Move("BrowL", y: 0.1f) + Lids(52f, 10f) + Lips(Mouth.Frown);
    public static readonly Pose Angry = Brows(28f, -0.08f) + Lids(35f, 25f) + Lips(Mouth.Grit);
    public static readonly Pose Furious = Angry + Lips(Mouth.Shout, 1.15f) + Pupils(0.7f);
    public static readonly Pose Surprised = Brows(-10f, 0.15f) + Bulge(1.15f) + Lips(Mouth.Oh);
    public static readonly Pose Worried = Brows(-24f, 0.08f) + Lids(10f, -15f) + Lips(Mouth.Wavy) + Pupils(0.75f);
    public static readonly Pose Terrified = Brows(-24f, 0.2f) + Bulge(1.4f) + Lips(Mouth.Shout, 1.25f) + Pupils(0.5f);
    public static readonly Pose Wince = Brows(-18f, 0f) + Shut(ShutEye.Squeezed) + Lips(Mouth.Grit);
    public static readonly Pose Howling = Wince + Lips(Mouth.Shout, 1.2f);
    public static readonly Pose Dizzy = Brows(-18f, 0.1f) + Shut(ShutEye.Dizzy) + Lips(Mouth.Wavy);
    public static readonly Pose Wink = Happy.Move("BrowR", y: -0.04f).Hide("EyeR").Show("HappyEyeR");

    /// <param name="slant">Degrees; positive is cross, negative is worried.</param>
    public static Pose Brows(float slant, float lift) => Pose.Rest.TurnBoth("Brow", z: slant).MoveBoth("Brow", y: lift);

    /// <param name="droop">Degrees; 0 is wide open and 60 half shut.</param>
    public static Pose Lids(float droop, float slant = 0f) => Pose.Rest.TurnBoth("Lid", x: droop).TurnBoth("LidSlant", z: slant);

    /// <summary>
    /// Both pupils get the same turn. TurnBoth would mirror the sideways part and make the eyes
    /// cross or part.
    /// </summary>
    public static Pose Look(float right, float down = 0f) => Pose.Rest.Turn("PupilL", down, right).Turn("PupilR", down, right);

    public static Pose CrossEyed(float down = 0f) => Pose.Rest.TurnBoth("Pupil", down, -28f);

    /// <summary>
    /// Hiding must come before showing, as the later value wins. Since the pose sets every mouth,
    /// adding it also switches off whichever mouth an earlier pose showed.
    /// </summary>
    public static Pose Lips(Mouth shape, float size = 1f) => Pose.Rest
        .Hide([.. Enum.GetValues<Mouth>().Select(Face.BoneOf)]).Show(Face.BoneOf(shape)).Scale("Mouth", size, size, 1f);

    /// <summary>
    /// Leaves the other kinds as they are, so adding a second kind to a pose shows both.
    /// </summary>
    public static Pose Shut(ShutEye kind) => Pose.Rest.Hide("EyeL", "EyeR").Show($"{kind}EyeL", $"{kind}EyeR");

    /// <summary>
    /// Depth grows by the square, so eyes pop out more than they widen: 1.4 gives 1.96.
    /// </summary>
    static Pose Bulge(float size) => Lids(-25f).ScaleBoth("Eye", size, size, size * size);

    /// <summary>
    /// Depth stays at 1, since shrinking it would pull the pupil back inside the eyeball.
    /// </summary>
    static Pose Pupils(float size) => Pose.Rest.ScaleBoth("Pupil", size, size, 1f);
}
