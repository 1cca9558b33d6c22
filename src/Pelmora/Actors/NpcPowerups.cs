/*
 * Starts the power-ups of a computer-driven actor, each after checking through CanUse that the
 * actor is live and not caught. SpeedBooster schedules its own end in SpeedReset, which ResetNPC
 * also calls; the timed looks are handed to NpcController. Invisible and Xray pass on to each
 * other by role, and since they test IsHider the opposite way round, the call settles after one
 * hop.
 */
namespace Murvilla.Pelmora;

/// <summary>Lets a computer-driven actor use a power-up that it has walked over.</summary>
public sealed class NpcPowerups : PelmoraBehaviour
{
    const float Seconds = MovementController.PowerUpSeconds;

    NpcController affectedController => Node.Require<NpcController>();
    bool CanUse => Node.IsLive && !affectedController.isBusted;
    static bool IsSeen => Round.currentMode == mode.hider;

    public void SpeedBooster()
    {
        if (!CanUse) return;
        var actor = affectedController;
        if (IsSeen) actor.ShowBoostEffect();
        actor.Boost(true);
        actor.ModelAnimator?.SetBool(Anim.SpeedBooster, true);
        actor.SkeatsActivation();
        // A second booster picked up during the first gets its full time.
        Cancel(SpeedReset);
        After(Seconds, SpeedReset);
    }

    public void SpeedReset()
    {
        // After an early reset the pending call must not end a later boost.
        Cancel(SpeedReset);
        var actor = affectedController;
        actor.ModelAnimator?.SetBool(Anim.SpeedBooster, false);
        actor.SkeatsDeActivation();
        actor.Boost(false);
        actor.HideBoostEffect();
    }

    public void PassingWall()
    {
        if (!CanUse) return;
        // The look is only for show; the layer change below applies in either mode.
        if (IsSeen) affectedController.SwapMaterials(Look.PassThrough, Seconds);
        affectedController.PassingWall(Layers.Victim);
    }

    /// <summary>A seeker gets the x-ray instead.</summary>
    public void Invisible()
    {
        if (!CanUse) return;
        if (affectedController.IsHider) affectedController.Invisible(Seconds);
        else Xray();
    }

    /// <summary>A hider turns invisible instead.</summary>
    public void Xray()
    {
        if (!CanUse) return;
        if (affectedController.IsHider)
        {
            Invisible();
            return;
        }

        Log.Info("Xray Acquired");
        if (Node.GetInParents<VisualEffects>() is { } xray)
        {
            xray.SetCameraEffect();
            Round.isNPCSeekerXRay = true;
            xray.ShaderEnable();
        }

        Pooler.ShowAt(Pool.XRayStart, Node.Position);
    }
}
