using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Testing;

public sealed partial class Playtest
{
    public CatBot Cat => field ??= new CatBot(this);

    /// <summary>Launches as a player who is past every lesson, and presses Play on a level.</summary>
    /// <param name="arrange">Changes that player's stored progress.</param>
    public static Playtest AtLevel(int level, Action? arrange = null, int seed = 1)
    {
        var game = Launch(() =>
        {
            StoreProgress(level);
            arrange?.Invoke();
        }, seed);
        game.PlayFromMenu();
        return game;
    }

    /// <summary>Goes from the splash through the menu into the stored level.</summary>
    public void PlayFromMenu()
    {
        PassSplash().TapWhenReady("Play");
        WaitForLevel();
    }

    /// <summary>Stores what a player has who has reached a level and seen every lesson and show.</summary>
    public static void StoreProgress(int level, bool arcadeShowToo = true)
    {
        PrefManager.LevelNumber = level;
        PrefManager.SetCurrentLevelForProgression(level);
        PrefManager.SelectedMode = PrefManager.SelectedModeIndex = level - 1;
        for (var entry = 0; entry < level; entry++)
            PrefManager.UnlockSelectedMode(entry);
        PrefManager.IsTutorialLevel = PrefManager.TutorialShown = true;
        PrefManager.isObjectiveTutorialShown = PrefManager.isUITutorialShown = true;
        PrefManager.isSwipeTutorialShown = PrefManager.isHintTutorialShown = true;
        PrefManager.isTeacherThrowTutorial = PrefManager.isTeacherThrowTutorialCompleted = true;
        PrefManager.isScratchTutorialShown = PrefManager.isScratchTutorialShownDone = true;
        PrefManager.IsTutorialCostumePanelUsed = true;
        if (arcadeShowToo)
            Store.SetInt(ArcadeController.FirstTimeKey, 1);
    }

    /// <summary>Waits through ads, a video and a costume change until a fresh level has the cat in it.</summary>
    public void WaitForLevel()
    {
        UntilPastAds(() => GameManager.instance is { player.Active: true, isLevelCompleted: false }, 40);
        Seconds(1.5f);
    }

    /// <summary>The prank game's messages that are on screen: each should have the screen to itself.</summary>
    public string[] MessagesShown()
    {
        if (UIManager.instance is not { } screens)
            return [];
        var visible = Visible().Select(placed => placed.Graphic).ToArray();
        bool Within(Node node) => visible.Any(graphic => graphic.Node.IsWithin(node));
        (string Name, bool IsShown)[] messages =
        [
            ("the lesson's end", Within(screens.BestOfLuckText.Node)),
            ("the new task", Within(screens.newObjectiveToast)),
            ("the pick caption or its hand", Within(screens.pickItemCanvas) || Within(screens.hand)),
            ("the bulldog's nag", visible.OfType<Label>().Any(label => label.PlainText.Contains("don’t get distracted"))),
            ("an offer", screens.vgps.Any(offer => Within(offer.VGPPanel))),
        ];
        return [.. messages.Where(message => message.IsShown).Select(message => message.Name)];
    }

    /// <summary>Waits for something, closing the ads that come up meanwhile, and the game's own in place of one.</summary>
    public void UntilPastAds(Func<bool> condition, float seconds = 15)
    {
        do
        {
            Until(() => Ad is not null || ShowsCrossPromotion || condition(), seconds);
            if (Ad is not null)
                CloseAd();
            else if (ShowsCrossPromotion)
                Tap(ClosePromotionButton);
        }
        while (!condition());
    }
}
