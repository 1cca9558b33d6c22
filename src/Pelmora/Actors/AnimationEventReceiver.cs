namespace Murvilla.Pelmora;

/// <summary>On a character model: passes the events of its clips on to the actor that wears it.</summary>
public sealed class AnimationEventReceiver : PelmoraBehaviour
{
    MovementController? parentObject;

    /// <summary>The catch animation has ended.</summary>
    public void AnimationEvent()
    {
        if (!Round.resumeController) parentObject?.ResumeController();
    }

    /// <summary>A hit reaction begins.</summary>
    public void DisableMovement() => (parentObject as NpcController)?.HoldStill();

    /// <summary>A hit reaction is over.</summary>
    public void EnableMovement() => (parentObject as NpcController)?.WalkOn();

    protected override void OnCreate() => parentObject = Node.GetInParents<MovementController>();
}
