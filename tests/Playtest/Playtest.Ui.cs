namespace Murvilla.Testing;

// A control is named by its node's name, by the name of a node above it, or by a text on it.
public sealed partial class Playtest
{
    const float SecondsToAppear = 1f;

    /// <summary>Every text that can be read now, back to front.</summary>
    public List<string> Texts => [.. Visible().Select(placed => placed.Graphic).OfType<Label>().Select(label => label.PlainText)
        .Where(text => text.Length > 0)];

    /// <summary>Whether a visible text contains the words, or something visible is, or lies below, a node of that name.</summary>
    public bool Shows(string textOrName) => Visible().Any(placed =>
        (placed.Graphic is Label label && label.PlainText.Contains(textOrName)) || IsBelow(placed.Graphic.Node, textOrName));

    public bool Shows(Node node) => Visible().Any(placed => placed.Graphic.Node.IsWithin(node));

    /// <summary>Whether the control is on screen, uncovered and usable.</summary>
    public bool CanTap(string nameOrText) => Reach(Match(nameOrText)) is { Control.Interactable: true };

    public bool CanTap(Node node) => Reach(Match(node)) is { Control.Interactable: true };

    /// <summary>Clicks a control where it is drawn. If it stays hidden or covered for a second, the test fails.</summary>
    public void Tap(string nameOrText) => TapAt(Locate(Match(nameOrText), nameOrText).Point);

    public void Tap(Node node) => TapAt(Locate(Match(node), node.Path).Point);

    public void Tap(Component control) => Tap(control.Node);

    /// <summary>Clicks a control, and the same spot again and again, as fast as a pointer can.</summary>
    public void Mash(Component control, int times = 4)
    {
        var point = Locate(Match(control.Node), control.Node.Path).Point;
        for (int i = 0; i < times; i++) TapAt(point);
    }

    /// <summary>Waits for a control to be usable, then clicks it.</summary>
    public void TapWhenReady(string nameOrText, float seconds = 10)
    {
        Until(() => CanTap(nameOrText), seconds, $"a usable \"{nameOrText}\"");
        Tap(nameOrText);
    }

    /// <summary>
    /// Has every tap delivered twice, the copy right after the release, as some desktops send a quick click; the window under
    /// Xvfb and a window manager gets its clicks so. On unless a test turns it off.
    /// </summary>
    public bool EchoesClicks { get; set; } = true;

    /// <summary>Clicks a point of the canvas, whatever is there, as a window sees a quick click: down and up at once.</summary>
    public void TapAt(Vector2 point)
    {
        Release();
        Input.QueueMove(Canvas.ToScreen(point));
        for (int copies = EchoesClicks ? 2 : 1; copies > 0; copies--)
        {
            Input.QueuePointer(down: true, Time.RealNow);
            Input.QueuePointer(down: false, Time.RealNow);
        }
        Frames(2);
    }

    /// <summary>Drags from one point of the canvas by an offset, and rests before letting go unless it is a fling.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 4, bool fling = false)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
        {
            Input.QueueMove(Canvas.ToScreen(from + by * i / frames));
            Frames();
        }
        if (!fling && Visible().Any(placed => placed.Graphic.Node.Get<ScrollView>() is { IsDragged: true }))
            Seconds(0.4f);
        Release();
    }

    public void Drag(string nameOrText, Vector2 by, int frames = 4, bool fling = false) =>
        Drag(Locate(Match(nameOrText), nameOrText).Point, by, frames, fling);

    /// <summary>Clicks a slider at a share of its length.</summary>
    public void Slide(string name, float fraction)
    {
        var track = Placement.Of(Locate(Match(name), name).Control.Node).OnCanvas;
        Drag(track.Centre, track.At(new Vector2(fraction, 0.5f)) - track.Centre, frames: 1);
    }

    /// <summary>Drags the look region so that the axes "Mouse X" and "Mouse Y" add up to the given amounts.</summary>
    public void DragToLook(Vector2 amount, int frames = 1) =>
        Drag(Locate(graphic => graphic.Node.Get<LookRegion>() is not null, "the look region").Point,
            amount / LookRegion.TurnPerUnit, frames);

    /// <summary>Holds the joystick over, from the next frame until <see cref="Release"/>. Length 1 is a full push.</summary>
    public void PushJoystick(Vector2 direction)
    {
        var stick = Visible().Select(placed => placed.Graphic.Node.Get<Joystick>()).LastOrDefault(found => found is not null);
        if (stick is not { IsDragged: true })
        {
            stick = (Joystick)Locate(graphic => graphic.Node.Get<Joystick>() is not null, "the joystick").Control;
            PressAt(Placement.Of(stick.Base.Node).OnCanvas.Centre);
        }
        var centre = Placement.Of(stick.Base.Node).OnCanvas.Centre;
        Input.QueueMove(Canvas.ToScreen(centre + direction * stick.Radius * Joystick.FullPush));
    }

    public void PressAt(Vector2 point)
    {
        Release();
        Input.QueueMove(Canvas.ToScreen(point));
        Input.QueuePointer(down: true);
        Frames();
    }

    /// <summary>Lets go of the pointer, if it is down.</summary>
    public void Release()
    {
        if (!Input.PointerHeld) return;
        Input.QueuePointer(down: false);
        Frames();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Frames();
    }

    static string DescribeScreen()
    {
        var controls = Visible().Select(placed => Ui.ReceiverOf(placed.Graphic.Node)).OfType<Node>().Distinct()
            .Select(node => node.Name + (Ui.IsCovered(node) ? " (covered)" : ""));
        var texts = Visible().Select(placed => placed.Graphic).OfType<Label>().Select(label => $"\"{label.PlainText}\"");
        return $"Controls: {string.Join(", ", controls)}\nTexts: {string.Join(", ", texts)}";
    }

    static IEnumerable<Ui.Placed> Visible() => Ui.Arrange().ToArray().Where(placed =>
        (placed.Graphic.Alpha > 0 || placed.TakesInput)
        && placed.Placement.OnCanvas.Intersect(placed.Placement.Clip) is { Width: > 0, Height: > 0 });

    static bool IsBelow(Node? node, string name) => node is not null && (node.Name == name || IsBelow(node.Parent, name));

    static Func<Graphic, bool> Match(Node node) => graphic => graphic.Node.IsWithin(node);

    static Func<Graphic, bool> Match(string nameOrText) =>
        graphic => (graphic is Label label && label.PlainText == nameOrText) || IsBelow(graphic.Node, nameOrText);

    (Control Control, Vector2 Point) Locate(Func<Graphic, bool> match, string what)
    {
        Until(() => Reach(match) is not null, SecondsToAppear, $"{what} to be on screen and uncovered");
        return Reach(match)!.Value;
    }

    /// <summary>The first matching graphic at whose middle a press reaches its control; a usable one if there is any.</summary>
    static (Control Control, Vector2 Point)? Reach(Func<Graphic, bool> match)
    {
        foreach (var placed in Visible().Where(placed => match(placed.Graphic)).OrderByDescending(IsUsable))
        {
            var point = placed.Placement.OnCanvas.Centre;
            if (Ui.ReceiverOf(placed.Graphic.Node) is { } node && Ui.ReceiverAt(point) == node && node.Get<Control>() is { } control)
                return (control, point);
        }
        return null;

        static bool IsUsable(Ui.Placed placed) => placed.Graphic.Node.GetInParents<Control>() is { Interactable: true };
    }
}
