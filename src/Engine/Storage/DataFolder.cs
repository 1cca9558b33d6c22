namespace Murvilla.Engine;

/// <summary>Writing to the data folder, which may fail without stopping the game.</summary>
public static class DataFolder
{
    const string LockName = "running.lock";

    // What the system answers when the lock is held by another open file: EWOULDBLOCK.
    const int HeldElsewhere = 11;

    static int warned;

    /// <summary>How many more bytes the disk takes before it is full. Only tests make it small, to see the game on a full disk.</summary>
    static long room = long.MaxValue;

    public static string PathOf(string relativePath) => Path.Combine(App.DataFolder, relativePath);

    /// <summary>
    /// Keeps other copies of the game out of a folder until the result is disposed, or the process ends in any way. Null if the
    /// folder cannot be written at all, which the first write will tell.
    /// </summary>
    /// <exception cref="StartupException">Another copy of the game is using the folder.</exception>
    public static IDisposable? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException taken) when (taken.HResult == HeldElsewhere)
        {
            throw new StartupException(
                $"Murvilla is already running on {Path.GetFullPath(folder)}. Close it first, or give this copy another folder with --data-dir.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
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

    /// <summary>Replaces a file so that it is whole at every moment, optionally keeping what it held under another name.</summary>
    public static bool TryReplace(string path, byte[] content, string? keepPreviousAs = null) => TryWrite(path, _ =>
    {
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            Put(file, content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, keepPreviousAs);
        else File.Move(draft, path);
    });

    /// <summary>Writes a file over what it held.</summary>
    public static bool TryOverwrite(string path, byte[] content) => TryWrite(path, _ =>
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        Put(file, content);
    });

    /// <summary>Adds to the end of a file.</summary>
    internal static void Append(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
        Put(file, content);
    }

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
