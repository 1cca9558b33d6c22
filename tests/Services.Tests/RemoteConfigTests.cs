/*
 * Checks how remote values reach the fields of Constant, and how the cross promotion variant
 * reaches the screen. With launches the game with consent already stored and overrides single
 * values before any time passes, so that the update reads them. Values are applied in a fixed
 * order, and one that cannot be parsed ends the update at that point.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Services.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void TheShippedValuesArriveBeforeTheFirstLaunchIsSeeded()
    {
        using var game = Playtest.Launch().PassSplash();
        Assert.Equal((false, false, 60f), (Constant.FirstTimeAdShow, Constant.adonloading, Constant.VGPTime));
        Assert.False(PrefManager.FirstGameLaunch || PrefManager.isFirstTimeAd || PrefManager.ShowFirstTimeNoThanksAd);
    }

    [Fact]
    public void AValueThatDoesNotParseStopsTheUpdateThere()
    {
        using var game = With(
            ("FirstTimeAdShow", null), ("rAdCountArcade", " 3 "), ("batHitCount", "many"), ("showIAdBefore", "1"));
        // A null leaves the field as it was, and " 3 " is read despite its spaces. "many" ends the
        // update, so batHitCount and everything after it, such as showIAdBefore, keep their
        // defaults.
        Assert.Equal((true, 3, 5), (Constant.FirstTimeAdShow, Constant.rAdCountArcade, Constant.batHitCount));
        Assert.Equal((true, ShowIAdBeforeFillerPanel.IAdAfterPanel), (Constant.adonloading, Constant.showIAdBeforeFillerPanel));
        Assert.Contains(game.LogLines, line => line.Contains("batHitCount"));
    }

    [Theory]
    [InlineData("45", "2,0,1", 45, "2,0,1")]
    [InlineData(null, "2,x,0", 60, "2,1,2")]
    [InlineData("0", "5,4,3,2", 60, "5,4,3")]
    [InlineData("soon", "2,0,1", 60, "0,1,2")]
    public void TheOfferIntervalIsNeverLessThanASecond(string? interval, string order, float expected, string expectedOrder)
    {
        using var game = With(("OfferScreenInterval", interval), ("Cp_Sequence", order));
        // An interval of 0 falls back to 60. The sequence keeps three entries at most, and "2,x,0"
        // replaces only the first of 0,1,2, while "soon" ends the update before the sequence is
        // read.
        Assert.Equal((expected, expectedOrder), (Constant.VGPTime, string.Join(',', Constant.SmallCpData)));
    }

    [Fact]
    public void TheCrossPromotionTestIsToldOnceARunAndEveryLevelShowsTheVariantsTitle()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(5))
            .WithSettings(settings => settings.CrossPromotionVariant = "2");
        game.PlayFromMenu();
        game.TapWhenReady("Pause");
        game.Tap("Restart");
        game.WaitForLevel();
        game.TapWhenReady("Pause");
        game.Tap("Home");
        game.UntilPastAds(() => game.CanTap("Play"));
        game.Tap("Play");
        game.WaitForLevel();

        // Three level starts in one run must not repeat these two events.
        Assert.Equal(["abTesting:ReceivedValue:2", "abTesting:WendlehuskCP"], game.DesignEvents.Where(path => path.StartsWith("abTesting:")));
        var ads = MediationHandler.Instance;
        var wendlehusk = Scenes.Find<ABTesting>()!.Details[PromotedTitle.Wendlehusk];
        Assert.Equal((wendlehusk.LARGE_CP, wendlehusk.SMALL_CP), (ads.HarrowmeadCPImage.Sprite, ads.smallCPImage.Sprite));
        Assert.EndsWith("wendlehusk", ads.DefaultAndroidCPURL);
    }

    static Playtest With(params (string Key, string? Value)[] values)
    {
        var game = Playtest.Launch(() => CCPAHandler.SetCCPAStatus(true));
        foreach (var (key, value) in values)
            game.WithSettings(settings => settings.Remote[key] = value);
        game.Seconds(0.5f);
        return game;
    }
}
