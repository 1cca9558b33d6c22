/*
 * Lays nine chests out in a tray, each a live model that is drawn into its own texture and shown
 * as a picture in its cell. A tap passes the cell's RewardTypesManager to ui.Chests.
 * KeyChestManager is handed the prizes, the key row, the offer of more keys and the box for a won
 * character. The last three are built before it, since its initializer takes them.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Nine chests to choose from, over the keys that are left.</summary>
static class ChestScreen
{
    /// <summary>
    /// The grid is square, so this gives nine chests, as many as Prices.ChestPrizes has entries.
    /// </summary>
    const int Columns = 3;
    const float Pitch = 312;
    const float KeysY = -640;

    /// <summary>
    /// One texture for each chest, since they fidget at different moments and can't share a
    /// picture.
    /// </summary>
    static readonly Texture[] Pictures = [.. Enumerable.Range(0, Columns * Columns).Select(_ => Texture.Target(288, 288))];

    static readonly Framing View =
        new() { Focus = Bounds.Around(new Vector3(0, 0.6f, 0), new Vector3(1.9f, 1.9f, 0)), Yaw = 16, Pitch = 18, Zoom = 1 };

    public static void Build(PelmoraScreens screens)
    {
        var ui = screens.Ui;
        var panel = screens.AddPurseScreen(Panel.KeyRewardPanel, 0);
        ui.closeKeyRewardPanel = panel.AddCloseButton();
        var tray = panel.AddPanel("Tray", 1010, 1070, radius: 56).At(0, 30).PopsIn();
        panel.AddRibbon("Pick a chest!", Teal).At(0, 625).Stamps();
        for (int i = 0; i < Pictures.Length; i++)
        {
            // Declared inside the loop, so that each click handler keeps its own chest. ui.Chests
            // is read at the tap, not here.
            var chest = AddChest(tray, i);
            chest.Node.Add(new Button()).OnClick(() => ui.Chests.OpenChest(chest));
        }

        var keys = panel.AddImage("KeysLeft", Skins.Flat(), 620, 190).Tinted(Ink.WithAlpha(0.55f)).At(0, KeysY).PopsIn().Node;
        // Holds the empty keys that lie over the full ones, not the full ones. Counting starts at
        // -1, so three keys stand at -175, 0 and 175; any other MostKeys would put the row off
        // centre.
        Node[] used = [.. Enumerable.Range(-1, GameManagerFixed.MostKeys)
            .Select(i => keys.AddIcon(Icons.Key, 160).At(i * 175, 0).Sways(6, 0.8f).Node.AddIcon(Icons.KeyEmpty, 162).Node)];

        // It comes in late, when the last chest has been admired.
        var offer = panel.AddGroup("MoreKeysOffer").Hidden();
        // Stands in the same spot as the row of keys, so the two aren't meant to be seen together.
        ui.RewardedKeys = offer.AddButton("+3 keys", Leaf, Icons.Key, 600, 190).Named("MoreKeys").At(0, KeysY)
            .Priced().Keyed(Key.Enter);
        ui.RewardedKeys.PopsIn(0.6f).Image.Gleams();
        // Passes the click on to the close button, which must therefore exist by now.
        offer.AddButton("No thanks", Steel, null, 400, 116).Named("NoMoreKeys").At(0, -845).PopsIn(0.9f)
            .OnClick(ui.closeKeyRewardPanel.Clicked.Invoke);

        var won = panel.AddBox("CharacterWon", 0, 0).At(0, 60).PopsIn().Hidden();
        won.AddRays(1500);
        won.AddPlate("Frame", 600, 600, Violet, 80).Node.AddImage("Glow", Skins.Glow, 580, 580);
        // The locked characters are counted from 1, which leaves out the first one, free in
        // Prices.Skins. The picture of the won character is added to its box within this
        // initializer.
        panel.Add(new KeyChestManager
        {
            allKeyRewards = Prices.ChestPrizes,
            lockedCharacters = [.. Enumerable.Range(1, Characters.Names.Length - 1)],
            avatars = Characters.Avatars,
            keys = used,
            keysContainer = keys,
            rewardedAdKeysContainer = offer,
            characterUnlockAvatar = won.AddImage("Picture", null, 440, 440).At(0, 30),
            openSound = PelmoraSounds.ChestOpen,
        });
        // Added after the picture, so that it comes later among the children and lies over it.
        won.AddRibbon("New skin!", Coral, 620).At(0, -250);
    }

    /// <summary>
    /// Column and row come from the index: chest 0 is at (-312, 290), chest 4 at (0, -22) and chest
    /// 8 at (312, -334).
    /// </summary>
    static RewardTypesManager AddChest(Node tray, int index)
    {
        var cell = tray.AddBox($"Chest{index}", Pitch - 18, Pitch - 18)
            .With(new Image { Sprite = Skins.Flat(40), Color = Widgets.Well })
            .At((index % Columns - 1) * Pitch, (1 - index / Columns) * Pitch - 22);
        cell.AddImage("Shadow", Skins.Glow, 330, 110).At(0, -88).Tinted(Ink.WithAlpha(0.6f));
        // Column plus row gives turns from 0 to 4, so the fidgeting runs across the tray
        // diagonally.
        var model = ChestModel.Build(index % Columns + index / Columns).BoldlyInked();
        cell.AddImage("Picture", new Sprite(Pictures[index]), 392, 392).At(0, 36)
            .Node.Add(Portrait.Live(model, Pictures[index], View));

        // The order must follow the numbers of KeyReward, by which the character's prize is picked
        // below to find its picture.
        Rewards[] prizes = [AddPrize(cell, Icons.Coin, 130), AddPrize(cell, Icons.Cat, 190), AddPrize(cell, Icons.Ticket, 170)];
        return cell.Add(new RewardTypesManager
        {
            allRewardsType = prizes,
            Avatar = prizes[(int)KeyReward.player].reward["Icon"].Require<Image>(),
            Chest = model.Require<Animator>(),
        });
    }

    /// <summary>
    /// The prize waits 0.4 s before it pops in, 0.08 s longer than the lid takes to fly up. Its
    /// heading is empty until a prize is written into it.
    /// </summary>
    static Rewards AddPrize(Node cell, Sprite icon, float size)
    {
        var prize = cell.AddBox("Prize", 0, 0).At(0, -20).PopsIn(ChestModel.BurstSeconds + 0.08f).Hidden();
        prize.AddImage("Glow", Skins.Glow, 260, 260).At(0, 60).Tinted(Sun.Lighter(0.4f)).Pulses(1.15f);
        prize.AddIcon(icon, size).At(0, 60).Bobs(0, 12);
        return new Rewards(prize, prize.AddHeading("", 80, 270).At(0, -66));
    }
}
