/*
 * Checks the maps without playing a round: that the floor is connected and enclosed, that the
 * lineup has room, and that the plans hold what a round needs. The tests read a map's drawn plan,
 * its built nodes, or both, with plan symbols giving the places of things. Most collect their
 * faults as sentences and assert at the end, so that one run reports several problems. Two tests
 * feed in plans made wrong on purpose, to prove that the checks and their messages work.
 */
using Murvilla.Content.Pelmora;

namespace Murvilla.Pelmora.Tests;

public class MapTests
{
    /// <summary>
    /// The walkable surface is computed for an agent of this radius, so a passage too narrow for it
    /// counts as closed.
    /// </summary>
    const float ActorRadius = 0.65f;

    /// <summary>
    /// One case per map lets a failing run name the map.
    /// </summary>
    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void TheFloorIsOnePieceWithEverySpotOnItAndNoWayOut(string name)
    {
        var map = Maps.All.Single(each => each.Name == name);
        var surface = new NavSurface { AgentRadius = ActorRadius, CellSize = 0.2f, Mask = LayerUtils.Scenery };
        // The map goes in without its rules, so that moving or reacting props do not disturb the
        // measurements.
        using var game = Playtest.InScene(scene => scene.Add(new Node("Floor").With(surface, WithoutRules(map.Build()))));
        var level = Lineup.Level(map.Build);
        List<Vector3> lineup = [level.seekerPosition, .. level.HiderPositions.Select(spot => spot.Position)];
        List<Vector3> things = [.. "o*!$+&".SelectMany(map.Plan.Points)];
        List<string> faults = [];
        // A point counts as reachable if there is floor near it that connects to the middle of the
        // map. Floor on an island of its own does not count.
        bool IsReachable(Vector3 point, float within) => Navigation.FindNearest(point, within, out _, reachableFrom: Vector3.Zero);

        faults.AddRange(lineup.Concat(things).Where(spot => !IsReachable(spot, 0.35f)).Select(spot => $"{spot} cannot be reached"));
        // A thing closer than 1.5 metres to a starting spot would be collected before anyone
        // moves.
        faults.AddRange(things.Where(thing => lineup.Exists(spot => Vector3.Distance(spot, thing) < 1.5f))
            .Select(thing => $"{thing} is picked up by standing in the lineup"));
        // The plan is 21 by 27 and centred, so its edges lie at 10.5 and 13.5. The grid runs twice
        // as far, to 21 and 27, and so also finds stray floor outside.
        for (float x = -MapPlan.Width; x < MapPlan.Width; x += 0.5f)
        {
            for (float z = -MapPlan.Depth; z < MapPlan.Depth; z += 0.5f)
            {
                var point = new Vector3(x, 0, z);
                // Floor within 0.15 metres means that someone could stand here; if no connected
                // floor lies within 0.3, it is a separate piece.
                if (Navigation.FindNearest(point, 0.15f, out _) && !IsReachable(point, 0.3f)) faults.Add($"{point} is cut off");
            }
        }

        // Those who pass through walls, and ragdolls in the air, are stopped by the default layer alone.
        for (int heading = 0; heading < 360; heading += 5)
        {
            // The rises tilt each ray: slightly down, level, slightly up and steeply up. With 72
            // headings this makes 288 rays per map.
            foreach (float rise in (float[])[-0.5f, 0, 0.3f, 3])
            {
                var way = (Vector3.FromHeading(heading) + Vector3.Up * rise).Normalized;
                bool stopped = Physics.CastRay(Vector3.Up, way, out var hit, 30, LayerMask.Of(Layers.Default), hitTriggers: false);
                // A ray that hits nothing within 30 metres is a way out, and so is one whose hit
                // lies beyond the edge. The 0.01 allows for rounding on the wall itself.
                if (!stopped || Math.Abs(hit.Point.X) > MapPlan.Width / 2f + 0.01f
                    || Math.Abs(hit.Point.Z) > MapPlan.Depth / 2f + 0.01f)
                    faults.Add($"There is a way out along {way}");
            }
        }

        // Ten faults are enough to find the cause, as one gap can produce hundreds.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    [Theory, MemberData(nameof(Names))]
    public void TheMiddleIsClearFloorForTheLineup(string name)
    {
        // Any printable symbol counts as an obstacle here, apart from plain floor and the five
        // pick-ups.
        var faults = CrowdedMiddle(Maps.All.Single(each => each.Name == name).Plan);
        Assert.True(faults.Count == 0, $"{name} needs {Lineup.ClearRadius} m of clear floor round its middle:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void AWallOneMetreFromTheMiddleIsInTheLineupsWay()
    {
        string[] rows = [.. Enumerable.Repeat(new string('.', MapPlan.Width), MapPlan.Depth)];
        // Row 13 of 27 is the middle one. Eleven dots put the wall in column 11, one to the right
        // of the middle column 10, and nine more fill the row to 21.
        rows[MapPlan.Depth / 2] = new string('.', MapPlan.Width / 2 + 1) + "#" + new string('.', MapPlan.Width / 2 - 1);
        // A symbol fills a square metre, so distance is taken to its nearest edge: 1 - 0.5 along x
        // and nothing along z gives 0.5.
        Assert.Equal(["'#' at <1, 0, 0> is 0.5 m from the middle"], CrowdedMiddle(new MapPlan(string.Join('\n', rows))));
    }

    // Pick-ups may lie there, since a round keeps them away from the actors' own spots.
    static List<string> CrowdedMiddle(MapPlan plan) =>
    [
        .. from symbol in Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code)
           where !".o*!+$".Contains(symbol)
           from square in plan.Points(symbol)
           let distance = new Vector2(Math.Max(0, Math.Abs(square.X) - 0.5f), Math.Max(0, Math.Abs(square.Z) - 0.5f)).Length()
           where distance < Lineup.ClearRadius
           select $"'{symbol}' at {square} is {distance:0.##} m from the middle",
    ];

    /// <summary>What a round needs on the map of a level: a symbol of the plan, what it is, and how few and how many.</summary>
    static readonly (char Symbol, string What, int Least, int Most)[] PickUps =
    [
        ('*', "power-ups", 6, 6),
        ('+', "key", 1, 1),
        ('$', "loot spot", 1, 1),
        ('!', "throwables", 2, int.MaxValue),
        ('o', "coins", 10, int.MaxValue),
    ];

    /// <summary>
    /// These come from the maps used as levels, because the pick-up counts apply to them.
    /// </summary>
    public static TheoryData<string> LevelNames => [.. Maps.InOrder.Select(map => map.Name)];

    [Theory, MemberData(nameof(LevelNames))]
    public void ALevelsPlanHasItsSizeAndThePickUpsThatARoundNeeds(string name)
    {
        var plan = Maps.InOrder.Single(each => each.Name == name).Plan;
        // The shape is checked before the counts, so a misdrawn plan is reported as such and not
        // as missing pick-ups.
        Assert.True(plan.Fault is null, $"{name}: {plan.Fault}");
        // Nine coins, for instance, give "needs 10 or more", while two keys give "needs 1", since
        // least and most are equal there.
        var faults = from need in PickUps
                     let count = plan.Points(need.Symbol).Count
                     where count < need.Least || count > need.Most
                     select $"{name} has {count} '{need.Symbol}' ({need.What}), and needs "
                         + (need.Least == need.Most ? $"{need.Least}" : $"{need.Least} or more");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void AMisdrawnPlanSaysWhereAndItsMapIsNeverBuilt()
    {
        string[] rows = [.. Enumerable.Repeat(new string('.', MapPlan.Width), MapPlan.Depth)];
        // One extra character makes the fourth row 22 long. The message counts rows from one,
        // hence "row 4" for index 3.
        rows[3] += ".";
        var map = new Map
        {
            Name = "Crooked",
            Plan = new(string.Join('\n', rows)),
            Props = [],
            Fence = (_, _) => { },
            Dress = _ => { },
        };
        Assert.Equal("a plan has 27 rows of 21 characters, and row 4 of this one has 22", map.Plan.Fault);
        // A faulty plan can be held and questioned; the exception comes when the map is built, and
        // it names the map.
        Assert.Contains("Crooked", Assert.Throws<InvalidOperationException>(map.Build).Message);

        // The first three rows are sound, so the missing rows are the sole fault left to report.
        var cut = new MapPlan(string.Join('\n', rows[..3]));
        Assert.Equal("a plan has 27 rows of 21 characters, and this one has 3 rows", cut.Fault);
    }

    [Fact]
    public void EveryFeatureIsInSomeLevel()
    {
        using var game = Playtest.InScene();
        // xUnit takes the required set first and the actual one second. Types are compared
        // exactly, so a class derived from a listed one would not satisfy it.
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
        // The whole node is switched off, along with anything else it carries.
        foreach (var rule in map.GetAll<PelmoraBehaviour>()) rule.Node.Active = false;
        return map;
    }
}
