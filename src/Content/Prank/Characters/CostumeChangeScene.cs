/*
 * Builds a small theatre with its own camera, in which the heroine changes her costume behind a
 * cloud. Two clips run side by side: the timeline Show moves curtains, camera and effects, and the
 * state machine's twirl moves the model. Both are set by ChangeTime, when the old look must be
 * covered and the new one put on. ConstumeChange does the swap when Show calls it, and the machine
 * then moves on to the act that belongs to the costume.
 */
using Murvilla.Prank;
using static Murvilla.Content.Moods;
using static Murvilla.Content.Palette;
using static Murvilla.Content.QuillithPoses;
using static Murvilla.Content.Rig;

namespace Murvilla.Content.Prank;

/// <summary>
/// The curtains part, Quillith whirls round in a cloud, and comes out of it in her new costume. It fills the screen.
/// </summary>
public static class CostumeChangeScene
{
    /// <summary>
    /// Seconds from the start to the swap. The twirl ends and the celebration begins at this
    /// moment, so shift the whole through this value and check the fixed times, such as 1.05 and
    /// 2.4, against it.
    /// </summary>
    const float ChangeTime = 2f;
    /// <summary>
    /// The curtains meet 0.05 seconds before the show ends, so the stage is covered when it goes.
    /// </summary>
    const float CurtainsClosed = UIManager.CostumeChangeSeconds - 0.05f;
    const int OverTheGame = 20;

    /// <summary>
    /// Each name is both a state of the machine and the condition that leads to it. The position is
    /// the costume's number, so the order has to agree with Outfits.Costumes,
    /// QuillithVoice.Costumes and CostumeActs.PartyPieces.
    /// </summary>
    static readonly string[] Switches = ["Default", "Bunny", "CowGirl", "Selfie"];

    /// <summary>
    /// The floor's top is at -0.2, and the 14 planks, 0.94 wide and 1 apart, lie on it with narrow
    /// gaps. The round platform raises the standing height to about 0, where the model is placed.
    /// The 15 swags run from x = -4.34 to 4.34.
    /// </summary>
    static readonly Mesh Theatre = new MeshBuilder()
        .Box(Violet.Darker(0.45f), (0, -0.6f, 0), (14f, 0.8f, 7f))
        .Row(14, (1f, 0, 0), (m, i) => m.Box(Violet.Darker(i % 2 == 0 ? 0.3f : 0.36f), (-6.5f, -0.195f, 0), (0.94f, 0.01f, 7f)))
        .Cylinder(Coral, (0, -0.2f, 0), 1.35f, 0.17f).Cylinder(Cream, (0, -0.03f, 0), 1.25f, 0.03f)
        .Around(18, (m, _) => m.Ball(Sun, (0, -0.11f, 1.36f), 0.05f))
        .Row(15, (0.62f, 0, 0), (m, _) => m.Ellipsoid(Red.Darker(0.1f), (-4.34f, 2.55f, 1.6f), (0.42f, 0.3f, 0.1f))
            .Ball(Sun, (-4.03f, 2.3f, 1.65f), 0.05f))
        .ToMesh();

    /// <summary>
    /// Twenty wedges, 18 degrees apart, make the full circle. Each is 3.2 wide at a distance of 10,
    /// which is a little over 18 degrees, so they meet without gaps. The half turn about y makes
    /// them face the camera.
    /// </summary>
    static readonly Mesh Sunburst = new MeshBuilder().Row(20, 0, (m, i) =>
        m.Extrude(i % 2 == 0 ? Sun : Orange.Lighter(0.15f), 0, [(0, 0), (-1.6f, 10f), (1.6f, 10f)], 0, (0, 180, 18f * i))).ToMesh();

    /// <summary>
    /// Fourteen folds of radius 0.19 stand 0.3 apart, so they overlap into one cloth. They run from
    /// the origin to +x only, and Build turns the second curtain round to cover the other side.
    /// </summary>
    static readonly Mesh Curtain = new MeshBuilder()
        .Row(14, (0.3f, 0, 0), (m, i) =>
            m.Cylinder(i % 2 == 0 ? Red : Red.Darker(0.3f), (0.12f, -0.25f, 0), 0.19f, 3.4f, segments: 10)).ToMesh();

    static readonly Material Glow = new() { Unlit = true };
    /// <summary>
    /// Built once and used for each scene. BuildMachine reads Switches, which therefore has to be
    /// declared above this field.
    /// </summary>
    static readonly StateMachine Machine = BuildMachine();

    /// <summary>
    /// The cloud appears 0.12 seconds before the swap and the whirlwind stays 0.1 seconds after it,
    /// so the change itself is hidden. The costume's voice comes 0.4 seconds later; First throws if
    /// no costume is active, so ChangeCostume must have switched one on by then.
    /// </summary>
    static readonly Clip Show = new Take("CostumeChange")
        .At(0f, Pose.Rest).At(0.7f, Pose.Rest.MoveBoth("Curtain", 1.85f), Ease.OutBack).Hold(UIManager.CostumeOnSeconds).At(CurtainsClosed, Pose.Rest, Ease.InQuad)
        .And(new Take("Dolly").At(0f, Pose.Rest).At(ChangeTime, Pose.Rest.Move("Camera", z: -0.4f))
            .At(2.4f, Pose.Rest, Ease.OutBack))
        .Spin("Sunburst", 0f, UIManager.CostumeChangeSeconds, z: 70f)
        .Show("Whirlwind", 1.15f, ChangeTime + 0.1f).Show("Cloud", ChangeTime - 0.12f).Show("Celebration", ChangeTime)
        .On<ConstumeChange>(0f, scene => scene.DisbaleQuillith())
        .On<ConstumeChange>(ChangeTime, scene => scene.ChangeCostume())
        .On<ConstumeChange>(ChangeTime
            + 0.4f, scene => scene.activeSelectedCostume.First(worn => worn.Active).Require<AudioSource>().Play())
        .Once(UIManager.CostumeChangeSeconds);

    public static Node Build()
    {
        var model = new Node("Model").With(QuillithModel.Undressed()).WithProps().Animated(Machine);
        var costumes = model.WithWardrobe(Outfits.Costumes);
        // Each costume carries its own voice line, which Show plays from whichever costume is
        // active.
        foreach (var (number, costume) in costumes.Index())
            costume.Add(new AudioSource { Clip = QuillithVoice.Costumes[number] });

        var whirl = ParticleKinds.Puff with { Rate = 80, Cone = (25, 155), Radius = (0.5f, 0.8f), Orbit = 700, Size = (0.3f, 0.55f) };
        var scene = new Node("CostumeChange").With(
                new Stage(),
                new Node("Camera").At(0f, 1.3f, 4.9f).Turned(1.5f, 180f, 0f)
                    .With(new Camera { Order = OverTheGame, FieldOfView = 38f }),
                Patch("Theatre", 0, Theatre),
                new Node("Sunburst").At(0f, 1.1f, -2.5f).With(new MeshRenderer { Mesh = Sunburst, Material = Glow }),
                Effects.Of("Whirlwind", whirl).At(0f, 1f, 0f).Hidden(),
                Effects.Poof().At(0f, 1.1f, 0.3f).Scaled(1.8f).As("Cloud"),
                new Node("Celebration")
                    .WithPair((_, x) => Effects.Confetti().At(1.5f * x, 0f, 0.4f).Turned(0f, 0f, 15f * x).Scaled(0.85f)).Hidden(),
                model.With(new BlobShadow()),
                new Timeline { Clip = Show })
            .WithPair((side, x) => Bone("Curtain" + side, (0f, 0f, 1.4f), null, Patch("Cloth", 0, Curtain).Turned(90f - 90f * x)));

        // Sits on the same node as the Timeline, whose clip calls its methods. The destroy time is
        // what remains of the show after the swap, as the whole length less ChangeTime.
        var change = scene.Add(new ConstumeChange
        {
            activeSelectedCostume = costumes,
            TeacherAnimator = model.Require<Animator>(),
            CurrentCharacterSource = scene.Add(new AudioSource { Clip = UiSounds.CostumeChange }),
            animations = Switches,
            rope = model["Rope"],
            selfieStick = model["SelfieStick"],
            destroyTime = UIManager.CostumeChangeSeconds - ChangeTime,
        });
        // Added to the model, next to the Animator, because the twirl's cue at 1.2 seconds calls
        // it. It needs the change component, so it comes after it.
        model.Add(new AnimatorSounds { constumeChange = change });
        return scene;
    }

    /// <summary>
    /// The twirl goes from a sulk through a crouch into three full turns, 1080 degrees between 1.05
    /// seconds and ChangeTime. The easing makes them fastest at the end, just when the costume is
    /// swapped.
    /// </summary>
    static StateMachine BuildMachine()
    {
        var whirling = ArmsUp + Laughing.Scale("Skirt", 1.4f, 0.7f, 1.4f).Move("Body", y: 0.12f).Squash("Body", 1.1f);
        var twirl = new Take("Twirl")
            .At(0f, ArmsLimp + Deadpan + Head(22f) + Look(0f, 25f)).Hold(0.55f)
            .At(0.75f, LeftOnHip + Right(0.42f, 0.6f, 0.2f) + OpenRight + Happy, Ease.OutBack)
            .At(1.05f, FistsDown + Wicked + Crouch(26f) + Lean(10f, -35f)).At(1.3f, whirling, Ease.OutBack)
            .Spin("Body", 1.05f, ChangeTime, y: 1080f, ease: Ease.InQuad)
            .On<AnimatorSounds>(1.2f, sounds => sounds.PlayAudio())
            .Once(ChangeTime);

        var machine = StateMachine.Of(twirl);
        // Every act is a loop reached from the twirl alone, on the condition that bears its name.
        // PartyPieces needs an entry for each switch, or the lookup throws while the class is
        // being initialized.
        foreach (var (number, name) in Switches.Index())
            machine.State(CostumeActs.PartyPieces[number](name).Loop()).Go(twirl.Name, name, Condition.On(name));
        return machine;
    }
}
