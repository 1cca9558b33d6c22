/*
 * Tells which Room a node belongs to and which light switch, if any, goes with it.
 */
namespace Murvilla.Prank;

public sealed class RoomInfo : Component
{
    public required Room currentRoom { get; init; }
    public Node? targetLightSwitch { get; init; }

    public Room GetCurrentRoom() => currentRoom;

    public Node? GetLightSwitchObject() => targetLightSwitch;
}
