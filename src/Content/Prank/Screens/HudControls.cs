/*
 * Puts the play controls on the canvas and hands most of them to the UIManager, which shows and
 * hides them. Input leaves here by different ways: jump presses an axis, scratch calls the
 * UIManager, and pick asks the current ObjectPicker. The pick, hide and unhide buttons get no
 * UIManager field here but go back to the caller as nodes. What is added later lies on top, so the
 * look region comes first and the tutorial hands last.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>What the cat is played with, and the hands that teach it.</summary>
static class HudControls
{
    static readonly Vector2 MainSpot = new(-170f, 180f);
    /// <summary>
    /// Measured from the bottom right corner like MainSpot, so pick sits 270 above scratch. The bat
    /// hit counter borrows its height.
    /// </summary>
    static readonly Vector2 PickSpot = new(-190f, 450f);

    /// <summary>Three claw marks, each a blade with a bright core.</summary>
    static readonly Sprite ClawMarks = new IconArt { InkWidth = 0.6f, Softening = 0f }
        .Fill("M52 6Q20 34 10 76Q36 45 52 6ZM74 8Q36 44 26 94Q57 55 74 8ZM92 24Q60 52 50 92Q78 63 92 24Z", Coral)
        .Fill("M48 13Q24 37 14 68Q32 42 48 13ZM70 15Q41 47 30 85Q52 52 70 15ZM88 31Q64 55 54 84Q74 60 88 31Z", White);

    public static (Node Pick, Node Hide, Node Unhide) Add(Node canvas, UIManager ui)
    {
        // Fully clear, so it is not seen; as the first child it lies under the buttons added after
        // it.
        ui.lookRegion = canvas.AddGroup("LookRegion").With(new Image { Color = Color.Clear }, new LookRegion());
        ui.crossHair = canvas.AddImage("CrossHair", Skins.Flat(), 22f, 22f).Tinted(Ink.WithAlpha(0.7f)).Node;
        ui.crossHair.AddImage("Dot", Skins.Flat(), 14f, 14f);
        // Goes away after 0.45 s, which is also the length of Slash; change both together, or the
        // marks are cut off or linger.
        ui.scratchImage = canvas.AddBox("ScratchMarks", 0f, 0f).Hidden().GoneAfter(0.45f);
        // Restarting on enable makes the slash play from its beginning each time the marks are
        // shown again.
        ui.scratchImage.AddIcon(ClawMarks, 620f).Node.Add(new TweenAnimation(Slash) { RestartOnEnable = true });

        // Only the joystick and the jump button go in this group. Scratch, pick and the nearby row
        // sit on the canvas itself and do not vanish with it.
        var moves = ui.gameplayUI = canvas.AddGroup("GameplayUI");
        ui.joyStick = moves.AddJoystick(440f, 440f).Pinned(Anchor.BottomLeft, 220f, 210f);
        // Hooked to Pressed instead of OnClick, so the jump starts as the button goes down.
        moves.AddIconButton("Jump", Icons.Up, Leaf, 160f, round: true).Pinned(Anchor.BottomRight, -400f, 130f).Keyed(Key.Space)
            .Pressed.Add(() => Axes.Press(Axes.Jump));
        AddScratch(canvas, ui);
        var pick = AddPick(canvas);

        // For what the cat stands before; that can be several things at once.
        var nearby = canvas.AddRow("Nearby", 40f).Pinned(Anchor.Bottom, 0f, 130f);
        ui.AbilityButton = AddOffer(nearby, "Take it", Violet, Icons.Bolt, Key.E).Badged(Icons.Ad).Node;
        ui.arcadeMachineButton = AddArcade(nearby, ui);
        var hide = AddAction(nearby, "Hide", Icons.EyeOff);
        var unhide = AddAction(nearby, "Come out", Icons.Eye);

        var counter = canvas.AddCounter("BatHits", Icons.Bat, out var hits, 170f);
        (ui.ballHitCounter, ui.ballHitCountText) = (counter.Pinned(Anchor.BottomRight, -400f, PickSpot.Y).Hidden(), hits);
        // Needs the pick button's node, so it can only come after AddPick.
        TutorialHands.Add(canvas, ui, pick.Node);
        return (pick.Node, hide.Node, unhide.Node);
    }

    /// <summary>
    /// The marks are wiped in quickly and then fade. The fill reaches 1 at t = 0.2, after 0.09 s;
    /// the alpha stays at 1 until t = 0.6, after 0.27 s, and falls to 0 at the end.
    /// </summary>
    static Tween Slash(Node marks) => marks.TweenValue(0f, 1f, 0.45f, t =>
    {
        var image = marks.Require<Image>();
        image.FillAmount = t * 5f;
        image.Alpha = Maths.Clamp01(2.5f * (1f - t));
    }).Ease(Ease.Linear).From(0f);

    // The button's own image is the glow that a hint switches on.
    static void AddScratch(Node canvas, UIManager ui)
    {
        var scratch = canvas.AddImage("Scratch", Skins.Glow, 300f, 300f).Tinted(Sun)
            .Pinned(Anchor.BottomRight, MainSpot.X, MainSpot.Y);
        // Disables the image alone, not the node, so the face and the key cap on it stay visible.
        scratch.Enabled = false;
        var node = ui.scratchBtn = scratch.Node.Scaled(1.2f);
        // The face takes the pointer, so the button can be hit while the glow is off.
        node.AddImage("Face", Skins.Button(Coral, Skins.Round, Icons.Paw), 176f, 176f).TakesPointer = true;
        node.AddKeyCap("F", 32f).At(0f, -90f);
        node.Add(new Button { HotKey = Key.F }).OnClick(ui.EnableScratchImage);
    }

    // Its own image lights up while something is in reach; the rest is always there.
    static Button AddPick(Node canvas)
    {
        var node = canvas.AddImage("Pick", Skins.Button(Sun, Skins.Round), 190f, 190f)
            .Pinned(Anchor.BottomRight, PickSpot.X, PickSpot.Y).Node;
        node.AddImage("Glass", Skins.Flat()).Stretched().Tinted(White.WithAlpha(0.22f)).TakesPointer = true;
        node.AddImage("Rim", Skins.Frame(Skins.Round, Skins.InkWidth)).Stretched().Tinted(Ink);
        node.AddIcon(Icons.Grab, 122f).At(0f, 6f);
        node.Add(new ScaleAnim { transformScale = 1.12f });
        // The picker is looked up at each click and not kept, so one created later is found too;
        // with none there, the click does nothing.
        return node.Add(new Button { TakesMouseLookClick = true }).Keyed(Key.E).OnClick(() => ObjectPicker.instance?.pickItem());
    }

    /// <summary>
    /// Starts hidden, so it takes part in the row only once other code shows it, and pops in then.
    /// </summary>
    static Button AddOffer(Node row, string caption, Color color, Sprite icon, Key key)
    {
        var button = row.AddButton(caption, color, icon, 400f, 130f).Keyed(key).Hidden().PopsIn();
        button.TakesMouseLookClick = true;
        return button;
    }

    /// <summary>
    /// Hide and Come out share the Q key and the same look; the caller gets both nodes to switch
    /// between them.
    /// </summary>
    static Button AddAction(Node row, string caption, Sprite icon) =>
        row.AddButton(caption, Teal, icon, 380f).Keyed(Key.Q).Hidden().PopsIn();

    static Button AddArcade(Node row, UIManager ui)
    {
        var button = AddOffer(row, "Play Pelmora", Teal, Icons.Gamepad, Key.E).Badged(Icons.Ad);
        // Only made ready here for the UIManager; the button itself keeps the teal look it was
        // built with.
        ui.extraRAdButtonImage = Skins.Button(Orange, 39f);
        ui.arcadeCounterText = button.Node.AddHeading("", 52f, 300f).Pinned(Anchor.Top, 0f, 40f);
        return button;
    }
}
