/*
 * Builds the arcade cabinet and the scene in which the cat leaps into its screen. Build and
 * PortalJump place their nodes on the same wall spot, so coordinates measured on the cabinet hold
 * for the leap as well. Build returns a hidden machine with its dark panes ready and its lit
 * panes, twinkles, banner and camera hidden one by one, and hands them to ArcadeController.
 * PortalJump returns a second hidden node, whose timeline and cat animator go to CatPortalJump.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>The machine in the living room that leads to Pelmora. Its front faces -z, like all furniture.</summary>
public static class ArcadeMachine
{
    const float Width = 0.95f;
    const float JumpSeconds = 0.85f;

    static readonly Spot Place = FloorPlan.Of(Room.LivingRoom).OnWall(Side.South, Spots.AtTheArcade.X);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Screen, which
    /// would otherwise be built around a default value.
    /// </summary>
    static readonly Vector3 ScreenMiddle = new(0, 1.16f, -0.47f);
    static readonly Mesh Cabinet = CabinetShapes().ToMesh();
    static readonly Mesh Screen = new MeshBuilder().Quad(White, ScreenMiddle, 0.76f, 0.57f, (10, 0, 0)).ToMesh();
    static readonly Mesh Marquee = new MeshBuilder().Quad(White, (0, 1.72f, -0.685f), 0.84f, 0.28f).ToMesh();
    static readonly Texture Title = Paintings.Sign("PELMORA", Coral, Sun.Lighter(0.6f));
    static readonly Texture Demo = Paintings.HideAndSeek();

    public static Node Build()
    {
        var machine = Place.Marker("ArcadeMachine").Hidden().With(
            new MeshRenderer { Mesh = Cabinet, Material = Material.Inked },
            new BoxShape { Centre = new(0, 0.95f, -0.38f), Size = new(Width, 1.9f, 0.76f) },
            new Node("Shadow").At(0, 0, -0.38f).With(new BlobShadow { Radius = 0.85f }),
            new Node("Player") { Layer = Layers.IgnoreRaycast }.At(0, 0.5f, -1.2f)
                .With(new BoxShape { Size = new(1.3f, 1, 0.9f), IsTrigger = true }, new ArcadeTrigger()));
        // PlayOnEnable with Enabled off keeps the tune silent until the source is switched on.
        var jingle = new AudioSource
        {
            Clip = Music.Arcade,
            Loop = true,
            Volume = 0.5f,
            Range = 5,
            PlayOnEnable = true,
            Enabled = false
        };
        var fanfare = machine.Add(new Node("Fanfare").Hidden()).Add(new AudioSource { Clip = UiSounds.ArcadeUnlock, PlayOnEnable = true });
        return machine.With(jingle, new ArcadeController
        {
            OffArcadeScreen = [machine.Add(Dark(Screen, Demo)), machine.Add(Dark(Marquee, Title))],
            OnArcadeScreen = [machine.Add(Lit(Screen, Demo)), machine.Add(Lit(Marquee, Title))],
            Particles = [machine.Add(Twinkles(-0.45f)), machine.Add(Twinkles(0.45f))],
            congratulationpar = machine.Add(Congratulations()),
            mainCamera = machine.Add(Onlooker(new(0.9f, 1.15f, -2.45f)).Hidden()),
            arcadeAudio = jingle,
            winSound = fanfare,
        });
    }

    /// <summary>The cat seen from the side, leaping into the screen and dwindling away.</summary>
    public static Node PortalJump()
    {
        // An offset from where Leaper rests, not a place: z is -0.47 + 1.7 = 1.23, which brings
        // the cat from -1.7 to the screen. Change the -1.7 here and on the Leaper node together.
        var landing = ScreenMiddle - new Vector3(0, 0, -1.7f);
        Pose Along(float share, float height, float size) =>
            Pose.Rest.Move("Leaper", y: height, z: landing.Z * share).Scale("Leaper", size).Turn("Leaper", share * 70);
        // At 0.5 s the cat is 0.615 forward, 0.95 up and turned 35 degrees; at 0.85 s it reaches
        // the glass at a hundredth of its size. Flash appears at 0.75 s and covers the vanishing.
        // The clip finds its nodes by the names Leaper and Flash.
        var leap = new Timeline
        {
            Enabled = false,
            Clip = new Take("Leap").At(0, Pose.Rest).Hold(0.15f).At(0.5f, Along(0.5f, 0.95f, 0.85f), Ease.OutQuad)
                .At(JumpSeconds, Along(1, landing.Y, 0.01f), Ease.InQuad).Show("Flash", JumpSeconds - 0.1f)
                .Once(JumpSeconds + 0.1f),
        };
        // The crouch falls at 0.12 s, within the 0.15 s that Leap holds still, so the legs bend
        // before the cat leaves the floor if both start together.
        var spring = new Take("Jump").At(0.12f, ActorPoses.Standing + ActorPoses.Crouch(40))
            .At(0.3f, ActorPoses.Cheering + ActorPoses.Airborne(0), Ease.OutBack).Once();
        var cat = Cats.Ginger.Build().Scaled(0.7f)
            .Animated(new StateMachine("PortalCat").State(ActorClips.Idle).State(spring, fade: 0.02f)
                .Go("Idle", "Jump", Condition.On("Jump")));
        return Place.Marker("PortalJump").Hidden().With(
            new Node("Leaper").At(0, 0, -1.7f).With(cat),
            new Node("Flash").At(ScreenMiddle).Hidden()
                .With(Effects.Stars().Scaled(0.6f), Effects.PickUp(Violet).Scaled(0.6f).Turned(-90, 0, 0)),
            Onlooker(new(1.9f, 1.2f, -2.5f)),
            leap,
            new CatPortalJump { catAnimator = cat.Require<Animator>(), catPortalJumpAnimator = leap });
    }

    static MeshBuilder CabinetShapes()
    {
        (float, float)[] side =
            [(0, 0), (0.66f, 0), (0.66f, 0.6f), (0.82f, 0.68f), (0.82f, 0.8f), (0.6f, 0.9f), (0.5f, 1.48f), (0.72f, 1.56f),
                (0.72f, 1.9f), (0, 1.9f)];
        // The side panels are centred at 0.45 and 0.05 thick, so they end at half of Width, flush
        // with the collider. The parts between them are 0.87 wide for a gap of 0.85 and sink 0.01
        // into each panel, which leaves no slit.
        return Model()
            .Mirrored(b => b.Extrude(Violet, (Width / 2 - 0.025f, 0, 0), side, 0.05f, (0, 90, 0))
                .Row(3, (0, 0.5f, 0), (_, i) => b
                    .Extrude(Bright(i + 2), (Width / 2, 0.4f, -0.28f), Outlines.Star(5, 0.17f, 0.08f), 0.02f, (0, 90, 0))))
            .Block(Violet.Darker(), (0, 0, -0.32f), (Width - 0.08f, 0.7f, 0.62f), 0)
            .Box(Ink, (0, 1.15f, -0.28f), (Width - 0.08f, 0.9f, 0.36f), 0, (10, 0, 0))
            .Block(Violet.Darker(), (0, 1.55f, -0.35f), (Width - 0.08f, 0.34f, 0.66f), 0)
            .Box(Teal, (0, 0.75f, -0.64f), (Width - 0.08f, 0.12f, 0.34f), 0.02f, (-14, 0, 0))
            .Stick(Steel, (-0.28f, 0.8f, -0.68f), (-0.28f, 0.87f, -0.7f)).Ball(Red, (-0.28f, 0.89f, -0.7f), 0.042f)
            .Row(3, (0.11f, 0, 0), (b, i) => b.Knob(Bright(i * 2), (0.06f, 0.805f, -0.68f), 0.04f))
            .Box(Sun, (0, 0.36f, -0.63f), (0.3f, 0.36f, 0.04f), 0.02f)
            .Mirrored(b => b.Quad(Ink, (0.06f, 0.42f, -0.655f), 0.025f, 0.1f));
    }

    static Node Dark(Mesh pane, Texture picture) =>
        new Node("Off").With(new MeshRenderer
        {
            Mesh = pane,
            Material = new() { Texture = picture, Wash = Ink.WithAlpha(0.93f) }
        });

    /// <summary>
    /// Uses the same mesh as the Dark pane and lies in the same plane, so the two should not show
    /// together; this one starts hidden.
    /// </summary>
    static Node Lit(Mesh pane, Texture picture)
    {
        // A new material per pane, held by both renderer and effect, so that blinking one pane
        // leaves the other alone.
        var glass = new Material { Texture = picture, Unlit = true, Blend = Blend.Transparent };
        return new Node("On").Hidden().With(new MeshRenderer { Mesh = pane, Material = glass },
            new BlinkingEffect { image = glass, minBlinkSpeed = 0.05f, maxBlinkSpeed = 0.2f, transitionDuration = 1.1f });
    }

    static Node Twinkles(float x) => Effects.Sparkle().At(x, 1.6f, -0.65f).Scaled(0.6f).Hidden();

    static Node Congratulations()
    {
        var banner = Widgets.Canvas("Banner");
        banner.AddHeading("New game unlocked!", 96, 1400).Node.Pinned(Anchor.Bottom, 0, 70).PopsIn();
        return new Node("Congratulations").At(0, 0.4f, -0.9f).Hidden().With(Effects.Confetti().Scaled(0.5f), banner);
    }

    static Node Onlooker(Vector3 place)
    {
        var camera = new Node("Camera").At(place).With(new Camera { Order = 20, Layers = LayerMask.AllBut(PrankLayers.Held) });
        // Aimed before the node has a parent, while its place and the target are in the same
        // space; the parent then carries both along.
        camera.LookAt(ScreenMiddle with { Y = 1 });
        return camera;
    }
}
