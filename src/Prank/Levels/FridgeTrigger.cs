namespace Murvilla.Prank;

/// <summary>On a trigger on top of the fridge.</summary>
public sealed class FridgeTrigger : Behaviour
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag != Tags.Player || Current.Task is not { shouldClimbOnRefrigerator: true } task)
            return;
        task.isClimbedOnRefrigerator = true;
        Current.Levels.CompleteTaskAfterAGlance();
    }
}
