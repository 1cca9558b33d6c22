using Murvilla.Content;
using Murvilla.Content.Pelmora;
using Murvilla.Pelmora;
using Murvilla.Sdk;

namespace Murvilla.Testing;

public sealed partial class Playtest
{
    const float PelmoraAdsLoadSeconds = 8.5f;

    /// <summary>Plays the mini game by taps and joystick.</summary>
    public PelmoraBot Pelmora => field ??= new PelmoraBot(this);

    /// <summary>Starts in the mini game's menu, past its tutorial, and waits there until its ads have loaded.</summary>
    /// <param name="level">The stored level, from 0.</param>
    /// <param name="arrange">Runs after the level has been stored, to store more.</param>
    public static Playtest InPelmora(int level = 0, Action? arrange = null, Action<Settings>? settings = null, int seed = 1)
    {
        var game = new Playtest(seed);
        game.StartInPelmora(() =>
        {
            (Saved.CurrentLevel, Saved.TutorialDone) = (level, true);
            arrange?.Invoke();
        }, settings);
        return game;
    }

    /// <summary>Closes the game and starts it again on the same data folder, in the mini game's menu.</summary>
    public void RelaunchPelmora(Action? arrange = null)
    {
        Stop();
        StartInPelmora(arrange, null);
    }

    void StartInPelmora(Action? arrange, Action<Settings>? settings)
    {
        Start(arrange, () =>
        {
            LaunchPastTheSplash();
            if (settings is not null) WithSettings(settings);
            Scenes.Load("Loading");
        });
        Until(() => Scenes.CurrentIndex == PlayScene.Index);
        Seconds(PelmoraAdsLoadSeconds);
    }
}
