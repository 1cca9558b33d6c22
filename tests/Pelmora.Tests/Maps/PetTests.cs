/*
 * Plays rounds to check how a pet is won, follows its owner, and shares its owner's look. The
 * first test carries one pet through two rounds, in hider and then seeker mode, while the second
 * looks at the pets of the other hiders.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Pelmora.Tests.Staging;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class PetTests
{
    /// <summary>
    /// Looked up at each use, so it refers to the current cage after a new round too.
    /// </summary>
    static PetsOnReward Cage => PetsOnReward.instance!;

    /// <summary>
    /// Height is left out, so a pet in the air is judged by its place on the ground. There must be
    /// a pet already.
    /// </summary>
    static float PetsDistance => (Round.playerOwnPet!.Position - Position).Flat.Length();

    [Fact]
    public void APetIsWonByStayingAtItsCageAndFollowsThePlayerFromThenOn()
    {
        using var game = RoundOn("Lagoon");
        var cage = Cage.Node.Position;
        Assert.True(Round.lockedGamePlayPet!.petPlayerGamePlay.IsLive);
        game.Pelmora.WalkTo(cage, within: 1.8f);
        // Reaching the cage and leaving at once wins nothing, while staying up to 0.8 seconds
        // below does.
        game.Pelmora.WalkTo(Vector3.Zero);
        Assert.False(Round.isPetRewarded);

        game.Pelmora.WalkTo(cage, within: 1.8f);
        game.Until(() => Round.isPetRewarded, 0.8f);
        game.Pelmora.WalkTo(new Vector3(0, 0, 2));
        game.Seconds(2);
        Assert.False(Cage.cagePetParent.Active);
        Assert.InRange(PetsDistance, 0.5f, 1.7f);

        // The round ends with the pet a ghost, like its owner.
        var fur = Round.playerOwnPet!.GetInChildren<MeshRenderer>()!;
        Round.TriggerPowerUp(PowerUps.invisible);
        Assert.Same(ActorLooks.Ghost, fur.Material);
        Round.TriggerPowerUp(PowerUps.PassingWall);
        // The two powers together give a third look, neither ghost nor normal.
        Assert.Same(ActorLooks.Mixed, fur.Material);
        Round.TimeLeft = 0.01f;
        game.Pelmora.PlayOut(() => { });
        game.Pelmora.BackToMenu("PlayAgain");

        game.Pelmora.Start(mode.seeker);
        Assert.False(Cage.cagePetParent.Active);
        // The renderer is the one fetched in the first round, which proves that the same pet came
        // along and lost its ghostly look.
        Assert.Same(Content.Rig.Inked, fur.Material);
        Player.Radar!.StopRadar();
        game.Pelmora.WalkTo(new Vector3(-4, 0, 2));
        game.Seconds(1.5f);
        Assert.InRange(PetsDistance, 0.5f, 1.7f);
    }

    [Fact]
    public void ThePetsOfHiddenHidersAreHiddenTooAndAFlierOnlyFliesWhileItMoves()
    {
        using var game = RoundOn("Hedge Garden", mode.seeker, alone: false);
        Player.Radar!.StopRadar();
        game.Seconds(0.5f);
        // Hiders without a pet drop out here. The list cannot be empty unnoticed, because Single
        // below demands exactly one flier.
        var pets = Round.NpcPlayers.Select(hider => hider.currentPetObject).OfType<PetsController>().ToList();
        Assert.All(pets, pet => Assert.True(!pet.Shadow.Enabled && pet.petMesh.All(mesh => mesh.Material == ActorLooks.Unseen)));

        var flier = pets.Single(pet => pet.isFlyingAnimal);
        game.Until(() => flier.Node.Position.Y > 1);
        // Stopping the owner is what brings the flier down, within 5 seconds.
        Round.NpcPlayers.Single(hider => hider.currentPetObject == flier).StopAgent();
        game.Until(() => flier.Node.Position.Y < 0.01f, 5);
        Assert.True(flier.Shadow.Enabled);
    }
}
