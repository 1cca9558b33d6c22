using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The main menu, its tutorial, and the character that stands on the home and fail panels.
public sealed partial class UIController
{
    const float TutorialFadeSeconds = 1;
    const float PreviewScale = 1.55f;

    Node? menu_CharacterPrefab;

    /// <summary>From the home panel to the main menu, and back.</summary>
    public Button playButton { get; set; } = null!;

    public Button backButton { get; set; } = null!;
    public Button bonusPlay { get; set; } = null!;
    public Button bossPlay { get; set; } = null!;

    /// <summary>One cover for each of the three keys; it goes when that key is held.</summary>
    public List<Node> menuKeys { get; } = [];

    public List<ButtonsToEnable> buttonsToHide { get; } = [];

    /// <summary>The disabled animators of the menu buttons, which call for attention in turn.</summary>
    public List<Animator> uiAnimations { get; } = [];

    /// <summary>The hidden image that dims the menu for a new player. What is to stand out goes below its node.</summary>
    public Image TutorialOverlay { get; set; } = null!;

    /// <summary>The hidden hand that points at the tutorial's button.</summary>
    public Node tutorialHand { get; set; } = null!;

    /// <summary>The controls, the name field among them, that the tutorial locks, and the images that it hides.</summary>
    public List<Control> BtnsHideOnTutorial { get; } = [];

    public List<Image> ImagesHideOnTutorial { get; } = [];

    /// <summary>The picture of the player's character that the home and fail panels share.</summary>
    public Node menuCharacter { get; set; } = null!;

    /// <summary>Where the model of that picture stands.</summary>
    public Node menu_PlyrParent { get; set; } = null!;

    /// <summary>The state machine of the models on panels.</summary>
    public StateMachine menu_PlyrAnimator { get; set; } = null!;

    public Node? menuPet { get; set; }

    Menu_UI Menu => Panels[Panel.MainMenu].Require<Menu_UI>();

    /// <summary>A new player is shown one button only.</summary>
    public void StartTutorial()
    {
        if (currentPanel != Panel.MainMenu || Saved.TutorialDone) return;
        Constant.LogDesignEvent($"Pelmora:Tutorial:InitTut:{currentPanel}");
        SetTutorialShown(true);
        TutorialOverlay.FadeTo(1, TutorialFadeSeconds).From(0f).OnComplete(() => tutorialHand.Active = true);
        Constant.LogDesignEvent("Pelmora:Tutorial:Step1:Started");
    }

    /// <summary>The menu's Hide button, and the tutorial's.</summary>
    public static void HideBtnForTutorial() => Round.OnBtnHideClicked(true);

    public void CheckButtonsToEnable()
    {
        foreach (var entry in buttonsToHide.Where(entry => !entry.btnsEnabled))
        {
            Log.Info($"CheckButtonsToEnable {Saved.CurrentLevel}/{entry.levelToEnableBtn}");
            entry.btnsEnabled = Saved.CurrentLevel >= entry.levelToEnableBtn;
            EnableObjects(entry.buttons, entry.btnsEnabled);
        }
    }

    /// <summary>Makes a button click and go to a panel.</summary>
    public void Lead(Button button, Panel to) => button.Clicked.Set(() =>
    {
        Sfx.PlayClick();
        TogglePanel(to);
    });

    void BindMenuButtons()
    {
        Lead(playButton, Panel.MainMenu);
        Lead(backButton, Panel.Home);
        Lead(leaderBoardOpen, Panel.LeaderBoard);
        Lead(closeLeaderBoard, Panel.MainMenu);
        Menu.BtnHide.Clicked.Set(HideBtnForTutorial);
        Menu.BtnSeek.Clicked.Set(() => Round.OnBtnSeekClicked());
        bonusPlay.Clicked.Set(() => Round.StartBonusLevel());
        bossPlay.Clicked.Set(() => Round.StartBossRound());
    }

    void EndTutorial()
    {
        if (!Saved.TutorialDone) Constant.LogDesignEvent("Pelmora:Tutorial:Step1:Completed");
        SetTutorialShown(false);
    }

    void SetTutorialShown(bool shown)
    {
        foreach (var control in BtnsHideOnTutorial) control.Interactable = !shown;
        foreach (var image in ImagesHideOnTutorial) image.Enabled = !shown;
        TutorialOverlay.StopTweens();
        TutorialOverlay.Node.Active = shown;
        tutorialHand.Active = false;
    }

    IEnumerator<Wait> UI_BtnAnimationInSequence()
    {
        for (int i = 0; uiAnimations.Count > 0; i = (i + 1) % uiAnimations.Count)
        {
            var button = uiAnimations[i];
            if (i > 0 && !button.Node.IsLive) continue;
            button.Enabled = true;
            button.Restart();
            yield return Wait.Seconds(button.Machine?.FirstClip.Length ?? 0);
        }
    }

    void ShowCharacter(float height)
    {
        menuCharacter.LocalPosition = menuCharacter.LocalPosition with { Y = height };
        menuCharacter.Active = true;
        LoadCharacter_PopupMenu();
    }

    void LoadCharacter_PopupMenu()
    {
        menu_CharacterPrefab?.Hidden().Destroy();
        var player = Round.PlayerSeeker;
        var template = Pooler.GetCharacter(player.allPlayers_Names[player.currentSkin].ToString());
        menu_CharacterPrefab = template?.CreateForDisplay(menu_PlyrAnimator).Scaled(PreviewScale);
        if (menu_CharacterPrefab is not null) menu_PlyrParent.Add(menu_CharacterPrefab);
        menu_PlyrParent.Active = true;
    }

    void AnimateCharacter(string animation)
    {
        var animator = menu_CharacterPrefab?.GetInChildren<Animator>();
        animator?.SetInt(Anim.Character, -1);
        animator?.SetBool(animation, true);
    }
}
