/*
 * Switches the face material, splatter, particles and sounds of the cake gag from her animation
 * events. onFaceHit puts the cake on, LickFace and Wink change the particles, and CakeAnimationEnd
 * cleans the face. ResetCakeAnimation brings all of it back to rest from whatever point the gag
 * had reached.
 */
namespace Murvilla.Prank;

// The cake: splat, dizzy, lick, wink.
public sealed partial class AnimationHandler
{
    public required Node CakeObject { get; init; }
    public required MeshRenderer CakeFace { get; init; }
    public required Material CakeFaceMaterial { get; init; }
    public required Material NormalFaceAFterCake { get; init; }
    public required Node CakeSplatter { get; init; }
    public required Node DizzyParticles { get; init; }
    public required Node EyeStarParticle { get; init; }
    public required Node LickSmugEmoji { get; init; }
    public required AudioClip CakeHitSound { get; init; }
    public required AudioClip CakeDizzyAudio { get; init; }
    public required AudioClip CakeLickAudio { get; init; }
    public required AudioClip WinkEyeSound { get; init; }
    public required AudioClip AfterCakeHitSound { get; init; }
    public required AudioClip SuspenseSound { get; init; }
    public required AudioClip AfterLickSound { get; init; }

    public void ResetCakeAnimation()
    {
        DisableCake();
        CakeAnimationEnd();
        Hide(EyeStarParticle, LickSmugEmoji, DizzyParticles);
        StopGagSound();
    }

    public void onFaceHit()
    {
        Hide(EyeStarParticle);
        CakeFace.Material = CakeFaceMaterial;
        Show(CakeSplatter, DizzyParticles);
    }

    public void LickFace() => Hide(DizzyParticles);

    public void Wink() => Show(EyeStarParticle);

    /// <summary>
    /// Clears the last gag's smug emoji and cleans the face. It does not touch CakeObject.
    /// </summary>
    public void EnableCake()
    {
        Hide(LickSmugEmoji);
        CakeFace.Material = NormalFaceAFterCake;
    }

    public void DisableCake() => Hide(CakeObject);

    public void EnableEmojiCake() => Show(LickSmugEmoji);

    public void CakeAnimationEnd()
    {
        CakeFace.Material = NormalFaceAFterCake;
        Hide(CakeSplatter);
    }

    public void CakeSound(int i)
    {
        AudioClip[] clips =
            [CakeHitSound, CakeDizzyAudio, CakeLickAudio, WinkEyeSound, AfterCakeHitSound, SuspenseSound, AfterLickSound];
        // The index follows the order of the list, so 3 plays WinkEyeSound. One outside 0 to 6
        // gives null and leaves whatever is playing alone.
        if (clips.ElementAtOrDefault(i) is not { } clip)
            return;
        // Silences what the shared source still plays, so that it does not run on under the new
        // clip.
        Sounds.genericAudioSource.Stop();
        Sounds.Cue(clip);
    }
}
