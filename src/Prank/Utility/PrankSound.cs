/*
 * Plays the listed clips in order from OnStart, looping if asked. A clip that lowers the music
 * starts two routines on the background source: Duck steps the volume down at once, and Restore
 * waits out the clip before stepping it up. StopAllSounds silences the sources but leaves the
 * sequence running; stopSoundOnLevelEnd ends the routines too.
 */
namespace Murvilla.Prank;

/// <summary>The teacher's mutterings, one after the other, over a background that ducks for them.</summary>
public sealed class PrankSound : Behaviour
{
    const float DuckedVolume = 0.1f;
    const float RestoredVolume = 0.5f;
    const float VolumeStep = 0.1f;
    const float StepSeconds = 0.1f;

    Routine? restoring;

    public required ClipData[] clipsData { get; init; }
    public AudioSource? audioSource { get; init; }
    public AudioSource? bgAudioSource { get; init; }
    public bool loopDialoguesSounds { get; init; } = true;

    /// <summary>
    /// An id outside the list yields a null clip instead of an index error.
    /// </summary>
    public void PlayPrankSoundsOnEvents(int id) => audioSource?.PlayOneShot(clipsData.ElementAtOrDefault(id)?.clip);

    public void StopAllSounds()
    {
        audioSource?.Stop();
        bgAudioSource?.Stop();
    }

    /// <summary>The dialogue goes on by itself; the background would stay silent after the first catch.</summary>
    public void ResumeAllSounds()
    {
        if (bgAudioSource is { IsPlaying: false, IsRunning: true })
            bgAudioSource.Play();
    }

    public void stopSoundOnLevelEnd()
    {
        StopRoutines();
        Hide(audioSource?.Node, bgAudioSource?.Node);
    }

    protected override void OnStart() => Run(PlayInTurn());

    IEnumerator<Wait> PlayInTurn()
    {
        // An empty list ends the routine here; looping over it would never yield.
        while (clipsData.Length > 0)
        {
            foreach (var (clip, delay, lowerBGMusic) in clipsData)
            {
                // Playing does not wait for the clip to end, so this delay counts from the start
                // of the previous clip.
                yield return Wait.Seconds(delay);
                audioSource?.PlayOneShot(clip);
                if (!lowerBGMusic || bgAudioSource is null)
                    continue;
                // An earlier Restore that is still pending would raise the music during this clip.
                restoring?.Stop();
                Run(Duck(bgAudioSource));
                restoring = Run(Restore(bgAudioSource, clip.Length));
            }

            if (!loopDialoguesSounds)
                yield break;
            Log.Info($"value of i is {clipsData.Length}");
        }
    }

    static IEnumerator<Wait> Duck(AudioSource music)
    {
        yield return Wait.Seconds(StepSeconds);
        // Tested before each step, so the volume ends below the limit: 0.45 goes to 0.35, 0.25,
        // 0.15 and 0.05.
        while (music.Volume >= DuckedVolume)
        {
            music.Volume -= VolumeStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    static IEnumerator<Wait> Restore(AudioSource music, float delay)
    {
        yield return Wait.Seconds(delay);
        // Ends just above the limit in the same way: 0.45 still passes and becomes 0.55.
        while (music.Volume <= RestoredVolume)
        {
            music.Volume += VolumeStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
