namespace Murvilla.Prank;

// The two ways into the mini game: the arcade machine and the menu's button.
public sealed partial class GameManager
{
    const float JumpSeconds = 0.7f;
    const float MenuCoinSeconds = 1f;
    const float FadeSeconds = 2f;
    const int LastLevelWithoutArcade = 2;

    /// <summary>Carries the <see cref="ArcadeController"/>.</summary>
    public required Node arcadeMachine { get; init; }

    /// <summary>Presses of the arcade button since the last entry.</summary>
    public int rAdCount { get; private set; }

    /// <summary>A level is in play, and no lesson, panel or sequence has the player's attention.</summary>
    public bool IsPlayerFree =>
        Current.Ui is
        { isLevelStarted: true, vgpPanelEnabled: false, DisableControls.Active: false, bossModeObjectivePanel.Active: false }
        && (player.Active || HideSystem.instance is { isHidden: true })
        && !isLevelCompleted
        && !Current.NoTaskLeft
        && !teacherAiLocomotion.IsBatting
        && !Constant.isStorePanelActive
        && !Constant.isCostumeChanging
        && !Current.InGuidedTutorial;

    static bool HasArcade => PrefManager.LevelNumber > LastLevelWithoutArcade;

    public void EnableArcadeOrPiano() => arcadeMachine.Active = Current.IsNormalMode && HasArcade;

    /// <summary>The arcade button.</summary>
    public void PortalMethod()
    {
        rAdCount++;
        UpdateLevelTask();
        AskForEntry("GamePlay:Pelmora", RewardPortal);
    }

    public void MenuButtonMiniGame() => AskForEntry("MainMenu:Pelmora", RewardPortalMethodFromMenu);

    static void UpdateLevelTask()
    {
        if (Current.Task is not { shouldPlayArcadeGame: true } task)
            return;
        task.isPlayedArcadeGame = true;
        Current.Levels.CompleteTaskAfterAGlance();
    }

    /// <summary>An entry costs an ad; once, when there is none to show, it is free.</summary>
    static void AskForEntry(string eventPrefix, Action reward)
    {
        var button = new RewardedButton(eventPrefix, "Pelmora") { SecondUnit = "rad2nd" };
        button.Press(reward, PrefManager.isPlayedMiniGameFree ? null : EnterFree);

        void EnterFree()
        {
            reward();
            PrefManager.isPlayedMiniGameFree = true;
        }
    }

    void RewardPortal()
    {
        var ui = Current.Ui;
        if (HasArcade && rAdCount < Constant.rAdCountArcade)
        {
            ui.arcadeMachineButton.Image.Sprite = ui.extraRAdButtonImage;
            ui.arcadeCounterText.Text = $"({rAdCount}/{Constant.rAdCountArcade})";
            return;
        }

        rAdCount = 0;
        RewardPortalAfterRAds();
    }

    void RewardPortalAfterRAds()
    {
        Hide(Current.Ui.arcadeMachineButton.Node);
        Current.Levels.CheckLevelEnd();
        Constant.fromMenuToMini = false;
        Run(MiniGame(JumpSeconds));
        Show(Current.Ui.portalJump);
    }

    void RewardPortalMethodFromMenu()
    {
        Current.Ui.PelmoraButtonMenu.Require<Button>().Interactable = false;
        Constant.fromMenuToMini = true;
        Run(MiniGame(MenuCoinSeconds));
    }

    void DisableObjectsWileTransitioning()
    {
        Show(Current.Ui.DisableControls);
        Current.Ui.DisableHud();
        Hide(teacher, player, DogAI);

        // A level that is over shows its end panel on the way back, rather than over the jump.
        if (Current.AllTasksDone && !isFillerScreenShown)
            UIManager.isEndPanelOwed = true;
        isFillerScreenShown = true;
    }

    IEnumerator<Wait> MiniGame(float secondsBeforeFade)
    {
        PrefManager.isMiniGameTutorialShown = true;
        Current.Sounds.Cue(Current.Sounds.InsertCoinSound);
        DisableObjectsWileTransitioning();
        yield return Wait.Seconds(secondsBeforeFade);
        ScreenFade.instance?.FadeOut();
        Current.Sounds.Cue(Current.Sounds.GameTransitionSound);
        yield return Wait.Seconds(FadeSeconds);
        Current.Sounds.StopBGMusic();
        Screen.Orientation = Orientation.Portrait;
        Scenes.LoadInBackground(PrankScenes.MiniGameName);
    }
}
