namespace Murvilla.Prank.Tests;

/// <summary>Every screen that says an ad is coming, against every state the ads can be in: it says so only when one comes.</summary>
public sealed class AdNoticeTests
{
    public enum Notice { VideoCountdown, BreakBeforeTheBar, BreakAfterADecline }

    public enum Ads { Loaded, NotLoaded, HeldBackByTheFirstAdRule, CrossPromotionStandsIn }

    /// <param name="announced">Whether the notice comes, and a full-screen ad after it.</param>
    [Theory]
    [InlineData(Notice.VideoCountdown, Ads.Loaded, true)]
    [InlineData(Notice.VideoCountdown, Ads.NotLoaded, false)]
    [InlineData(Notice.VideoCountdown, Ads.HeldBackByTheFirstAdRule, false)]
    [InlineData(Notice.VideoCountdown, Ads.CrossPromotionStandsIn, false)]
    [InlineData(Notice.BreakBeforeTheBar, Ads.Loaded, true)]
    [InlineData(Notice.BreakBeforeTheBar, Ads.NotLoaded, false)]
    [InlineData(Notice.BreakBeforeTheBar, Ads.HeldBackByTheFirstAdRule, false)]
    [InlineData(Notice.BreakBeforeTheBar, Ads.CrossPromotionStandsIn, false)]
    // The break after a declined offer has a first-time rule of its own, and leaves the run's to the gated ad.
    [InlineData(Notice.BreakAfterADecline, Ads.Loaded, true)]
    [InlineData(Notice.BreakAfterADecline, Ads.NotLoaded, false)]
    [InlineData(Notice.BreakAfterADecline, Ads.HeldBackByTheFirstAdRule, true)]
    [InlineData(Notice.BreakAfterADecline, Ads.CrossPromotionStandsIn, false)]
    public void AnAdIsAnnouncedOnlyWhenOneFollows(Notice notice, Ads ads, bool announced)
    {
        using var game = Playtest.Launch(notice == Notice.VideoCountdown ? null : () => Playtest.StoreProgress(1));
        if (ads == Ads.NotLoaded)
            game.Offline();
        else if (ads == Ads.CrossPromotionStandsIn)
            game.WithNoAds();
        var (shown, followed) = (false, false);

        if (notice == Notice.VideoCountdown)
        {
            game.PassSplash().Seconds(2);
            LetFirstAdThrough();
            game.Tap("Play");
            Watch(() => game.Shows("Ad will show in"), 60, until: () => game.Shows("Letter"));
        }
        else
        {
            game.PlayFromMenu();
            LetFirstAdThrough();
            PrefManager.ShowFirstTimeNoThanksAd = true;
            if (notice == Notice.BreakBeforeTheBar)
            {
                Scenes.Find<VGPTimer>()!.Destroy();
                Constant.showIAdBeforeFillerPanel = ShowIAdBeforeFillerPanel.IAdBeforePanel;
                game.Cat.FinishLevel();
                Watch(() => game.Shows("Displaying AD") || game.Shows("Ad break"), 10, until: () => game.CanTap("Continue"));
            }
            else
            {
                game.Until(() => Screens.activeVGPItem is not null, 62);
                game.Seconds(4);
                game.Tap(Screens.activeVGPItem!.NoThanks);
                Watch(() => game.Shows("Ad is showing...") || game.Shows("Ad break"), 3);
                Assert.False(Screens.ADBreakScreen.Active);
            }
        }

        Assert.Equal((announced, announced), (shown, followed));

        void LetFirstAdThrough() => Constant.FirstTimeAdShow = ads != Ads.HeldBackByTheFirstAdRule;

        // Looks often enough to see the shortest notice, and closes what comes over the screen, the game's own promotion too.
        void Watch(Func<bool> announcing, float seconds, Func<bool>? until = null)
        {
            const float Step = 0.1f;
            for (var left = seconds; left > 0 && until?.Invoke() != true; left -= Step)
            {
                game.Seconds(Step);
                shown |= announcing();
                if (game.Ad is not null)
                    game.CloseAd();
                else if (game.ShowsCrossPromotion)
                    game.Tap("ClosePromotion");
                else
                    continue;
                followed = true;
            }

            if (until is not null)
                Assert.True(until(), "The screen after the notice never came.");
        }
    }
}
