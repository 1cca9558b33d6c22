/*
 * Owns the game's life from claiming the data folder to shutting SDL down. Run starts the app and
 * launches the game, then Play loops over events, a frame, drawing and waiting. The loop ends when
 * the app asks to quit or a signal handler sets the shared flag, so both ways out pass through the
 * same cleanup.
 */
using System.Runtime.InteropServices;
using Murvilla.Content;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>Runs the game in a window until it is asked to close.</summary>
sealed class Host
{
    const int BackgroundNapMilliseconds = 100;

    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop.
    /// </summary>
    volatile bool signalled;

    public void Run(string dataFolder)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInGoodOrder);
        // Declared outside the try, so the claim is released only after App.Stop has run.
        using var claim = DataFolder.Claim(dataFolder);
        Log.Written += ShowProblem;
        Machine.Describe();
        App.Start(dataFolder, seed: Environment.TickCount);
        try
        {
            Game.Launch();
            var window = new GameWindow();
            // Disposed on leaving the try block, before App.Stop and SDL_Quit.
            using var speaker = new Speaker();
            Play(window, speaker);
        }
        finally
        {
            App.Stop();
            SDL_Quit();
        }
    }

    static void ShowProblem(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning) Console.Error.WriteLine(message);
    }

    void Play(GameWindow window, Speaker speaker)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        while (!signalled && !App.QuitRequested)
        {
            // Drained in the background too, before the check that skips the frame.
            events.Drain();
            speaker.Paused = App.InBackground;
            if (App.InBackground)
            {
                Thread.Sleep(BackgroundNapMilliseconds);
                pacer.Restart();
                continue;
            }

            window.FollowGame();
            App.Frame(pacer.BeginFrame());
            window.Draw();
            pacer.WaitForNextFrame(Time.TargetFrameRate);
        }
    }

    void CloseInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !signalled;
        // Set only after being read above; the other way round, the first signal would already end
        // the process without cleanup.
        signalled = true;
    }
}
