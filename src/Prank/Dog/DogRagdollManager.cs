namespace Murvilla.Prank;

/// <summary>On the dog's ragdoll: remembers its standing pose, so that every fall starts from there.</summary>
public sealed class DogRagdollManager : Component
{
    /// <summary>Where the ragdoll hangs below the dog's root.</summary>
    public static readonly Vector3 RestPosition = new(0, 0.4f, 0);

    readonly List<(Body Body, Vector3 Position, Quaternion Rotation)> ragdollBones = [];
    bool ragdollActive;

    /// <summary>What the cat holds him by, the trunk first. The other bodies dangle.</summary>
    public required Body[] DogBodytoFreeze { get; init; }

    /// <summary>The trunk's local pose while the cat holds him.</summary>
    public Vector3 RootPosition { get; init; }
    public Quaternion RooRotation { get; init; } = Quaternion.Identity;

    public Body? MainBody => DogBodytoFreeze.FirstOrDefault();
    public IEnumerable<Body> Bodies => ragdollBones.Select(bone => bone.Body);

    public bool IsRagdollActive() => ragdollActive;

    public void StoreInitialFunction()
    {
        ragdollBones.Clear();
        foreach (var body in Node.GetAll<Body>().Where(body => body.Node != Node))
            ragdollBones.Add((body, body.Node.LocalPosition, body.Node.LocalRotation));
    }

    public void ActivateRagdoll()
    {
        ragdollActive = true;
        foreach (var body in Bodies)
            body.IsKinematic = false;
    }

    public void DeactivateRagdoll()
    {
        ragdollActive = false;
        foreach (var (body, position, rotation) in ragdollBones)
        {
            body.Node.LocalPosition = position;
            body.Node.LocalRotation = rotation;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Hangs the ragdoll below the dog again, standing.</summary>
    public void PutBack(Node dog)
    {
        Node.SetParent(dog);
        Node.LocalPosition = RestPosition;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        DeactivateRagdoll();
    }

    protected override void OnCreate() => StoreInitialFunction();
}
