/*
 * Defines the dog's poses and clips and ties them into one StateMachine. Walking about is a single
 * state, "Movement", which mixes Idle, Trot and Gallop by the number "Speed"; the other clips are
 * states of their own. Rules refer to a state by the name given to its clip, not by the method
 * that makes it, so "Dazed" and "DogTransition" must be spelt alike in both places. The machine
 * has rules for the daze and for the end of ShakeOff, but none that start a trick.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Engine.Condition;

namespace Murvilla.Content;

/// <summary>How the bulldog moves. His front legs are the "Arm" bones.</summary>
public static class DogClips
{
    /// <summary>A bool that turns his standing into a daze.</summary>
    public const string Stunned = "Stunned";

    /// <summary>
    /// DogModel hides the tongue, so a pose has to show it. Poses not built on this one, such as
    /// Grumpy, leave it away.
    /// </summary>
    public static readonly Pose Panting = Brows(-10f, 0.06f).Turn("Jaw", 14f).Show("Tongue");

    static readonly Pose Grumpy = Brows(16f, -0.04f) + Lids(30f, 8f);
    static readonly Pose Joyful = Panting + Shut(ShutEye.Happy);
    /// <summary>
    /// Lowers the trunk from 0.29 to 0.2. Its back reaches 0.015 + 0.185 = 0.2 above the bone, so
    /// upside down it just rests on the ground.
    /// </summary>
    static readonly Pose Bellied = Pose.Rest.Turn("Trunk", z: 180f).Move("Trunk", y: -0.09f);

    /// <summary>
    /// Has to stay below the poses above: the clips are made here and read them at once, and would
    /// find null.
    /// </summary>
    public static readonly StateMachine Machine = new StateMachine("Dog")
        .Mix("Movement", "Speed", (0f, Idle()), (1f, Trot()), (DogAiLocomotion.RunSpeed, Gallop()))
        .State(Dazed()).Go("Movement", "Dazed", On(Stunned)).Go("Dazed", "Movement", Off(Stunned))
        .State(PlayBall(), 0.25f).State(SideRoll()).State(WagTail()).State(UpsideDown(), 0.3f)
        .State(ShakeOff()).Then("DogTransition", "Movement");

    /// <summary>
    /// Three breaths of 0.4 s, then a grumpy look aside. Hold takes a point in time, not a length:
    /// the look stays from 1.5 to 2.1, which leaves 0.3 s to get back to the start. The tail makes
    /// 2.4 × 2.5 = 6 whole beats, so the loop closes.
    /// </summary>
    static Clip Idle() => new Take("Idle")
        .Swing(0f, 1.2f, 3, Panting, Panting.Turn("Jaw", 6f).Scale("Trunk", 1.03f))
        .At(1.5f, Grumpy.Turn("Head", 0f, 22f, 14f) + Look(14f)).Hold(2.1f)
        .Shake("Tail", 0f, 2.4f, z: 22f, hertz: 2.5f)
        .Loop(2.4f);

    /// <summary>
    /// Diagonal legs go together: ArmR with LegL, and ArmL with LegR.
    /// </summary>
    static Clip Trot() => Take.Cycle("Trot", 0.48f, angle =>
    {
        float swing = 33f * MathF.Sin(angle);
        return Panting.Turn("ArmR", swing).Turn("ArmL", -swing).Turn("LegR", -swing).Turn("LegL", swing)
            .Turn("Trunk", z: 6f * MathF.Cos(angle)).Move("Trunk", y: 0.012f * MathF.Cos(2f * angle)).Turn("Tail", z: swing);
    });

    /// <summary>
    /// Front and hind legs swing against each other, so he stretches and gathers. The left ones
    /// trail the right by 0.5 radians, about 0.03 s of the 0.34, and the ears trail by 1.5.
    /// </summary>
    static Clip Gallop() => Take.Cycle("Gallop", 0.34f, angle => Panting
        .Turn("ArmR", -58f * MathF.Sin(angle)).Turn("ArmL", -58f * MathF.Sin(angle - 0.5f))
        .Turn("LegR", 55f * MathF.Sin(angle)).Turn("LegL", 55f * MathF.Sin(angle - 0.5f))
        .Turn("Trunk", -10f * MathF.Cos(angle)).Move("Trunk", y: 0.03f + 0.045f * MathF.Sin(angle))
        .Turn("Head", 8f * MathF.Cos(angle)).TurnBoth("Ear", z: 20f + 32f * MathF.Sin(angle - 1.5f))
        .Turn("Tongue", 25f * MathF.Cos(angle)));

    /// <summary>
    /// The chain of calls belongs to Dizzy and is done before the +. He sits: the trunk tips up by
    /// 24 degrees, and the front legs turn 20 back to stay nearly upright.
    /// </summary>
    static Clip Dazed() => Take.Cycle("Dazed", 1.3f, angle => Panting + Dizzy
        .Turn("Trunk", -24f, 0f, 7f * MathF.Sin(angle)).Move("Trunk", y: -0.05f).TurnBoth("Arm", 20f, 0f, 14f)
        .TurnBoth("Leg", -55f, 0f, 25f)
        .Turn("Head", 20f + 10f * MathF.Cos(angle), 0f, 16f * MathF.Sin(angle)).TurnBoth("Ear", z: -25f));

    /// <summary>Up on his hind legs, heading a ball like a sea lion.</summary>
    static Clip PlayBall() => Take.Cycle("PlayBall", 1.3f, angle =>
    {
        // The sine without its sign gives two flights in a cycle. When flight is 0, sway is 1 or
        // -1, so the ball meets the nose at x 0.11 or -0.11 and is highest, at 1.48, above the
        // middle.
        float flight = MathF.Abs(MathF.Sin(angle)), sway = MathF.Cos(angle);
        return Panting + Look(0f, -14f).Show("Toy")
            .Turn("Trunk", -62f, 0f, 0f).Move("Trunk", y: 0.13f - 0.04f * flight).Turn("Body", z: -7f * sway)
            .TurnBoth("Leg", 62f, 0f, 6f).Turn("ArmR", 22f * MathF.Sin(2f * angle)).Turn("ArmL", -22f * MathF.Sin(2f * angle))
            .Turn("Head", 22f + 18f * flight).Turn("Tail", z: 30f * MathF.Sin(4f * angle))
            .Move("Toy", 0.11f * sway, 1.03f + 0.45f * flight, 0.02f).Turn("Toy", z: 120f * sway);
    });

    static Clip SideRoll()
    {
        var flat = Panting.Move("Trunk", y: -0.11f).TurnBoth("Arm", -70f).TurnBoth("Leg", 70f);
        // Share is how far the roll has got: 0 lies at x -0.35, 0.5 is on his back at x 0, and 1
        // is a full turn at x 0.35. A share of -0.06 turns him 21.6 degrees the other way, to wind
        // up.
        Pose Rolled(float share) => flat + Joyful.TurnBoth("Arm", -30f).TurnBoth("Leg", 20f)
            .Move("Trunk", 0.7f * share - 0.35f, -0.09f).Turn("Trunk", z: -360f * share);
        // The stop at 1.9 keeps z at -360, not 0, although both look the same: with 0 he would
        // unroll on the spot. The way back to Rolled(0) by 3.1 uses up that turn.
        return new Take("SideRoll")
            .At(0f, flat.Move("Trunk", -0.35f, -0.11f)).At(0.25f, Rolled(-0.06f))
            .At(0.7f, Rolled(0.5f)).Hold(1.2f).At(1.65f, Rolled(1f), Ease.OutBack)
            .At(1.9f, flat.Move("Trunk", 0.35f, -0.11f).Turn("Trunk", z: -360f)).Hold(2.2f)
            .At(3.1f, Rolled(0f), Ease.OutBack)
            .Shake("ArmL", 0.7f, 1.2f, x: 28f).Shake("LegR", 0.7f, 1.2f, x: 28f).Shake("Tail", 0f, 3.4f, z: 28f, hertz: 5f)
            .Loop(3.4f);
    }

    /// <summary>A play bow with the whole back end wagging, then twice round after his own tail.</summary>
    static Clip WagTail()
    {
        var bow = Panting.Turn("Trunk", 24f).Move("Trunk", y: -0.03f).TurnBoth("Arm", -72f, 0f, 12f).TurnBoth("Leg", -24f)
            .Turn("Head", -30f)
            .Scale("Tail", 1.35f);
        var chase = Grumpy + Panting.Turn("Head", 0f, 50f).Turn("Trunk", z: -12f) + Look(25f);
        // The state is called "WaggTail", so callers must use that spelling. Trunk and head shake
        // by 13 and -13 at the same pace, which keeps the head still while the rear wags. The spin
        // of 720 degrees is two whole turns, so he faces forwards again when the clip loops.
        return new Take("WaggTail")
            .At(0f, bow).Hold(1.8f).At(2.05f, chase).Hold(3.1f).At(3.35f, Joyful, Ease.OutBack)
            .Shake("Tail", 0f, 3.6f, z: 48f, hertz: 6f).Shake("Trunk", 0f, 1.8f, y: 13f, hertz: 3f)
            .Shake("Head", 0f, 1.8f, y: -13f, hertz: 3f)
            .Shake("ArmR", 2f, 3.2f, x: 35f).Shake("ArmL", 2f, 3.2f, x: -35f).Shake("LegR", 2f, 3.2f, x: -35f)
            .Shake("LegL", 2f, 3.2f, x: 35f)
            .Spin("Body", 1.9f, 3.3f, y: 720f, ease: Ease.InOutSine)
            .Loop(3.6f);
    }

    static Clip UpsideDown() => Take.Cycle("UpsideDown", 0.9f, angle => Panting + Worried + Bellied
        .Turn("Body", z: 8f * MathF.Sin(angle)).Turn("Head", 42f, 12f * MathF.Sin(angle))
        .Turn("Tail", z: 25f * MathF.Sin(3f * angle))
        .Turn("ArmR", 35f * MathF.Sin(2f * angle), 0f, 15f).Turn("ArmL", -35f * MathF.Sin(2f * angle), 0f, -15f)
        .Turn("LegR", 35f * MathF.Cos(2f * angle), 0f, 15f).Turn("LegL", -35f * MathF.Cos(2f * angle), 0f, -15f));

    /// <summary>
    /// Ends in Grumpy after 1 s, and only then does the machine's Then rule lead to "Movement", so
    /// it must not loop.
    /// </summary>
    static Clip ShakeOff() => new Take("DogTransition")
        .At(0f, Wince.Move("Trunk", y: -0.04f).TurnBoth("Arm", z: 22f).TurnBoth("Leg", z: 22f)).Hold(0.65f)
        .At(0.85f, Grumpy, Ease.OutBack)
        .Shake("Trunk", 0f, 0.7f, z: 20f).Shake("Head", 0f, 0.7f, z: -42f).Shake("EarL", 0f, 0.8f, z: 50f)
        .Shake("EarR", 0f, 0.8f, z: 50f)
        .Once(1f);
}
