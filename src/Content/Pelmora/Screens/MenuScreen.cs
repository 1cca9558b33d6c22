/*
 * Builds the main menu and registers its widgets with the round, UIController and Menu_UI. Buttons
 * that go through Enlist join two lists in UIController: one for the tutorial to lock, and one of
 * wiggle animators that wait to be switched on. Ordinary rounds and the boss round have separate
 * groups with a play button in the same place. The tutorial comes last, over everything else, with
 * its own copy of the Hide card. Other screens can add buttons through AddButton, using Column and
 * the two docks as slots.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The main menu, round the edges of the level that comes next, and the tutorial that lies over it at first.</summary>
public sealed class MenuScreen
{
    /// <summary>
    /// Handed to UIController with the bonus button, which starts hidden.
    /// </summary>
    const int BonusFromLevel = 3;
    const float SidesY = 510;
    const float SidesX = 245;
    const float PlayY = 190;

    /// <summary>
    /// Swells to 1.09 by 0.15 s and is back at rest by 0.7 s, with a wobble of 7 degrees laid over
    /// it. It plays once, for 1.4 s, and ends at rest so that the button isn't left askew.
    /// </summary>
    static readonly StateMachine Wiggle = StateMachine.Of(new Take("Wiggle")
        .At(0, Pose.Rest).At(0.15f, Pose.Rest.Scale("", 1.09f), Ease.OutQuad).Hold(0.45f).At(0.7f, Pose.Rest)
        .Wobble("", 0.05f, 0.8f, z: 7).Once(1.4f));

    readonly PelmoraScreens screens;

    internal MenuScreen(PelmoraScreens screens)
    {
        // Must come first, because Enlist, AddTopBar and the other instance helpers read this
        // field.
        this.screens = screens;
        var (round, ui) = (screens.Round, screens.Ui);
        var panel = screens.AddScreen(Panel.MainMenu);
        AddTopBar(panel);
        var plate = panel.AddPlate("Level", 440, 124, Violet, 44).Pinned(Anchor.Top, 0, -400).PopsIn().Node;
        var level = plate.AddHeading("", 74, 380).At(0, 7);
        round.CompleteText = panel.AddHeading("", 44, 640, 120).Pinned(Anchor.Top, 0, -530).Tinted(Sun);

        var choices = panel.AddGroup("RoundChoices");
        var play = choices.AddButton("Play", Leaf, Icons.Play, 500, 200).Pinned(Anchor.Bottom, 0, PlayY).Keyed(Key.Enter);
        play.OnClick(round.TurnBsedPlayBtn).Image.Gleams();
        var (hide, seek) = (AddHideCard(choices, "Hide"), AddSideCard(choices, "Seek", Coral, SidePictures.Seeker, SidesX));
        // Enlisting order is the order in uiAnimations: Play, Hide, Seek, then the offers, and the
        // boss button after those.
        foreach (var button in (Button[])[play, hide, seek]) Enlist(button);

        var offers = AddColumn(panel, "Offers", Anchor.TopLeft, 110);
        ui.RewardedStartPowerUpBtn = AddButton(offers, "StartPowerUp", "Boost", PelmoraIcons.Skate, Teal).Priced();
        ui.bonusPlay = AddButton(offers, "Bonus", "Bonus", Icons.Coin, Orange).Hidden();
        ui.buttonsToHide.Add(new ButtonsToEnable(BonusFromLevel, ui.bonusPlay.Node));

        Column = AddColumn(panel, "Column", Anchor.TopRight, -110);
        // Play is 500 wide, so its edge is at 250. A dock 200 wide centred at 395 starts at 295,
        // which leaves a gap of 45 on either side.
        DockLeft = panel.AddBox("DockLeft", 200, 200).Pinned(Anchor.Bottom, -395, PlayY);
        DockRight = panel.AddBox("DockRight", 200, 200).Pinned(Anchor.Bottom, 395, PlayY);
        var boss = AddBossCard(panel);
        panel.Add(new Menu_UI { BtnHide = hide, BtnSeek = seek, TxtLevelName = level, RoundChoices = choices, BossCard = boss });
        // Has to follow the side cards, since it looks up the one named Hide, and being added last
        // puts it on top of the menu.
        AddTutorial(panel);
    }

    /// <summary>Lines up buttons down the right edge.</summary>
    public Node Column { get; }

    /// <summary>Room for one large button on either side of Play.</summary>
    public Node DockLeft { get; }

    public Node DockRight { get; }

    /// <summary>A button that the tutorial locks, and that takes its turn in calling for attention.</summary>
    public Button AddButton(Node slot, string name, string caption, Sprite icon, Color color, float size = 150) =>
        Enlist(slot.AddTile(name, caption, icon, color, size));

    static Node AddColumn(Node panel, string name, Vector2 corner, float x)
    {
        var column = panel.AddRow(name, 50, vertical: true).Pinned(corner, x, -345);
        column.Require<UiRect>().Pivot = Anchor.Top;
        return column;
    }

    /// <summary>
    /// The box is first named after its caption, then renamed. The distinct name keeps the menu's
    /// Hide card apart from the tutorial's copy when the panel is searched by name.
    /// </summary>
    static Button AddHideCard(Node parent, string name) =>
        AddSideCard(parent, "Hide", Sky, SidePictures.Hider, -SidesX).Named(name);

    static Button AddSideCard(Node parent, string caption, Color color, Sprite picture, float x)
    {
        var card = parent.AddBox(caption, 440, 290).Pinned(Anchor.Bottom, x, SidesY)
            .With(new Image { Sprite = Skins.Button(color, 56) });
        card.AddImage("Glow", Skins.Glow, 380, 250).At(0, 25).Tinted(White.WithAlpha(0.6f));
        card.AddImage("Picture", picture, 340, 340).At(0, 95);
        card.AddHeading(caption, 88, 380).At(0, -78);
        return card.Add(new Button());
    }

    /// <summary>
    /// Returns the same button, so that calls can be chained.
    /// </summary>
    Button Enlist(Button button)
    {
        screens.Ui.BtnsHideOnTutorial.Add(button);
        // The animator is added switched off, so a button stays still until something enables its
        // entry in uiAnimations.
        screens.Ui.uiAnimations.Add(button.Node.Add(new Animator { Machine = Wiggle, Enabled = false }));
        return button;
    }

    void AddTopBar(Node panel)
    {
        var (round, ui) = (screens.Round, screens.Ui);
        ui.backButton = panel.AddIconButton("Back", Icons.Back, Coral).Pinned(Anchor.TopLeft, 93, -92).Keyed(Key.Escape);
        var settings = panel.AddIconButton("Settings", Icons.Gear, Sky).Pinned(Anchor.TopLeft, 229, -92)
            .OnClick(screens.Sfx.OpenSettings);
        panel.AddPurse(round).Pinned(Anchor.TopRight, -295, -92);

        round.userName = panel.AddTextInput("PlayerName", "Your name", 470).Pinned(Anchor.TopLeft, 270, -232);
        // The handler drops the new text and calls SetUsername without it, so the round has to
        // hold the input field already, as the line that creates it ensures.
        round.userName.Changed.Add(_ => round.SetUsername());
        round.userName.Refused.Add(round.RefuseLetter);
        // These are locked by the tutorial but bypass Enlist, so they never get a wiggle.
        ui.BtnsHideOnTutorial.AddRange([ui.backButton, settings, round.userName]);

        var keys = panel.AddImage("Keys", Skins.Flat(40), 300, 84).Tinted(Ink.WithAlpha(0.8f))
            .Pinned(Anchor.TopRight, -185, -228).Node;
        // The list holds the empty icon that lies over each full one, so hiding an entry reveals a
        // key. Offsets of (i - 1) * 86 put three keys at -86, 0 and 86.
        for (int i = 0; i < GameManagerFixed.MostKeys; i++)
            ui.menuKeys.Add(keys.AddIcon(Icons.Key, 80).At((i - 1) * 86, 0).Node.AddIcon(Icons.KeyEmpty, 80).Node);
    }

    Node AddBossCard(Node panel)
    {
        var boss = panel.AddGroup("BossCard").Hidden();
        var card = boss.AddCard("Boss round", 900, 400, Red).Pinned(Anchor.Bottom, 0, 560);
        var frame = card.AddPlate("Frame", 270, 280, Coral, 20).At(-265, -25).Sways().Node;
        // Needs the round's boss, with its BossSpawnManager, to exist before the menu is built.
        // The portrait has no sprite until that manager supplies one.
        screens.Round.npcSeekerBoss.Node.Require<BossSpawnManager>().bossImage = frame.AddImage("Portrait", null, 256, 256)
            .At(0, 6);
        card.AddText("Stay out of sight until the time is up!", 44, 470, 130).At(165, 45);
        card.AddButton("Chicken out", Steel, Icons.Exit, 440, 112).Named("LeaveBoss").At(165, -100)
            .Clicks(screens.Round.ChickenOut);
        // Matches the ordinary Play button in size, place and key, so the boss group and
        // RoundChoices are meant to show in turn.
        screens.Ui.bossPlay = boss.AddButton("Play", Leaf, Icons.Crown, 500, 200).Named("Boss").Pinned(Anchor.Bottom, 0, PlayY);
        Enlist(screens.Ui.bossPlay.Keyed(Key.Enter));
        return boss;
    }

    void AddTutorial(Node panel)
    {
        var ui = screens.Ui;
        ui.TutorialOverlay = panel.AddGroup("Tutorial").Hidden()
            .Add(new Image { Sprite = Skins.Gradient(Ink.WithAlpha(0.6f), Ink.WithAlpha(0.85f)) });
        var overlay = ui.TutorialOverlay.Node;
        // Centred behind the copied card, at -245 across and 510 + 40 = 550 up.
        overlay.AddRays(900, Sun.WithAlpha(0.7f)).Pinned(Anchor.Bottom, -SidesX, SidesY + 40).PopsIn(0.3f);
        var bubble =
            overlay.AddBubble("Advice", "Quillith is coming!\nQuick, go and <color=#3D6FD0>hide</color>!", 660, 210, out _, 58);
        bubble.Pinned(Anchor.Bottom, -170, SidesY + 440).PopsIn(0.5f);
        // The copy sits exactly over the real Hide card but has its own click handler. It isn't
        // enlisted, so it stays usable while the tutorial locks the buttons in BtnsHideOnTutorial.
        AddHideCard(overlay, "TutorialHide").Keyed(Key.Enter).OnClick(UIController.HideBtnForTutorial).Pulses(1.04f);
        ui.tutorialHand = overlay.AddHand(size: 220).Pinned(Anchor.Bottom, -SidesX + 150, SidesY - 40).PopsIn().Hidden();
        // Lists the picture on the real card, which lies beneath the copy and reaches above the
        // card: 95 + 170 = 265, against a card top of 145.
        ui.ImagesHideOnTutorial.Add(panel["Hide"]["Picture"].Require<Image>());
    }
}
