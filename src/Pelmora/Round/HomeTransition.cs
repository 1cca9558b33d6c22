namespace Murvilla.Pelmora;

/// <summary>On the screen that covers the way home. It counts real time, as the game may have been left paused.</summary>
public sealed class HomeTransition : Behaviour
{
    const float ShownSeconds = 1.2f;

    protected override void OnEnable() => Run(Leave());

    static IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        GameManagerFixed.LoadMurvillaScene();
    }
}
