/*
 * Builds both shops from one pattern. Build turns characters and throwables into wares and calls
 * AddShop for each, which lays out the pedestal, the cards and the buttons and returns a
 * ShopPanel. The InventoryManager holds both panels, and its methods answer the taps on cards and
 * the unlock buttons wired here. Indices tie it together: a ware's place in its list picks its
 * picture, price and card colour, and is what a tap reports.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The character panel and the throwable panel: one thing alive on a pedestal, over a tray of all of them.</summary>
static class ShopScreens
{
    const float StandY = 290;
    const float TrayWidth = 1010;
    const float CardHeight = 250;
    const float CardGap = 22;
    /// <summary>
    /// The number of wares must divide evenly by this: eight skins make four columns and six traps
    /// three. With seven, the columns would round down to three and the last card would fall into a
    /// third row.
    /// </summary>
    const int CardRows = 2;
    const float ButtonsY = -815;
    const float CharacterScale = 1.35f;

    /// <summary>
    /// Must stay above the pictures, which are rendered with it as the static fields are set, in
    /// the order of the text.
    /// </summary>
    static readonly Framing CardView = new() { Yaw = 50, Pitch = 24, Zoom = 0.86f };

    /// <summary>
    /// Rendered once and kept, since the cards show stills; just the thing on the pedestal is
    /// alive.
    /// </summary>
    static readonly Sprite[] ThrowablePictures =
        [.. Throwables.All.Select(throwable => new Sprite(Portrait.Still(throwable.Model().BoldlyInked(), 192, 192, CardView)))];

    /// <summary>
    /// Picked by a card's index without wrapping, so a shop can hold at most eight wares.
    /// </summary>
    static readonly Color[] CardColors = [Teal, Sun, Coral, Leaf, Violet, Sky, Orange, Pink];

    public static void Build(PelmoraScreens screens, InventoryManager inventory)
    {
        Ware[] skins =
            [.. Prices.Skins.Select((skin, i) => new Ware(skin.Name, Characters.Avatars[i], inventory.CharacterPrice(i)))];
        // An empty node that becomes the panel's Preview. The turn, scale and shadow belong to the
        // node around it, so they stay when the character changes.
        var wearer = new Node("Character");
        var characters = inventory.characterSelectionPanel = AddShop(
            screens, Panel.CharacterSelection, skins, inventory.CheckCharacterStatus,
            new Node("Place").Turned(-12).Scaled(CharacterScale).With(wearer, new BlobShadow { Radius = 0.8f }), wearer);
        characters.CoinsUnlockButton.OnClick(inventory.UnlockCoinsCharacter);
        inventory.RewardedCount = AddAdCount(characters.RewardedUnlockButton.OnClick(inventory.UnlockAdCharacter).Node);

        Ware[] traps =
            [.. Throwables.All.Select((trap, i) => new Ware(trap.Name, ThrowablePictures[i], inventory.ThrowablePrice(i)))];
        // Arguments are evaluated from left to right, so the stand has filled in the models by the
        // time they are passed as the preview.
        var throwables = inventory.throwableShopSelectionPanel = AddShop(
            screens, Panel.ThrowableSelection, traps, inventory.CheckThrowableStatus,
            ThrowableStand.Build(out var models), models);
        throwables.CoinsUnlockButton.OnClick(inventory.UnlockCoinsThrowable);
        screens.Ui.RewardedThrowableUnlockBtn = throwables.RewardedUnlockButton;

        // Belongs to the canvas rather than to a panel, so one note serves both shops, and it is
        // added after them to lie on top.
        var note = screens.Ui.notEnoughCoins = screens.Canvas.AddPlate("NotEnoughCoins", 800, 170, Coral, 48).At(0, 40).Hidden().Node;
        note.AddIcon(Icons.Coin, 110).At(-305, 6);
        note.AddHeading("Not enough coins", 66, 600).At(60, 8);
    }

    /// <summary>
    /// The select action gets the index of the tapped card. Place is what stands on the pedestal,
    /// and preview the node in it that the ShopPanel controls.
    /// </summary>
    static ShopPanel AddShop(PelmoraScreens screens, Panel which, Ware[] wares, Action<int> select, Node place, Node preview)
    {
        var panel = screens.AddPurseScreen(which, StandY + 60);
        panel.AddCloseButton().OnClick(InventoryManager.CloseSelection);
        var confetti = Effects.Confetti().At(0, 0.6f, 0.5f).Scaled(1.3f);
        panel.AddImage("Glow", Skins.Glow, 900, 900).At(0, StandY + 40).Tinted(White.WithAlpha(0.45f));
        panel.AddStand(new Node("Show").With(place, confetti), 800).At(0, StandY);
        var title = panel.AddPlate("Title", 560, 124, Violet, 44).At(0, 722).PopsIn().Node.AddHeading("", 74, 500).At(0, 7);

        var tray = panel.AddPanel("Tray", TrayWidth, CardRows * (CardHeight + CardGap) + 56).At(0, -400).PopsIn();
        ShopCard[] cards = [.. wares.Select((ware, i) => AddCard(tray, ware, i, wares.Length / CardRows, () => select(i)))];

        // Shares its spot with the row of unlock buttons below. Both go to the ShopPanel, since a
        // ware is either selected or still to be unlocked.
        var selected = panel.AddImage("Selected", Skins.Flat(), 500, 140).Tinted(Ink.WithAlpha(0.55f)).At(0, ButtonsY).PopsIn().Node;
        selected.AddImage("Tick", Skins.Button(Leaf, Skins.Round, Icons.Tick), 100, 100).At(-170, 0);
        selected.AddText("Selected", 68, 320).Tinted(White).At(48, 0);

        var buttons = panel.AddRow("Unlock", 40).At(0, ButtonsY).PopsIn();
        var buy = buttons.AddButton("0000", Leaf, Icons.Coin, 480, 170).Named("Buy").Keyed(Key.Enter);
        buy.Image.Gleams();
        // The price label is the caption of the buy button itself, so a new price is written
        // straight onto it.
        return panel.Add(new ShopPanel
        {
            Cards = cards,
            Title = title,
            Preview = preview,
            UnlockButtons = buttons,
            SelectedButton = selected,
            CoinsUnlockButton = buy,
            priceText = buy.Node["Caption"].Require<Label>(),
            RewardedUnlockButton = buttons.AddButton("Unlock", Orange, null, 420, 170).Named("UnlockForAd").Priced(),
            unlockConfetti = confetti.OnCue(),
        });
    }

    static ShopCard AddCard(Node tray, Ware ware, int index, int columns, Action select)
    {
        // The columns share the tray's width less a gap on each side: four get 241.5 each, with
        // cards 219.5 wide, and three get 322, with cards of 300.
        float pitch = (TrayWidth - 2 * CardGap) / columns;
        // Columns are centred around zero, hence the division by 2f, which keeps the half; the row
        // is a whole-number division. With four columns, card 0 is at (-362.25, 142) and card 5 at
        // (-120.75, -130).
        var card = tray.AddPanel(ware.Name, pitch - CardGap, CardHeight, CardColors[index].Lighter(0.45f), 36)
            .At((index % columns - (columns - 1) / 2f) * pitch, (0.5f - index / columns) * (CardHeight + CardGap) + 6);
        card.Add(new Button()).OnClick(select);
        card.AddImage("Glow", Skins.Glow, 210, 210).At(0, 14).Tinted(White.WithAlpha(0.8f));
        card.AddImage("Picture", ware.Picture, 180, 180).At(0, 32);
        card.AddHeading(ware.Name, 38, pitch - 2.2f * CardGap).At(0, -80);

        // Tag, price and lock hang in one group, so that they can be hidden together once the ware
        // is unlocked.
        var padlock = card.AddGroup("Lock");
        padlock.AddImage("Tag", Skins.Flat(24), pitch - CardGap - 20, 70).At(0, -78).Tinted(Ink);
        // Without a price in coins, the ad icon stands alone in the middle. With one, the coin
        // moves left to -54.6 and the number right to 26.
        float inset = ware.Price is null ? 0 : 26;
        padlock.AddIcon(ware.Price is null ? Icons.Ad : Icons.Coin, ware.Price is null ? 68 : 56).At(-2.1f * inset, -78);
        if (ware.Price is { } price) padlock.AddText(InventoryManager.FormatNumber(price), 44, 116).Tinted(White).At(inset, -78);
        padlock.AddIcon(Icons.Lock, 64).Pinned(Anchor.TopRight, -30, -32).Tilted(-10);

        // The negative margins let the frame stick out 11 units around the card. As the first
        // child it lies behind the card's picture and texts.
        var mark = card.AddImage("Mark", Skins.Frame(46, 13)).Stretched(-11, -11).Tinted(Leaf).Pulses(1.02f).Node;
        mark.SetSiblingIndex(0);
        return new ShopCard(ware.Name, mark, padlock);
    }

    /// <summary>
    /// The badge starts with an empty heading and is kept as the inventory's RewardedCount.
    /// </summary>
    static Node AddAdCount(Node button)
    {
        var badge = button.AddPlate("AdsNeeded", 88, 88, Red, 44).Pinned(Anchor.TopLeft, 20, -10).Node;
        badge.AddHeading("", 56, 70).At(0, 4);
        return badge;
    }

    /// <summary>
    /// A null Price means that the ware isn't sold for coins, and its card shows the ad icon
    /// instead.
    /// </summary>
    sealed record Ware(string Name, Sprite Picture, int? Price);
}
