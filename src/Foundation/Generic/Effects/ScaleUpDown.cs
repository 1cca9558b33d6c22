/*
 * One coroutine, started once, drives the scale between targetScale and the scale that the node
 * had at start.
 */
namespace Murvilla.Foundation;

/// <summary>Swells, rests and shrinks back, for ever.</summary>
public sealed class ScaleUpDown : Behaviour
{
    public Vector3 targetScale { get; init; } = new(1.2f);
    public float scaleDuration { get; init; } = 2;
    public float delayDuration { get; init; } = 1;

    protected override void OnStart() => Run(Pulse(originalScale: Node.LocalScale));

    IEnumerator<Wait> Pulse(Vector3 originalScale)
    {
        for (bool swelling = true; ; swelling = !swelling)
        {
            var (from, goal) = (Node.LocalScale, swelling ? targetScale : originalScale);
            for (float elapsed = 0; elapsed < scaleDuration; elapsed += Time.Delta)
            {
                Node.LocalScale = Vector3.Lerp(from, goal, elapsed / scaleDuration);
                yield return Wait.Frame;
            }

            // The loop ends before the fraction is sure to have reached 1, so the exact goal is
            // set here.
            Node.LocalScale = goal;
            // Only the large size is held; the next swelling follows a shrink without a rest.
            if (swelling) yield return Wait.Seconds(delayDuration);
        }
    }
}
