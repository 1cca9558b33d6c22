using Murvilla.Content.Pelmora;

namespace Murvilla.Pelmora.Tests;

public class MapTests
{
    const float ActorRadius = 0.65f;

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void TheFloorIsOnePieceWithEverySpotOnItAndNoWayOut(string name)
    {
        var map = Maps.All.Single(each => each.Name == name);
        var surface = new NavSurface { AgentRadius = ActorRadius, CellSize = 0.2f, Mask = LayerUtils.Scenery };
        using var game = Playtest.InScene(scene => scene.Add(new Node("Floor").With(surface, WithoutRules(map.Build()))));
        var level = Lineup.Level(map.Build);
        List<Vector3> lineup = [level.seekerPosition, .. level.HiderPositions.Select(spot => spot.Position)];
        List<Vector3> things = [.. "o*!$+&".SelectMany(map.Plan.Points)];
        List<string> faults = [];
        bool IsReachable(Vector3 point, float within) => Navigation.FindNearest(point, within, out _, reachableFrom: Vector3.Zero);

        faults.AddRange(lineup.Concat(things).Where(spot => !IsReachable(spot, 0.35f)).Select(spot => $"{spot} cannot be reached"));
        faults.AddRange(things.Where(thing => lineup.Exists(spot => Vector3.Distance(spot, thing) < 1.5f))
            .Select(thing => $"{thing} is picked up by standing in the lineup"));
        for (float x = -MapPlan.Width; x < MapPlan.Width; x += 0.5f)
        {
            for (float z = -MapPlan.Depth; z < MapPlan.Depth; z += 0.5f)
            {
                var point = new Vector3(x, 0, z);
                if (Navigation.FindNearest(point, 0.15f, out _) && !IsReachable(point, 0.3f)) faults.Add($"{point} is cut off");
            }
        }

        // Those who pass through walls, and ragdolls in the air, are stopped by the default layer alone.
        for (int heading = 0; heading < 360; heading += 5)
        {
            foreach (float rise in (float[])[-0.5f, 0, 0.3f, 3])
            {
                var way = (Vector3.FromHeading(heading) + Vector3.Up * rise).Normalized;
                bool stopped = Physics.CastRay(Vector3.Up, way, out var hit, 30, LayerMask.Of(Layers.Default), hitTriggers: false);
                if (!stopped || Math.Abs(hit.Point.X) > MapPlan.Width / 2f + 0.01f
                    || Math.Abs(hit.Point.Z) > MapPlan.Depth / 2f + 0.01f)
                    faults.Add($"There is a way out along {way}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    [Fact]
    public void EveryLevelHasItsPickUpsAndEveryFeatureIsInSomeLevel()
    {
        using var game = Playtest.InScene();
        Assert.All(Maps.InOrder, map => Assert.Equal(
            (map.Name, 6, 1, true, true),
            (map.Name, map.Plan.PowerUps.Count, map.Plan.Key.Count, map.Plan.Throwables.Count >= 2, map.Plan.Coins.Count >= 10)));
        Assert.Superset(
            new HashSet<Type>([
                typeof(ObstacleMover), typeof(SwimmingArea), typeof(Teleport), typeof(ObstaclesViewHandler),
                    typeof(FootStepDeduction),
                typeof(PetsOnReward),
            ]),
            Maps.InOrder.SelectMany(map => map.Build().GetAll<Component>()).Select(component => component.GetType()).ToHashSet());
    }

    static Node WithoutRules(Node map)
    {
        foreach (var rule in map.GetAll<PelmoraBehaviour>()) rule.Node.Active = false;
        return map;
    }
}
