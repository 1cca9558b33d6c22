/*
 * Checks when behaviours wake, update, wait and end, by comparing the lines that probes write into
 * one shared diary. Started spawns a probe, runs a frame and clears the diary, so that create,
 * enable and start are already past when the test proper begins. Expect compares the whole diary
 * in order and then empties it, so it covers only what was written since the last clearing.
 */
namespace Murvilla.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    readonly Playtest game = Playtest.InScene();
    readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATemplateWakesInHierarchyOrderAndOnlyWhereItIsActive()
    {
        var sleeper = new Node().With(new Probe("c", diary)).Hidden();
        // Probe a is listed last but wakes first, because a node's own behaviours come before
        // those of its children. Building the tree wakes nothing; spawning does.
        var template = new Node().With(new Node().With(new Probe("b", diary)), sleeper, new Probe("a", diary));
        Expect();

        Scenes.Spawn(template);
        Expect("a create", "a enable", "b create", "b enable");
        game.Frames(2);
        Expect("a start", "b start");

        template.Active = false;
        // Though active itself, c still sleeps under an inactive parent. It is created once the
        // whole chain is active, while a and b are enabled again without a second create or start.
        sleeper.Active = true;
        Expect("a disable", "b disable");
        template.Active = true;
        game.Frames();
        Expect("a enable", "b enable", "c create", "c enable", "c start");
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void WhatGoesOnAfterASwitch(string action, bool routines, bool callsAndTweens)
    {
        var probe = Started();
        // Writes "p 0" at once and "p 1" half a second later, so "p 1" tells whether routines went
        // on after the switch.
        probe.Run(probe.Count(() => Wait.Seconds(0.5f)));
        probe.After(0.5f, probe.Ring);
        probe.Node.MoveTo(Vector3.One, 0.5f);
        probe.Updating = () => probe.Note("update");
        Expect("p 0");

        if (action == "disable") probe.Enabled = false;
        else probe.Node.Active = false;
        // The branch above has already deactivated the node in this case, so it is destroyed while
        // inactive.
        if (action == "destroy") probe.Node.Destroy();
        game.Seconds(0.6f);

        Assert.DoesNotContain("p update", diary);
        Assert.Equal(routines, diary.Contains("p 1"));
        // A new routine follows the same rule as a running one: it is taken on a disabled probe,
        // but not on an inactive or destroyed one.
        Assert.Equal(routines, probe.Run(probe.Count(() => Wait.Frame)).IsRunning);
        Assert.Equal(callsAndTweens, diary.Contains("p ring"));
        Assert.Equal(callsAndTweens, probe.Node.Position == Vector3.One);
    }

    [Fact]
    public void DelayedCallsWaitForALaterFrameRepeatAndAreCancelledByMethod()
    {
        var probe = Started();
        probe.Updating = () =>
        {
            // Asked for during an update, even a delay of 0 waits for the next frame. Clearing
            // Updating keeps it to one call.
            probe.After(0, probe.Ring);
            probe.Updating = null;
        };
        game.Frames();
        Expect();
        game.Frames();
        Expect("p ring");

        // The first ring comes after 1 s and the next ones 0.5 s apart, so 1, 1.5 and 2 s make
        // three.
        probe.Repeat(1, 0.5f, probe.Ring);
        probe.After(3, () => probe.Note("other"));
        game.Seconds(2);
        Expect("p ring", "p ring", "p ring");
        // Cancel goes by the method it is given, so the lambda due at 3 s still runs.
        probe.Cancel(probe.Ring);
        game.Seconds(2);
        Expect("p other");
    }

    [Fact]
    public void ALoadComesAtTheEndOfTheFrameAndSparesKeptNodesAndTheTimeScale()
    {
        var (leaving, kept) = (Started("leaving"), Started("kept"));
        kept.Node.KeepAcrossScenes();
        Time.Scale = 0.5f;
        Scenes.Define(50, "Next", scene => scene.Add(new Probe("new", diary)));

        var load = Scenes.LoadInBackground(50);
        // Holds back a load that is otherwise done: progress stays at ReadyProgress and the old
        // scene remains.
        load.AllowActivation = false;
        game.Frames(3);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Expect();

        load.AllowActivation = true;
        game.Frames(2);
        // The old scene is torn down before the new one is made, and the kept probe writes nothing
        // at all.
        Expect("leaving disable", "leaving destroy", "new create", "new enable", "new start");
        Assert.Equal((null, kept, "Next", 0.5f), (leaving.OrNull(), kept.OrNull(), Scenes.CurrentName, Time.Scale));
    }

    [Fact]
    public void APauseStopsScaledTimeOnlyAndACoverStopsAllButItself()
    {
        var (beneath, cover) = (Started("beneath"), Started("cover"));
        beneath.After(0.5f, beneath.Ring);
        beneath.Run(beneath.Count(() => Wait.RealSeconds(1)));
        Time.Scale = 0;
        game.Seconds(1);
        // The ring counts scaled time and does not come, while RealSeconds passes as usual.
        Expect("beneath 0", "beneath 1");

        (Time.Scale, App.Cover) = (1, cover.Node);
        cover.Run(cover.Count(() => Wait.RealSeconds(2)));
        // In these 2 s the routine beneath would have written at least one more number, so a cover
        // halts real-time waits as well.
        game.Seconds(2);
        Expect("cover 0", "cover 1");

        cover.Node.Destroy();
        // The ring still needs its full 0.5 s, none of which passed during the pause.
        game.Seconds(0.6f);
        Assert.Contains("beneath ring", diary);
    }

    [Fact]
    public void AnExceptionSparesTheRestOfTheFrameButFailsAPlaytest()
    {
        var (first, next) = (Started(), Started());
        first.Updating = () => throw new InvalidOperationException("Dropped the plate");
        // Its ring shows that it was updated although the other probe threw in the same frame.
        next.Updating = next.Ring;

        Assert.Contains("Dropped the plate", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
        Expect("p ring");
    }

    [Fact]
    public void AClickShorterThanAFrameIsSeenAsAPressAndThenARelease()
    {
        var probe = Started();
        probe.Updating = () => probe.Note(Input.PointerPressed ? "down" : Input.PointerReleased ? "up" : "idle");
        // All four changes are queued before a frame runs. They are handed out one per frame, so
        // no press is swallowed, and the fifth frame has nothing left.
        foreach (bool down in (bool[])[true, false, true, false]) Input.QueuePointer(down);
        game.Frames(5);
        Expect("p down", "p up", "p down", "p up", "p idle");
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var probe = Started();
        probe.Run(probe.Count(() => Wait.Seconds(100)));
        probe.After(100, probe.Ring);
        // The tween keeps moving throughout, while neither 100 s wait comes due in the 7 s played.
        probe.Node.RotateBy(new Vector3(0, 360, 0), 1).Loop(LoopType.Loop);
        game.Seconds(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(2);
        // The second reading is taken as an argument, before Assert.Equal itself can allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    Probe Started(string name = "p")
    {
        var probe = Scenes.Spawn(new Node(name)).Add(new Probe(name, diary));
        game.Frames();
        diary.Clear();
        return probe;
    }

    void Expect(params string[] lines)
    {
        Assert.Equal(lines, diary);
        diary.Clear();
    }
}
