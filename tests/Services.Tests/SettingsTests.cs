using Murvilla.Sdk;

namespace Murvilla.Services.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murvilla-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheFileOverridesOnlyWhatItNames()
    {
        var settings = Read("""{ "ads": { "fill": false }, "remote": { "batHitCount": 9, "FirstTimeAdShow": null } }""");
        Assert.Equal((false, 0.5f), (settings.Ads.Fill, settings.Ads.LoadSeconds));
        Assert.Equal(("9", null, "60"),
            (settings.Remote["batHitCount"], settings.Remote["FirstTimeAdShow"], settings.Remote["OfferScreenInterval"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "appKey": secret }""")]
    [InlineData("""{ "appKey": null }""")]
    [InlineData("""{ "appKey": true }""")]
    [InlineData("""{ "reachable": "secret" }""")]
    [InlineData("""{ "reachible": true }""")]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "remote": null }""")]
    [InlineData("""{ "ads": { "failingUnits": null } }""")]
    public void AMalformedFileGivesOnePlainLineThatQuotesNoValue(string text)
    {
        string message = Assert.Throws<StartupException>(() => Read(text)).Message;
        Assert.Matches(@"^[^\n]*settings\.json [^\n]*delete it[^\n]*$", message);
        Assert.DoesNotContain("secret", message);
    }

    Settings Read(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), text);
        return SettingsFile.Read(folder.FullName);
    }
}
