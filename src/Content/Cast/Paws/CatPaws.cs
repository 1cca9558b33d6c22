/*
 * Models the two paws seen in first person and animates them. Build places the paws with their
 * claws hidden and attaches Machine, whose clips move the "Paw" bones and show the "Claws" ones.
 * Idle, Walk and Jump follow bools of the same names, while Carrying leads from any state into
 * Carry and, once cleared, through Throw back to Idle. Most two-handed motion is written for the
 * right paw and mirrored for the left.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;
using static Murvilla.Engine.Condition;

namespace Murvilla.Content;

/// <summary>The cat's own front paws, in the space of the camera that is its eyes.</summary>
public static class CatPaws
{
    /// <summary>A bool: the paws close round a prop, and throw it when it is cleared.</summary>
    public const string Carrying = "Carrying";

    /// <summary>
    /// Fur and Stripes have the same values as the fur and marks of Cats.Ginger, but neither reads
    /// the other; change both to keep paws and cat alike.
    /// </summary>
    static readonly Color Fur = Color.Hex(0xFFA53D);
    static readonly Color Stripes = Color.Hex(0xD9661F);

    // It points along +z from the wrist, pads down.
    static readonly Dictionary<string, Mesh> Paw = Handed(new MeshBuilder()
        .Limb(Fur, (0, 0, -0.02f), (0, 0, -0.5f), 0.043f, 0.062f, 16)
        .Row(3, (0, 0.002f, -0.055f), (m, _) =>
            m.Ellipsoid(Stripes, (0.004f, 0.022f, -0.075f), (0.04f, 0.026f, 0.012f), segments: 12))
        .Ellipsoid(Cream, (0, 0, 0.02f), (0.058f, 0.044f, 0.064f), segments: 16)
        .Row(4, 0, (m, i) => m.Ellipsoid(Cream, Toe(i), (0.02f, 0.026f, 0.029f), (0, 14f * (i - 1.5f), 0), 10)
            .Ellipsoid(Pink, Toe(i) - new Vector3(0, 0.02f, 0), (0.012f, 0.009f, 0.015f), segments: 6))
        .Row(3, (0.028f, 0, 0), (m, i) =>
            m.Limb(Ink, (-0.028f, 0.031f - 0.003f * Math.Abs(i - 1), 0.052f), (-0.028f, 0.019f, 0.08f), 0.0026f, 0.0014f, 4))
        .Ellipsoid(Pink, (0, -0.036f, 0.015f), (0.03f, 0.012f, 0.026f), segments: 8));

    /// <summary>
    /// Each claw leaves its toe, rises to 1.55 times the toe's distance and hooks down at 1.95
    /// times. Toe 0 at (-0.042, 0, 0.056) ends at about (-0.082, -0.018, 0.109), so the claws fan
    /// out. The toes lie evenly about the middle, so one mesh fits either paw.
    /// </summary>
    static readonly Mesh Claws = new MeshBuilder()
        .Row(4, 0, (m, i) => m.Tube(Steel.Lighter(0.4f),
            [Toe(i), Toe(i) * 1.55f + new Vector3(0, 0.01f, 0), Toe(i) * 1.95f - new Vector3(0, 0.018f, 0)], 0.011f, 0.001f, 6))
        .ToMesh();

    /// <summary>
    /// Both paws shift the same way in x, so the prop is held to one side of the view, and they
    /// roll 62 degrees in opposite ways to close round it.
    /// </summary>
    static readonly Pose Holding = Pose.Rest
        .Move("PawR", 0.06f, -0.03f, 0.06f).Turn("PawR", 0f, 8f, -62f).Move("PawL", 0.17f, -0.04f, 0.05f).Turn("PawL", 0f, 6f, 62f);

    /// <summary>
    /// Must stay below Holding, which Throw reads while the machine is being built.
    /// </summary>
    public static readonly StateMachine Machine = BuildMachine();

    public static Node Build() => new Node("Paws")
        .WithPair((side, x) => Bone("Paw" + side, (0.21f * x, -0.255f, 0.5f), Paw[side], Bone("Claws" + side, 0, Claws).Hidden())
            .Turned(-42f, -14f * x, 0f))
        .Animated(Machine);

    /// <summary>
    /// For i from 0 to 3, x is -0.042, -0.014, 0.014 and 0.042, and the middle two toes reach
    /// further forward.
    /// </summary>
    static Vector3 Toe(int i) => new(0.028f * (i - 1.5f), 0f, i is 0 or 3 ? 0.056f : 0.072f);

    static StateMachine BuildMachine()
    {
        var machine = new StateMachine("Paws").Parameter("Attack", ParameterKind.Bool)
            .State(Idle(), 0.2f).State(Walk()).State(Jump()).State(Attack(), 0.04f).State(Carry(), 0.12f).State(Throw(), 0.03f)
            .Go("Carry", "Throw", Off(Carrying)).FromAny("Carry", On(Carrying)).Then("Throw", "Idle").Then("Attack", "Idle");
        string[] gaits = ["Idle", "Walk", "Jump"];
        foreach (string from in gaits)
        {
            // Makes six rules, from each gait to the two others. A gait is entered when its own
            // bool is on, so keep only one on at a time: with Walk and Jump both on, each would
            // lead to the other.
            foreach (string to in gaits.Where(gait => gait != from))
                machine.Go(from, to, On(to));
        }
        return machine;
    }

    /// <summary>Breathing, and now and then kneading the air.</summary>
    static Clip Idle()
    {
        // Two breaths of 2.2 s, a short rest, then two rounds of kneading in which the paws swap
        // by way of Mirror.
        var breath = Pose.Rest.MoveBoth("Paw", y: 0.008f).TurnBoth("Paw", -3f);
        var knead = Pose.Rest.Move("PawR", -0.01f, 0.025f, 0.02f).Turn("PawR", 10f).Scale("PawR", 1.08f, 1f, 1f);
        return new Take("Idle").Swing(0f, 4.4f, 2, Pose.Rest, breath).Swing(4.8f, 6.2f, 2, knead, knead.Mirror()).Loop(6.6f);
    }

    static Clip Walk()
    {
        // Poses the right paw alone. The left gets the mirrored step half a turn later, so at π/2
        // the right is at z 0.075 and the left at -0.035.
        Pose Step(float angle) => Pose.Rest
            .Move("PawR", -0.015f, -0.012f + 0.032f * MathF.Cos(angle), 0.02f + 0.055f * MathF.Sin(angle))
            .Turn("PawR", 8f + 12f * MathF.Sin(angle));
        return Take.Cycle("Walk", 0.5f, angle => Step(angle) + Step(angle + MathF.PI).Mirror());
    }

    /// <summary>
    /// Has no Then rule in the machine, so it waits at its last pose until a parameter leads
    /// elsewhere.
    /// </summary>
    static Clip Jump() => new Take("Jump")
        .At(0f, Pose.Rest.MoveBoth("Paw", y: -0.06f))
        .At(0.3f, Pose.Rest.MoveBoth("Paw", 0.03f, 0.07f, 0.02f).TurnBoth("Paw", 6f, 10f).Show("ClawsL", "ClawsR"), Ease.OutBack)
        .At(0.9f, Pose.Rest.MoveBoth("Paw", 0.08f, 0.04f, 0.02f).TurnBoth("Paw", -4f, 14f).Show("ClawsL", "ClawsR"))
        .Once();

    /// <summary>A one-two: the right paw rakes across, then the left.</summary>
    static Clip Attack()
    {
        var raised = Pose.Rest.Show("ClawsR").Move("PawR", 0.13f, 0.34f, 0.04f).Turn("PawR", -12f, 0f, 28f).Scale("PawR", 1.2f);
        var raked = Pose.Rest.Show("ClawsR").Move("PawR", -0.36f, 0.06f, 0.1f).Turn("PawR", 22f, -38f, 20f).Scale("PawR", 1.2f);
        var low = Pose.Rest.Move("PawR", 0f, -0.1f);
        // The poses above are for the right paw, and Mirror makes the left's. The blows overlap:
        // the right rakes by 0.21 while the left is raised, then the left rakes by 0.38 while the
        // right is low.
        return new Take("Attack")
            .At(0f, Pose.Rest.Show("ClawsR")).At(0.09f, raised + low.Mirror(), Ease.OutQuad)
            .At(0.21f, raked + raised.Mirror(), Ease.InQuad).At(0.26f, low + raised.Mirror())
            .At(0.38f, low + raked.Mirror(), Ease.InQuad).At(0.62f, Pose.Rest)
            .Once();
    }

    /// <summary>
    /// The 8 and -62 repeat the angles of PawR in Holding and must change with them; only the first
    /// angle sways, by 2 degrees.
    /// </summary>
    static Clip Carry() => Take.Cycle("Carry", 2f, angle => Holding.Turn("PawR", 2f * MathF.Sin(angle), 8f, -62f));

    /// <summary>
    /// Starts in Holding and ends at rest, to join on to Carry before it and Idle after it without
    /// a jump.
    /// </summary>
    static Clip Throw() => new Take("Throw")
        .At(0f, Holding)
        .At(0.12f, Pose.Rest.Move("PawR", -0.03f, 0.13f, 0.06f).Move("PawL", 0.11f, 0.11f, 0.06f)
            .TurnBoth("Paw", 10f), Ease.OutQuad)
        .At(0.42f, Pose.Rest)
        .Once();
}
