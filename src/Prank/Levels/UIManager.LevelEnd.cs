namespace Murvilla.Prank;

// From the last task to the next level.
public sealed partial class UIManager
{
    const float FillerSeconds = 2f;
    const float LevelCompleteSeconds = 2.5f;
    const float NextLevelSeconds = 0.2f;
    const int LevelWithoutAdBreak = 4;

    /// <summary>Carries the <see cref="Commercialbreak"/>.</summary>
    public Node commercialBreak { get; set; } = null!;

    /// <summary>Carries the <see cref="CostumeFillerManager"/>.</summary>
    public Node costumeFillerPanel { get; set; } = null!;
    public Node levelCompletePanel { get; set; } = null!;
    public Node? levelCompleteCutscene { get; set; }

    /// <summary>The cat jumped into the arcade machine as its level ended, and that level's end panel is still to come.</summary>
    internal static bool isEndPanelOwed;

    static bool IsAdAfterFiller => Constant.showIAdBeforeFillerPanel == ShowIAdBeforeFillerPanel.IAdAfterPanel;

    /// <summary>The end of a level while there is still a costume to be won.</summary>
    public void EnableCostumeFillerPanel()
    {
        var mayHaveAdBreak = PrefManager.LevelNumber != LevelWithoutAdBreak && !IsAdAfterFiller;
        EnableFillerPanelAfterCommercialBreak();
        After(FillerSeconds, mayHaveAdBreak ? EnableCommercialBreakIfAdReady : EnableCostumeFillerPanelWithDelay);
    }

    public void EnableCostumeFillerPanelWithDelay()
    {
        if (Current.Game.isFillerScreenShown)
            return;
        Current.Game.isFillerScreenShown = true;
        DisableHud();
        Show(costumeFillerPanel);
    }

    /// <summary>The end of a level once every costume is owned.</summary>
    public void ShowLevelCompletePanel()
    {
        if (Current.Game.isLevelCompleted)
            return;
        DecideLevel();
        Hide(costumeFillerPanel, hud);
        StoreFinishedLevel();
        After(LevelCompleteSeconds, ShowLevelCompleteWithDelay);
    }

    public void FillerScreenContinuePressed() => LeaveFiller("GamePlay:FillerScreen:Continue:Tap");

    public void SkipCostumeOniAd() => LeaveFiller("GamePlay:FillerScreen:NoThanks:Tap");

    public void LevelComplete()
    {
        // A second press would skip a level.
        if (IsPending(NextLevelAftetAd))
            return;
        if (IsAdAfterFiller)
        {
            Logger.Log("LevelComplete If");
            Interstitials.LogReadiness("LevelComplete:Next");
        }

        if (IsAdAfterFiller || Current.IsBossMode)
            MediationHandler.Instance.ShowAdForMultiplayer();
        After(NextLevelSeconds, NextLevelAftetAd);
    }

    public void NextLevel()
    {
        Interstitials.LogAndShow("LevelComplete:Next");
        Scenes.Load(PrankScenes.GamePlay);
    }

    public void Home() => GoHome("LevelComplete:Home");

    public void RestartLevelComplete()
    {
        LogProgression(ProgressionStatus.Fail);
        Scenes.Load(PrankScenes.GamePlay);
    }

    public void RestartLevelFail() => Scenes.Load(PrankScenes.Splash);

    public void RestartOnLevelFailHelpPanel() => Scenes.Load(PrankScenes.GamePlay);

    public void EnableLevelCompleteCutscene() => Show(levelCompleteCutscene);

    static void GoHome(string prefix)
    {
        Constant.LogDesignEvent($"{prefix}:Tap");
        Interstitials.LogAndShow(prefix);
        ReturnToMenu();
    }

    static void unlockNextLevel()
    {
        var next = PrefManager.SelectedModeIndex + 1;
        if (next >= Constant.totalLevels)
        {
            var firstLocked = PrefManager.GetFirstLockedAfterUnlocked();
            PrefManager.SelectedMode = firstLocked == -1 ? 1 : firstLocked - 1;
            PrefManager.SelectedModeIndex = 1;
            return;
        }

        PrefManager.SelectedModeIndex = next;
        PrefManager.SelectedMode = next;
        PrefManager.SelectedModeIndexUnlocked = true;
    }

    /// <summary>
    /// The level is won or lost, once and for all. An offer still on screen goes with it, unpaid: what it sells could no longer
    /// be used, and its panel would stand over the end panels.
    /// </summary>
    void DecideLevel()
    {
        Current.Game.isLevelCompleted = true;
        WithdrawOffer();
    }

    /// <summary>
    /// Stores a finished level, a won boss level too, at once, so that leaving during the end panels, by any way, loses nothing.
    /// </summary>
    static void StoreFinishedLevel()
    {
        unlockNextLevel();
        LogProgression(ProgressionStatus.Complete);
        PrefManager.SetCurrentLevelForProgression(PrefManager.GetCurrentLevelForProgression() + 1);
        PrefManager.CompletedLevels++;
        PrefManager.LevelNumber = PrefManager.LevelNumber >= Constant.totalLevels ? 1 : PrefManager.LevelNumber + 1;
        if (PrefManager.IsTutorialLevel)
            return;
        PrefManager.IsTutorialLevel = true;
        Constant.LogDesignEvent("Tutorial1:End");
    }

    void EnableFillerPanelAfterCommercialBreak()
    {
        Constant.showAppOpenAd = false;
        Hide(hud);
        StoreFinishedLevel();
        DecideLevel();
        PrefManager.isFirstTimeAd = true;
    }

    void EnableCommercialBreak() => Show(commercialBreak);

    /// <summary>An interstitial that has loaded while the level's end played out still gets its break.</summary>
    void EnableCommercialBreakIfAdReady()
    {
        if (Interstitials.AnyReady && !Current.Game.isFillerScreenShown)
            EnableCommercialBreak();
        else
            EnableCostumeFillerPanelWithDelay();
    }

    /// <summary>Back from the mini game, the level that ended on the jump into it fills the bar, or shows its card.</summary>
    void ShowOwedEndPanel()
    {
        isEndPanelOwed = false;
        ScreenFade.instance?.FadeIn();
        if (PrefManager.IsAllCostumePurchased)
            ShowLevelCompleteWithDelay();
        else
            EnableCostumeFillerPanelWithDelay();
    }

    void ShowLevelCompleteWithDelay()
    {
        if (Current.Game.isFillerScreenShown)
            return;
        Current.Game.isFillerScreenShown = true;
        Constant.LogDesignEvent("LevelComplete:Show");
        Current.Sounds.WinAudioPlay();
        ShowEndPanel(levelCompletePanel);
    }

    void ShowEndPanel(Node panel)
    {
        ScreenFade.instance?.FadeIn();
        DisableHud();
        Show(panel);
    }

    void LeaveFiller(string designEvent)
    {
        Constant.LogDesignEvent(designEvent);
        LevelComplete();
        ScreenFade.instance?.FadeIn();
    }

    /// <summary>The finished level was stored when it was decided, so this only moves on to the stored one.</summary>
    void NextLevelAftetAd()
    {
        Hide(costumeFillerPanel);
        Scenes.Load(PrankScenes.GamePlay);
    }
}
