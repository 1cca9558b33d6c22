namespace Murvilla.Pelmora;

/// <summary>The player's actor when hiding, and in the bonus round.</summary>
public sealed class HiderController : PlayerActor
{
    const float CaughtPause = 0.25f;
    const float ReviveGraceSeconds = 3;

    // A seeker's x-ray has reached the hider and not yet shrunk past it.
    bool isXRayed;

    /// <summary>The look when invisible and passing through walls at once.</summary>
    public required Material mixedShader { get; init; }

    /// <summary>Keeps the ghost easy to follow.</summary>
    public Highlight? GhostOutline { get; set; }

    public bool isBusted { get; private set; }

    public override bool CheckPlayerAlive() => !isBusted;

    public override void StopAgent()
    {
        if (isBusted) return;
        isBusted = true;
        Controls.SetPlayer(false);
        Round.Run(Round.GameOver(CaughtPause, complete: false));
        RefreshRigidbody();
        Round.npcSeeker.seekTargets.Remove(this);
        DropThrowable();
    }

    public override void ReviveMe()
    {
        if (!isBusted || !Round.IsRoundLive) return;
        isBusted = false;
        Release();
        OpenCage();
        Round.npcSeeker.Hunt(this);
        Round.UpdateObjectiveCount(1, this);
        if (playerModel_PlayerInfo is { } model) Screens.DeactiveUiHolder(model.character_Name);
        Invisible(ReviveGraceSeconds);
    }

    public override void Invisible(float duration)
    {
        Log.Info("DerivedClass: HiderController (Invisible) ");
        base.Invisible(duration);
        ShowAsGhost(true);
        RefreshLook();
    }

    public override void RefreshLook()
    {
        bool mixed = isInvisible && Round.isMixedShader();
        GhostOutline?.Enabled = isInvisible && !mixed;
        if (mixed) WearMixedLook();
        else if (isInvisible) WearInvisibleLook();
        else WearLook(isXRayed ? Look.XRay : Round.isPassThroguh ? Look.PassThrough : currentMatIndex);

        if (isInvisible && invisibleMaterial is not null)
            invisibleEffect?.Get<MeshRenderer>()?.Material = mixed ? mixedShader : invisibleMaterial;
    }

    /// <summary>A seeker's x-ray has reached the hider: it wears the x-ray look until the x-ray has passed.</summary>
    public void XRayMaterial()
    {
        isXRayed = true;
        RefreshLook();
    }

    /// <summary>The seeker's x-ray has passed.</summary>
    public void ConvertingFromXrays()
    {
        isXRayed = false;
        RefreshLook();
    }

    public override void ThrowableHit(ThrowableObject hitObject, bool getCoins)
    {
        base.ThrowableHit(hitObject, getCoins);
        Splat();
        KnockBack(hitObject);
    }

    public void ResetHiderPlayer()
    {
        isBusted = isXRayed = false;
        GhostOutline?.Enabled = false;
        ResetPlayer();
    }

    protected override void ResetInvisibility()
    {
        // The power-up may outlast a revive's grace, and its own end may fall due a moment after this one.
        if (Round.isInvisible)
        {
            After(0, ResetInvisibility);
            return;
        }

        base.ResetInvisibility();
        RefreshLook();
    }

    void WearMixedLook()
    {
        WearLook(new MaterialHandler(ShaderType.Invisible, mixedShader));
        currentPetObject?.SetterMixPowerUps();
    }
}
