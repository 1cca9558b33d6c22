/*
 * Defines the cat's clips for the videos and the state machine that plays them. Looping clips
 * compute a pose from an angle through Take.Cycle; single ones list timed poses and end with Once.
 * Leap and Hurl lead on into Plot. States are linked by the names given to the clips, so a renamed
 * clip must be renamed in Machine too.
 */
using static Murvilla.Content.ActorPoses;
using static Murvilla.Content.Moods;

namespace Murvilla.Content.Prank;

/// <summary>The cat's parts in the videos.</summary>
static class CatActs
{
    /// <summary>
    /// Must stay above Machine, whose initialiser builds clips that read this pose.
    /// </summary>
    static readonly Pose Scheming = Arms(-35f, 10f, 95f) + Lean(10f, head: -8f) + Ears(-22f) + Wicked;

    public static readonly StateMachine Machine = StateMachine.Of(ActorClips.Idle)
        .State(ActorClips.Celebrate).State(Leap()).State(Plot()).State(Nudge()).State(Sneak()).State(Hurl()).State(Innocent())
        .Then("Leap", "Plot").Then("Hurl", "Plot");

    static Clip Leap() => new Take("Leap")
        .At(0f, Cheering + Airborne(0f)).Hold(0.4f).At(0.55f, Scheming + Crouch(45f), Ease.OutQuad)
        .At(0.8f, Scheming, Ease.OutBack).Once();

    /// <summary>Rubbing his paws.</summary>
    public static Clip Plot() => Take.Cycle("Plot", 1f, angle => Scheming + Tail(10f, 28f * MathF.Sin(angle))
        .Turn("ArmR", -48f + 10f * MathF.Sin(3f * angle), -45f).Turn("ArmL", -48f - 10f * MathF.Sin(3f * angle), 45f)
        .TurnBoth("Forearm", -45f));

    /// <summary>Tap, tap, shove, and all without looking.</summary>
    static Clip Nudge()
    {
        var aloof = Standing + Smug + Head(-8f, -12f) + Look(16f);
        var ready = aloof.Turn("ArmR", -20f, 0f, 28f);
        var tap = aloof.Turn("ArmR", -10f, 0f, 70f).Turn("ForearmR") + Lean(0f, side: -12f);
        // Taps fall at 0.32 and 0.77. The shove at 1.3 reuses the tap and adds a further lean of
        // -24, after a swing to the other side at 1.15. The tail shakes until 1.8, the time of the
        // last pose, so both should change together.
        return new Take("Nudge")
            .At(0f, ready).Hold(0.2f).At(0.32f, tap, Ease.OutBack).At(0.6f, ready).At(0.77f, tap, Ease.OutBack)
            .At(1.15f, ready + Wicked + Lean(0f, side: 12f)).At(1.3f, tap + Happy + Lean(0f, side: -24f), Ease.OutBack)
            .At(1.8f, Standing + Surprised + Head(22f, 35f) + Look(15f, 20f))
            .Shake("Tail", 0f, 1.8f, y: 25f, hertz: 1.5f)
            .Once();
    }

    /// <summary>
    /// The doubled angle lifts the hips twice in each cycle, once for each leg's step, while the
    /// tail swings over and back once.
    /// </summary>
    static Clip Sneak() => Take.Cycle("Sneak", 0.62f, angle =>
        Gaits.Legs(angle, 34f, 95f).Move("Hips", y: 0.03f * MathF.Cos(2f * angle)) + Scheming + Lean(16f, head: -14f)
        + Pose.Rest.Turn("ArmR", -25f, 0f, 128f).Turn("ForearmR", -30f) + Tail(-20f, 20f * MathF.Sin(angle)));

    static Clip Hurl() => new Take("Hurl")
        .At(0f, Scheming + Carrying).At(0.3f, Scheming + Lean(-18f, 35f).Turn("ArmR", 30f, 0f, 130f) + Crouch(20f))
        .At(0.42f, Standing + Happy + Lean(25f, -25f).Turn("ArmR", -95f), Ease.OutBack).Hold(0.9f).Once();

    /// <summary>
    /// Head and tail share one sine, so they sway in time, by 10 and 30.
    /// </summary>
    static Clip Innocent() => Take.Cycle("Innocent", 1.2f, angle =>
        Standing + Arms(32f, 8f, 10f) + Wink + Head(-4f, 0f, 10f * MathF.Sin(angle)) + Tail(15f, 30f * MathF.Sin(angle))
            + Ears(8f));
}
