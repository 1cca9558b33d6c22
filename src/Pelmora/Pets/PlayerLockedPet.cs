namespace Murvilla.Pelmora;

/// <summary>A caged pet: its number, and its model.</summary>
public sealed record PlayerLockedPet(int index, Node petPlayerGamePlay);
