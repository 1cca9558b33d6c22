namespace Murvilla.Engine;

/// <summary>
/// The part of the screen that turns the view: by dragging, by the arrows, or by mouse-look, which a right click switches on
/// and off. It feeds the axes "Mouse X" and "Mouse Y". Hiding or covering it frees the pointer until it is back.
/// </summary>
public sealed class LookRegion : DragControl
{
    public const float TurnPerUnit = 0.07f;

    const float TurnPerMouseCount = 0.07f;

    static readonly Vector2 ArrowTurnPerSecond = new(60f, 35f);

    /// <summary>The player's choice, which outlives the scene.</summary>
    public static bool WantsMouseLook { get; internal set; }

    internal bool HoldsPointer { get; private set; }

    internal override void Poll()
    {
        bool isOpen = CanTakeKeys;
        if (isOpen && Input.WasPressed(Key.RightMouse))
            WantsMouseLook = !WantsMouseLook;
        HoldsPointer = isOpen && WantsMouseLook;
        if (HoldsPointer && Input.MouseLook)
            Turn(Input.LookDelta * new Vector2(1f, -1f) * TurnPerMouseCount);
        if (isOpen)
            Turn(KeyCross.Arrows.Direction * ArrowTurnPerSecond * Time.Delta);
    }

    private protected override void OnDrag(Vector2 point, Vector2 step) => Turn(step * TurnPerUnit);

    static void Turn(Vector2 amount)
    {
        Axes.Add(Axes.MouseX, amount.X);
        Axes.Add(Axes.MouseY, amount.Y);
    }
}
