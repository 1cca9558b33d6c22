/*
 * Starts one coroutine in OnStart that waits, blends the graphic's opacity from the initial to the
 * final value, and then applies the two clean-up flags. Settings must be in place before OnStart.
 */
namespace Murvilla.Foundation;

/// <summary>Fades a graphic once, from its start. Opacities run from 0 to 255.</summary>
public sealed class FadeGraphic : Behaviour
{
    const float Opaque = 255;

    /// <summary>By default the graphic on its own node.</summary>
    public Graphic? targetGraphic { get; set; }

    public int initialAlphaValue { get; set; } = 255;
    public bool getCurrentAlphaValue { get; set; }
    public int finalAlphaValue { get; set; }
    public float fadeDuration { get; set; } = 1;
    public float delayBeforeFade { get; set; }
    public bool disableObjectAfterFade { get; set; }

    /// <summary>Removes this component afterwards; the node stays.</summary>
    public bool destroyObjectAfterFade { get; set; }

    protected override void OnStart()
    {
        targetGraphic ??= Node.Require<Graphic>();
        // Read before the delay, and truncated: an opacity of 0.5 becomes 127.
        if (getCurrentAlphaValue) initialAlphaValue = (int)(targetGraphic.Alpha * Opaque);
        Run(Fade(targetGraphic));
    }

    IEnumerator<Wait> Fade(Graphic graphic)
    {
        yield return Wait.Seconds(delayBeforeFade);
        // Taken after the delay; colour changes made during the fade are overwritten from this
        // copy.
        var color = graphic.Color;
        for (float elapsed = Time.Delta; elapsed < fadeDuration; elapsed += Time.Delta)
        {
            // From 255 to 0 over 1 s, at 0.25 s this gives 191.25 / 255 = 0.75.
            graphic.Color = color.WithAlpha(Maths.Lerp(initialAlphaValue, finalAlphaValue, elapsed / fadeDuration) / Opaque);
            yield return Wait.Frame;
        }

        // Lands exactly on the final value, also when a duration of zero skips the loop.
        graphic.Color = color.WithAlpha(finalAlphaValue / Opaque);
        if (destroyObjectAfterFade) Destroy();
        if (disableObjectAfterFade) Node.Active = false;
    }
}
