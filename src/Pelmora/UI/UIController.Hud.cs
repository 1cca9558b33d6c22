namespace Murvilla.Pelmora;

// What is on screen during a round.
public sealed partial class UIController
{
    int lastFakeName = -1;

    /// <summary>One slot for each of the five hiders.</summary>
    public List<PlusThresholdManage> uiUnitSign { get; } = [];

    /// <summary>One slot for each power-up.</summary>
    public Dictionary<PowerUps, PowerUpsTimerData> powerUpsTimer { get; } = [];

    /// <summary>Hidden hints. They take no pointer, as they lie over the joystick.</summary>
    public Node DragToMoveHint { get; set; } = null!;

    public Node beReadyToMove { get; set; } = null!;
    public Node onlyOneLeftText { get; set; } = null!;

    /// <summary>The hider's first touch has started the countdown.</summary>
    public bool isGameStarted { get; private set; }

    /// <summary>The invented names of the other players.</summary>
    public IReadOnlyList<string> fakeName { get; set; } = null!;

    /// <summary>The names may appear over the heads.</summary>
    public bool fakeNameEnable { get; set; }

    public GameplayUI Hud => Panels[Panel.Gameplay].Require<GameplayUI>();

    /// <summary>A random name. The draws step on through the list, so that no two players of a round share one.</summary>
    public string DrawFakeName()
    {
        int longestStep = lastFakeName < 0 ? fakeName.Count : fakeName.Count / (uiUnitSign.Count + 1);
        lastFakeName = (lastFakeName + Rng.Range(1, longestStep + 1)) % fakeName.Count;
        return fakeName[lastFakeName];
    }

    /// <summary>The actors are on. A seeker's countdown starts at once, a hider's at the first touch.</summary>
    public void ShowStartTimer()
    {
        foreach (var slot in uiUnitSign) slot.Node.Active = true;
        Hud.TimeToHideLabelText = Round.isGameStarted ? "Time to Hide" : "Starting in";
        Round.CompleteText?.Text = "";
        if (Round.currentMode == mode.seeker) StartCountdown();
        else EnableObjects([Round.controller, DragToMoveHint, beReadyToMove], true);
    }

    /// <summary>The player has hold of the joystick.</summary>
    public void StartGame()
    {
        DragToMoveHint.Active = false;
        if (isGameStarted || Round.currentMode != mode.hider) return;
        isGameStarted = true;
        beReadyToMove.Active = false;
        StartCountdown();
    }

    /// <summary>A seeking player's own slot goes to the teacher.</summary>
    public void DisplayCurrentNPC_Slots()
    {
        Log.Info("DisplayCurrentNPC_Slots");
        foreach (var (i, slot) in uiUnitSign.Index())
        {
            if (i == 0 && Round.currentMode == mode.seeker && Round.quillith_npc.playerModel_PlayerInfo is { } teacher)
                slot.Assign(teacher.characterAvatar, teacher.character_Name);
            else
                slot.Assign(Round.cuurent_Avatars[i], Round.avatars_Names[i]);
        }
    }

    public void ActiveUiHolder(string bustedPlayer)
    {
        Log.Info($"Busted Player: {bustedPlayer}");
        SlotOf(bustedPlayer, caught: false)?.CaughtMarker.Active = true;
    }

    public void DeactiveUiHolder(string bustedPlayer)
    {
        Log.Info($"Free from cage {bustedPlayer}");
        SlotOf(bustedPlayer, caught: true)?.CaughtMarker.Active = false;
    }

    public void HideRoundHints() => EnableObjects([DragToMoveHint, beReadyToMove, onlyOneLeftText], false);

    static void OnHideTimeCompleted()
    {
        Log.Info($"Requested start game{Round}");
        Round.StartGame();
    }

    /// <summary>The first slot of a hider by that name whose marker is in the other state.</summary>
    PlusThresholdManage? SlotOf(string name, bool caught)
    {
        foreach (var slot in uiUnitSign.Where(slot => slot.CaughtMarker.Active == caught))
        {
            Log.Info($"Holder Name {slot.Character_Name}");
            bool matches = slot.Character_Name == name;
            if (matches) return slot;
            Log.Info($"disabledObject is null & State {matches}");
        }

        return null;
    }

    void StartCountdown()
    {
        Round.StartPreGameplay();
        Hud.CountDown(Round.TimeLeftPre, OnHideTimeCompleted);
    }

    void DisableOrKillAllUIPowerUps()
    {
        foreach (var timer in powerUpsTimer.Values) timer.Stop();
    }

    void ResetHud()
    {
        isGameStarted = false;
        fakeNameEnable = false;
        foreach (var slot in uiUnitSign) EnableObjects([slot.Node, slot.CaughtMarker], false);
        DisableOrKillAllUIPowerUps();
        HideRoundHints();
        Hud.ResetTime();
        Round.controller.Active = false;
    }
}
