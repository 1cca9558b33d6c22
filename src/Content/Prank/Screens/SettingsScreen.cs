/*
 * Builds the hidden settings card. AddVolume makes one row of sign, name and slider and returns
 * the slider, which Add stores in the UIManager next to the handler it passed in.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

static class SettingsScreen
{
    public static void Add(Node root, UIManager ui)
    {
        var panel = ui.settingsPanel = root.AddDimmer("SettingsPanel").Hidden();
        var card = panel.AddCard("Settings", 1080f, 680f);
        card.AddIconButton("Close", Icons.Close, Coral).Pinned(Anchor.TopRight, -30f, -30f).Keyed(Key.Escape)
            .Clicking().OnClick(() => panel.Hidden());

        ui.backgroundMusicSlider = AddVolume(card, "Music", Icons.Music, Sky, 150f, ui.ChangeVolumeFromSlider);
        ui.SoundSlider = AddVolume(card, "Sound", Icons.Sound, Orange, 0f, ui.ChangeSound);
        card.AddButton("Privacy policy", Teal, width: 450f, height: 108f).At(-245f, -200f).OnClick(ui.OpenPrivacyPolicy).Bouncy();
        card.AddButton("Withdraw consent", Violet, width: 450f, height: 108f).At(245f, -200f).OnClick(ui.WithdrawConsent).Bouncy();
    }

    static Slider AddVolume(Node card, string name, Sprite icon, Color color, float y, Action changed)
    {
        card.AddImage("Sign", Skins.Button(color, Skins.Round, icon), 108f, 108f).At(-416f, y);
        card.AddText(name, 50f, 190f).Aligned(Anchor.Left).At(-240f, y);
        var slider = card.AddSlider(name, 550f, color).At(160f, y);
        // The new value is dropped, as the handler takes no argument; the UIManager holds the
        // slider itself. That field is set only after this method returns, so a change reported
        // during building would reach the handler too early.
        slider.Changed.Add(_ => changed());
        return slider;
    }
}
