using static Murvilla.Content.Moods;

namespace Murvilla.Content;

/// <summary>
/// The poses that Quillith's clips are put together from. Hands are placed in her chest's space, with x outwards on
/// either side: her waist is at y 0, her shoulders at 0.28, her mouth at (0, 0.47, 0.28) and her eyes at y 0.63.
/// </summary>
public static class QuillithPoses
{
    public const float LegLength = 0.6f;

    public static readonly TwoBoneLimb Arm = new("Arm", "Forearm", new Vector3(0.255f, 0.28f, 0f), 0.26f, 0.27f);

    public static readonly Pose None = Pose.Rest;
    public static readonly Pose OpenRight = None.Hide("FistR").Show("PalmR");
    public static readonly Pose OpenHands = OpenRight.BothSides();
    public static readonly Pose Pointing = None.Show("FingerR");
    public static readonly Pose Flushed = None.Show("Flush");

    public static readonly Pose RightOnHip =
        Arm.Reach(new(0.27f, -0.03f, 0.06f), new(1f, 0f, -0.3f), "Grip", Quaternion.Euler(35f, 50f, 0f));
    public static readonly Pose LeftOnHip = RightOnHip.Mirror();
    public static readonly Pose Akimbo = RightOnHip + LeftOnHip;
    public static readonly Pose ArmsLimp = None.TurnBoth("Arm", z: 24f).TurnBoth("Forearm", -12f) + OpenHands;
    public static readonly Pose ArmsOut = Both(0.72f, 0.3f, 0.14f) + OpenHands;
    public static readonly Pose ArmsUp = Both(0.52f, 0.72f, 0.08f) + OpenHands;
    public static readonly Pose FistsDown = Both(0.44f, -0.18f, -0.08f);
    public static readonly Pose FistsUp = Both(0.42f, 0.52f, 0.24f);
    public static readonly Pose HandsToCheeks = Both(0.27f, 0.5f, 0.2f) + OpenHands;

    public static readonly Pose Standing = Akimbo + Stern;
    public static readonly Pose Glaring = FistsDown + Lean(14f, head: -8f) + Angry + Flushed;

    /// <summary>Her right hand at a place, holding its prop upright unless tilted by some degrees.</summary>
    public static Pose Right(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Arm.Reach(new Vector3(x, y, z), new Vector3(0.8f, -0.7f, -0.4f), "Grip", Quaternion.Euler(pitch, yaw, roll));

    public static Pose Left(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Right(x, y, z, pitch, yaw, roll).Mirror();

    public static Pose Both(float x, float y, float z, float pitch = 0f) => Right(x, y, z, pitch).BothSides();

    /// <summary>Bows from the waist (backwards when negative), twists, and tips sideways.</summary>
    public static Pose Lean(float forwards, float twist = 0f, float side = 0f, float head = 0f) =>
        None.Turn("Chest", forwards, twist, side).Turn("Head", head);

    public static Pose Head(float down, float right = 0f, float tilt = 0f) => None.Turn("Head", down, right, tilt);

    public static Pose Crouch(float degrees) => Gaits.Crouch(degrees, LegLength);

    /// <summary>Off the floor, stretched, with the skirt flaring and the legs apart.</summary>
    public static Pose Airborne(float height) => None.Move("Body", y: height).Squash("Body", 1.08f)
        .Scale("Skirt", 1.18f, 0.82f, 1.18f).TurnBoth("Leg", z: 18f).TurnBoth("Shin", 30f).TurnBoth("Foot", 30f);

    public static Pose Squashed(float height) => None.Squash("Body", height);

    public static Pose RightKneeUp(float degrees) =>
        None.Turn("LegR", -degrees).Turn("ShinR", degrees).Turn("Skirt", -degrees * 0.22f);

    public static Pose Holding(params string[] props) => None.Show(props);
}
