/*
 * Checks that nothing from an interrupted round leaks into the next. State writes what toys can
 * change as a list of strings, taken at the start of a round, in the thick of it and at the start
 * of the following one. The first and last must be equal and the middle one different. The round
 * is left either through the pause menu and the house or by running out of time.
 */
using static Murvilla.Pelmora.Tests.Playground;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class InterruptedToyTests
{
    [Theory]
    [InlineData(mode.hider, false)]
    [InlineData(mode.seeker, false)]
    [InlineData(mode.hider, true)]
    [InlineData(mode.seeker, true)]
    public void ARoundThatEndsInTheMiddleOfEverythingLeavesTheNextOneClean(mode side, bool byTheWayHome)
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.CurrentThrowable = (int)ThrowAbleTypes.MouseTrap);
        game.StartAlone(side);
        var clean = State(game);

        game.FetchThrowable();
        var seeker = side == mode.seeker ? (MovementController)Player : Round.npcSeeker;
        foreach (var pickUp in Round.activePowerUps) Round.TriggerPowerUp(pickUp.currentPowerUp);
        Pelt(seeker);
        game.Until(() => seeker.IsTrapped, seconds: 1);
        // From 10 units away this throw is still in flight when the round is left.
        Pelt(Player, distance: 10);
        // Guards the test itself: if the toys had changed nothing, the comparison below would
        // prove nothing.
        Assert.NotEqual(clean, State(game));

        if (byTheWayHome)
        {
            game.Tap("Pause");
            game.Pelmora.GoHomeAndComeBack();
        }
        else EndAndPlayAgain(game);
        game.StartAlone(side);
        Assert.Equal(clean, State(game));

        // The last round's timers must not cut this one's power-up short.
        Round.TriggerPowerUp(PowerUps.PassingWall);
        // Just short of the fifteen seconds a power-up lasts, so a leftover timer that ended it
        // early would show.
        game.Seconds(14.5f);
        Assert.Equal((Layers.PassingWall, true), (Player.Node.Layer, Player.Controls.CanControl));
    }

    static void EndAndPlayAgain(Playtest game)
    {
        Round.TimeLeft = 0;
        // PlayOut's result tells which end screen came, and with it whether to go through the menu
        // or to retry.
        if (game.Pelmora.PlayOut(() => { })) game.Pelmora.BackToMenu("PlayAgain");
        else game.Pelmora.Retry();
    }

    static List<string> State(Playtest game)
    {
        var actors = ((MovementController[])[Player, Round.npcSeeker]).Select(actor =>
            $"{actor.Node.Layer} {actor.selecterShaderPlayer} {actor.IsTrapped} {actor.canThrow} "
            + $"{actor.Locomotion?.PlayerSpeed:F0} {actor.mouseTrapHand!.Active} "
            + string.Join(',', actor.Node.Children.Where(part => part.Active).Select(part => part.Name).Order()));
        // A pool counts as full once all its items are back, so an effect still out shows up as
        // False.
        int[] pools = [Pool.Speed, Pool.XRayRing, Pool.Trap];
        return
        [
            .. actors,
            .. pools.Select(pool => $"{IsFull(pool)}"),
            .. Round.activePowerUps.Select(
                pickUp => $"{pickUp.Node.IsLive} {pickUp.Node.Position} {game.Shows($"{pickUp.currentPowerUp}Timer")}"),
            $"{Round.vsf!.tempVisual} {Time.Scale}",
        ];
    }
}
