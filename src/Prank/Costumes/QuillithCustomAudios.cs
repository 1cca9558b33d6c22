namespace Murvilla.Prank;

/// <summary>On the costume panel's model: lets its animation play the costume's voice.</summary>
public sealed class QuillithCustomAudios : Component
{
    public void PlayAudioForCharacter() => CostumeManager._intance?.PlayAudioForCharacter();
}
