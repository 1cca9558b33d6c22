namespace Murvilla.Content.Prank;

/// <summary>Flings all the bodies below its node once, when it starts.</summary>
sealed class Catapult : Behaviour
{
    public required Vector3 Velocity { get; init; }

    protected override void OnStart()
    {
        foreach (var body in Node.GetAll<Body>())
            body.AddVelocity(Velocity);
    }
}
