/*
 * Plays the whole campaign in one session, once with ads and once without, and checks which levels
 * were played and what was saved. For each level the loop waits for it, answers its panels,
 * finishes it and leaves through the end panel, which leads to the next one. Each step relies on
 * the one before it having cleared the screen, so their order matters. A wrapper around RunFrame
 * watches all the while for messages shown together.
 */
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Campaign.Tests;

/// <summary>A new player, from the consent form to level 1 again, by taps, keys and drags alone, told one thing at a time.</summary>
public sealed class WholeCampaignTests
{
    static UIManager Screens => UIManager.instance!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPlayerGetsThroughEveryLessonAndLevel(bool hasAds)
    {
        using var game = hasAds ? Playtest.Launch() : Playtest.Launch().WithNoAds();
        var atOnce = new HashSet<string>();
        var frame = game.RunFrame;
        // The earlier RunFrame is kept and called first, so the check sees the screen as the frame
        // left it. Clashes go into a set, so one that lasts many frames is reported once, and the
        // set is asserted empty at the end.
        game.RunFrame = seconds =>
        {
            frame(seconds);
            if (game.MessagesShown() is { Length: > 1 } shown)
                atOnce.Add($"{LevelManager.Instance?.currentLevel?.Node.Name}: {string.Join(" and ", shown)}");
        };
        game.PassSplash().TapWhenReady("Play");

        var played = new List<string>();
        // There is one round more than there are levels: the last only records which level follows
        // the final one, and then breaks off.
        for (var level = 1; level <= Constant.totalLevels + 1; level++)
        {
            game.WaitForLevel();
            played.Add(LevelManager.Instance!.currentLevel!.Node.Name);
            if (level > Constant.totalLevels)
                break;
            GetPastPanels(game);
            if (level == LevelManager.BossLevel)
                WreckTheHouse(game);
            else
                game.Cat.FinishLevel();
            LeaveEndPanel(game, hasAds);
        }

        // The tutorial stands in for level 1, and the real one comes after the last.
        var levels = Enumerable.Range(2, Constant.totalLevels - 1).Select(LevelManager.TemplatePath);
        Assert.Equal([LevelManager.TutorialPath, .. levels, LevelManager.TemplatePath(1)], played);
        Assert.Equal(Constant.totalLevels, PrefManager.CompletedLevels);
        Assert.Equal(hasAds ? "0,1,2,3" : "0", PrefManager.PurchaseCostumeNumber);
        Assert.Equal(Constant.totalLevels, game.ProgressionEvents.Count(sent => sent.StartsWith("Complete")));
        // Subset takes the larger set first: all three tutorial events must be among those sent.
        Assert.Subset(game.DesignEvents.ToHashSet(), new HashSet<string> { "Tutorial1:End", "Tutorial2:End", "Tutorial4:End" });
        Assert.Equal(!hasAds, game.DesignEvents.Contains("Tutorial3:End"));
        Assert.Empty(atOnce);
    }

    static void GetPastPanels(Playtest game)
    {
        Node[] panels =
            [Screens.LetterPanel, Screens.objectiveTutorialPanel, Screens.tutorialImage, Screens.bossModeObjectivePanel];
        foreach (var panel in panels.Where(panel => panel.Active))
        {
            var button = panel.GetAll<Button>().Single();
            game.UntilPastAds(() => game.CanTap(button.Node), 20);
            game.Tap(button);
        }

        if (Screens.HintTutorial.Active)
            game.Tap(Screens.HintButton);
        if (!Screens.StoreTutorial.Active)
            return;
        game.Tap(Screens.StoreButton);
        game.Seconds(0.5f);
        game.Tap(GameManager.instance!.costumeManager.costumeToggles[CostumeManager.FreeCostume]);
        game.Seconds(0.5f);
        game.Tap(Screens.CostumeSelectButtonTutorial);
        game.Until(() => PrefManager.isTeacherScratchTutorialShowing);
        game.Seconds(0.5f);
    }

    static void WreckTheHouse(Playtest game)
    {
        while (!GameManager.instance!.isLevelCompleted)
        {
            // Nearest may find nothing breakable, and smashing would then have no target, so such
            // a round waits instead.
            if (game.Cat.Nearest(item => item.isBreakable) is null)
                game.Cat.SitOutInterruptions();
            else
                game.Cat.SmashSomething();
            game.Frames();
        }
    }

    static void LeaveEndPanel(Playtest game, bool hasAds)
    {
        // The order is the order of preference when several can be tapped. Claim is followed by an
        // ad to watch, so it is looked for only when there are ads.
        string[] ways = [hasAds ? "Claim" : "No thanks", "Continue", "Next"];
        game.UntilPastAds(() => ways.Any(game.CanTap));
        var way = ways.First(game.CanTap);
        game.Tap(way);
        if (way == "Claim")
            game.WatchAd();
    }
}
