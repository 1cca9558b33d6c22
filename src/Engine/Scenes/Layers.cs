/*
 * Names layer numbers that serve as bit positions in a LayerMask, so each must stay within 0 to
 * 31.
 */
namespace Murvilla.Engine;

/// <summary>The 32 layers by which physics and cameras tell nodes apart.</summary>
public static class Layers
{
    /// <summary>
    /// One layer for each bit of an int; C# takes a shift by 32 as a shift by 0, which would mean
    /// Default.
    /// </summary>
    public const int Count = 32;

    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Item = 6;
    public const int Player = 7;
    public const int Victim = 8;
    public const int Busted = 9;
    public const int PassingWall = 10;
    public const int Invisible = 11;
    public const int InvisiblePassingwall = 12;
    public const int Cage = 13;
    public const int Unbaked = 14;
    public const int WaterSplash = 15;
    public const int Lineup = 21;
    public const int Wall = 22;
    public const int Outline = 23;
}
