namespace Murvilla.Prank;

/// <param name="delay">Seconds to wait before the clip.</param>
/// <param name="lowerBGMusic">Ducks the background while the clip plays.</param>
public sealed record ClipData(AudioClip clip, float delay, bool lowerBGMusic);
