namespace Murvilla.Desktop;

/// <summary>The graphics card's copies of things: made when first asked for, and freed once they have lain unused.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesKept)
    where TKey : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <param name="unusedToo">Frees at once every copy that this frame did not use.</param>
    public void EndFrame(bool unusedToo = false)
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= (unusedToo ? 1 : framesKept))
                continue;
            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed { get; set; }
    }
}
