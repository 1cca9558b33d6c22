namespace Murvilla.Foundation;

/// <summary>Blinks a picture in the world, ever more slowly, and leaves it showing.</summary>
public sealed class BlinkingEffect : Behaviour
{
    float alpha;

    /// <summary>A transparent material that nothing else uses.</summary>
    public required Material image { get; init; }
    public float minBlinkSpeed { get; init; } = 0.1f;
    public float maxBlinkSpeed { get; init; } = 0.5f;
    public float transitionDuration { get; init; } = 3;

    public IEnumerator<Wait> BlinkEffect()
    {
        for (float elapsed = 0; elapsed < transitionDuration;)
        {
            float interval = Maths.Lerp(minBlinkSpeed, maxBlinkSpeed, elapsed / transitionDuration);
            alpha = 1 - alpha;
            image.Color = image.Color.WithAlpha(alpha);
            yield return Wait.Seconds(interval);
            elapsed += interval;
        }

        image.Color = image.Color.WithAlpha(1);
    }
}
