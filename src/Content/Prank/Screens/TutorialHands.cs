/*
 * Builds the tutorials' pointing hands and captions and stores them in the UIManager, nearly all
 * hidden until a lesson shows them. AddPointer hangs a hand and a tip on a button, so they move
 * and vanish with it; AddSwipe draws a repeating stroke on the canvas. The joystick and the
 * scratch button must already be set in the UIManager, because hints are attached to them here.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The pointing hands and captions of the tutorials. None of them takes the pointer.</summary>
static class TutorialHands
{
    /// <summary>Between the crosshair and what the cat is holding.</summary>
    const float CaptionY = -90f;
    const float LuckY = -50f;

    public static void Add(Node canvas, UIManager ui, Node pickButton)
    {
        var walk = ui.JoystickHandTutorial = ui.joyStick.Node.AddGroup("JoystickHand").Hidden();
        walk.AddHand().Bobs(0f, 90f);
        walk.AddBubble("Tip", "Push the stick or hold W to walk", 400f, 140f, out _).At(0f, 250f);

        ui.cameraSwipeTutorial = AddSwipe(canvas, "LookHand", "Drag down or press ↓ to look at the toy", -1f);
        ui.SwipeUpTargetTeacherTutorial = AddSwipe(canvas, "AimHand", "Drag up or press ↑ to aim at Quillith", 1f);
        ui.PickButtonHandTutorial = AddPointer(pickButton, "PickHand", "Pick it up!");
        ui.ScratchButtonHandTutorial = AddPointer(ui.scratchBtn, "ScratchHand", "Scratch her!");
        ui.hand = canvas.AddHand("ThrowHand").At(420f, -130f).Hidden();

        ui.pickItemCanvas = canvas.AddHeading("", 58f, 1000f).Named("PickCaption").At(0f, CaptionY).Hidden().Node;
        // Below her face as the scratching lesson's gag frames it.
        ui.BestOfLuckText = canvas.AddHeading("Best of luck!", 72f, 1300f).Named("BestOfLuck").Tinted(Sun).At(0f, LuckY);
        ui.BestOfLuckText.Node.Hidden().PopsIn().GoneAfter(3f);
    }

    /// <summary>
    /// The direction is 1 for up and -1 for down. For 1 the arrow stands upright at 160, the hand
    /// starts at -130 and the tip goes below at -250; for -1 all of these are mirrored.
    /// </summary>
    static Node AddSwipe(Node canvas, string name, string tip, float direction)
    {
        const float Travel = 260f;
        var swipe = canvas.AddGroup(name).Hidden();
        var track = swipe.AddImage("Track", Skins.Flat(40f), 70f, Travel + 70f).Tinted(Ink.WithAlpha(0.45f)).At(440f, 0f).Node;
        track.AddIcon(Icons.Up, 100f).Tilted(direction > 0f ? 0f : 180f).At(0f, direction * (Travel / 2f + 30f));
        var hand = track.AddHand().At(0f, -direction * Travel / 2f);
        var rest = hand.Add(new CanvasAnimator());
        // Declared before it is assigned because the lambda refers to the animation that contains
        // it. By the time a stroke completes, the variable is set.
        TweenAnimation? stroke = null;
        // The target is the starting position negated, so a hand at -130 travels to 130, the full
        // 260.
        stroke = hand.Add(new TweenAnimation(node => node.MoveLocalTo(-node.LocalPosition, 0.9f).Ease(Ease.InOutSine)
            .OnComplete(() => rest.LoopDelay(stroke!))));
        swipe.AddHeading(tip, 56f, 1300f).At(0f, direction > 0f ? -250f : 250f);
        return swipe;
    }

    static Node AddPointer(Node button, string name, string tip)
    {
        var pointer = button.AddGroup(name).Hidden();
        pointer.AddHand(size: 140f).Tilted(-100f).At(-60f, -10f);
        pointer.AddPlate("Tip", 280f, 92f).At(-340f, -10f).Node.AddText(tip, 38f, 240f).At(0f, 4f);
        return pointer;
    }
}
