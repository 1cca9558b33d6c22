/*
 * Gives the tests short names for the running level's objects, along with the closing checks they
 * share. The properties look their object up on each read, so they follow a reload, but before a
 * level is up they give null or throw. The closing checks play the game on until things have
 * calmed down, then assert.
 */
namespace Murvilla.Prank.Tests;

/// <summary>Looks at the level that a playtest is in, and checks what many tests end with.</summary>
static class InPlay
{
    public static GameManager Manager => GameManager.instance!;
    public static UIManager Screens => UIManager.instance!;
    public static LevelData Level => LevelManager.Instance!.currentLevel!;
    public static AiLocomotion Teacher => Manager.teacherAiLocomotion;
    public static DogAiLocomotion Dog => DogAiLocomotion.instance!;

    /// <summary>Keeps the timed offers out of a test that is about something else.</summary>
    public static Playtest Undisturbed(int level, Action? arrange = null, int seed = 1)
    {
        var game = Playtest.AtLevel(level, arrange, seed);
        Scenes.Find<VGPTimer>()!.Destroy();
        return game;
    }

    /// <summary>
    /// Only the last occurrences count. Expecting A, B, the events A, X, A, B pass, while A, B, A
    /// fails.
    /// </summary>
    public static void AssertInOrder(IEnumerable<string> actual, params string[] expected) =>
        Assert.Equal(expected, actual.Where(expected.Contains).TakeLast(expected.Length));

    public static void AssertBackOnHerRounds(Playtest game)
    {
        game.Cat.WaitUntil(() => CatBot.IsTeacherCalm && Teacher.TeacherState == TeacherState.Walk, seconds: 60);
        // The Walk state alone would also fit a teacher who is stuck, so speed and animation are
        // asked for too.
        game.Cat.WaitUntil(() => Teacher.NavAgent.Velocity.Length() > 0.5f && Teacher.animator.State == "Movement", seconds: 15);
        Assert.True(Teacher.NormalModel.IsLive);
        game.Cat.SitOutInterruptions();
        Assert.True(game.CanTap("Jump") && game.CanTap("Pause"));
        Assert.False(Manager.isPlayerCaught || Manager.playerCameraCanRotateExternally);
    }

    public static void AssertDogBackOnHisFeet(Playtest game)
    {
        // The 45 seconds leave room for a whole stun, which DogTests measures at 25 to 27.
        game.Cat.WaitUntil(() => Dog is { IsDown: false, iscaught: false } && Dog.NavAgent.Velocity.Length() > 1, 45);
        Assert.True(Dog.mainDogModel.IsLive);
        Assert.True(IsIndoors(Dog.Node.Position), $"The dog is at {Dog.Node.Position}.");
    }

    /// <summary>
    /// Raised by 0.05 so that a point exactly on the floor does not fall on the edge of the volume.
    /// </summary>
    public static bool IsIndoors(Vector3 point) => FloorPlan.Whole.Contains(point + Vector3.Up * 0.05f);
}
