/*
 * Checks that stored values survive relaunches, damaged saves and blocked paths, by looking at the
 * values and at save.json itself. Relaunch closes the game, runs whileClosed and starts it again,
 * so that is where tests alter the files, and what they read afterwards comes from disk. Beside
 * the save there can be a .tmp draft, and an earlier save serves as the fallback. SaveCoins asks
 * for a save at once, while tests that only call a Set method rely on the game to save as it runs.
 */
namespace Murvilla.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    readonly Playtest game = Playtest.InScene();

    string SavePath => Path.Combine(game.DataFolder, "save.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesAreOnDiskWithinASecondAndKeepTheirTypes()
    {
        Store.SetInt("whole", 3);
        Store.SetFloat("round", 2);
        Store.SetString("text", "a \"b\"");
        game.Seconds(1);
        Assert.Contains("\"whole\": 3", File.ReadAllText(SavePath));

        game.Relaunch();
        Assert.Equal((3, 2f, "a \"b\""), (Store.GetInt("whole"), Store.GetFloat("round"), Store.GetString("text")));
        // Types are not converted: the 2 stored as a float is not an int, though it is whole, and
        // a mismatch gives the fallback.
        Assert.Equal((-1, -1f, "none"), (Store.GetInt("round", -1), Store.GetFloat("text", -1), Store.GetString("whole", "none")));
    }

    [Fact]
    public void WhatTheGameCannotReadIsWrittenBackAsItWas()
    {
        // Numbers that int or float cannot hold as written, such as 12345678901, which is above
        // the int limit of 2147483647, and kinds that no getter reads. They must come back
        // character for character.
        string[] unread = ["12345678901", "0.30000000000000004", "1e400", "-0.0000001234567890123", "[1, \"a\"]", "null"];
        game.Relaunch(whileClosed: () => File.WriteAllText(SavePath,
            $"{{ \"share\": 0.1, \"ten\": 1e1, {string.Join(", ", unread.Select((raw, n) => $"\"zz{n}\": {raw}"))} }}"));
        Assert.Equal((0.1f, 10f, -1f), (Store.GetFloat("share"), Store.GetFloat("ten"), Store.GetFloat("zz0", -1)));

        // A changed value makes the store write the file anew, so the unread entries have to be
        // carried along.
        SaveCoins(1);
        string saved = File.ReadAllText(SavePath);
        Assert.All(unread.Select((raw, n) => $"\"zz{n}\": {raw}"), kept => Assert.Contains(kept, saved));
    }

    [Fact]
    public void AChangeIsOnDiskAfterOneSlowFrame()
    {
        game.Seconds(1);
        Store.SetInt("coins", 4);
        // One frame longer than a second has to be enough; the write may not wait for a further
        // frame.
        game.RunFrame(1.5f);
        Assert.Contains("\"coins\": 4", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ChangesAroundASlowSceneBuildDoNotWaitForItsFrameToEnd()
    {
        string beforeBuilding = "", afterTheFirstChange = "";
        // One above the highest index in use, so the new scene does not clash with a defined one.
        Scenes.Define(Scenes.All.Max(scene => scene.Index) + 1, "Slow", _ =>
        {
            // Coins was changed just before the load, so it has to be on disk before the build
            // begins.
            beforeBuilding = File.ReadAllText(SavePath);
            // Spends real time inside a single frame. The change that follows must be on disk as
            // soon as SetInt returns, since the file is read right after it.
            Thread.Sleep(500);
            Store.SetInt("keys", 2);
            afterTheFirstChange = File.ReadAllText(SavePath);
            Store.SetInt("tickets", 3);
        });
        game.Seconds(1);
        Store.SetInt("coins", 7);
        Scenes.Load("Slow");
        game.Frames();
        Assert.Contains("\"coins\": 7", beforeBuilding);
        Assert.Contains("\"keys\": 2", afterTheFirstChange);
        Assert.Contains("\"tickets\": 3", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneIsUsed(string damage)
    {
        // Saved twice so that there is a previous save, holding 1, for the game to fall back on.
        SaveCoins(1);
        SaveCoins(2);
        game.Relaunch(whileClosed: () => File.WriteAllText(SavePath, damage));
        Assert.Equal(1, Store.GetInt("coins"));

        SaveCoins(5);
        game.Relaunch();
        Assert.Equal(5, Store.GetInt("coins"));
        // The damaged text is kept under another name, even after new saves.
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged1"));
    }

    [Fact]
    public void ASaveThatIsAFolderIsReportedAtLaunchAndNothingIsSavedOverTheOneBeforeIt()
    {
        SaveCoins(1);
        SaveCoins(2);
        game.Relaunch(whileClosed: () =>
        {
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);
        });
        Assert.Single(game.LogLines, line => line.StartsWith($"{SavePath} cannot be read, so nothing is saved"));
        Assert.Equal(1, Store.GetInt("coins"));

        // Saving is off for this run, so the 5 is dropped without a write error. Once the folder
        // is gone, the earlier save must still give 1.
        SaveCoins(5);
        game.Seconds(1);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Cannot write"));
        game.Relaunch(whileClosed: () => Directory.Delete(SavePath));
        Assert.Equal(1, Store.GetInt("coins"));
    }

    [Fact]
    public void ADraftLeftByAKillIsIgnored()
    {
        SaveCoins(1);
        // Half-written JSON, as a kill in the middle of a save can leave it. It must be neither
        // read nor in the way of the next save.
        game.Relaunch(whileClosed: () => File.WriteAllText(SavePath + ".tmp", "{\"coins\": 9"));
        Assert.Equal(1, Store.GetInt("coins"));

        SaveCoins(2);
        game.Relaunch();
        Assert.Equal(2, Store.GetInt("coins"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndSavesWhenItCanAgain()
    {
        // A folder where the draft belongs makes writing fail. Two refused saves and two more
        // seconds must still give a single warning.
        Directory.CreateDirectory(SavePath + ".tmp");
        SaveCoins(1);
        SaveCoins(2);
        game.Seconds(2);
        Assert.Single(game.LogLines, line => line.StartsWith("Cannot write"));

        Directory.Delete(SavePath + ".tmp");
        // The 2 could not be written until now, so reading it back shows that it was held until
        // the way was clear.
        game.Relaunch();
        Assert.Equal(2, Store.GetInt("coins"));
    }

    static void SaveCoins(int coins)
    {
        // Two calls in a row make two separate saves, which is how tests get an earlier one to
        // fall back on.
        Store.SetInt("coins", coins);
        Store.Save();
    }
}
