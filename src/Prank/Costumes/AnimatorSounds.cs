namespace Murvilla.Prank;

/// <summary>On the model of the costume-change scene: passes its animation's event on.</summary>
public sealed class AnimatorSounds : Component
{
    public required ConstumeChange constumeChange { get; init; }

    public void PlayAudio() => constumeChange.PlayAudio();
}
