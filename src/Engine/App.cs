using System.Collections.Concurrent;
using System.Diagnostics;

namespace Murvilla.Engine;

/// <summary>One run of the game, as its host drives it: <see cref="Start"/>, many <see cref="Frame"/>s, <see cref="Stop"/>.</summary>
public static class App
{
    // Enough for an ad's callbacks, which come in a later frame, and for the hand-over of a reward that they set off.
    const int FramesToHandOver = 3;

    static ConcurrentQueue<Action>? posted;
    static bool useThreads;
    static float sinceSave;
    static long savedAt;

    /// <summary>Raised when the run ends, after the last node is gone.</summary>
    public static event Action? Stopping;

    public static string DataFolder { get; private set; } = "";
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Something that lies over the whole game, such as an ad. While it is set, only what is within it runs, in real time;
    /// scaled time stands still without <see cref="Time.Scale"/> being touched.
    /// </summary>
    public static Node? Cover { get => field.OrNull(); set; }

    /// <summary>Set by the host, which runs no frames in the background.</summary>
    public static bool InBackground
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Behaviour.AnnouncePause(value);
            if (value) SaveNow();
        }
    }

    /// <param name="threads">Without them background work is done on the spot, so that a run can be repeated exactly.</param>
    public static void Start(string dataFolder, int seed, bool threads = true)
    {
        (DataFolder, useThreads, posted) = (Path.GetFullPath(dataFolder), threads, []);
        Rng.Seed(seed);
        Log.Open();
        Store.Open();
    }

    /// <summary>Everything of a frame but its drawing.</summary>
    public static void Frame(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        RunPosted();
        Behaviour.StartAll();

        while (Time.NextPhysicsStep())
        {
            Physics.BeginStep();
            Behaviour.StepAll();
            Physics.Step(Time.PhysicsStep);
            Routine.ResumeAll(Wait.FramePhase.AfterPhysicsStep);
        }

        Physics.Interpolate(Time.StepBlend);
        Ui.Update();
        Behaviour.UpdateAll();

        Routine.ResumeAll(Wait.FramePhase.AfterUpdates);
        DelayedCalls.RunDue();
        Tween.AdvanceAll();
        Navigation.Step(Time.Delta);

        ClipPlayer.AdvanceAll();
        Behaviour.LateUpdateAll();

        Routine.ResumeAll(Wait.FramePhase.EndOfFrame);
        Scenes.EndFrame();
        Mixer.Update(Time.RealDelta);
        SaveFromTimeToTime(realSeconds);
    }

    public static void Stop()
    {
        WindUp();
        // On a phone a game that is closed goes to the background first, and what it does there must not be lost.
        InBackground = true;
        Scenes.Unload(keptToo: true);
        Guard.Run(Stopping);
        SaveNow();
    }

    // Told that the run ends, an ad over the game closes as by its close button. What it has granted reaches the game through
    // callbacks that were held back beneath it and come in the next frames: those run, with no time passing, so that a reward
    // is stored with the rest before the scenes go.
    static void WindUp()
    {
        bool wasCovered = Cover is not null;
        Behaviour.AnnounceQuit();
        if (!wasCovered || Cover is not null) return;
        for (int frame = 0; frame < FramesToHandOver; frame++) Frame(0f);
    }

    /// <summary>Asks the host to end the run.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs a callback on the main thread at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action callback) => posted?.Enqueue(callback);

    /// <summary>Runs work off the main thread; a failure is logged.</summary>
    public static Task RunInBackground(Action? work)
    {
        if (useThreads) return Task.Run(Work);
        Work();
        return Task.CompletedTask;

        void Work()
        {
            try
            {
                work?.Invoke();
            }
            catch (Exception failure)
            {
                Post(() => Log.Exception(failure));
            }
        }
    }

    /// <summary>Whether something has to stand still because it is beneath the <see cref="Cover"/>.</summary>
    internal static bool HoldsBack(SceneObject thing) => Cover is { } cover && thing.Place?.IsWithin(cover) != true;

    static void RunPosted()
    {
        for (int left = posted!.Count; left > 0 && posted.TryDequeue(out var callback); left--) Guard.Run(callback);
    }

    // Due by the frames' own clock, which a playtest controls, or by the wall clock, which also counts the frame that is ending:
    // that one may be long, as when a scene has just been built. Frame times are not capped here, so that slow frames cannot
    // hold progress back. A save still being written puts the next one off by a frame, not by a whole interval.
    static void SaveFromTimeToTime(float realSeconds)
    {
        sinceSave += Math.Max(realSeconds, 0);
        bool due = sinceSave >= Store.SaveEverySeconds || Stopwatch.GetElapsedTime(savedAt).TotalSeconds >= Store.SaveEverySeconds;
        if (!due || !Store.SaveInBackground()) return;
        (sinceSave, savedAt) = (0, Stopwatch.GetTimestamp());
        LogFile.FlushAll();
        Engine.DataFolder.ReplaceDue(evenIfChanging: false);
    }

    static void SaveNow()
    {
        Store.Save();
        LogFile.FlushAll();
        Engine.DataFolder.ReplaceDue(evenIfChanging: true);
    }
}
