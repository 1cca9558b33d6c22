/*
 * Takes a button's click handlers over at the start and fires them itself, around a press
 * animation. A press shrinks customTransform; the release grows it back and sets isClicked, which
 * lets the click that follows invoke the handlers. Until OnStart has run, clickEvent is null and
 * pointer calls do nothing.
 */
namespace Murvilla.Foundation;

/// <summary>Shrinks a button while it is pressed, and fires its handlers on the click that follows the release.</summary>
public sealed class ButtonClickEvent : Behaviour, IPointerHandler
{
    Button button = null!;
    Handlers? clickEvent;
    Tween? tween;
    Vector3 startScale;
    bool isDown;
    bool isUp;
    bool isClicked;
    bool animatorPrevState;

    public Ease EaseType { get; init; } = Ease.OutBounce;

    /// <summary>What shrinks and grows; the button itself unless set.</summary>
    public Node? customTransform { get; set; }

    public Vector3 targetScale { get; init; } = new(0.7f);

    /// <summary>Seconds for each of the two tweens.</summary>
    public float speed { get; init; } = 0.1f;

    TweenAnimation? OwnAnimation => Node.Get<TweenAnimation>();

    protected override void OnStart()
    {
        customTransform ??= Node;
        // Read once, so each release returns to this scale, whatever was set in between.
        startScale = customTransform.LocalScale;
        button = Node.Require<Button>();
        clickEvent = button.Clicked;
        // Leaves the button an empty set; handlers added to it from now on are not in clickEvent.
        button.Clicked = new Handlers();
    }

    public void OnPointerDown()
    {
        if (isDown || clickEvent is null) return;
        isDown = true;
        // Remembered so that the release turns the animation back on only if the press turned it
        // off.
        animatorPrevState = OwnAnimation is { Enabled: true };
        OwnAnimation?.Enabled = false;
        ScaleTo(targetScale).OnComplete(OnPointerUpAnimation);
    }

    public void OnPointerUp()
    {
        if (isUp || clickEvent is null) return;
        isUp = true;
        OnPointerUpAnimation();
    }

    public void OnButtonUp() => OnPointerUp();

    public void OnPointerClick()
    {
        if (!isClicked || clickEvent is null || !button.Interactable) return;
        clickEvent.Invoke();
        isClicked = false;
    }

    public void CallButtonClickEvent()
    {
        isClicked = true;
        OnPointerClick();
    }

    void OnPointerUpAnimation()
    {
        if (!isUp) return;
        (isClicked, isDown, isUp) = (true, false, false);
        if (animatorPrevState) OwnAnimation?.Enabled = true;
        ScaleTo(startScale);
    }

    Tween ScaleTo(Vector3 scale)
    {
        // Without this, a quick release would leave the shrinking and growing tweens both driving
        // the scale.
        tween?.Stop();
        return tween = customTransform!.ScaleTo(scale, speed).Ease(EaseType).RealTime();
    }
}
