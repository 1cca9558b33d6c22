/*
 * Entering a spot's trigger remembers that spot and offers the hide button. Pressing it swaps the
 * cat's node for the spot's camera and the unhide button, and pressing that swaps them back. Each
 * button gets its handler only as it is shown.
 */
namespace Murvilla.Prank;

/// <summary>Lets the cat, on whose node it sits, vanish into a <see cref="HidingSpot"/>.</summary>
public sealed class HideSystem : Behaviour
{
    public static HideSystem? instance { get => field.OrNull(); private set; }

    /// <summary>Hidden nodes with a <see cref="Button"/>.</summary>
    public required Node hideButton { get; init; }
    public required Node unhideButton { get; init; }

    public HidingSpot? currentHidingSpot { get; private set; }
    public bool isHidden { get; private set; }

    public void HidePlayer()
    {
        if (currentHidingSpot is not { } spot)
            return;
        isHidden = true;
        Hide(Node, hideButton);
        Show(spot.hidingCamera, unhideButton);
        unhideButton.Require<Button>().Clicked.Set(UnhidePlayer);
    }

    public void UnhidePlayer()
    {
        isHidden = false;
        // Without a spawn point the cat reappears where it vanished, since hiding never moved its
        // node.
        if (currentHidingSpot?.spawnPoint is { } exit)
            Current.Cat.PlaceAt(exit);
        Hide(currentHidingSpot?.hidingCamera, hideButton, unhideButton);
        Show(Node);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Get<HidingSpot>() is not { } spot)
            return;
        currentHidingSpot = spot;
        Show(hideButton);
        hideButton.Require<Button>().Clicked.Set(HidePlayer);
    }

    protected override void OnTriggerExit(Shape other)
    {
        // While the cat is hidden the spot stays remembered, because UnhidePlayer needs its camera
        // and exit.
        if (isHidden || other.Node != currentHidingSpot?.Node)
            return;
        Hide(hideButton);
        currentHidingSpot = null;
    }
}
