/*
 * Lists the places that a RoomInfo can assign to its node.
 */
namespace Murvilla.Prank;

public enum Room { Kitchen, Laundry, Study, Washroom, Bedroom, LivingRoom, Garage, Alley }
