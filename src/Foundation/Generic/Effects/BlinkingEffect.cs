namespace Murvilla.Foundation;

/// <summary>Blinks an image, ever more slowly, and leaves it showing.</summary>
public sealed class BlinkingEffect : Behaviour
{
    float alpha;

    public required Image image { get; init; }
    public float minBlinkSpeed { get; init; } = 0.1f;
    public float maxBlinkSpeed { get; init; } = 0.5f;
    public float transitionDuration { get; init; } = 3;

    public IEnumerator<Wait> BlinkEffect()
    {
        for (float elapsed = 0; elapsed < transitionDuration;)
        {
            float interval = Maths.Lerp(minBlinkSpeed, maxBlinkSpeed, elapsed / transitionDuration);
            image.Alpha = alpha = 1 - alpha;
            yield return Wait.Seconds(interval);
            elapsed += interval;
        }

        image.Alpha = 1;
    }
}
