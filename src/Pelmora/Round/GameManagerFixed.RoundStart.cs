/*
 * Runs a round from the hide countdown to the moment the clock starts. StartPreGameplay activates
 * the player's actor, hands the seeking to npcSeeker unless the player seeks, and sets the hiders
 * going. StartGame then starts the clock, releases the seeker and spends the power-up won in the
 * menu. StartBonusLevel skips the countdown and does its own placing. Both starts go through
 * StartClock, whose isGameStarted flag turns away a second start until a reset clears it.
 */
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// The countdown in which the hiders run off, and the start of the clock.
public sealed partial class GameManagerFixed
{
    const int FirstLevelObjectives = 3;
    const int SeekerPoses = 3;
    const float RoundMusicVolume = 0.6f;
    const float PickedShrinkSeconds = 0.3f;

    /// <summary>
    /// Worked out anew at each read, so currentMode must be settled first. Any mode but seeker,
    /// bonus included, gives npcSeeker.
    /// </summary>
    MovementController Seeker => currentMode == mode.seeker ? PlayerSeeker : npcSeeker;

    /// <summary>The hide countdown begins.</summary>
    public void StartPreGameplay()
    {
        Log.Info($"StartPreGameplay{bossMode}");
        WatchedFirstRewardedAd = true;
        PlayCountdownSound();
        // Has to precede the hand-over, which adds mainPlayer to the targets and so needs the
        // right actor switched in.
        InitializePlayers();
        if (currentMode != mode.seeker) HandTheHuntToTheTeacher();
        else if (currentLevel == 0) totalObjectives = FirstLevelObjectives;

        Seeker.BiggerCharacter();
        // The upper bound is exclusive, so this draws 1, 2 or 3; StartGame sets 0 to end the pose.
        Seeker.ModelAnimator?.SetInt(Anim.Look, Rng.Range(1, SeekerPoses + 1));
        Seeker.fake_Radar?.Active = true;
        foreach (var hider in levelObjectives) hider.StartNPC();
        Screens.fakeNameEnable = true;
    }

    /// <summary>The hide countdown has ended.</summary>
    public void StartGame()
    {
        Log.Info($"Start game before condition{isGameStarted}");
        if (isGameStarted) return;
        quillithSeeker?.PlayQuillithEvilSound();
        Saved.TutorialDone = true;
        LogLevelEvent(bossMode ? "ModeSelectedboss" : $"ModeSelected{currentMode}");
        LogLevelEvent("Started", bossMode ? "BossLevel" : "Level");
        StartClock();

        Seeker.ModelAnimator?.SetInt(Anim.Look, 0);

        // A seeker that was hit during the countdown has the rest of its trap to sit out.
        Seeker.fake_Radar?.Active = Seeker.IsTrapped;
        Seeker.Radar?.stopRadar = Seeker.IsTrapped;
        if (currentMode == mode.seeker) ShowControls();
        StartTheHunt();

        TriggerPowerUp(startingPowerUp);
        // The value is kept in Saved, so without this it would be granted again in the next round.
        startingPowerUp = PowerUps.none;
        auto_Players[^1].Node.ScaleTo(1, PickedShrinkSeconds).Ease(Ease.OutElastic);
    }

    /// <summary>The bonus button: the player has an arena full of coins to itself.</summary>
    public void StartBonusLevel()
    {
        if (isGameStarted) return;
        Sfx.PlayClick();
        currentMode = mode.bonus;
        // Placed first, since RepositionPlayers takes its positions from PlacedLevel.
        Place(BonusArena);
        RepositionPlayers();
        Screens.TogglePanel(Panel.Gameplay);
        ShowControls();
        InitializePlayers();
        mainPlayer.Controls.SetPlayer(true);

        LogLevelEvent($"ModeSelected{currentMode}");
        LogLevelEvent("Started", "BonusLevel");
        TimeLeft = RoundClock;
        StartClock();
    }

    /// <summary>Makes one of the player's actors the one that the joystick moves.</summary>
    public void SwitchPlayer(int PlayerNo)
    {
        // All the player's actors are switched off before one is switched on, so two are never
        // active together.
        foreach (var player in MainPlayers)
        {
            player.Controls.CanControl = false;
            player.Node.Active = false;
        }

        currentPlayerIndex = PlayerNo;
        mainPlayer.Node.Active = true;
    }

    static void PlayCountdownSound() => Sfx.PlaySound(SoundClip.Timer, 0.2f);

    static void PlayStartSound()
    {
        Sfx.StopCurrentSound();
        Sfx.PlaySound(SoundClip.levelStart, 0.15f, HapticPreset.Selection);
    }

    void InitializePlayers()
    {
        // A bonus round uses the hider's actor, as does every mode but seeker.
        SwitchPlayer((int)(currentMode == mode.seeker ? mode.seeker : mode.hider));
        mainPlayer.mRigidbody.IsKinematic = false;
        mainPlayer.Controls.LoadPlayer();
        gameCamera.SetTarget(mainPlayer.Node);
        gameCamera.Node.Get<CameraRay>()?.currentPlayer = mainPlayer.Node.Get<Highlight>();
        indicator?.target = mainPlayer.Node;
        HandOverOwnPet();
    }

    void HandTheHuntToTheTeacher()
    {
        (npcSeeker.Node.Position, npcSeeker.Node.Rotation) = (quillith_npc.Node.Position, quillith_npc.Node.Rotation);
        npcSeeker.Node.Active = true;
        npcSeeker.RefreshCharacter(quillith_npc.currentSkin);
        quillith_npc.Node.Active = false;
        // One leaves and one joins, so five objectives stay five and totalObjectives still holds.
        // The seek targets are copied only after this swap, which keeps the teacher out and puts
        // the player in.
        levelObjectives.Remove(quillith_npc);
        levelObjectives.Add(mainPlayer);
        npcSeeker.seekTargets.AddRange(levelObjectives);
        mainPlayer.Controls.SetPlayer(true);
        GiveTheSeekerItsPet();
    }

    void StartClock()
    {
        PlayStartSound();
        Sfx.ChangeBGVolume(RoundMusicVolume);
        TimerOn = true;
        ShowClock(true);
        gameCamera.ZoomTo(Zoom.Round, 1);
        UICamera?.Active = true;
        isGameStarted = true;
    }

    void StartTheHunt()
    {
        // A hiding player was already given control in HandTheHuntToTheTeacher, so only the seeker
        // has to be started here.
        if (currentMode == mode.hider) npcSeeker.StartNPC();
        else mainPlayer.Controls.SetPlayer(true);
        // A player still trapped when the countdown ends begins the round unable to move.
        if (mainPlayer.IsTrapped) mainPlayer.Controls.CanControl = false;
    }

    void ShowControls()
    {
        currentControls?.Active = true;
        controller.Active = true;
        Screens.DragToMoveHint.Active = true;
    }
}
