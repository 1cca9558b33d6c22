namespace Murvilla.Prank;

/// <summary>A marker that goes away when the cat reaches it. It shows only while the stored tutorial switch is on.</summary>
public sealed class TutorialStepCompletion : Behaviour
{
    protected override void OnStart() => Node.Active = PrefManager.IsTutorial;

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player)
            Hide(Node);
    }
}
