/*
 * Keeps a settled look in currentMatIndex and lays timed or invisible looks over it. SettleOn
 * changes the settled look, while SwapMaterials covers it for a while and leaves the index alone.
 * Both come back through RevertLook, which decides what shows now.
 */
namespace Murvilla.Pelmora;

// While the player seeks, the hiders cannot be seen, unless they are hit, x-rayed or caught.
public sealed partial class NpcController
{
    public void SwapMaterials(int index, float duration)
    {
        WearLook(index);
        // Restarts the clock: otherwise the pending revert of an earlier swap would cut this one
        // short.
        Cancel(RevertLook);
        After(duration, RevertLook);
    }

    public override void Invisible(float duration)
    {
        base.Invisible(duration);
        if (Round.currentMode != mode.hider) return;
        ShowAsGhost(true);
        WearInvisibleLook();
    }

    public void XRayCharacter() => SettleOn(Look.XRay);

    public void Invisble() => SettleOn(Look.Hidden);

    public void DefaultMaterial() => SettleOn(Look.Normal);

    protected override void ResetInvisibility()
    {
        base.ResetInvisibility();
        RevertLook();
    }

    void Invisibility()
    {
        if (Round.currentMode == mode.seeker && !isBusted) Invisble();
    }

    void SettleOn(int look)
    {
        currentMatIndex = look;
        RevertLook();
        playerModel?.Get<AccessoriesInfo>()?.DisableSelectedAccessory();
    }

    void RevertLook()
    {
        // In hider mode invisibility outranks the settled look, so a swap that ends meanwhile
        // falls back to the invisible one.
        if (isInvisible && Round.currentMode == mode.hider) WearInvisibleLook();
        else WearLook(currentMatIndex);
        ShowThrowable(currentMatIndex != Look.Hidden);
    }
}
