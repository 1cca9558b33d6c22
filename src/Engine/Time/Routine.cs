/*
 * Runs step sequences across frames. Start lists a routine and runs it at once up to its first
 * yield; ResumeAll then moves on those whose wait belongs to the given phase and is over. Stop
 * only marks a routine, and the sweep that closes ResumeAll takes it off the list.
 */
namespace Murvilla.Engine;

/// <summary>A timed sequence that a behaviour has started with <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine
{
    static List<Routine> running = [];

    readonly Behaviour owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The default wait has deadlines of zero and no condition, so the first Resume passes straight
    /// through.
    /// </summary>
    Wait wait;
    int waitingSinceFrame;

    Routine(Behaviour owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get => field && !owner.IsDestroyed; private set; }

    public void Stop()
    {
        // Tested before the flag is cleared, so a second Stop cannot lower the owner's count
        // again.
        if (IsRunning) owner.RoutineCount--;
        IsRunning = false;
    }

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsLive) return routine;
        routine.IsRunning = true;
        owner.RoutineCount++;
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < running.Count; i++)
        {
            if (running[i].owner == owner) running[i].Stop();
        }
    }

    internal static void ResumeAll(Wait.FramePhase phase)
    {
        // The count is fixed beforehand: routines started during the loop have already taken their
        // first step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // A routine that yields a plain frame wait during a physics step must not go on after
            // the same frame's updates.
            bool tooSoon = phase == Wait.FramePhase.AfterUpdates && routine.waitingSinceFrame == Time.FrameCount;
            if (routine.IsRunning && routine.wait.Phase == phase && !tooSoon && !App.HoldsBack(routine.owner)) routine.Resume();
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume()
    {
        try
        {
            // Inside the try because a wait's condition can throw too, which then ends only this
            // routine.
            if (!wait.IsOver) return;
            if (steps.MoveNext()) (wait, waitingSinceFrame) = (steps.Current, Time.FrameCount);
            else Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }
}
