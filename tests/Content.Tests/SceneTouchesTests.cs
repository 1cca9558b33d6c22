/*
 * Checks timed details of picture and sound by running the game and reading its scenes at chosen
 * moments. Each test launches its own Playtest, finds nodes by name or component, and moves game
 * time on in steps to either side of the moment it cares about. Single makes a missing or doubled
 * node fail at once.
 */
using Murvilla.Foundation;

namespace Murvilla.Content.Tests;

/// <summary>The small touches the shipped scenes carry, seen through the running game.</summary>
public sealed class SceneTouchesTests
{
    [Fact]
    public void TheSplashComesOutOfBlackInASecond()
    {
        using var game = Playtest.Launch().WithSettings(settings => settings.ConsentRequired = false);
        var fade = Scenes.Roots.SelectMany(root => root.GetAll<CameraFade>()).Single();
        game.Frames(2);
        double dark = Brightness(game);
        Assert.True(fade.alpha > 0.95f, $"{fade.alpha}");

        // Eight pictures 0.15 s apart span at least 7 × 0.15 = 1.05 s, just long enough for a fade
        // of one second to be over.
        game.Strip("splash-fade", frames: 8, secondsApart: 0.15f);
        Assert.Equal((0f, false), (fade.alpha, fade.isFading));
        Assert.True(Brightness(game) > dark * 2, $"{dark} then {Brightness(game)}");
    }

    [Fact]
    public void QuillithWailsFromTheCottageASecondAfterTheVaseBreaks()
    {
        using var game = Playtest.Launch();
        var voice = Scenes.Roots.Single(root => root.Name == "Quillith").Require<AudioSource>();
        var crash = Scenes.Roots.Single(root => root.Name == "VaseGag")["Crash"];
        game.Until(() => crash.Active, 3);
        game.Seconds(0.8f);
        // Silence at 0.8 s and sound at 0.8 + 0.4 = 1.2 s put the start of the wail about one
        // second after the crash appears.
        Assert.False(voice.IsPlaying);
        game.Seconds(0.4f);
        Assert.True(voice.IsPlaying);
        Assert.Same(QuillithVoice.Broken[0], voice.Clip);
        Assert.Equal(0, Scenes.CurrentIndex);
    }

    [Fact]
    public void TheBossFilmShowsHerBroomWhileSheSweepsAndBreaksTheVaseInSlowMotion()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(3)).PassSplash();
        game.TapWhenReady("Play");
        game.Until(() => Scenes.Roots.Any(root => root.Name == "BossVideo"), 15);
        var film = Scenes.Roots.Single(root => root.Name == "BossVideo");
        var broom = film["Quillith"]["Broom"];
        // The broom must be hidden at first, in view after 1 s and hidden again 2 s later, which
        // brackets the sweep from both sides.
        Assert.False(broom.Active);
        game.Seconds(1);
        Assert.True(broom.Active);
        game.Picture("boss-broom");
        game.Seconds(2);
        Assert.False(broom.Active);

        game.Until(() => Time.Scale < 1, 12);
        Assert.Equal(0.4f, Time.Scale);
        game.Strip("boss-slow-motion", frames: 4, secondsApart: 0.3f);
        game.Until(() => Time.Scale == 1, 2);
        // A film that is still live shows that normal speed came back within it, and not because
        // its scene had gone.
        Assert.True(film.IsLive);
    }

    [Fact]
    public void TheMenuCatCocksItsHeadAndTheBackdropGoesWhenALevelComes()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(2)).PassSplash();
        var backdrop = Scenes.Roots.Single(root => root.Name == "MenuBackdrop");
        var head = backdrop.GetAll<HeadlookUp>().Single().head!;
        for (int i = 0; i < 4; i++)
        {
            game.Seconds(0.4f);
            Assert.InRange(head.LocalEulerAngles.Z, 10, 20);
        }

        game.Picture("menu-cat");
        game.TapWhenReady("Play");
        game.WaitForLevel();
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "MenuBackdrop");
    }

    static double Brightness(Playtest game)
    {
        using var frame = game.Capture();
        // Dividing by 3.0 keeps the fraction; the result is the mean of the three channels over
        // all pixels.
        return frame.Pixels.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3.0);
    }
}
