using Murvilla.Foundation;

namespace Murvilla.Pelmora;

/// <summary>The mini game's screens. One panel shows at a time.</summary>
public sealed partial class UIController : PelmoraBehaviour
{
    const float FirstAutomaticAdAt = 50;
    const float MenuDimness = 0.4f;
    const float DimSeconds = 1;
    const float DimDelay = 0.5f;
    const float UndimSeconds = 0.5f;
    const float HomeCharacterHeight = -125;
    const float FailCharacterHeight = 25;

    public static UIController? instance { get => field.OrNull(); private set; }

    /// <summary>Each panel's hidden root. The menu's has a <see cref="Menu_UI"/>, the HUD's a <see cref="GameplayUI"/>.</summary>
    public Dictionary<Panel, Node> Panels { get; } = [];

    public Panel currentPanel { get; private set; }

    /// <summary>Dims the level behind the main menu. It takes no pointer.</summary>
    public Image FadeOverlay { get; set; } = null!;

    /// <summary>A hidden, clear image over all panels, which takes the taps that come after the player has moved on.</summary>
    public Node InputShield { get; set; } = null!;

    /// <summary>What the settings panel shows only as the pause panel, and only in the menu.</summary>
    public List<Node> pauseScreenObjects { get; } = [];

    public List<Node> settingScreenObjects { get; } = [];

    /// <summary>The win screen's hidden stars, its Next and play-again buttons, and its character bar.</summary>
    public List<Node> winStars { get; } = [];

    public Node winNext { get; set; } = null!;
    public Node restartNext { get; set; } = null!;
    public Node? characterBar { get; set; }

    public static void EnableObjects(IEnumerable<Node> objects, bool status)
    {
        foreach (var node in objects) node.Active = status;
    }

    public void TogglePanel(Panel next)
    {
        foreach (var (panel, root) in Panels) root.Active = panel == next;
        currentPanel = next;
        menuCharacter.Active = false;
        FadeOverlay.StopTweens();
        FadeOverlay.Node.Active = next is Panel.MainMenu or Panel.Gameplay;
        switch (next)
        {
            case Panel.Home:
                ShowCharacter(HomeCharacterHeight);
                break;
            case Panel.MainMenu:
                Constant.LogDesignEvent("Pelmora:MainMenu:ModeSelection:Started");
                FadeOverlay.FadeTo(MenuDimness, DimSeconds).Delay(DimDelay);
                ResetMenuKeys();
                offerOpen.Node.Active = Saved.LockedThrowables.Any();
                break;
            case Panel.LeaderBoard:
                ShowLeaderboard();
                break;
            case Panel.Gameplay:
                EndTutorial();
                FadeOverlay.FadeTo(0, UndimSeconds).OnComplete(() => FadeOverlay.Node.Active = false);
                break;
            case Panel.Fail:
                ShowCharacter(FailCharacterHeight);
                AnimateCharacter(Anim.Lose);
                RewardedSkipLevelBtn.Node.Active = !Round.bossMode;
                SkipLevelBtn.Node.Active = Round.bossMode;
                break;
            case Panel.ReviveScreen:
                OfferRevive();
                break;
            case Panel.CharacterSelection or Panel.ThrowableSelection or Panel.PetsSelection:
                Constant.LogDesignEvent($"Pelmora:MainMenu:PopUps:Show{next}");
                break;
        }
    }

    /// <summary>Shows the main menu for the level that has just been set up.</summary>
    public void Initialization()
    {
        Constant.LogDesignEvent("Pelmora:MainMenu:Started");
        Menu.ShowLevel(Saved.CurrentLevel, Round.bossMode);
        Round.gameCamera.ResetToDefaultPosition();
        Round.gameCamera.ZoomTo(Zoom.Menu, 0);
        RewardedStartPowerUpBtn.Node.Active = Round.startingPowerUp == PowerUps.none;
        TogglePanel(Panel.MainMenu);
    }

    /// <summary>Puts the screens back for another round.</summary>
    public void UI_ControllerInit()
    {
        StopSpinner();
        InputShield.Active = false;
        characterBar?.Active = false;
        bossPlay.Node.Active = true;
        reviveMe = true;
        ResetHud();
    }

    /// <summary>Takes no more taps until the next round is set up.</summary>
    public void DisableAllBtns() => InputShield.Active = true;

    public void ActiveStarAfterWin(int count)
    {
        foreach (var (i, star) in winStars.Index()) star.Active = i < count;
    }

    protected override void OnCreate()
    {
        instance ??= this;
        BindMenuButtons();
        InitializeRewardedAdsButton();
        Run(UI_BtnAnimationInSequence());
    }

    protected override void OnEnable()
    {
        RadarHandler.PlayerCaught += ActiveUiHolder;
        GameEventService.Instance.UiNextLevelInit.AddListnerToEvent(StartOver);
    }

    protected override void OnDisable()
    {
        RadarHandler.PlayerCaught -= ActiveUiHolder;
        GameEventService.Instance.UiNextLevelInit.RemoveListnerToEvent(StartOver);
    }

    protected override void OnStart()
    {
        AdsManager.Instance?.nextIAdDelay = FirstAutomaticAdAt;
        ResetHud();
        StartTutorial();
        CheckButtonsToEnable();
    }

    void StartOver()
    {
        UI_ControllerInit();
        StartTutorial();
    }
}
