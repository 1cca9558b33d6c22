namespace Murvilla.Prank;

/// <summary>Plays the animation on its node over again every ten seconds.</summary>
public sealed class ObjectiveDialogDotTween : Behaviour
{
    const float IntervalSeconds = 10f;

    public void DOtweePlayWithDelay() => After(IntervalSeconds, playAnim);

    public void playAnim() => Node.Get<TweenAnimation>()?.Restart();

    protected override void OnStart() => Repeat(IntervalSeconds, IntervalSeconds, Node.Require<Animator>().Restart);
}
