namespace Murvilla.Prank;

/// <summary>
/// Every screen of the prank game, with a file for each feature. This one decides between the menu and a level, and starts the
/// level. It sits on a node that is always live; the screens below it all start hidden.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    const float DecisionDelay = 0.05f;
    const float PreloadSeconds = 1.5f;

    static bool isMenuShownInSession;

    public static UIManager? instance { get => field.OrNull(); private set; }

    /// <summary>Everything that shows during play: the controls and <see cref="hud"/>.</summary>
    public Node canvas { get; set; } = null!;
    public Node hud { get; set; } = null!;

    /// <summary>The joystick and the jump button.</summary>
    public Node gameplayUI { get; set; } = null!;
    public Node lookRegion { get; set; } = null!;
    public Node crossHair { get; set; } = null!;
    public Joystick joyStick { get; set; } = null!;

    /// <summary>Carries a <see cref="Button"/>, which the power-up under the aim binds.</summary>
    public Node AbilityButton { get; set; } = null!;
    public Node ballHitCounter { get; set; } = null!;
    public Label ballHitCountText { get; set; } = null!;

    /// <summary>The menu.</summary>
    public Node chapterPanel { get; set; } = null!;
    public Node loadingScreen { get; set; } = null!;

    /// <summary>The ad badge of the menu's mini-game button, which shows once the free entry is used up.</summary>
    public Node miniGameAdBtn { get; set; } = null!;
    public Node MiniGameTutorialPanel { get; set; } = null!;

    /// <summary>The intro is over, or there was none.</summary>
    public bool isLevelStarted { get; private set; }

    public static void ReturnToMenu()
    {
        LeaveLevel();
        Scenes.Load(PrankScenes.GamePlay);
    }

    public void DelayedStartFirstTime()
    {
        Hide(Current.Game.PowerupsInEnv);
        PlayGame();
    }

    public void PlayGame()
    {
        Constant.currentMode = Constant.Modes.NormalMode;
        if (!BeginLevel())
            return;
        LogProgression(ProgressionStatus.Start);
        if (Current.Level.isCutSceneAvailable)
        {
            ShowIntroCutScene();
        }
        else
        {
            isLevelStarted = true;
            Current.Sounds.Cue(Current.Sounds.startingAudio);
            EnterLevel();
        }

        ScreenFade.instance?.FadeIn();
        Updatetask("TaskStart", Current.Level.taskNo);
    }

    /// <summary>Hands the level over to the player.</summary>
    public void ActiveObjectAfterTutorial()
    {
        Constant.ShowVGP = true;
        Constant.isStorePanelActive = false;
        ShowTheModesButtons();
        if (Current.IsBossMode)
            StartBossClock();
        TurnPlayerAndAiOn();
        Show(hud, canvas);
        Constant.isVGPPaused = false;
    }

    public void ObjectiveInstructorScenerio(bool status) => SetShown(status, hud, canvas);

    public void TurnOffUI() => ObjectiveInstructorScenerio(false);

    public void TurnOnUI() => ObjectiveInstructorScenerio(true);

    public void DisableHud() => Hide(hud, objectiveOverlay, canvas);

    public void EnableHud() => Show(hud, objectiveOverlay, canvas);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        videoPlayer.Ended += DisableCutscene;
        AdmobAppOpenAdHandler.OnAppOpenAdShownEvent += AdmobAppOpenAdHandler_OnAppOpenAdShownEvent;
    }

    protected override void OnDisable()
    {
        videoPlayer.Ended -= DisableCutscene;
        AdmobAppOpenAdHandler.OnAppOpenAdShownEvent -= AdmobAppOpenAdHandler_OnAppOpenAdShownEvent;
    }

    protected override void OnStart()
    {
        ForgetUnfinishedBusiness();
        Time.Scale = 1;
        After(PreloadSeconds, () => MediationHandler.Instance.LoadRewardedVideo());
        After(DecisionDelay, DelayedStart);
    }

    /// <summary>A level that was left in the middle of something must not hold up the next one.</summary>
    static void ForgetUnfinishedBusiness()
    {
        Constant.isBombEnable = false;
        Constant.isBatEnable = false;
        Constant.isRepaired = false;
        Constant.isCostumeChanging = false;
        Constant.isStorePanelActive = false;
        Constant.arcadeGameUnlock = false;
        PrefManager.isTeacherThrowTutorialShowing = false;
        PrefManager.isTeacherScratchTutorialShowing = false;
        PrefManager.isTeacherStoreTutorialShowing = false;
        Current.Sounds.StopGenericSource();
    }

    static void LeaveLevel()
    {
        Constant.IsGPBackButton = false;
        Constant.isBossMode = false;
        Constant.ShowVGP = false;
        Constant.isGameStarted = false;
        Time.Scale = 1;
    }

    static void LogProgression(ProgressionStatus status) =>
        Constant.LogProgressionEvent(status, "Murvilla", "Episode1", $"Mission{PrefManager.GetCurrentLevelForProgression()}", 0);

    static void TurnPlayerAndAiOn()
    {
        Current.Game.TurnPlayerOn();
        if (PrefManager.isSwipeTutorialShown)
            Current.Game.ActiveAI();
    }

    /// <summary>The boss level has no tasks, so no objective, hints or costume changes.</summary>
    void ShowTheModesButtons() => SetShown(Current.IsNormalMode, StoreButton, objectiveOverlay, HintButton);

    void DelayedStart()
    {
        Show(Current.Game.PowerupsInEnv);
        if (isEndPanelOwed)
            ShowOwedEndPanel();
        else if (Constant.isGameStarted && !Constant.fromMenuToMini)
            ResumeStoredLevel();
        else if (Constant.isBossMode)
            PlayBossMode();
        else
            ShowMenu();
    }

    void ResumeStoredLevel()
    {
        Hide(chapterPanel);
        if (PrefManager.LevelNumber != LevelManager.BossLevel)
            PlayGame();
        else if (Scenes.CurrentName == PrankScenes.BossModeName)
            PlayBossMode();
        else
            LoadGameModes(clickbutton: false);
    }

    void ShowMenu()
    {
        Show(chapterPanel);
        Current.Sounds.StartGame();
        miniGameAdBtn.Active = PrefManager.isPlayedMiniGameFree && (PrefManager.isMiniGameTutorialShown || isMenuShownInSession);
        isMenuShownInSession = true;
        Constant.isGameStarted = true;
        if (PrefManager.isMiniGameTutorialShown || !miniGameAdBtn.Active)
            return;
        PrefManager.isMiniGameTutorialShown = true;
        Show(MiniGameTutorialPanel);
    }

    /// <summary>What a normal level and the boss level both begin with.</summary>
    bool BeginLevel()
    {
        Hide(loadingScreen, chapterPanel);
        Current.Game.EnableArcadeOrPiano();
        if (!Current.Levels.StartLevel())
            return false;
        Constant.showAppOpenAd = true;
        Constant.IsGPBackButton = true;
        Constant.ShowVGP = true;
        Constant.isGameStarted = true;
        Current.Sounds.Click();
        return true;
    }

    /// <summary>Shows a newly chosen costume being put on, or else goes straight into play.</summary>
    void EnterLevel()
    {
        var isNewCostume = PrefManager.CostumeChanged
            && PrefManager.SelectedCostumeNumber >= 0
            && PrefManager.SelectedCostumeNumber != PrefManager.CurrentSelectedCostumeNumber;
        PrefManager.CostumeChanged = false;
        if (isNewCostume)
        {
            RewardTutorialCostume();
            return;
        }

        TutorialsAfterVideo();
        ActiveObjectAfterTutorial();
    }
}
