/*
 * Checks the house from House.Build with no level in it, so that a failure points to the building
 * or to the places named in Spots. EmptyHouse makes a new scene for each test. The tests then ask
 * the navigation for floor places, let props settle on surfaces, hurl others at the walls, and
 * compare the view with and without Portals. Because the places are taken from Spots and
 * FloorPlan, new ones in those lists are tested without changes here.
 */
using Murvilla.Content.Prank;

namespace Murvilla.Prank.Tests;

/// <summary>The empty house: its named places, its walls, and what it costs to draw.</summary>
public class HouseLayoutTests
{
    const float EyeHeight = 0.95f;

    static readonly Room[] Rooms = Enum.GetValues<Room>();
    static readonly Vector3 Kitchen = Spots.Start(Room.Kitchen).Position;

    [Fact]
    public void EveryNamedPlaceOnTheFloorCanBeWalkedTo()
    {
        using var game = EmptyHouse();
        Spot[] spots =
        [
            .. Spots.Chores, .. Spots.Running, .. Spots.DogPlaces, .. Spots.PowerUps.Values, .. Rooms.Select(Spots.Start),
            Spots.AtTheArcade, Spots.LessonStart, Spots.MenuStage,
        ];
        var exits = Scenes.FindAll<HidingSpot>().Select(spot => spot.spawnPoint!.Position);
        // The walkable floor may lie at most 0.12 from a place, so one that ends up inside
        // furniture or a wall fails.
        Assert.All(
            spots.Select(spot => spot.Position).Concat(Rooms.SelectMany(Spots.Floor)).Concat(exits),
            place => Assert.True(Navigation.FindNearest(place, 0.12f, out _, Kitchen)));
    }

    [Fact]
    public void APropStaysOnEverySurfaceWhereTheCatCanSeeAndReachIt()
    {
        using var game = EmptyHouse();
        var props = Rooms.SelectMany(Spots.Surfaces).Select(place => Scenes.Spawn(PropTemplates.Item(ItemsEnums.Plate, place)))
            .ToList();
        // Positions are noted before physics has run. Two seconds later a prop may have settled by
        // 0.03, but not slid or dropped off.
        var placed = props.ToDictionary(prop => prop, prop => prop.Position);
        game.Seconds(2);
        Assert.All(placed.Keys.Select(prop => (Was: placed[prop], Is: prop.Position)), prop =>
        {
            Assert.InRange(Vector3.Distance(prop.Was, prop.Is), 0, 0.03f);
            // Finds somewhere to stand within 1.3 of the prop, which is then used as the cat's
            // viewpoint: a line from eye height there must reach the prop without meeting the
            // house.
            Assert.True(Navigation.FindNearest(prop.Is.Flat, 1.3f, out var stand, Kitchen));
            Assert.False(Physics.CastLine(stand + Vector3.Up * EyeHeight, prop.Is, out _, PrankLayers.House, hitTriggers: false));
        });
    }

    [Fact]
    public void NothingHurledAboutLeavesTheHouse()
    {
        const float speed = 14;
        using var game = EmptyHouse();
        var places = Rooms.SelectMany(Spots.Floor).ToList();
        ItemsEnums[] kinds = [ItemsEnums.Plate, ItemsEnums.Ball, ItemsEnums.Hammer];
        // The index lifts the three kinds to heights 0, 1 and 2 above the same place, so they do
        // not start inside one another.
        var props = places.SelectMany(place =>
            kinds.Select((kind, i) => Scenes.Spawn(PropTemplates.Item(kind, place + Vector3.Up * i)))).ToList();
        for (int volley = 0; volley < 40; volley++)
        {
            // Normalizing makes the direction random but the speed always 14, enough to cover 7
            // units in the half second before the next check.
            foreach (var prop in props) prop.Require<Body>().Velocity = Rng.Range(-Vector3.One, Vector3.One).Normalized * speed;
            game.Seconds(0.5f);
            Assert.All(props.Select(prop => prop.Position), place => Assert.True(FloorPlan.Whole.Contains(place)));
        }
    }

    [Fact]
    public void HiddenRoomsAreLeftOutWithoutChangingThePicture()
    {
        const int budget = 60_000;
        using var game = EmptyHouse();
        var eye = Scenes.Spawn(new Node().With(new Camera { FieldOfView = 65 }));
        var walls = Scenes.Find<Portals>()!;
        var doorways = FloorPlan.Openings.Where(opening => !opening.IsWindow).Select(opening => opening.Middle.Position);
        var view = new RenderView();
        // Doorways are included because an eye standing in one looks into the rooms on both sides.
        // Windows are left out.
        foreach (var place in Rooms.Select(room => Spots.Start(room).Position).Concat(doorways))
        {
            for (int heading = 0; heading < 360; heading += 30)
            {
                eye.At(place + Vector3.Up * EyeHeight).Turned(heading).Require<Camera>().Look(view);
                // Three indices make a triangle, so the sum is the number of triangles drawn at
                // each of the twelve headings.
                Assert.InRange(Enumerable.Range(0, view.Count).Sum(i => view[i].Mesh.IndexCount / 3), 0, budget);
            }

            eye.Turned(Rng.Range(0f, 360f));
            // Counts differing bytes, not pixels, so one changed pixel can count more than once
            // towards the 400.
            Assert.True(Pixels(culled: true).Zip(Pixels(culled: false))
                .Count(pair => pair.First != pair.Second) < 400, $"From {place}");
        }

        // Culling is switched back on after each capture, because the triangle budget for the next
        // place is only meant to hold with it.
        byte[] Pixels(bool culled)
        {
            walls.Enabled = culled;
            using var frame = game.Capture();
            walls.Enabled = true;
            return frame.Bytes;
        }
    }

    static Playtest EmptyHouse()
    {
        var game = Playtest.InScene(scene => scene.Add(House.Build()));
        game.Frames(2);
        return game;
    }
}
