namespace Murvilla.Engine;

/// <summary>Something drawn in its node's rectangle. Disabled, it is neither seen nor hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether it stops the pointer, for itself or for a control on one of its ancestors.</summary>
    public bool TakesPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) => this.TweenValue(() => Alpha, alpha, seconds, value => Alpha = value);

    internal abstract void Draw(Brush brush, in Placement placement);
}
