namespace Murvilla.Foundation;

public static class ExtensionMethod
{
    /// <summary>The index of the node nearest a point, the earlier one on a tie; -1 if none of them exists.</summary>
    public static int GetNearestIndex(this IReadOnlyList<Node?>? nodes, Vector3 point)
    {
        var (nearest, shortest) = (-1, float.PositiveInfinity);
        for (int i = 0; i < nodes?.Count; i++)
        {
            if (nodes[i].OrNull() is not { } node) continue;
            float distance = Vector3.Distance(node.Position, point);
            if (distance < shortest) (nearest, shortest) = (i, distance);
        }

        return nearest;
    }
}
