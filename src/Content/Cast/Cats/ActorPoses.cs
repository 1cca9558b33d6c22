/*
 * Builds whole-body poses by adding partial ones together. Each small helper starts from Pose.Rest
 * and touches a few named bones; the fixed poses and those driven by an angle join them with +,
 * often with a face from Moods. The angle is in radians, and the sines and cosines here take whole
 * multiples of it, so a sweep from 0 to 2π ends where it began and can loop.
 */
using static Murvilla.Content.Moods;

namespace Murvilla.Content;

/// <summary>Poses for anybody on two legs. They are given in angles, so they suit a cat as well as Quillith.</summary>
public static class ActorPoses
{
    public static readonly Pose Standing = Arms(0, 24, 18) + Brows(-8, 0.1f) + Lids(-12) + Lips(Mouth.Smile);
    public static readonly Pose Cheering = Arms(-20, 138, 10) + Lean(-10, head: -12) + Laughing;
    public static readonly Pose Slumped = Arms(-12, 8, 4) + Lean(24, head: 22) + Ears(-50) + Tail(-55) + Worried;
    public static readonly Pose Startled = Arms(-10, 105, 25) + Lean(-16) + Ears(18) + Tail(30) + Terrified;
    public static readonly Pose Carrying = Pose.Rest.Turn("ArmR", -25, 0, 128).Turn("ForearmR", -30);
    public static readonly Pose Aiming = Pose.Rest.Turn("ArmR", -88, -8).Turn("ForearmR", 0).Turn("ArmL", -70, 40).Turn("ForearmL", -25);

    /// <param name="back">Degrees; negative reaches forwards.</param>
    public static Pose Arms(float back, float spread, float bend) => Pose.Rest.TurnBoth("Arm", back, 0, spread).TurnBoth("Forearm", -bend);

    public static Pose Lean(float forwards, float twist = 0, float side = 0, float head = 0) =>
        Pose.Rest.Turn("Chest", forwards, twist, side).Turn("Head", head);

    public static Pose Head(float down, float right = 0, float tilt = 0) => Pose.Rest.Turn("Head", down, right, tilt);

    public static Pose Ears(float perk) => Pose.Rest.TurnBoth("Ear", z: perk);

    public static Pose Tail(float lift, float sway = 0) => Pose.Rest.Turn("Tail", lift, sway).Turn("TailTip", 0, 0, sway);

    public static Pose Crouch(float degrees) => Gaits.Crouch(degrees, CatModel.LegLength);

    public static Pose Airborne(float height) => Pose.Rest.Move("Hips", y: height).TurnBoth("Leg", -25, 0, 14).TurnBoth("Shin", 55);

    /// <summary>
    /// The chest runs on twice the angle, so the cat breathes twice while its head looks round
    /// once.
    /// </summary>
    public static Pose Breathing(float angle) =>
        Standing + Lean(2 * MathF.Sin(2 * angle)).Squash("Chest", 1 + 0.025f * MathF.Sin(2 * angle))
        + Head(-6, 16 * MathF.Sin(angle), 4 * MathF.Cos(angle)) + Look(12 * MathF.Sin(angle)) + Tail(0, 26 * MathF.Sin(2 * angle));

    /// <summary>
    /// The hips dip once for each step, hence twice the angle: their y goes from -0.02 at 0 to 0.08
    /// at π/2. Hips and chest lean 8 + 10 degrees forwards, and the head's -20 takes that back to
    /// keep it level.
    /// </summary>
    public static Pose Running(float angle) =>
        Gaits.Legs(angle, 58, 85).Move("Hips", y: 0.03f - 0.05f * MathF.Cos(2 * angle)).Turn("Hips", 8, -9 * MathF.Sin(angle))
        + Gaits.Arms(angle, 62, 65, 24) + Lean(10, 16 * MathF.Sin(angle), head: -20 + 4 * MathF.Cos(2 * angle))
        + Tail(-35, 16 * MathF.Cos(angle)) + Ears(-8 - 8 * MathF.Sin(2 * angle)) + Happy;

    public static Pose Skating(float angle)
    {
        // One signed push serves both legs. Math.Max cuts off the other half, so one leg works at
        // a time: at 1 LegR goes to 25 with 30 sideways while LegL stays at -30, and at -1 they
        // change places.
        float push = MathF.Sin(angle);
        return Pose.Rest.Turn("Hips", 22, 14 * push, 8 * push).Move("Hips", -0.07f * push, -0.04f)
            .Turn("LegR", -30 + 55 * Math.Max(push, 0), 0, 30 * Math.Max(push, 0)).Turn("ShinR", 20)
            .Turn("LegL", -30 + 55 * Math.Max(-push, 0), 0, -30 * Math.Max(-push, 0)).Turn("ShinL", 20)
            + Gaits.Arms(angle, 55, 15, 55) + Lean(12, head: -30) + Tail(-45) + Ears(-25) + Wicked;
    }

    public static Pose Floating(float angle) =>
        Arms(-78 + 8 * MathF.Sin(angle), 12, 0).TurnBoth("Leg", 22 + 10 * MathF.Cos(angle)).TurnBoth("Shin", 35)
            .Move("Hips", y: 0.1f * MathF.Sin(angle)).Turn("Hips", 14, 0, 7 * MathF.Cos(angle))
        + Head(-16) + Tail(-20, 20 * MathF.Sin(angle)) + Surprised;

    /// <summary>
    /// The legs run at twice the pace of the arms, which stroke in turn: at π/2 ArmR is at -60 and
    /// ArmL at -170. The hips tip 52 degrees forwards, so chest and head take back 8 and 48 to hold
    /// the face nearly level.
    /// </summary>
    public static Pose Swimming(float angle) =>
        Gaits.Legs(angle * 2, 28, 25).Move("Hips", y: -0.3f + 0.025f * MathF.Sin(2 * angle)).Turn("Hips", 52, 0, 7 * MathF.Sin(angle))
            .Turn("ArmR", -115 + 55 * MathF.Sin(angle), 0, 28).Turn("ArmL", -115 - 55 * MathF.Sin(angle), 0, -28).TurnBoth("Forearm", -30)
        + Lean(-8, head: -48) + Ears(-35) + Worried;
}
