using System.Text;

namespace Murvilla.Engine;

/// <summary>
/// A file of lines in the data folder, bounded in size and less than a second behind. When it is full it becomes "name.old",
/// and a new one begins.
/// </summary>
public sealed class LogFile
{
    const long MaxBytes = 2 << 20;

    static List<LogFile> open = [];

    readonly StringBuilder unwritten = new();
    readonly string path;
    bool beginAnew;

    /// <param name="beginAnew">Sets the lines of earlier runs aside instead of adding to them.</param>
    public LogFile(string relativePath, bool beginAnew = false)
    {
        (path, this.beginAnew) = (DataFolder.PathOf(relativePath), beginAnew);
        open.Add(this);
    }

    public static void FlushAll()
    {
        foreach (var file in open) file.Flush();
    }

    public void Write(string line) => unwritten.Append(line).Append('\n');

    void Flush()
    {
        if (unwritten.Length == 0) return;
        DataFolder.TryWrite(path, Append);
        unwritten.Clear();
    }

    void Append(string file)
    {
        var written = new FileInfo(file);
        if (written.Exists && (beginAnew || written.Length > MaxBytes)) written.MoveTo(file + ".old", overwrite: true);
        beginAnew = false;
        DataFolder.Append(file, Encoding.UTF8.GetBytes(unwritten.ToString()));
    }
}
