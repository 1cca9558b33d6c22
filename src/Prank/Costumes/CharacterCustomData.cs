namespace Murvilla.Prank;

/// <summary>A costume's voice in the costume panel.</summary>
public sealed record CharacterCustomData(AudioClip? CharactersClips, bool audioinLoop, float waitbetweenNextClipToPlay);
