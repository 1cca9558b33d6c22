namespace Murvilla.Foundation;

/// <summary>Deactivates (it does not destroy) its node a while after each time it is enabled, in scaled time.</summary>
public sealed class DestroyWithDelay : Behaviour
{
    public required float waitToDestroy { get; init; }

    protected override void OnEnable() => After(waitToDestroy, Destroywithwait);

    void Destroywithwait() => Node.Active = false;
}
