namespace Murvilla.Engine;

/// <summary>A component that the frame drives, and that can run routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    static List<Behaviour> listed = [];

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

    internal static void StartAll()
    {
        for (int i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i];
            if (behaviour.started || !behaviour.IsRunning || App.HoldsBack(behaviour)) continue;
            behaviour.started = true;
            Guard.Run(behaviour, static b => b.OnStart());
        }
    }

    internal static void StepAll() => ForEachStarted(static b => b.OnPhysicsStep());

    internal static void UpdateAll() => ForEachStarted(static b => b.OnUpdate());

    internal static void LateUpdateAll() => ForEachStarted(static b => b.OnLateUpdate());

    internal static void AnnouncePause(bool paused)
    {
        foreach (var behaviour in listed.FindAll(b => b.IsRunning)) Guard.Run(behaviour, b => b.OnApplicationPause(paused));
    }

    internal static void ForgetStopped() => listed.RemoveAll(static behaviour => !(behaviour.isListed = behaviour.IsRunning));

    internal sealed override void RefreshLife()
    {
        // Listed before its callbacks run, so that whatever it brings to life starts after it.
        if (!isListed && Enabled && Node.IsLive)
        {
            isListed = true;
            listed.Add(this);
        }

        if (!Node.IsLive) StopRoutines();
        base.RefreshLife();
    }

    static void ForEachStarted(Action<Behaviour> callback)
    {
        StartAll();
        for (int i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i];
            if (behaviour.started && behaviour.IsRunning && !App.HoldsBack(behaviour)) Guard.Run(behaviour, callback);
        }
    }
}
