namespace Murvilla.Foundation;

/// <summary>Deactivates its node a while after each time it is enabled, also while the game is paused.</summary>
public sealed class DisableMeWithDelay : Behaviour
{
    public required float delayBeforeDisable { get; init; }

    protected override void OnEnable() => Run(DisableLater());

    IEnumerator<Wait> DisableLater()
    {
        yield return Wait.RealSeconds(delayBeforeDisable);
        Node.Active = false;
    }
}
