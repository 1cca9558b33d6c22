/*
 * Builds the splash scene from nodes: camera, garden, vase gag, music, title, loading screen,
 * services and render settings. Order matters in Build where one part is handed to another: the
 * camera shake and Quillith's voice must exist before VaseGag, whose crash uses both, and the
 * loading screen before SplashServices, which receives it hidden.
 */
using Murvilla.Foundation;

namespace Murvilla.Content;

/// <summary>The first scene: the logo and the cat, the consent gate, and the wait for the house.</summary>
public static class SplashScene
{
    /// <summary>
    /// A fixed run, not a measure of loading: the bar eases from 8% to full in 2.2 seconds,
    /// whatever the services are doing.
    /// </summary>
    const float BarSeconds = 2.2f;

    public static void Build(Scene scene)
    {
        var eye = scene.Add(new Node("Eye").At(0, 1.45f, -4.9f));
        // The shake goes on the parent and the bob on the child, so the two movements add up
        // instead of overwriting each other.
        var shake = eye.Add(new CameraShake());
        eye.Add(new Node("Camera") { Tag = Camera.MainTag }).Bobs(0.25f, 0.05f, seconds: 5).Add(new Camera { FieldOfView = 40 });
        scene.Add(Garden.Build());
        var quillith = scene.Add(new Node("Quillith").At(6.6f, 1.5f, 14).With(new AudioSource())).Add(new BaseVoiceOverManager());
        scene.Add(VaseGag.Build(shake, quillith).At(1.55f, Garden.WallTop, 0));
        scene.Add(new AudioSource { Clip = Music.Splash, Volume = 0.6f, Loop = true, PlayOnEnable = true });

        var canvas = scene.Add(Widgets.Canvas("Splash"));
        var title = canvas.AddBox("Title", 0, 0).At(-370, 260).Tilted(3);
        title.AddLogo();
        title.AddHeading("One cat. One house. No regrets.", 54, 1000).At(0, -165).PopsIn(0.4f);
        scene.Add(SplashServices.Build(AddLoadingScreen(canvas)));
        scene.Add(RenderSettings());
        scene.Add(new Node("FadeIn").With(new CameraFade()));
    }

    static Node AddLoadingScreen(Node canvas)
    {
        var screen = canvas.AddGroup("LoadingScreen").Hidden();
        var bar = screen.AddBar("Progress", 600, 56, Palette.Sun, out var fill).Pinned(Anchor.BottomLeft, 400, 84);
        bar.AddHeading("Loading...", 48, 500).At(0, 68);
        bar.AddIcon(Icons.Cat, 116).Pinned(Anchor.Left, -14, 8).Sways(10, 0.4f).Node
            .With(new ScaleUpDown { targetScale = new Vector3(1.15f), scaleDuration = 0.5f, delayDuration = 0.1f });
        fill.Node.Add(new TweenAnimation(_ => fill.FillTo(1, BarSeconds).From(0.08f).Ease(Ease.OutCubic)));
        return screen;
    }

    // Kept for the whole run, because memory may run low at any time.
    static Node RenderSettings()
    {
        // One node in two roles: the manager holds it as its popup, and it hangs in the tree
        // beside the manager.
        var notice = Notices.LowSpecs();
        return new Node("RenderSettings").With(new RenderSettingsManager { performancePopup = notice }, new MakeLiveObjects(), notice);
    }
}
