namespace Murvilla.Content.Pelmora;

/// <summary>Shows another node for as long as something is so.</summary>
sealed class ShownWhile(Node shown, Func<bool> condition) : Behaviour
{
    protected override void OnUpdate() => shown.Active = condition();

    protected override void OnDisable() => shown.Active = false;
}
