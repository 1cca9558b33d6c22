namespace Murvilla.Prank;

/// <param name="levelDuration">Seconds on the clock.</param>
/// <param name="numberOfTaskObjects">The breaks that fill the chaos meter.</param>
public readonly record struct BossLevelData(float levelDuration, int numberOfTaskObjects);
