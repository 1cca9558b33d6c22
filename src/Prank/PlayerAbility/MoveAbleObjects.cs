/*
 * Gives each non-kinematic body that the cat touches a level impulse away from the cat's node.
 */
namespace Murvilla.Prank;

/// <summary>Shoves aside whatever loose thing the cat walks into.</summary>
public sealed class MoveAbleObjects : Behaviour
{
    public float pushForce { get; init; } = 1f;

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Body is not { IsKinematic: false } body)
            return;
        var away = (body.Node.Position - Node.Position).Flat.Normalized;
        // Applied above or below the cat's node, at the contact's height.
        body.AddImpulse(away * pushForce, Node.Position with { Y = hit.Point.Y });
    }
}
