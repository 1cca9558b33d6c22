namespace Murvilla.Prank;

// The boss level: wreck the house against the clock.
public sealed partial class UIManager
{
    public SmoothSliderBob smoothSlider { get; set; } = null!;
    public Node TimeObject { get; set; } = null!;
    public Label timetext { get; set; } = null!;
    public Node bossModeObjectivePanel { get; set; } = null!;
    public Node LevelcompletePanelBoosMode { get; set; } = null!;
    public Node LevelFailPanel { get; set; } = null!;

    /// <summary>The time has run out; the meter still decides whether that is a loss.</summary>
    public bool isBossLevelFail { get; set; }

    public void PlayBossMode()
    {
        Constant.LogDesignEvent("BossLevel:Start");
        Constant.currentMode = Constant.Modes.BossMode;
        Constant.isBossMode = true;
        Show(hud);
        LogProgression(ProgressionStatus.Start);
        if (!BeginLevel())
            return;
        Current.Sounds.StopBGMusic();
        if (Current.Level.isCutSceneAvailable)
        {
            ShowIntroCutScene();
            return;
        }

        isLevelStarted = true;
        ActiveObjectAfterTutorial();
    }

    /// <summary>The brief's button. The two minutes are the player's from here, so the clock and Quillith start now.</summary>
    public void StartBossModeAfterObjective()
    {
        Current.Sounds.Click();
        Constant.LogDesignEvent("BossMode:GamePlay:ObjectiveButton:Tap");
        Hide(bossModeObjectivePanel);
        ActiveObjectAfterTutorial();
        Current.Game.ActiveDogAI();
    }

    public void BossLevelComplete()
    {
        Constant.ShowVGP = false;
        Constant.isBombEnable = false;
        Constant.isBatEnable = false;
        var game = Current.Game;
        var isWon = smoothSlider.Getresult();
        if (game.isLevelCompleted || !(isWon || isBossLevelFail))
            return;

        Constant.isRepaired = false;
        DecideLevel();
        game.levelTimer.StopTimer();
        Hide(costumeFillerPanel, bossModeObjectivePanel, game.teacher);
        ShowEndPanel(isWon ? LevelcompletePanelBoosMode : LevelFailPanel);
        if (isWon)
        {
            Current.Sounds.WinAudioPlay();
            Constant.LogDesignEvent("BossLevelComplete:Show");
            StoreFinishedLevel();
        }
        else
        {
            Constant.LogDesignEvent("BossLevelFail:Show");
            LogProgression(ProgressionStatus.Fail);
        }
    }

    public void RetryBossLevel()
    {
        Interstitials.LogAndShow("LevelComplete:Next");
        Scenes.Load(PrankScenes.BossMode);
    }

    public void BossLevelHome() => GoHome("BossLevelFail:Home");

    /// <summary>The brief after the intro: the cat is in the house and the clock shows all its time, but nothing runs yet.</summary>
    void ShowBossBrief()
    {
        Current.Game.TurnPlayerOn();
        ShowTheModesButtons();
        ShowBossMeters();
        Show(hud, canvas, bossModeObjectivePanel);
    }

    void StartBossClock()
    {
        if (!TimeObject.Active)
            ShowBossMeters();
        Current.Game.levelTimer.StartTimer();
    }

    void ShowBossMeters()
    {
        var (levelDuration, numberOfTaskObjects) = Current.Level.bossLevelData;
        Show(TimeObject, smoothSlider.Node);
        smoothSlider.SetSliderMax(numberOfTaskObjects);
        Current.Game.levelTimer.ResetTimer(levelDuration);
        timetext.Text = LevelTimer.FormatTime(levelDuration);
    }
}
