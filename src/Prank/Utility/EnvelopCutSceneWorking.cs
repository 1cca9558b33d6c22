namespace Murvilla.Prank;

/// <summary>Outlines a prop of a cut-scene.</summary>
public sealed class EnvelopCutSceneWorking : Behaviour
{
    public required Highlight effect { get; init; }

    protected override void OnStart() => effect.Enabled = true;
}
