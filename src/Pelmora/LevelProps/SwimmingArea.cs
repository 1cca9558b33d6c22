/*
 * Switches on the swimming animation of a living actor who enters; leaving calls SwimingFalse
 * whether the actor is alive or not.
 */
namespace Murvilla.Pelmora;

/// <summary>On the trigger of a pond.</summary>
public sealed class SwimmingArea : Behaviour
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Get<MovementController>() is { } actor && actor.CheckPlayerAlive())
            actor.ModelAnimator?.SetBool(Anim.Swimming, true);
    }

    protected override void OnTriggerExit(Shape other) => other.Node.Get<MovementController>()?.SwimingFalse();
}
