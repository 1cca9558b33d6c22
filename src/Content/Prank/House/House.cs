namespace Murvilla.Content.Prank;

/// <summary>Quillith's house, with all that belongs to it in every level.</summary>
public static class House
{
    static readonly Lazy<RoomDesign[]> Rooms = new(() =>
    [
        Kitchen.Design(), LivingRoom.Design(), Study.Design(), Bedroom.Design(),
        Washroom.Design(), Laundry.Design(), Garage.Design(), Alley.Design(),
    ]);

    static readonly Lazy<(Piece Piece, Spot Spot)[]> Surroundings =
        new(() => [.. FloorPlan.Openings.Select(opening => (Frames.Of(opening), opening.Middle)), .. Garden.Design()]);

    /// <summary>Does the slow modelling ahead of the first build, on any thread.</summary>
    public static void Prepare()
    {
        _ = (Rooms.Value, Surroundings.Value);
        PropTemplates.Prepare();
    }

    public static Node Build(bool dusk = false)
    {
        var house = new Node("House").With(new NavSurface { Mask = LayerMask.Of(Layers.Default) });
        foreach (var room in Rooms.Value) house.Add(room.Build());
        foreach (var (piece, spot) in Surroundings.Value) house.Add(spot.Place(piece.Build()));
        house.With([.. Doors.All(), .. HidingPlaces.All(), ClothesPiles.Build(), Keypad.Build()]);
        LightMapBaker.Light(house, nameof(House));
        return house;
    }
}
