/*
 * Keeps the tag strings in one place and tells the three actor tags from the rest.
 */
namespace Murvilla.Pelmora;

public static class Tags
{
    public const string Player = "Player";

    /// <summary>A computer-driven seeker.</summary>
    public const string Seeker = "Seeker";

    /// <summary>A computer-driven hider.</summary>
    public const string Ghost = "Ghost";

    public const string RagDoll = "RagDoll";
    public const string RadarContainer = "RadarContainer";

    /// <summary>
    /// The match is exact and case-sensitive; RagDoll gives false.
    /// </summary>
    public static bool IsActor(string tag) => tag is Player or Seeker or Ghost;
}
