/*
 * Joins the reward screens to the menu and the HUD. Build first creates the inventory, then the
 * screens that use it, and last the buttons that open them, with their alerts. The two extension
 * methods give the other screens a common close button and a common backdrop with a purse.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Adds everything that is won and bought to the play scene's screens.</summary>
public static class RewardScreens
{
    const float DockSize = 190;

    public static void Build(PelmoraScreens screens)
    {
        var (ui, menu) = (screens.Ui, screens.Menu);
        // One inventory serves both the round and the shops, so it is made before any screen that
        // asks it for prices.
        var inventory = screens.Round.gameInventoryController = screens.Canvas.Add(Prices.Inventory());
        screens.Canvas.With(new LeaderboardManager(), new FakeLeaderBoard());
        ShopScreens.Build(screens, inventory);
        OfferScreen.Build(screens);
        LeaderboardScreen.Build(screens);
        ChestScreen.Build(screens);
        WinOffers.Build(screens);

        var characters = menu.AddButton(menu.DockLeft, "Characters", "Skins", Icons.Cat, Violet, DockSize);
        inventory.notificationIconSkins = AddAlert(characters.OnClick(inventory.OpenCharacterSelection).Node);
        inventory.newItemMark = characters.Node.AddPlate("NewItem", 130, 64, Red, 24)
            .Pinned(Anchor.TopLeft, 40, 0).Tilted(12).Hidden().Node;
        inventory.newItemMark.AddHeading("NEW", 38, 110).At(0, 4);
        var throwables = menu.AddButton(menu.DockRight, "Throwables", "Traps", Icons.Bomb, Sun, DockSize);
        inventory.notificationIconItems = AddAlert(throwables.OnClick(inventory.OpenThrowableSelection).Node);

        ui.leaderBoardOpen = menu.AddButton(menu.Column, "Leaderboard", "Ranks", Icons.Trophy, Sky);
        // The click is bound to ui.Chests here and now, unlike the taps on the chests, so
        // ui.Chests must already be set.
        ui.chestsReady = AddAlert(menu.AddButton(menu.Column, "Chests", "Chests", Icons.Chest, Teal)
            .OnClick(ui.Chests.KeysResultShow).Node);
        ui.offerOpen = menu.AddButton(menu.Column, "Gift", "Gift", Icons.Gift, Violet);

        // The keys stand in a column from the top down, at 84, 0 and -84 for three of them. The
        // list holds the empty keys that cover the full ones.
        for (int i = 0; i < GameManagerFixed.MostKeys; i++)
            ui.keysCollectables.Add(screens.Hud.Corner.AddIcon(Icons.Key, 80).At(0, (1 - i) * 84)
                .Node.AddIcon(Icons.KeyEmpty, 80).Node);
    }

    /// <summary>The way back to the menu, in the top left corner of a panel.</summary>
    public static Button AddCloseButton(this Node panel) =>
        panel.AddIconButton("Close", Icons.Back, Coral).Pinned(Anchor.TopLeft, 93, -92).Keyed(Key.Escape);

    /// <summary>A panel on the mini game's backdrop, with the purse in its corner.</summary>
    public static Node AddPurseScreen(this PelmoraScreens screens, Panel which, float beamsY)
    {
        var panel = screens.AddScreen(which);
        panel.AddNightSky(beamsY);
        panel.AddPurse(screens.Round).Pinned(Anchor.TopRight, -295, -92);
        return panel;
    }

    /// <summary>
    /// Adds a hidden mark to a button's corner and returns its node, so that whoever keeps it can
    /// show and hide it.
    /// </summary>
    static Node AddAlert(Node button)
    {
        var alert = button.AddPlate("Alert", 68, 68, Red).Pinned(Anchor.TopRight, -12, -8).Pulses(1.2f, 0.4f).Hidden().Node;
        alert.AddHeading("!", 46, 50).At(0, 3);
        return alert;
    }
}
