namespace Murvilla.Foundation;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class DisableEffect : Behaviour
{
    public required float destryTime { get; init; }

    protected override void OnStart() => Node.Destroy(destryTime);
}
