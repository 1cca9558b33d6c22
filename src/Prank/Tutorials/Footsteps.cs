namespace Murvilla.Prank;

/// <summary>A trail of prints that light up one after the other, leading to the trigger on this node.</summary>
public sealed class Footsteps : Behaviour
{
    public required float time { get; init; }
    public required Node parent { get; init; }

    /// <summary>Hidden, and in walking order.</summary>
    public required Node[] footsteps { get; init; }
    public bool playerDetect { get; private set; }

    public void ShowFootsteps()
    {
        StopRoutines();
        Run(Walk());
    }

    protected override void OnEnable() => ShowFootsteps();

    protected override void OnTriggerEnter(Shape other) => playerDetect |= other.Node.Tag == Tags.Player;

    IEnumerator<Wait> Walk()
    {
        for (var i = 0; !playerDetect && footsteps.Length > 0; i = (i + 1) % footsteps.Length)
        {
            Show(footsteps[i]);
            yield return Wait.Seconds(time);
            Show(footsteps.ElementAtOrDefault(i + 1));
            yield return Wait.Seconds(time);
            Hide(footsteps[i]);
        }

        Hide(parent);
    }
}
