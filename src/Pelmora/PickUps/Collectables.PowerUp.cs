/*
 * Settles who gets a touched power-up. The player chooses at once or after a Countdown, which
 * stops on leaving, on disabling, or when control or the round is lost. Other actors, bosses
 * excepted, get it at even odds, and only in hider mode.
 */
namespace Murvilla.Pelmora;

// The player has to stay on a power-up for a moment, as taking it costs a ticket or an ad.
public sealed partial class Collectables
{
    PlayerActor? detectedPlayer;

    public PowerUps currentPowerUp { get; init; }

    public Countdown? Countdown { get; init; }

    /// <summary>The spawn point that the power-up lies on.</summary>
    public int currentAllocatedPoint { get; set; }

    protected override void OnDisable() => StopCountdown();

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node == detectedPlayer?.Node) StopCountdown();
    }

    void OfferPowerUp(MovementController actor)
    {
        if (actor is PlayerActor player) OfferToPlayer(player);
        else if (actor.BossNpc) return;
        else if (Rng.Chance(0.5f)) GiveTo(actor.Node.Get<NpcPowerups>());
        else Log.Info("Not PowerUp Acquired");
    }

    void OfferToPlayer(PlayerActor player)
    {
        if (!player.Controls.CanControl) return;
        StopCountdown();
        // From level 1 on, the choice is immediate until WatchedFirstRewardedAd is set; level 0
        // always counts down.
        if (!Round.WatchedFirstRewardedAd && Round.currentLevel > 0)
        {
            Log.Info("In if Check");
            Choose(player);
            return;
        }

        // Set after StopCountdown, which would clear it; OnUpdate and OnTriggerExit watch this
        // player.
        detectedPlayer = player;
        Countdown?.Start(() => Choose(player));
    }

    void StopCountdown()
    {
        detectedPlayer = null;
        Countdown?.Stop();
    }

    void Choose(PlayerActor player)
    {
        // A full Countdown has stopped itself by now, but detectedPlayer still has to be cleared.
        StopCountdown();
        // A hider on xray or a seeker on invisible gets nothing, while speedbooster goes through
        // for both.
        var otherSides = player.IsHider ? PowerUps.xray : PowerUps.invisible;
        if (currentPowerUp != otherSides) Round.InGamePowerUp(currentPowerUp);
    }

    void GiveTo(NpcPowerups? npc)
    {
        if (npc is null || Round.currentMode != mode.hider) return;
        switch (currentPowerUp)
        {
            case PowerUps.xray: npc.Xray(); break;
            case PowerUps.invisible: npc.Invisible(); break;
            case PowerUps.speedbooster: npc.SpeedBooster(); break;
            case PowerUps.PassingWall: npc.PassingWall(); break;
        }
    }
}
