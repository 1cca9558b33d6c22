/*
 * Builds one card that serves both as the settings and as the pause panel. The sound, vibration
 * and joystick rows are common to both; what differs sits in two groups, whose nodes go into the
 * lists ui.settingScreenObjects and ui.pauseScreenObjects. The controls are handed to the
 * SFXController, which gets the panel, the switches, the sliders and two of the buttons.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The settings, which during a round are the pause panel.</summary>
static class SettingsScreen
{
    // Silence has no value in decibels; this is as good as silent.
    const float LeastVolume = 0.001f;
    const float SwitchX = -325;
    const float ButtonsY = -475;

    public static void Build(PelmoraScreens screens, Node canvas, ControlSchemes controls)
    {
        var (ui, sfx) = (screens.Ui, screens.Sfx);
        sfx.settingsPanel = canvas.AddDimmer("SettingsPanel").Hidden();
        var card = sfx.settingsPanel.AddPanel("Card", 920, 1200, radius: 56).PopsIn();

        sfx.MusicSwitches.Add(AddSwitch(card, "Music", Icons.Music, Icons.MusicOff, 410));
        sfx.musicSlider = AddVolume(card, "Music", Coral, 410);
        sfx.SfxSwitches.Add(AddSwitch(card, "Sound", Icons.Sound, Icons.SoundOff, 235));
        sfx.sfxSlider = AddVolume(card, "Sound", Sky, 235);
        sfx.VibrationSwitches.Add(AddSwitch(card, "Vibration", Icons.Vibrate, Icons.VibrateOff, 60));
        AddCaption(card, "Vibration", 64);

        card.AddText("Joystick", 46, 500).At(0, -70);
        canvas.Add(controls.AddChooser(card.AddBox("Schemes", 0, 0).At(0, -225)));
        // No click handler is bound here; the button is only handed to sfx, as is the one for the
        // privacy policy.
        sfx.exitButton = card.AddIconButton("CloseSettings", Icons.Close, Coral, 108, round: true)
            .Pinned(Anchor.TopRight, -26, -26).Keyed(Key.Escape);

        // This group and the next have their titles and buttons in the same places, so only one of
        // them may be shown at a time.
        var inMenu = AddTitled(card, "Settings", Violet, ui.settingScreenObjects);
        sfx.privacyPolicyButton = inMenu.AddButton("Privacy policy", Sky, Icons.Shield, 560, 130).At(0, ButtonsY);

        var inRound = AddTitled(card, "Paused", Orange, ui.pauseScreenObjects);
        inRound.AddButton("Home", Coral, Icons.Home, 310, 130).At(-250, ButtonsY).Clicks(screens.Round.GoHome);
        // Bound with OnClick and not Clicks, so no click sound is added to whatever ExitSettings
        // does.
        inRound.AddButton("Resume", Leaf, Icons.Play, 470, 156).At(165, ButtonsY).Keyed(Key.Enter).OnClick(sfx.ExitSettings);
    }

    static Node AddTitled(Node card, string title, Color color, List<Node> shownWith)
    {
        var group = card.AddGroup($"{title}Only");
        group.AddPlate("Title", 480, 128, color, 44).Pinned(Anchor.Top, 0, -4).Node.AddHeading(title, 68, 420).At(0, 8);
        shownWith.Add(group);
        return group;
    }

    /// <summary>
    /// Both buttons lie on the same spot and only the off one starts hidden, so whoever flips the
    /// pair must show one and hide the other.
    /// </summary>
    static SwitchPair AddSwitch(Node card, string name, Sprite on, Sprite off, float y) => new(
        card.AddIconButton($"{name}On", on, Leaf, 136).At(SwitchX, y),
        card.AddIconButton($"{name}Off", off, Steel, 136).At(SwitchX, y).Hidden());

    static void AddCaption(Node card, string text, float y) => card.AddText(text, 46, 580).Aligned(Anchor.Left).At(75, y);

    /// <summary>
    /// Centres a caption and slider on the row's switch: for y = 410 the caption is at 452 and the
    /// slider at 384.
    /// </summary>
    static Slider AddVolume(Node card, string name, Color color, float y)
    {
        AddCaption(card, name, y + 42);
        var slider = card.AddSlider($"{name}Volume", 560, color).At(80, y - 26);
        slider.Min = LeastVolume;
        return slider;
    }
}
