namespace Murvilla.Engine;

/// <summary>A thumb stick, also worked by W A S D. It feeds the axes "Horizontal" and "Vertical".</summary>
public sealed class Joystick : DragControl
{
    /// <summary>A full push is a little longer than 1, so that a game can tell it from a nudge.</summary>
    public const float FullPush = 1.05f;

    const float DeadZone = 0.12f;
    const float FadeSpeed = 6f;

    Vector2 pull;
    Vector3 home;

    /// <summary>The ring. It is a child of the joystick's node, whose rectangle is where a press takes hold.</summary>
    public required OpacityGroup Base { get; init; }

    public required Node Knob { get; init; }

    /// <summary>Canvas units that the knob travels.</summary>
    public float Radius { get; init; } = 100f;

    /// <summary>Whether the ring jumps to wherever the press begins.</summary>
    public bool Floats { get; init; }

    public bool TakesArrows { get; init; }
    public bool FadesWhenReleased { get; set; }
    public float FadedOpacity { get; init; } = 0.5f;

    public Vector2 Value { get; private set; }

    /// <summary>Whether the pointer or a key has hold of the stick.</summary>
    public bool IsHeld => IsDragged || Value != Vector2.Zero;

    protected override void OnCreate() => home = Base.Node.LocalPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        Value = Vector2.Zero;
    }

    internal override void Poll()
    {
        var push = IsDragged ? pull : KeyPush();
        float length = push.Length();
        Value = length < DeadZone ? Vector2.Zero : push * MathF.Min(1f, FullPush / length);
        Axes.Add(Axes.Horizontal, Value.X);
        Axes.Add(Axes.Vertical, Value.Y);

        Knob.LocalPosition = new Vector3(Value * Radius / FullPush, 0f);
        float opacity = FadesWhenReleased && !IsHeld ? FadedOpacity : 1f;
        Base.Alpha = Maths.MoveTowards(Base.Alpha, opacity, FadeSpeed * Time.RealDelta);
        if (!IsDragged && Base.Alpha == opacity)
            Base.Node.LocalPosition = home;
    }

    private protected override void OnGrab(Vector2 point)
    {
        if (Floats)
            Base.Node.LocalPosition += new Vector3(FromCentre(point), 0f);
        base.OnGrab(point);
    }

    private protected override void OnDrag(Vector2 point, Vector2 step) => pull = FromCentre(point) / Radius;

    Vector2 FromCentre(Vector2 point) => Placement.Of(Base.Node).ToLocal(point) ?? Vector2.Zero;

    Vector2 KeyPush()
    {
        var keys = KeyCross.Wasd.Direction + (TakesArrows ? KeyCross.Arrows.Direction : Vector2.Zero);
        return keys != Vector2.Zero && CanTakeKeys ? Vector2.Normalize(keys) * FullPush : Vector2.Zero;
    }
}
