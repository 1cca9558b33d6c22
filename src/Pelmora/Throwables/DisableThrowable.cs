namespace Murvilla.Pelmora;

/// <summary>Tucks its node away below another one, a while after each time it is shown.</summary>
public sealed class DisableThrowable : Behaviour
{
    public required float delay { get; init; }
    public required Node parent { get; init; }

    protected override void OnEnable() => Run(TuckAway());

    IEnumerator<Wait> TuckAway()
    {
        yield return Wait.Seconds(delay);
        Node.Hidden().SetParent(parent);
    }
}
