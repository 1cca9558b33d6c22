using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>
/// Where the rooms lie and how they join. Every room has two ways out, so a chase never ends in a corner.
/// <code>
/// +-------+---------+-------------+---------+    z (north)
/// |       . Kitchen . Living room .  Study  |    ^
/// | Alley +--------++--- . -+-----+--+-- . -+    |
/// |       . Garage . Laundry . Wash . Bed   |    +--> x (east)
/// +-------+--------+---------+------+-------+
/// </code>
/// </summary>
public static class FloorPlan
{
    public const float CeilingHeight = 3f;
    public const float WallThickness = 0.2f;

    public static readonly RoomArea[] Rooms =
    [
        new(Room.Kitchen, West: 0, South: 6, East: 8, North: 13),
        new(Room.LivingRoom, West: 8, South: 6, East: 17, North: 13),
        new(Room.Study, West: 17, South: 6, East: 23, North: 13),
        new(Room.Garage, West: 0, South: 0, East: 7, North: 6),
        new(Room.Laundry, West: 7, South: 0, East: 12, North: 6),
        new(Room.Washroom, West: 12, South: 0, East: 16.5f, North: 6),
        new(Room.Bedroom, West: 16.5f, South: 0, East: 23, North: 6),
        new(Room.Alley, West: -4.5f, South: 0, East: 0, North: 13),
    ];

    /// <summary>Each faces through its wall; a door opens for the teacher the way that it faces.</summary>
    public static readonly Opening[] Openings =
    [
        Opening.Arch(new(8, 9.5f, 90), 2.2f),
        Opening.Arch(new(9.8f, 6), 1.7f),
        Opening.Arch(new(21.3f, 6), 1.5f),
        Opening.Arch(new(12, 3, 90), 1.5f),
        Opening.Arch(new(0, 2, 90), 2.6f),
        Opening.Door(new(0, 7.6f, 270), Palette.Coral),
        Opening.Door(new(17, 7.8f, 90), Palette.Teal),
        Opening.Door(new(16.5f, 4.4f, 270), Palette.Sun),
        Opening.Door(new(7, 4.2f, 270), Palette.Sky),
        Opening.Window(new(3, 13), 1.7f, sill: 1.15f),
        Opening.Window(new(0, 10.6f, 90), 1.7f),
        Opening.Window(new(10.2f, 13), 1.6f),
        Opening.Window(new(14.8f, 13), 1.6f),
        Opening.Window(new(20, 13), 1.7f),
        Opening.Window(new(23, 9.5f, 90), 1.7f),
        Opening.Window(new(19.9f, 0), 1.8f),
        Opening.Window(new(14.9f, 0), 1.3f, sill: 1.35f),
        Opening.Window(new(10.6f, 0), 1.5f, sill: 1.1f),
        Opening.Window(new(3.6f, 0), 2f, sill: 1.5f),
    ];

    /// <summary>All the rooms, up to the unseen lid over the alley.</summary>
    public static readonly Bounds Whole = Rooms.Aggregate(Bounds.Empty, (box, room) => box.Including(room.Cell));

    public static RoomArea Of(Room room) => Rooms.First(area => area.Room == room);
}
