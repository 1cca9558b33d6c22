namespace Murvilla.Pelmora;

/// <summary>Carries a pet's model, its child, after the pet's owner.</summary>
public sealed class SmoothFollowPlayer : Behaviour
{
    /// <summary>The integer parameter of a pet's animator.</summary>
    public const string Gait = "animation";

    public const int Resting = 1, Moving = 3;

    const float HesitationSeconds = 0.05f / 0.3f;
    const float ClimbSpeed = 4;

    float hesitation = HesitationSeconds;
    float flyingAnimalValue;

    public MovementController? target { get; set; }
    public float petRotate { get; init; } = 3;

    /// <summary>Metres a second.</summary>
    public float petMove { get; set; } = 3;

    /// <summary>How near the pet comes.</summary>
    public required float distance { get; set; }

    public Animator? petAnimator { get => field.OrNull(); private set; }

    public PetsController? CurrentPetController() => petAnimator?.Node.Get<PetsController>();

    public void SetterPetsComponents(Animator animator, bool isFlyingAnimal, float yOffset)
    {
        petAnimator = animator;
        flyingAnimalValue = isFlyingAnimal ? yOffset : 0;
    }

    /// <summary>Takes a pet's model as its child, and returns it.</summary>
    public Node Carry(Node pet)
    {
        var kind = Node.Add(pet).Require<PetsController>();
        SetterPetsComponents(pet.Require<Animator>(), kind.isFlyingAnimal, kind.y_offset);
        return pet;
    }

    /// <summary>Gives the pet an owner, and sits it at that owner's side.</summary>
    public void SetTarget(MovementController owner)
    {
        target = owner;
        (Node.Position, Node.Rotation) = (owner.Node.Position.Flat + owner.Node.Right * distance, owner.Node.Rotation);
    }

    protected override void OnUpdate()
    {
        if (target is null || petAnimator is not { } pet) return;
        var way = (target.Node.Position - Node.Position).Flat;
        if (way.Length() <= distance)
        {
            hesitation = HesitationSeconds;
            Climb(pet.Node, 0);
            pet.SetInt(Gait, Resting);
            return;
        }

        hesitation -= Time.Delta;
        if (hesitation > 0) return;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookAlong(way), Maths.Clamp01(petRotate * Time.Delta));
        Node.Position += Node.Forward * petMove * Time.Delta;
        Climb(pet.Node, flyingAnimalValue);
        pet.SetInt(Gait, Moving);
    }

    static void Climb(Node pet, float height) =>
        pet.LocalPosition = Vector3.MoveTowards(pet.LocalPosition, Vector3.Up * height, ClimbSpeed * Time.Delta);
}
