namespace Murvilla.Pelmora;

/// <summary>On the main camera: trails the active actor from a fixed direction, and zooms by field of view.</summary>
public sealed class CameraFollowerFixed : Behaviour
{
    Vector3 _defaultPosition;
    bool isCloseUp;

    public Node? player { get => field.OrNull(); private set; }

    /// <summary>The share of the way that the camera would catch up in a second.</summary>
    public required float lerpFactor { get; init; }

    /// <summary>The seconds that a full zoom takes.</summary>
    public required float ZoomDuration { get; init; }

    public required Vector3 offset { get; init; }

    /// <summary>The camera follows no further out than this, so that the picture stays on the map.</summary>
    public required Bounds Limits { get; init; }

    /// <summary>Follows something from now on; with nothing, the camera stays where it is.</summary>
    public void SetTarget(Node? target)
    {
        Enabled = target is not null;
        isCloseUp = false;
        if (target is null) return;
        player = target;
        Node.Position = _defaultPosition + FocusOn(target);
    }

    public void ResetToDefaultPosition()
    {
        player = null;
        isCloseUp = false;
        Node.Position = _defaultPosition;
    }

    /// <param name="zoom">The field of view, in degrees.</param>
    /// <param name="duration">A share of <see cref="ZoomDuration"/>.</param>
    public void ZoomTo(float zoom, float duration)
    {
        var lens = Node.Require<Camera>();
        this.StopTweens();
        if (duration <= 0) lens.FieldOfView = zoom;
        else this.TweenValue(lens.FieldOfView, zoom, ZoomDuration * duration, degrees => lens.FieldOfView = degrees);
    }

    /// <summary>
    /// Zooms in on what it follows, and keeps it in the middle even near the map's edge, where the limits would push it
    /// out of so narrow a picture.
    /// </summary>
    public void CloseUp(float zoom, float duration)
    {
        isCloseUp = true;
        ZoomTo(zoom, duration);
    }

    protected override void OnCreate() => _defaultPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        if (player is null) return;
        Node.Position = Vector3.Lerp(Node.Position, FocusOn(player) + offset, Maths.Clamp01(lerpFactor * Time.Delta));
    }

    Vector3 FocusOn(Node target) => isCloseUp ? target.Position : Vector3.Clamp(target.Position, Limits.Min, Limits.Max);
}
