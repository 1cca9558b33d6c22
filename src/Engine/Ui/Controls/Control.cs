namespace Murvilla.Engine;

/// <summary>Something on a canvas that the player operates.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Keys stand in for the pointer, so they work only where it would.</summary>
    internal bool CanTakeKeys => Interactable && Ui.Typing is null && Node.IsLive && !Ui.IsCovered(Node);

    /// <summary>Called in every frame in which the control is on screen, after the pointer's events.</summary>
    internal virtual void Poll() { }
}
