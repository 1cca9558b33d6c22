/*
 * Checks who may use a data folder, and what becomes of the files in it when the disk is full. The
 * claim tests call DataFolder.Claim on a temporary folder, while the others run a playtest and
 * look into the folder that the game uses. FullDisk limits how many more bytes can be written
 * until it is disposed. Tests make their changes inside its using block and then check what was
 * kept, lost or left behind.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Murvilla.Sdk;

namespace Murvilla.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murvilla-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyOneCopyAtATimeHasAFolder()
    {
        var first = DataFolder.Claim(folder.FullName);
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.FullName));
        Assert.StartsWith($"Murvilla is already running on {folder.FullName}.", refusal.Message);
        // A claim covers one folder only, so another is free even while the first is held.
        using (DataFolder.Claim(Path.Combine(folder.FullName, "other"))) { }

        first!.Dispose();
        using var second = DataFolder.Claim(folder.FullName);
        Assert.NotNull(second);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a read-only file")]
    public void ALockInTheWayOfItselfStillKeepsASecondCopyOut(string obstacle)
    {
        var lockPath = Path.Combine(folder.FullName, "running.lock");
        // Neither obstacle is an ordinary writable file, yet the first claim must succeed and the
        // second be refused as usual.
        if (obstacle == "a folder") Directory.CreateDirectory(lockPath);
        else
        {
            File.WriteAllText(lockPath, "");
            // Needs a Unix-like system: on Windows .NET throws PlatformNotSupportedException here.
            File.SetUnixFileMode(lockPath, UnixFileMode.UserRead);
        }

        using var first = DataFolder.Claim(folder.FullName);
        Assert.NotNull(first);
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.FullName));
        Assert.StartsWith($"Murvilla is already running on {folder.FullName}.", refusal.Message);
    }

    [Fact]
    public void ALockThatCannotBeTakenInAFolderThatCanBeWrittenKeepsEveryCopyOut()
    {
        // The link points into a folder that does not exist, so the lock can be neither opened nor
        // created through it. As nothing can be told about other copies, even the first claim is
        // refused.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "running.lock"), Path.Combine(folder.FullName, "gone", "running.lock"));
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.FullName));
        Assert.StartsWith($"Murvilla cannot tell whether it is already running on {folder.FullName}:", refusal.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void LinesThatAFullDiskRefusesAreWrittenWholeOnceThereIsRoom(int room)
    {
        using var game = Playtest.InScene();
        Platform.GameAnalytics.Design("Before");
        game.Seconds(1);
        // With room for 60 bytes a line can be cut off in the middle; with 0 nothing gets out at
        // all.
        using (FullDisk(room))
        {
            Platform.GameAnalytics.Design("WhileFull");
            Platform.GameAnalytics.Design("StillFull");
            game.Seconds(1);
        }

        Platform.GameAnalytics.Design("After");
        Assert.Equal(["Before", "WhileFull", "StillFull", "After"], game.DesignEvents);
        // A line starts with a time such as "1.25 ", so the tail of a torn line on a row of its
        // own would not match.
        Assert.All(File.ReadLines(Path.Combine(game.DataFolder, "logs", "latest.log")), line => Assert.Matches(@"^ *\d+\.\d\d ", line));
    }

    [Fact]
    public void LinesBeyondWhatCanBeKeptAreLostWithOneWarning()
    {
        using var game = Playtest.InScene();
        var path = new string('p', 1000);
        using (FullDisk())
        {
            // 2000 lines of 1000 characters come to about 2 million, more than is held back for
            // later.
            for (int line = 0; line < 2000; line++) Platform.GameAnalytics.Design(path);
            game.Seconds(1);
        }

        Platform.GameAnalytics.Design("After");
        var written = game.DesignEvents;
        // The count includes After, so between 499 and 1998 of the 2000 lines survived: many are
        // kept, but not all.
        Assert.InRange(written.Count, 500, 1999);
        Assert.Equal("After", written[^1]);
        Assert.Single(game.LogLines, line => line.Contains("lost"));
    }

    [Fact]
    public void AFileThatIsRewrittenOnAFullDiskKeepsWhatItHeld()
    {
        using var game = Playtest.Launch().PassSplash();
        var schedule = Path.Combine(game.DataFolder, "notifications-channel.jsonl");
        var before = File.ReadAllText(schedule);
        var reminder = new Notification("Murvilla", "One more", "custom_icon");
        using (FullDisk(100))
        {
            Platform.ChannelNotifications.CancelAll();
            game.Frames();
            Platform.ChannelNotifications.Send(reminder, "channel_id", DateTime.Now);
            game.Seconds(1);
            // Neither the cancelling nor the new reminder may touch the file while its replacement
            // cannot be written in full.
            Assert.Equal(before, File.ReadAllText(schedule));
            Assert.False(File.Exists(schedule + ".tmp"));
        }

        game.Seconds(1);
        // A single line shows that both changes arrived: the earlier entries are gone and the
        // reminder is in.
        Assert.Single(File.ReadAllLines(schedule));
    }

    [Fact]
    public void ASaveThatAFullDiskRefusesLeavesNoDraft()
    {
        using var game = Playtest.InScene();
        var save = Path.Combine(game.DataFolder, "save.json");
        using (FullDisk())
        {
            Store.SetInt("coins", 3);
            Store.Save();
        }

        Assert.False(File.Exists(save + ".tmp"));
        // A draft found at launch must be removed. The full disk refused the 3, so reading it
        // after the relaunch shows that it was held and written later.
        game.Relaunch(whileClosed: () => File.WriteAllText(save + ".tmp", ""));
        Assert.False(File.Exists(save + ".tmp"));
        Assert.Equal(3, Store.GetInt("coins"));
    }

    /// <summary>Lets the disk take only so many more bytes, until disposed.</summary>
    static IDisposable FullDisk(long room = 0)
    {
        // Reflection finds the field by its name: if the private static room is renamed, this
        // gives null and the tests that use it fail on SetValue.
        var left = typeof(DataFolder).GetField("room", BindingFlags.NonPublic | BindingFlags.Static)!;
        left.SetValue(null, room);
        // The field is static and shared by the whole process, so without this reset later tests
        // would still meet a full disk.
        return new Freed(() => left.SetValue(null, long.MaxValue));
    }

    sealed class Freed(Action free) : IDisposable
    {
        public void Dispose() => free();
    }
}
