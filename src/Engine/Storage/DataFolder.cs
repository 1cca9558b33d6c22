namespace Murvilla.Engine;

/// <summary>Writing to the data folder, which may fail without stopping the game.</summary>
public static class DataFolder
{
    static int warned;

    public static string PathOf(string relativePath) => Path.Combine(App.DataFolder, relativePath);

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
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, keepPreviousAs);
        else File.Move(draft, path);
    });
}
