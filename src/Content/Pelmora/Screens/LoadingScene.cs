/*
 * Builds the splash scene that leads into the play scene. Build turns the screen upright, adds the
 * ad managers to the scene, and then lays out the chase, the logo, the progress bar and one tip.
 * All of these are gathered in a SplashScreen component, which receives the name of the next scene
 * and the widgets it drives.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The way into the mini game, and the managers that stay with it.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";
    public const int Index = 2;

    const float BarSeconds = 2.5f;

    static readonly string[] Tips =
    [
        "Walls stop the red light.",
        "Touch a cage to free a friend.",
        "Face a rival to throw a trap.",
        "Muddy paws leave prints.",
        "Stand on a power-up to take it.",
    ];

    public static void Build(Scene scene)
    {
        Screen.Orientation = Orientation.Portrait;
        scene.Add(PelmoraAds.Managers());

        var canvas = scene.Add(Widgets.Canvas("PelmoraSplash", ScreenLayers.Cover));
        var sky = canvas.AddNightSky(0).Named("LoadingScreen");
        sky.AddChase(1080).At(0, -40);
        sky.AddPelmoraLogo().At(0, 620);
        var bar = sky.AddBar("Progress", 780, 68, Sun, out var fill).Pinned(Anchor.Bottom, 0, 150);
        bar.AddHeading("Loading...", 46, 500).At(0, 2);
        // Empties the bar before SplashScreen takes it over, so that the first frame shows no
        // progress.
        fill.FillAmount = 0;

        var tip = sky.AddPanel("Tip", 900, 150).Pinned(Anchor.Bottom, 0, 320).PopsIn(0.5f);
        tip.AddIcon(Icons.Bulb, 110).Pinned(Anchor.Left, 82, 6).Sways(8, 0.6f);
        // Picked once for each Build, so the tip changes between visits and not while Build's
        // result is on screen.
        tip.AddText(Rng.Pick(Tips), 44, 700, 110).At(55, 6);

        var adFree = canvas.AddCounter("AdFree", Icons.Shield, out var timeLeft, 230, 56).Pinned(Anchor.BottomLeft, 150, 44)
            .Hidden();
        canvas.Add(new SplashScreen
        {
            NextScene = PlayScene.Name,
            loadingObject = sky,
            FillBar = fill,
            FillTime = BarSeconds,
            hint = tip.Add(new Button { UnusableTint = White }),
            timmerBar = adFree,
            timeLeft = timeLeft,
        });
    }
}
