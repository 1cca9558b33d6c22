namespace Murvilla.Pelmora;

/// <summary>On an actor: leaves prints for a while after it has walked through something.</summary>
public sealed class FootStepManager : PelmoraBehaviour
{
    const float SecondsBetweenPrints = 0.3f;

    Routine? printing;

    public required float timeForFootSteps { get; init; }

    /// <summary>Where a print is placed.</summary>
    public required Node footTransform { get; init; }

    public bool isFootEnabled => printing is { IsRunning: true };

    public void FootStepsStarter()
    {
        printing?.Stop();
        printing = Run(EndFootSteps(Time.Now + timeForFootSteps));
    }

    IEnumerator<Wait> EndFootSteps(float until)
    {
        while (Time.Now < until && !Round.GameOverCheck)
        {
            Pooler.ShowAt(Pool.Footsteps, footTransform.Position)?.Rotation = footTransform.Rotation;
            yield return Wait.Seconds(SecondsBetweenPrints);
        }
    }
}
