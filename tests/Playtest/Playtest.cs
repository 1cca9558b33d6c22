using System.Runtime.CompilerServices;
using Murvilla.Content;
using Murvilla.Sdk;

namespace Murvilla.Testing;

/// <summary>
/// One run of the real game with no window, a manual clock, a seed and a temporary data folder. An exception or an error in the
/// game's log fails the test at the end of that frame.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    readonly List<string> failures = [];
    readonly List<string> expectedErrors = [];
    readonly int seed;
    bool running;

    Playtest(int seed) => this.seed = seed;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("murvilla-").FullName;

    /// <summary>Every line of the engine log since the last launch.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>What a frame is. Wrap it to time, draw or watch every frame that a bot plays.</summary>
    public Action<float> RunFrame { get; set; } = App.Frame;

    /// <summary>Starts the game as a player would, and returns after the splash's first frame.</summary>
    /// <param name="arrange">Runs before the game is put together, to store progress or describe the device.</param>
    public static Playtest Launch(Action? arrange = null, int seed = 1)
    {
        var game = new Playtest(seed);
        game.Start(arrange, Game.Launch);
        return game;
    }

    /// <summary>Starts the game with its services and templates, but in a scene made for the test.</summary>
    public static Playtest InScene(Action<Scene>? build = null, Action? arrange = null, int seed = 1)
    {
        var game = new Playtest(seed);
        game.Start(arrange, () =>
        {
            LaunchPastTheSplash();
            Scenes.Define(Scenes.All.Max(scene => scene.Index) + 1, "Fixture", scene => build?.Invoke(scene));
            Scenes.Load("Fixture");
        });
        return game;
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two runs, to tamper with the folder.</param>
    public void Relaunch(Action? arrange = null, Action? whileClosed = null)
    {
        Stop();
        whileClosed?.Invoke();
        Start(arrange, Game.Launch);
    }

    /// <summary>Puts the game together for a test that skips the splash, with the game-analytics service started as its consent
    /// gate would have started it.</summary>
    static void LaunchPastTheSplash()
    {
        Game.Launch();
        Platform.GameAnalytics.Initialize();
    }

    /// <summary>Lets errors and exceptions that contain a text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame(FrameSeconds);
            ThrowIfFailed();
        }
    }

    /// <summary>Lets time pass as the player's own watch counts it, so also through a pause.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds) throw Failure($"Waited {seconds} s for: {what}");
            Frames();
        }
    }

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Frames();
        Input.QueueKey(key, down: false);
        Frames();
    }

    /// <summary>Holds keys down until the result is disposed.</summary>
    public IDisposable Hold(params Key[] keys)
    {
        foreach (var key in keys) Input.QueueKey(key, down: true);
        return new HeldKeys(keys);
    }

    /// <summary>Minimises the window and brings it back.</summary>
    public void VisitBackground()
    {
        App.InBackground = true;
        App.InBackground = false;
        Frames();
    }

    /// <summary>A failure that also says where the game is, what it shows and what it logged last.</summary>
    public PlaytestFailure Failure(string message) =>
        new($"{message}\nIn \"{Scenes.CurrentName}\" at {Time.RealNow:0.0} s.\n{DescribeScreen()}\n"
            + $"The log ends:\n  {string.Join("\n  ", LogLines.TakeLast(8))}");

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfFailed();
    }

    void Start(Action? arrange, Action launch)
    {
        Statics.Reset();
        LogLines.Clear();
        Log.Written += Note;
        App.Start(DataFolder, seed, threads: false);
        running = true;
        arrange?.Invoke();
        launch();
        Frames();
    }

    void Stop()
    {
        if (running) App.Stop();
        running = false;
    }

    void Note(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level >= LogLevel.Error && !expectedErrors.Exists(message.Contains)) failures.Add(message);
    }

    void ThrowIfFailed()
    {
        if (failures.Count == 0) return;
        string report = string.Join("\n", failures.Distinct());
        failures.Clear();
        throw new PlaytestFailure(Failure($"The game logged a failure:\n{report}").Message) { IsTheGames = true };
    }

    sealed class HeldKeys(Key[] keys) : IDisposable
    {
        public void Dispose()
        {
            foreach (var key in keys) Input.QueueKey(key, down: false);
        }
    }
}
