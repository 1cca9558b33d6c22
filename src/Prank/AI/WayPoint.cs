namespace Murvilla.Prank;

/// <summary>A stop on the teacher's rounds. She stands on its node, faces its way and does a chore.</summary>
public sealed class WayPoint : Behaviour
{
    /// <summary>Seconds before she sets off towards this point.</summary>
    public float waitTime { get; init; }
    public required float TaskTime { get; init; }
    public required Enemy_States animationOnReach { get; init; }
    public Node[] objectsToEnableForTitktokGranny { get; init; } = [];
    public Node[] objectsToEnableForCowGirl { get; init; } = [];
    public AudioClip?[] audioClips { get; init; } = [];

    /// <summary>One for each clip; a missing one is 0.</summary>
    public float[] delaysForAudioClips { get; init; } = [];

    public Node[] ObjectsFor(CoustumeTypes costume) => costume switch
    {
        CoustumeTypes.TiktokGranny => objectsToEnableForTitktokGranny,
        CoustumeTypes.CowGirl => objectsToEnableForCowGirl,
        _ => [],
    };

    public void PlayAudioClips()
    {
        for (var i = 0; i < audioClips.Length; i++)
            Run(Play(audioClips[i], delaysForAudioClips.ElementAtOrDefault(i)));
    }

    IEnumerator<Wait> Play(AudioClip? clip, float delay)
    {
        yield return Wait.Seconds(delay);
        if (clip is null)
            Log.Error($"Audio clip(s) missing for {Node.Name}.");
        else
            Current.Teacher.audioSource.PlayOneShot(clip);
    }
}
