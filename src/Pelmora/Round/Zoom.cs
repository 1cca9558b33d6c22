namespace Murvilla.Pelmora;

/// <summary>The camera's fields of view, in degrees.</summary>
public static class Zoom
{
    public const float Menu = 80;
    public const float Round = 60;
    public const float Lineup = 45;

    /// <summary>On the winner, celebrating.</summary>
    public const float Win = 38;

    /// <summary>So close on a seeking player that it cannot see where the others run.</summary>
    public const float Seeker = 15;
}
