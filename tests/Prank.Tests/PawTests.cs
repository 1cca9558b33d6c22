/*
 * Pops the balloons of a level's first task one at a time, scratching each spot twice to show that
 * a balloon counts once and the last one moves the level on to its next task.
 */
namespace Murvilla.Prank.Tests;

public sealed class PawTests
{
    [Fact]
    public void EachBalloonPopsOnceAndTheLastEndsTheTask()
    {
        using var game = Undisturbed(7);
        var task = Level.tasks[0];
        Assert.True(task.shouldBurstBallon);
        var balloons = task.taskRelatedItems!.GetAll<PickableItem>().Where(item => item.Node.Tag == Tags.Balloon).ToList();
        Assert.Equal(task.totalNoOfBallonsToBurst, balloons.Count);

        foreach (var (balloon, popped) in balloons.Select((balloon, i) => (balloon, i + 1)))
        {
            var shape = balloon.Node.Require<Shape>();
            // The centre is read before the scratch and kept, so both swipes aim at the same point
            // even when the balloon is gone.
            var at = shape.Bounds.Center;
            game.Cat.ScratchAt(() => at);
            game.Seconds(0.4f);
            Assert.False(balloon.Node.Active);

            // A second swipe at the same spot finds nothing left to count.
            game.Tap(Screens.scratchBtn);
            game.Seconds(0.4f);
            Assert.Equal(popped, task.BallonsToBurst);
            if (popped < balloons.Count)
                Assert.Contains($"({popped}/{balloons.Count})", Screens.objectiveText.Text);
        }

        // The task number counts from 0, so 1 means that the second task has begun.
        Assert.Equal(1, Level.taskNo);
    }
}
