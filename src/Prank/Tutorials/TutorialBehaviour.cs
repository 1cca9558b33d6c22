namespace Murvilla.Prank;

/// <summary>On the trigger at the end of a lesson's walk.</summary>
public sealed class TutorialBehaviour : Behaviour
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player)
            Current.Ui.TeachArrived();
    }
}
