namespace Murvilla.Engine;

/// <summary>A value along a horizontal track. One that is not interactable is a meter.</summary>
public sealed class Slider : DragControl, IArranger
{
    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public Handlers<float> Changed { get; } = new();

    public Image? Fill { get; init; }

    /// <summary>A child of the slider's node, whose anchor travels its width.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(current, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            current = value;
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    public void SetSilently(float value) => current = value;

    void IArranger.Arrange(ref Placement placement)
    {
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0f;
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }

    private protected override void OnDrag(Vector2 point, Vector2 step)
    {
        var placement = Placement.Of(Node);
        if (placement.ToLocal(point) is { } local)
            Value = float.Lerp(Min, Max, (local.X - placement.Rect.Min.X) / placement.Rect.Width);
    }
}
