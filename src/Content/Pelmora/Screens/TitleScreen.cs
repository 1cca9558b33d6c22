using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>One step back from the menu: play on, or leave for the house.</summary>
static class TitleScreen
{
    public static void Build(PelmoraScreens screens)
    {
        var sky = screens.AddScreen(Panel.Home).AddNightSky(-80);
        sky.AddPelmoraLogo().At(0, 620);
        screens.Ui.playButton = sky.AddButton("Play", Leaf, Icons.Play, 620, 190).Named("ToMenu").At(0, -640).Keyed(Key.Enter)
            .Pulses(1.03f);
        sky.AddButton("Back to the house", Coral, Icons.Home, 620, 124).Named("Home").At(0, -840).Clicks(screens.Round.GoHome);
    }
}
