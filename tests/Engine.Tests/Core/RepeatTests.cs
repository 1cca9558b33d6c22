using Murvilla.Prank;

namespace Murvilla.Engine.Tests;

public sealed class RepeatTests
{
    [Fact]
    public void OneSeedAndOneInputGiveTheSameRunTwice()
    {
        Assert.Equal(Run(), Run());

        // Where everybody and everything ends up, and what the game told its analytics on the way.
        static string Run()
        {
            using var game = Playtest.AtLevel(2, seed: 7);
            game.Cat.FinishTask();
            game.Seconds(8);
            var things = Scenes.FindAll<PickableItem>().Select(item => item.Node.Position);
            return string.Join("\n", [game.Cat.Position, GameManager.instance!.teacherAiLocomotion.Node.Position, .. things, .. game.DesignEvents]);
        }
    }
}
