namespace Murvilla.Pelmora;

/// <summary>The player's actor when seeking. It also stands in the menu and in the lineup.</summary>
public sealed class SeekerController : PlayerActor
{
    const float TrapSeconds = 3;

    /// <summary>A ring shown while the seeker passes through walls.</summary>
    public Node? circularRadar { get; set; }

    /// <summary>The seeker's own x-ray is spreading or shrinking.</summary>
    public bool SeesXRay
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    }

    public override bool IsTrapped => IsPending(MovementStart);

    // Two levels go without the knock-back.
    static bool IsKnockedBackHere => Round.currentLevel is not (3 or 4);

    public override void Initialize()
    {
        Log.Info("Initialize Call from Seeker");
        base.Initialize();
    }

    public override void ReviveMe()
    {
        if (!Round.GameOverCheck) Release();
    }

    public override void RefreshLook()
    {
        circularRadar?.Active = Round.isPassThroguh;
        WearLook(Round.isPassThroguh ? Look.PassThrough : SeesXRay ? Look.XRay : currentMatIndex);
    }

    public override void ThrowableHit(ThrowableObject hitObject, bool getCoins)
    {
        base.ThrowableHit(hitObject, getCoins);
        bool trap = hitObject.currentType != ThrowAbleTypes.Simple;
        if (!isCatching)
        {
            if (trap) Trap();
            ModelAnimator?.SetTrigger(hitObject.currentThrowableAnimationParameter);
        }

        ThrowableImpact(hitObject.currentType, hitObject.currentThrowablePaticle, hitObject.offsetOfParticle);
        if (trap) After(TrapSeconds, MovementStart);
        Splat();
        if (!trap && IsKnockedBackHere) KnockBack(hitObject);
    }

    public void ResetSeekerPlayer()
    {
        circularRadar?.Active = false;
        ResetPlayer();
    }

    void Trap()
    {
        Cancel(MovementStart);
        fake_Radar?.Active = true;
        RefreshRigidbody();
        Controls.CanControl = false;
        RadarDisable();
    }

    void MovementStart()
    {
        HideTraps();

        // Before the clock runs, in a catch and after the end, it is not the trap that holds the seeker.
        if (!Round.TimerOn || isCatching) return;
        fake_Radar?.Active = false;
        mRigidbody.IsKinematic = false;
        Controls.CanControl = true;
        Radar?.Pause(false);
    }
}
