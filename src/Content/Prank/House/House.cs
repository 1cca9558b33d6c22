namespace Murvilla.Content.Prank;

/// <summary>Quillith's house, with all that belongs to it in every level.</summary>
public static class House
{
    /// <summary>Half of every room faces away from the sun, so the shade indoors is lighter than in the open.</summary>
    static readonly Sunlight Daylight = Sunlight.Day with { Shade = new(0.91f, 0.85f, 0.97f) };

    static readonly RoomDesign[] Rooms =
    [
        Kitchen.Design(), LivingRoom.Design(), Study.Design(), Bedroom.Design(),
        Washroom.Design(), Laundry.Design(), Garage.Design(), Alley.Design(),
    ];

    static readonly (Piece Piece, Spot Spot)[] Woodwork =
        [.. FloorPlan.Openings.Select(opening => (Frames.Of(opening), opening.Middle))];
    static readonly (Piece Piece, Spot Spot)[] Outdoors = [.. Garden.Design()];

    /// <summary>Does the slow modelling, painting and baking ahead of the first build, and rehearses the solver, on any thread.</summary>
    public static void Prepare()
    {
        PropTemplates.Prepare();
        Build().PaintAhead();
        Physics.Rehearse();
    }

    public static Node Build(bool dusk = false)
    {
        var garden = Placed("Garden", Outdoors);
        var doors = Doors.All();
        var house = new Node("House")
            .With(new NavSurface { Mask = LayerMask.Of(Layers.Default) }, Walls(doors))
            .With([.. Rooms.Select(room => room.Build()), Placed("Woodwork", Woodwork), garden])
            .With([.. doors.Values, HidingPlaces.Build(), ClothesPiles.Build(), Keypad.Build()]);
        var lighting = LightMapBaker.Light(house, nameof(House), sun: Daylight);
        if (dusk) Dusk.FallOn(house, lighting, garden);
        return house;
    }

    static Node Placed(string name, (Piece Piece, Spot Spot)[] pieces) =>
        new Node(name).With([.. pieces.Select(placed => placed.Spot.Place(placed.Piece.Build()))]);

    /// <summary>A shut door hides the room behind it as a wall would.</summary>
    static Portals Walls(Dictionary<Opening, Node> doors) => new(
        [.. FloorPlan.Rooms.Where(area => !area.IsOutdoors).Select(area => area.Cell)],
        FloorPlan.Openings.Select(opening => (opening.Pane, doors.TryGetValue(opening, out var door) ? Doors.IsShut(door) : null)));
}
