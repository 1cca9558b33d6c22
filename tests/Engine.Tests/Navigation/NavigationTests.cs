/*
 * Walks agents through one small house and checks where they go, what they keep clear of and when
 * they count as arrived. xUnit makes a new instance of the class for each test, so the surface and
 * the house are fresh and a test may add walls to them. A test puts them in a running scene with
 * Among, gives an agent a destination, then advances frames and reads the agent's state. The floor
 * that agents walk on is baked from the house, so a wall added later counts only after another
 * bake.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class NavigationTests
{
    readonly NavSurface surface = new Node("Surface").Add(new NavSurface());

    // Three rooms in a row, with a metre-wide doorway at the far end of each wall, and a closet with no way in.
    readonly Node house = Room(6).With(
        Wall(-2, -6, -2, 4), Wall(-2, 5.1f, -2, 6), Wall(2, -4, 2, 6), Wall(2, -6, 2, -5.1f),
        Wall(4, 4, 6, 4), Wall(4, 4, 4, 6), Block(1.5f, 0.05f, 1).At(0, 0.8f, 0), Block(2, 0.02f, 2, "Rug").At(-4, 0.01f, 0));

    /// <summary>
    /// The destination is given a metre above the floor and the agent must still end on the floor
    /// below it. The straight line is under 10 metres, so a remaining distance of 25 or more shows
    /// that the path goes by way of both doorways.
    /// </summary>
    [Fact]
    public void AnAgentCrossesRoomsThroughDoorwaysAndEndsOnItsDestination()
    {
        var agent = Agent(-4, -4);
        using var game = Among(house, surface.Node, agent.Node);
        var goal = new Vector3(4.321f, 0, 1.234f);

        Assert.True(agent.SetDestination(goal + Vector3.Up));
        Assert.InRange(agent.RemainingDistance, 25, 28.5f);
        game.Frames(3);
        Assert.Equal(0.8f, agent.Velocity.Length(), 0.01f);
        game.Until(() =>
        {
            // The sphere spans heights 0.6 to 1, so it clears the rug but would meet a wall or the
            // table top at 0.8.
            Assert.False(Physics.AnyInSphere(agent.Node.Position + Vector3.Up * 0.8f, 0.2f), $"In a wall at {agent.Node.Position}");
            return agent.RemainingDistance == 0;
        });

        AssertNear(goal, agent.Node.Position, 0.001f);
        // The last leg runs from the doorway near (2, -4.5) to the goal, a heading of about 22
        // degrees.
        Assert.InRange(agent.Node.Forward.Heading, 5, 40);
    }

    [Fact]
    public void WhatCannotBeReachedGivesTheNearestPointThatCan()
    {
        var agent = Agent(4, 0);
        using var game = Among(house, surface.Node, agent.Node);
        var closet = new Vector3(5.2f, 0, 4.6f);

        // The closet has walkable floor of its own, so a plain search finds the very point. Only
        // reachableFrom moves the answer outside, to z 3.65: the wall's face is at 3.95 and the
        // agent keeps 0.3 from it.
        Assert.True(Navigation.FindNearest(closet, 1, out var point));
        AssertNear(closet, point, 0.001f);
        Assert.True(Navigation.FindNearest(closet, 2, out point, reachableFrom: agent.Node.Position));
        AssertNear(new(5.2f, 0, 3.65f), point, 0.1f);
        // The house ends at x 6, and a search of 2 metres around x 9 gets no further than 7.
        Assert.False(Navigation.FindNearest(new(9, 0, 0), 2, out _));

        agent.SetDestination(closet);
        game.Until(() => !agent.HasPath);
        AssertNear(point, agent.Node.Position, 0.001f);
    }

    [Fact]
    public void AnAgentWaitsWhileStoppedOrWithoutAFloorAndFindsItsWayAfterANewBake()
    {
        var agent = Agent(-4, -4);
        using var game = Among(house, surface.Node, agent.Node);
        // The destination is set only here. It has to outlast the stop, the cleared floor and the
        // new bake, after which the agent sets off without being told again.
        agent.SetDestination(new(-4, 0, 4));
        agent.IsStopped = true;
        game.Seconds(1);
        agent.IsStopped = false;
        surface.Clear();
        game.Seconds(1);
        Assert.False(agent.IsOnSurface);
        AssertNear(new(-4, 0, -4), agent.Node.Position, 0.001f);

        // This wall leaves a gap only between x -5.05 and the outer wall, so passing x -5.2 proves
        // that the agent took the new way round.
        house.Add(Wall(-5, 2, -2, 2));
        surface.Bake();
        game.Until(() => agent.Node.Position.X < -5.2f);
        game.Until(() => !agent.HasPath);
        AssertNear(new(-4, 0, 4), agent.Node.Position, 0.001f);
    }

    [Fact]
    public void ABakeInPartsKeepsTheOldFloorUntilItEndsWithTheSameFloorAsABakeAtOnce()
    {
        // Fine cells make a bake long enough to come in several parts.
        surface.CellSize = 0.03f;
        using var game = Among(house, surface.Node);
        var before = Floor();
        house.Add(Wall(-5, 2, -2, 2));
        game.Frames();

        int count = 0;
        using var parts = surface.BakeInParts().GetEnumerator();
        for (; parts.MoveNext(); count++)
        {
            // The floor is sampled between parts, so a part that published its work early would
            // show here.
            Assert.Equal(before, Floor());
            game.Frames();
        }
        Assert.InRange(count, 2, 1000);
        var inParts = Floor();
        surface.Bake();
        Assert.Equal(Floor(), inParts);
        // Without this the comparison above could pass although the added wall had changed
        // nothing.
        Assert.NotEqual(before, inParts);

        // Which points of a fine lattice are on the floor, and where their nearest walkable points are.
        static List<Vector3?> Floor() =>
            [.. from x in Enumerable.Range(-30, 61) from z in Enumerable.Range(-30, 61)
                select Navigation.FindNearest(new Vector3(x, 0, z) * 0.2f, 0.3f, out var nearest) ? nearest : (Vector3?)null];
    }

    [Fact]
    public void AWallStopsAShoveButNotAWarp()
    {
        var agent = Agent(-3, -3);
        using var game = Among(house, surface.Node, agent.Node);

        // Setting the position counts as a shove: the agent ends on its own side, 0.3 from the
        // wall's face at -2.05. Warp puts it across the wall.
        agent.Node.Position = new(-1.5f, 0, -3);
        game.Frames();
        AssertNear(new(-2.35f, 0, -3), agent.Node.Position, 0.1f);

        agent.Warp(new(-1.5f, 0, -3));
        game.Frames();
        AssertNear(new(-1.5f, 0, -3), agent.Node.Position, 0.001f);
    }

    [Fact]
    public void AgentsPassEachOtherAndDoNotStack()
    {
        var (north, south) = (Agent(-4, 4), Agent(-4, -4));
        using var game = Among(house, surface.Node, north.Node, south.Node);
        // Both orders are given before a frame runs, so each agent heads for the other's starting
        // place and they meet head-on.
        north.SetDestination(south.Node.Position);
        south.SetDestination(north.Node.Position);
        game.Until(() =>
        {
            Assert.InRange(Gap(), 0.25f, 9);
            return !north.HasPath && !south.HasPath;
        });

        // Only one can stand on the shared point. The other must give up its path close by, or the
        // wait would not end.
        north.SetDestination(new(4, 0, 0));
        south.SetDestination(new(4, 0, 0));
        game.Until(() => !north.HasPath && !south.HasPath);
        game.Seconds(1);
        Assert.InRange(Gap(), 0.55f, 1.2f);

        float Gap() => Vector3.Distance(north.Node.Position, south.Node.Position);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.6f, false)]
    public void AnAgentHeldBackNearItsDestinationHasArrivedWhereItIsHeld(float room, bool arrives)
    {
        var agent = Agent(-4, -4);
        var goal = new Vector3(-4, 0, 0);
        var stubborn = Block(0.5f, 0.5f, 0.5f).At(goal + Vector3.Up * 0.25f).With(new Body { IsKinematic = true })
            .Add(new Stubborn(agent, room));
        using var game = Among(house, surface.Node, agent.Node, stubborn.Node);

        agent.SetDestination(goal);
        // The agent comes from z -4 and is held at -room. At 0.6 that counts as arrival and the
        // remaining distance drops to 0; at 1.6 it keeps its path and 1.6 metres to go.
        game.Until(() => agent.Node.Position.Z > -room - 0.1f);
        game.Seconds(1.5f);
        Assert.Equal(arrives, !agent.HasPath);
        Assert.Equal(arrives ? 0 : room, agent.RemainingDistance, 0.15f);
        Assert.Equal(-room, agent.Node.Position.Z, 0.15f);
        if (arrives)
            AssertNear(Vector3.Zero, agent.Velocity, 0.001f);

        // Once the way is clear, one that has arrived stays where it was held, and one held further off walks on.
        stubborn.Node.Active = false;
        game.Seconds(3);
        AssertNear(arrives ? new(-4, 0, -room) : goal, agent.Node.Position, 0.05f);
    }

    /// <summary>A body that will not give way: the walker is put back out of its room, as a cat backed into a corner does.</summary>
    sealed class Stubborn(NavAgent walker, float room) : Behaviour
    {
        protected override void OnPhysicsStep()
        {
            // Only the flat distance counts and the walker's height is kept, so being put back
            // never lifts or sinks it.
            var away = (walker.Node.Position - Node.Position).Flat;
            if (away.Length() < room)
                walker.Node.Position = (Node.Position + away.Normalized * room) with { Y = walker.Node.Position.Y };
        }
    }

    static NavAgent Agent(float x, float z) => new Node("Agent").At(x, 0, z).Add(new NavAgent());
}
