/*
 * Names the props a throwing task can count; None is the zero default.
 */
namespace Murvilla.Prank;

public enum ItemsEnums
{
    None, Plate, Mug, Glass, Gift, Pot, Vase, Book, Ball, UVLight, GarageDoorKey, Blower, NailPuller, SleepingPills,
    LaxativePills, Crowbar, Nails, Plank, CarFobBattery, Screwdriver, Charger, Hammer, Boxes, Lamp, Tutorial, Arcade,
}
