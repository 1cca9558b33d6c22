namespace Murvilla.Pelmora;

/// <summary>On the trigger of a patch of paint or mud: whoever walks out of it leaves prints.</summary>
public sealed class FootStepDeduction : Behaviour
{
    /// <summary>The material that all prints share.</summary>
    public required Material footStepMaterial { get; init; }

    public required Color footStepColor { get; init; }

    protected override void OnEnable() => footStepMaterial.Color = footStepColor;

    protected override void OnTriggerExit(Shape other)
    {
        if (Tags.IsActor(other.Node.Tag)) other.Node.Get<FootStepManager>()?.FootStepsStarter();
    }
}
