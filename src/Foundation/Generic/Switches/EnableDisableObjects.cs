namespace Murvilla.Foundation;

/// <summary>Switches nodes on and off at set times after it starts. Each list of times runs index by index with its nodes.</summary>
public sealed class EnableDisableObjects : Behaviour
{
    public Node[] objectsToEnable { get; init; } = [];
    public float[] objectsEnableTime { get; init; } = [];
    public Node[] objectsToDisable { get; init; } = [];
    public float[] objectsDisableTime { get; init; } = [];

    protected override void OnStart()
    {
        foreach (var (node, seconds) in objectsToEnable.Zip(objectsEnableTime)) Run(Switch(node, seconds, active: true));
        foreach (var (node, seconds) in objectsToDisable.Zip(objectsDisableTime)) Run(Switch(node, seconds, active: false));
    }

    static IEnumerator<Wait> Switch(Node node, float seconds, bool active)
    {
        yield return Wait.Seconds(seconds);
        node.OrNull()?.Active = active;
    }
}
