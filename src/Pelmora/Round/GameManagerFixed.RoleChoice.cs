/*
 * Takes the round from the menu to the hide countdown, by one of three ways in. Play brings the
 * hiders in one by one, draws a winner and aims the arrow; SeekerSelected then passes the winner
 * to StartPlaying, which calls the same handler as the hide or seek button. The buttons go there
 * directly, with no lineup. A boss round fixes the side at once but waits for the last arrival.
 * All three end in EnablePlayers, which reads currentMode and so must run after ChooseSide.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// From the menu to the countdown: the player picks a side, or the arrow picks the seeker from a lineup.
public sealed partial class GameManagerFixed
{
    const float LineupPauseSeconds = 0.5f;
    const float SecondsBetweenArrivals = 0.3f;
    const float ArrowPauseSeconds = 0.6f;
    const float PickedGrowSeconds = 0.5f;
    const float ChanceToHide = 0.8f;

    /// <summary>
    /// Drawn before the arrow turns and read again by SeekerSelected, so the result is settled
    /// before the player sees it.
    /// </summary>
    int selectedIndex;

    public ArrowSelection arrow_Rotator { get; set; } = null!;

    /// <summary>The arrow is choosing.</summary>
    public bool isAuto_Selection { get; private set; }

    /// <summary>The lineup. Its last entry is the one who seeks if the player does not.</summary>
    public MovementController[] auto_Players => field ??= [.. NpcPlayers[..^1], PlayerSeeker, quillith_npc];

    /// <param name="isAllowtoEnablePlyrs">False when the actors are already on their way in.</param>
    public void OnBtnHideClicked(bool isAllowtoEnablePlyrs)
    {
        // The side comes first because EnablePlayers picks its camera zoom by currentMode.
        ChooseSide(mode.hider);
        LoadPowerups.instance?.HiderPowerUpsInit();
        if (isAllowtoEnablePlyrs) EnablePlayers();
    }

    public void OnBtnSeekClicked()
    {
        ChooseSide(mode.seeker);
        LoadPowerups.instance?.SeekerPowerUpsInit();
        EnablePlayers();
    }

    /// <summary>The Play button.</summary>
    public void TurnBsedPlayBtn()
    {
        Sfx.PlayClick();
        controller.Active = false;
        Constant.LogDesignEvent("Pelmora:MainMenu:Play:Tap");
        Screens.TogglePanel(Panel.Gameplay);
        EnableAllHiderSeekersPlayers();
    }

    /// <summary>The boss button: the hiders arrive one by one, and the player hides with them.</summary>
    public void StartBossRound()
    {
        EnableAllHiderSeekersPlayers();
        // Passing false leaves EnablePlayers to the end of FormLineup; called here, it would bring
        // all the hiders in at once and show the start timer too early. This call also clears the
        // isAuto_Selection flag that the line before has set.
        OnBtnHideClicked(false);
        Screens.bossPlay.Node.Active = false;
        Sfx.PlayClick();
    }

    /// <summary>Draws the lineup entry whose side the player gets. A new player always hides.</summary>
    public int DecideWinner(int playerIndex)
    {
        // Once the tutorial is done, the player hides in about 8 draws of 10.
        bool hides = !Saved.TutorialDone || Rng.Chance(ChanceToHide);
        Log.Info(hides ? "Winner is hider!" : "Winner is Seeker!");
        // A hiding player keeps the index passed in if it belongs to a hider, and otherwise gets
        // random redraws until one does. A seeking player gets the first entry that is not a
        // hider, whatever index was passed. The loop needs at least one hider in the lineup to
        // end.
        int winner = hides ? playerIndex : Array.FindIndex(auto_Players, actor => !actor.IsHider);
        while (hides && !auto_Players[winner].IsHider) winner = Rng.Range(0, auto_Players.Length);
        Log.Info($"Winner return value {winner}");
        return winner;
    }

    /// <summary>The boss stands where the teacher would.</summary>
    NpcController[] Arrivals => bossMode ? NpcPlayers[..^1] : NpcPlayers;

    static void BringIn(NpcController hider)
    {
        hider.Node.Active = true;
        hider.currentPetParent?.SetTarget(hider);
        hider.currentPetParent?.Node.Active = true;
    }

    void ChooseSide(mode side)
    {
        isAuto_Selection = false;
        currentMode = side;
        currentControls?.Active = false;
        Screens.TogglePanel(Panel.Gameplay);
        PetGamePlayActivationSaver();
    }

    void EnableAllHiderSeekersPlayers()
    {
        isAuto_Selection = true;
        Log.Info($"EnablePlayers {isAuto_Selection}");
        Run(FormLineup());
    }

    IEnumerator<Wait> FormLineup()
    {
        // Only the order of arrival is shuffled; a boss round keeps the array's own order.
        var arrivals = bossMode ? Arrivals : shuffleGOList(Arrivals);
        yield return Wait.Seconds(LineupPauseSeconds);
        // With four hiders the lineup takes 0.5 + 4 × 0.3 = 1.7 seconds before the next step.
        foreach (var hider in arrivals)
        {
            BringIn(hider);
            Pooler.ShowAt(Pool.Poof, hider.Node.Position);
            Sfx.PlaySound(SoundClip.spawning, 0.5f, HapticPreset.LightImpact);
            yield return Wait.Seconds(SecondsBetweenArrivals);
        }

        if (bossMode) EnablePlayers();
        else Run(RotateArrowAndDecideSeeker());
    }

    static NpcController[] shuffleGOList(NpcController[] actors)
    {
        // Works on a copy, because Arrivals can be NpcPlayers itself, whose order pairs each hider
        // with its position and character.
        NpcController[] shuffled = [.. actors];
        for (int i = 0; i < shuffled.Length; i++)
        {
            // Swaps each slot with itself or a later one: of five entries, slot 3 trades with 3 or
            // 4, so settled slots stay put.
            int other = Rng.Range(i, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        return shuffled;
    }

    IEnumerator<Wait> RotateArrowAndDecideSeeker()
    {
        yield return Wait.Seconds(LineupPauseSeconds);
        gameCamera.ZoomTo(Zoom.Lineup, 0.5f);
        selectedIndex = DecideWinner(Rng.Range(0, auto_Players.Length));
        yield return Wait.Seconds(ArrowPauseSeconds);
        var picked = auto_Players[selectedIndex];
        // The arrow ends on whoever will seek, not on the winner: if entry 0, a hider, is picked,
        // it points at the last entry.
        arrow_Rotator.endTarget = (picked.IsHider ? auto_Players[^1] : picked).Node;
        arrow_Rotator.Node.Active = true;
    }

    void SeekerSelected() => StartPlaying(selectedIndex);

    void StartPlaying(int playerIndex)
    {
        arrow_Rotator.Node.Active = false;
        var picked = auto_Players[playerIndex];
        Log.Info($"Selected Player: {picked.Node.Name} Role {picked.myRole} Behaviour {picked.myBehavior}");
        Log.Info($"Mode: {(picked.IsHider ? "Hider" : "Seeker")} {picked.Node.Name}");
        if (picked.IsHider)
        {
            // The last entry grows because it will seek; StartGame scales it back to 1.
            auto_Players[^1].Node.ScaleTo(MovementController.TeacherSeekerScale, PickedGrowSeconds).Ease(Ease.OutElastic);
            OnBtnHideClicked(true);
        }
        else
        {
            OnBtnSeekClicked();
        }
    }

    void EnablePlayers()
    {
        Log.Info($"EnablePlayers {isAuto_Selection}");
        foreach (var hider in Arrivals)
        {
            // Hiders from the lineup are already active and are skipped; after a direct button
            // press they all come in here.
            if (!hider.Node.Active) BringIn(hider);
            hider.CageColliderDisableInSeekerMode();
        }

        gameCamera.ZoomTo(currentMode == mode.seeker ? Zoom.Seeker : Zoom.Round, 1);
        if (currentMode == mode.seeker) vsf?.SetCameraEffect();
        currentControls?.Active = true;
        Screens.ShowStartTimer();
        Screens.DisplayCurrentNPC_Slots();
    }
}
