/*
 * Draws a sprite or plain colour through Brush, with an optional partial fill and a passing gleam.
 * Draw first fits the rectangle to the sprite's shape, then draws it whole or lets DrawPart cut
 * it, and lays the gleam on top. FillTo and Shine only tween the values that Draw reads.
 */
namespace Murvilla.Engine;

public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>Shows a sprite, or plain colour without one, whole or filled to a part.</summary>
public sealed class Image : Graphic
{
    const float ShineWidth = 0.22f;
    const float ShineOpacity = 0.7f;

    static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1f, -0.45f));

    float shine;

    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Whether a sprite of other proportions covers the rectangle and is cropped, instead of fitting into it.</summary>
    public bool Covers { get; set; }

    public Tween FillTo(float amount, float seconds) =>
        this.TweenValue(() => FillAmount, amount, seconds, value => FillAmount = value);

    /// <summary>Sweeps a gleam across the image, in the given share of the time.</summary>
    public Tween Shine(float seconds = 0.6f, float sweepShare = 1f) =>
        this.TweenValue(0f, 1f / sweepShare, seconds, value => shine = value).Ease(Ease.Linear);

    internal override void Draw(Brush brush, in Placement placement)
    {
        var color = Color * placement.Tint;
        if (color.A <= 0f || FillAmount <= 0f)
            return;
        var rect = Fitted(placement.Rect);
        if (Covers)
            brush.Confine(placement.OnCanvas.Intersect(placement.Clip));
        if (FillAmount < 1f)
            DrawPart(brush, rect, color);
        else
            brush.Sprite(Sprite, rect, color);
        if (shine is > 0f and < 1f && Sprite?.Texture is null)
            DrawShine(brush, rect, color.A);
    }

    Rect Fitted(Rect rect)
    {
        if (Sprite?.Shape is not { } shape)
            return rect;
        var ratio = rect.Size / shape;
        // A 2 by 1 shape in a 100 by 100 rectangle becomes 100 by 50 when fitted and 200 by 100
        // when it covers; Draw confines the excess.
        return Rect.Around(rect.Centre, shape * (Covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
    }

    void DrawPart(Brush brush, Rect rect, Color color)
    {
        var reach = rect.At(new Vector2(FillAmount));
        switch (FillMode)
        {
            // A bar keeps its rounded end.
            case FillMode.LeftToRight when Sprite is { Border: < float.PositiveInfinity }:
                // Passing the full size as the painted size lets every fill amount share one patch
                // in the atlas.
                brush.Sprite(Sprite, rect with { Max = new Vector2(reach.X, rect.Max.Y) }, color, paintedSize: rect.Size);
                break;
            case FillMode.LeftToRight:
                brush.Sprite(Sprite, rect, color, new Cut(reach, -Vector2.UnitX));
                break;
            case FillMode.BottomToTop:
                brush.Sprite(Sprite, rect, color, new Cut(reach, -Vector2.UnitY));
                break;
            default:
                var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
                // The hand points to (sin, cos), clockwise from the top, and the normal keeps the
                // side it has swept. At a quarter the normal is (0, 1), which leaves the upper
                // right quadrant.
                var hand = new Cut(rect.Centre, new Vector2(-cos, sin));
                bool pastHalf = FillAmount > 0.5f;
                // A sector beyond half is not convex, so one pair of cuts cannot make it. The
                // right half is then drawn whole, and the hand cuts the left.
                brush.Sprite(Sprite, rect, color, new Cut(rect.Centre, Vector2.UnitX), pastHalf ? default : hand);
                if (pastHalf)
                    brush.Sprite(Sprite, rect, color, new Cut(rect.Centre, -Vector2.UnitX), hand);
                break;
        }
    }

    void DrawShine(Brush brush, Rect rect, float alpha)
    {
        float span = rect.Size.Length();
        // At 0 and 1 the band lies just outside the rectangle's half diagonal, so it enters and
        // leaves without a jump.
        var middle = rect.Centre + ShineDirection * span * (shine - 0.5f) * (1f + ShineWidth);
        var half = ShineDirection * span * ShineWidth / 2f;
        var (from, to) = (new Cut(middle - half, ShineDirection), new Cut(middle + half, -ShineDirection));
        brush.Sprite(Sprite, rect, Color.White.WithAlpha(alpha * ShineOpacity), from, to, silhouette: true);
    }
}
