using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content;

/// <summary>How Quillith stands and gets about.</summary>
public static class QuillithWalks
{
    public const float WalkSeconds = 1f;

    const float ChaseSeconds = 0.8f;

    public static readonly Clip Idle = new Take("Idle")
        .At(0f, Standing)
        .At(0.9f, Standing + Lean(-3f) + Head(-3f, 14f) + Look(18f) + Squashed(1.015f))
        .At(1.8f, Standing + Head(2f, 10f) + Look(12f))
        .At(2.7f, Standing + Lean(-3f) + Head(-3f, -14f) + Look(-18f) + Squashed(1.015f))
        .Shake("FootR", 0.2f, 1.7f, x: -12f, hertz: 3f)
        .Loop(3.6f);

    /// <summary>Nose in the air, one hand carried daintily.</summary>
    public static readonly Clip Walk = Take.Cycle("Walk", WalkSeconds, angle =>
        Stepping(angle, AiLocomotion.WalkSpeed, WalkSeconds, lift: 40f, sway: 5f) + Gaits.Arms(angle, 24f, 28f, 24f) + Stern
        + Right(0.42f, 0.12f + 0.02f * MathF.Cos(2f * angle), 0.22f - 0.04f * MathF.Sin(angle)).Turn("HandR", 55f) + OpenRight
        + Head(-7f + 2f * MathF.Cos(2f * angle), 4f * MathF.Sin(angle)));

    /// <summary>Head down, stamping, waving the rolling pin.</summary>
    public static readonly Clip Chase = Take.Cycle("Chase", ChaseSeconds, angle =>
        Storming(angle) + Holding("RollingPin") + Flushed + (MathF.Sin(angle) > 0.3f ? Furious : Angry)
        + Right(0.5f, 0.62f + 0.04f * MathF.Cos(2f * angle), 0.14f
        + 0.1f * MathF.Sin(2f * angle), 22f * MathF.Sin(2f * angle), 0f, -12f));

    /// <summary>The body and legs of a hurried walk, with the arms pumping.</summary>
    public static Pose Storming(float angle) =>
        Stepping(angle, AiLocomotion.ChaseSpeed, ChaseSeconds, lift: 70f, sway: 7f) + Gaits.Arms(angle, 45f, 75f, 26f)
        + Lean(13f, 9f * MathF.Sin(angle), head: -5f);

    /// <summary>
    /// The body and legs of a walk at a speed: the hips dip between steps, and skirt and bun swing a little late.
    /// </summary>
    public static Pose Stepping(float angle, float speed, float seconds, float lift, float sway)
    {
        float side = MathF.Cos(angle);
        return Gaits.Legs(angle, Gaits.StrideFor(speed, seconds, LegLength), lift)
            .Move("Hips", -0.004f * sway * side, -0.018f + 0.018f * MathF.Cos(2f * angle))
            .Turn("Chest", 0f, 7f * MathF.Sin(angle), -0.6f * sway * side)
            .Turn("Skirt", 2f * MathF.Sin(2f * angle), -8f * MathF.Sin(angle), -sway * MathF.Cos(angle - 0.7f))
            .Turn("Bun", 5f * MathF.Sin(2f * angle - 1f), 0f, sway * MathF.Cos(angle - 1.2f));
    }
}
