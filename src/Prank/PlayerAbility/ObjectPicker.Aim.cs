/*
 * HighlightInteractable, called from OnUpdate, finds a target with FindTarget, passes a changed
 * one to Select and sets the buttons to match. It leaves selectedItem alone while a prop is held.
 * Pressing the pick button acts on selectedItem, and ThrowItem takes its direction from
 * AimDirection.
 */
namespace Murvilla.Prank;

// What lies under the crosshair.
public sealed partial class ObjectPicker
{
    /// <summary>How far the crosshair may miss a small prop.</summary>
    const float AimSlack = 0.13f;

    /// <summary>A little more for what it already rests on, so that the aim does not flicker at the edge.</summary>
    const float HeldAimSlack = 0.17f;

    bool isLogShown;

    /// <summary>What can be picked up or scratched.</summary>
    public LayerMask rayLayer { get; init; } = LayerMask.Of(Layers.Item, PrankLayers.Dog);
    public float rayDistance { get; init; } = 2f;
    public float interactionDistance { get; init; } = 2f;

    static Node Eye => Current.Cat.Eye;

    public void HighlightInteractable()
    {
        var target = m_Pick ? null : FindTarget();
        // With the bat out a power-up counts as nothing, so pickButton stays up to swing it.
        if (target?.Node.Tag == Tags.PowerUp && Constant.isBatEnable)
            target = null;
        if (!m_Pick && target != selectedItem)
            Select(target);

        var isPowerUp = target?.Node.Tag == Tags.PowerUp;
        Current.Ui.AbilityButton.Active = isPowerUp;
        pickButton.Active = !isPowerUp;
        pickButton.Require<Image>().Enabled = Constant.isBatEnable || (target is not null && target.Node.Tag != Tags.Balloon);
        // Cleared once nothing is aimed at, so moving straight from one power-up to another logs
        // only the first.
        isLogShown &= target is not null;
    }

    /// <summary>A hint or the first lesson keeps it lit.</summary>
    static bool IsPointedOut(PickableItem item) => Current.Task is { taskRelatedItems: { } items } task
        && (task.taskOnHint || item.itemName == ItemsEnums.Tutorial)
        && item.Node.IsWithin(items);

    void Select(PickableItem? target)
    {
        if (selectedItem is { } previousTarget && !IsPointedOut(previousTarget))
            previousTarget.SetHighlight(false);
        selectedItem = target;
        if (target is null)
            return;

        if (target.Node.Get<PowerupTrigger>() is { } powerUp)
        {
            if (!isLogShown)
                Constant.LogDesignEvent(powerUp.EventPrefix);
            isLogShown = true;
            powerUp.AddButtonListener();
            return;
        }

        target.SetHighlight(true);
        if (target.Node.Tag == Tags.Item)
            Current.Ui.TeachAimed();
    }

    PickableItem? FindTarget()
    {
        var (from, way) = (Eye.Position, Eye.Forward);
        // The thin ray goes first, so a prop squarely under the crosshair beats a nearer one that
        // the sphere would brush.
        if (!Physics.CastRay(from, way, out var hit, rayDistance, rayLayer)
            && !Physics.CastSphere(from, selectedItem is null ? AimSlack : HeldAimSlack, way, out hit, rayDistance, rayLayer))
        {
            return null;
        }

        var node = hit.Shape.Node;
        // A twentieth of the way back to the eye, 0.1 m for a hit at 2 m, so the sight line ends
        // before the surface.
        var justBeforeIt = Vector3.Lerp(hit.Point, from, 0.05f);
        if (Vector3.Distance(node.Position, from) > interactionDistance || !Current.Cat.CanSee(justBeforeIt))
            return null;
        // The dog's pickable part sits on its ragdoll, not on the node that was hit.
        if (node.Layer == PrankLayers.Dog)
            return DogAiLocomotion.instance is { IsDown: true, isPicked: false } dog ? dog.dogRagdoll.Get<PickableItem>() : null;
        // Crack removes the tag, so a breaking prop can't be aimed at until Mend restores it.
        var isWhole = node.Tag is Tags.Item or Tags.PowerUp or Tags.Balloon;
        return isWhole && node.Get<PickableItem>() is { isThrownByPlayer: false } item ? item : null;
    }

    /// <summary>
    /// Aims from the paws at the point under the crosshair, or along the view when nothing is hit.
    /// </summary>
    Vector3 AimDirection() => Physics.CastRay(Eye.Position, Eye.Forward, out var hit, rayDistance, rayLayer)
        ? (hit.Point - handPosition.Position).Normalized
        : Eye.Forward;
}
