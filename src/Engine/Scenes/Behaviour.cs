using System.Reflection;

namespace Murvilla.Engine;

/// <summary>A component that the frame drives, and that can run routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    static List<Behaviour> listed = [];

    // Subsets of the listed in the same order: those yet to start, and those with a step, an update or a late update of
    // their own. Most behaviours have few of these, and a frame goes over the lists several times.
    static List<Behaviour> unstarted = [];
    static List<Behaviour> stepping = [];
    static List<Behaviour> updating = [];
    static List<Behaviour> lateUpdating = [];
    static Dictionary<Type, Callbacks> callbacksOfType = [];

    bool isListed;
    bool started;

    /// <summary>How many unfinished routines belong to this behaviour.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated, and does not start on an inactive one.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Routine.Start(this, routine);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls a method after a wait in scaled time, also if the node is inactive by then; never in this frame.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Calls a method after a first wait, then again at every interval until it is cancelled.</summary>
    public void Repeat(float firstSeconds, float everySeconds, Action call) => DelayedCalls.Add(this, firstSeconds, call, everySeconds);

    public void Cancel(Action call) => DelayedCalls.Cancel(this, call);

    public void CancelCalls() => DelayedCalls.Cancel(this, null);

    public bool IsPending(Action call) => DelayedCalls.IsPending(this, call);

    /// <summary>Runs once before the first update, after everything present has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, tweens and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The app has gone to the background (true) or come back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The run is ending. The game is still whole, and may finish what it was in the middle of.</summary>
    protected virtual void OnApplicationQuit() { }

    [Flags]
    enum Callbacks
    {
        None = 0,
        Step = 1,
        Update = 2,
        LateUpdate = 4,
    }

    internal static void StartAll()
    {
        // Those that a start brings to life are added at the end and start in the same pass.
        int waiting = 0;
        for (int i = 0; i < unstarted.Count; i++)
        {
            var behaviour = unstarted[i];
            if (!behaviour.IsRunning || App.HoldsBack(behaviour))
            {
                unstarted[waiting++] = behaviour;
                continue;
            }
            behaviour.started = true;
            Guard.Run(behaviour, static b => b.OnStart());
        }
        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
    }

    internal static void StepAll() => ForEachStarted(stepping, static b => b.OnPhysicsStep());

    internal static void UpdateAll() => ForEachStarted(updating, static b => b.OnUpdate());

    internal static void LateUpdateAll() => ForEachStarted(lateUpdating, static b => b.OnLateUpdate());

    internal static void AnnouncePause(bool paused)
    {
        foreach (var behaviour in listed.FindAll(b => b.IsRunning)) Guard.Run(behaviour, b => b.OnApplicationPause(paused));
    }

    internal static void AnnounceQuit()
    {
        foreach (var behaviour in listed.FindAll(b => b.IsRunning)) Guard.Run(behaviour, static b => b.OnApplicationQuit());
    }

    internal static void ForgetStopped()
    {
        if (listed.RemoveAll(static behaviour => !(behaviour.isListed = behaviour.IsRunning)) == 0) return;
        Predicate<Behaviour> forgotten = static behaviour => !behaviour.isListed;
        unstarted.RemoveAll(forgotten);
        stepping.RemoveAll(forgotten);
        updating.RemoveAll(forgotten);
        lateUpdating.RemoveAll(forgotten);
    }

    internal sealed override void RefreshLife()
    {
        // Listed before its callbacks run, so that whatever it brings to life starts after it.
        if (!isListed && Enabled && Node.IsLive) List();

        if (!Node.IsLive) StopRoutines();
        base.RefreshLife();
    }

    static void ForEachStarted(List<Behaviour> subset, Action<Behaviour> callback)
    {
        StartAll();
        for (int i = 0; i < subset.Count; i++)
        {
            var behaviour = subset[i];
            if (behaviour.started && behaviour.IsRunning && !App.HoldsBack(behaviour)) Guard.Run(behaviour, callback);
        }
    }

    void List()
    {
        isListed = true;
        listed.Add(this);
        if (!started) unstarted.Add(this);
        var callbacks = CallbacksOf(GetType());
        if ((callbacks & Callbacks.Step) != 0) stepping.Add(this);
        if ((callbacks & Callbacks.Update) != 0) updating.Add(this);
        if ((callbacks & Callbacks.LateUpdate) != 0) lateUpdating.Add(this);
    }

    /// <summary>Which of the frame's callbacks a kind of behaviour overrides; the others would do nothing.</summary>
    static Callbacks CallbacksOf(Type type)
    {
        if (callbacksOfType.TryGetValue(type, out var callbacks)) return callbacks;
        callbacks = (Overrides(nameof(OnPhysicsStep)) ? Callbacks.Step : Callbacks.None)
            | (Overrides(nameof(OnUpdate)) ? Callbacks.Update : Callbacks.None)
            | (Overrides(nameof(OnLateUpdate)) ? Callbacks.LateUpdate : Callbacks.None);
        callbacksOfType[type] = callbacks;
        return callbacks;

        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
    }
}
