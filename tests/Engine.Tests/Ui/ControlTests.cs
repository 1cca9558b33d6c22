/*
 * Drives the on-screen controls through a simulated game and checks which input reaches them and
 * what they then draw. xUnit builds a new instance for each test case, so the canvas and the click
 * count start afresh. A test fills the canvas, puts it into a running scene with Start, then feeds
 * input and lets frames run before it asserts. Input comes through the Playtest helpers or
 * straight through the Input queue, which the frames that follow work off.
 */
using Murvilla.Content;

namespace Murvilla.Engine.Tests;

public sealed class ControlTests
{
    readonly Node canvas = Widgets.Canvas("Screen");
    int clicks;

    Playtest Start() => Playtest.InScene(scene => scene.Add(canvas));

    /// <summary>
    /// Tap and Enter both end in the same handler, so one counter serves for either way in.
    /// </summary>
    Button AddGo() => canvas.AddButton("Go", Palette.Leaf).Keyed(Key.Enter).OnClick(() => clicks++);

    [Theory]
    [InlineData("open", 2)]
    [InlineData("covered", 0)]
    [InlineData("under a disabled image", 2)]
    [InlineData("under an ad", 0)]
    [InlineData("unusable", 0)]
    [InlineData("shrunk away", 0)]
    [InlineData("faded out", 0)]
    public void AHotKeyWorksExactlyWhereAClickDoes(string state, int expected)
    {
        var button = AddGo();
        using var game = Start();
        // The lid lies over the button in both states, but only an enabled image stops input; with
        // its image disabled the tap and the key both get through.
        if (state is "covered" or "under a disabled image") canvas.AddDimmer("Lid").Require<Image>().Enabled = state == "covered";
        if (state == "under an ad") App.Cover = Scenes.Spawn(new Node("Ad"));
        if (state == "shrunk away") button.Node.Scaled(0);
        if (state == "faded out") canvas.Add(new OpacityGroup { Alpha = 0 });
        button.Interactable = state != "unusable";

        game.TapAt(Vector2.Zero);
        game.Press(Key.Enter);

        // One tap and one key press make 2, and a refusal of both makes 0. A 1 would mean that the
        // pointer and the hot key follow different rules.
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AClickInsideOneFrameCountsAndOneDraggedAwayDoesNot()
    {
        AddGo();
        using var game = Start();
        Input.QueueMove(Screen.Size / 2);
        // Press and release are queued before any frame runs, so a button that only compared its
        // state between frames would miss the click.
        Input.QueuePointer(down: true);
        Input.QueuePointer(down: false);
        game.Frames(2);
        // This press begins on the button but ends 400 units away, so the count stays at the 1
        // from before.
        game.Drag("Go", new Vector2(0, 400));
        Assert.Equal(1, clicks);
    }

    // "On" hides itself and shows "Off" in its place, as a switch does.
    [Theory]
    [InlineData("in one frame", 1, 0)]
    [InlineData("in two frames", 1, 0)]
    [InlineData("sent twice by the desktop", 1, 0)]
    [InlineData("double clicked", 1, 1)]
    [InlineData("double tapped with a long first tap", 1, 1)]
    public void AClickGoesOnceToWhatWasUnderItsPressAndNotToWhatShowsUpThere(string how, int onClicks, int offClicks)
    {
        var (on, off) = (0, 0);
        var offButton = canvas.AddButton("Off", Palette.Steel).OnClick(() => off++).Hidden();
        var onButton = canvas.AddButton("On", Palette.Leaf);
        // The handler swaps the buttons during the click itself, so any further event at this spot
        // finds "Off" under the pointer.
        onButton.OnClick(() => (on, onButton.Node.Active, offButton.Node.Active) = (on + 1, false, true));
        using var game = Start();
        Input.QueueMove(Screen.Size / 2);

        // Press and release times, in seconds of the host's clock.
        double[] times = how switch
        {
            "sent twice by the desktop" => [1, 1.0001, 1.0003, 1.0004],
            "double clicked" => [1, 1.0001, 1.09, 1.0901],
            "double tapped with a long first tap" => [1, 1.2, 1.2001, 1.2002],
            _ => [1, 1.0001],
        };
        // Even entries are presses and odd ones releases. The repeat by the desktop presses 0.0003
        // s after the first press, the double click 0.09 s and the long tap 0.2001 s. The gap
        // after the release could not tell them apart: it is 0.0002 s for the repeat but only
        // 0.0001 s for the long tap, which must count.
        for (int i = 0; i < times.Length; i++)
        {
            Input.QueuePointer(down: i % 2 == 0, times[i]);
            if (how == "in two frames") game.Frames();
        }
        game.Frames(6);

        Assert.Equal((onClicks, offClicks), (on, off));
    }

    [Theory]
    [InlineData("the look region", true)]
    [InlineData("nothing", true)]
    [InlineData("a button", false)]
    [InlineData("a panel", false)]
    [InlineData("an ad", false)]
    public void OnlyAPressOnTheWorldReachesIt(string where, bool reaches)
    {
        // For "nothing" the region is switched off, and the press must reach the world all the
        // same.
        canvas.AddGroup("Look").With(new Image { Color = Color.Clear }, new LookRegion()).Active = where != "nothing";
        if (where == "a button") AddGo();
        if (where == "a panel") canvas.AddDimmer("Panel");
        using var game = Start();
        if (where == "an ad") App.Cover = Scenes.Spawn(new Node("Ad"));
        var (pressed, released) = (false, false);
        var play = game.RunFrame;
        // TapAt runs its frames internally, so the flags are read after each one and kept once
        // seen; a look after the tap could come too late.
        game.RunFrame = seconds =>
        {
            play(seconds);
            (pressed, released) = (pressed || Ui.WorldPressed, released || Ui.WorldReleased);
        };

        game.TapAt(Vector2.Zero);

        Assert.Equal((reaches, reaches), (pressed, released));
    }

    [Fact]
    public void ABouncyButtonFiresOnceGrowsBackAndLogsAFailingHandler()
    {
        // The first handler throws, and the second must still be called.
        var button = canvas.AddButton("Go", Palette.Leaf).Bouncy()
            .OnClick(() => throw new InvalidOperationException("broken handler")).OnClick(() => clicks++);
        using var game = Start();
        game.ExpectError("broken handler");
        // With game time stopped, the bounce can only move if it runs on real time.
        Time.Scale = 0;

        game.PressAt(Vector2.Zero);
        game.Seconds(0.3f);
        // Holding the button shrinks it, but the click waits for the release.
        Assert.True(button.Node.LocalScale.X < 1 && clicks == 0);
        game.Release();
        game.Seconds(0.3f);
        // A tap on the disabled button must neither count nor leave it shrunk, hence 1 click and
        // full scale below.
        button.Interactable = false;
        game.Tap("Go");
        game.Seconds(0.3f);

        Assert.Equal((1, Vector3.One), (clicks, button.Node.LocalScale));
        Assert.Contains(game.LogLines, line => line.Contains("broken handler"));
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void APinnedButtonKeepsToItsCornerInAnyWindow(int width, int height)
    {
        AddGo().Pinned(Anchor.TopRight, -220, -62);
        using var game = Start();
        Screen.Resize(width, height);
        // The tap lands 3 pixels in from the top right corner, (637, 3) in the 640 by 360 window.
        // It is converted after the resize because the conversion depends on the window's size.
        game.TapAt(Canvas.FromScreen(new Vector2(width - 3, 3)));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndWithoutClickingAndHidesWhatLeavesIt()
    {
        // Five entries of 400 without spacing make 2000, seen through a window of 1000, so the
        // list can travel 1000 at most. "Entry 4" starts at 1600 and is out of view at first.
        var list = canvas.AddScrollView("List", 1000, 200, spacing: 0);
        for (int i = 0; i < 5; i++) list.Content.Node.AddButton($"Entry {i}", Palette.Sky, width: 400).OnClick(() => clicks++);
        using var game = Start();
        Assert.False(game.CanTap("Entry 4"));

        // The pull of 1500 exceeds the travel and must stop at -1000, which puts "Entry 1" (400 to
        // 800) out of view. It also begins on a button, which must not take it for a click.
        game.Drag("Entry 1", new Vector2(-1500, 0));

        Assert.Equal((0, -1000f), (clicks, list.Content.Node.LocalPosition.X));
        Assert.True(game.CanTap("Entry 4") && !game.CanTap("Entry 1"));
    }

    [Fact]
    public void TheStickAndItsKeysGiveAFullPushUntilItIsHidden()
    {
        var stick = canvas.AddJoystick(400, 400);
        using var game = Start();
        // A push of 3 goes far past the rim, yet the axis must read no more than FullPush.
        game.PushJoystick(new Vector2(3, 0));
        game.Frames();
        Assert.Equal(Joystick.FullPush, Axes.Get(Axes.Horizontal), 3);
        game.Release();

        // W stays held to the end of the test, so the final zero comes from hiding the stick and
        // not from letting go of the key.
        using var keys = game.Hold(Key.W);
        game.Frames();
        Assert.Equal((0, Joystick.FullPush), (Axes.Get(Axes.Horizontal), Axes.Get(Axes.Vertical)));
        stick.Hidden();
        game.Frames();
        Assert.Equal(0, Axes.Get(Axes.Vertical));
    }

    [Fact]
    public void APanelFreesThePointerFromMouseLookAndLosingFocusEndsIt()
    {
        canvas.AddGroup("Look").With(new Image { Color = Color.Clear }, new LookRegion());
        // The button stands well away from the centre, so the click counted below can only have
        // reached it through TakesMouseLookClick.
        AddGo().At(600, -300).TakesMouseLookClick = true;
        var panel = canvas.AddDimmer("Panel").Hidden();
        using var game = Start();
        game.Press(Key.RightMouse);
        // The vertical axis is turned round: a movement of -10 must give a positive MouseY.
        Input.QueueLook(new Vector2(10, -10));
        game.Frames();
        Assert.True(Axes.Get(Axes.MouseX) > 0 && Axes.Get(Axes.MouseY) > 0);
        game.TapAt(Vector2.Zero);
        Assert.Equal(1, clicks);

        // Showing the panel ends mouse look, and hiding it brings mouse look back without another
        // right click.
        foreach (bool shown in new[] { true, false })
        {
            panel.Active = shown;
            game.Frames();
            Assert.Equal(!shown, Input.MouseLook);
        }
        Input.QueueLetGo();
        game.Frames(2);
        Assert.False(Input.MouseLook);
    }

    [Fact]
    public void TypingIsLiteralAndKeepsTheKeysFromTheButtons()
    {
        AddGo();
        var field = canvas.AddTextInput("Name", "Your name", 500).At(0, 300);
        string? typed = null;
        field.Changed.Add(text => typed = text);
        using var game = Start();
        game.Tap("Name");
        game.Type("</color>Tom and more");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        // The field stops at 14 characters, "</color>Tom an", and Backspace takes the n. Enter is
        // also the button's hot key, but the field has it, so there are no clicks.
        Assert.Equal(("</color>Tom a", 0), (typed, clicks));
        Assert.True(game.Shows("</color>Tom"));
    }

    [Fact]
    public void ALetterThatTheTypefaceLacksIsNeitherTypedNorDrawnAsABox()
    {
        var field = canvas.AddTextInput("Name", "Your name", 500).At(0, 300);
        var kept = canvas.AddText("Mei王Li", 48, 400).At(0, -300);
        using var game = Start();
        game.Tap("Name");
        game.Type("Mei王Li😀é");
        game.Press(Key.Enter);
        // The Chinese character and the emoji are dropped, while é is in the typeface and stays.
        Assert.Equal("MeiLié", field.Text);

        // The field is emptied so that only the text below can make the two drawings differ. Equal
        // vertices mean that the missing letter leaves neither a box nor a gap.
        field.Text = "";
        var drawn = Drawn();
        kept.Text = "MeiLi";
        Assert.Equal(Drawn(), drawn);

        OverlayVertex[] Drawn()
        {
            game.Frames();
            var list = new DrawList();
            list.Build();
            return list.Overlay.Vertices.ToArray();
        }
    }

    [Fact]
    public void ASteadyScreenIsDrawnWithoutAllocating()
    {
        AddGo().Pulses().Image.Gleams();
        canvas.AddCard("Title", 900, 700).AddText("Some <color=#F2657A>rich</color> text that wraps", 40, 300, 200);
        using var game = Start();
        var list = new DrawList();
        // The first round may allocate while buffers grow, and shows that the measurement works.
        // It has to come before the vertex check, since it is what builds the list.
        Assert.True(Allocated() > 0 && list.Overlay.Vertices.Length > 0);
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            long total = 0;
            for (int i = 0; i < 90; i++)
            {
                game.Frames();
                // Only Build is measured; what the frame itself allocates stays out of the total.
                long before = GC.GetAllocatedBytesForCurrentThread();
                list.Build();
                total += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return total;
        }
    }
}
