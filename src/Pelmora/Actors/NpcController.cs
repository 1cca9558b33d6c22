/*
 * Carries a computer-driven actor through being caught or halted, freed, hit and wiped for another
 * round. StopAgent and ReviveMe form a pair around isBusted, which also gates walking, seeking and
 * power-ups; for a hider they keep the seeker's list of targets in step too. ThrowableHit starts
 * timed effects that MovementStart and BackToNormalSpeed end. Changes of pace go through the flags
 * isSlowed, isBoosted and isAlerted, from which RefreshSpeed works out the agent's speed.
 * Initialize has to run first, since it sets navMesh.
 */
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>A computer-driven hider or seeker: being caught, freed, hit and reset.</summary>
public sealed partial class NpcController : MovementController
{
    /// <summary>
    /// Levels below 3 are easy: level 2 gives a Difficulty of 0, level 3 gives 3 - 3 + 1 = 1.
    /// </summary>
    const int EasyLevels = 3;
    const float EasyAnimationSpeed = 0.9f;
    const float TrapSeconds = 2.5f;
    const float SlowedSeconds = 1.5f;
    const float SlowedFactor = 0.5f;
    const float BoostFactor = 1.5f;
    const float KnockBackDistance = 1.5f;
    const float KnockBackSeconds = 0.25f;
    const float HitFlashSeconds = 5;
    const int CoinsForAHit = 50;

    bool isSlowed;
    bool isBoosted;

    public NavAgent navMesh { get; private set; } = null!;

    /// <summary>Over a seeker's head while a hider is near.</summary>
    public Node? Alert { get; set; }

    /// <summary>Flashes over a hider now and then.</summary>
    public Node? hintParticle { get; private set; }

    /// <summary>A hider is caught; a seeker is halted, as it is during its own catch.</summary>
    public bool isBusted { get; private set; }

    /// <summary>A trap or a blast holds the actor.</summary>
    public bool isHitEffectStop { get; private set; }

    public override bool IsTrapped => isHitEffectStop;

    protected override int DueLayer => isBusted && IsHider ? Layers.Busted : base.DueLayer;

    public override void Initialize()
    {
        base.Initialize();
        navMesh = Node.Require<NavAgent>();
        hintParticle = trailParticle;
        // Kept because the difficulty setup overwrites movingSpeed. PaceAt starts from this value,
        // so the pace does not pile up from one level to the next.
        baseSpeed = movingSpeed;
    }

    public override void Wear(PlayerInfo model)
    {
        base.Wear(model);
        ModelAnimator?.SetFloat(Anim.Speed, Round.currentLevel < EasyLevels ? EasyAnimationSpeed : 1);
    }

    public override bool CheckPlayerAlive() => !isBusted;

    public override void StopAgent()
    {
        // Stopping twice must not report the same catch to the round again.
        if (isBusted) return;
        isBusted = true;
        startedMoving = false;
        Halt();
        navMesh.Enabled = false;
        Alert?.Active = false;
        DropThrowable();
        if (!IsHider) return;

        Node.StopTweens();
        // DueLayer reads isBusted, so the layer is refreshed only after the flag is set.
        RefreshLayer();
        DefaultMaterial();
        Round.CheckCompletion(this, playerModel_PlayerInfo?.character_Name ?? "");
        Capsule.IsTrigger = true;
        // Off this list the hider is no longer picked as a target; ReviveMe puts it back through
        // Hunt.
        Round.npcSeeker.seekTargets.Remove(this);
    }

    public override void ReviveMe()
    {
        if (!isBusted) return;
        isBusted = false;
        isHitEffectStop = false;
        startedMoving = true;
        Capsule.IsTrigger = false;
        navMesh.Enabled = true;
        // Keeps OnUpdate from steering until the routine started below has chosen a point.
        assigningTarget = true;
        if (!IsHider)
        {
            Run(StartSeeking(ResumeSeekingSeconds));
            return;
        }

        RefreshLayer();
        Sfx.PlaySound(SoundClip.unlock);
        Run(StartHiding(SetOffSeconds));
        OpenCage();
        Round.npcSeeker.Hunt(this);
        Round.UpdateObjectiveCount(1, this);
    }

    public override void ThrowableHit(ThrowableObject hitObject, bool getCoins)
    {
        base.ThrowableHit(hitObject, getCoins);
        ThrowableImpact(hitObject.currentType, hitObject.currentThrowablePaticle, hitObject.offsetOfParticle);
        // While a trap or blast holds the actor, another hit shows its impact but brings no new
        // hold, slow-down or coins.
        if (isHitEffectStop) return;

        bool trap = hitObject.currentType != ThrowAbleTypes.Simple;
        if (trap && !isCatching) Trap(hitObject.currentThrowableAnimationParameter);
        PlayHitSound(SoundClip.throwableHit, HapticPreset.MediumImpact);
        if (!IsHider) SlowDown();
        // Scheduled even if a catch kept Trap from holding the actor, because MovementStart also
        // hides the traps.
        if (trap) After(TrapSeconds, MovementStart);
        if (getCoins) Round.AddScore(CoinsForAHit);
        if (isBusted) return;

        if (!trap) KnockBack(AwayFrom(hitObject));
        if (getCoins) Round.ShowCoinEffect();
        if (IsHider && Round.currentMode == mode.seeker) SwapMaterials(Look.HitFlash, HitFlashSeconds);
    }

    /// <summary>A hit reaction begins.</summary>
    public void HoldStill() => navMesh.IsStopped = true;

    /// <summary>A hit reaction is over.</summary>
    public void WalkOn()
    {
        isHitEffectStop = false;
        navMesh.IsStopped = false;
    }

    /// <summary>Nobody is rescued from a seeking player.</summary>
    public void CageColliderDisableInSeekerMode()
    {
        if (Round.currentMode == mode.seeker) bustedCage?.Get<BoxShape>()?.Enabled = false;
    }

    public void ResetNPC()
    {
        isBusted = false;
        isHitEffectStop = false;
        ForgetRound();
        Node.Get<NpcPowerups>()?.SpeedReset();
        ForgetWay();
        Alert?.Active = false;
        hintParticle?.Active = false;
        bustedCage?.Get<BoxShape>()?.Enabled = true;
        currentSkin = 0;
        // The model is let go last, as SpeedReset above still has to switch off its boost
        // animation.
        playerModel?.Active = false;
        playerModel = null;
        playerModel_PlayerInfo = null;
    }

    /// <summary>Puts the speed power-up on or takes it off.</summary>
    public void Boost(bool on)
    {
        isBoosted = on;
        RefreshSpeed();
    }

    void Trap(string reaction)
    {
        isHitEffectStop = true;
        fake_Radar?.Active = true;
        RadarDisable();
        ModelAnimator?.SetTrigger(reaction);
    }

    void MovementStart()
    {
        HideTraps();
        // ReviveMe may have lifted the hold before the time was up, and then the agent is left as
        // it is.
        if (isHitEffectStop) WalkOn();
        if (IsHider || !Round.TimerOn || isCatching) return;
        fake_Radar?.Active = false;
        Radar?.Pause(false);
    }

    void SlowDown()
    {
        PlayHitSound(SoundClip.hitSeeker, HapticPreset.MediumImpact);
        // Only an agent at its plain pace is slowed: at a pace of 4 it drops to 2, while one
        // hurrying at 6 keeps its speed.
        if (navMesh.Speed == movingSpeed)
        {
            isSlowed = true;
            RefreshSpeed();
        }

        After(SlowedSeconds, BackToNormalSpeed);
        Round.MudEffectActive(role.npc);
    }

    void BackToNormalSpeed()
    {
        isSlowed = false;
        RefreshSpeed();
    }

    // A hit's slow-down holds for its time; otherwise the speed power-up and a seeker's hurry near a hider both count.
    void RefreshSpeed() => navMesh.Speed = isSlowed
        ? movingSpeed * SlowedFactor
        : movingSpeed * (isBoosted ? BoostFactor : 1) * (isAlerted ? AlertFactor : 1);

    void KnockBack(Vector3 direction)
    {
        // Never through a wall: the push ends short of whatever is in the way.
        float distance = KnockBackDistance * direction.Length();
        var middle = Node.Position + Vector3.Up * colliderYpoint;
        // The ray reaches one radius beyond the push, so that the capsule's front stays clear and
        // not just its middle. With a direction of length 1 and a radius of 0.65 it is 2.15 long:
        // a wall at 1 leaves a push of 0.35, and one at 0.5 leaves none.
        if (Physics.CastRay(middle, direction, out var hit, distance + colliderRadius, LayerUtils.Scenery, hitTriggers: false))
            distance = Math.Max(hit.Distance - colliderRadius, 0);
        Node.MoveTo(Node.Position + direction.Normalized * distance, KnockBackSeconds).Ease(Ease.OutBack);
    }
}
