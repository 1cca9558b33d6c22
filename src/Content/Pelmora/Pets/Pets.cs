using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>The pets, and who has which.</summary>
static class Pets
{
    const float FollowDistance = 1.6f;
    const float PlayerPetPace = 5.6f;
    const float NpcPetPace = 3.6f;

    /// <summary>Pets turn tightly, or the faster ones would circle their owners.</summary>
    const float TurnRate = 9;

    public static void Wire(GameManagerFixed round, Node parent)
    {
        round.allPets = [.. PetKinds.All.Select(kind => (Func<Node>)kind.Build)];
        round.PlayerPetParent = Follower(parent, PlayerPetPace);
        foreach (var player in round.MainPlayers) player.currentPetParent = round.PlayerPetParent;

        Give(round.NpcPlayers[1], PetKinds.Bunny, PetKinds.Duckling);
        Give(round.NpcPlayers[3], PetKinds.Bee, PetKinds.Dragon);

        // A seeker's pet keeps so close that it has to hang back, or it would be under her skirt.
        Give(round.quillith_npc, PetKinds.Piglet)[PetKind.Figure].At(0, 0, -0.7f);

        // The level at which the scene begins decides which of its pets an actor brings.
        Node Give(NpcController owner, params PetKind[] kinds)
        {
            var follower = (owner.currentPetParent = Follower(parent, NpcPetPace)).Node;
            return follower.With(new PetsActivation
            {
                playerPets = [.. kinds.Select(kind => follower.Add(kind.Build().Hidden()).Require<PetsController>())],
                currentPet = (int)((uint)Saved.CurrentLevel % kinds.Length),
            });
        }
    }

    static SmoothFollowPlayer Follower(Node parent, float pace) => parent.Add(new Node("PetFollower").Hidden())
        .Add(new SmoothFollowPlayer { distance = FollowDistance, petMove = pace, petRotate = TurnRate });
}
