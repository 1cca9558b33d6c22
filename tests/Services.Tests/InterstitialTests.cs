/*
 * Checks how interstitials are requested, shown, closed and replaced by the cross promotion,
 * mostly in a scene that holds only the ad front end. Start builds that scene and Loaded asks for
 * ads and waits, after which EventsOf collects the design events that a single action causes.
 * Comparing those lists exactly pins the order of the steps and also proves that nothing else was
 * logged. Several tests wait a little over two seconds after an ad, because the flag that marks a
 * running ad falls only after a delay.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Services.Tests.AdScene;

namespace Murvilla.Services.Tests;

public class InterstitialTests
{
    [Fact]
    public void AnAdStopsTheGameAndReportsEachStepInOrder()
    {
        using var game = Start().Loaded();
        List<Uri> opened = [];
        Device.Browser = opened.Add;
        // Taken before the ad opens and compared 0.8 seconds into it, which shows that game time
        // stands still meanwhile.
        float shownAt = Time.Now;

        var events = game.EventsOf(() =>
        {
            Ads.ShowInterstitial();
            game.Seconds(0.8f);
            game.Press(Key.Escape);
            // Escape must not dismiss the ad, and its close button is not yet usable at this
            // point.
            Assert.True(game.Shows("Ad") && !game.CanTap("CloseAd"));
            Assert.Equal(shownAt, Time.Now);
            game.Tap("Install");
            game.CloseAd();
        });

        string[] steps = ["ShowCall", "WillDisplay", "Displayed", "PaidEvent", "Clicked", "Closed"];
        Assert.Equal(steps.Select(step => $"Admob:iAd:{step}"), events);
        Assert.Equal("https://example.com/store/plovercrest", Assert.Single(opened).AbsoluteUri);
        Assert.Equal(AdLoadingStatus.NotLoaded, Ads.iAdStatus);
        // The flag outlasts the ad: it is still up right after closing and must be down 2.1
        // seconds later.
        Assert.True(AdmobAppOpenAdHandler.AlreadyAdRuning.IsUp);
        game.Seconds(2.1f);
        Assert.False(AdmobAppOpenAdHandler.AlreadyAdRuning.IsUp);
    }

    [Fact]
    public void OnTheFirstStartOnlyTheSecondUnitsAreRequestedAndEachOnlyOnce()
    {
        // Loaded is left out here, since it would request the first unit itself and spoil the
        // check.
        using var game = Start();
        game.Seconds(2.1f);
        Ads.Load2ndInterstitial();
        game.Seconds(1f);
        Ads.Load2ndInterstitial();

        Assert.DoesNotContain("Admob:iAd:Request", game.DesignEvents);
        // Two explicit load calls, one of them after the ad has had time to arrive, must lead to
        // no more than one request.
        Assert.Single(game.DesignEvents, "Admob:iAd2nd:Request");
        // The general show call falls back on the second unit when the first has nothing.
        Assert.Contains("Admob:iAd2nd:ShowCall", game.EventsOf(Ads.ShowInterstitial));
    }

    [Fact]
    public void TheFirstGatedAdOfARunIsSkipped()
    {
        using var game = Start().Loaded();
        // The first gated call of a run is used up by logging the skip, although an ad is loaded.
        // The second call shows it.
        Assert.Equal(["Admob:iAd:FirstTimeAdNotShown"], game.EventsOf(Ads.ShowAd));
        Assert.Null(game.Ad);
        Ads.ShowAd();
        Assert.NotNull(game.Ad);
    }

    [Fact]
    public void AnUnfilledUnitWaitsForACallerAndThenGivesItsReason()
    {
        using var game = Start().WithNoAds().Loaded();
        Assert.Equal(AdLoadingStatus.NoInventory, Ads.iAdStatus);
        game.Seconds(1f);
        // Ten silent seconds prove that no timer retries an unfilled unit; only a caller's wish to
        // show an ad starts a new request.
        Assert.Empty(game.EventsOf(() => game.Seconds(10f)));

        Ads.Show1stInterstitial();
        Assert.Equal("FailedShow:InterstitialPlacement:NoFill", game.AdEvents()[^1]);
        Assert.Equal(
            ["Admob:iAd:Request", "Admob:iAd:NoInventory", "Admob:iAd2nd:Request", "Admob:iAd2nd:NoInventory"],
            game.EventsOf(() =>
            {
                Ads.ShowInterstitial();
                game.Seconds(3f);
            }));
    }

    [Fact]
    public void AnAdThatFailsToShowIsSpentAndLetsTheGameGoOn()
    {
        // A failing unit still loads, so the failure comes only when the ad should open.
        using var game = Start().WithSettings(settings => settings.Ads.FailingUnits = [Units.Interstitial]).Loaded();
        var events = game.EventsOf(() =>
        {
            Ads.ShowInterstitial();
            game.Seconds(2.2f);
        });

        // The steps break off after WillDisplay: an ad that never opened may report neither
        // Displayed nor Closed.
        Assert.Equal(["Admob:iAd:ShowCall", "Admob:iAd:WillDisplay"], events);
        Assert.Null(game.Ad);
        // The failed ad must not be offered again, and the flag must fall although no ad was
        // closed.
        Assert.False(Ads.IsInterstitialAdReady() || AdmobAppOpenAdHandler.AlreadyAdRuning.IsUp);
    }

    [Fact]
    public void AnAdOutlivesItsSceneAndTurnsWithTheScreen()
    {
        using var game = Start().Loaded();
        // Ads looks up the current instance at each use, so the old handler has to be kept here to
        // be seen destroyed after the reload.
        var first = Ads;
        Ads.ShowInterstitial();
        Screen.Orientation = Orientation.Portrait;
        Scenes.Load(Scenes.CurrentName);
        game.Seconds(1f);
        Assert.True(first.IsDestroyed && game.CanTap("Install"));

        game.CloseAd();
        game.Seconds(2.1f);
        // Payment is reported once, even though the handler that showed the ad is gone by the time
        // the ad closes.
        Assert.Single(game.Sent("ad_revenue"));
        Assert.False(AdmobAppOpenAdHandler.AlreadyAdRuning.IsUp);
        // The new scene's handler has an interstitial ready although the test has not asked for
        // one since the reload.
        Assert.True(Ads.IsInterstitialAdReady());
    }

    /// <summary>With nothing to show, the break says nothing, and in its second's place asks for interstitials.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdBreakShowsWhatThereIsAfterASecondAndHidesItself(bool fill)
    {
        using var game = Start().WithSettings(settings => settings.Ads.Fill = fill).Loaded();
        var overlay = Scenes.Spawn(Content.AdBreakOverlay.Build());
        overlay.Active = true;
        // The break lasts one second: 0.9 seconds is just short of its end, and the 0.2 that
        // follow carry it to 1.1.
        game.Seconds(0.9f);
        Assert.Equal((fill, fill), (game.Shows("Ad is showing..."), game.Shows("Ad break")));
        Assert.Null(game.Ad);
        var asked = game.EventsOf(() => game.Seconds(0.2f));
        Assert.False(overlay.Active);
        Assert.Equal(fill, game.Ad is not null);
        // With no fill the end of the break turns into a request, so that a later break may have
        // something to show.
        Assert.Equal(!fill, asked.Contains("Admob:iAd:Request"));
    }

    [Theory]
    [InlineData("4", "Dashmerle")]
    [InlineData("7", "Plovercrest")]
    public void TheCrossPromotionStandsInForAMissingAdWithTheVariantsTitle(string variant, string title)
    {
        using var game = Start().WithNoAds().WithSettings(settings => settings.CrossPromotionVariant = variant).Loaded();
        Uri? opened = null;
        Device.Browser = page => opened = page;
        Assert.Contains($"abTesting:{title}CP", game.DesignEvents);

        Ads.ShowAdForMultiplayer();
        // The promotion stops the game by setting the time scale to 0, and tapping Install must
        // set it back to 1.
        Assert.Equal(0f, Time.Scale);
        game.Tap("Install");
        // The last part of the page address is the title in lower case, so variant 4 leads to
        // "dashmerle".
        Assert.Equal((1f, title.ToLowerInvariant()), (Time.Scale, opened?.Segments[^1]));

        game.Offline();
        Ads.ShowHarrowmeadCrossPromotion();
        // Offline the store page could not be reached, so the promotion must stay hidden.
        Assert.False(Ads.harrowmeadCP.Active);
    }

    [Fact]
    public void WithNoAdTheCrossPromotionStandsInAtTheLevelsEndAndOnTheWayHome()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(1))
            .WithNoAds().WithSettings(settings => settings.Remote["FirstTimeAdShow"] = "1");
        List<Uri> opened = [];
        Device.Browser = opened.Add;
        game.PlayFromMenu();
        Scenes.Find<VGPTimer>()!.Destroy();
        game.Cat.FinishLevel();
        game.Until(() => game.CanTap("Continue"));

        var events = game.EventsOf(() =>
        {
            game.Tap("Continue");
            game.Seconds(1f);
            Assert.True(game.Shows("Try our new game") && !game.CanTap("Continue"));
            // The next level waits until the promotion is gone: Level 1 is still current and time
            // is stopped.
            Assert.Equal((0f, "Level 1"), (Time.Scale, LevelManager.Instance!.currentLevel!.Node.Name));
            // Unlike a real ad, the promotion can be closed with Escape, which logs the Close
            // event checked below.
            game.Press(Key.Escape);
            game.WaitForLevel();
        });
        Assert.Equal("Level 2", LevelManager.Instance!.currentLevel!.Node.Name);
        Assert.Contains("CrossPromotion:HarrowmeadCP:Show", events);
        Assert.Contains("CrossPromotion:HarrowmeadCP:Close", events);

        game.Tap("Pause");
        game.Tap("Home");
        game.Seconds(1f);
        // On the way home the level has already been unloaded when the promotion appears.
        Assert.True(game.Shows("Try our new game") && LevelManager.Instance!.currentLevel is null);
        Assert.Equal(0f, Time.Scale);
        game.Picture("cross-promotion");
        Assert.Equal(["CrossPromotion:HarrowmeadCP:Click"], game.EventsOf(() => game.Tap("Install")));
        game.Frames(2);
        Assert.Equal("plovercrest", Assert.Single(opened).Segments[^1]);
        Assert.Equal(1f, Time.Scale);
        game.Until(() => game.CanTap("Play"), seconds: 3);
        // Inactive objects are searched too, since showing the promotion twice must reuse one
        // handler and not leave hidden copies behind.
        Assert.Single(Scenes.FindAll<HarrowmeadCrossPromotionHandler>(includeInactive: true));
    }

    [Fact]
    public void EveryStepHasItsOwnPathOrNone()
    {
        using var game = Playtest.InScene();
        // A step that logs nothing gives null, and one that logs twice makes SingleOrDefault
        // throw. The position in the list serves as the step's number below.
        var paths = Enum.GetValues<AdmobGAEvents>()
            .Select(step => game.EventsOf(() => AdmobGA_Helper.GA_Log(step)).SingleOrDefault()).ToList();

        // The steps without a path are 118 to 123 and 133 to 139. Inserting a step before them
        // shifts these ranges and the samples.
        int[] silent = [.. Enumerable.Range(118, 6), .. Enumerable.Range(133, 7)];
        Assert.Equal(silent, paths.Index().Where(path => path.Item is null).Select(path => path.Index));
        Assert.Distinct(paths.OfType<string>());
        (int Step, string Path)[] samples =
        [
            (0, "Initializing"), (2, "iAdOnLoading:Request"), (21, "rAdQuenbrook:ShowCall"), (30, "iAdOnBooster:Loaded"),
            (39, "iAdPotrait:ShowCall"), (52, "rAdPortrait:Started"), (58, "vAd:Request"), (61, "rAd2nd:Request"),
            (77, "FootSteprAd:ShowCall"), (91, "rAd:Reward"), (102, "Adapters:NotInitialized"),
            (106, "iAdOnLoading:LoadingPaidEvent"), (107, "AppOpenAd:Request"), (111, "AppOpenAd:Displayed"),
            (117, "AppOpenAd:FailToShow"), (124, "iAd2nd:Request"), (130, "iAd2nd:Clicked"),
        ];
        Assert.All(samples, sample => Assert.Equal($"Admob:{sample.Path}", paths[sample.Step]));
    }

    [Fact]
    public void NothingIsRequestedOffline()
    {
        using var game = Start().Offline().Loaded();
        Assert.False(Constant.isInternetReachable);
        Assert.Equal(AdLoadingStatus.NotLoaded, Ads.iAdStatus);
        // Requests for the app open ad are left out of this check; it covers the other units only.
        Assert.DoesNotContain(game.DesignEvents, path => path.EndsWith("Request") && !path.Contains("AppOpenAd"));
    }
}
