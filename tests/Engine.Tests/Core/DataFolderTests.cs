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
        using (DataFolder.Claim(Path.Combine(folder.FullName, "other"))) { }

        first!.Dispose();
        using var second = DataFolder.Claim(folder.FullName);
        Assert.NotNull(second);
    }
}
