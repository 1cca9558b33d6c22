namespace Murvilla.Pelmora;

/// <summary>Hides a print after a while; its pool takes it back in its own time.</summary>
public sealed class FootStepDisabler : Behaviour
{
    public required float disableTime { get; init; }

    protected override void OnEnable() => After(disableTime, Hide);

    protected override void OnDisable() => Cancel(Hide);

    void Hide() => Node.Active = false;
}
