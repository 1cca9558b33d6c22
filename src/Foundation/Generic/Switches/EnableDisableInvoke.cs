namespace Murvilla.Foundation;

/// <summary>Lets a scene act when a node comes and goes.</summary>
public sealed class EnableDisableInvoke : Behaviour
{
    public Action? onEnable { get; set; }
    public Action? onDisable { get; set; }

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
