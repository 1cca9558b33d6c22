/*
 * Writes a settings file into a temporary folder and reads it with SettingsFile, which either
 * merges it over the defaults or throws a StartupException with one plain line. The messages must
 * never repeat a value from the file, since it may be secret; the word "secret" in the test data
 * stands for that.
 */
using Murvilla.Sdk;

namespace Murvilla.Services.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Each test case gets a folder of its own, which Dispose removes along with the file.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murvilla-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheFileOverridesOnlyWhatItNames()
    {
        var settings = Read("""{ "ads": { "fill": false }, "remote": { "batHitCount": 9, "FirstTimeAdShow": null } }""");
        Assert.Equal((false, 0.5f), (settings.Ads.Fill, settings.Ads.LoadSeconds));
        // The number 9 becomes the text "9", an explicit null replaces the default, and a key left
        // out keeps its default of "60".
        Assert.Equal(("9", null, "60"),
            (settings.Remote["batHitCount"], settings.Remote["FirstTimeAdShow"], settings.Remote["OfferScreenInterval"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "appKey": secret }""")]
    [InlineData("""{ "appKey": null }""")]
    [InlineData("""{ "reachible": true }""")]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "remote": null }""")]
    [InlineData("""{ "ads": { "failingUnits": null } }""")]
    public void AMalformedFileGivesOnePlainLineThatQuotesNoValue(string text)
    {
        string message = Assert.Throws<StartupException>(() => Read(text)).Message;
        // The single line has to name the file and tell the player to delete it. Even a misspelt
        // key such as "reachible" is refused and not ignored.
        Assert.Matches(@"^[^\n]*settings\.json [^\n]*delete it[^\n]*$", message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("""{ "appKey": true }""", "appKey")]
    [InlineData("""{ "reachable": "secret" }""", "reachable")]
    [InlineData("""{ "ads": { "loadSeconds": "secret" } }""", "ads.loadSeconds")]
    [InlineData("""{ "ads": { "failingUnits": "secret" } }""", "ads.failingUnits")]
    public void AValueOfTheWrongTypeIsCalledThatByItsSetting(string text, string setting)
    {
        string message = Assert.Throws<StartupException>(() => Read(text)).Message;
        Assert.Contains($"has a value of the wrong type at line 1 ({setting})", message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("1e39")]
    [InlineData("99999999999999999999")]
    [InlineData("-5")]
    [InlineData("60.001")]
    public void ANumberOutOfItsRangeGivesOnePlainLineAndTheDefault(string loadSeconds)
    {
        List<string> warnings = [];
        void Note(LogLevel level, string line) => warnings.Add($"{level} {line}");
        // The event is static, so the handler must come off again in the finally block or it would
        // go on collecting lines from other tests.
        Log.Written += Note;
        try
        {
            var settings = Read($$"""{ "ads": { "fill": false, "loadSeconds": {{loadSeconds}} } }""");
            // Only the bad number falls back to its default. The fill setting beside it is still
            // taken from the file.
            Assert.Equal((false, 0.5f), (settings.Ads.Fill, settings.Ads.LoadSeconds));
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(
            [$"Warning {Path.Combine(folder.FullName, SettingsFile.Name)} gives ads.loadSeconds a value outside 0 to 60, so the default 0.5 is used."],
            warnings);
    }

    Settings Read(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), text);
        return SettingsFile.Read(folder.FullName);
    }
}
