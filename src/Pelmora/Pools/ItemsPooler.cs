namespace Murvilla.Pelmora;

/// <summary>The play scene's effects and throwables, made once and lent out, and its character models by name.</summary>
public sealed class ItemsPooler : Behaviour
{
    readonly Dictionary<Node, Loan> loans = [];

    public static ItemsPooler? Instance { get => field.OrNull(); private set; }

    /// <summary>The pools by their number: see <see cref="Pool"/>.</summary>
    public Dictionary<int, PoolerItem> poolerItems { get; } = [];

    public required IReadOnlyList<CharacterTemplate> allPlayers { get; init; }

    /// <summary>A free object for the caller to place and show, or none.</summary>
    public Node? AvailableItem(int index)
    {
        if (!poolerItems.TryGetValue(index, out var pool) || pool.itemPool.Count == 0) return null;
        var item = pool.itemPool[0];
        pool.itemPool.RemoveAt(0);
        var loan = loans[item] = new Loan(index);
        if (pool.autoDeactivate) After(pool.offDelay, () => End(loan, item));
        return item;
    }

    /// <summary>Shows a free object at a place, which plays it if it is an effect.</summary>
    public Node? ShowAt(int index, Vector3 position)
    {
        var item = AvailableItem(index);
        item?.Position = position;
        item?.Active = true;
        return item;
    }

    public void ReturnToPool(int index, Node item)
    {
        loans.Remove(item);
        if (item.IsDestroyed || !poolerItems.TryGetValue(index, out var pool)) return;
        if (pool.itemPool.Count >= pool.maxLimit || pool.itemPool.Contains(item)) return;
        pool.itemPool.Add(item);
        Node.Add(item.Hidden());
    }

    /// <summary>Takes back everything that is still out, so that nothing of one round shows in the next.</summary>
    public void RecallAll()
    {
        foreach (var (item, loan) in loans.ToArray()) End(loan, item);
    }

    /// <summary>Gives the free objects of a pool the colour of the chosen throwable.</summary>
    public void RefreshPooledItems(int poolerIndex)
    {
        foreach (var item in poolerItems.GetValueOrDefault(poolerIndex)?.itemPool ?? []) item.Get<AssignColor>()?.ChangeColors();
    }

    public CharacterTemplate? GetCharacter(string name) => allPlayers.LastOrDefault(model => model.Name == name);

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart()
    {
        foreach (var pool in poolerItems.Values)
        {
            for (int i = 0; i < pool.maxLimit; i++) pool.itemPool.Add(Node.Add(pool.itemPrefab().Hidden()));
        }

        RefreshPooledItems(Pool.ThrowableHit);
    }

    // By now the object may have come back and gone out to somebody else.
    void End(Loan loan, Node item)
    {
        if (loans.GetValueOrDefault(item) == loan) ReturnToPool(loan.Index, item);
    }

    sealed class Loan(int index)
    {
        public int Index => index;
    }
}
