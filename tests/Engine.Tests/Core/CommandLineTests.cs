/*
 * Checks that parsing --data-dir refuses a path blocked by a file and takes one that does not
 * exist yet, inside a temporary folder made and deleted for each test.
 */
using Murvilla.Desktop;

namespace Murvilla.Engine.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murvilla-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// In the second row the file is the parent of the folder asked for, and the message must name
    /// that file, not the whole path.
    /// </summary>
    [Theory]
    [InlineData("save.json", "save.json")]
    [InlineData("save.json/saves", "save.json")]
    public void ADataFolderThatIsAFileIsRefusedByName(string dataFolder, string file)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), "{}");
        var refusal = Assert.Throws<StartupException>(() => Options.Parse("--data-dir", Path.Combine(folder.FullName, dataFolder)));
        Assert.StartsWith($"{Path.Combine(folder.FullName, file)} is a file, not a folder.", refusal.Message);
    }

    [Fact]
    public void ADataFolderYetToBeMadeIsTaken()
    {
        var dataFolder = Path.Combine(folder.FullName, "new", "saves");
        Assert.Equal(dataFolder, Options.Parse("--data-dir", dataFolder).DataFolder);
    }
}
