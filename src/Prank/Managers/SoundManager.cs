/*
 * Plays the sounds of the cat, the menu and the interface through a few sources, reached by way of
 * one shared instance. The first SoundManager created claims that place and is carried across
 * scenes, while later ones destroy themselves. Cues, clicks, hints and a gag's loop share the
 * generic source, so stopping or muting it affects them together. The idle sounds are heard only
 * while a caller runs IdleCatSoundPlayer as a routine.
 */
namespace Murvilla.Prank;

/// <summary>The prank game's sources and clips. It outlives scenes, and with it the volumes that the player has set.</summary>
public sealed class SoundManager : Component
{
    const float IdleSoundSeconds = 5f;

    public static SoundManager? instance { get => field.OrNull(); private set; }

    /// <summary>Holds the win jingle.</summary>
    public required AudioSource audioSource { get; init; }

    /// <summary>The menu's tune. Its volume is the player's music volume.</summary>
    public required AudioSource bgAudioSource { get; init; }
    public required AudioSource genericAudioSource { get; init; }

    /// <summary>On a hidden node of its own; it plays when that is shown.</summary>
    public required AudioSource CatScratchSource { get; init; }
    public required AudioSource playerFootstepsSource { get; init; }
    public required AudioSource playerAudioSource { get; init; }
    public required AudioSource BreakSoundrAudioSource { get; init; }
    public required AudioSource CatIdleAudioSource { get; init; }

    public required AudioClip startingAudio { get; init; }
    public required AudioClip HitAudio { get; init; }
    public required AudioClip CatAttack { get; init; }
    public required AudioClip[] idleCatSounds { get; init; }
    public required AudioClip buttonClick { get; init; }
    public required AudioClip completeTask { get; init; }
    public required AudioClip levelFail { get; init; }
    public required AudioClip InsertCoinSound { get; init; }
    public required AudioClip GameTransitionSound { get; init; }
    public required AudioClip SliderSound { get; init; }

    public void Cue(AudioClip? clip, float volume = 1f) => genericAudioSource.PlayOneShot(clip, volume);

    public void Click() => Cue(buttonClick);

    public void StartGame() => bgAudioSource.Play();

    public void StopBGMusic() => bgAudioSource.Stop();

    public void PlayCatFootSteps()
    {
        // Without this check, repeated calls while the cat walks would keep starting the clip from
        // its beginning.
        if (!playerFootstepsSource.IsPlaying)
            playerFootstepsSource.Play();
    }

    public void StopCatFootSteps() => playerFootstepsSource.Stop();

    public void PlayAttackSound() => playerAudioSource.PlayOneShot(CatAttack);

    public void PlayIdleCatSounds() => CatIdleAudioSource.PlayOneShot(Rng.Pick(idleCatSounds));

    public void HitAudioPlay() => CatIdleAudioSource.PlayOneShot(HitAudio);

    public void WinAudioPlay() => audioSource.Play();

    public void PLayBreakSound() => BreakSoundrAudioSource.Play();

    public void PlayHintSound() => genericAudioSource.Play();

    /// <summary>
    /// Only the volume changes: the source keeps its loop setting, and StopGenericSource does not
    /// turn the volume back up.
    /// </summary>
    public void DisableGenericSource() => genericAudioSource.Volume = 0;

    public void StopAudio() => audioSource.Stop();

    public void SetAudioSourceLoop(bool loop) => audioSource.Loop = loop;

    /// <summary>Silences the cues, and a gag's loop with them.</summary>
    public void StopGenericSource()
    {
        genericAudioSource.Stop();
        // Left on, the loop would make the next PlayHintSound, which plays this same source,
        // repeat.
        genericAudioSource.Loop = false;
    }

    public IEnumerator<Wait> IdleCatSoundPlayer()
    {
        // This wait comes on top of the one in the loop, so the first sound is heard after 10
        // seconds and later ones 5 seconds apart.
        yield return Wait.Seconds(IdleSoundSeconds);
        while (true)
        {
            yield return Wait.Seconds(IdleSoundSeconds);
            PlayIdleCatSounds();
        }
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            // Returning here keeps the first instance in place; otherwise this copy would replace
            // it, and callers would lose the volumes set on it.
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }
}
