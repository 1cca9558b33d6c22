/*
 * Shows and hides the two irons and the effects of their hits as her animation events call for
 * them. IronHitFace comes first, then IronHitFoot, and FaceReform clears both hits and plays the
 * recovery.
 */
namespace Murvilla.Prank;

// The iron: in her face, on her foot, and her face pops back.
public sealed partial class AnimationHandler
{
    public required Node IronObj { get; init; }
    public required Node IronFootObj { get; init; }
    public required Node InjuredEmoji { get; init; }
    public required Node HitFaceVFX { get; init; }
    public required Node FaceReformVFX { get; init; }
    public required Node BangText { get; init; }
    public required AudioClip IronHitSound { get; init; }
    public required AudioClip AfterIronHitSound { get; init; }
    public required AudioClip ScreamSound { get; init; }

    public void ResetIronAnimation()
    {
        StopGagSound();
        DisableIron();
        DisableFootIron();
        // FaceReform shows an effect that plays when shown, so it is called only if a hit is still
        // visible. Otherwise a plain reset would play the recovery.
        if (HitFaceVFX.Active || BangText.Active)
            FaceReform();
        Hide(InjuredEmoji);
    }

    public void EnableIron() => Show(IronObj);

    public void DisableIron() => Hide(IronObj);

    public void EnableFootIron() => Show(IronFootObj);

    public void DisableFootIron() => Hide(IronFootObj);

    public void PlayIronHitSound(int i) => Sounds.Cue(i switch { 0 => IronHitSound, 1 => AfterIronHitSound, _ => ScreamSound });

    public void IronHitFace()
    {
        Show(HitFaceVFX, InjuredEmoji);
        // Hidden here so that the next FaceReform can show it afresh and make it play again.
        Hide(FaceReformVFX);
    }

    public void IronHitFoot()
    {
        Hide(InjuredEmoji);
        Show(BangText);
    }

    public void FaceReform()
    {
        Hide(HitFaceVFX, BangText);
        Show(FaceReformVFX);
    }
}
