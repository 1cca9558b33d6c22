namespace Murvilla.Foundation;

/// <summary>Speaks a line after a short breath. A line asked for while another is heard is dropped.</summary>
public sealed class BaseVoiceOverManager : Behaviour
{
    const float BreathSeconds = 1;

    public static BaseVoiceOverManager? instance { get => field.OrNull(); private set; }

    /// <summary>By default the source on its own node.</summary>
    public AudioSource audioSrc { get => field ??= Node.Require<AudioSource>(); init; }

    public void PlayAudioClip(AudioClip clip)
    {
        if (audioSrc.IsPlaying) return;
        audioSrc.Clip = clip;
        PlayBaseAudio();
    }

    // One call for every line, so that speaking makes no garbage.
    Action? play;

    public void PlayBaseAudio() => After(BreathSeconds, play ??= audioSrc.Play);

    protected override void OnCreate() => instance ??= this;
}
