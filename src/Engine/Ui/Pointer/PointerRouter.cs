namespace Murvilla.Engine;

/// <summary>Hands presses, drags, releases and clicks to the controls under the pointer.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    const float Slack = 16f;

    Vector2 pressedAt;
    Vector2 last;
    DragControl? dragged;
    bool hasWandered;
    bool isOnWorld;

    public Node? Hovered { get; private set; }
    public Node? Pressed { get; private set; }

    /// <summary>
    /// Whether the pointer went down in this frame on the world: on the look region, or on nothing, with no ad over it.
    /// </summary>
    public bool WorldPressed { get; private set; }

    /// <summary>Whether the pointer came up in this frame from a press on the world.</summary>
    public bool WorldReleased { get; private set; }

    public static void Click(Node target)
    {
        Send(target, static handler => handler.OnPointerDown());
        Send(target, static handler => handler.OnPointerUp());
        Send(target, static handler => handler.OnPointerClick());
    }

    public void Update()
    {
        (WorldPressed, WorldReleased) = (false, false);
        if (Input.MouseLook)
        {
            Release(click: false);
            Hovered = null;
            return;
        }
        var point = Canvas.FromScreen(Input.PointerPosition);
        Hovered = Ui.ReceiverAt(point);
        if (Input.PointerPressed)
            Press(point);
        else
            Move(point);
        if (!Input.PointerHeld)
        {
            WorldReleased = Input.PointerReleased && isOnWorld;
            Release(click: Input.PointerReleased && (!hasWandered || Hovered == Pressed));
        }
        if (Input.ScrollDelta != 0f)
            Hovered?.GetInParents<ScrollView>()?.Roll(Input.ScrollDelta);
    }

    void Press(Vector2 point)
    {
        Release(click: false);
        (Pressed, pressedAt, last, hasWandered) = (Hovered, point, point, false);
        WorldPressed = isOnWorld = App.Cover is null && (Ui.GraphicAt(point) is null || Pressed?.Get<LookRegion>() is not null);
        dragged = Pressed?.GetInParents<DragControl>();
        dragged?.Grab(point);
        Send(Pressed, static handler => handler.OnPointerDown());
    }

    void Move(Vector2 point)
    {
        hasWandered |= Vector2.Distance(point, pressedAt) > Slack;
        if (dragged is null || point == last)
            return;
        if (Pressed is not null && Pressed != dragged.Node)
        {
            // A button in a list keeps its press until the pointer clearly drags the list.
            if (!hasWandered)
                return;
            Send(Pressed, static handler => handler.OnPointerUp());
            Pressed = null;
        }
        dragged.Move(point, point - last);
        last = point;
    }

    void Release(bool click)
    {
        var target = Pressed;
        dragged?.LetGo();
        (Pressed, dragged, isOnWorld) = (null, null, false);
        Send(target, static handler => handler.OnPointerUp());
        if (click && target is { IsLive: true } && (Hovered == target || !Ui.IsCovered(target)))
            Send(target, static handler => handler.OnPointerClick());
    }

    static void Send(Node? target, Action<IPointerHandler> message)
    {
        if (target.OrNull() is not { Components: var components })
            return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler handler && components[i].Enabled)
                Guard.Run(handler, message);
        }
    }
}
