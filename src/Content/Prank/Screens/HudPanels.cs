/*
 * Lays out the HUD's messages and top buttons and fills in the UIManager fields that drive them.
 * Add puts the objective overlay, the new task notice and the chat bubble straight on the canvas,
 * while the top buttons, their tutorials and the boss meters share the "Hud" group, which starts
 * hidden. Children added later lie above earlier ones, and both the tutorials and the task plate
 * depend on that order. Two clips, Still and Wiggle, make the nudge that draws the eye to the hint
 * button and the task icon.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>What the HUD tells the player: the task, the side quests, the bulldog's advice, and the row of top buttons.</summary>
static class HudPanels
{
    const float TaskWidth = 600f;
    const float TaskHeight = 128f;
    const float ButtonStep = 136f;

    /// <summary>
    /// The centre of the task plate, measured from the top left corner: 324 and -86, which leaves
    /// 24 free at the left and 22 at the top. The plates and the text box all use it, so they stay
    /// in line.
    /// </summary>
    static readonly Vector2 TaskSpot = new(TaskWidth / 2f + 24f, -TaskHeight / 2f - 22f);
    /// <summary>
    /// Holds the rest pose in a loop; the nudge waits in it and comes back to it after a wiggle.
    /// </summary>
    static readonly Clip Still = new Take("Still").At(0f, Pose.Rest).At(1f, Pose.Rest).Loop();

    /// <summary>
    /// Swings from side to side with less and less lean, 14, 14, 10 and 6 degrees, and is back at
    /// rest at 0.8, so it passes into Still without a jump.
    /// </summary>
    static readonly Clip Wiggle = new Take("Wiggle").At(0f, Pose.Rest).At(0.14f, Leaning(-14f)).At(0.3f, Leaning(14f))
        .At(0.46f, Leaning(-10f)).At(0.62f, Leaning(6f)).At(0.8f, Pose.Rest).Once();

    public static void Add(Node canvas, UIManager ui)
    {
        AddObjective(canvas, ui);
        AddNewObjectiveNotice(canvas, ui);
        // The overlay and the notice were added to the canvas before this group, so hiding the HUD
        // leaves them as they are.
        var hud = ui.hud = canvas.AddGroup("Hud").Hidden();
        BossScreens.AddMeters(hud, ui);

        // Each tutorial's dimmer lies just under the button that it teaches.
        ui.StoreTutorial = hud.AddDimmer("StoreTutorial", 0.5f).Hidden();
        ui.StoreButton = AddTopButton(hud, "Store", Icons.Dress, Coral, Key.C, place: 2).OnClick(ui.OpenStoreGP).Node;
        ui.HintTutorial = hud.AddDimmer("HintTutorial", 0.5f).Hidden();
        AddHint(hud, ui);
        // Added after both dimmers, so it lies above them and is not darkened during a tutorial.
        AddTopButton(hud, "Pause", Icons.Pause, Sky, Key.Escape, place: 0).OnClick(ui.OpenPausePanel);
        // The hands are children of the dimmers, so they come and go with them. Each takes the
        // place number of its button and hangs 75 lower.
        InTopRow(ui.StoreTutorial.AddHand(size: 200f), place: 2, below: 75f);
        InTopRow(ui.HintTutorial.AddHand(size: 200f), place: 1, below: 75f);
        AddChatBubble(canvas);
    }

    /// <summary>
    /// Places count from the right: 0 is at x -86, 1 at -222 and 2 at -358. It hands back the
    /// widget in its own type, so that calls can be chained on.
    /// </summary>
    static T InTopRow<T>(T widget, int place, float below = 0f) where T : SceneObject =>
        widget.Pinned(Anchor.TopRight, -86f - place * ButtonStep, -82f - below);

    static Button AddTopButton(Node hud, string name, Sprite icon, Color color, Key key, int place) =>
        InTopRow(hud.AddIconButton(name, icon, color), place).Keyed(key);

    static void AddHint(Node hud, UIManager ui)
    {
        var hint = ui.HintButton = AddTopButton(hud, "Hint", Icons.Question, Sun, Key.H, place: 1)
            .OnClick(ui.HintButtonFunction).Node;
        // The ad badge shows from the start and the "FREE" plate is hidden; the UIManager gets
        // both, to swap them.
        ui.HintWithRAd = hint.AddBadge(Icons.Ad, 58f).Node;
        ui.HintWithoutRAd = hint.AddPlate("Free", 96f, 44f, Leaf, 16f).Pinned(Anchor.Top, 14f).Tilted(-8f).Node.Hidden();
        ui.HintWithoutRAd.AddHeading("FREE", 24f, 80f).At(0f, 2f);
        hint.Add(new PlayAnimationAfterInterval { isHintButton = true, animator = AddNudge(hint) });
    }

    static void AddObjective(Node canvas, UIManager ui)
    {
        var overlay = ui.objectiveOverlay = canvas.AddGroup("Objective").Hidden();
        ui.mainQuestBg = AddTaskPlate(overlay);
        AddSideQuests(overlay, ui);

        // Has the size and place of the task plate and is added after both versions of it, so the
        // same icon, text and bar serve whichever plate is showing.
        var main = overlay.AddBox("Task", TaskWidth, TaskHeight).Pinned(Anchor.TopLeft, TaskSpot.X, TaskSpot.Y);
        ui.mainObjective = main.AddIcon(Icons.Target, 76f).Pinned(Anchor.Left, 62f, 5f).Node;
        ui.objectiveText = main.AddText("", 35f, TaskWidth - 134f, 78f).Aligned(Anchor.Left).At(45f, 16f);
        main.AddBar("Progress", TaskWidth - 134f, 20f, Leaf, out var fill).At(45f, -34f).Add(new TaskProgressBar { fill = fill });
        // Covers the target icon at the same spot, and hides itself after NextObjectiveSeconds.
        ui.tick = main.AddImage("Tick", Skins.Button(Leaf, Skins.Round, Icons.Tick), 96f, 96f).Pinned(Anchor.Left, 62f, 5f).Node;
        ui.tick.Hidden().PopsIn().GoneAfter(UIManager.NextObjectiveSeconds);
        ui.objectiveCompleted = main.AddIcon(Icons.Star, 44f).Named("TaskDone").Pinned(Anchor.Left, 82f, -26f)
            .Hidden().PopsIn().Node;

        // The source is disabled but plays on being enabled, so the reminder stays silent until it
        // is switched on.
        var chime = overlay.AddGroup("Chime")
            .Add(new AudioSource { Clip = UiSounds.Reminder, PlayOnEnable = true, Enabled = false });
        var nudge = AddNudge(ui.mainObjective);
        overlay.Add(new PlayAnimationAfterInterval { animator = nudge, audioSource = chime, intervalTime = 25f });
    }

    static Node AddTaskPlate(Node parent) =>
        parent.AddPlate("TaskPlate", TaskWidth, TaskHeight).Pinned(Anchor.TopLeft, TaskSpot.X, TaskSpot.Y).Node;

    // This takes the place of the plain plate, so it brings one of its own.
    static void AddSideQuests(Node overlay, UIManager ui)
    {
        var side = ui.sideQuestObjective = overlay.AddGroup("SideQuests").Hidden();
        AddTaskPlate(side);
        var note = side.AddPlate("Note", 560f, 124f, Sun.Lighter(0.55f), 28f).Pinned(Anchor.TopRight, -306f, -240f).Node;
        note.AddIcon(Icons.Bone, 64f).Pinned(Anchor.Left, 52f, 4f).Node
            .With(new Animator { Machine = StateMachine.Of(Wiggle) }, new ObjectiveDialogDotTween());
        // The lines stand in the order of the two calls below, so the second side quest comes
        // under the first.
        var lines = note.AddRow("Lines", 0f, vertical: true).At(40f, 5f);
        ui.sideQuestObjectiveText = AddLine();
        ui.sideQuestObjectiveText2 = AddLine();

        Label AddLine() => lines.AddText("", 28f, 444f, 42f).Aligned(Anchor.Left);
    }

    static void AddNewObjectiveNotice(Node canvas, UIManager ui)
    {
        const float Seconds = 3.2f;
        // The part of the whole time spent on each pop: 0.1 of 3.2 s, so 0.32 s to grow and the
        // same to shrink.
        const float PopShare = 0.1f;
        var notice = canvas.AddPlate("NewObjective", 980f, 130f, Violet).At(0f, -250f).Node.Scaled(0f).Hidden();
        notice.AddPlate("Tag", 260f, 62f, Sun, 22f).Pinned(Anchor.Top).Tilted(3f).Node.AddText("New task!", 34f, 230f).At(0f, 3f);
        ui.newObjectiveText = notice.AddHeading("", 46f, 900f, 70f).At(0f, -2f);
        // The smaller of t and 1 - t makes the end a mirror of the start: at t = 0.05 and at t =
        // 0.95 the easing is read at 0.5. The scale is 0 at both ends, so the notice has shrunk
        // away by the time the tween is over.
        ui.newObjectiveToast = notice.With(new TweenAnimation(node =>
            node.TweenValue(0f, 1f, Seconds, t => node.Scaled(Ease.OutBack.At(MathF.Min(t, 1f - t) / PopShare))).Ease(Ease.Linear)));
    }

    static void AddChatBubble(Node canvas)
    {
        // The bubble's places are given for a 16:9 screen; on a taller one they keep to the top.
        var frame = canvas.AddBox("ChatFrame", 0f, 0f).Pinned(Anchor.Top, 0f, -540f);
        // The frame's point is 540 below the top, so y 309 puts the bubble's centre 231 below the
        // top at any screen height. The bubble starts at scale 0 and so is not seen at first.
        var bubble = frame.AddPlate("ChatBubble", 620f, 140f, Sky.Lighter(0.78f), 48f).At(-515f, 309f).Node.Scaled(0f);
        bubble.AddMedallion(Portraits.Bulldog, 150f, Sun).Pinned(Anchor.Left, 62f);
        var text = bubble.AddText("", 34f, 450f, 108f).Aligned(Anchor.Left).At(66f, 5f);
        // Goes on the canvas's parent, so the canvas must already have been added to one when Add
        // runs.
        canvas.Parent!.Add(new BullDogInstructions { ChatBubbleParent = bubble, text = text });
    }

    /// <summary>A wiggle that draws the eye, on the trigger "Play".</summary>
    static Animator AddNudge(Node node) => node.Add(new Animator
    {
        Machine = new StateMachine("Nudge").State(Still).State(Wiggle)
            .FromAny(Wiggle.Name, Condition.Trigger("Play")).Then(Wiggle.Name, Still.Name),
    });

    /// <summary>
    /// The sign gives the side, so the clip swings by switching between negative and positive
    /// degrees.
    /// </summary>
    static Pose Leaning(float degrees) => Pose.Rest.Turn("", z: degrees);
}
