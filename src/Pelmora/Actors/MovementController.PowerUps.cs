namespace Murvilla.Pelmora;

// What the timed power-ups do to any actor. They end by delayed calls, which outlast a spell as a ragdoll.
public abstract partial class MovementController
{
    public const float PowerUpSeconds = 15;
    const float BoostFactor = 1.2f;
    const float BoostEffectHeight = 0.5f;
    const float FurthestFromFloor = 5;

    Node? boosterParticle;
    int solidLayer = Layers.Victim;
    bool isPassingWall;

    /// <summary>Shown during the speed boost.</summary>
    public Node? boostTrail { get; set; }

    /// <summary>Shown around a hider that is invisible.</summary>
    public Node? invisibleEffect { get; set; }

    /// <summary>What is left to see of an invisible hider.</summary>
    public Material? invisibleMaterial { get; init; }

    public bool isSpeedBooster { get; private set; }
    public bool isInvisible { get; private set; }

    /// <summary>The layer that the actor's state calls for: it decides what can find and what can stop the actor.</summary>
    protected virtual int DueLayer => (isInvisible, isPassingWall) switch
    {
        (true, true) => Layers.InvisiblePassingwall,
        (true, false) => Layers.Invisible,
        (false, true) => Layers.PassingWall,
        _ => solidLayer,
    };

    public void SpeedBooster()
    {
        ResetSpeed();
        isSpeedBooster = true;
        ShowBoostEffect();
        if (!isInvisible) SpeedParticleEnable();
        Locomotion?.PlayerSpeed *= BoostFactor;
        ModelAnimator?.SetBool(Anim.SpeedBooster, true);
        After(PowerUpSeconds, ResetSpeed);
    }

    /// <summary>Ends the speed boost, if it is on.</summary>
    public void ResetSpeed()
    {
        if (!isSpeedBooster) return;
        Cancel(ResetSpeed);
        isSpeedBooster = false;
        ModelAnimator?.SetBool(Anim.SpeedBooster, false);
        boostTrail?.Active = false;
        SkeatsDeActivation();
        Locomotion?.PlayerSpeed /= BoostFactor;
        HideBoostEffect();
    }

    public void ShowBoostEffect()
    {
        boosterParticle ??= Pooler.AvailableItem(Pool.Speed);
        if (boosterParticle is not null) Node.Add(boosterParticle).At(0, BoostEffectHeight, 0).Active = !isInvisible;
    }

    public void HideBoostEffect()
    {
        if (boosterParticle is not null) Pooler.ReturnToPool(Pool.Speed, boosterParticle);
        boosterParticle = null;
    }

    public void SkeatsActivation() => playerModel_PlayerInfo?.ShowSkates(!isInvisible && Round.currentMode == mode.hider);

    public void SkeatsDeActivation() => playerModel_PlayerInfo?.ShowSkates(false);

    /// <param name="layer">The layer to return to afterwards.</param>
    public void PassingWall(int layer)
    {
        solidLayer = layer;
        SetPassingWall(true);
        Cancel(StopPassingWall);
        After(PowerUpSeconds, StopPassingWall);
    }

    public virtual void Invisible(float duration)
    {
        isInvisible = true;
        RefreshLayer();
        ThrowableDefault();
        playerModel?.At(0, playerModel_PlayerInfo?.invisibleIncrement ?? 0, 0);
        boosterParticle?.Active = false;
        boostTrail?.Active = false;
        SkeatsDeActivation();
        Cancel(ResetInvisibility);
        After(duration, ResetInvisibility);
    }

    /// <summary>Makes the actor visible and findable again.</summary>
    protected virtual void ResetInvisibility()
    {
        isInvisible = false;
        RefreshLayer();
        ThrowableDefault();
        playerModel?.At(Vector3.Zero);
        ShowAsGhost(false);
        boosterParticle?.Active = true;
        SpeedParticleEnable();
    }

    protected void ShowAsGhost(bool ghost)
    {
        invisibleEffect?.Active = ghost;
        playerModel_PlayerInfo?.ActivationDeActivationHandler(!ghost);
        ModelAnimator?.SetBool(Anim.FloatGhost, ghost);
    }

    protected void WearInvisibleLook()
    {
        if (invisibleMaterial is not null) WearLook(new MaterialHandler(ShaderType.Invisible, invisibleMaterial));
        currentPetObject?.SetterInvisiblePowerUps();
    }

    protected void RefreshLayer() => Node.Layer = DueLayer;

    void SpeedParticleEnable()
    {
        if (!isSpeedBooster) return;
        boostTrail?.Active = true;
        SkeatsActivation();
    }

    // Left inside a wall, a body would be squeezed out on top of it, above the radar's rays.
    void StopPassingWall()
    {
        bool inWall = Physics.AnyInSphere(Node.Position + Vector3.Up * colliderRadius, colliderRadius / 2, LayerMask.Of(Layers.Wall));
        if (inWall && Navigation.FindNearest(Node.Position, FurthestFromFloor, out var floor))
        {
            Node.Position = floor;
            Pooler.ShowAt(Pool.Poof, floor);
        }

        SetPassingWall(false);
    }

    void SetPassingWall(bool passing)
    {
        Round.passingWall = isPassingWall = passing;
        RefreshLayer();
    }

    void EndPowerUps()
    {
        ResetSpeed();
        isInvisible = false;
        playerModel?.At(Vector3.Zero);
        ShowAsGhost(false);
        SetPassingWall(false);
    }
}
