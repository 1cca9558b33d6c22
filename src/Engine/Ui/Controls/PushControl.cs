/*
 * Gates presses and clicks by Interactable and animates the control's size with a damped spring.
 * Pointer events and Poll change the spring's state, and Arrange applies it to the placement as a
 * scale and a tint.
 */
namespace Murvilla.Engine;

/// <summary>A control to click. It swells under the pointer, squashes when pressed, and dims when unusable.</summary>
public abstract class PushControl : Control, IPointerHandler, IArranger
{
    const float HoverSwell = 0.045f;
    const float PressSquash = -0.08f;
    const float Stiffness = 620f;
    const float Damping = 22f;
    const float SpringStep = 1f / 120f;
    const float AtRest = 0.001f;

    float swell;
    float speed;

    /// <summary>Off for a control that is an area of the screen more than a thing.</summary>
    public bool Springs { get; set; } = true;

    public Color UnusableTint { get; set; } = new(0.66f, 0.64f, 0.72f);

    void IPointerHandler.OnPointerDown()
    {
        // Set outright, so that even a press too short for Poll to see shows a squash.
        if (Interactable && Springs)
            swell = PressSquash;
        if (Interactable)
            OnPress();
    }

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            OnClick();
    }

    void IArranger.Arrange(ref Placement placement)
    {
        if (!Interactable)
            placement.Tint *= UnusableTint;
        // The scale comes first in the product, so it acts about the rectangle's centre before the
        // placement's own transform.
        if (swell != 0f)
            placement.Matrix = Matrix3x2.CreateScale(1f + swell, placement.Rect.Centre) * placement.Matrix;
    }

    internal override void Poll()
    {
        float goal = !Interactable || !Springs ? 0f : Ui.Pressed == Node ? PressSquash : Ui.Hovered == Node ? HoverSwell : 0f;
        // Fixed steps keep the stiff spring stable at low frame rates. A remainder counts as a
        // whole step: 0.02 s takes three.
        for (float left = Time.RealDelta; left > 0f; left -= SpringStep)
        {
            speed += ((goal - swell) * Stiffness - speed * Damping) * SpringStep;
            swell += speed * SpringStep;
        }
        // Snapping to the goal ends the endless tail and brings swell back to exactly 0, where
        // Arrange skips the scaling.
        if (MathF.Abs(goal - swell) < AtRest && MathF.Abs(speed) < AtRest * Damping)
            (swell, speed) = (goal, 0f);
    }

    protected override void OnDisable() => (swell, speed) = (0f, 0f);

    private protected virtual void OnPress() { }

    private protected abstract void OnClick();
}
