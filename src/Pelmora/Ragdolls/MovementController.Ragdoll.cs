namespace Murvilla.Pelmora;

// The actor is switched off while a ragdoll tumbles in its place.
public abstract partial class MovementController
{
    /// <summary>A lifeless copy of the worn model, of its size and in its present look.</summary>
    public Node CopyModel()
    {
        var worn = playerModel_PlayerInfo!;
        var copy = Pooler.GetCharacter(worn.character_Name)!.Create();
        copy.LocalScale = worn.Node.WorldScale;
        var info = copy.Require<PlayerInfo>();
        info.Dress(new MaterialHandler(selecterShaderPlayer, worn.playerBody!.Material, worn.playerCostume!.Material));
        info.playerMode.Require<Animator>().Enabled = false;
        info.Enabled = false;
        if (Shadow is { Active: true }) copy.GetInChildren<Body>()?.Node.Add(new BlobShadow { Radius = colliderRadius });
        return copy;
    }

    public void KnockOut()
    {
        isHitted = true;
        Locomotion?.CanControl = false;
        Node.StopTweens();
        RefreshRigidbody();
        Node.Active = false;
    }

    public void GetUp(Spot spot)
    {
        spot.Place(Node);
        mRigidbody.IsKinematic = !IsPlayer;
        Node.Active = true;

        // The animator forgot everything while it was off.
        if (canThrow) ModelAnimator?.SetBool(playerModel_PlayerInfo?.iceGun is { Active: true } ? Anim.Rifle : Anim.Acquire, true);
        ModelAnimator?.SetBool(Anim.SpeedBooster, isSpeedBooster);
    }
}
