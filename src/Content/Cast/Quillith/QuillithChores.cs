/*
 * Builds the clips for Quillith's patrol chores and for her two ways of clearing up, by setting
 * poses and events on a timeline in seconds. A method first makes a base pose with the props in
 * hand, then adds variations of it to a Take. The patrol clips end in Loop, while the two clearing
 * clips end in Once and report back through AnimationHandler events. QuillithMachine takes the
 * clips from the static fields and uses a chore's place in the array as its number.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content;

/// <summary>What Quillith does at her patrol points, and how she clears up. Each clip brings its own props.</summary>
public static class QuillithChores
{
    /// <summary>
    /// The order is a contract: QuillithMachine starts a chore when "Anim" equals its index plus
    /// one. DrinkCoffee sits at index 2, so 3 starts it, which matches its name "Task3". Add new
    /// chores at the end, or the later numbers shift.
    /// </summary>
    public static readonly Clip[] All = [Cook(), WaterPlants(), DrinkCoffee(), Read(), Dust(), ShakeLaundry()];

    public static readonly Clip Sweep = MakeSweep();
    public static readonly Clip Scoop = MakeScoop();

    static Clip Cook()
    {
        // The bowl's mesh lies 0.14 inwards from the left hand, so a hand 0.17 out puts it almost
        // on her midline, under the spoon.
        var bowl = Left(0.17f, 0.02f, 0.36f) + Holding("Bowl", "Spoon");
        // The hand goes round a level ellipse: (0.09, 0.37) in x and z at angle 0, (0.03, 0.42) a
        // quarter turn later. A pitch of 180 turns the spoon head down, so it reaches about 0.21
        // below the hand and into the filling.
        Pose Stir(float angle) => bowl + Pleased + Look(0f, 22f) + Lean(5f, 4f * MathF.Sin(angle), head: 14f)
            + Right(0.03f + 0.06f * MathF.Cos(angle), 0.3f, 0.37f + 0.05f * MathF.Sin(angle), 180f, 0f, 12f)
                .Turn("Skirt", z: 4f * MathF.Cos(angle));
        // A roll of 78 lays the spoon on its side, which brings its head from the hand at x 0.22
        // to about x 0.01, close to her mouth.
        var taste = bowl + Right(0.22f, 0.42f, 0.38f, -15f, 0f, 78f);
        return new Take("Task1")
            .Cycles(0f, 2.2f, 4, Stir)
            .At(2.6f, taste + Surprised + Lean(4f))
            .At(3f, taste + Bliss + Lean(-6f, head: -10f), Ease.OutBack).Hold(3.7f)
            .Shake("Head", 3f, 3.7f, z: 7f, hertz: 3f)
            .Loop(4.1f);
    }

    static Clip WaterPlants()
    {
        var can = LeftOnHip + Holding("CanHolder");
        // The water shows in this pose alone, so she starts and ends the loop with a dry can. The
        // positive pitch given to the hand below tips the spout down.
        var pour = can + Lean(16f, -10f, head: 10f) + Pleased + Look(0f, 18f) + Holding("Pouring");
        return new Take("Task2")
            .At(0f, can + Right(0.3f, 0.12f, 0.32f) + Pleased)
            .Swing(0.6f, 3f, 2, pour + Right(0.3f, 0.25f, 0.46f, 22f, 10f), pour + Right(0.1f, 0.28f, 0.46f, 30f, -14f))
            .At(3.5f, can + Right(0.3f, 0.12f, 0.32f) + Bliss + Head(0f, 0f, 12f))
            .On<AIPropManager>(0f, props => props.SetPropStatus(Props.WateringCan, true))
            .Loop(4.2f);
    }

    static Clip DrinkCoffee()
    {
        var saucer = Left(0.12f, 0.1f, 0.36f) + Holding("MugHolder", "Saucer");
        // Here the mug stands on the saucer: its base is 0.06 below the right hand, at 0.14, and
        // the saucer is 0.04 above the left hand, also at 0.14. Move one hand and the other must
        // follow.
        var low = saucer + Right(0.06f, 0.2f, 0.38f);
        // The mug hangs 0.11 inwards of the hand, so x 0.11 centres it before her mouth, with the
        // rim at about 0.43, just under her lips.
        var blow = saucer + Right(0.11f, 0.36f, 0.41f) + Pleased + Lips(Mouth.Oh, 0.8f) + Look(0f, 25f) + Head(8f);
        var sip = saucer + Right(0.11f, 0.47f, 0.38f, -50f) + Bliss + Lips(Mouth.Oh, 0.7f) + Lean(-8f, head: -10f);
        return new Take("Task3")
            .At(0f, low + Pleased).At(0.6f, blow).Hold(1.3f).At(1.7f, sip).Hold(2.6f)
            .At(3.1f, low + Laughing + Squashed(0.96f) + Head(-6f, 0f, 10f)).Hold(3.7f)
            .On<AIPropManager>(0f, props => props.SetPropStatus(Props.CoffeeMug, true))
            .Loop(4.3f);
    }

    /// <summary>Marks homework, and does not like what she reads.</summary>
    static Clip Read()
    {
        var book = Left(0.14f, 0.17f, 0.4f, -38f) + Holding("Book", "Pencil");
        var reading = book + Right(0.24f, 0.24f, 0.34f) + Stern;
        // Starts from the book and not from the reading pose, because the right hand gets its own
        // places as it scribbles.
        var marking = book + Wicked + Look(0f, 22f) + Head(16f);
        return new Take("Task4")
            .Swing(0f, 1.8f, 2, reading + Head(16f, -9f) + Look(-16f, 22f), reading + Head(16f, 7f) + Look(16f, 22f))
            .At(2.05f, reading + Surprised + Lean(-8f, head: 12f) + Look(0f, 22f), Ease.OutBack).Hold(2.5f)
            .Swing(2.8f, 3.9f, 4, marking + Right(0.12f, 0.33f, 0.33f, -50f), marking + Right(0f, 0.3f, 0.31f, -50f))
            .Loop(4.4f);
    }

    static Clip Dust()
    {
        var duster = LeftOnHip + Holding("Duster");
        // The body rises by 0.04 as the feet tip down by 22 degrees, so that the toes don't sink
        // into the floor. The dust cloud hangs below the duster's node and needs both shown.
        var tiptoe = duster + Pleased + Lean(4f, head: -14f).Move("Body", y: 0.04f).TurnBoth("Foot", 22f) + Holding("DustCloud");
        var held = duster + Right(0.45f, 0.2f, 0.25f, 20f);
        // The sneeze gets its force from timing: she leans back to -16 degrees by 3.1 s and is
        // thrown to 30 degrees only 0.12 s later, with the bun still wobbling after it.
        return new Take("Task5")
            .Swing(0f, 2.2f, 5, tiptoe + Right(0.36f, 0.55f, 0.38f, 45f, 30f), tiptoe + Right(0.16f, 0.55f, 0.42f, 45f, -25f))
            .At(2.6f, held + Surprised + Lids(50f) + Lean(-8f, head: -14f))
            .At(3.1f, held + Howling + Lean(-16f, head: -24f) + Squashed(1.06f))
            .At(3.22f, held + Wince + Lean(30f, head: 20f) + Crouch(20f), Ease.OutQuad).Hold(3.5f)
            .At(3.9f, held + Deadpan)
            .Wobble("Bun", 3.2f, 4f, x: 30f)
            .Loop(4.3f);
    }

    static Clip ShakeLaundry()
    {
        // The bloomers hang from the right hand only and are 0.48 wide at the waistband. The left
        // hand seems to hold the far edge just because both hands stay 0.24 from the middle in the
        // poses below.
        var bloomers = Holding("Bloomers");
        var up = bloomers + Both(0.24f, 0.52f, 0.42f, -35f) + Pleased + Lean(-7f);
        var down = bloomers + Both(0.24f, 0.14f, 0.46f, 10f) + Stern + Lean(9f) + Crouch(10f);
        var admire = bloomers + Both(0.24f, 0.36f, 0.48f) + Bliss;
        return new Take("Task6")
            .Swing(0f, 2.1f, 3, down, up, Ease.OutBack)
            .Swing(2.6f, 3.8f, 1, admire + Lean(-4f, side: 7f) + Head(0f, 0f, 12f),
                admire + Lean(-4f, side: -7f) + Head(0f, 0f, -12f))
            .Loop(4.2f);
    }

    static Clip MakeSweep()
    {
        // Runs from -1 to 1, one end of a stroke to the other, and moves the hand, the twist and
        // the broom's roll together. The left hand's negative x takes it across her midline to
        // 0.06, the middle of the right hand's path, so both hands stay on the handle.
        Pose Stroke(float way) => Stern + Look(0f, 20f) + Crouch(10f) + Lean(16f, 18f * way, head: 10f)
            + Right(0.06f + 0.05f * way, 0.06f, 0.36f, -32f, 0f, 16f * way) + Left(-0.06f, 0.25f, 0.26f);
        // The broom is switched by events and not by the poses: on at 0.45 s, before the first
        // stroke at 0.65 s, and off at 2.6 s, before her hands reach her hips. ObjectCollected
        // must come before the clip ends at 3 s.
        return new Take("Collect")
            .At(0f, HandsToCheeks + Surprised + Head(18f)).Hold(0.35f)
            .Swing(0.65f, 2.45f, 3, Stroke(-1f), Stroke(1f))
            .At(2.8f, Akimbo + Smug)
            .On<AnimationHandler>(0f, _ => AiLocomotion.Instance?.audioSource.PlayOneShot(ChoreSounds.Sweep))
            .On<AnimationHandler>(0.45f, her => her.ActiveBroom(1))
            .On<AnimationHandler>(2.6f, her => her.ActiveBroom(0))
            .On<AnimationHandler>(2.8f, her => her.ObjectCollected())
            .Once(3f);
    }

    static Clip MakeScoop()
    {
        // The hands' pitch of -48 cancels the chest's lean of 48, which keeps pan and brush level
        // with the floor. Change the two together.
        var bent = Crouch(48f) + Lean(48f, head: -12f) + Stern + Look(0f, 20f) + Left(0.16f, 0f, 0.44f, -48f);
        return new Take("Collect2")
            .At(0f, Akimbo + Angry + Head(18f)).Hold(0.35f)
            .Swing(0.8f, 2.1f, 4, bent + Right(0.36f, 0.02f, 0.44f, -48f), bent + Right(0.08f, 0f, 0.44f, -48f, 0f, -25f))
            .At(2.5f, Left(0.25f, 0.1f, 0.36f) + Right(0.2f, 0f, -0.2f) + Wince + Lean(-14f), Ease.OutBack)
            .At(2.8f, Akimbo + Smug)
            .On<AnimationHandler>(0f, _ => AiLocomotion.Instance?.audioSource.PlayOneShot(ChoreSounds.Scoop))
            .On<AnimationHandler>(0.5f, her => her.AciveDustPan(1))
            .On<AnimationHandler>(2.65f, her => her.AciveDustPan(0))
            .On<AnimationHandler>(2.8f, her => her.ObjectCollected())
            .Once(3f);
    }
}
