namespace Murvilla.Engine;

/// <summary>
/// A window onto larger content that is dragged, flung or wheeled. The content's anchor and pivot are at its left (at its
/// top when vertical), so its position starts at 0.
/// </summary>
public sealed class ScrollView : DragControl, IArranger
{
    const float Friction = 5f;
    const float SlowestGlide = 150f;
    const float WheelSpeed = 1700f;

    Vector2 reported;
    float draggedThisFrame;
    bool wasMoving;

    public required UiRect Content { get; init; }
    public bool Vertical { get; init; }

    /// <summary>Called with the content's position whenever that has changed, by whatever means.</summary>
    public Handlers<Vector2> Scrolled { get; } = new();

    /// <summary>Called when the content has all but come to rest after the player moved it.</summary>
    public Handlers Settled { get; } = new();

    /// <summary>Units a second at which the content glides on.</summary>
    public float Speed { get; set; }

    public UiRect Viewport => Node.Get<UiRect>()!;

    Vector2 Position => new(Content.Node.LocalPosition.X, Content.Node.LocalPosition.Y);

    Vector2 Forward => Vertical ? Vector2.UnitY : -Vector2.UnitX;

    void IArranger.Arrange(ref Placement placement) => placement.Clip = placement.Clip.Intersect(placement.OnCanvas);

    internal void Roll(float notches) => Speed -= notches * WheelSpeed;

    internal override void Poll()
    {
        float seconds = Time.RealDelta;
        if (IsDragged && seconds > 0f)
            Speed = float.Lerp(Speed, draggedThisFrame / seconds, 0.5f);
        else if (Speed != 0f)
            Glide(seconds);
        draggedThisFrame = 0f;
        if (Position != reported)
            Scrolled.Invoke(reported = Position);

        bool isMoving = Speed != 0f || (IsDragged && wasMoving);
        if (wasMoving && !isMoving)
            Settled.Invoke();
        wasMoving = isMoving;
    }

    private protected override void OnGrab(Vector2 point) => Speed = 0f;

    private protected override void OnDrag(Vector2 point, Vector2 step)
    {
        draggedThisFrame += Vector2.Dot(step, Forward);
        Advance(Vector2.Dot(step, Forward));
    }

    void Glide(float seconds)
    {
        bool hasRoom = Advance(Speed * seconds);
        Speed = hasRoom && MathF.Abs(Speed) > SlowestGlide ? Speed * MathF.Exp(-Friction * seconds) : 0f;
    }

    bool Advance(float distance)
    {
        var spare = Vector2.Max(Content.Rect.Size - Viewport.Rect.Size, Vector2.Zero);
        float wanted = Vector2.Dot(Position, Forward) + distance;
        float allowed = Math.Clamp(wanted, 0f, Vertical ? spare.Y : spare.X);
        Content.Node.LocalPosition = new Vector3(Forward * allowed, 0f);
        return wanted == allowed;
    }
}
