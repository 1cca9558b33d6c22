using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Covers the way back to the house, in landscape: paw prints run across under the prank game's logo.</summary>
static class HomeCover
{
    const int Prints = 8;

    public static Node Build()
    {
        var canvas = Widgets.Canvas("HomeCover", ScreenLayers.Cover).Hidden().With(new HomeTransition());
        var sky = canvas.AddBackdrop("Sky", Sky, Color.Hex(0xBFE9FF));
        sky.AddRays(2200, White.WithAlpha(0.45f)).At(0, 150);
        sky.AddLogo().At(0, 170).Scaled(1.2f);
        for (int i = 0; i < Prints; i++)
            sky.AddIcon(Icons.Paw, 92).At(-560 + i * 125, -180 + i % 2 * 60).Tilted(-90).Tinted(Sun).PopsIn(0.1f * (i + 1));
        sky.AddIcon(Icons.Home, 190).At(510, -145).Pulses(1.1f, 0.3f);
        sky.AddHeading("Back to the house...", 72, 1000).At(0, -360);
        return canvas;
    }
}
