using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>A room's rectangle, measured to the middle of its walls.</summary>
public sealed record RoomArea(Room Room, float West, float South, float East, float North)
{
    /// <summary>Higher than anything can be thrown.</summary>
    const float OpenAirHeight = 6f;

    const float HalfWall = FloorPlan.WallThickness / 2;

    public bool IsOutdoors => Room == Room.Alley;
    public float Height => IsOutdoors ? OpenAirHeight : FloorPlan.CeilingHeight;
    public Bounds Cell => new(new(West, 0, South), new(East, Height, North));
    public Bounds Inside => new(new(West + HalfWall, 0, South + HalfWall), new(East - HalfWall, Height, North - HalfWall));

    /// <summary>The point of a wall's face at an x (north and south) or a z (east and west), looking at the wall.</summary>
    public Spot OnWall(Side side, float along) => side switch
    {
        Side.North => new(along, Inside.Max.Z, 0),
        Side.East => new(Inside.Max.X, along, 90),
        Side.South => new(along, Inside.Min.Z, 180),
        _ => new(Inside.Min.X, along, 270),
    };

    public Spot MiddleOf(Side side) => OnWall(side, side is Side.North or Side.South ? Cell.Center.X : Cell.Center.Z);

    public float LengthOf(Side side) => side is Side.North or Side.South ? Inside.Size.X : Inside.Size.Z;
}
