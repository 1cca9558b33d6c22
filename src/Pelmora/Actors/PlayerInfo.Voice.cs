/*
 * Speaks random lines from a model's three lists. StartVoice registers a seeker in the teacher's
 * skin with Round and starts a repeating call for the idle lines, and QuillithVoicePlayRandom
 * decides at each turn whether one may be heard.
 */
namespace Murvilla.Pelmora;

// The teacher's model talks.
public sealed partial class PlayerInfo
{
    const float FirstLineSeconds = 10;
    const float SecondsBetweenLines = 15;

    /// <summary>Her idle lines.</summary>
    public IReadOnlyList<AudioClip> quillithChips { get; init; } = [];

    /// <summary>Her lines when she is caught.</summary>
    public IReadOnlyList<AudioClip> quillithCaught { get; init; } = [];

    public IReadOnlyList<AudioClip> quillithEvilLaugh { get; init; } = [];

    public void PlayQuillithEvilSound() => Say(quillithEvilLaugh);

    public void PlayQuillithCaughtSound() => Say(quillithCaught);

    static void Say(IReadOnlyList<AudioClip> lines)
    {
        // A model without lines stays silent, as there is nothing to pick from.
        if (lines.Count > 0) Sfx.PlayNpcSound(Rng.Pick(lines));
    }

    void StartVoice(MovementController actor)
    {
        if (!actor.IsHider && actor.currentSkin == MovementController.TeacherSkin) Round.quillithSeeker = this;
        // The pending check keeps a model that is switched on again from starting a second,
        // overlapping series.
        if (quillithChips.Count > 0 && !IsPending(QuillithVoicePlayRandom))
            Repeat(FirstLineSeconds, SecondsBetweenLines, QuillithVoicePlayRandom);
    }

    void QuillithVoicePlayRandom()
    {
        if (!Node.IsLive || parent is null) return;
        if (parent.IsHider) Log.Info($"currentSkin:{parent.currentSkin}");
        // Checked at each turn, since the wearer's skin can change while the series runs.
        if (parent.currentSkin != MovementController.TeacherSkin) return;
        if (Round.isGameStarted && !Round.GameOverCheck && Round.ActiveQuillithSound()) Say(quillithChips);
    }
}
