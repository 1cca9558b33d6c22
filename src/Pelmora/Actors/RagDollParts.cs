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

    /// <summary>A part that is not limp rides along with the animation, and touches nothing.</summary>
    public void SetLimp(bool limp)
    {
        foreach (var shape in gameObject.Components.OfType<Shape>()) shape.IsTrigger = !limp;
        rigidbody.IsKinematic = !limp;
    }
}
