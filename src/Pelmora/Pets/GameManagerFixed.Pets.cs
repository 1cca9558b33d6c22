namespace Murvilla.Pelmora;

// The pet that waits in the round's cage, the player's own and the seeker's.
public sealed partial class GameManagerFixed
{
    const float SeekerPetPace = 2;
    const float BossPetPace = 4;
    const float SeekerPetDistance = 0.6f;

    /// <summary>Every pet, by its number.</summary>
    public IReadOnlyList<Func<Node>> allPets { get; set; } = [];

    /// <summary>The pet that is caged in this round, if there is one.</summary>
    public PlayerLockedPet? lockedGamePlayPet { get; private set; }

    /// <summary>The caged pet has been won; no other is caged for as long as the scene lives.</summary>
    public bool isPetRewarded { get; set; }

    /// <summary>Carries the pet that has been won after whichever of the player's actors is in play.</summary>
    public SmoothFollowPlayer PlayerPetParent { get; set; } = null!;

    public Node? playerOwnPet { get; private set; }

    /// <summary>Makes a pet the player's own.</summary>
    public void Activation(int index)
    {
        playerOwnPet?.Destroy();
        playerOwnPet = PlayerPetParent.Carry(allPets[index]());
        foreach (var player in MainPlayers) player.RefreshPets(index, playerOwnPet);
        PlayerPetParent.Node.Active = true;
        mainPlayer.RefreshLook();
    }

    /// <summary>The caged pet has been won, and sets off from where it sat.</summary>
    public void ReleaseCagedPet()
    {
        if (lockedGamePlayPet is not { petPlayerGamePlay: var caged, index: var index }) return;
        new Spot(caged.Position.Flat, FacingTheCamera).Place(PlayerPetParent.Node);
        caged.Hidden().Destroy();
        Activation(index);
    }

    void PetGamePlayActivationSaver()
    {
        if (isPetRewarded) return;
        lockedGamePlayPet?.petPlayerGamePlay.Destroy();
        var randomPets = Enumerable.Range(0, allPets.Count).Where(pet => !Saved.OwnsPet(pet)).ToList();
        if (randomPets.Count == 0) return;
        int index = Rng.Pick(randomPets);
        lockedGamePlayPet = new PlayerLockedPet(index, Scenes.Spawn(allPets[index]().Hidden()));
        EnableCage(lockedGamePlayPet);
    }

    static void EnableCage(PlayerLockedPet pet) => PetsOnReward.instance?.PetDisplayInCage(pet.petPlayerGamePlay);

    void HandOverOwnPet()
    {
        PlayerPetParent.SetTarget(mainPlayer);
        mainPlayer.RefreshLook();
    }

    void GiveTheSeekerItsPet()
    {
        if (quillith_npc.currentPetParent is not { } follower) return;
        npcSeeker.currentPetParent = follower;
        follower.target = npcSeeker;
        follower.petMove = bossMode ? BossPetPace : SeekerPetPace;
        follower.distance = SeekerPetDistance;
        follower.Node.Active = true;
    }
}
