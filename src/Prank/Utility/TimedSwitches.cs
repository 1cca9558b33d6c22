namespace Murvilla.Prank;

static class TimedSwitches
{
    /// <summary>Shows or hides each node after the delay of the same index.</summary>
    public static void SwitchLater(this Behaviour owner, Node[] nodes, float[] delays, bool shown)
    {
        foreach (var (node, delay) in nodes.Zip(delays))
            owner.After(delay, () => SetShown(shown, node));
    }
}
