namespace Murvilla.Prank;

/// <summary>The names are also ad placements and fields of design events.</summary>
public enum AbilityType { None, Balloon, Cake, FireBurger, Iron, BaseballBat, Bomb }
