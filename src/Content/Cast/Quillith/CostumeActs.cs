/*
 * Gives the costumes their walks and party pieces as takes, and builds from them one animation set
 * per costume. Set copies nothing by hand: it asks the default machine for a variant whose walk
 * and three chores are given anew. PartyPieces and Sets are indexed by the same costume number as
 * Outfits.Costumes, so the three arrays must keep one order. Costume 0 uses the default machine as
 * it is.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.QuillithPoses;
using static Murvilla.Content.QuillithWalks;

namespace Murvilla.Content;

/// <summary>How each costume carries itself: a walk of its own, and a party piece that replaces every second chore.</summary>
public static class CostumeActs
{
    /// <summary>A point repeats its chore's sound at this pace, and each turn of a party piece sings over it.</summary>
    public const float ChoreSeconds = 4.2f;

    /// <summary>
    /// The chores in whose place a costume does its party piece; their points show the rope and the selfie stick.
    /// </summary>
    public static readonly Enemy_States[] PartyChores = [Enemy_States.Task2, Enemy_States.Task4, Enemy_States.Task6];

    /// <summary>
    /// Must stay above Sets, as must PartyChores: static fields are filled from top to bottom, and
    /// building Sets already calls BunnyDance, which reads this pose.
    /// </summary>
    static readonly Pose Paws = Both(0.16f, 0.2f, 0.36f).TurnBoth("Hand", 70f);

    /// <summary>By costume number.</summary>
    public static readonly Func<string, Take>[] PartyPieces = [Curtsey, BunnyDance, Lasso, Selfies];

    /// <summary>Her animation sets, by costume number.</summary>
    public static readonly StateMachine[] Sets =
    [
        QuillithMachine.Default,
        Set("Bunny", Hop, BunnyDance, her => her.PlayBunnySound()),
        Set("Cowgirl", Swagger, Lasso, her => her.PlayCowGirlSound()),
        Set("Selfie", Strut, Selfies, her => her.PlayTikTokSound()),
    ];

    /// <summary>
    /// Each take is named after its chore's enum member, such as "Task2", since the name tells the
    /// machine which state it stands for. The party piece is made afresh for every chore, with the
    /// voice at 0.2 s and a loop of 4.2 s.
    /// </summary>
    static StateMachine Set(string name, Func<float, Pose> walk, Func<string, Take> partyPiece, Action<AnimationHandler> voice) =>
        QuillithMachine.Default.With(name,
            [Take.Cycle("Walk", WalkSeconds, walk), .. PartyChores.Select(chore => partyPiece($"{chore}").On(0.2f, voice).Loop(ChoreSeconds))]);

    static Pose Hop(float angle)
    {
        // Splits one sine into its positive and negative halves, so she is never in the air and
        // squatting at once, and hops twice per cycle. At an eighth of a cycle air is 1 and the
        // crouch 8 degrees; at three eighths squat is 1 and the crouch 36.
        float air = MathF.Max(MathF.Sin(2f * angle), 0f), squat = MathF.Max(-MathF.Sin(2f * angle), 0f);
        return Crouch(8f + 28f * squat).Move("Body", y: 0.17f * air, z: -0.06f * MathF.Cos(2f * angle))
            .TurnBoth("Foot", 35f * air - 30f * squat)
            .Turn("Bun", -22f * MathF.Cos(2f * angle)) + Paws + Lean(4f + 10f * squat, head: -6f) + Pleased;
    }

    /// <summary>
    /// Stepping gets the same WalkSeconds that Set gives to the Walk cycle; the two must agree for
    /// the steps to fit her speed.
    /// </summary>
    static Pose Swagger(float angle) =>
        Stepping(angle, AiLocomotion.WalkSpeed, WalkSeconds, lift: 55f, sway: 10f).MoveBoth("Leg", 0.07f) + Both(0.15f, -0.02f, 0.23f)
            + Suspicious
        + Lean(-7f, 14f * MathF.Sin(angle), 6f * MathF.Cos(angle), head: 8f);

    /// <summary>
    /// The hands rise in turn between 0.12 and 0.44, while the head nods twice per cycle.
    /// </summary>
    static Pose Strut(float angle) =>
        Stepping(angle, AiLocomotion.WalkSpeed, WalkSeconds, lift: 60f, sway: 12f) + Smug
            + Head(9f * MathF.Sin(2f * angle), 0f, 8f * MathF.Cos(angle))
        + Right(0.42f, 0.28f + 0.16f * MathF.Sin(angle), 0.26f) + Left(0.42f, 0.28f - 0.16f * MathF.Sin(angle), 0.26f) + OpenHands;

    static Take Curtsey(string name)
    {
        var waving = LeftOnHip + Happy + OpenRight + Head(0f, 0f, 8f);
        var wagging = LeftOnHip + Right(0.42f, 0.3f, 0.45f) + Pointing + Suspicious + Lean(10f);
        return new Take(name)
            .At(0f, Standing)
            .Swing(0.4f, 1.6f, 3, waving + Right(0.58f, 0.6f, 0.14f), waving + Right(0.44f, 0.66f, 0.14f))
            .At(2.1f, Both(0.46f, -0.14f, 0.08f) + Bliss + Crouch(30f) + Lean(14f, head: 8f).Scale("Skirt", 1.2f, 0.9f, 1.1f))
            .Hold(2.5f)
            .At(3f, wagging, Ease.OutBack).Hold(4f).Shake("ForearmR", 3f, 4f, x: 14f, hertz: 3f)
            .At(4.4f, Standing);
    }

    static Take BunnyDance(string name)
    {
        var waggle = Paws + Wink + Crouch(22f) + Lean(22f, -35f) + Head(-14f, -40f).Turn("Body", y: 140f);
        // Two cycles in 2 s make four hops, and the sideways sine runs at half their pace, so she
        // lands them on alternate sides. The last key repeats the pose of angle 0, which lets the
        // loop close without a jump.
        return new Take(name)
            .Cycles(0f, 2f, 2, angle => Hop(angle)
                .Move("Body", 0.14f * MathF.Sin(angle), 0.2f * MathF.Max(MathF.Sin(2f * angle), 0f)) + Laughing)
            .At(2.3f, waggle, Ease.OutBack).Hold(3.5f).Shake("Skirt", 2.3f, 3.5f, y: 24f, z: 8f, hertz: 5f)
            .Shake("Bun", 2.3f, 3.5f, z: 12f, hertz: 2.5f)
            .At(3.9f, Hop(0f) + Laughing);
    }

    /// <summary>
    /// Five cycles in 4.2 s and ten full turns of the rope, -3600 degrees, give two turns for each
    /// circle of her hand. Both counts must stay whole, or the loop jumps.
    /// </summary>
    static Take Lasso(string name) => new Take(name)
        .Cycles(0f, ChoreSeconds, 5, angle => LeftOnHip + Happy + Holding("RopeHolder").MoveBoth("Leg", 0.07f)
            + Crouch(14f + 8f * MathF.Sin(angle))
            + Lean(-4f, side: 7f + 3f * MathF.Cos(angle)).Turn("Skirt", 5f * MathF.Sin(angle), 0f, 6f * MathF.Cos(angle))
            + Right(0.48f + 0.05f * MathF.Cos(angle), 0.72f, 0.08f + 0.07f * MathF.Sin(angle)))
        .Spin("RopeHolder", 0f, ChoreSeconds, y: -3600f);

    static Take Selfies(string name)
    {
        var filming = Holding("StickHolder") + Right(0.45f, 0.22f, 0.36f, 40f, 25f) + Look(18f, -6f);
        // The right hand holds the stick, so the open hand is mirrored to the left.
        var vogue = filming + Left(0.3f, 0.56f, 0.26f) + OpenRight.Mirror() + Wink + Lean(0f, 10f, -10f) + Head(-6f, 14f, -12f);
        var pout = filming + LeftOnHip + Smug + Lips(Mouth.Oh, 0.8f) + Lean(10f, 14f, 10f) + Head(-14f, 14f, 12f) + Crouch(16f);
        var kick = filming + Left(0.55f, 0.66f, 0f) + OpenRight.Mirror() + Laughing
            + Lean(-8f, 8f).Turn("LegL", 30f).Turn("ShinL", 90f);
        // Starts and ends on the kick, so that the loop has no seam.
        return new Take(name)
            .At(0f, kick).At(0.3f, vogue, Ease.OutBack).Hold(1.3f).At(1.6f, pout, Ease.OutBack).Hold(2.6f)
            .At(2.9f, kick, Ease.OutBack).Hold(4f)
            .Shake("Skirt", 0f, 4f, z: 8f, hertz: 2f).Shake("Head", 0f, 4f, x: 3f, hertz: 2f);
    }
}
