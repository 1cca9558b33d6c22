namespace Murvilla.Content.Prank;

/// <summary>
/// The four compass sides, clockwise from north: North is 0, West is 3.
/// </summary>
public enum Side { North, East, South, West }
