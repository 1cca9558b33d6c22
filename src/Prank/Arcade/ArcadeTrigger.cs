/*
 * Offers the arcade button while the player is inside the trigger, binding it to PortalMethod on
 * entry; leaving hides the button and lets the level check whether it is over.
 */
namespace Murvilla.Prank;

/// <summary>On the trigger in front of the arcade machine.</summary>
public sealed class ArcadeTrigger : Behaviour
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        Show(Current.Ui.arcadeMachineButton.Node);
        Current.Ui.arcadeMachineButton.Clicked.Set(Current.Game.PortalMethod);
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        Hide(Current.Ui.arcadeMachineButton.Node);
        Current.Levels.CheckLevelEnd();
    }
}
