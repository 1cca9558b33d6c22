namespace Murvilla.Pelmora;

/// <summary>One boss.</summary>
/// <param name="boss">Its hidden model, below the boss seeker.</param>
/// <param name="bossPanel">Its picture in the menu.</param>
public sealed record SpawnData(Node boss, Sprite bossPanel);
