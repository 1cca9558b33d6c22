/*
 * Plays many rounds without reloading the scene and compares the menu after each with a snapshot
 * taken before the first, so that leaked nodes, unreturned pool items or leftover actor state show
 * up in the round that caused them. The round number decides the side, the power-up, the
 * deliberate losses and whether to move on, which mixes these cases in a fixed pattern. The
 * analytics are counted at the end, over all the rounds.
 */
using Murvilla.Content;
using Murvilla.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.PelmoraPlaythrough.Tests;

public class LongVisitTests
{
    /// <summary>Twenty rounds at least, and enough for the player to move on through every level.</summary>
    [Fact]
    public void ManyRoundsInOneSceneLeaveNothingBehind()
    {
        using var game = Playtest.InPelmora(level: 1, () => (Saved.Rated, Saved.CurrentThrowable) = (true, 1));
        // Round reads the static instance anew at each use, so the first manager is kept here to
        // notice if another takes its place.
        var (manager, bot) = (Round, game.Pelmora);
        int rounds = Math.Max(20, 2 * Round.LevelInfo.Count);
        var fresh = Snapshot();
        for (int round = 0; round < rounds; round++)
        {
            int level = Saved.CurrentLevel;
            var side = round % 2 == 0 ? mode.hider : mode.seeker;
            bot.Start(side);
            // Start returns to a hider while the countdown is still running.
            game.Until(() => Round.TimerOn);
            if (round % 3 == 0) Round.TriggerPowerUp(round % 4 == 0 ? PowerUps.speedbooster : PowerUps.PassingWall);
            game.Tap("Pause");
            game.Tap("Resume");

            // Rounds 4, 9, 14 and so on are lost on purpose, to cover the way back through the
            // fail screens.
            if (round % 5 == 4) bot.Lose();
            else bot.PlayToWin();
            // Only a win can move on, and rounds 1, 5, 9 and so on replay the level even then. Of
            // 20 rounds, at most 12 move on.
            bool moveOn = Screens.currentPanel == Panel.Complete && round % 4 != 1;
            if (Screens.currentPanel == Panel.Complete) bot.BackToMenu(moveOn ? "Next" : "PlayAgain");
            else bot.Retry();

            // Long enough for anything that the last round left pending to show itself.
            game.Seconds(round % 4 == 0 ? 16 : 3);
            Assert.Same(manager, Round);
            Assert.True(fresh.SequenceEqual(Snapshot()), $"After round {round}:\n{Differences(fresh, Snapshot())}");
            // Past the last entry of LevelInfo the stored level is not checked.
            if (level < Round.LevelInfo.Count) Assert.Equal(level + (moveOn ? 1 : 0), Saved.CurrentLevel);
        }

        // One choice of side and one pause per round; a handler subscribed twice would send more.
        Assert.Equal(rounds, game.DesignEvents.Count(path => path.Contains(":ModeSelected") && path.Contains("Gameplay")));
        Assert.Equal(rounds, game.DesignEvents.Count(path => path.EndsWith(":Paused")));
    }

    /// <summary>All that should be the same in every menu: the actors, the pools, and what else is in the scene.</summary>
    static List<string> Snapshot()
    {
        var actors = Scenes.FindAll<MovementController>(includeInactive: true).Select(StateOf);
        var pools = ItemsPooler.Instance!.poolerItems.Select(pool => $"Pool {pool.Key}: {pool.Value.itemPool.Count}");
        // Nodes are counted by name and sorted, so their order in the scene does not matter, while
        // a leftover copy turns "1 x Name" into "2 x Name".
        var nodes = Scenes.Roots.SelectMany(Lasting).CountBy(node => node.Name)
            .Select(each => $"{each.Value} x {each.Key}").Order();
        return [.. actors, .. pools, .. nodes, $"Maps: {Round.levelParent.Children.Count}", $"Clock: {Round.TimeLeft}"];
    }

    /// <summary>
    /// The current model is left out of the list of active parts; anything else still switched on,
    /// such as an effect, changes the line.
    /// </summary>
    static string StateOf(MovementController actor) => string.Join(' ',
    [
        actor.Node.Name, actor.Node.Active, actor.Node.Layer, actor.Node.LocalScale, actor.selecterShaderPlayer,
        actor.CheckPlayerAlive(), actor.canThrow, actor.isCatching, actor.isInvisible, actor.isSpeedBooster, actor.isHitted,
        .. actor.Node.Children.Where(part => part.Active && part != actor.currentPlyr).Select(part => part.Name).Order(),
    ]);

    static string Differences(List<string> before, List<string> after) =>
        $"was {string.Join("\nwas ", before.Except(after))}\nis {string.Join("\nis ", after.Except(before))}";

    // Maps, models and confetti are made on demand.
    static IEnumerable<Node> Lasting(Node node) =>
        node == Round.currentLevelObject || node.Components.Any(part => part is PlayerInfo or PetsController or ConfettiRain)
            ? []
            : node.Children.SelectMany(Lasting).Prepend(node);
}
