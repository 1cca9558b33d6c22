/*
 * Builds the clips for three pranks on Quillith, each a main Take with her body poses, to which
 * side Takes for loose objects are joined by And. Events on the same timeline switch objects,
 * effects and sounds through AnimationHandler and GameManager, so a pose and its event must be
 * moved together. Sounds folds a list of times and numbers into such events, and Impact brackets a
 * scene effect. The clips close with Ending, which tells the handler that the gag is over.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content;

/// <summary>What the water balloon, the cake and the iron do to Quillith.</summary>
public static class QuillithGags
{
    /// <summary>
    /// Seconds until Impact hides its effect again. Impact also lists a hide before the show at 0,
    /// so that an effect left over from an earlier gag begins afresh. It expects
    /// GameManager.instance to be set.
    /// </summary>
    const float ImpactSeconds = 1.5f;

    public static readonly Clip Balloon = MakeBalloon();
    public static readonly Clip Cake = MakeCake();
    public static readonly Clip Iron = MakeIron();

    /// <summary>Drenched, with a goldfish on her head. She spits, shakes herself like a dog, and her hair frizzes.</summary>
    static Clip MakeBalloon()
    {
        // Wet hair and cloth hang: the bun is flattened, the curls get narrower, longer and lower,
        // and the skirt clings. These are changes to named nodes, so they combine with whatever
        // her arms and face do.
        var soaked = Holding("Drenched", "Puddle").Squash("Bun", 0.45f).ScaleBoth("Curls", 0.7f, 1.35f, 0.8f)
            .MoveBoth("Curls", y: -0.25f)
            .Scale("Skirt", 0.86f, 1.08f, 0.86f);
        var dripping = soaked + Both(0.55f, 0f, 0.15f) + OpenHands.TurnBoth("Hand", z: -50f) + Crouch(8f);
        // Leaves out "Drenched" but keeps "Puddle": the shaking has dried her, not the floor. The
        // scales go above 1 where the soaked ones went below.
        var frizzy = Holding("Puddle").Scale("Bun", 1.7f).ScaleBoth("Curls", 1.8f, 1.7f, 1.6f).Scale("Skirt", 1.2f, 0.95f, 1.2f);
        // The fish's rest place is on her head, so None means landed. It drops from 0.7 above,
        // speeding up until 0.5 s, flops five times, and is flung off from 2.5 s, as she starts to
        // shake. It is shown from 0.1 s to 2.9 s, when its flight ends.
        var fish = new Take("Fish")
            .At(0f, None.Move("Fish", y: 0.7f)).At(0.5f, None, Ease.InQuad)
            .Swing(0.5f, 2.5f, 5, None, None.Move("Fish", y: 0.07f).Turn("Fish", z: 25f))
            .At(2.9f, None.Move("Fish", 0.7f, 0.6f).Turn("Fish", z: -400f), Ease.OutQuad)
            .Show("Fish", 0.1f, 2.9f);
        // The puddle grows by scale, from 0.1 through 0.3 to full size at 0.7 s. The spit shows
        // from 1.8 s, just before her head snaps round at 1.85 s. While she shakes, the skirt gets
        // the opposite sign to chest and head, so it swings against them. Shake, spray and braced
        // pose share the start at 2.55 s.
        return new Take("Balloon")
            .At(0f, ArmsOut + Wince + Lean(-12f, head: -15f).Scale("Puddle", 0.1f))
            .At(0.14f, soaked + ArmsUp + Howling + Lean(-24f, head: -20f).Scale("Puddle", 0.3f), Ease.OutQuad)
            .At(0.7f, dripping + Deadpan + Lean(8f), Ease.OutBack).Hold(1f)
            .At(1.15f, dripping + Deadpan + Lids(10f) + Look(0f, -35f) + Lean(8f)).Hold(1.5f)
            .At(1.7f, dripping + Deadpan + Lips(Mouth.Oh, 0.6f).Show("Cheeks") + Lean(-6f, head: -8f))
            .At(1.85f, dripping + Deadpan + Lips(Mouth.Oh) + Lean(10f, 20f) + Head(-14f, 32f), Ease.OutBack).Hold(2.35f)
            .At(2.55f, soaked + ArmsOut + Wince + Crouch(18f)).Hold(3.25f)
            .At(3.45f, frizzy + ArmsLimp + Surprised + Squashed(1.05f), Ease.OutBack).Hold(3.9f)
            .At(4.2f, frizzy + Glaring, Ease.OutBack)
            .Shake("Chest", 2.55f, 3.25f, y: 24f, hertz: 6f).Shake("Head", 2.55f, 3.25f, y: 22f, hertz: 6f)
            .Shake("Skirt", 2.55f, 3.25f, y: -30f, hertz: 6f).Wobble("Bun", 3.4f, 4.1f, z: 16f)
            .Show("Spit", 1.8f, 2.5f).Show("Spray", 2.55f, 3.4f).And(fish)
            .Impact(game => game.TurnOnBallonVFX(), game => game.TurnOffBalloonVFX())
            .On<AnimationHandler>(0f, _ => SoundManager.instance?.Cue(GagSounds.WaterBalloon))
            .On<AnimationHandler>(4.1f, her => her.PlayAngrySound())
            .On<AnimationHandler>(4.1f, her => her.EarsSmoke())
            .Ending(4.7f);
    }

    /// <summary>
    /// Splat. The plate slides off, she reels, licks her face clean, loves it, and only then remembers to be cross.
    /// </summary>
    static Clip MakeCake()
    {
        // Cosine for forwards and sine for sideways make her chest roll in a circle instead of
        // rocking. The head uses the angle less 1 radian, so it trails the body by about a sixth
        // of a turn.
        Pose Reeling(float angle) => ArmsLimp + Dizzy + Crouch(12f) + Lean(9f * MathF.Cos(angle), side: 11f * MathF.Sin(angle))
            + Head(10f * MathF.Cos(angle - 1f), 0f, 14f * MathF.Sin(angle - 1f));
        var licking = Both(0.4f, 0.25f, 0.3f) + OpenHands + Happy + CrossEyed(12f) + Holding("Tongue");
        // The palm circles flat over her belly: x and y turn about (0.05, 0.03) while z stays at
        // 0.29, in front of her.
        Pose Rubbing(float angle) => LeftOnHip + Bliss + OpenRight + Lean(-8f, side: 4f * MathF.Sin(angle), head: -6f)
            + Right(0.05f + 0.07f * MathF.Cos(angle), 0.03f + 0.06f * MathF.Sin(angle), 0.29f);
        // The plate squashes on impact, sticks until 0.7 s, creeps down by 0.16, then falls 1.45
        // and is gone at 1.5 s, when DisableCake is raised. The cream is a node of its own and
        // stays on her face.
        var plate = new Take("Plate")
            .At(0f, None.Scale("StuckCake", 0.8f, 0.8f, 1.5f)).At(0.12f, None, Ease.OutBack).Hold(0.7f)
            .At(1.15f, None.Move("StuckCake", y: -0.16f).Turn("StuckCake", z: 12f))
            .At(1.5f, None.Move("StuckCake", 0f, -1.45f, 0.25f).Turn("StuckCake", 100f), Ease.InQuad);
        // The cream shrinks from 4 s to 4.65 s, inside the time that the tongue goes round twice
        // (720 degrees), and CakeAnimationEnd comes as it is smallest. Keep those three in step.
        // The second number of a sound cue picks the sound and doesn't follow time order: 0.75 s
        // plays number 4.
        return new Take("Cake")
            .At(0f, ArmsOut + Wince + Lean(-10f, head: -10f))
            .At(0.12f, ArmsUp + Wince + Lean(-26f, head: -14f) + RightKneeUp(50f), Ease.OutQuad)
            .At(0.6f, ArmsOut + Dizzy, Ease.OutBack).At(1.3f, ArmsLimp + Dizzy)
            .Cycles(1.5f, 3f, 2, Reeling)
            .At(3.2f, ArmsLimp + Surprised + CrossEyed(14f), Ease.OutBack).Hold(3.7f)
            .At(3.85f, licking).Hold(4.7f)
            .Cycles(4.95f, 5.75f, 2, Rubbing)
            .At(6f, LeftOnHip + Wink + Right(0.42f, 0.45f, 0.3f) + OpenRight + Lean(6f, side: 9f)
                + Head(0f, 0f, 10f), Ease.OutBack).Hold(6.55f)
            .At(6.7f, ArmsLimp + Surprised).At(7f, Glaring, Ease.OutBack)
            .Spin("Tongue", 3.9f, 4.7f, z: 720f, ease: Ease.InOutSine).And(plate).Show("CakeCrumbs", 0f, 1.4f)
            .And(new Take("Cream").At(4f, None).At(4.65f, None.Scale("Cream", 0.3f, 0.3f, 0.8f)))
            .On<AnimationHandler>(0f, her => her.EnableCake())
            .On<AnimationHandler>(0f, her => her.CakeObject.Active = true)
            .On<AnimationHandler>(0.02f, her => her.onFaceHit())
            .On<AnimationHandler>(1.5f, her => her.DisableCake())
            .On<AnimationHandler>(3.1f, her => her.LickFace())
            .On<AnimationHandler>(4.65f, her => her.CakeAnimationEnd())
            .On<AnimationHandler>(4.9f, her => her.EnableEmojiCake())
            .On<AnimationHandler>(5.95f, her => her.Wink())
            .On<AnimationHandler>(6.6f, her => her.EnableCake())
            .Sounds((her, i) => her.CakeSound(i), (0f, 0), (0.75f, 4), (1.5f, 1), (3.1f, 5), (3.85f, 2), (4.9f, 6), (5.95f, 3))
            .On<AnimationHandler>(6.85f, her => her.PlayAngrySound())
            .Ending(7.3f);
    }

    /// <summary>
    /// The iron flattens her face, then drops on her foot. She hops, and blows her head back into shape by her thumb.
    /// </summary>
    static Clip MakeIron()
    {
        // Her head keeps 0.42 of its depth and spreads sideways and upwards. Poses carry this
        // until she blows herself up again; one that leaves it out would pop the head back early.
        var flat = None.Scale("Head", 1.3f, 1.12f, 0.42f);
        // Builds on the flat head, so the hops after the blow to the foot show both injuries at
        // once.
        var sore = flat.Scale("FootR", 1.6f).Show("SoreToe");
        var blowing = LeftOnHip + Right(0.05f, 0.44f, 0.26f) + Pointing + Wince + Lips(Mouth.Oh, 0.7f);
        // This iron's rest place is on her foot. It starts at 1.1 s up by her face, at the moment
        // that the face iron is hidden and this one shown, so the two pass for one. It lands at
        // 1.95 s, stays until 2.45 s, then bounces off and turns over once.
        var fall = new Take("Fall")
            .At(1.1f, None.Move("FootIron", -0.11f, 1.42f, 0.1f).Turn("FootIron", 90f))
            .At(1.55f, None.Move("FootIron", -0.08f, 1.3f, 0.25f).Turn("FootIron", 40f))
            .At(1.95f, None, Ease.InQuad).Hold(2.45f)
            .At(2.7f, None.Move("FootIron", 0.3f, 0.7f, 0.2f).Turn("FootIron", z: -140f), Ease.OutQuad)
            .At(3f, None.Move("FootIron", 0.55f, -0.08f, 0.3f).Turn("FootIron", z: -360f), Ease.InQuad);
        // The foot is squashed at 2.02 s, just after the iron lands, but she winces only at 2.42 s
        // and leaps at 2.68 s: the pain arrives late. FaceReform at 5.35 s precedes the pose at
        // 5.42 s, where the head swells to 1.35 before it settles at its normal size by 5.75 s.
        return new Take("Iron")
            .At(0f, ArmsOut + Wince + Lean(-6f))
            .At(0.08f, flat + ArmsOut + Wince + Lean(-20f, head: -8f), Ease.OutQuad)
            .At(0.5f, flat + ArmsOut + Dizzy, Ease.OutBack).At(1.1f, flat + ArmsLimp + Dizzy).Hold(1.4f)
            .At(1.7f, flat + ArmsLimp + Worried + Look(0f, 30f) + Head(14f)).Hold(1.95f)
            .At(2.02f, flat.Squash("FootR", 0.4f) + FistsDown + Worried + Lids(-25f) + Squashed(0.93f), Ease.OutQuad)
            .At(2.42f, flat.Squash("FootR", 0.4f) + FistsDown + Wince + Flushed + Squashed(0.86f))
            .At(2.68f, sore + ArmsUp + Terrified + Airborne(0.42f), Ease.OutQuad)
            .Cycles(2.95f, 4.45f, 2, angle => QuillithReactions.Hopping(angle) + sore)
            .At(4.8f, flat + blowing + Lean(-10f)).At(5.3f, flat + blowing + Flushed.Show("Cheeks") + Crouch(22f) + Lean(10f))
            .At(5.42f, ArmsOut + Surprised + Airborne(0.08f).Scale("Head", 1.35f), Ease.OutBack)
            .At(5.75f, ArmsLimp + Surprised, Ease.OutBack).At(6.1f, Glaring, Ease.OutBack)
            .Wobble("Body", 0.08f, 1f, x: -5f, hertz: 6f).Wobble("Head", 5.45f, 6f, z: 10f).And(fall)
            .And(new Take("Bang").At(3f, None).At(3.25f, None.Scale("BangText", 0.001f), Ease.InBack))
            .Impact(game => game.TurnOnIronVFX(), game => game.TurnOffIronVFX())
            .On<AnimationHandler>(0f, her => her.EnableIron())
            .On<AnimationHandler>(0.04f, her => her.IronHitFace())
            .On<AnimationHandler>(1.1f, her => her.DisableIron())
            .On<AnimationHandler>(1.1f, her => her.EnableFootIron())
            .On<AnimationHandler>(1.95f, her => her.IronHitFoot())
            .On<AnimationHandler>(5.35f, her => her.FaceReform())
            .On<AnimationHandler>(5.35f, her => her.DisableFootIron())
            .Sounds((her, i) => her.PlayIronHitSound(i), (0f, 0), (1.95f, 1), (2.45f, 2))
            .On<AnimationHandler>(6f, her => her.PlayAngrySound())
            .Ending(6.5f);
    }

    /// <summary>Raises a numbered sound event at each of some times.</summary>
    public static Take Sounds(this Take take, Action<AnimationHandler, int> play, params (float Time, int Number)[] cues) =>
        cues.Aggregate(take, (so, cue) => so.On<AnimationHandler>(cue.Time, her => play(her, cue.Number)));

    /// <summary>Plays one of the scene's impact effects as the gag begins.</summary>
    public static Take Impact(this Take take, Action<GameManager> show, Action<GameManager> hide) => take
        .On<AnimationHandler>(0f, _ => hide(GameManager.instance!))
        .On<AnimationHandler>(0f, _ => show(GameManager.instance!))
        .On<AnimationHandler>(ImpactSeconds, _ => hide(GameManager.instance!));

    /// <summary>
    /// Raises the end event and stops the clip at the same time, so the two can't drift apart. Add
    /// it last, with a time after the final pose: the balloon's last pose is at 4.2 s and its end
    /// at 4.7 s.
    /// </summary>
    static Clip Ending(this Take take, float time) =>
        take.On<AnimationHandler>(time, her => her.EndofAbilityAnimationUsedAsPerNeed()).Once(time);
}
