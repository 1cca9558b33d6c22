namespace Murvilla.Engine;

/// <summary>Writing to the data folder, which may fail without stopping the game.</summary>
public static class DataFolder
{
    const string LockName = "running.lock";

    // What the system answers when the lock is held by another open file: EWOULDBLOCK.
    const int HeldElsewhere = 11;

    static int warned;

    // The files to be replaced, each with its latest content, and those of them that changed since the last flush.
    static Dictionary<string, byte[]> due = [];
    static HashSet<string> changing = [];

    /// <summary>How many more bytes the disk takes before it is full. Only tests make it small, to see the game on a full disk.</summary>
    static long room = long.MaxValue;

    public static string PathOf(string relativePath) => Path.Combine(App.DataFolder, relativePath);

    /// <summary>
    /// Keeps other copies of the game out of a folder until the result is disposed, or the process ends in any way. Null if the
    /// folder cannot be written at all, which the first write will tell.
    /// </summary>
    /// <exception cref="StartupException">Another copy of the game is using the folder, or may be: the lock cannot be taken in a
    /// folder that can be written.</exception>
    public static IDisposable? Claim(string folder)
    {
        string lockPath = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            // A folder in the way of the lock holds it instead, so that every copy still takes the same one.
            return Lock(Directory.Exists(lockPath) ? Path.Combine(lockPath, LockName) : lockPath);
        }
        catch (IOException taken) when (taken.HResult == HeldElsewhere)
        {
            throw new StartupException(
                $"Murvilla is already running on {Path.GetFullPath(folder)}. Close it first, or give this copy another folder with --data-dir.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!CanWrite(folder)) return null;
            throw new StartupException(
                $"Murvilla cannot tell whether it is already running on {Path.GetFullPath(folder)}: {Path.GetFullPath(lockPath)} "
                + $"cannot be locked ({failure.Message}). Remove it, or give this copy another folder with --data-dir.");
        }
    }

    // Reading is enough to lock, so a lock file that has been made read-only still keeps copies apart.
    static FileStream Lock(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    static bool CanWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"{LockName}.{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Runs a write to a file, creating its folder. The first failure of a run gives a warning. Any thread may call it.</summary>
    public static bool TryWrite(string path, Action<string> write)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref warned, 1) == 0)
            {
                App.Post(() => Log.Warning(
                    $"Cannot write to {App.DataFolder}, so progress may not be kept; choose another folder with --data-dir. "
                    + $"({failure.Message})"));
            }

            return false;
        }
    }

    /// <summary>
    /// Replaces a file so that it is whole at every moment, optionally keeping what it held under another name: the content is
    /// written to a draft beside it, flushed to the disk, and swapped in. A draft that cannot be finished is removed.
    /// </summary>
    public static bool TryReplace(string path, byte[] content, string? keepPreviousAs = null)
    {
        bool replaced = TryWrite(path, _ =>
        {
            string draft = DraftOf(path);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                Put(file, content);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path)) File.Replace(draft, path, keepPreviousAs);
            else File.Move(draft, path);
        });
        if (!replaced) RemoveDraftOf(path);
        return replaced;
    }

    /// <summary>
    /// Replaces a file as <see cref="TryReplace"/> does, once it has stopped changing for a flush, or at once when the game goes to
    /// the background. So changes in a row, such as a cancel and what is scheduled after it, make one write, and a full disk cannot
    /// leave only the first of them. A write that the disk refuses is tried again at each flush after it. For the main thread.
    /// </summary>
    public static void ReplaceSoon(string path, byte[] content)
    {
        due[path] = content;
        changing.Add(path);
    }

    /// <param name="evenIfChanging">Writes also what changed since the last flush.</param>
    internal static void ReplaceDue(bool evenIfChanging)
    {
        if (due.Count == 0) return;
        foreach (var (path, content) in due.ToList())
        {
            if ((evenIfChanging || !changing.Contains(path)) && TryReplace(path, content)) due.Remove(path);
        }

        changing.Clear();
    }

    /// <summary>Removes what a replacement that was cut short, by a full disk or by the end of the process, left of its draft.</summary>
    internal static void RemoveDraftOf(string path)
    {
        try
        {
            File.Delete(DraftOf(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed is never read, and the next replacement writes over it.
        }
    }

    /// <summary>Adds to the end of a file, all of the content or, if the disk refuses some of it, none.</summary>
    internal static void AppendWhole(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long end = file.Seek(0, SeekOrigin.End);
        try
        {
            Put(file, content);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }

    static string DraftOf(string path) => path + ".tmp";

    // Writes as a disk does: as much as it has room for, and then a failure.
    static void Put(FileStream file, ReadOnlySpan<byte> content)
    {
        int fits = (int)Math.Min(content.Length, Interlocked.Read(ref room));
        file.Write(content[..fits]);
        Interlocked.Add(ref room, -fits);
        if (fits < content.Length)
        {
            file.Flush();
            throw new IOException("No space left on device");
        }
    }
}
