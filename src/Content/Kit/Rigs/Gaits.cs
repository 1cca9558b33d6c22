namespace Murvilla.Content;

/// <summary>Poses for two-legged figures with the bones Hips, Leg, Shin, Foot, Arm and Forearm.</summary>
public static class Gaits
{
    /// <summary>The swing of the hips, in degrees each way, at which feet of a leg's length keep pace with the ground.</summary>
    public static float StrideFor(float speed, float cycleSeconds, float legLength) =>
        float.RadiansToDegrees(MathF.Asin(MathF.Min(speed * cycleSeconds / 4f / legLength, 1f)));

    /// <summary>
    /// Both legs at an angle of the cycle. The knee lifts by <paramref name="lift"/> degrees on its way forwards.
    /// </summary>
    public static Pose Legs(float angle, float stride, float lift) =>
        RightLeg(angle, stride, lift) + RightLeg(angle + MathF.PI, stride, lift).Mirror();

    /// <summary>Both arms swinging against the legs.</summary>
    public static Pose Arms(float angle, float swing, float bend, float spread) => Pose.Rest
        .Turn("ArmR", swing * MathF.Sin(angle), 0f, spread).Turn("ArmL", -swing * MathF.Sin(angle), 0f, -spread)
        .TurnBoth("Forearm", -bend);

    /// <summary>Knees bent by some degrees, with the feet flat where they were.</summary>
    public static Pose Crouch(float degrees, float legLength) => Pose.Rest
        .TurnBoth("Leg", -degrees).TurnBoth("Shin", 2f * degrees).TurnBoth("Foot", -degrees)
        .Move("Hips", y: legLength * (MathF.Cos(float.DegreesToRadians(degrees)) - 1f));

    static Pose RightLeg(float angle, float stride, float lift)
    {
        float raised = lift * MathF.Max(MathF.Cos(angle), 0f);
        float thigh = -stride * MathF.Sin(angle) - raised * 0.5f;
        return Pose.Rest.Turn("LegR", thigh).Turn("ShinR", raised).Turn("FootR", -0.7f * (thigh + raised));
    }
}
