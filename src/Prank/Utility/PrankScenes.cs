/*
 * Holds the numbers and names by which the game's scenes are known.
 */
namespace Murvilla.Prank;

public static class PrankScenes
{
    public const int Splash = 0;
    public const int GamePlay = 1;
    public const int BossMode = 4;
    public const string BossModeName = "GamePlayBossMode";
    public const string MiniGameName = "Loading";
}
