namespace Murvilla.Pelmora;

/// <summary>On the screen that covers the way home. It counts real time, as the game may have been left paused.</summary>
public sealed class HomeTransition : Behaviour
{
    const float ShownSeconds = 1.2f;

    float shownFor;

    // Counted frame by frame, so that the time under an interstitial is left out.
    protected override void OnUpdate()
    {
        shownFor += Time.RealDelta;
        if (shownFor < ShownSeconds) return;
        Enabled = false;
        GameManagerFixed.LoadMurvillaScene();
    }
}
