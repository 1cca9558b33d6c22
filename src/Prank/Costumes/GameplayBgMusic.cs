namespace Murvilla.Prank;

/// <summary>The tune of the costume that she wears, on the source of its node. It takes over from the menu's.</summary>
public sealed class GameplayBgMusic : Behaviour
{
    const float PlayingVolume = 0.75f;

    public required AudioClip[] bgMusics { get; init; }

    AudioSource audioSource => Node.Require<AudioSource>();

    public void SetMusicAccordingly() => Run(MusicPlay());

    public AudioClip MusicSelection() => bgMusics[Current.IsNormalMode ? CostumeManager.Worn : 0];

    public void ToggleGameplayMusic(bool state) =>
        audioSource.Volume = state ? PlayingVolume * Current.Sounds.bgAudioSource.Volume : 0;

    IEnumerator<Wait> MusicPlay()
    {
        yield return Wait.Frame;
        Current.Sounds.StopBGMusic();
        var selectedMusic = MusicSelection();
        if (audioSource.IsPlaying && audioSource.Clip == selectedMusic)
            yield break;
        audioSource.Clip = selectedMusic;
        audioSource.Play();
    }
}
