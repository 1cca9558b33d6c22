using System.Runtime.InteropServices;

namespace Murvilla.Engine;

/// <summary>All canvases together: what is where, what the pointer and the keys reach, and the drawing of it.</summary>
public static class Ui
{
    public readonly record struct Placed(Graphic Graphic, Placement Placement, bool TakesInput);

    static readonly Brush Brush = new();

    static List<Canvas> canvases = [];
    static List<Placed> graphics = [];
    static List<Control> controls = [];
    static PointerRouter pointer = new();
    static bool isMouseLooking;

    /// <summary>The field that has the keyboard.</summary>
    internal static TextInput? Typing { get; set; }

    /// <summary>Whether a text field has the keyboard, so that the host should send typed text.</summary>
    public static bool IsTyping => Typing is not null;

    internal static Node? Hovered => pointer.Hovered;

    internal static Node? Pressed => pointer.Pressed;

    /// <summary>The pointer went down in this frame on the world, not on a control, a panel or an ad over it.</summary>
    public static bool WorldPressed => pointer.WorldPressed;

    /// <summary>The pointer came up in this frame, and its press was on the world.</summary>
    public static bool WorldReleased => pointer.WorldReleased;

    /// <summary>Lays everything out as it is now and lists the visible graphics, back to front.</summary>
    public static ReadOnlySpan<Placed> Arrange()
    {
        graphics.Clear();
        controls.Clear();
        foreach (var canvas in canvases)
            Visit(canvas.Node, Placement.WholeCanvas, App.Cover is not { } cover || canvas.Node.IsWithin(cover));
        return CollectionsMarshal.AsSpan(graphics);
    }

    /// <summary>The topmost graphic that takes the pointer at a point of the canvas.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var placed = CollectionsMarshal.AsSpan(graphics);
        for (int i = placed.Length - 1; i >= 0; i--)
        {
            if (placed[i].TakesInput && placed[i].Placement.Contains(point))
                return placed[i].Graphic;
        }
        return null;
    }

    /// <summary>The node whose handlers a press at this point of the canvas would reach.</summary>
    public static Node? ReceiverAt(Vector2 point) => ReceiverOf(GraphicAt(point)?.Node);

    /// <summary>The node itself or its nearest ancestor that handles the pointer.</summary>
    public static Node? ReceiverOf(Node? node)
    {
        while (node is not null && node.Get<IPointerHandler>() is null)
            node = node.Parent;
        return node;
    }

    /// <summary>Whether a press in the middle of a control would miss it.</summary>
    public static bool IsCovered(Node control) => ReceiverAt(Placement.Of(control).OnCanvas.Centre) != control;

    internal static void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal static void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal static void Update()
    {
        // The host lets go of the pointer when the window loses the focus.
        if (isMouseLooking && !Input.MouseLook)
            LookRegion.WantsMouseLook = false;
        Axes.Clear();
        Arrange();
        pointer.Update();
        PressHotKey();
        isMouseLooking = false;
        for (int i = 0; i < controls.Count; i++)
        {
            controls[i].Poll();
            isMouseLooking |= controls[i] is LookRegion { HoldsPointer: true };
        }
        Input.MouseLook = isMouseLooking;
    }

    internal static void Draw(Overlay overlay)
    {
        Brush.Begin(overlay);
        foreach (ref readonly var placed in Arrange())
        {
            Brush.Place(placed.Placement);
            placed.Graphic.Draw(Brush, placed.Placement);
        }
        overlay.Clip = null;
    }

    static void PressHotKey()
    {
        for (int i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i] is Button { IsKeyed: true } button && button.CanTakeKeys)
            {
                PointerRouter.Click(button.Node);
                return;
            }
        }
    }

    static void Visit(Node node, in Placement parent, bool takesInput)
    {
        var placement = parent.Enter(node);
        if (!placement.IsVisible)
            return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphics.Add(new Placed(graphic, placement, takesInput && graphic.TakesPointer && !placement.IgnoresPointer));
            else if (components[i] is Control { Enabled: true } control)
                controls.Add(control);
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active && child.Get<Canvas>() is null && child.Get<Stage>() is null)
                Visit(child, placement, takesInput);
        }
    }
}
