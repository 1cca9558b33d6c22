using Murvilla.Pelmora;

namespace Murvilla.Bench;

/// <summary>A round on each side, played by the bot. Only the frames in which the clock runs count.</summary>
static class PelmoraBench
{
    const int Level = 6;
    const int WarmUpFrames = 20;

    public static Samples Play(Display? display)
    {
        using var game = Playtest.InPelmora(Level, () => Saved.Rated = true);
        int frame = 0;
        var samples = Samples.Of(game, display, () => PelmoraBot.Round is { TimerOn: true, GameOverCheck: false } && frame++ > WarmUpFrames);
        var sampled = game.RunFrame;

        // Menus are not what is measured, and drawing them would only take time.
        game.RunFrame = seconds => (PelmoraBot.Screens.currentPanel == Panel.Gameplay ? sampled : App.Frame)(seconds);
        foreach (var side in new[] { mode.hider, mode.seeker })
        {
            game.Pelmora.Start(side);
            if (game.Pelmora.PlayToWin()) game.Pelmora.BackToMenu("Next");
            else game.Pelmora.Retry();
        }

        return samples;
    }
}
