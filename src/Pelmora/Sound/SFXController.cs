using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>The mini game's music, sound cues and haptics.</summary>
public sealed partial class SFXController : PelmoraBehaviour
{
    public const string MusicVolume = "musicVolume";
    public const string SfxVolume = "sfxVolume";
    const float ClickVolume = 0.7f;

    public static SFXController? Instance { get => field.OrNull(); private set; }

    /// <summary>In the order of <see cref="SoundClip"/>.</summary>
    public required IReadOnlyList<AudioClip> audioClips { get; init; }

    /// <summary>What the teacher says when a hider is caught.</summary>
    public required IReadOnlyList<AudioClip> quillithClips { get; init; }

    /// <summary>The effects and the music. The names of their nodes are the keys under which they are muted.</summary>
    public required AudioSource sfxSource { get; init; }

    public required AudioSource bgSource { get; init; }

    /// <summary>The voices of the characters.</summary>
    public required AudioSource npcSource { get; init; }

    /// <summary>Has the groups <see cref="MusicVolume"/> and <see cref="SfxVolume"/>.</summary>
    public required AudioMixer mixer { get; init; }

    public bool hapticOption { get; private set; } = true;

    public void PlaySound(SoundClip clip, float volume = 1) => sfxSource.PlayOneShot(audioClips[(int)clip], volume);

    public void PlaySound(SoundClip clip, float volume, bool vibrate) =>
        PlaySound(clip, volume, vibrate ? HapticPreset.LightImpact : HapticPreset.None);

    public void PlaySound(SoundClip clip, float volume, HapticPreset vibrationIntensity)
    {
        PlaySound(clip, volume);
        PlayHaptics(vibrationIntensity);
    }

    public void PlayClick() => PlaySound(SoundClip.click, ClickVolume);

    /// <summary>Something has been won.</summary>
    public void PlayUnlock() => PlaySound(SoundClip.unlock, 0.75f, vibrate: true);

    public void PlayHaptics(HapticPreset vibrationIntensity)
    {
        if (hapticOption && vibrationIntensity != HapticPreset.None) Platform.Haptics.Play(vibrationIntensity);
    }

    public void PlayNpcSound(AudioClip clip, float volume = 1) => npcSource.PlayOneShot(clip, volume);

    public void PlayBG()
    {
        bgSource.Clip = audioClips[(int)SoundClip.BGSound];
        bgSource.Play();
    }

    public void StopBG() => bgSource.Stop();

    public void ChangeBGVolume(float volume) => bgSource.Volume = volume;

    public void StopCurrentSound() => sfxSource.Stop();

    protected override void OnCreate() => Instance ??= this;

    protected override void OnEnable() => PlayBG();
}
