/*
 * Takes the player through choosing and changing the teacher's costume. OpenStore and OpenStoreGP
 * lead into the panel, and DisableCostumeSelectionPanel leads out of it. While IsFreeCostumeDue
 * holds, OpenStoreGP starts a guided lesson instead: OpenFreeCostumeLesson locks the panel but for
 * one toggle, SelectTutorialCostume answers that toggle, and RewardTutorialCostume plays the
 * change and unlocks the panel. Setting IsTutorialCostumePanelUsed ends the lesson, so its steps
 * must read the flag before AfterCostumeFirstTime sets it. A claim from the filler bar bypasses
 * the panel and loads the gameplay scene.
 */
namespace Murvilla.Prank;

// Opening the costume panel, level 4's free try, the costume change, and the claim from a full bar.
public sealed partial class UIManager
{
    /// <summary>Into the costume-change show, when the curtains close on her in her new costume and she sets off.</summary>
    public const float CostumeOnSeconds = 4.5f;

    /// <summary>The length of that show, after which play goes on.</summary>
    public const float CostumeChangeSeconds = 5f;
    const float HideButtonsSeconds = 0.1f;

    public Node characterSelectionPanel { get; set; } = null!;

    /// <summary>The HUD's way into the panel, and the hand that points at it.</summary>
    public Node StoreButton { get; set; } = null!;
    public Node StoreTutorial { get; set; } = null!;

    /// <summary>Points at the free costume's toggle.</summary>
    public Node CostumeTutorialOverlay { get; set; } = null!;

    /// <summary>The "free" button, and the hand that points at it.</summary>
    public Button CostumeSelectButtonTutorial { get; set; } = null!;
    public Node CostumeSelectButtonTutorialOverlay { get; set; } = null!;

    /// <summary>
    /// Holds on that one level until the flag is set, whether by the end of the costume change or
    /// by a claim from the bar.
    /// </summary>
    public static bool IsFreeCostumeDue =>
        !PrefManager.IsTutorialCostumePanelUsed && PrefManager.LevelNumber == LevelManager.ScratchTutorialLevel;

    static CostumeManager Costumes => Current.Game.costumeManager;

    /// <summary>From the menu.</summary>
    public void OpenStore()
    {
        OpenCostumePanel("MainMenu:CharacterSelection:Tap");
        Constant.LogDesignEvent("MainMenu:CharacterSelectionPanel:Show");
    }

    /// <summary>From a level.</summary>
    public void OpenStoreGP()
    {
        if (IsFreeCostumeDue)
        {
            OpenFreeCostumeLesson();
            return;
        }

        if (Current.Game.teacher.Active)
        {
            Current.Teacher.StopAI();
            Current.Teacher.animator.SetTrigger("LookAround");
        }

        OpenCostumePanel("GamePlay:CharacterSelection:Tap");
        Constant.LogDesignEvent("MainMenu:CharacterSelectionPanel:Show");
    }

    /// <summary>A press on the free costume's toggle.</summary>
    public void SelectTutorialCostume()
    {
        // The first accepted press hides the overlay, so a second one ends here and cannot log the
        // step twice.
        if (PrefManager.IsTutorialCostumePanelUsed || !CostumeTutorialOverlay.Active)
            return;
        LogStep("Tutorial3:Step1:End", "Tutorial3:Step2:Start");
        Hide(CostumeTutorialOverlay);
        Show(CostumeSelectButtonTutorialOverlay);
        CostumeSelectButtonTutorial.Interactable = true;
        Costumes.costumeToggles[CostumeManager.FreeCostume].Interactable = false;
        After(HideButtonsSeconds, DisableCostumeButtons);
    }

    /// <summary>The panel's back button.</summary>
    public void DisableCostumeSelectionPanel()
    {
        Constant.isStorePanelActive = false;
        Constant.LogDesignEvent("MainMenu:CharacterSelectionPanel:Back");
        Costumes.DisableCostumeSelectionPanel();
        Hide(characterSelectionPanel);
        if (!Constant.IsGPBackButton || !Current.Game.teacher.Active)
            return;

        // She takes the worn costume and its animations as she is shown.
        Reshow(Current.Game.teacher);
        // A changed costume enters the level afresh; otherwise the guided tutorial only needs her
        // speed set, PlaceTeacherSeconds later.
        if (PrefManager.CostumeChanged)
            EnterLevel();
        else if (Current.InGuidedTutorial)
            After(PlaceTeacherSeconds, SetTeacherSpeedForTutorial);
    }

    /// <summary>Plays the costume change; also the "free" button.</summary>
    public void RewardTutorialCostume()
    {
        var game = Current.Game;
        if (!PrefManager.IsTutorialCostumePanelUsed)
            Constant.LogDesignEvent("MainMenu:CharacterSelectionPanel:Free:Tap");
        Scenes.Spawn(game.CostumeChangePrefeb(), game.changeCostumePlace.Position, game.changeCostumePlace.Rotation);
        // Picks out the lesson's button: the flag is still false, because AfterCostumeFirstTime
        // sets it only when the show ends. Without the unlocking here, the back button and the
        // toggles would stay as the lesson locked them.
        if (characterSelectionPanel.Active && !PrefManager.IsTutorialCostumePanelUsed)
        {
            LogStep("Tutorial3:Step2:End", "Tutorial3:End");
            SetCostumePanelUsable(true);
            Costumes.DisableCostumeSelectionPanel();
            Hide(characterSelectionPanel, CostumeTutorialOverlay);
            Hide(CostumeSelectButtonTutorialOverlay, CostumeSelectButtonTutorial.Node);
        }

        DisableHud();
        Hide(crossHair, game.PowerupsInEnv);
        // Both timers start now, so she is dressed at 4.5 seconds and play returns at 5. The order
        // matters: ChangeCharacterCostumeTutorial tests IsFreeCostumeDue, which the second
        // callback turns false.
        After(CostumeOnSeconds, ChangeCharacterCostumeTutorial);
        After(CostumeChangeSeconds, AfterCostumeFirstTime);
    }

    /// <summary>The claim button of a full costume bar.</summary>
    public void GetCostumeOnrAd()
    {
        // With no costume selected the press does nothing. The costume is captured here, so the
        // reward is for this one even if the selection changes before it is granted.
        if (Current.Game.costumeFillerManager.selectedCostume is not { } costume)
            return;
        var claim = new RewardedButton($"GamePlay:FillerScreen:{costume.costumeName}:Claim", "FillerScreen") { LogsShow = true };
        claim.Press(() => RewardCostume(costume));
    }

    static void DisableCostumeButtons() => Costumes.ShowAction(null);

    static void SetCostumePanelUsable(bool usable)
    {
        Costumes.backButton.Interactable = usable;
        foreach (var toggle in Costumes.costumeToggles)
            toggle.Interactable = usable;
    }

    static void ChangeCharacterCostumeTutorial()
    {
        Reshow(Current.Game.teacher);
        // An ordinary change relies on the reshowing alone, by which she takes the worn costume;
        // the free one is put on explicitly.
        if (IsFreeCostumeDue)
            Current.Teacher.characterCostumeHandler.ActivateCostumeForTutorial(CostumeManager.FreeCostume);
    }

    void OpenCostumePanel(string designEvent)
    {
        Constant.isStorePanelActive = true;
        Constant.LogDesignEvent(designEvent);
        Show(characterSelectionPanel);
        Costumes.OnEnablePanel();
    }

    void OpenFreeCostumeLesson()
    {
        LogStep("Tutorial3:Start", "Tutorial3:Step1:Start");
        OpenCostumePanel("GamePlay:CharacterSelection:Tap");
        Show(HintButton, CostumeSelectButtonTutorial.Node, CostumeTutorialOverlay);
        Hide(StoreTutorial);
        Current.Bubble.HideInstruction();
        PrefManager.isTeacherStoreTutorialShowing = false;
        DisableCostumeButtons();
        Constant.LogDesignEvent("GamePlay:CharacterSelectionPanel:Show");

        // Stays dead until SelectTutorialCostume accepts a press on the toggle.
        CostumeSelectButtonTutorial.Interactable = false;
        // Locks the back button and the whole row of toggles, then frees the single one below; in
        // the other order the loop would lock that one too.
        SetCostumePanelUsable(false);
        Costumes.TurnOnOnly(CostumeManager.FreeCostume);
        Costumes.costumeToggles[CostumeManager.FreeCostume].Interactable = true;
    }

    void AfterCostumeFirstTime()
    {
        Constant.isCostumeChanging = false;
        PrefManager.IsTutorialCostumePanelUsed = true;
        TutorialsAfterVideo();
        ActiveObjectAfterTutorial();
        Show(crossHair, Current.Game.PowerupsInEnv);
    }

    void RewardCostume(CostumeData costume)
    {
        // Set before the scene loads, so that the free lesson is no longer due in the level that
        // follows.
        PrefManager.IsTutorialCostumePanelUsed = true;
        Costumes.CostumeRewardFillerGP(costume.costumeNumber);
        Costumes.ConfirmCostumeSelection();
        ScreenFade.instance?.FadeIn();
        Hide(costumeFillerPanel);
        Scenes.Load(PrankScenes.GamePlay);
    }
}
