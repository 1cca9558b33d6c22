/*
 * Clears a finished round and sets up the coming level in the same scene. NextLevelModifyFunction
 * first halts pending routines, calls and tweens, then resets flags, hiders and player actors, and
 * only then runs GM_Awake and GM_Start, which place the level and dress the actors. The set-up
 * relies on the cleared state, so the order matters.
 */
namespace Murvilla.Pelmora;

// Putting everything back for another round, without loading the scene again.
public sealed partial class GameManagerFixed
{
    void NextLevelModifyFunction()
    {
        StopRoutines();
        CancelCalls();
        this.StopTweens();
        CleanRagdollContainer();
        ManagerUIReset();
        NpcPlayerReset();
        MainPlayerReset();
        vsf?.DisableXRayEffects();
        seekerVSF?.DisableXRayEffects();
        Pooler.RecallAll();
        currentMode = mode.hider;

        Screens.UI_ControllerInit();
        Screens.CheckButtonsToEnable();
        GM_Awake();
        GM_Start();
        HandOverOwnPet();
        Screens.StartTutorial();
        Sfx.PlayBG();
    }

    void ManagerUIReset()
    {
        isGameStarted = GameOverCheck = resumeController = quillithSoundActive = false;
        isPassThroguh = isInvisible = isXray = isNPCSeekerXRay = false;
        // Only the reference goes here; the ring itself is left to Pooler.RecallAll, later in the
        // same pass.
        xRayParticle = null;
        quillithSeeker = null;
        activePowerUps.Clear();
        WashOffMud();
        confettiParticle?.Active = false;
        indicator?.Node.Active = true;
        collectablesScoreText.Text = "0";

        TimerOn = false;
        // Set before GM_Start, which copies it into timerInitValue.
        TimeLeft = RoundClock;
        ShowClock(false);
        RearmClockCues();
    }

    void NpcPlayerReset()
    {
        foreach (var npc in (NpcController[])[.. NpcPlayers, npcSeekerBackUp, npcSeekerBoss])
        {
            npc.ResetNPC();
            npc.Node.Active = false;
            npc.currentPetParent?.Node.Active = false;
        }

        // Undoes a boss round's swap; RepositionPlayers puts npcSeekerBoss in again while bossMode
        // is set.
        npcSeeker = npcSeekerBackUp;
    }

    void MainPlayerReset()
    {
        PlayerHider.ResetHiderPlayer();
        PlayerSeeker.ResetSeekerPlayer();
        SwitchPlayer((int)mode.seeker);
    }
}
