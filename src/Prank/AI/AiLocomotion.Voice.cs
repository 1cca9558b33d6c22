/*
 * Plays the teacher's clips through the audio source on her own node. Angry, broken and chase
 * lines go through Say, which stops the source before it plays a random choice, while alert, hit
 * and scream clips start without stopping it.
 */
namespace Murvilla.Prank;

public sealed partial class AiLocomotion
{
    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public AudioSource audioSource => field ??= Node.Require<AudioSource>();

    public required AudioClip[] ChaseClips { get; init; }
    public required AudioClip[] AlertClips { get; init; }
    public required AudioClip[] angryClip { get; init; }
    public required AudioClip[] brokenClips { get; init; }
    public required AudioClip GettingHitAudio { get; init; }
    public required AudioClip ScreamAudio { get; init; }

    public void PlayAngrySound() => Say(angryClip);

    public void PlayBrokenSound() => Say(brokenClips);

    public void PlayAlertAudio() => audioSource.PlayOneShot(Rng.Pick(AlertClips));

    public void PlayHitAudio() => audioSource.PlayOneShot(GettingHitAudio);

    public void PlayScreamAudio() => audioSource.PlayOneShot(ScreamAudio);

    void Say(AudioClip[] choices)
    {
        audioSource.Stop();
        audioSource.PlayOneShot(Rng.Pick(choices));
    }
}
