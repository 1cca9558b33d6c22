namespace Murvilla.Engine;

/// <summary>
/// The pointer and the keys as of this frame. The host queues events as they happen; a frame takes them up to and including one
/// press or release of the pointer, so that a click shorter than a frame is still seen as a press and then a release.
/// </summary>
public static class Input
{
    /// <summary>
    /// Some desktops deliver a click whose press and release reach them together, such as a touchpad's tap, twice: the copy
    /// comes a fraction of a millisecond after the release.
    /// </summary>
    const double EchoSeconds = 0.003;

    static Queue<Event> queue = [];
    static Dictionary<Key, Echo> echoes = [];
    static int keysHeld;
    static int keysPressed;

    enum Kind { Move, Look, Scroll, Pointer, Key, Text, LetGo }

    /// <summary>In pixels of <see cref="Screen"/>, from its top left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>While set, the host hides and holds the pointer and reports its motion as <see cref="LookDelta"/>.</summary>
    public static bool MouseLook { get; set; }

    /// <summary>Mouse motion during mouse-look, x to the right and y down.</summary>
    public static Vector2 LookDelta { get; private set; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public static float ScrollDelta { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public static void QueueMove(Vector2 position) => queue.Enqueue(new Event(Kind.Move, position));

    public static void QueueLook(Vector2 motion) => queue.Enqueue(new Event(Kind.Look, motion));

    public static void QueueScroll(float notches) => queue.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    /// <param name="at">When the host saw it, in seconds of its own clock: with it, the copy of a click that some desktops send
    /// is dropped with its release.</param>
    public static void QueuePointer(bool down, double? at = null)
    {
        if (!IsEcho(Key.None, down, at)) queue.Enqueue(new Event(Kind.Pointer, Down: down));
    }

    /// <inheritdoc cref="QueuePointer"/>
    public static void QueueKey(Key key, bool down, double? at = null)
    {
        if (!IsEcho(key, down, at)) queue.Enqueue(new Event(Kind.Key, Down: down, Key: key));
    }

    public static void QueueText(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The window has lost the focus: frees the pointer and the held keys.</summary>
    public static void QueueLetGo() => queue.Enqueue(new Event(Kind.LetGo));

    internal static void BeginFrame()
    {
        (PointerDelta, LookDelta, ScrollDelta, TypedText) = (default, default, 0, "");
        (PointerPressed, PointerReleased, keysPressed) = (false, false, 0);
        while (!PointerPressed && !PointerReleased && queue.TryPeek(out var next))
        {
            bool secondPress = next is { Kind: Kind.Key, Down: true } && WasPressed(next.Key);
            if (secondPress) return;
            Apply(queue.Dequeue());
        }
    }

    static void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                PointerDelta += e.Amount - PointerPosition;
                PointerPosition = e.Amount;
                break;
            case Kind.Look:
                LookDelta += e.Amount;
                break;
            case Kind.Scroll:
                ScrollDelta += e.Amount.Y;
                break;
            case Kind.Pointer:
                SetPointer(e.Down);
                break;
            case Kind.Key when e.Down:
                keysPressed |= Bit(e.Key) & ~keysHeld;
                keysHeld |= Bit(e.Key);
                break;
            case Kind.Key:
                keysHeld &= ~Bit(e.Key);
                break;
            case Kind.Text:
                TypedText += e.Text;
                break;
            case Kind.LetGo:
                SetPointer(false);
                (keysHeld, MouseLook) = (0, false);
                break;
        }
    }

    static void SetPointer(bool down)
    {
        if (down == PointerHeld) return;
        (PointerHeld, PointerPressed, PointerReleased) = (down, down, !down);

        // The way to where a drag begins is not part of the drag.
        if (down) PointerDelta = default;
    }

    // A copy repeats a whole click that was itself quicker than a hand: a fast double click, or a touchpad's double tap, has a
    // long first press, or a long gap after it.
    static bool IsEcho(Key button, bool down, double? at)
    {
        if (at is not { } time) return false;
        if (!echoes.TryGetValue(button, out var echo)) echoes[button] = echo = new Echo();
        if (down)
        {
            echo.IsCopy = time - echo.ReleasedAt < EchoSeconds && echo.ReleasedAt - echo.PressedAt < EchoSeconds;
            if (!echo.IsCopy) echo.PressedAt = time;
            return echo.IsCopy;
        }
        if (!echo.IsCopy)
        {
            echo.ReleasedAt = time;
            return false;
        }
        echo.IsCopy = false;
        return true;
    }

    static int Bit(Key key) => key == Key.None ? 0 : 1 << (int)key;

    sealed class Echo
    {
        public double PressedAt = double.NegativeInfinity;
        public double ReleasedAt = double.NegativeInfinity;
        public bool IsCopy;
    }

    readonly record struct Event(Kind Kind, Vector2 Amount = default, bool Down = false, Key Key = Key.None, string? Text = null);
}
