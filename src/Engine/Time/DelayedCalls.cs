namespace Murvilla.Engine;

/// <summary>The calls that wait for their time. Those due in one frame run in the order of their times, then as they were made.</summary>
static class DelayedCalls
{
    static List<Call> waiting = [];

    public static void Add(SceneObject owner, float seconds, Action action, float? interval = null) =>
        Insert(new Call(owner, action, Time.ExactNow + seconds, interval, Time.FrameCount));

    /// <summary>Cancels the owner's calls of one method, or with none all of its calls.</summary>
    public static void Cancel(SceneObject owner, Action? action)
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Owner == owner && (action is null || waiting[i].Action == action)) waiting.RemoveAt(i);
        }
    }

    public static bool IsPending(SceneObject owner, Action action) =>
        !owner.IsDestroyed && waiting.Exists(call => call.Owner == owner && call.Action == action);

    public static void RunDue()
    {
        waiting.RemoveAll(static call => call.Owner.IsDestroyed);
        for (int index = NextDue(); index >= 0; index = NextDue())
        {
            var call = waiting[index];
            waiting.RemoveAt(index);
            if (call.Interval is { } interval) Insert(call with { Due = call.Due + interval, MadeInFrame = Time.FrameCount });
            Guard.Run(call.Action);
        }
    }

    static int NextDue()
    {
        for (int i = 0; i < waiting.Count && waiting[i].Due <= Time.ExactNow + Time.Tolerance; i++)
        {
            if (waiting[i].MadeInFrame != Time.FrameCount && !App.HoldsBack(waiting[i].Owner)) return i;
        }

        return -1;
    }

    static void Insert(Call call)
    {
        int index = waiting.Count;
        while (index > 0 && waiting[index - 1].Due > call.Due) index--;
        waiting.Insert(index, call);
    }

    readonly record struct Call(SceneObject Owner, Action Action, double Due, float? Interval, int MadeInFrame);
}
