/*
 * Switches the props, effects, sounds and body material of the burger gag as her animation events
 * call for them. Two counters steer the animator: PlayRunningAnimation leads up to the blast, and
 * PlayRunGPAnimation counts the strides of the run that follows until it resets everything and
 * ends the gag. DisableFire opens that run by setting isInBurgerAnimation.
 */
namespace Murvilla.Prank;

// The fire burger: sniff, eat, blast, and a run round the house.
public sealed partial class AnimationHandler
{
    const int RunsBeforeBlast = 3;
    const int StridesOfTheRun = 10;
    const float ScreamVolume = 0.2f;

    int playCount;
    int playCountGP;
    bool isInBurgerAnimation;

    public required Node Burger { get; init; }
    public required Node BurgerVFX { get; init; }
    public required Node Fire { get; init; }
    public required Node BombEffect { get; init; }

    /// <summary>All that the blast blackens.</summary>
    public required MeshRenderer[] Body { get; init; }
    public required Material BodyBombMaterial { get; init; }
    public required Material BodyNormalMaterial { get; init; }
    public required Node BurgerEatEmoji { get; init; }
    public required Node BurgerScaredEmoji { get; init; }
    public required AudioClip EatSound { get; init; }
    public required AudioClip BlastSound { get; init; }
    public required AudioClip BurgerScreamSound { get; init; }
    public required AudioClip BurgerSniffingSound { get; init; }
    public required AudioClip BurgerDrumSound { get; init; }
    public required AudioClip BurgerHitSound { get; init; }
    public required AudioClip BurgerFireSound { get; init; }

    public void ResetBurgerAnimation()
    {
        DisableBurger();
        DisableEffect();
        DisableFire();
        EnableNormalMaterials();
        Hide(BurgerEatEmoji);
        StopGagSound();
        // Must come after DisableFire, which sets this flag to true.
        isInBurgerAnimation = false;
        playCount = 0;
        playCountGP = 0;
    }

    public void EnableBurger() => Show(Burger);

    public void DisableBurger() => Hide(BurgerVFX, Burger);

    /// <summary>
    /// An index other than 0 or 1 hands null to Show.
    /// </summary>
    public void EnableBurgerEmoji(int i) => Show(i switch { 0 => BurgerEatEmoji, 1 => BurgerScaredEmoji, _ => null });

    public void EnableBurgerDrumSound() => Sounds.Cue(BurgerDrumSound);

    public void BurgerHitSFX() => Sounds.Cue(BurgerHitSound);

    public void FireParticlesSFX() => Sounds.Cue(BurgerFireSound);

    public void EnableBurgerParticle() => Show(BurgerVFX);

    public void EnableBurgerEffect()
    {
        Hide(BurgerEatEmoji);
        Show(BombEffect);
        PaintBody(BodyBombMaterial);
    }

    public void DisableEffect() => Hide(BombEffect);

    public void EnableNormalMaterials()
    {
        PaintBody(BodyNormalMaterial);
        Hide(BurgerScaredEmoji);
    }

    public void EnableFire() => Show(Fire);

    public void DisableFire()
    {
        Hide(Fire);
        isInBurgerAnimation = true;
    }

    public void BurgerEatSound(int i)
    {
        if (i is 0 or 1)
        {
            Sounds.Cue(i == 0 ? EatSound : BlastSound);
        }
        else if (i == 2)
        {
            Sounds.Cue(BurgerScreamSound, ScreamVolume);
        }
        else
        {
            // Any other index loops the sniffing on the shared source. The loop does not end by
            // itself; StopGagSound looks for it and stops it.
            Sounds.genericAudioSource.Clip = BurgerSniffingSound;
            Sounds.genericAudioSource.Loop = true;
            Sounds.genericAudioSource.Play();
        }
    }

    public void PlayRunningAnimation()
    {
        // Counts 1, 2, 0: the first two calls play Run, and the third plays Blast and starts the
        // cycle over.
        playCount = (playCount + 1) % RunsBeforeBlast;
        teacherAnimator.PlayFromStart(playCount == 0 ? "Blast" : "Run");
    }

    public void GetRandomWayointtoRun() => Teacher.GetRandomWaypointForBurgerEndRun();

    public void PlayRunGPAnimation()
    {
        // With the flag set, calls one to nine each play Run towards a new waypoint, and the tenth
        // resets the gag and ends it.
        if (++playCountGP >= StridesOfTheRun)
        {
            ResetBurgerAnimation();
            EndofAbilityAnimationUsedAsPerNeed();
        }
        else if (isInBurgerAnimation)
        {
            teacherAnimator.PlayFromStart("Run");
            GetRandomWayointtoRun();
        }
        else
        {
            // The flag is not set, so the count jumps to its limit and the next call ends the gag.
            playCountGP = StridesOfTheRun;
        }
    }

    /// <summary>
    /// Each part gets the same single material, so parts that should look different cannot be
    /// painted through this.
    /// </summary>
    void PaintBody(Material material)
    {
        foreach (var part in Body)
            part.Material = material;
    }
}
