/*
 * Builds the keyframed clips of Quillith's reactions, from blows and fright to anger, searching
 * and the bat. Each clip is made once, when the class is initialised, and the longer ones are put
 * together in private methods. Timed poses are overlaid with wobbles and shakes of single bones,
 * props shown from a cue, and calls into AnimationHandler at fixed seconds, so a pose and the
 * event that belongs to it have to be moved together. Clips that end in Resuming give movement
 * back before their last frame. Names passed to Show, such as Stars and ClawMarks, must match
 * nodes that QuillithStaging hangs on the model.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content;

/// <summary>How Quillith takes a hit or a scratch, loses her temper, searches, and swings the bat.</summary>
public static class QuillithReactions
{
    /// <summary>
    /// She sets off this long after <see cref="AnimationHandler.MovementStartAgain"/>; the clips run a little longer.
    /// </summary>
    const float ResumeSeconds = 0.6f;

    /// <summary>On the head: it snaps back and rings.</summary>
    public static readonly Clip Bonk = new Take("Hit0")
        .At(0f, ArmsOut + Wince + Lean(-10f, head: -15f))
        .At(0.1f, ArmsUp + Howling + Lean(-18f, head: -8f).Squash("Head", 0.72f) + RightKneeUp(45f), Ease.OutQuad)
        .At(0.45f, HandsToCheeks + Dizzy + Lean(10f, head: 8f) + Crouch(16f), Ease.OutBack).Hold(0.95f)
        .Wobble("Head", 0.3f, 1f, z: 18f).Wobble("Bun", 0.1f, 1f, x: 35f).Wobble("Glasses", 0.05f, 0.9f, z: 14f)
        .Show("Stars", 0.1f)
        .On<AnimationHandler>(0.5f, her => her.ActivePrankSound())
        .Once(1f);

    /// <summary>Out of her skin: she jumps, and her glasses jump higher.</summary>
    public static readonly Clip Startle = new Take("Hit1")
        .At(0f, FistsDown + Wince + Squashed(0.85f))
        .At(0.22f, ArmsUp + Terrified + Airborne(0.3f).Move("Glasses", y: 0.6f).Move("Bun", y: 0.12f), Ease.OutQuad)
        .At(0.48f, ArmsOut + Wince + Crouch(28f) + Squashed(0.9f).Move("Glasses", y: 0.4f), Ease.InQuad)
        .At(0.8f, FistsDown + Surprised, Ease.OutBack)
        .Wobble("Bun", 0.48f, 1f, z: 25f)
        .On<AnimationHandler>(0.5f, her => her.ActivePrankSound())
        .Once(1f);

    /// <summary>
    /// Two stamps and a jump. Each landing pose shares its second with a footstep sound: right foot
    /// at 0.36, left at 0.71, both feet at 1.18, where the dust is also set off. Mirror binds to
    /// RightKneeUp alone, so only the knee changes sides while the lean is flipped by its own sign.
    /// Resuming(1.2f) ends the clip at 1.8, just when the bun stops wobbling.
    /// </summary>
    public static readonly Clip Stamp = new Take("Angry0")
        .At(0f, Glaring)
        .At(0.25f, FistsUp + Angry + Flushed + Lean(-8f, side: 8f) + RightKneeUp(65f))
        .At(0.36f, Glaring + Furious + Crouch(16f), Ease.InQuad)
        .At(0.6f, FistsUp + Angry + Flushed + Lean(-8f, side: -8f) + RightKneeUp(65f).Mirror())
        .At(0.71f, Glaring + Furious + Crouch(16f), Ease.InQuad)
        .At(1f, FistsUp + Furious + Flushed + Airborne(0.22f), Ease.OutQuad)
        .At(1.18f, Glaring + Furious + Crouch(28f) + Squashed(0.9f), Ease.InQuad)
        .At(1.5f, Glaring, Ease.OutBack)
        .Wobble("Bun", 1.18f, 1.8f, x: 25f)
        .On<AnimationHandler>(0.05f, her => her.PlayAngrySound())
        .On<AnimationHandler>(0.36f, her => her.FootStepAngrySound())
        .On<AnimationHandler>(0.71f, her => her.FootStepAngrySound_2())
        .On<AnimationHandler>(1.18f, her => her.FootStepAngrySound())
        .On<AnimationHandler>(1.18f, her => her.GroundHitAngryparticles())
        .Resuming(1.2f);

    /// <summary>She swells like a kettle until the steam comes out of her ears, then points at the culprit.</summary>
    public static readonly Clip BoilOver = new Take("Angry1")
        .At(0f, Glaring)
        .At(0.5f, Glaring + Crouch(22f) + Wince.Scale("Head", 1.18f, 1.05f, 1.1f).Show("Cheeks"))
        .At(0.68f, FistsUp + Furious + Flushed + Lean(-12f, head: -8f) + Squashed(1.1f).Move("Bun", y: 0.14f), Ease.OutBack)
        .Hold(1.2f)
        .At(1.45f, Glaring + LeftOnHip + Right(0.38f, 0.25f, 0.5f) + Pointing, Ease.OutBack)
        .Shake("Chest", 0.1f, 0.5f, z: 2.5f).Shake("Head", 0.68f, 1.2f, y: 6f).Shake("Bun", 0.68f, 1.2f, z: 18f)
        .Shake("ForearmR", 1.45f, 1.9f, x: 10f, hertz: 5f)
        .On<AnimationHandler>(0.3f, her => her.RotateTowardsPlayer())
        .On<AnimationHandler>(0.58f, her => her.EarsSmoke())
        .On<AnimationHandler>(0.58f, her => her.PlayAngryShot())
        .Resuming(1.35f);

    /// <summary>
    /// Grin, lean and stretch all follow the same sine, so they peak together, like a chuckle. The
    /// grin's second number runs from 0.93 to 1.17 and the body's stretch from 0.988 to 1.012. Each
    /// term repeats after a full turn of the angle, which keeps the loop free of a jump.
    /// </summary>
    public static readonly Clip Gloat = Take.Cycle("Gloat", 0.3f, angle =>
        Akimbo + Wicked + Lips(Mouth.Grin, 1.05f + 0.12f * MathF.Sin(angle)) + Lean(2f * MathF.Sin(angle), head: 6f)
        + Squashed(1f + 0.012f * MathF.Sin(angle)));

    /// <summary>She looks down at whoever she has caught, and pats her palm with the bat.</summary>
    public static readonly Clip Menace = Take.Cycle("Menace", 0.5f, angle =>
        Wicked + Look(0f, 14f) + Lean(8f, head: 16f) + Left(0.22f, 0.02f, 0.36f) + OpenRight.Mirror()
        + Right(0.28f, 0.04f, 0.36f, 0f, 0f, 72f + 11f * MathF.Cos(angle)));

    /// <summary>Back on her feet after a bomb, in a puff of dust.</summary>
    public static readonly Clip DustOff = new Take("DustOff")
        .At(0f, ArmsLimp + Dizzy + Crouch(35f) + Squashed(0.8f)).At(0.3f, Akimbo + Wince, Ease.OutBack).At(0.8f, Akimbo + Angry)
        .Shake("Head", 0.2f, 0.7f, y: 20f).Show("Poof", 0f)
        .Once();

    public static readonly Clip Scratched = MakeScratched();
    public static readonly Clip LookAround = MakeLookAround();
    public static readonly Clip SwingBat = MakeSwingBat();

    /// <summary>Hopping on her left foot and nursing the right one.</summary>
    public static Pose Hopping(float angle) =>
        Howling + Right(0.26f, 0f, 0.46f) + Left(0.02f, 0.04f, 0.44f) + OpenHands
            + Lean(16f, side: 7f * MathF.Sin(angle), head: -6f)
        + None.Turn("LegR", -88f).Turn("ShinR", 45f).Turn("Skirt", -24f).Scale("Skirt", 1.05f, 0.85f, 1.05f)
            .Move("Body", y: 0.16f * MathF.Abs(MathF.Sin(angle))).Squash("Body", 0.94f + 0.1f * MathF.Abs(MathF.Sin(angle)))
            .Turn("Bun", 18f * MathF.Cos(2f * angle));

    /// <summary>
    /// Ends a take that must let her walk again: it cues MovementStartAgain at the given second and
    /// closes the clip ResumeSeconds later. BoilOver passes 1.35 and so lasts 1.95 seconds. It
    /// returns a finished Clip, not a Take, so it has to be the last call in the chain.
    /// </summary>
    static Clip Resuming(this Take take, float time) =>
        take.On<AnimationHandler>(time, her => her.MovementStartAgain()).Once(time + ResumeSeconds);

    /// <summary>
    /// A leap, a spell of hopping, then rage. Hopping lifts the body by the absolute sine, which
    /// peaks twice in a turn, so its two cycles between 0.55 and 1.95 make four hops.
    /// AttackAnimationComplete comes at 2, once the hopping is over and before she glares at 2.3
    /// with steam and an angry sound. Resuming(2.5f) gives a length of 3.1, where the shaking of
    /// the forearm also stops.
    /// </summary>
    static Clip MakeScratched() => new Take("CatScratch")
        .At(0f, FistsDown + Wince + Squashed(0.85f))
        .At(0.25f, ArmsUp + Terrified + Airborne(0.36f).Move("Bun", y: 0.14f), Ease.OutQuad)
        .Cycles(0.55f, 1.95f, 2, Hopping)
        .At(2.3f, Glaring + Head(14f) + Look(0f, 14f), Ease.OutBack)
        .At(2.55f, Glaring + Furious + Head(10f) + Right(0.4f, 0.55f, 0.3f), Ease.OutBack)
        .Shake("ForearmR", 2.5f, 3.1f, x: 16f)
        .Show("ClawMarks", 0f)
        .On<AnimationHandler>(0f, her => her.CatScratchSFX())
        .On<AnimationHandler>(0.1f, her => her.ScreamSoundRounding())
        .On<AnimationHandler>(2f, her => her.AttackAnimationComplete())
        .On<AnimationHandler>(2.3f, her => her.EarsSmoke())
        .On<AnimationHandler>(2.3f, her => her.PlayAngrySound())
        .Resuming(2.5f);

    /// <summary>
    /// Looks to one side, then the other, and shrugs. The seconds given to Hold are points on the
    /// clip's clock, not durations: the first look arrives at 0.45 and stays until 0.95.
    /// ResetAnimatorState is cued at 2.9, just before the last key at 2.95, so that it still falls
    /// within the clip.
    /// </summary>
    static Clip MakeLookAround()
    {
        // Shared by both looks, so the same hand stays at her brow; only the signs of the lean and
        // the gaze differ between the sides.
        var peering = LeftOnHip + Right(0.17f, 0.72f, 0.3f).Turn("HandR", z: -50f) + OpenRight + Suspicious + Crouch(12f);
        return new Take("LookAround")
            .At(0f, Standing)
            .At(0.45f, peering + Lean(14f, 42f) + Look(22f), Ease.OutBack).Hold(0.95f)
            .At(1.45f, peering + Lean(14f, -42f) + Look(-22f), Ease.OutBack).Hold(1.95f)
            .At(2.3f, Both(0.55f, 0.3f, 0.2f) + OpenHands + Deadpan + Head(0f, 0f, 14f).MoveBoth("Arm", y: 0.05f), Ease.OutBack)
            .Hold(2.6f)
            .At(2.95f, Standing)
            .On<AnimationHandler>(2.9f, her => her.ResetAnimatorState())
            .Once();
    }

    /// <summary>
    /// Winds up in two stages, strikes, then gloats with the bat on her shoulder. The sound is cued
    /// at 0.88, a touch ahead of the blow at 0.9, where EndOfHit is called. The clip closes with a
    /// plain Once, so unlike the tempers it does not call MovementStartAgain.
    /// </summary>
    static Clip MakeSwingBat()
    {
        var down = Look(0f, 16f);
        var raised = Right(0.5f, 0.5f, 0.3f, 8f, 0f, -6f) + Left(0.45f, 0.35f, 0.3f) + Wicked + down;
        // The twist turns from 18 in the last wind-up pose to -12 here within 0.15 seconds, which
        // gives the blow its force.
        var struck = Right(0.06f, 0.22f, 0.48f, 62f) + Left(0.04f, 0.18f, 0.38f) + Furious + Lean(26f, -12f, head: -4f)
            + Crouch(22f);
        var shouldered = Right(0.36f, 0.25f, 0.24f, -10f, 0f, -22f) + LeftOnHip + Laughing;
        return new Take("HitBat")
            .At(0f, Standing + Wicked + down + Head(18f))
            .At(0.45f, raised + Lean(-6f, 12f, head: 28f) + RightKneeUp(40f).Mirror(), Ease.OutBack)
            .At(0.75f, raised + Lean(-12f, 18f, head: 34f) + RightKneeUp(55f).Mirror())
            .At(0.9f, struck, Ease.InQuad).Hold(1.25f)
            .Swing(1.7f, 3f, 4, shouldered + Lean(2f, head: 16f), shouldered + Lean(-3f, head: 8f) + Squashed(1.03f))
            .Wobble("GripR", 0.9f, 1.4f, x: 8f, hertz: 7f).Wobble("Bun", 0.9f, 1.6f, x: 30f)
            .On<AnimationHandler>(0.88f, her => her.HitPlayerSound())
            .On<AnimationHandler>(0.9f, her => her.EndOfHit())
            .Once(3.2f);
    }
}
