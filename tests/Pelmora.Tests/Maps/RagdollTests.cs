/*
 * Checks what happens when a moving obstacle hits an actor: a ragdoll takes its place, flies, and
 * gives way to the actor again on reachable floor. The tests steer someone into the nearest
 * obstacle, wait for the hit, and time how long the actor stays inactive. An undisturbed flight
 * lasts 3 to 3.25 seconds, and the other tests measure what shortens it, what prevents it, and
 * what remains of it when the round ends.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Pelmora.Tests.Staging;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class RagdollTests
{
    /// <summary>
    /// Null when no ragdoll is left, which the tests use as proof that it was cleared away.
    /// </summary>
    static RagdollHandler? Ragdoll => Round.ragdoll_Container.GetAll<RagdollHandler>().LastOrDefault();

    /// <summary>
    /// Worked out afresh at each read, because both the movers and the player change place. The map
    /// needs at least one mover, or MinBy throws.
    /// </summary>
    static Vector3 Obstacle => All<ObstacleMover>().Select(mover => mover.Node.Position)
        .MinBy(place => Vector3.Distance(place, Position));

    [Theory]
    [InlineData("Playroom", mode.hider)]
    [InlineData("Farmyard", mode.seeker)]
    [InlineData("Candy Land", mode.hider)]
    [InlineData("Snow Village", mode.seeker)]
    [InlineData("Desert Temple", mode.hider)]
    public void AnObstacleSendsThePlayerFlyingInOnePieceAndItGetsUpOnTheFloor(string map, mode side)
    {
        using var game = RoundOn(map, side);

        // One of them left standing in its way would keep the obstacle busy.
        foreach (var hider in Round.NpcPlayers) hider.Node.At(0, 0, 0);
        game.Pelmora.WalkUntil(() => Player.isHitted, () => Obstacle, seconds: 20);
        // The ragdoll is kept in a local, since the property stops returning it once it is
        // removed.
        var (hitAt, hitTime, ragdoll) = (Position, Time.Now, Ragdoll!);
        Assert.False(Player.Node.Active);
        Assert.Same(ragdoll.mainragdoll_Rigi, Round.gameCamera.player);

        float furthest = 0;
        // The condition doubles as a probe: on each check it records the distance flown and makes
        // sure that no part strays over 2 metres from the hips. It returns first when the player
        // is back, as the ragdoll is no longer of use then.
        game.Until(() =>
        {
            if (Player.Node.Active) return true;
            var hips = ragdoll.mainragdoll_Rigi.Position;
            furthest = Math.Max(furthest, Vector3.Distance(hips, hitAt));
            Assert.All(ragdoll.ragDolls, part => Assert.InRange(Vector3.Distance(part.gameObject.Position, hips), 0, 2));
            return false;
        });
        Assert.InRange(Time.Now - hitTime, 3, 3.25f);
        Assert.InRange(furthest, 3, 12);
        // The landing place must connect to the middle, so nobody gets up behind a wall.
        Assert.True(Navigation.FindNearest(Position, 0.2f, out _, reachableFrom: Vector3.Zero));
        Assert.Same(Player.Node, Round.gameCamera.player);
        // A seeking player has its radar running again; a hiding one must not, and the pattern
        // also covers having no radar at all.
        Assert.Equal(side == mode.seeker, Player.Radar is { radarStarted: true });
        Player.Radar?.StopRadar();
        game.Pelmora.WalkTo(Vector3.Zero, seconds: 30);
        Assert.Null(Ragdoll);
    }

    [Fact]
    public void HoldingTheJoystickHalvesTheWaitAndAGhostIsNotHit()
    {
        using var game = RoundOn("Candy Land");
        // Steering step by step keeps the joystick held after the hit, which cuts the wait from 3
        // seconds to 1.5.
        game.Pelmora.PlayUntil(() => Player.isHitted, () => game.Pelmora.StepTowards(Obstacle));
        float hitTime = Time.Now;
        game.Until(() => Player.Node.Active);
        Assert.InRange(Time.Now - hitTime, 1.5f, 1.75f);

        Round.TriggerPowerUp(PowerUps.invisible);
        // The ghost goes within half a metre of the obstacle and stays 2 seconds, ample time for a
        // hit.
        game.Pelmora.WalkUntil(() => Vector3.Distance(Position, Obstacle) < 0.5f, () => Obstacle);
        game.Seconds(2);
        Assert.Null(Ragdoll);
    }

    [Fact]
    public void TheTeacherFliesTooAndHuntsOnAfterwards()
    {
        using var game = RoundOn("Candy Land");
        var teacher = Round.npcSeeker;
        game.Send(teacher, () => Obstacle, () => teacher.isHitted);
        Assert.Equal(MovementController.TeacherSeekerScale, Ragdoll!.Node.Children[0].LocalScale.Y, 0.01f);
        // The camera stays with the player, since it is someone else who flies.
        Assert.Same(Player.Node, Round.gameCamera.player);
        game.Until(() => teacher.Node.Active, 3.3f);
        // The body has to be back under the control of its movement and not of physics, or the
        // hunt could not go on.
        Assert.True(teacher.mRigidbody.IsKinematic);
        game.Until(() => Round.levelObjectives.Count < 5 || Round.GameOverCheck, 40);
    }

    [Fact]
    public void ARagdollInTheSeekersFanGetsUpEarly()
    {
        using var game = RoundOn("Candy Land", mode.seeker);
        var hider = Round.NpcPlayers[0];
        game.Pelmora.WalkTo(new Vector3(1, 0, 4));
        game.Send(hider, () => Obstacle, () => hider.isHitted);
        var (ragdoll, hitTime) = (Ragdoll!, Time.Now);
        Player.Radar!.StartRadar();
        game.Pelmora.WalkUntil(() => hider.Node.Active, () => hider.Node.Position);
        Assert.True(ragdoll.isCaught);
        // Below the 3 seconds of an undisturbed flight, so the catch must have ended it.
        Assert.InRange(Time.Now - hitTime, 0, 2.8f);
    }

    [Theory]
    [InlineData(mode.hider)]
    [InlineData(mode.seeker)]
    public void ARoundThatEndsInMidFlightLeavesTheNextOneClean(mode side)
    {
        using var game = RoundOn("Candy Land", side);
        var manager = Round;
        game.Pelmora.WalkUntil(() => Player.isHitted, () => Obstacle);
        // A fraction of the flight is over, so the round ends with the ragdoll still in the air.
        game.Seconds(0.3f);
        Round.TimeLeft = 0.01f;
        bool won = game.Pelmora.PlayOut(() => { });
        Assert.True(Player.Node.Active && !Player.Controls.CanControl && Ragdoll is null);
        Assert.InRange(Position.Y, -0.1f, 0.1f);
        // A win and a loss lead to different buttons, and which one comes depends on the side
        // played.
        if (won) game.Pelmora.BackToMenu("PlayAgain");
        else game.Pelmora.Retry();

        Assert.Same(manager, Round);
        // The round object is the same as before, and so is its pool, so a trail destroyed along
        // with the ragdoll would remain there as a dead entry.
        Assert.All(ItemsPooler.Instance!.poolerItems[Pool.FlyTrail].itemPool, trail => Assert.True(trail.Exists()));
        game.Pelmora.Start(side);
        // A second hit proves that the new round can launch a ragdoll again. The target is a fixed
        // point of the plan, the second one marked '1'.
        game.Pelmora.WalkUntil(() => Player.isHitted, () => Maps.InOrder[Round.currentLevel].Plan.Points('1')[1]);
    }
}
