/*
 * Keeps a target for the chaos meter and eases the slider towards it on each physics step.
 * SetTargetValue moves the target, plays the effects of a rise and shows a message when the target
 * enters another zone. SetSliderMax belongs before the first change, because the target is clamped
 * to the slider's maximum.
 */
namespace Murvilla.Prank;

/// <summary>The chaos meter: up by one for every break, down by one for every repair.</summary>
public sealed class SmoothSliderBob : Behaviour
{
    const float MessageSeconds = 3f;
    const float Tolerance = 0.0005f;

    bool lastWasIncrease = true;
    float velocity;
    /// <summary>
    /// No zone has the number -1, so the first change of the target shows a message.
    /// </summary>
    int currentZone = -1;

    public required Slider _slider { get; init; }

    /// <summary>The meter's bounce at every rise.</summary>
    public required TweenAnimation tweenAnimation { get; init; }

    /// <summary>Gleams at every rise.</summary>
    public required Image iShiny { get; init; }

    /// <summary>Shown at every rise; it hides itself again.</summary>
    public required Node plus { get; init; }
    public required Label chaosMessage { get; init; }
    public float minValue { get; init; }
    public float fastSpeed { get; init; } = 8f;
    public float slowSpeed { get; init; } = 3f;
    public float targetValue { get; private set; }

    /// <summary>
    /// A bound belongs to the zone below it: 0.2 is still zone 0, and zone 5 needs a full meter.
    /// </summary>
    public static (int Zone, string Message) GetChaosZoneMessage(float percent) => percent switch
    {
        <= 0.2f => (0, "Too Tidy... Make a Mess!"),
        <= 0.4f => (1, "That’s More Like It!"),
        <= 0.6f => (2, "She’s Getting Mad!"),
        <= 0.8f => (3, "Total Mayhem Incoming!"),
        < 1 => (4, "Push It Further — Wreck It All!"),
        _ => (5, "Ultimate Chaos Achieved!"),
    };

    /// <summary>
    /// Exactly half is not enough: with a maximum of 10, the slider must stand above 5.
    /// </summary>
    public bool Getresult() => _slider.Value > _slider.Max / 2;

    public void SetSliderMax(int value)
    {
        _slider.Max = value;
        _slider.Value = 0;
    }

    public void SetTargetValue(float value, bool increase)
    {
        lastWasIncrease = increase;
        targetValue = Math.Clamp(targetValue + (increase ? value : -value), minValue, _slider.Max);
        if (increase)
        {
            iShiny.Shine();
            tweenAnimation.Restart();
            Reshow(plus);
        }

        // With a minimum of 0 and a maximum of 10, a target of 3 gives 0.3, which is zone 1.
        var percent = Maths.InverseLerp(minValue, _slider.Max, targetValue);
        var (zone, message) = GetChaosZoneMessage(percent);
        if (zone == currentZone)
            return;
        currentZone = zone;
        chaosMessage.Text = message;
        // Runs from red on an empty meter to green on a full one.
        chaosMessage.Color = new Color(1 - percent, percent, 0);
        After(MessageSeconds, HideChaosMessageAfterDelay);
    }

    protected override void OnPhysicsStep()
    {
        // A higher speed means a shorter smoothing time: 8 gives 0.125 seconds for rises, 3 gives
        // about 0.33 for falls.
        var smoothTime = 1 / (lastWasIncrease ? fastSpeed : slowSpeed);
        _slider.Value = Maths.SmoothDamp(_slider.Value, targetValue, ref velocity, smoothTime, Time.Delta);
        if (Math.Abs(_slider.Value - targetValue) >= Tolerance)
            return;
        // Snapping ends the easing exactly on the target, and clearing the velocity keeps leftover
        // motion out of the next change.
        _slider.Value = targetValue;
        velocity = 0;
    }

    void HideChaosMessageAfterDelay() => chaosMessage.Text = "";
}
