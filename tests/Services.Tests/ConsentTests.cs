/*
 * Plays whole launches of the game and checks that no service hears anything before the player has
 * answered the consent form, and that the answer then reaches them all. Most tests build a
 * Playtest, step its clock to the form or past the splash, act on the screen, and compare what was
 * recorded. Order and number of reports count as much as their value, so Reported gives the whole
 * list of "privacy" events as booleans. WeakMachine sets the device up for the starts that need
 * low specs.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Services.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherAnswerLeadsOnIsPassedOnAsGivenAndIsNotAskedAgain(bool accept)
    {
        using var game = Playtest.Launch();
        game.Seconds(5f);
        Assert.True(game.Shows("ConsentForm"));
        Assert.Empty(game.Analytics);

        if (accept) game.Press(Key.Enter);
        else game.Tap("Decline");
        game.Until(() => Constant.isAdmobInitialized);
        // The stored CCPA value is 1 after a refusal as well as after a yes, so it says that the
        // question was answered, not how.
        Assert.Equal(("GamePlay", 1), (Scenes.CurrentName, Store.GetInt("CCPA", 0)));

        game.Relaunch(() => PrefManager.IsFirstGameLaunch = false);
        game.Until(() => Constant.isAdmobInitialized);
        Assert.False(game.Shows("ConsentForm") || game.Shows("ConsentLoading"));
        // One launch makes four reports and the record spans the relaunch, so two launches give
        // eight, all equal to the first answer.
        Assert.Equal(Enumerable.Repeat(accept, 8), Reported(game));
        Assert.Single(game.Sent("firstAppOpen"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingReachesAServiceBeforeTheFormIsAnsweredAndWhatWaitedGoesOnceAnInstallation(bool quitFirst)
    {
        using var game = Playtest.Launch(WeakMachine);
        AwaitTheFormUnderEverythingThatCouldSend();
        // Quitting with the form still open must not count as an answer: the form has to return
        // and the silence has to hold in the second run too.
        if (quitFirst)
        {
            game.Relaunch(WeakMachine);
            AwaitTheFormUnderEverythingThatCouldSend();
        }

        game.PassSplash();
        Assert.True(game.Shows("LowSpecsNotice"));
        // The event logged while the form was open was held back, not lost, and goes out once the
        // splash has been passed.
        Assert.Contains("BeforeTheAnswer", game.DesignEvents);
        game.Relaunch(WeakMachine);
        game.PassSplash();
        // The weak machine has started two or three times by now, yet its score may be reported
        // only once.
        Assert.Equal(["Splash:LowSpecsDevice:MachineScore:32"], game.DesignEvents.FindAll(path => path.StartsWith("Splash:LowSpecs")));

        // Provokes a low memory report, a trip to the background and a design event while the form
        // is open, then allows three seconds for anything to leak out as analytics, a notification
        // file or the specs notice.
        void AwaitTheFormUnderEverythingThatCouldSend()
        {
            game.Until(() => game.Shows("ConsentForm"));
            Device.ReportLowMemory();
            game.VisitBackground();
            Constant.LogDesignEvent("BeforeTheAnswer");
            game.Seconds(3f);
            Assert.Empty(game.Analytics);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "notifications-*"));
            Assert.False(game.Shows("LowSpecsNotice"));
        }
    }

    [Fact]
    public void APageThatNoBrowserOpensIsNamedOnScreen()
    {
        using var game = Playtest.Launch(() => Device.Browser = Device.ReportPageNotOpened);
        game.Until(() => game.Shows("ConsentForm"));
        game.Tap("Privacy policy");
        game.Frames();
        Assert.True(game.Shows("could not be opened") && game.Shows("https://example.com/murvilla/privacy"));
        game.Picture("page-not-opened");

        game.Tap("Terms of use");
        game.Frames();
        // The second failure takes the place of the first message, so the privacy address must be
        // gone from the screen.
        Assert.True(game.Shows("https://example.com/murvilla/terms") && !game.Shows("murvilla/privacy"));
        game.Tap("Accept");
        game.Seconds(7f);
        Assert.False(game.Shows("could not be opened"));
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void WithNoFormTheSplashGoesOn(bool reachable, bool required, bool granted)
    {
        using var game = Playtest.Launch()
            .WithSettings(settings => (settings.Reachable, settings.ConsentRequired) = (reachable, required));
        game.Until(() => Constant.isAdmobInitialized);
        Assert.True(CCPAHandler.CheckCCPAStatus());
        // An unreachable service that requires consent counts as refused, and a reachable one that
        // requires none as granted. Either way the four reports are made.
        Assert.Equal(Enumerable.Repeat(granted, 4), Reported(game));

        List<int> results = [];
        UMPConsentManager.Instance!.WihtdrawConsent(results.Add);
        // No frame runs between the call and this check, so with no form to show the callback must
        // get -1 before the method returns.
        Assert.Equal([-1], results);
    }

    [Fact]
    public void AWithdrawalReachesTheNetworksAtOnce()
    {
        using var game = Playtest.Launch().PassSplash();
        game.Seconds(0.5f);
        CCPAHandler.ShowConsentWithdrawPopup();
        game.Tap("Review");
        game.Until(() => game.Shows("At present you have accepted."));
        game.Tap("Decline");
        game.Frames(2);

        Assert.False(Constant.GetConsentValue() || game.Shows("ConsentLoading"));
        // The first four come from the launch, the last four from the withdrawal, which needs no
        // restart to take effect.
        Assert.Equal([true, true, true, true, false, false, false, false], Reported(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AWithdrawalThatLosesTheNetworkStillAnswersOnce(int framesOnline)
    {
        using var game = Playtest.Launch().PassSplash();
        List<int> results = [];
        UMPConsentManager.Instance!.WihtdrawConsent(results.Add);
        // With 0 the network is gone before the request gets a frame, with 5 it goes while the
        // request is under way.
        game.Frames(framesOnline);
        game.Offline().Seconds(1f);
        // A lost network must end in exactly one callback, with 0, and leave the earlier consent
        // standing.
        Assert.Equal([0], results);
        Assert.True(Constant.GetConsentValue());
    }

    [Theory]
    [InlineData(1_500_000, "1.5", "1500")]
    [InlineData(12_000, "0.012", "12")]
    [InlineData(1, "0.000001", "0.001")]
    public void RevenueReachesAllThreeServicesAsItsDecimalAndTheAppKeyNoLog(long micros, string value, string ecpm)
    {
        const string AppKey = "0123456789abcdef";
        using var game = Playtest.Launch().WithSettings(settings => settings.AppKey = AppKey).PassSplash();
        // A million micros make one unit and the ecpm is a thousand times the value: 1,500,000
        // gives 1.5 and 1500. The single micro checks that small amounts are written as 0.000001
        // and not in exponent form.
        UnityPaidEvent.RewardedAd_OnPaidEvent(new AdValue(micros, "EUR", 3), "some.Adapter");

        Assert.Equal([$"{value}:EUR:3:rAd:some.Adapter"],
            game.Sent("paid_ad_impression", "value", "currency", "precision", "adunitid", "network"));
        Assert.Equal([$"Admob:{value}:EUR:some.Adapter"], game.Sent("ad_revenue", "platform", "revenue", "currency", "network"));
        Assert.Equal([$"Rewarded:1:{ecpm}:USD"], game.Sent("ad_impression", "adId", "adType", "ecpm", "currency"));
        Assert.All(Directory.GetFiles(Path.Combine(game.DataFolder, "logs")),
            log => Assert.DoesNotContain(AppKey, File.ReadAllText(log)));
    }

    static void WeakMachine() => (Device.MemoryMegabytes, Device.ProcessorCount, Device.ProcessorMegahertz) = (2000, 8, 2000);

    /// <summary>What the three networks and the further analytics service have been told, in order.</summary>
    static List<bool> Reported(Playtest game) => game.Sent("privacy", "value", "adPersonalization").ConvertAll(bool.Parse);
}
