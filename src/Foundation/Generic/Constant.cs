using Murvilla.Sdk;

namespace Murvilla.Foundation;

/// <summary>Values that last for one run of the app, across scenes, and the way out for analytics events.</summary>
public static class Constant
{
    public enum Modes
    {
        BossMode,
        NormalMode,
    }

    public const int totalLevels = 7;
    public const string consentPrefKey = "consentValue";

    // Switches of the services.
    public static bool is2ndInterstitial = true;
    public static bool is2ndRewardedVideo = true;
    public static bool UsePaidEvent = true;
    public static bool canNotify = true;
    public static bool canLog = true;
    public static bool isAdmobInitialized;

    // Tuned by remote configuration; these values hold until it arrives.
    public static bool FirstTimeAdShow;
    public static bool showAppOpenAd = true;
    public static bool adonloading = true;
    public static bool ShowFirstTimeNoThanksAd = true;
    public static bool showIAdBefore;
    public static ShowIAdBeforeFillerPanel showIAdBeforeFillerPanel = ShowIAdBeforeFillerPanel.IAdAfterPanel;
    public static int rAdCountArcade = 2;
    public static int batHitCount = 5;
    public static float NoThanksAdTime = 60f;
    public static int[] CpData = [];
    public static int[] SmallCpData = [];

    /// <summary>Seconds between timed item offers.</summary>
    public static float VGPTime = 60f;

    // Where the player is, and what has happened in this run.
    public static Modes currentMode = Modes.NormalMode;
    public static bool isInPelmoraGame;
    public static bool isBossMode;
    public static bool arcadeGameUnlock;
    public static bool isMenuEventLoggedInSession;
    public static bool isGameplayEventLoggedInSession;
    public static bool isStorePanelActive;
    public static bool isCostumeChanging;
    public static bool isBombEnable;
    public static bool isBatEnable;

    /// <summary>A level has been started, so a reload of the house goes straight into the level.</summary>
    public static bool isGameStarted;

    /// <summary>The mini game was entered from the menu, so the way back leads to the menu.</summary>
    public static bool fromMenuToMini;

    /// <summary>Timed item offers may run.</summary>
    public static bool ShowVGP;

    /// <summary>Timed item offers wait for a tutorial.</summary>
    public static bool isVGPPaused;

    /// <summary>A level is in play, so the back button pauses.</summary>
    public static bool IsGPBackButton;

    /// <summary>The teacher is repairing a prop in the boss level.</summary>
    public static bool isRepaired;

    public static bool isInternetReachable => Platform.Settings.Reachable;

    public static void LogDesignEvent(string path)
    {
        Engine.Log.Info("Fenwhistle:Event is:" + path);
        Platform.GameAnalytics.Design(path);
    }

    public static void LogProgressionEvent(ProgressionStatus status, string world, string point, string phase, int prize)
    {
        Platform.GameAnalytics.Progression(status, world, point, phase, prize);
        Log($"Prog:: {status}:{point}Test:");
    }

    public static void Log(object? value) => Logger.Log($"Log >> {value}");

    /// <summary>Whether the player agreed to personalised ads, or did not have to be asked.</summary>
    public static bool GetConsentValue() => Store.GetInt(consentPrefKey, -1) == 1;
}
