/*
 * Checks the promise made to whoever asks for a rewarded ad: "shown", "reward" and "not given"
 * arrive in the right order and not twice. Ask passes three callbacks that write into calls, and
 * the tests compare that list along with the logged events. The waiting screen, the offline case
 * and the separately managed extra units are held to the same promise.
 */
using static Murvilla.Services.Tests.AdScene;

namespace Murvilla.Services.Tests;

public class RewardedTests
{
    const string TryAgain = "Ad Not Available, Please Try Again";

    /// <summary>
    /// The test framework creates a new instance for each case, so this list starts out empty every
    /// time.
    /// </summary>
    readonly List<string> calls = [];

    /// <summary>
    /// Matches the signature that the units' show methods share, so that Ask can take any of them.
    /// </summary>
    delegate void Show(Action reward, Action shown, Action notGiven, string placement, bool wait);

    [Theory]
    [InlineData("rAd")]
    [InlineData("rAd2nd")]
    public void AWatchedAdRewardsOnceEvenInAPausedGameAndIsReplaced(string unit)
    {
        using var game = Start().Loaded();
        // With game time stopped, the ad's countdown and the reward must still run on real time.
        Time.Scale = 0f;
        var events = game.EventsOf(() =>
        {
            Ask(unit == "rAd" ? Ads.ShowRewardedVideo : Ads.Show2ndRewardedVideo);
            game.Seconds(1.5f);
            Assert.True(game.Shows("Reward in 2"));
            game.Seconds(5f);
            game.CloseAd();
            // The reward has to arrive while the game is still paused, not once it resumes.
            Assert.Equal(["shown", "reward"], calls);
            Time.Scale = 1f;
            game.Seconds(5f);
        });

        string[] steps = ["ShowCall", "WillDisplay", "Displayed", "PaidEvent", "Reward", "Closed", "Request", "Loaded"];
        Assert.Equal(steps.Select(step => $"Admob:{unit}:{step}"), events);
        // Checked again after the replacement has loaded, since that must not trigger a second
        // reward.
        Assert.Equal(["shown", "reward"], calls);
    }

    [Fact]
    public void AnAdClosedEarlyGivesNothing()
    {
        using var game = Start().Loaded();
        var events = game.EventsOf(() =>
        {
            Ask(Ads.ShowRewardedVideo);
            // Closing at once leaves the countdown unfinished, so the Reward step is missing and
            // only "shown" is called, yet a new ad is loaded.
            game.CloseAd();
            game.Seconds(5f);
        });

        string[] steps = ["ShowCall", "WillDisplay", "Displayed", "PaidEvent", "Closed", "Request", "Loaded"];
        Assert.Equal(steps.Select(step => $"Admob:rAd:{step}"), events.Where(path => path.StartsWith("Admob:rAd:")));
        Assert.Equal(["shown"], calls);
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Theory]
    [InlineData("rAd")]
    [InlineData("rAd2nd")]
    public void AnAdThatFailsToOpenGivesNothingSaysSoAndLetsTheAppOpenAdBackSoon(string unit)
    {
        using var game = Start()
            .WithSettings(settings => settings.Ads.FailingUnits = [Units.Rewarded, Units.SecondRewarded]).Loaded();
        // Each unit raises a flag of its own, so the test has to watch the one that belongs to the
        // unit it asked.
        var running = unit == "rAd" ? AdmobAppOpenAdHandler.AlreadyAdRuning : AdmobAppOpenAdHandler.AlreadyAdRuning2nd;
        Ask(unit == "rAd" ? Ads.ShowRewardedVideo : Ads.Show2ndRewardedVideo);
        game.Frames(2);
        Assert.True(game.Shows(TryAgain));
        game.Seconds(1.5f);
        // The flag is still up about 1.5 seconds after the failure and must be down a second
        // later.
        Assert.True(running.IsUp);
        game.Seconds(1f);

        Assert.False(running.IsUp);
        // "shown" is called even though the ad fails to open, so a caller must not take it as
        // proof that the player saw anything.
        Assert.Equal(["shown", "not given"], calls);
        Assert.Null(game.Ad);
        Assert.Equal(AdLoadingStatus.NotLoaded, unit == "rAd" ? Ads.rAdStatus : Ads.rAdStatus2);
    }

    [Fact]
    public void ARewardForASceneThatIsGoneIsDropped()
    {
        using var game = Start().Loaded();
        Ask(Ads.ShowRewardedVideo);
        // The scene that asked is replaced while the ad is open, so its reward callback must not
        // run, even when the ad is watched to the end.
        Scenes.Load(Scenes.CurrentName);
        game.WatchAd();
        Assert.Equal(["shown"], calls);
    }

    [Fact]
    public void WithNoAdTheCallerAndThePlayerAreToldAndTheUnitIsRequested()
    {
        using var game = Start().WithNoAds().Loaded();
        Ask(Ads.Show2ndRewardedVideo);
        // The refusal comes within the call itself, as no frame has run since.
        Assert.Equal(["not given"], calls);
        Assert.Equal(
            ["FailedShow:Rewarded2ndAd:NoFill", "Request:RewardedPlacemnet", "FailedShow:2ndRewardedPlacemnet:NoFill"],
            game.AdEvents()[^3..]);
        Assert.True(game.Shows(TryAgain));
    }

    [Theory]
    [InlineData(1.2f, 1.5f, "AdDisplayed", "shown")]
    [InlineData(4f, 3f, "AdNotLoaded", "not given")]
    public void TheWaitingScreenPollsInRealTimeForTheFirstUnit(float loadSeconds, float waited, string ending, string call)
    {
        using var game = Start().WithSettings(settings => settings.Ads.LoadSeconds = loadSeconds);
        game.Seconds(0.5f);
        Time.Scale = 0f;
        Ask(Ads.Show2ndRewardedVideo, wait: true);
        game.Seconds(waited - 0.1f);
        Assert.True(game.Shows("WaitingScreen"));
        game.Seconds(0.2f);

        Assert.False(game.Shows("WaitingScreen"));
        Assert.Equal([call], calls);
        Assert.Equal(call == "not given", game.Shows(TryAgain));
        Assert.Equal(
            ["AdSpinner:Show", "AdSpinner:AdRequest", "AdSpinner:Close", $"AdSpinner:{ending}"],
            game.DesignEvents.Where(path => path.StartsWith("AdSpinner")));
    }

    [Fact]
    public void OfflineThereIsNoWaiting()
    {
        using var game = Start().Offline().Loaded();
        // Offline, the spinner is never opened: a single event is logged and the caller is refused
        // at once.
        Assert.Equal(["AdSpinner:InternetNotAvailable"], game.EventsOf(() => Ask(Ads.ShowRewardedVideo, wait: true)));
        Assert.Equal(["not given"], calls);
        Assert.True(game.Shows("Please Check your Internet"));
    }

    [Fact]
    public void TheExtraUnitsLoadByThemselvesAndKeepTheirPromises()
    {
        using var game = Start();
        var third = AdmobSmartSegmentationManager.instance!;
        Ask(third.ShowRewardedVideo);
        // The unit has had no time to load yet, so the first request is refused. The test asks for
        // no load, so the ad it gets later comes from the unit's own loading.
        Assert.Equal(["not given"], calls);
        game.Seconds(3f);

        // Drops the early refusal, so that the list below holds only what the three watched ads
        // led to.
        calls.Clear();
        Ask(third.ShowRewardedVideo);
        game.WatchAd();
        Ask(AdmobAdsManagerForSecondRewardedAD.instance!.ShowRewardedVideo);
        game.WatchAd();
        AdmobAdsManagerForSecondInter.instance!.ShowInterstitial_scnd(() => calls.Add("closed"));
        game.CloseAd();
        game.Seconds(3f);

        Assert.Equal(["shown", "reward", "shown", "reward", "closed"], calls);
        Assert.Equal(
            ["Show:RewardedPlacemnetTimer", "Show:FootStepRewardedPlacemnetTimer", "Show:LoadingScreen"],
            game.AdEvents().Where(line => line.StartsWith("Show")));
        // The second rewarded unit has a new ad again three seconds later, while the third stays
        // empty after its ad was used.
        Assert.True(AdmobAdsManagerForSecondRewardedAD.instance.IsRewardedAdReady());
        Assert.False(third.IsRewardedAdReady_smartsegmentation());
    }

    void Ask(Show show, bool wait = false) =>
        show(() => calls.Add("reward"), () => calls.Add("shown"), () => calls.Add("not given"), "Test", wait);
}
