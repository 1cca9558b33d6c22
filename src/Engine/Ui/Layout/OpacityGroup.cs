namespace Murvilla.Engine;

/// <summary>Fades everything below its node as one. At opacity 0 none of it takes the pointer.</summary>
public sealed class OpacityGroup : Component, IArranger
{
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Lets the pointer through at any opacity, as notices and hints should.</summary>
    public bool IgnoresPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) => this.TweenValue(() => Alpha, alpha, seconds, value => Alpha = value);

    void IArranger.Arrange(ref Placement placement)
    {
        placement.Tint = placement.Tint.WithAlpha(placement.Tint.A * Alpha);
        placement.IgnoresPointer |= IgnoresPointer;
    }
}
