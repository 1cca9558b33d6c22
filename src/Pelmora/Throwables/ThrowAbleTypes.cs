namespace Murvilla.Pelmora;

/// <summary><see cref="Simple"/> pushes whoever it hits; the others hold it for a while.</summary>
public enum ThrowAbleTypes { Simple, MouseTrap, Bomb, BearTrap, Bomb2, IceGun }
