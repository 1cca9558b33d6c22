namespace Murvilla.Pelmora;

/// <summary>On a star of the win screen: rings when it pops in.</summary>
public sealed class StarsSoundPlay : PelmoraBehaviour
{
    public required float delay { get; init; }

    protected override void OnEnable() => Run(Ring());

    IEnumerator<Wait> Ring()
    {
        yield return Wait.Seconds(delay);
        Sfx.PlaySound(SoundClip.looseBing, 0.5f);
    }
}
