namespace Murvilla.Pelmora;

/// <summary>On a follower that holds several hidden pets: brings one of them out.</summary>
public sealed class PetsActivation : Component
{
    public required IReadOnlyList<PetsController> playerPets { get; init; }
    public required int currentPet { get; init; }

    public PetsController CurrentPetActivated() => playerPets[currentPet];

    public Animator CurrentPetAnimator() => CurrentPetActivated().Node.Require<Animator>();

    protected override void OnCreate()
    {
        var pet = CurrentPetActivated();
        pet.Node.Active = true;
        Node.Require<SmoothFollowPlayer>().SetterPetsComponents(CurrentPetAnimator(), pet.isFlyingAnimal, pet.y_offset);
    }
}
