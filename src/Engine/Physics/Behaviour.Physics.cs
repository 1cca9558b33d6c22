namespace Murvilla.Engine;

// These reach the behaviours on a shape's node and on its body's node, disabled ones included.
public abstract partial class Behaviour
{
    /// <summary>A shape began to overlap one of ours, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Shape other) { }

    /// <summary>The overlap ended. Not called when it ends because a shape was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Shape other) { }

    /// <summary>Two solid shapes began to touch, and at least one of them belongs to a free body.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>This node's <see cref="CharacterController"/> ran into something during a move.</summary>
    protected internal virtual void OnControllerHit(ControllerHit hit) { }
}
