namespace Murvilla.Engine;

/// <summary>A control that follows the pointer from a press to its release, wherever it goes. Points are on the canvas.</summary>
public abstract class DragControl : Control
{
    public bool IsDragged { get; private set; }

    internal void Grab(Vector2 point)
    {
        IsDragged = Interactable;
        if (IsDragged)
            OnGrab(point);
    }

    internal void Move(Vector2 point, Vector2 step)
    {
        if (IsDragged)
            OnDrag(point, step);
    }

    internal void LetGo() => IsDragged = false;

    protected override void OnDisable() => LetGo();

    private protected virtual void OnGrab(Vector2 point) => OnDrag(point, Vector2.Zero);

    private protected abstract void OnDrag(Vector2 point, Vector2 step);
}
