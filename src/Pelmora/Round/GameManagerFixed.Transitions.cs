using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The ways on from the end of a round, and the way home.
public sealed partial class GameManagerFixed
{
    const int PlaySceneIndex = 3;
    const float LeavePauseSeconds = 0.5f;

    /// <summary>Says so in the menu when a skip has wrapped round to the first level.</summary>
    public Label? CompleteText { get; set; }

    /// <summary>The character on the fail screen.</summary>
    public Node? TeacherFailCharacter { get; set; }

    /// <summary>The hidden screen that covers the way home, with a <see cref="HomeTransition"/>.</summary>
    public Node MurvillaSplash { get; set; } = null!;

    static bool AdComesWithEndPanel => AnalyticsAdsManager.instance is { autoAdOnGameOver: true };

    static bool IsInterstitialDue =>
        AdsManager.Instance is { canShowAutoIAds: false } ads && ads.CanShowInterstitialAfterDelay() && !isFreeAdRemovePurchased;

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
        Scenes.Load(PlaySceneIndex);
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
        if (IsInterstitialDue && (currentLevel != 0 || AnalyticsAdsManager.instance is { showInterstitial: true }))
            AdsManager.Instance?.ShowInterstitial();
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
        if (AdsManager.Instance?.IsiAdReady() == true) After(LeavePauseSeconds, NextLevelModifyFunction);
        else Scenes.Load(Scenes.CurrentIndex);
    }

    void Retry(bool mayShowAd)
    {
        Constant.LogDesignEvent("Pelmora:FailScreen:Retry:Tap");
        if (mayShowAd) ShowAdOnLeaving();
        Screens.DisableAllBtns();
        if (AdsManager.Instance?.IsrAdReady() == true) After(LeavePauseSeconds, NextLevelModifyFunction);
        else NextLevelModifyFunction();
    }
}
