namespace Murvilla.Pelmora;

/// <summary>The numbers of the pools.</summary>
public static class Pool
{
    public const int Throwables = 0;
    public const int PickUp = 2;

    /// <summary>A throwable is picked up, or a ragdoll gets up.</summary>
    public const int Poof = 3;

    public const int XRayStart = 4;
    public const int Rescue = 6;
    public const int Coins = 8;
    public const int Speed = 9;
    public const int XRayRing = 10;
    public const int ThrowableHit = 12;
    public const int Footsteps = 13;
    public const int Loot = 14;
    public const int Trap = 16;

    /// <summary>Goes with a ragdoll. An obstacle's blow shows one of the other two.</summary>
    public const int FlyTrail = 17, Bonk = 18, Wallop = 19;

    /// <summary>From here on, one pool for the impact of each kind of throwable.</summary>
    public const int FirstImpact = 20;
}
