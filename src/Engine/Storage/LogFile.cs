using System.Text;

namespace Murvilla.Engine;

/// <summary>
/// A file of lines in the data folder, bounded in size and less than a second behind. When it is full it becomes "name.old",
/// and a new one begins. Lines are written whole: what the disk refuses is kept and tried again, up to a bound past which new
/// lines are lost, and the log says so once.
/// </summary>
public sealed class LogFile
{
    const long MaxBytes = 2 << 20;
    const int MaxUnwrittenChars = 1 << 20;

    static List<LogFile> open = [];

    readonly StringBuilder unwritten = new();
    readonly string relativePath;
    readonly string path;
    bool beginAnew;
    bool losing;

    /// <param name="beginAnew">Sets the lines of earlier runs aside instead of adding to them.</param>
    public LogFile(string relativePath, bool beginAnew = false)
    {
        (this.relativePath, path, this.beginAnew) = (relativePath, DataFolder.PathOf(relativePath), beginAnew);
        open.Add(this);
    }

    public static void FlushAll()
    {
        foreach (var file in open) file.Flush();
    }

    public void Write(string line)
    {
        if (unwritten.Length + line.Length < MaxUnwrittenChars)
        {
            unwritten.Append(line).Append('\n');
        }
        else if (!losing)
        {
            // Set first: the warning may be a line of this very file.
            losing = true;
            Log.Warning($"Lines of {relativePath} are being lost: the disk has taken none of them for too long.");
        }
    }

    void Flush()
    {
        if (unwritten.Length == 0 || !DataFolder.TryWrite(path, Append)) return;
        unwritten.Clear();
        losing = false;
    }

    void Append(string file)
    {
        var written = new FileInfo(file);
        if (written.Exists && (beginAnew || written.Length > MaxBytes)) written.MoveTo(file + ".old", overwrite: true);
        beginAnew = false;
        DataFolder.AppendWhole(file, Encoding.UTF8.GetBytes(unwritten.ToString()));
    }
}
