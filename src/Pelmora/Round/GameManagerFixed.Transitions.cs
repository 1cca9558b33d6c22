using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The ways on from the end of a round, and the way home.
public sealed partial class GameManagerFixed
{
    const int PlaySceneIndex = 3;
    const float LeavePauseSeconds = 0.5f;

    /// <summary>Whether the scene was loaded again behind the curtain, which then opens on the new scene.</summary>
    static bool arrivesBehindCurtain;

    /// <summary>Says so in the menu when a skip has wrapped round to the first level.</summary>
    public Label? CompleteText { get; set; }

    /// <summary>The character on the fail screen.</summary>
    public Node? TeacherFailCharacter { get; set; }

    /// <summary>Falls over the screen while a new level is readied.</summary>
    public ScreenFade? curtain { get; set; }

    /// <summary>The hidden screen that covers the way home, with a <see cref="HomeTransition"/>.</summary>
    public Node MurvillaSplash { get; set; } = null!;

    static bool AdComesWithEndPanel => AnalyticsAdsManager.instance is { autoAdOnGameOver: true };

    static bool IsInterstitialDue =>
        AdsManager.Instance is { canShowAutoIAds: false } ads && ads.CanShowInterstitialAfterDelay() && !isFreeAdRemovePurchased;

    /// <summary>Whether an ended round may bring an interstitial. The end panel announces one by this too.</summary>
    bool IsGameOverAdDue => IsInterstitialDue && (currentLevel != 0 || AnalyticsAdsManager.instance is { showInterstitial: true });

    BossSpawnManager Bosses => npcSeekerBoss.Node.Require<BossSpawnManager>();

    public void NextLevel()
    {
        LogLevelEvent("NextBtnClick");
        ShowAdOnLeaving();
        Saved.LevelKeyHidden = false;
        SaveKeys();
        LeaveBoss();
        LeaveWonRound();
    }

    public void PlayAgain()
    {
        if (currentMode != mode.bonus)
        {
            if (Saved.CurrentLevel >= LevelInfo.Count) Saved.AllLevelsCompleted = AllLevelsCompleted = false;
            if (!bossMode) Saved.CurrentLevel--;
            ShowAdOnLeaving();
        }

        LeaveWonRound();
    }

    /// <summary>Retry.</summary>
    public void RestartGame() => Retry(mayShowAd: currentMode != mode.bonus && !bossMode);

    public void SkipLevel()
    {
        if (!bossMode) Saved.CurrentLevel++;
        if (Saved.CurrentLevel >= LevelInfo.Count)
        {
            CompleteText?.Text = "Game complete! Restart from first level";
            Saved.CurrentLevel = 0;
        }

        if (IsInterstitialDue) AdsManager.Instance?.ShowInterstitial();
        LeaveBoss();
        Retry(mayShowAd: false);
    }

    /// <summary>Leaves a boss round without playing it.</summary>
    public void ChickenOut()
    {
        Screens.DisableAllBtns();
        LeaveBoss();
        Scenes.LoadInBackground(PlaySceneIndex);
    }

    /// <summary>Home, to the prank game.</summary>
    public void GoHome()
    {
        Constant.LogDesignEvent("Pelmora:Gameplay:Home:Tap");
        TeacherFailCharacter?.Active = false;
        if (AdsManager.Instance is { canShowAutoIAds: false } ads) ads.ShowInterstitial();
        Screen.Orientation = Orientation.Landscape;
        MurvillaSplash.Active = true;
    }

    public static void LoadMurvillaScene()
    {
        BossSpawnManager.MetThisVisit = false;
        SplashScreen.instance?.Node.Destroy();
        Scenes.LoadInBackground("GamePlay");
    }

    void ShowGameOverAd()
    {
        if (IsGameOverAdDue) AdsManager.Instance?.ShowInterstitial();
    }

    void ShowAdOnLeaving()
    {
        if (!AdComesWithEndPanel) ShowGameOverAd();
    }

    void LeaveBoss()
    {
        if (!bossMode) return;
        Saved.CurrentBoss++;
        Bosses.BossLevelDone();
        Bosses.BossSpawnerRest();
        bossMode = false;
    }

    void LeaveWonRound()
    {
        Screens.DisableAllBtns();
        if (AdsManager.Instance?.IsiAdReady() == true) Run(SetUpReadied(LeavePauseSeconds));
        else Run(ReloadBehindCurtain());
    }

    void Retry(bool mayShowAd)
    {
        Constant.LogDesignEvent("Pelmora:FailScreen:Retry:Tap");
        if (mayShowAd) ShowAdOnLeaving();
        Screens.DisableAllBtns();
        Run(SetUpReadied(AdsManager.Instance?.IsrAdReady() == true ? LeavePauseSeconds : 0));
    }

    /// <summary>
    /// Sets the coming level up. A new map is readied off the main thread behind the curtain, with the old one let go first:
    /// modelled and with its shadows baked as it first showed, it held that frame for 100 to 300 ms, and readied beside the
    /// old one it took too much memory.
    /// </summary>
    IEnumerator<Wait> SetUpReadied(float notBefore)
    {
        if (ReferenceEquals(ComingLevel(), PlacedLevel))
        {
            if (notBefore > 0) yield return Wait.Seconds(notBefore);
            NextLevelModifyFunction();
            yield break;
        }

        yield return DrawCurtain();
        DropLevel();
        var readying = App.RunInBackground(ComingLevel().ready);
        if (!readying.IsCompleted) yield return Wait.Until(() => readying.IsCompleted);
        NextLevelModifyFunction();
        curtain?.FadeIn();
    }

    /// <summary>Loads the scene again, readying its level while the curtain is down, and opens the curtain in the new scene.</summary>
    IEnumerator<Wait> ReloadBehindCurtain()
    {
        yield return DrawCurtain();
        DropLevel();
        arrivesBehindCurtain = curtain is not null;
        Scenes.LoadInBackground(Scenes.CurrentIndex);
    }

    Wait DrawCurtain()
    {
        curtain?.FadeOut();
        return Wait.Seconds(LeavePauseSeconds);
    }

    void DropLevel()
    {
        currentLevelObject?.Hidden().Destroy();
        currentLevelObject = null;
    }
}
