using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// Counting the hiders, and ending a round in a win or a loss.
public sealed partial class GameManagerFixed
{
    const int MostStars = 3;
    const int LevelsBetweenRatings = 6;
    const float AllFoundPause = 1;
    const float WinScreenPause = 1;
    const float WinZoomShare = 0.6f;
    const float ReviveScreenPause = 3;
    const float FailScreenPause = 1.5f;
    const float NoThanksPause = 0.05f;
    const float AdNoticeSeconds = 1;

    /// <summary>The hiders that are in play and free.</summary>
    public List<MovementController> levelObjectives { get; } = [];

    /// <summary>How many hiders are still to be found.</summary>
    public int totalObjectives { get; private set; }

    /// <summary>The computer-driven seeker has caught the player, and waits for a revive.</summary>
    public bool resumeController { get; private set; }

    /// <summary>Shown at the player on a win, at its own height.</summary>
    public Node? confettiParticle { get; set; }

    /// <summary>
    /// Whether what happens in the round still counts. From the moment it is over, through the pause before its end panel and
    /// on the panel, nothing may change its outcome or cost the player anything: no pick-up, power-up, catch, hit, rescue or
    /// coin, not even one that was under way when it ended. So the coins that the win screen shows are the coins stored. The
    /// one way back is a revive, which makes a lost round live again (<see cref="ReopenForRevive"/>).
    /// </summary>
    public bool IsRoundLive => !GameOverCheck;

    /// <param name="value">1 for a hider that is free again, -1 for one that is caught.</param>
    public void UpdateObjectiveCount(int value, MovementController gamePlayer)
    {
        // A caught player ends the round without ever leaving the list.
        if (value > 0 && levelObjectives.Contains(gamePlayer)) return;
        totalObjectives += value;
        if (value > 0) levelObjectives.Add(gamePlayer);
        else levelObjectives.Remove(gamePlayer);
    }

    /// <summary>A computer-driven hider has been caught.</summary>
    public void CheckCompletion(MovementController gamePlayer, string bustedPlayer)
    {
        Log.Info($"CheckCompletion: {bustedPlayer}");
        if (!IsRoundLive) return;
        UpdateObjectiveCount(-1, gamePlayer);
        Screens.onlyOneLeftText.Active = currentMode == mode.seeker && totalObjectives == 1;
        if (totalObjectives <= 0 && isGameStarted) Run(GameOver(AllFoundPause, complete: true));
    }

    /// <param name="complete">The player has won.</param>
    public IEnumerator<Wait> GameOver(float timer, bool complete)
    {
        if (GameOverCheck) yield break;
        Log.Info($"Game is over !{complete}");
        CleanRagdollContainer();
        GameOverCheck = true;
        TimerOn = false;
        SetRoundSound(false);
        UICamera?.Active = false;
        if (complete) Sfx.PlaySound(SoundClip.victory, 0.35f, HapticPreset.HeavyImpact);

        yield return Wait.Seconds(timer);
        npcCount = -1;
        Screens.HideRoundHints();
        if (complete) LevelComplete();
        else LevelFail();
    }

    /// <summary>A revive makes the round that it follows live again. Says whether there was a round over to revive.</summary>
    bool ReopenForRevive()
    {
        if (IsRoundLive) return false;
        GameOverCheck = false;
        return true;
    }

    /// <summary>The revive has been turned down.</summary>
    public void GiveUp() => ShowFailScreen(NoThanksPause);

    /// <summary>Shows an end panel after a wait.</summary>
    /// <param name="check">The win screen may show which character comes next.</param>
    /// <param name="autoAd">An interstitial may come first.</param>
    public IEnumerator<Wait> ShowPanel(Panel panelName, float duration, bool check, bool autoAd)
    {
        yield return Wait.Seconds(duration);
        if (autoAd && AdComesWithEndPanel && IsGameOverAdDue && AdsManager.Instance?.IsiAdReady() == true)
        {
            Screens.TogglePanel(Panel.LoadingAd);
            yield return Wait.Seconds(AdNoticeSeconds);
            ShowGameOverAd();
        }

        if (panelName == Panel.Complete) PrepareWinScreen(check);
        Screens.TogglePanel(panelName);
    }

    void LevelComplete()
    {
        if (currentMode == mode.bonus) LogLevelEvent("Completed", "BonusLevel");
        else if (bossMode) LogLevelEvent("Completed", "BossLevel");
        else AdvanceLevel();

        Screens.ActiveStarAfterWin(currentMode == mode.seeker ? WinStarForSeeker() : MostStars);
        Screens.SpinnerLine();
        Sfx.PlaySound(SoundClip.win, 0.35f, HapticPreset.Success);
        if (currentMode == mode.hider)
        {
            npcSeeker.PlayerStop();
            npcSeeker.ModelAnimator?.SetBool(Anim.Loose, true);
            foreach (var hider in levelObjectives) Celebrate(hider);
        }

        Celebrate(mainPlayer);
        gameCamera.CloseUp(Zoom.Win, WinZoomShare);
        if (currentMode == mode.seeker)
            mainPlayer.StandClearOf([.. NpcPlayers.Select(hider => hider.bustedCage).OfType<Node>().Where(cage => cage.Active)], gameCamera.Node.Forward);
        confettiParticle?.Position = mainPlayer.Node.Position with { Y = confettiParticle.Position.Y };
        confettiParticle?.Active = true;
        RequestRateUs();
        Run(ShowPanel(Panel.Complete, WinScreenPause, check: true, autoAd: true));
        CheckCoins(collectablesScore, null);
        indicator?.Node.Active = false;
        Run(StopAllHiderNpc(WinScreenPause));
    }

    /// <summary>Each hider that got away costs a star, down to the last.</summary>
    int WinStarForSeeker() => Math.Clamp(MostStars - totalObjectives, 1, MostStars);

    static void Celebrate(MovementController winner)
    {
        winner.PlayerStop();
        winner.ModelAnimator?.SetBool(Anim.Celebration, true);
    }

    void AdvanceLevel()
    {
        LogLevelEvent("Completed");
        if (++Saved.CurrentLevel >= LevelInfo.Count) Saved.AllLevelsCompleted = AllLevelsCompleted = true;
        LogProgression(ProgressionStatus.Complete);
    }

    void RequestRateUs()
    {
        if (currentLevel > 0 && currentLevel % LevelsBetweenRatings == 0 && Saved.RateUsCheck != currentLevel)
            RateUsManager.instance?.ShowRateUs();
    }

    void LevelFail()
    {
        Sfx.PlaySound(SoundClip.lose, 0.25f, HapticPreset.Failure);
        mainPlayer.PlayerStop();
        mainPlayer.ModelAnimator?.SetBool(Anim.Loose, true);
        if (currentMode == mode.hider) SeekerPlayerStop();
        if (Screens.reviveMe) Run(ShowPanel(Panel.ReviveScreen, ReviveScreenPause, check: false, autoAd: false));
        else ShowFailScreen(FailScreenPause);
        keyTaken = false;
    }

    void SeekerPlayerStop()
    {
        npcSeeker.PlayerStop();
        resumeController = true;
    }

    // A revived round is the same attempt, so its failure is told once: when no revive is left to undo it.
    void ShowFailScreen(float pause)
    {
        LogLevelEvent("Failed", bossMode ? "BossLevel" : "Level");
        if (!bossMode) LogProgression(ProgressionStatus.Fail);
        Run(StopAllHiderNpc(FailScreenPause));
        Run(ShowPanel(Panel.Fail, pause, check: false, autoAd: true));
    }

    /// <summary>Halts the hiders that are still about, which also reveals them.</summary>
    IEnumerator<Wait> StopAllHiderNpc(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var hider in NpcPlayers.Where(hider => hider.Node.Active)) hider.StopAgent();
    }

    void SetRoundSound(bool on)
    {
        mainPlayer.Node.Get<AudioSource>()?.Mute = !on;
        if (on) Sfx.PlayBG();
        else Sfx.StopBG();
    }
}
