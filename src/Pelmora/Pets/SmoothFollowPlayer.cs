namespace Murvilla.Pelmora;

/// <summary>Carries a pet's model, its child, after the pet's owner.</summary>
public sealed class SmoothFollowPlayer : Behaviour
{
    const string Gait = "animation";
    const int Resting = 1;
    const int Moving = 3;
    const float HesitationSeconds = 0.05f / 0.3f;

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

    protected override void OnUpdate()
    {
        if (target is null || petAnimator is not { } pet) return;
        var way = target.Node.Position - Node.Position;
        if (way.Length() <= distance)
        {
            hesitation = HesitationSeconds;
            pet.Node.LocalPosition = Vector3.Zero;
            pet.SetInt(Gait, Resting);
            return;
        }

        hesitation -= Time.Delta;
        if (hesitation > 0) return;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookAlong(way), Maths.Clamp01(petRotate * Time.Delta));
        Node.Position += Node.Forward * petMove * Time.Delta;
        pet.Node.LocalPosition = Vector3.Up * flyingAnimalValue;
        pet.SetInt(Gait, Moving);
    }
}
