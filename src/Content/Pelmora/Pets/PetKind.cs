/*
 * Turns a description of an animal, given as four meshes and a flap position, into an animated pet
 * node. Build hangs the parts on named bones, and the clips move those bones by the same names, so
 * a renamed bone would lose its motion. Flies chooses both the state machine and whether the flaps
 * hang from the body or the head. Clips, looks and eyes are static and shared by all kinds.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>A small round animal: a body with a head, a tail, and a pair of ears or wings that flap.</summary>
/// <param name="Flap">The right ear or wing, about its root.</param>
sealed record PetKind(string Name, Mesh Body, Mesh Head, Mesh Tail, Mesh Flap, Xyz FlapRoot, bool Flies = false)
{
    /// <summary>The node that holds all that is seen of a pet.</summary>
    public const string Figure = "Figure";

    const float Size = 1.15f;
    const float FlyingHeight = 1.3f;

    /// <summary>
    /// Must stay above Hopper and Flier: static fields are initialized in textual order, and
    /// Machine reads Rest while building both. Whole multiples of the angle let the cycle end where
    /// it began.
    /// </summary>
    static readonly Clip Rest = Take.Cycle("Rest", 1.6f, angle => Pose.Rest
        .Squash("Body", 1 + 0.04f * MathF.Sin(2 * angle))
        .Turn("Head", -16, 22 * MathF.Sin(angle), 8 * MathF.Cos(angle))
        .Turn("Tail", y: 35 * MathF.Sin(3 * angle))
        .TurnBoth("Flap", z: 8 * MathF.Sin(2 * angle)));

    /// <summary>
    /// Half the angle gives one hop per cycle, since the sine rises from 0 to 1 and returns without
    /// going negative. The body is squashed to 0.88 on the ground and stretched to 1.12 at the top
    /// of the hop.
    /// </summary>
    static readonly StateMachine Hopper = Machine(Take.Cycle("Move", 0.34f, angle => Pose.Rest
        .Move("Body", y: 0.3f * MathF.Sin(angle / 2)).Turn("Body", -16 * MathF.Sin(angle))
        .Squash("Body", 1 - 0.12f * MathF.Cos(angle))
        .Turn("Tail", 30 * MathF.Sin(angle))
        .TurnBoth("Flap", -25 - 22 * MathF.Sin(angle))));

    static readonly StateMachine Flier = Machine(Take.Cycle("Move", 0.4f, angle => Pose.Rest
        .Move("Body", y: 0.08f * MathF.Sin(angle)).Turn("Body", 14)
        .Turn("Head", -20)
        .TurnBoth("Flap", z: 48 * MathF.Sin(2 * angle))));

    static readonly MaterialHandler[] Looks =
    [
        new(ShaderType.Normal, Rig.Inked),
        new(ShaderType.XRay, ActorLooks.XRay),
        new(ShaderType.Invisible, ActorLooks.Unseen),
        new(ShaderType.InvisiblePowerUps, ActorLooks.Ghost),
        new(ShaderType.PassThrough, ActorLooks.PassThrough),
    ];

    /// <summary>The right eye, with a glint that both eyes have on the same side, as the light would put it.</summary>
    static readonly Mesh Eye = Landscape.Model(m => m
        .Ellipsoid(Palette.Ink, 0, (0.05f, 0.07f, 0.04f)).Ball(Palette.White, (0.015f, 0.03f, 0.031f), 0.02f, 4));

    static readonly Vector3 EyeSpot = new(0.13f, 0.09f, 0.235f);

    /// <summary>
    /// Made once per kind and keyed by the side names that WithPair passes, so repeated calls to
    /// Build reuse the same two meshes.
    /// </summary>
    readonly Dictionary<string, Mesh> flaps = Rig.Handed(new MeshBuilder().Add(Flap));

    public Node Build()
    {
        var head = Rig.Bone("Head", (0, 0.58f, 0.24f), Head)
            .WithPair((side, x) => Rig.Bone("Eye" + side, EyeSpot * new Vector3(x, 1, 1), Eye));
        var body = Rig.Bone("Body", 0, Body, head, Rig.Bone("Tail", (0, 0.34f, -0.33f), Tail));
        (Flies ? body : head).WithPair((side, x) => Rig.Bone("Flap" + side, FlapRoot.Vector * new Vector3(x, 1, 1), flaps[side]));
        var figure = new Node(Figure).With(body);
        var pet = new Node(Name).Scaled(Size).With(figure, new Blinker { Eyes = [head["EyeL"], head["EyeR"]] })
            .Animated(Flies ? Flier : Hopper);
        // The renderers are collected here, after body, head, eyes, tail and flaps are attached; a
        // part added later would be missing from petMesh.
        return pet.With(new PetsController
        {
            petsMaterial = Looks,
            petMesh = pet.GetAll<MeshRenderer>(),
            mix = ActorLooks.Mixed,
            Shadow = figure.Add(new BlobShadow { Radius = 0.5f }),
            isFlyingAnimal = Flies,
            y_offset = FlyingHeight,
        });
    }

    static StateMachine Machine(Clip move) => new StateMachine("Pet").State(Rest).State(move)
        .Go(Rest.Name, move.Name, Condition.Is(SmoothFollowPlayer.Gait, SmoothFollowPlayer.Moving))
        .Go(move.Name, Rest.Name, Condition.Is(SmoothFollowPlayer.Gait, SmoothFollowPlayer.Resting));
}
