/*
 * Names the props as two values: watering can and mug.
 */
namespace Murvilla.Prank;

public enum Props { WateringCan, CoffeeMug }
