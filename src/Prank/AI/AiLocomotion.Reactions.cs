namespace Murvilla.Prank;

// What she does when the cat gets at her: react, then chase.
public sealed partial class AiLocomotion
{
    public const float ChaseSpeed = 1.05f;
    const float TurnDelay = 0.35f;
    const float TurnSeconds = 0.25f;
    const float SlowTurnSeconds = 1f;
    const float ResumeDelay = 0.5f;
    const float ChaseTimerDelay = 0.1f;
    const float LookAroundSeconds = 2.967f;

    /// <summary>Seconds that the cat has to stay out of her hands.</summary>
    public required float chaseTime { get; init; }

    public bool isHitByObjectByPlayer { get; set; }
    public bool hitByAbility { get; set; }
    public bool IsBreakingItem { get; set; }

    /// <summary>She only heard the crash, so she turns round without being knocked about.</summary>
    public bool IsScatterOnly { get; set; }
    public bool isAbilityAnimationIsPlaying { get; set; }
    public AbilityType hitAbility { get; set; }

    /// <summary>She has caught the cat or the dog. Until the bat has come down nothing else gets through to her.</summary>
    public bool IsBatting { get; set; }

    /// <summary>She has a reason to chase the cat.</summary>
    public bool HasGrudge => isHitByObjectByPlayer || IsBreakingItem || hitByAbility;

    Quaternion TowardsCat => Quaternion.LookAlong((Current.Game.player.Position - Node.Position).Flat);

    public void DistractedQuillithByPropSound()
    {
        if (isHitByObjectByPlayer || IsBreakingItem || hitAbility == AbilityType.FireBurger || IsBatting || !Node.IsLive)
            return;
        Interrupt();
        if (!IsScatterOnly && !hitByAbility)
        {
            animator.SetInt("HitAnim", Rng.Range(0, 2));
            PlayHitAnimation();
        }
        else if (!isAbilityAnimationIsPlaying)
        {
            animator.Play(Movement);
        }

        RotateTowardsPlayer();
    }

    public void PlayHitAnimation()
    {
        Gags.ResetAllAnimations();
        animator.SetTrigger("Hit");
    }

    /// <summary>Stops her for a gag or a scratch, whose animation takes over while she turns to the cat.</summary>
    public void PlayReaction(string trigger)
    {
        Interrupt();
        Gags.ResetAllAnimations();
        Node.RotateTo(TowardsCat, SlowTurnSeconds);
        animator.SetTrigger(trigger);
    }

    public void RotateTowardsPlayer() => Node.RotateTo(TowardsCat, TurnSeconds).Delay(TurnDelay).OnComplete(Glare);

    public void MovementStartAgain()
    {
        if (!hitByAbility)
            ResumeSoon();
    }

    public void EndofAbilitiesAnimation() => AnimateOnHit();

    /// <summary>Goes on after a reaction, a gag or a repair.</summary>
    public void AnimateOnHit()
    {
        if (IsBatting)
            return;
        StopAllCorroutinesOfAI();
        ActiveNormalModel();
        isAbilityAnimationIsPlaying = false;
        if (Current.AllTasksDone)
            return;
        animator.Play(Movement);
        isRandomRunning = false;
        Gags.ResetAllAnimations();
        if (Current.IsNormalMode)
            Run(fieldOfView.TeacherChaseCatOnPropHit());
        else
            ChaseEnded();
    }

    public void ActiveNormalModel()
    {
        hitAbility = AbilityType.None;
        HitBox.Enabled = Current.IsBossMode;
        After(HitBoxSeconds, EnableNormalModelBoxCollider);
    }

    public void ChasePlayerToCaught()
    {
        isRandomRunning = false;
        Chase(TeacherState.ChasePropSound, Current.Game.player.Position);
        if (!IsPending(AfterChaseEndingScenerio))
            After(ChaseTimerDelay + chaseTime, AfterChaseEndingScenerio);
    }

    /// <summary>The cat's time is no longer running: this chase ends when she gets to where the dog is.</summary>
    public void CatchDog()
    {
        Cancel(AfterChaseEndingScenerio);
        Chase(TeacherState.ChaseDog, Current.Game.DogAI.Position);
    }

    public void AfterChaseEndingScenerio() => StartQuillith();

    /// <summary>Stops her where she has caught somebody, and lets her gloat.</summary>
    public void Distracted()
    {
        Interrupt();
        NavAgent.Enabled = true;
        Pranksound.StopAllSounds();
        Say(ChaseClips);
    }

    void ChaseEnded() => fieldOfView.ChaseEnded();

    void Chase(TeacherState state, Vector3 target)
    {
        // While she is looking round for the cat, only its moving away sets her off again.
        NavAgent.SetDestination(target);
        if (state == TeacherState.ChasePropSound && IsPending(GetRandomWaypoint) && NavAgent.RemainingDistance < ArrivalDistance)
        {
            TeacherState = state;
            fieldOfView.Rearm();
            return;
        }

        Cancel(GetRandomWaypoint);
        animator.Play(Movement);
        TeacherState = state;
        isReached = false;
        NavAgent.Speed = ChaseSpeed;
        WalkTo(target);
        fieldOfView.Rearm();
    }

    void LookAround()
    {
        animator.SetTrigger("LookAround");
        TeacherState = TeacherState.Idle;
        isReached = true;
        After(LookAroundSeconds, GetRandomWaypoint);
    }

    void Glare()
    {
        TeacherState = TeacherState.GetHit;
        animator.SetInt("AngryReaction", Rng.Range(0, 2));

        // Without an animation under way there is no event that would send her on.
        if ((IsScatterOnly || hitByAbility) && !isAbilityAnimationIsPlaying)
            ResumeSoon();
    }

    void ResumeSoon() => After(ResumeDelay, AnimateOnHit);

    void ForgetGrudges()
    {
        if (isAbilityAnimationIsPlaying)
            Gags.ResetAllAnimations();
        isHitByObjectByPlayer = false;
        hitByAbility = false;
        IsBreakingItem = false;
        IsScatterOnly = false;
        isAbilityAnimationIsPlaying = false;
        hitAbility = AbilityType.None;
        fieldOfView.SetChaseMusic(false);
    }
}
