/*
 * Links the teacher's animations to the game: her events call these methods, which pass the moment
 * on to her AI, the sounds, the cat or the effect nodes. Each gag has its own group of methods and
 * its own reset, and ResetAllAnimations runs them all, so an interrupted gag leaves nothing
 * showing. A gag that runs to its end reports through EndofAbilityAnimationUsedAsPerNeed, which
 * decides what she does next.
 */
namespace Murvilla.Prank;

/// <summary>
/// Beside the animator of the teacher's model: every public method is an event of her animations. Effects are hidden nodes
/// that play when shown.
/// </summary>
public sealed partial class AnimationHandler : Component
{
    public required Animator teacherAnimator { get; init; }

    public required AudioClip ScreamSoundWhenRounding { get; init; }
    public required AudioClip bunnySound { get; init; }
    public required AudioClip cowGirlSound { get; init; }
    public required AudioClip TikTokGrannySound { get; init; }
    public required AudioClip screamQuillith { get; init; }
    public required AudioClip footStepAngry { get; init; }
    public required AudioClip footStepAngry_scnd { get; init; }
    public required Node[] earsParticles { get; init; }
    public required Node GroundHitParticles { get; init; }
    public required Node broom { get; init; }
    public required Node[] dustpan { get; init; }

    /// <summary>
    /// Looked up at each use, so a change of teacher in Current is followed at once.
    /// </summary>
    static AiLocomotion Teacher => Current.Teacher;
    static SoundManager Sounds => Current.Sounds;

    public void ResetAllAnimations()
    {
        ResetBurgerAnimation();
        ResetCakeAnimation();
        ResetIronAnimation();
        // Any value but 1 hides the broom, and the dustpan is hidden in either case.
        ActiveBroom(0);
        Hide(Sounds.CatScratchSource.Node);
    }

    public void ObjectCollected() => Teacher.CollectedObjectComplete();

    public void EndOfHit() => Teacher.fieldOfView.EndOfHitAnimation();

    public void RotateTowardsPlayer() => Teacher.RotateTowardsPlayer();

    public void MovementStartAgain() => Teacher.MovementStartAgain();

    public void PlayAngrySound() => Teacher.PlayAngrySound();

    public void ActivePrankSound()
    {
        // HitTeacher raises the flag and this event uses it up, so one hit sounds one alert
        // however often the animation repeats the event.
        if (Current.Game.activeAlertSound)
            Teacher.PlayAlertAudio();
        Current.Game.activeAlertSound = false;
    }

    public void HitPlayerSound() => Sounds.HitAudioPlay();

    public void PlayAngryShot() => Sounds.Cue(screamQuillith);

    public void FootStepAngrySound() => Sounds.Cue(footStepAngry);

    public void FootStepAngrySound_2() => Sounds.Cue(footStepAngry_scnd);

    public void ScreamSoundRounding() => Sounds.Cue(ScreamSoundWhenRounding);

    public void EarsSmoke()
    {
        // An effect plays when it is shown, so hiding it first makes it start over even if it is
        // still visible.
        Hide(earsParticles);
        Show(earsParticles);
    }

    public void GroundHitAngryparticles() => Reshow(GroundHitParticles);

    public void ResetAnimatorState() => teacherAnimator.SetInt("State", 0);

    /// <summary>
    /// Broom and dustpan exclude each other: this hides the dustpan before it shows the broom, and
    /// AciveDustPan does the reverse. With a value other than 1 both end up hidden.
    /// </summary>
    public void ActiveBroom(int value)
    {
        Hide(dustpan);
        SetShown(value == 1, broom);
    }

    public void AciveDustPan(int value)
    {
        Hide(broom);
        SetShown(value == 1, dustpan);
    }

    public void CatScratchSFX() => Show(Sounds.CatScratchSource.Node);

    public void AttackAnimationComplete()
    {
        // Hides the node that CatScratchSFX showed, so that the next scratch can show it and be
        // heard again.
        Hide(Sounds.CatScratchSource.Node);
        Current.Cat.DisableAttack();
    }

    public void PlayBunnySound() => Sing(bunnySound);

    public void PlayCowGirlSound() => Sing(cowGirlSound);

    public void PlayTikTokSound() => Sing(TikTokGrannySound);

    /// <summary>The end of a gag. The first one after the scratching lesson lets the cat off without a chase.</summary>
    public void EndofAbilityAnimationUsedAsPerNeed()
    {
        // All three conditions must hold, and setting the last preference makes this branch run
        // once. After that, each gag ends in AnimateOnHit.
        if (PrefManager.LevelNumber == LevelManager.ScratchTutorialLevel
            && PrefManager.isScratchTutorialShown
            && !PrefManager.isScratchTutorialShownDone)
        {
            Teacher.StartQuillith();
            PrefManager.isScratchTutorialShownDone = true;
        }
        else
        {
            Teacher.AnimateOnHit();
        }
    }

    /// <summary>Outside a gag the generic source is playing somebody else's cue, which must not be cut short.</summary>
    static void StopGagSound()
    {
        // The loop is tested as well because the burger's sniffing may still be running when she
        // is no longer marked as in a gag.
        if (Teacher.isAbilityAnimationIsPlaying || Sounds.genericAudioSource.Loop)
            Sounds.StopGenericSource();
    }

    /// <summary>
    /// Uses the teacher's own source, not the generic one, so StopGagSound does not end these
    /// songs.
    /// </summary>
    static void Sing(AudioClip clip)
    {
        Teacher.audioSource.Stop();
        Teacher.audioSource.Clip = clip;
        Teacher.audioSource.Play();
    }
}
