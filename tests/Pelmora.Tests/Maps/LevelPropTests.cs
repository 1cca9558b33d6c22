/*
 * Plays rounds on named maps and checks the props found there: cages, portals, water, mud and
 * signs. Each test starts a round with RoundOn, steers the player or sends another actor to a
 * prop, and then compares the state of the round, the actor or the prop. Outcomes that take time
 * are awaited with Until, while fixed pauses show that something has not happened. Cage prepares
 * the prisoner for the tests in which the player hides.
 */
using static Murvilla.Pelmora.Tests.Staging;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class LevelPropTests
{
    [Fact]
    public void TouchingACageFreesItsPrisonerForFiftyCoins()
    {
        using var game = RoundOn("Hedge Garden");
        var prisoner = Cage(game, Round.NpcPlayers[1]);
        // Four seconds are longer than the lock picker of the next test needs, so this prisoner is
        // shown to depend on help.
        game.Seconds(4);
        Assert.False(prisoner.CheckPlayerAlive());

        // Both numbers are read before the rescue, since the test checks the difference: 50 more
        // points and one more free hider.
        var (score, free) = (Round.collectablesScore, Round.totalObjectives);
        game.Pelmora.WalkUntil(prisoner.CheckPlayerAlive, () => prisoner.Node.Position);
        Assert.Equal((score + 50, free + 1, false), (Round.collectablesScore, Round.totalObjectives, prisoner.bustedCage!.Active));
        var cell = prisoner.Node.Position;
        // Being alive is not enough: the freed hider also has to leave the spot where it was held.
        game.Until(() => Vector3.Distance(prisoner.Node.Position, cell) > 1);
    }

    [Fact]
    public void OneHiderPicksItsLockButOnlyOnceAndNeverAgainstASeekingPlayer()
    {
        // The braces end the first game before the second one starts. A plain using declaration
        // would keep both until the end of the method.
        using (var game = RoundOn("Hedge Garden"))
        {
            var prisoner = Cage(game, Round.NpcPlayers[2]);
            // The countdown shows "2" after 2.5 seconds and the hider is out within one more, so
            // after 3.5 at the latest.
            game.Seconds(2.5f);
            Assert.True(!prisoner.CheckPlayerAlive() && game.Shows("2"));
            game.Until(prisoner.CheckPlayerAlive, 1);
            Assert.False(prisoner.bustedCage!.Require<EscapeHider>().TimerOn);
        }

        using (var game = RoundOn("Lagoon", mode.seeker))
        {
            var (prisoner, friend) = (Round.NpcPlayers[2], Round.NpcPlayers[3]);
            Player.Radar!.Catch(prisoner);
            // The same hider now waits 5 seconds, well past its escape time in the other mode, and
            // stays caged.
            game.Seconds(5);
            // With the radar still running, the friend could be caught on its way to the cage.
            Player.Radar.StopRadar();
            // A friend's touch does not open the cage either, although it comes within half a
            // metre.
            game.Send(friend, () => prisoner.Node.Position, () =>
                Vector3.Distance(friend.Node.Position, prisoner.Node.Position) < 0.5f);
            Assert.False(prisoner.CheckPlayerAlive());
        }
    }

    [Fact]
    public void APortalPairCarriesThePlayerAndThenNobodyUntilItHasCooledDown()
    {
        using var game = RoundOn("Moon Base");
        var entrance = All<Teleport>()[1];
        var exit = entrance.teleportPosition;
        game.Pelmora.WalkUntil(() => entrance.coolingDown, () => entrance.Node.Position);
        float crossed = Time.Now;
        Assert.InRange(Vector3.Distance(Position, exit.Node.Position), 0, 0.5f);

        // The player steps out of the exit, back in and out again while the pair cools down. A
        // crossing in that time would start the cooldown afresh and break the 3.25 seconds
        // measured from the first one.
        game.Pelmora.WalkTo(exit.Node.Position + Vector3.Forward * -2);
        game.Pelmora.WalkTo(exit.Node.Position);
        game.Pelmora.WalkTo(exit.Node.Position + Vector3.Forward * -2);
        game.Until(() => !exit.coolingDown && !entrance.coolingDown);
        Assert.Equal(3.25f, Time.Now - crossed, 0.15f);
        // Once cooled down, the exit works as an entrance, so the pair leads both ways.
        game.Pelmora.WalkUntil(() => exit.coolingDown, () => exit.Node.Position);
        Assert.InRange(Vector3.Distance(Position, entrance.Node.Position), 0, 0.5f);
    }

    [Fact]
    public void AnotherHiderCrossesWithItsPetAndWalksOn()
    {
        using var game = RoundOn("Moon Base");
        var (hider, entrance) = (Round.NpcPlayers[1], All<Teleport>()[0]);
        var arrival = entrance.teleportPosition.Node.Position;
        game.Send(hider, () => entrance.Node.Position, () => entrance.coolingDown);
        Assert.InRange(Vector3.Distance(hider.Node.Position, arrival), 0, 0.5f);
        Assert.InRange(Vector3.Distance(hider.currentPetParent!.Node.Position, arrival), 0, 0.5f);
        // The hider must be seen between 1 and 5 metres from its arrival, so one that leaps far
        // away does not pass as walking on.
        game.Until(() => Vector3.Distance(hider.Node.Position, arrival) is > 1 and < 5, 6);
    }

    [Fact]
    public void ThePlayerSwimsInWaterAndARoundThatEndsThereStartsTheNextOneDry()
    {
        using var game = RoundOn("Lagoon");
        var pond = All<SwimmingArea>()[0].Node.Position;
        // The pond comes last again so that the round below ends with the player still swimming.
        foreach (var (place, swims) in (ReadOnlySpan<(Vector3, bool)>)[(pond, true), (Vector3.Zero, false), (pond, true)])
        {
            game.Pelmora.WalkTo(place);
            Assert.Equal(swims, Player.ModelAnimator!.State == "Swim");
        }

        Round.TimeLeft = 0.01f;
        game.Pelmora.PlayOut(() => { });
        game.Pelmora.BackToMenu("PlayAgain");
        game.Pelmora.Start(mode.hider);
        game.Seconds(0.5f);
        Assert.Equal("Idle", Player.ModelAnimator!.State);
    }

    [Fact]
    public void MudLeavesATrailOfPrintsThatEndsAndFades()
    {
        using var game = RoundOn("Hedge Garden");
        var mud = All<FootStepDeduction>()[0];
        game.Pelmora.WalkTo(mud.Node.Position);
        // Standing in the mud leaves nothing; the prints appear on the way out of it.
        Assert.Empty(Scenes.FindAll<FootStepDisabler>());
        game.Pelmora.WalkTo(new Vector3(-9, 0, -3));
        var prints = Scenes.FindAll<FootStepDisabler>();
        Assert.InRange(prints.Count, 4, 10);
        Assert.All(prints, print => Assert.Equal(mud.footStepColor, print.Node.Require<MeshRenderer>().Material.Color));
        // Six seconds later the prints have left the scene altogether, not merely turned
        // transparent.
        game.Seconds(6);
        Assert.Empty(Scenes.FindAll<FootStepDisabler>());
    }

    [Theory]
    [InlineData("Hedge Garden", mode.hider, 1)]
    [InlineData("Hedge Garden", mode.seeker, 0)]
    [InlineData("Lagoon", mode.seeker, 1)]
    public void ASignSpeaksWhileThePlayerIsNearUnlessItIsForTheOtherSide(string map, mode side, float scale)
    {
        using var game = RoundOn(map, side);
        var sign = All<ObstaclesViewHandler>()[0];
        game.Pelmora.WalkTo(sign.Node.Position, within: 1);
        // The title gets 0.6 seconds to reach its full or zero scale before it is read.
        game.Seconds(0.6f);
        Assert.Equal(scale, sign.title.LocalScale.X);
        game.Pelmora.WalkTo(Vector3.Zero);
        game.Seconds(0.6f);
        Assert.Equal(0, sign.title.LocalScale.X);
    }

    /// <summary>Has the seeker catch a hider, and then stand aside.</summary>
    static NpcController Cage(Playtest game, NpcController hider)
    {
        // This needs a round with a computer-led seeker, so tests in which the player seeks use
        // the player's own radar.
        Round.npcSeeker.Radar!.Catch(hider);
        game.Until(() => hider.bustedCage!.Active);
        // Switching the seeker off has to wait until the cage is up. Left active, it could go on
        // hunting and disturb the test.
        Round.npcSeeker.Node.Active = false;
        return hider;
    }
}
