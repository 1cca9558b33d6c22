/*
 * Builds the hidden main menu and the tile for the mini game. Add hangs the title and the main
 * buttons on a column at the left, wires them to the UIManager, then has AddMiniGame add the tile
 * and its notice to the same menu node. Nodes that must be reached later are stored in fields of
 * the UIManager.
 */
using Murvilla.Prank;
using Murvilla.Services;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The main menu. It keeps to the left, so that the house shows behind it.</summary>
static class MenuScreen
{
    const float ColumnX = 470f;

    public static void Add(Node root, UIManager ui)
    {
        var menu = ui.chapterPanel = root.AddGroup("Menu").Hidden().With(new FireDesignLogOnLog { logToFire = "MainMenu" });
        var column = menu.AddBox("Column", 0f, 0f).Pinned(Anchor.Left, ColumnX);
        column.AddGroup("Title").At(0f, 310f).AddLogo().Scaled(0.8f);

        // The pop-in sits on the wrapping group and the pulse on the button itself, so the two
        // animations work on different nodes.
        var play = column.AddGroup("Main").At(0f, -20f).PopsIn(0.1f).AddButton("Play", Leaf, Icons.Play, 600f, 184f);
        play.Keyed(Key.Enter).OnClick(ui.PlayFromMenu).Pulses(1.04f, 0.7f).Image.Gleams();
        column.AddButton("Levels", Sky, Icons.Star, 520f).At(0f, -215f).PopsIn(0.18f)
            .OnClick(() => ui.LevelSelectionPanelEnableDisable(false));
        column.AddButton("Costumes", Coral, Icons.Dress, 520f).At(0f, -360f).PopsIn(0.26f).OnClick(ui.OpenStore);
        menu.AddIconButton("Settings", Icons.Gear, Violet, 124f).Pinned(Anchor.TopRight, -100f, -100f)
            .OnClick(ui.OpenSettings).Bouncy();

        AddMiniGame(menu, ui);
    }

    static void AddMiniGame(Node menu, UIManager ui)
    {
        var tile = menu.AddBox("Pelmora", 400f, 270f).Pinned(Anchor.BottomRight, -250f, 185f).PopsIn(0.34f);
        tile.Add(new Image { Sprite = Skins.Button(Teal, 48f) }).Gleams(4f);
        tile.AddIcon(Icons.Gamepad, 150f).At(0f, 68f).Sways(6f, 0.9f);
        tile.AddHeading("Pelmora", 64f, 360f).At(0f, -26f);
        tile.AddText("Hide and seek!", 32f, 360f).At(0f, -84f);
        // The GameManager is looked up at the click, not while the menu is built; with no instance
        // the click does nothing.
        ui.PelmoraButtonMenu = tile.Add(new Button()).OnClick(() => GameManager.instance?.MenuButtonMiniGame()).Node;
        ui.miniGameAdBtn = tile.AddBadge(Icons.Ad, 104f).Node.Hidden();

        // A child of the menu, so hiding the menu takes the notice with it.
        var notice = ui.MiniGameTutorialPanel = menu.AddDimmer("MiniGameTutorial").Hidden();
        var card = notice.AddCard("Pelmora", 960f, 640f, Teal);
        card.AddIcon(Icons.Ad, 170f).At(-130f, 130f).Tilted(8f);
        card.AddIcon(Icons.Gamepad, 190f).At(130f, 130f).Sways(6f);
        card.AddText("Fancy another round of hide and seek? Watch a short ad to play Pelmora from the menu.", 44f, 800f, 170f)
            .At(0f, -40f);
        card.AddButton("Got it", Leaf, Icons.Tick).At(0f, -210f).Keyed(Key.Enter).Clicking().OnClick(() => notice.Hidden());
    }
}
