namespace Murvilla.Foundation;

/// <summary>Repeats a tween animation with a rest between its runs; bind <see cref="LoopDelay"/> to the animation's end.</summary>
public sealed class CanvasAnimator : Behaviour
{
    const float RestSeconds = 0.5f;

    public void LoopDelay(TweenAnimation animation) => Run(RestartAfterRest(animation));

    static IEnumerator<Wait> RestartAfterRest(TweenAnimation animation)
    {
        yield return Wait.RealSeconds(RestSeconds);
        animation.Restart();
    }
}
