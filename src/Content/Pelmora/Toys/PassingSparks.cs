namespace Murvilla.Content.Pelmora;

/// <summary>On an actor: makes it crumble into specks for as long as walls cannot stop it.</summary>
sealed class PassingSparks : Behaviour
{
    public required Node Sparks { get; init; }

    protected override void OnUpdate() => Sparks.Active = Node.Layer is Layers.PassingWall or Layers.InvisiblePassingwall;
}
