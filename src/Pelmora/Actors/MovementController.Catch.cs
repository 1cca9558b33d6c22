using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// A seeker's catch: it turns to the hider, closes in, and drops a cage on it.
public abstract partial class MovementController
{
    const float TurnToCatchSeconds = 0.5f;
    const float CageGrowSeconds = 0.75f;

    Tween? cageGrowth;
    bool isCatchingHider;

    /// <summary>How fast a seeker closes in on its catch, and how near it comes.</summary>
    public float catchingSpeed { get; init; }

    public float stoppingDistance { get; init; }

    /// <summary>Plays on this actor when it is caught.</summary>
    public ParticleEmitter? catchEffect { get; set; }

    /// <summary>The catch animation is running.</summary>
    public bool isCatching { get; private set; }

    public MovementController? catchingTarget { get; private set; }

    Node? animationCage => playerModel_PlayerInfo?.animationCage;

    public void TargetAcquired(MovementController target)
    {
        catchingTarget ??= target;
        if (IsPlayer) Locomotion?.CanControl = false;
        else StopAgent();
        Radar?.ShowViews(false);
        isCatching = true;
        ModelAnimator?.SetTrigger(Anim.Catch);

        Node.RotateTo(Quaternion.LookAlong((target.Node.Position - Node.Position).Flat), TurnToCatchSeconds);
        animationCage?.Active = true;
        cageGrowth = this.TweenValue(0, 1, CageGrowSeconds, size => animationCage?.Scaled(size)).From(0f).OnComplete(ShowEffect);
        RefreshRigidbody();
        isCatchingHider = true;
    }

    public void SetBustedCage()
    {
        catchEffect?.Play();
        bustedCage?.Active = true;
        bustedCage?.Get<BoxShape>()?.Enabled = true;
        ModelAnimator?.SetBool(Anim.Caught, true);
    }

    /// <summary>Lets the actor carry on after a catch or a revive.</summary>
    public void ResumeController()
    {
        if (cageGrowth is { IsAlive: true }) ShowEffect();
        ResetCatchingTarget();
        if (Round.GameOverCheck) return;
        Locomotion?.CanControl = true;
        ReviveMe();
        Radar?.Pause(false);
    }

    public void RadarDisable() => Radar?.Pause(true);

    public void ResetCatchingTarget()
    {
        cageGrowth?.Stop();
        animationCage?.Active = false;
        catchingTarget = null;
        isCatching = false;
        isCatchingHider = false;
    }

    protected override void OnPhysicsStep() => FollowTargetWithRotation();

    protected void OpenCage()
    {
        bustedCage?.Active = false;
        ModelAnimator?.SetBool(Anim.Caught, false);
    }

    void FollowTargetWithRotation()
    {
        if (!isCatchingHider || catchingTarget is not { Node.IsLive: true } target) return;
        var way = (target.Node.Position - Node.Position).Flat;
        isCatchingHider = way.Length() > stoppingDistance;
        if (isCatchingHider) Node.Position += way.Normalized * catchingSpeed * Time.Delta;
    }

    void ShowEffect()
    {
        if (IsPlayer) Sfx.PlaySound(SoundClip.busted, 1, HapticPreset.RigidImpact);
        animationCage?.Active = false;
        catchingTarget?.SetBustedCage();
    }
}
