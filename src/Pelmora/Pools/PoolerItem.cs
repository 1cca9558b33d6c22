namespace Murvilla.Pelmora;

/// <summary>One pool.</summary>
/// <param name="maxLimit">How many objects are made at the start, and the most that it keeps.</param>
/// <param name="offDelay">Seconds after which it takes an object back by itself; 0 leaves that to the taker.</param>
public sealed record PoolerItem(Func<Node> itemPrefab, int maxLimit, float offDelay = 0)
{
    public bool autoDeactivate => offDelay > 0;

    /// <summary>The objects that are free.</summary>
    public List<Node> itemPool { get; } = [];
}
