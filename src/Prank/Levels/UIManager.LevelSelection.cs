namespace Murvilla.Prank;

// Opening the carousel, and starting the level chosen on it.
public sealed partial class UIManager
{
    const float LockedToastFade = 4f;
    const float LoadingAdSeconds = 0.6f;
    const float LoadingSeconds = 1f;

    public Node levelSelectionPanel { get; set; } = null!;

    /// <summary>The menu's main button goes on where the player left off; if that level is locked, they choose another.</summary>
    public void PlayFromMenu()
    {
        PlayBtnLog();
        Constant.fromMenuToMini = false;
        PrefManager.UnlockSelectedMode(0);
        if (!PrefManager.SelectedModeIndexUnlocked)
            LevelSelectionPanelEnableDisable(false);
        else if (PrefManager.IsTutorialLevel)
            LoadGameModes(clickbutton: true);
        else
            DelayedStartFirstTime();
    }

    /// <param name="value">True goes back to the menu.</param>
    public void LevelSelectionPanelEnableDisable(bool value)
    {
        Current.Sounds.Click();
        levelSelectionPanel.Active = !value;
        chapterPanel.Active = value;
        Constant.fromMenuToMini = false;
    }

    /// <param name="clickbutton">The player has asked for it, so an ad may come first.</param>
    public void LoadGameModes(bool clickbutton)
    {
        if (IsPending(LoadModes))
            return;
        if (clickbutton && !PrefManager.SelectedModeIndexUnlocked)
        {
            Toast.current?.Show("watch Rewarded Ad to unlock", LockedToastFade);
            return;
        }

        Constant.LogDesignEvent($"LevelSelection:Level{PrefManager.LevelNumber}:Tap");
        var wantsAd = Constant.adonloading && clickbutton;
        if (wantsAd)
            Interstitials.LogReadiness("MainMenu:OnLoading");
        LoadLevel(wantsAd && Interstitials.AnyReady);
    }

    static void Showad() => MediationHandler.Instance.ShowAd();

    void LoadLevel(bool withAd)
    {
        if (!withAd)
        {
            LoadModes();
            return;
        }

        Show(loadingScreen);
        After(LoadingAdSeconds, Showad);
        After(LoadingSeconds, LoadModes);
    }

    void LoadModes()
    {
        if (!Constant.isGameplayEventLoggedInSession)
            Constant.LogDesignEvent("Gameplay");
        Constant.isGameplayEventLoggedInSession = true;
        Hide(levelSelectionPanel);
        if (PrefManager.LevelNumber != LevelManager.BossLevel)
        {
            PlayGame();
            return;
        }

        Current.Sounds.Click();
        Constant.currentMode = Constant.Modes.BossMode;
        Constant.isGameStarted = true;
        Constant.isBossMode = true;
        Scenes.Load(PrankScenes.BossMode);
    }
}
