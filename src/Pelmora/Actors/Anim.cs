namespace Murvilla.Pelmora;

/// <summary>The animator parameters and states of the character models.</summary>
public static class Anim
{
    public const string Idle = "Idle";

    /// <summary>Float: 0 or 1 for standing and running on the player's model; the playback rate on the others.</summary>
    public const string Speed = "Speed";

    /// <summary>Integer: the seeker's pose while the others hide, 1 to 3; 0 for none.</summary>
    public const string Look = "Look";

    /// <summary>Trigger.</summary>
    public const string Catch = "Catch";

    public const string AIRun = "AIRun";
    public const string Acquire = "Acquire";
    public const string Throw = "Throw";
    public const string Rifle = "Rifle";
    public const string RifleFire = "RifleFire";
    public const string SpeedBooster = "SpeedBooster";
    public const string FloatGhost = "FloatGhost";
    public const string Swimming = "Swimming";
    public const string Caught = "Caught";
    public const string Celebration = "Celebration";
    public const string Loose = "loose";

    // The models shown on panels.
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Character = "Character";
}
