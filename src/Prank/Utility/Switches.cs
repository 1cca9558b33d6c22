namespace Murvilla.Prank;

/// <summary>Shows and hides several nodes at once. Absent ones are skipped.</summary>
static class Switches
{
    public static void Show(params ReadOnlySpan<Node?> nodes) => SetShown(true, nodes);

    public static void Hide(params ReadOnlySpan<Node?> nodes) => SetShown(false, nodes);

    public static void SetShown(bool shown, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node.OrNull()?.Active = shown;
    }

    public static void ShowOnly(int index, IReadOnlyList<Node?> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
            SetShown(i == index, nodes[i]);
    }

    /// <summary>Starts an effect over, also if it is still showing.</summary>
    public static void Reshow(Node? node)
    {
        Hide(node);
        Show(node);
    }
}
