/*
 * Builds the burger prank as three clips of poses keyed in seconds, with calls to AnimationHandler
 * fired on the same clock. Each clip is made once, when the class is initialised, and shared
 * afterwards. Eat and Blast play once, for 6.5 s and 2.25 s, while Run loops; Blast asks for the
 * running itself by calling PlayRunningAnimation at its end. Sounds, props and effects are tied to
 * poses only by their times, so a pose that moves must take its calls along.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content;

/// <summary>
/// The fiery burger, in three acts: she eats it, she blows up, and she runs round the house with her skirt alight.
/// </summary>
public static class BurgerGag
{
    public static readonly Clip Eat = MakeEat();
    public static readonly Clip Blast = MakeBlast();
    public static readonly Clip Run = MakeRun();

    static Clip MakeEat()
    {
        // Keeps the hands 0.15 to either side, so that only their height and depth change while
        // they hold the burger.
        Pose Carrying(float y, float z) => Both(0.15f, y, z) + OpenHands;
        var sniffing = Carrying(0.24f, 0.42f) + Bliss + Lips(Mouth.Oh, 0.7f);
        var gaping = Carrying(0.2f, 0.46f) + Happy + Lips(Mouth.Shout, 1.35f) + Lean(-3f, head: -4f);
        var chewing = Carrying(0.15f, 0.42f) + Bliss.Show("Cheeks");
        var burning = Both(0.12f, 0.34f, 0.26f) + Worried + Flushed.Show("Cheeks", "Sweat");
        var breathing = Both(0.5f, 0.1f, -0.25f) + OpenHands + Terrified + Flushed + Crouch(14f);
        // The burger's size has a take of its own because it drops within 0.05 s, between keys of
        // the body. The drops end at 2.35 and 3.1 s, just after the hands reach her mouth at 2.32
        // and 3.08 s.
        var bites = new Take("Bites")
            .At(2.3f, None).At(2.35f, None.Scale("Burger", 0.9f, 0.9f, 0.55f))
            .Hold(3.05f).At(3.1f, None.Scale("Burger", 0.2f));
        // The burger is switched on at 0.2 s, just before the catch at 0.25 s, and off at 3.3 s,
        // after the second bite. Fire runs from 5.2 to 6.15 s, a little wider than the sweep from
        // -38 to 38 degrees between 5.3 and 6.1 s, so she never turns without flame. The generic
        // sound stops at 2 s, ahead of the first bite, and that step is skipped when there is no
        // SoundManager.
        return new Take("Burger")
            .At(0f, ArmsOut + Wince + Lean(-14f, head: -12f))
            .At(0.25f, Carrying(0.6f, 0.38f) + Surprised + Look(0f, -20f) + Lean(-12f), Ease.OutQuad)
            .At(0.6f, Carrying(0.14f, 0.42f) + Surprised + Look(0f, 25f) + Head(14f) + Crouch(12f), Ease.OutBack)
            .Swing(0.95f, 1.85f, 3, sniffing + Head(10f), sniffing + Head(-2f) + Squashed(1.03f))
            .At(2.2f, gaping).At(2.32f, chewing + Carrying(0.37f, 0.36f) + Head(10f), Ease.InQuad)
            .At(2.6f, chewing).At(2.95f, gaping).At(3.08f, chewing + Carrying(0.37f, 0.33f) + Head(10f), Ease.InQuad)
            .Swing(3.25f, 3.85f, 2, chewing + Akimbo, chewing + Akimbo.Squash("Head", 0.9f))
            .At(4.05f, Akimbo + Surprised + Lips(Mouth.Wavy), Ease.OutBack).Hold(4.3f)
            .At(5.1f, burning.Scale("Head", 1.2f) + Crouch(18f))
            .At(5.3f, breathing + Lean(16f, -38f, head: -20f), Ease.OutBack).At(6.1f, breathing + Lean(16f, 38f, head: -20f))
            .At(6.45f, burning + Wince + ArmsOut.Scale("Hips", 1.35f, 1.05f, 1.35f))
            .Shake("Body", 4.3f, 5.1f, z: 2f).Shake("Body", 6.1f, 6.5f, z: 3f).And(bites)
            .Impact(game => game.TurnOnBurgerVFX(), game => game.TurnOffBurgerVFX())
            .On<AnimationHandler>(0f, her => her.BurgerHitSFX())
            .On<AnimationHandler>(0.2f, her => her.EnableBurger())
            .On<AnimationHandler>(0.9f, her => her.EnableBurgerEmoji(0))
            .On<AnimationHandler>(2f, _ => SoundManager.instance?.StopGenericSource())
            .On<AnimationHandler>(2.3f, her => her.EnableBurgerParticle())
            .On<AnimationHandler>(3.3f, her => her.DisableBurger())
            .On<AnimationHandler>(4.05f, her => her.BurgerEatEmoji.Active = false)
            .On<AnimationHandler>(4.1f, her => her.EnableBurgerDrumSound())
            .On<AnimationHandler>(4.7f, her => her.EarsSmoke())
            .On<AnimationHandler>(5.2f, her => her.EnableFire())
            .On<AnimationHandler>(5.2f, her => her.FireParticlesSFX())
            .On<AnimationHandler>(6.15f, her => her.DisableFire())
            .Sounds((her, i) => her.BurgerEatSound(i), (0.9f, 3), (2.3f, 0), (3.05f, 0))
            .Once(6.5f);
    }

    static Clip MakeBlast()
    {
        // The scales of the bun and curls are repeated in Fleeing; keep them equal, or her hair
        // changes size when the running starts.
        var singed = None.Scale("Bun", 1.5f).ScaleBoth("Curls", 1.6f, 1.5f, 1.4f).Turn("Glasses", z: 14f).Show("Smoulder");
        var alight = singed.Show("SeatFire");
        // At 1.5 s her body turns -95 degrees while torso and head turn 50 and 55 back, so the
        // burning seat shows and her face ends only about 10 degrees off. The call at 2.25 s sits
        // on the clip's last instant, so a new length must move it too.
        return new Take("Blast")
            .At(0f, ArmsOut + Terrified)
            .At(0.25f, singed + ArmsUp + Terrified + Airborne(0.45f), Ease.OutQuad)
            .At(0.55f, singed + ArmsLimp + Dizzy + Crouch(30f) + Squashed(0.85f), Ease.InQuad)
            .At(0.85f, singed + ArmsLimp + Deadpan + Lips(Mouth.Oh, 0.7f), Ease.OutBack).Hold(1.2f)
            .At(1.5f, alight.Turn("Body", y: -95f) + ArmsLimp + Worried + Lean(-4f, 50f) + Head(14f, 55f) + Look(25f, 15f))
            .Hold(1.9f)
            .At(2.1f, alight + HandsToCheeks + Terrified + Airborne(0.25f), Ease.OutBack)
            .On<AnimationHandler>(0f, her => her.EnableBurgerEffect())
            .On<AnimationHandler>(1.3f, her => her.FireParticlesSFX())
            .On<AnimationHandler>(1.9f, her => her.EnableBurgerEmoji(1))
            .On<AnimationHandler>(2.1f, her => her.DisableEffect())
            .On<AnimationHandler>(2.25f, her => her.PlayRunningAnimation())
            .Sounds((her, i) => her.BurgerEatSound(i), (0f, 1), (1.9f, 2))
            .Once(2.25f);
    }

    static Clip MakeRun()
    {
        const float Seconds = 0.8f;
        // Sine moves the hands in and out and cosine moves them to and fro, with opposite signs
        // for right and left, so the arms alternate. The absolute sine lifts her body twice in a
        // cycle, once for each step.
        Pose Fleeing(float angle) =>
            Gaits.Legs(angle, 42f, 95f) + Terrified + OpenHands + Lean(-12f, 8f * MathF.Sin(angle), head: -6f)
            + Right(0.5f + 0.1f * MathF.Sin(angle), 0.7f, 0.15f * MathF.Cos(angle))
            + Left(0.5f - 0.1f * MathF.Sin(angle), 0.7f, -0.15f * MathF.Cos(angle))
            + Holding("SeatFire", "Smoulder").Move("Body", y: 0.07f * MathF.Abs(MathF.Sin(angle))).Turn("Skirt", 12f)
                .Scale("Skirt", 1.1f, 0.85f, 1.2f).Scale("Bun", 1.5f).ScaleBoth("Curls", 1.6f, 1.5f, 1.4f);
        // Two whole cycles fit into 0.8 s, 0.4 s each, so the last pose meets the first when the
        // clip loops. The second call uses Seconds and so stays at the end if the length changes.
        return new Take("Run")
            .Cycles(0f, Seconds, 2, Fleeing)
            .On<AnimationHandler>(0f, her => her.GetRandomWayointtoRun())
            .On<AnimationHandler>(Seconds, her => her.PlayRunGPAnimation())
            .Loop();
    }
}
