/*
 * Collects a room's shell and furniture, then builds them into one node. The constructor lists the
 * ceiling and walls from RoomShell, the chained placing methods add to the same list, and Build
 * turns it into nodes at the end. Places on a wall go through RoomArea.OnWall, which supplies both
 * the point and the turn that faces a piece into the room.
 */
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>A room and all the scenery in it. Places are the house's x and z.</summary>
public sealed class RoomDesign
{
    const float SwitchHeight = 1.25f;

    readonly RoomArea area;
    readonly Piece floor;
    readonly List<(Side? Wall, Piece Piece, Spot Spot, float Y)> pieces = [];
    Piece? lightSwitch;

    public RoomDesign(Room room, Texture flooring, Texture wallpaper, Color trim)
    {
        area = FloorPlan.Of(room);
        floor = RoomShell.Floor(area, flooring);
        // The ceiling is modelled in the house's coordinates and so stays at the origin, whereas a
        // wall is modelled about its foot and needs a spot.
        pieces.Add((null, RoomShell.Ceiling(area), default, 0));
        foreach (var side in Enum.GetValues<Side>())
            pieces.Add((side, RoomShell.Wall(area, side, wallpaper, trim), area.MiddleOf(side), 0));
    }

    public RoomDesign North(float x, Piece piece, float y = 0) => Against(Side.North, x, piece, y);

    public RoomDesign East(float z, Piece piece, float y = 0) => Against(Side.East, z, piece, y);

    public RoomDesign South(float x, Piece piece, float y = 0) => Against(Side.South, x, piece, y);

    public RoomDesign West(float z, Piece piece, float y = 0) => Against(Side.West, z, piece, y);

    public RoomDesign At(float x, float z, Piece piece, float yaw = 0, float y = 0)
    {
        pieces.Add((null, piece, new Spot(x, z, yaw), y));
        return this;
    }

    public RoomDesign Hanging(float x, float z, Piece lamp) => At(x, z, lamp, y: FloorPlan.CeilingHeight);

    /// <summary>
    /// The assignment inside the argument remembers this very piece, so that Build can find its
    /// node; a second call replaces it.
    /// </summary>
    public RoomDesign Switch(Side side, float along) => Against(side, along, lightSwitch = Lamps.Switch(), SwitchHeight);

    /// <summary>Each wall's furniture is a batch of its own, so that what is behind the camera is not drawn.</summary>
    public Node Build()
    {
        var room = new Node(area.Room.ToString());
        room.Add(floor.Build()).Tag = Tags.Floor;
        Node? switchNode = null;
        // Pieces without a wall share the key null and become the batch named Middle.
        foreach (var group in pieces.GroupBy(placed => placed.Wall))
        {
            var batch = room.Add(new Node(group.Key?.ToString() ?? "Middle").With(new StaticBatchingOnEnable()));
            foreach (var (_, piece, spot, y) in group)
            {
                var node = batch.Add(piece.Build().At(spot.X, y, spot.Z).Turned(spot.Yaw));
                // This compares references. Without a call to Switch, lightSwitch is null and
                // matches no piece, so RoomInfo gets null.
                if (piece == lightSwitch) switchNode = node;
            }
        }

        return room.With(new RoomInfo { currentRoom = area.Room, targetLightSwitch = switchNode });
    }

    RoomDesign Against(Side side, float along, Piece piece, float y)
    {
        pieces.Add((side, piece, area.OnWall(side, along), y));
        return this;
    }
}
