namespace Murvilla.Prank;

/// <summary>Plays her costume's tune on the source of its node. It takes over from the menu's, at its volume.</summary>
public sealed class GameplayBgMusic : Behaviour
{
    const float PlayingVolume = 0.75f;

    public required AudioClip[] bgMusics { get; init; }

    AudioSource audioSource => Node.Require<AudioSource>();

    public void SetMusicAccordingly() => Run(MusicPlay());

    public AudioClip MusicSelection() => bgMusics[Current.IsNormalMode ? CostumeManager.Worn : 0];

    /// <summary>Off, it is also muted, so that the end of a ducking cannot bring it back in the middle of a chase.</summary>
    public void ToggleGameplayMusic(bool state)
    {
        audioSource.Volume = state ? PlayingVolume : 0;
        audioSource.Mute = !state;
    }

    IEnumerator<Wait> MusicPlay()
    {
        yield return Wait.Frame;
        Current.Sounds.StopBGMusic();
        audioSource.Group = new MixerGroup { Decibels = 20 * MathF.Log10(Current.Sounds.bgAudioSource.Volume) };
        var selectedMusic = MusicSelection();
        if (audioSource.IsPlaying && audioSource.Clip == selectedMusic)
            yield break;
        audioSource.Clip = selectedMusic;
        audioSource.Play();
    }
}
