namespace Murvilla.Pelmora;

// The player's timed power-ups. Each lasts for as long as its slot on the HUD takes to empty.
public sealed partial class GameManagerFixed
{
    const float XRayRingHeight = 1;

    Node? xRayParticle;

    /// <summary>The x-rays of the player's seeker and of the computer-driven one.</summary>
    public VisualEffects? vsf { get; set; }

    public VisualEffects? seekerVSF { get; set; }

    /// <summary>The power-up pick-ups that have been put out.</summary>
    public List<Collectables> activePowerUps { get; } = [];

    /// <summary>Picked up in the round, and waiting for its ad.</summary>
    public PowerUps gamePowerUp { get; private set; }

    /// <summary>Won in the menu, and waiting for the clock to start.</summary>
    public PowerUps startingPowerUp { get => Saved.StartingPowerUp; private set => Saved.StartingPowerUp = value; }

    /// <summary>From now on a pick-up counts down before it asks for an ad.</summary>
    public bool WatchedFirstRewardedAd { get; private set; }

    public bool isXray { get; private set; }
    public bool isInvisible { get; private set; }
    public bool isPassThroguh { get; private set; }
    public bool isNPCSeekerXRay { get; set; }

    /// <summary>Some actor is passing through walls.</summary>
    public bool passingWall { get; set; }

    public bool isMixedShader() => isPassThroguh && isInvisible && !isXray;

    /// <summary>The player has touched a power-up, which costs a ticket or an ad.</summary>
    public void InGamePowerUp(PowerUps powerup)
    {
        if (!IsRoundLive) return;
        gamePowerUp = powerup;
        WatchedFirstRewardedAd = true;
        AdsManager.Instance?.ShowRewardedAd(RewardsType.PowerUp, "InGamePowerUp");
        Sfx.PlayUnlock();
    }

    public void StartPowerUp(PowerUps powerup)
    {
        LogLevelEvent($"StartPowerUp{powerup}");
        Sfx.PlayUnlock();
        startingPowerUp = powerup;
        Screens.RewardedStartPowerUpBtn.Node.Active = false;
    }

    public void TriggerPowerUp(PowerUps powerupIndex)
    {
        if (powerupIndex == PowerUps.none) return;
        SetRunning(powerupIndex, true);
        Screens.powerUpsTimer[powerupIndex].Run(MovementController.PowerUpSeconds, () => EndPowerUp(powerupIndex));
        switch (powerupIndex)
        {
            case PowerUps.xray: StartXRay(); break;
            case PowerUps.invisible: mainPlayer.Invisible(MovementController.PowerUpSeconds); break;
            case PowerUps.speedbooster: mainPlayer.SpeedBooster(); break;
            case PowerUps.PassingWall: mainPlayer.PassingWall(Layers.Victim); break;
        }
    }

    void StartXRay()
    {
        xRayParticle ??= Pooler.ShowAt(Pool.XRayRing, mainPlayer.Node.Position with { Y = XRayRingHeight });
        xRayParticle?.SetParent(mainPlayer.Node);
        Pooler.ShowAt(Pool.XRayStart, mainPlayer.Node.Position);
        vsf?.ShaderEnable();
    }

    void EndPowerUp(PowerUps kind)
    {
        SetRunning(kind, false);
        if (kind != PowerUps.xray || xRayParticle is null) return;
        Pooler.ReturnToPool(Pool.XRayRing, xRayParticle);
        xRayParticle = null;
    }

    // While a power-up runs, its pick-ups are away. The x-ray's move on at its start, the others' at its end.
    void SetRunning(PowerUps kind, bool running)
    {
        switch (kind)
        {
            case PowerUps.xray: isXray = running; break;
            case PowerUps.invisible: isInvisible = running; break;
            case PowerUps.PassingWall: isPassThroguh = running; break;
        }

        mainPlayer.RefreshLook();
        foreach (var pickUp in activePowerUps.Where(pickUp => pickUp.currentPowerUp == kind))
        {
            if (running == (kind == PowerUps.xray)) LoadPowerups.instance?.PoweupsAllocation(pickUp);
            pickUp.Node.Active = !running;
        }
    }
}
