/*
 * Turns life-cycle callbacks into "name what" lines in a list that several probes can share, so
 * tests can compare their order; OnUpdate writes nothing itself but runs whatever a test puts in
 * Updating.
 */
namespace Murvilla.Engine.Tests;

/// <summary>Writes its life into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Behaviour
{
    public Action? Updating { get; set; }

    public void Note(string what) => diary.Add($"{name} {what}");

    public void Ring() => Note("ring");

    public IEnumerator<Wait> Count(Func<Wait> wait)
    {
        // Never ends by itself; wait is asked anew after each number.
        for (int i = 0; ; i++)
        {
            Note($"{i}");
            yield return wait();
        }
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
