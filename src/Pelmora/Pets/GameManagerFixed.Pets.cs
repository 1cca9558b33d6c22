namespace Murvilla.Pelmora;

// The pet that waits in the round's cage, and the seeker's own.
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

    void PetGamePlayActivationSaver()
    {
        if (isPetRewarded) return;
        var randomPets = Enumerable.Range(0, allPets.Count).Where(pet => !Saved.OwnsPet(pet)).ToList();
        if (randomPets.Count == 0) return;
        lockedGamePlayPet?.petPlayerGamePlay.Destroy();
        int index = Rng.Pick(randomPets);
        lockedGamePlayPet = new PlayerLockedPet(index, Scenes.Spawn(allPets[index]().Hidden()));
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
