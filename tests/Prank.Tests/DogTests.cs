/*
 * Puts the dog through his tricks, stuns, falls and a lift across the house, in levels 5 to 7.
 * Each test starts from Undisturbed, acts through game.Cat, and then waits in
 * AssertDogBackOnHisFeet until he is up, free and moving. That shared check catches a dog who is
 * left lying, caught or outdoors after whatever was done to him.
 */
namespace Murvilla.Prank.Tests;

public sealed class DogTests
{
    /// <summary>
    /// Worked out again on each read, so an aim that takes it through a lambda follows him as he
    /// moves.
    /// </summary>
    static Vector3 DogsBack => Dog.Node.Position + Vector3.Up * 0.4f;

    [Fact]
    public void HeDoesHisTricksInTurnAndBarksAgainAfterAStun()
    {
        using var game = Undisturbed(6);
        // The first trick is appended to the end, which shows that the list starts over after its
        // last entry.
        foreach (var trick in Dog.tasks.Append(Dog.tasks[0]))
            game.Until(() => Dog.isReached && Dog.dogAnimator.State == trick.AnimAtPosition.ToString(), 20);

        game.Cat.Fetch(ItemsEnums.Plate);
        game.Cat.WalkTo(Spots.Start(Room.LivingRoom).Position);
        // The plate is aimed just 0.4 from the cat, not at the dog, and he must still be stunned
        // within 3 seconds.
        game.Cat.AimAt(game.Cat.Position + Vector3.Right * 0.4f);
        game.Cat.Throw();
        game.Until(() => Dog.isStun && Dog.DizzyVFX.Active, 3);
        var stunned = Time.Now;
        // The limit of 30 lies above the accepted 27, so a stun that runs slightly long fails
        // below with its length, not here as a timeout.
        game.Until(() => !Dog.isStun, 30);
        Assert.InRange(Time.Now - stunned, 25, 27);
        game.Until(() => Dog.dogBarkAudioSource.IsPlaying);
        AssertDogBackOnHisFeet(game);
    }

    [Fact]
    public void ThrownPropsKnockHimOverAndTheQuestStopsAtItsTarget()
    {
        using var game = Undisturbed(5);
        Assert.True(game.Shows("Hit the dog with anything (0/2)"));
        // Waits for three hits although the quest asks for two: the third shows that the counter
        // stops at (2/2). Eight throws are allowed, so some may miss.
        for (var tries = 0; game.DesignEvents.Count(path => path == "GamePlay:DogActivity:GetHit") < 3; tries++)
        {
            Assert.True(tries < 8);
            game.Cat.Fetch(item => item.itemName is ItemsEnums.Ball or ItemsEnums.Book);
            game.Cat.WaitUntil(() => Dog is { isReached: true, IsDown: false });
            game.Cat.Approach(() => Dog.Node.Position + Vector3.Up * 0.1f, within: 1.7f);
            game.Cat.Throw();
            game.Seconds(1);
        }

        Assert.True(Dog.IsDown && Dog.Ragdoll.IsRagdollActive());
        Assert.True(game.Shows("(2/2)"));
        AssertDogBackOnHisFeet(game);
    }

    [Fact]
    public void ScratchedHeCanBeLiftedAndThrownAndGetsUpWhereHeLands()
    {
        using var game = Undisturbed(6);
        game.Cat.WaitUntil(() => Dog.isReached);
        game.Cat.ScratchAt(() => DogsBack);
        Assert.Equal("UpsideDown", Dog.dogAnimator.State);
        game.Tap("Pick");
        game.Cat.WalkTo(Spots.Start(Room.Kitchen).Position);
        game.Seconds(9);
        Assert.True(Dog.isPicked && game.Cat.DistanceTo(Dog.Ragdoll.MainBody!.Node.Position) < 1.5f);

        game.Cat.AimAt(Spots.KitchenTable[0]);
        game.Cat.Throw();
        Assert.True(game.Shows("throw the dog (1/1)"));
        game.Until(() => !Dog.IsDown, 4);
        // He has to get up where he landed, in the kitchen, and not be put back into his own area.
        Assert.False(Spots.DogArea.Contains(DogsBack));
        AssertDogBackOnHisFeet(game);
    }

    [Fact]
    public void SheBatsTheStunnedDogForAHiddenCatAndHeGetsUpByHimself()
    {
        using var game = Undisturbed(7);
        game.Cat.FinishTask();
        game.Cat.Fetch(ItemsEnums.Mug);
        game.Cat.FrameTheDog();
        Assert.True(Dog.iscaught && Dog.IsDown);
        Assert.Equal(1, Level.taskNo);
        AssertDogBackOnHisFeet(game);
        AssertBackOnHerRounds(game);
    }
}
