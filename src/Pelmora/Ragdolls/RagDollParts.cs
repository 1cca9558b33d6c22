namespace Murvilla.Pelmora;

/// <summary>One body of a model's ragdoll.</summary>
public readonly record struct RagDollParts(Body rigidbody)
{
    public Node gameObject => rigidbody.Node;

    /// <summary>Every body below a node, in hierarchy order. A held throwable is no part of its holder.</summary>
    public static List<RagDollParts> Below(Node root) =>
    [
        .. from body in root.GetAll<Body>()
           where body.Node != root && body.Node.Get<ThrowableObject>() is null
           select new RagDollParts(body),
    ];

    /// <summary>A part that is not limp is out of the simulation: it rides along with the animation, and touches nothing.</summary>
    public void SetLimp(bool limp)
    {
        foreach (var component in gameObject.Components.Where(component =>
            component is Body or Shape or Joint)) component.Enabled = limp;
    }

    /// <summary>Lets go of the part where a radar can see it, and throws it.</summary>
    public void Launch(Vector3 impulse, Vector3 torque)
    {
        (gameObject.Tag, gameObject.Layer) = (Tags.RagDoll, Layers.Victim);
        SetLimp(true);
        rigidbody.AddImpulse(impulse);
        rigidbody.AddTorqueImpulse(torque);
    }
}
