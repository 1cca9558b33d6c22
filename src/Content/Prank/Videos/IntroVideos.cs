/*
 * Builds the films that open levels as static clips, each one a chain of Film calls that ends in
 * Cut. Factories put actors and props on the set, Shot adds the cameras, Staging moves the nodes,
 * and cues start animations, sounds and components. Takes and cues refer to nodes by name, so each
 * string must match a node that a factory supplies. Times are seconds from the start, mostly
 * written in bars of about 1.9 s. One event, such as the breaking vase, is spread over takes, cues
 * and sounds, whose times must change together.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Prank.Film;
using static Murvilla.Content.Rig;

namespace Murvilla.Content.Prank;

/// <summary>The films that open levels. Their cameras stand at +z, so +x is on the left of the picture.</summary>
public static class IntroVideos
{
    /// <summary>
    /// Shrinks the cat's own node only. The takes place him in the units of the set, which is why
    /// FilmSet.TableHeight can be used unscaled to stand him on the table.
    /// </summary>
    const float CatScale = 0.72f;
    /// <summary>
    /// The names under which takes and cues look up the two actors. They must equal the names of
    /// the nodes that the factories below return, or scene[Her] and scene[Him] have nothing to
    /// find.
    /// </summary>
    const string Her = "Quillith", Him = "Cat";

    /// <summary>
    /// Must stay above the clips: static fields are set from top to bottom, and the takes read this
    /// one while they are built. Moves count from the place a node was given with At. In Tutorial
    /// the vase stands at (-0.72, 0.62, 0.25); its last move of (0.45, -0.5, 0.15) brings it to
    /// (-0.27, 0.12, 0.4), beside the Crash node at (-0.2, 0.1, 0.4) that replaces it.
    /// </summary>
    static readonly Pose None = Pose.Rest;

    /// <summary>A quiet coffee, until the cat pushes the vase off the table.</summary>
    public static readonly VideoClip Tutorial = new Film("TutorialVideo", Music.IntroVideo)
        .With(FilmSet.Parlour, () => Quillith(Outfits.Teacher).At(0.8f, 0f, 0f).Turned(20f), Dog, Cat)
        .With(() => FilmSet.Vase().At(-0.72f, FilmSet.TableHeight, 0.25f), () => FilmSet.Crash(Palette.Sky).At(-0.2f, 0.1f, 0.4f))
        .Shot(0f, 2 * Bar, (0.2f, 1.35f, 5.6f), (0.3f, 1.3f, 4.5f), (0.3f, 1.2f, 0f), "Quillith loves a tidy house.")
        .Shot(2 * Bar, 4 * Bar, (-0.5f, 1.1f, 3.5f), (-0.55f, 1.1f, 3f), (-0.75f, 1.02f, 0.2f), "Her cat has other plans...")
        .Shot(4 * Bar, Seconds, (0.25f, 1.1f, 5.3f), (0.25f, 1.1f, 4.9f), (0.25f, 1.25f, 0f), "Let the pranks begin!")
        .Staging(new Take("Leap")
            .At(2 * Bar, None.Move(Him, -1.05f, -0.4f, -0.6f))
            .At(2 * Bar + 0.3f, None.Move(Him, -1.05f, 0.95f, -0.2f), Ease.OutQuad)
            .At(2 * Bar + 0.5f, None.Move(Him, -1.05f, FilmSet.TableHeight, 0.2f), Ease.InQuad).Hold(3 * Bar + 0.4f)
            .At(3 * Bar + 1.2f, None.Move(Him, -0.88f, FilmSet.TableHeight, 0.2f)).Show(Him, 2 * Bar))
        .Staging(new Take("Vase")
            .At(3 * Bar + 0.27f, None).At(3 * Bar + 0.4f, None.Move("Vase", 0.08f), Ease.OutQuad).Hold(3 * Bar + 0.72f)
            .At(3 * Bar + 0.85f, None.Move("Vase", 0.17f), Ease.OutQuad).Hold(3 * Bar + 1.25f)
            .At(3 * Bar + 1.5f, None.Move("Vase", 0.36f).Turn("Vase", z: -25f), Ease.OutQuad)
            .At(4 * Bar - 0.05f, None.Move("Vase", 0.45f, -0.5f, 0.15f).Turn("Vase", z: -120f), Ease.InQuad)
            .At(4 * Bar, None.Hide("Vase"))
            .Wobble("Vase", 3 * Bar + 0.3f, 3 * Bar + 1.2f, z: -9f).Show("Crash", 4 * Bar - 0.05f))
        .Cue(0f, scene => Busy(scene, Enemy_States.Task3)).Act(0f, "Bulldog", "WaggTail")
        .Act(2 * Bar, Him, "Leap").Sound(2 * Bar, CatSounds.Jump).Act(3 * Bar, Him, "Nudge")
        .Cue(2.5f * Bar, scene => scene["Vase"].Require<EnvelopCutSceneWorking>().Enabled = true)
        .Sound(4 * Bar - 0.05f, HouseSounds.VaseBreak).Act(4 * Bar, Him, "Innocent").Act(4 * Bar, "Bulldog", "UpsideDown")
        .LosingHerTemper(4 * Bar, "Hit1", turn: -45f)
        .Cut();

    /// <summary>The cat creeps up on her with a cake.</summary>
    public static readonly VideoClip Cake = new Film("CakeVideo", Music.IntroVideo)
        .With(FilmSet.Parlour, () => Caked(Quillith(Outfits.Teacher)).At(0.9f, 0f, 0.2f).Turned(-25f), Dog)
        .With(() => Cat().At(-0.6f, 0f, 1.2f).Turned(70f), () => FilmSet.Cake().As("FlyingCake"))
        .Shot(0f, 2 * Bar, (0.2f, 1.3f, 4.6f), (0.35f, 1.3f, 3.6f), (0.7f, 1.35f, 0f), "Quillith has homework to mark.")
        .Shot(2 * Bar, 3.5f * Bar, (-0.5f, 0.9f, 5.4f), (-0.1f, 0.9f, 5f), (-0.4f, 1.05f, 0.6f), "Time for a cake break!")
        .Shot(3.5f * Bar, Seconds, (0.1f, 1.1f, 5.2f), (0.1f, 1.1f, 4.8f), (0.3f, 1.2f, 0.2f), "Aim, throw... and run!")
        .Staging(new Take("Creep").At(2 * Bar, None.Move(Him, -2f)).At(3 * Bar, None, Ease.Linear).Show(Him, 2 * Bar))
        .Staging(new Take("Flight")
            .At(2 * Bar, None.Move("FlyingCake", -2.6f, 1.12f, 1.2f))
            .At(3 * Bar, None.Move("FlyingCake", -0.6f, 1.12f, 1.2f), Ease.Linear)
            .At(3 * Bar + 0.3f, None.Move("FlyingCake", -0.85f, 1.05f, 1.1f))
            .At(3.5f * Bar - 0.25f, None.Move("FlyingCake", 0.1f, 1.75f, 0.75f).Turn("FlyingCake", z: -45f), Ease.Linear)
            .At(3.5f * Bar, None.Move("FlyingCake", 0.7f, 1.55f, 0.5f).Turn("FlyingCake", z: -90f), Ease.Linear)
            .Show("FlyingCake", 2 * Bar, 3.5f * Bar))
        .Cue(0f, scene => Busy(scene, Enemy_States.Task4)).Act(0f, "Bulldog", "PlayBall")
        .Act(2 * Bar, Him, "Sneak").Act(3 * Bar, Him, "Hurl").Sound(3 * Bar + 0.35f, HouseSounds.Throw)
        .Cue(3.5f * Bar, scene => scene[Her].Require<CakeFace>().CakeFaceEnable())
        .Cue(3.5f * Bar, scene => scene[Her]["CakeCrumbs"].Active = true)
        .Sound(3.5f * Bar, GagSounds.CakeHit).Act(3.5f * Bar + 0.3f, Him, ActorClips.Celebrate.Name)
        .Act(3.5f * Bar, Her, "Hit0").LosingHerTemper(3.5f * Bar + 0.75f, "Hit0", turn: 0f)
        .Cue(3.5f * Bar + 1.95f, scene => scene[Her].Require<CakeFace>().CakeFaceDisable())
        .Cut();

    /// <summary>She sweeps up in her maid's dress; the two of them stare each other down; he smashes the next vase, in slow motion.</summary>
    public static readonly VideoClip Boss = new Film("BossVideo", Music.BossVideo)
        .With(FilmSet.Parlour, () => Sweeping(Quillith(Outfits.Maid)).At(0.8f, 0f, 0f).Turned(-15f))
        .With(() => Cat().At(-0.95f, FilmSet.TableHeight, 0.2f).Turned(25f))
        .With(() => FilmSet.Vase().At(-0.6f, FilmSet.TableHeight, 0.2f), () => FilmSet.Crash(Palette.Sky).At(-0.1f, 0.1f, 0.5f))
        .With(() => FilmSet.Shards(Palette.Cream).At(0.65f, 0f, 0.85f))
        .Shot(0f, 1.5f * Bar, (0.1f, 0.45f, 4.6f), (0.2f, 0.5f, 4f), (0.6f, 1.15f, 0f), "Quillith is cleaning up!")
        .Shot(1.5f * Bar, 2.25f * Bar, (0.25f, 1.3f, 2.1f), (0.35f, 1.35f, 1.7f), (0.8f, 1.6f, 0f), "She mends all that you break.")
        .Shot(2.25f * Bar, 3 * Bar, (-0.35f, 1.4f, 1.9f), (-0.48f, 1.4f, 1.55f), (-0.95f, 1.42f, 0.2f), "So break things faster!")
        .Shot(3 * Bar, Seconds, (0f, 1.1f, 5.2f), (0f, 1.1f, 4.3f), (0f, 1.3f, 0f), "Fill the chaos meter!")
        .Staging(new Take("Swept").At(0.7f, None).At(2.5f, None.Scale("Shards", 0.01f), Ease.InQuad).Show(Him, 0f))
        .Staging(new Take("Vase")
            .At(3 * Bar + 1.25f, None).At(3 * Bar + 1.55f, None.Move("Vase", 0.3f, 0.25f).Turn("Vase", z: -60f), Ease.OutQuad)
            .At(4 * Bar - 0.05f, None.Move("Vase", 0.5f, -0.5f, 0.3f).Turn("Vase", z: -160f), Ease.InQuad)
            .At(4 * Bar, None.Hide("Vase"))
            .Wobble("Vase", 3 * Bar + 0.3f, 3 * Bar + 1.2f, z: -9f).Show("Crash", 4 * Bar - 0.05f))
        .Act(0f, Her, "Collect")
        .Sound(0f, ChoreSounds.Sweep).Act(0f, Him, "Plot")
        .Act(1.5f * Bar, Her, "Gloat").Sound(1.5f * Bar, QuillithVoice.EvilLaugh[0]).Act(3 * Bar, Him, "Nudge")
        .Sound(4 * Bar - 0.05f, HouseSounds.VaseBreak).Act(4 * Bar, Him, ActorClips.Celebrate.Name)
        .LosingHerTemper(4 * Bar, "Hit1", turn: -10f)
        .SlowMotion(4 * Bar - 0.3f, 4 * Bar + 0.2f, 0.4f)
        .Cut();

    /// <summary>
    /// Makes a new actor at each call, so that films never share one. The finished model must hold
    /// the nodes the films reach by name, among them Broom, Skin, Cream, CakeCrumbs and the two
    /// EarSteam nodes.
    /// </summary>
    static Node Quillith(Outfit outfit)
    {
        var model = QuillithModel.Build(outfit).WithProps().WithGags().Animated(QuillithMachine.Default).With(new BlobShadow());
        // A separate step, because the controller is handed the Animator of the finished model.
        // Busy later finds this controller through scene[Her], so it belongs on the model's own
        // node.
        return model.With(new EnemyAnimationController { animator = model.Require<Animator>(), Obj = model });
    }

    /// <summary>Her broom is in her hands while she sweeps up at the start of the film.</summary>
    static Node Sweeping(Node model)
    {
        var broom = model["Broom"];
        // The broom appears at 0.45 s, ahead of the first stroke of ChoreSounds.Sweep at 0.65 s.
        // It goes at 2.6 s, after the last stroke has ended (0.65 + 5 × 0.3 + 0.27 = 2.42 s) and
        // before the cut at 1.5 bars, about 2.86 s. Objects and their times sit in separate
        // arrays, so an added object needs its time at the same position.
        return model.With(new EnableDisableObjects
        {
            objectsToEnable = [broom],
            objectsEnableTime = [0.45f],
            objectsToDisable = [broom],
            objectsDisableTime = [2.6f],
        });
    }

    /// <summary>
    /// Gives the component the skin's renderer, two materials and the Cream node, all taken from a
    /// model that must already be built. The Cake film calls CakeFaceEnable at 3.5 bars and
    /// CakeFaceDisable 1.95 s later; the crumbs are not handed over here and have a cue of their
    /// own.
    /// </summary>
    static Node Caked(Node model) => model.With(new CakeFace
    {
        QuillithFace = model["Skin"].Require<MeshRenderer>(),
        FaceMaterial = Inked,
        CakeMaterial = TeacherTemplate.Creamy,
        CakeSplatter = model["Cream"],
    });

    /// <summary>
    /// Starts hidden, so a film that uses him needs a take with Show. Tutorial and Cake show him
    /// from 2 bars, exactly on the cut to their second camera; Boss shows him from the start.
    /// </summary>
    static Node Cat() => Cats.Ginger.Build().Scaled(CatScale).Animated(CatActs.Machine).Hidden();

    /// <summary>
    /// Stands at x = 1.85, further to the left of the picture than Quillith at 0.8 or 0.9. Cues
    /// address him as Bulldog, not by a constant.
    /// </summary>
    static Node Dog() =>
        DogModel.Build().At(1.85f, 0f, 0.5f).Turned(-35f).Animated(DogClips.Machine).With(new BlobShadow { Radius = 0.45f });

    /// <summary>
    /// Goes through her EnemyAnimationController, where Act plays a state on the Animator directly.
    /// It needs the built scene and is therefore called from inside cues: with a chore at time 0,
    /// and with Movement when LosingHerTemper begins, alongside the hit.
    /// </summary>
    static void Busy(Node scene, Enemy_States chore) =>
        scene[Her].Require<EnemyAnimationController>().ChangeAnimationState(chore, 1f);

    /// <summary>
    /// She takes the hit, turns by some degrees and boils over. No game is running, so the film supplies steam and voice.
    /// </summary>
    static Film LosingHerTemper(this Film film, float time, string hit, float turn) => film
        .Cue(time, scene => Busy(scene, Enemy_States.Movement)).Act(time, Her, hit)
        .Staging(new Take("Turn").Spin(Her, time, time + 0.4f, y: turn))
        .Act(time + 0.65f, Her, "Angry1").Sound(time + 1.2f, QuillithVoice.Roar)
        .Cue(time + 1.2f, scene => scene["EarSteamL"].Active = scene["EarSteamR"].Active = true);
}
