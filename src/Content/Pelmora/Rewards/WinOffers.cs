/*
 * Fills the two slots of the win screen and hands the parts that change later to UIController and
 * the round. The multiplier strip is cut into zones labelled from UIController.MultiplierAt, and a
 * slider on the same scale carries the pointer across them. The character bar gets one hidden goal
 * for each entry in Prices.Skins, and starts hidden itself.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>On the win screen: the multiplier with its button, and the bar with the way to the next character.</summary>
static class WinOffers
{
    const float ZoneWidth = 160;
    const float ZoneHeight = 104;
    const float BarY = 112;
    const float ButtonY = -98;

    static readonly Sprite Tip = new IconArt().Fill("M50 16L84 80H16Z", White);

    public static void Build(PelmoraScreens screens)
    {
        AddMultiplier(screens.Win.Offer, screens.Ui);
        AddCharacterBar(screens.Win.Bar, screens.Round, screens.Ui);
    }

    static void AddMultiplier(Node slot, UIController ui)
    {
        const float Width = UIController.MaxSpinTip * ZoneWidth;
        ui.multiplierOffer = slot;
        var bar = slot.AddImage("MultiplierBar", Skins.Flat(40), Width + 14, ZoneHeight + 14)
            .Tinted(Ink).At(0, BarY).PopsIn(0.2f).Node;
        for (int zone = 0; zone < UIController.MaxSpinTip; zone++)
        {
            // Sampled at the middle of the zone, away from its borders: zone 1 asks for the
            // multiplier at 1.5.
            int factor = UIController.MultiplierAt(zone + 0.5f);
            var color = factor switch { 2 => Sky, 3 => Orange, _ => Coral };
            // Higher factors stand taller: 2 gives 104 + 12 - 12 = 104, and 3 gives 110.
            var plate = bar.AddImage("Zone", Skins.Button(color, 32), ZoneWidth + 4, ZoneHeight + 6 * factor - 12);
            plate.At((zone + 0.5f) * ZoneWidth - Width / 2, 0).Node.AddHeading($"×{factor}", 46 + 7 * factor, ZoneWidth - 20).At(0, 7);
        }

        var track = bar.AddBox("Track", Width, 0).At(0, -ZoneHeight / 2 - 10);
        var tip = track.AddIcon(Tip, 84).Node.Require<UiRect>();
        // One slider unit is one zone, because Max is the number of zones and the track is as wide
        // as all of them. A value of 1.5 therefore points at the middle of the second zone.
        ui.spinner = track.Add(new Slider { Max = UIController.MaxSpinTip, Handle = tip, Interactable = false });

        var button = slot.AddBox("Multiply", 520, 176).At(0, ButtonY)
            .With(new Image { Sprite = Skins.Button(Orange, 52) }).PopsIn(0.3f);
        button.AddIcon(Icons.Coin, 112).At(-175, 7);
        ui.rewaredBtnText = button.AddHeading("", 56, 340, 140).At(50, 9);
        ui.RewardedMultiplierBtn = button.Add(new Button()).Priced();
        // Takes the same place as the button, so the two overlap unless one of them is hidden.
        ui.multipliedText = slot.AddHeading("", 104, 800).Tinted(Sun).At(0, ButtonY).Stamps().Hidden();
    }

    static void AddCharacterBar(Node slot, GameManagerFixed round, UIController ui)
    {
        var bar = ui.characterBar = slot.AddPlate("CharacterBar", 820, 124, radius: 40).PopsIn(0.4f).Hidden().Node;
        round.handleBar = bar.AddGroup("Goals");
        // The index picks the avatar and is stored as UnlockProgress.Character, so Prices.Skins
        // and Characters.Avatars must keep the same order.
        foreach (var (i, (name, coins, ads)) in Prices.Skins.Index())
        {
            var goal = round.handleBar.AddGroup(name).Hidden();
            goal.AddImage("Picture", Characters.Avatars[i], 160, 160).At(-325, 32);
            goal.AddText($"Next: {name}", 36, 290).Aligned(Anchor.Left).At(-85, 28);
            goal.AddBar("Progress", 530, 40, Leaf, out var fill).At(30, -20);
            // Coins decide the icon: a price with any coins shows the coin, even if it lists ads
            // too.
            goal.AddIcon(coins > 0 ? Icons.Coin : Icons.Ad, 44).At(274, 28);
            var count = goal.AddText("", 32, 190).Aligned(Anchor.Right).At(152, 28);
            goal.Add(new UnlockProgress { Character = i, Ads = ads, Fill = fill, Count = count });
        }

        bar.AddIconButton("NotInterested", Icons.Close, Steel, 76, round: true).At(352, 5)
            .OnClick(round.SkipCharacterProgressBarApperence);
    }
}
