namespace Murvilla.Prank;

/// <summary>Shoves aside whatever loose thing the cat walks into.</summary>
public sealed class MoveAbleObjects : Behaviour
{
    public float pushForce { get; init; } = 1f;

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Body is { IsKinematic: false } body)
            body.AddImpulse((body.Node.Position - Node.Position).Flat.Normalized * pushForce, Node.Position with { Y = hit.Point.Y });
    }
}
