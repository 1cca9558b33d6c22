/*
 * Checks how an animated model behaves as game time passes: transitions, mixing, clip events,
 * resets and a video timeline. xUnit makes a new instance of the class for each test, so the model
 * and the heard list start fresh. The state machine tests hand a machine to Play, which puts the
 * model in a scene, then steer it through the Animator and advance time. They judge the outcome by
 * the pose, the current state, or what clip events wrote to heard.
 */
using Murvilla.Content;
using static Murvilla.Engine.Condition;

namespace Murvilla.Engine.Tests;

public sealed class AnimationTests
{
    readonly List<string> heard = [];
    readonly Node model = Rig.Bone("Model", 0, null, Rig.Bone("Hand", (0, 1, 0)), Rig.Bone("Mug", 0).Hidden());

    Node Hand => model["Hand"];
    Animator Animator => model.Require<Animator>();

    /// <summary>
    /// One key and no motion, so the hand's X tells which clips are in force and how strongly.
    /// </summary>
    static Clip Holding(string name, float x, float seconds = 1f) => new Take(name).At(0f, Pose.Rest.Move("Hand", x)).Loop(seconds);

    /// <summary>
    /// A new clip per read. The hand goes from rest to z 2 in one second, so at 0.5 s it stands
    /// near 1.
    /// </summary>
    Clip Drink => new Take("Drink").At(0f, Pose.Rest.Show("Mug")).At(1f, Pose.Rest.Show("Mug").Move("Hand", z: 2f))
        .On(0f, _ => heard.Add("start")).On(1f, _ => heard.Add("end")).Once();

    /// <summary>
    /// The machine starts in Move. Each read builds another machine, so a test that needs the same
    /// one twice must keep it in a variable.
    /// </summary>
    StateMachine Machine => new StateMachine("Test")
        .Mix("Move", "Speed", (0f, Holding("Stand", 0f)), (2f, Holding("Walk", 4f)))
        .State(Drink).FromAny("Drink", Trigger("Thirst"), Off("Busy")).Then("Drink", "Move");

    Playtest Play(StateMachine machine) => Playtest.InScene(scene => scene.Add(model.Animated(machine)));

    [Fact]
    public void ATriggerWaitsForItsTransitionAndTheClipCleansUpAfterItself()
    {
        using var game = Play(Machine);
        Animator.SetBool("Busy", true);
        // Both conditions must hold, so the trigger stays pending while Busy is set and fires
        // later without being set again.
        Animator.SetTrigger("Thirst");
        game.Seconds(0.5f);
        Assert.Equal("Move", Animator.State);

        Animator.SetBool("Busy", false);
        game.Seconds(0.5f);
        Assert.True(model["Mug"].Active);
        Assert.Equal(1f, Hand.LocalPosition.Z, 0.05f);

        // 3.5 s in all is well past the one-second clip. Then has led back to Move, whose clips
        // say nothing of the mug or the hand's z, so both must return to rest.
        game.Seconds(3f);
        Assert.Equal(["start", "end"], heard);
        Assert.False(model["Mug"].Active);
        Assert.Equal(new Vector3(0, 1, 0), Hand.LocalPosition);
    }

    [Fact]
    public void SpeedMixesGaitsAndAnOverrideSetReplacesThem()
    {
        var machine = Machine;
        using var game = Play(machine);
        Animator.SetFloat("Speed", 1f);
        game.Frames();
        // Speed 1 is halfway between the stops 0 and 2, so X is halfway between 0 and 4.
        Assert.Equal(2f, Hand.LocalPosition.X, 1e-3f);

        // The replacement goes by clip name: this Walk takes the place of the one at 4.
        Animator.Machine = machine.With("Hopping", Holding("Walk", -4f));
        Animator.SetFloat("Speed", 2f);
        game.Frames();
        // One frame after the swap the hand is still on its way from 2 to -4, so the change is
        // blended and not a jump.
        Assert.InRange(Hand.LocalPosition.X, 0f, 2f);
        game.Seconds(0.5f);
        Assert.Equal(-4f, Hand.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void ALoopRaisesEachEventOnceAPassUnlessAnEventLeavesIt()
    {
        var loop = new Take("Loop").At(0f, Pose.Rest).On(0f, _ => heard.Add("a")).On(0.24f, _ => LeaveOnThirdPass())
            .On(0.25f, _ => heard.Add("b")).Loop(0.25f);
        // When this runs, heard holds 1, 3 and then 5 entries, so the third pass goes to Stand
        // before its b. Playing Loop while it already runs must not restart it, or b would not be
        // heard at all.
        void LeaveOnThirdPass() => Animator.Play(heard.Count > 4 ? "Stand" : "Loop");

        using var game = Play(StateMachine.Of(loop).State(Holding("Stand", 0f)));
        // The events at 0.24 and 0.25 s lie so close that at this speed a frame longer than about
        // 0.006 s can pass both. Leaving at the first must still hold back the second.
        Animator.Speed = 1.7f;
        game.Seconds(2f);
        Assert.Equal("ababa", string.Concat(heard));
    }

    [Fact]
    public void DisablingHoldsThePoseAndDeactivatingStartsOver()
    {
        using var game = Play(Machine);
        Animator.Play("Drink");
        game.Seconds(0.5f);
        Animator.Enabled = false;
        game.Seconds(2f);
        Animator.Enabled = true;
        game.Frames();
        // Two seconds would have ended the clip had it gone on while disabled.
        Assert.Equal("Drink", Animator.State);

        model.Active = false;
        model.Active = true;
        game.Frames();
        Assert.Equal("Move", Animator.State);
        Assert.False(model["Mug"].Active);
    }

    [Fact]
    public void AnUnknownParameterOrStateIsReported()
    {
        using var game = Play(Machine);
        game.ExpectError("has no");
        // Reported although the name exists: Speed is a number in this machine, not a trigger.
        Animator.SetTrigger("Speed");
        Animator.Play("Fly");
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("has no")));
    }

    [Fact]
    public void AVideoRunsItsTimelineEndsOnceAndLeavesNothingBehind()
    {
        // The film's scene is built around model, so the test can look inside it. Its 1.5 s
        // outlast the one-second timeline, which puts "end" before "ended".
        var player = new VideoPlayer
        {
            Target = Texture.Target(16, 9),
            Clip = new VideoClip("Film", 1.5f, () => model.With(new Timeline { Clip = Drink }, new Camera())),
        };
        player.Ended += () => heard.Add("ended");
        using var game = Playtest.InScene(scene => scene.Add(new Node().With(player)));
        player.Play();
        game.Seconds(3f);
        Assert.Equal(["start", "end", "ended"], heard);
        Assert.Same(player.Target, model.Require<Camera>().Target);

        // The scene is still there after the film has ended; it goes only after Stop and another
        // frame.
        player.Stop();
        game.Frames();
        Assert.True(model.IsDestroyed);
    }
}
