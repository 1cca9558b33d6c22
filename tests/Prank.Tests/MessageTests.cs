/*
 * The tests bring a game to a moment where several messages compete, then sample the screen over
 * many frames. NewPlayerAt follows the prompts through Newcomer and stops with the wanted one
 * unanswered; FinishFirstLesson carries on from there until the swipe tutorial is marked as shown.
 * Tests that need no lesson start from Undisturbed instead.
 */
namespace Murvilla.Prank.Tests;

/// <summary>What the screen says to a player: one thing at a time, and only while it is news.</summary>
public sealed class MessageTests
{
    const string ThrowCaption = "Tap Anywhere to Throw.";
    const string Nag = "don’t get distracted";

    public enum Held { PlateAfterTheFirstLesson, MugInLevelOne, RewardedBalloon }

    static Playtest NewPlayerAt(string step)
    {
        var game = Playtest.Launch().PassSplash();
        var player = new Newcomer(game);
        game.Tap("Play");
        // The step must equal one of Newcomer's prompts to the letter, or the loop never finds it.
        // The matching step is not done, so its prompt is still up on return.
        for (var next = player.NextStep(); next.Prompt != step; next = player.NextStep())
            next.Do();
        return game;
    }

    static void FinishFirstLesson(Playtest game)
    {
        // A fresh Newcomer can take over in mid-lesson, because it works out its next step from
        // the screen and remembers no progress.
        var player = new Newcomer(game);
        while (!PrefManager.isSwipeTutorialShown)
            player.NextStep().Do();
    }

    /// <summary>A new player takes longer over the lesson than the clock of the offers, so one is due as it ends.</summary>
    [Fact]
    public void TheFirstLessonEndsWithOneMessageAfterTheOther()
    {
        using var game = NewPlayerAt(ThrowCaption);
        // The throw prompt is left unanswered for the whole offer time, so an offer is already due
        // when the lesson ends.
        game.Seconds(Constant.VGPTime);
        FinishFirstLesson(game);

        var said = new List<string>();
        for (var frame = 0; frame < 360; frame++)
        {
            var up = game.MessagesShown();
            Assert.True(up.Length <= 1, $"At once: {string.Join(", ", up)}");
            // A message is noted when it differs from the last one noted, so one that stays up for
            // many frames, or blinks off and returns, counts once.
            if (up.Length == 1 && said.LastOrDefault() != up[0])
                said.Add(up[0]);
            game.Frames();
        }

        Assert.Equal(["the lesson's end", "the new task", "an offer"], said);
    }

    [Fact]
    public void ANewTaskCutsTheRemindingShort()
    {
        using var game = Undisturbed(1);
        // The task takes three mugs. Two are thrown and the third is held until the reminder
        // appears, so the last throw ends the task while the reminder is up.
        game.Cat.FetchAndThrow(ItemsEnums.Mug, times: 2);
        game.Cat.Fetch(ItemsEnums.Mug);
        game.Cat.WaitUntil(() => game.Shows(Nag), 110);
        game.Cat.Throw();

        game.Until(() => game.Shows("New task!"), 3);
        for (var frame = 0; frame < 60; frame++)
        {
            // Comparing the whole list for 60 frames also catches a reminder that lingers beside
            // the new task or comes back after it.
            Assert.Equal(["the new task"], game.MessagesShown());
            game.Frames();
        }
    }

    [Theory]
    [InlineData(Held.PlateAfterTheFirstLesson)]
    [InlineData(Held.MugInLevelOne)]
    [InlineData(Held.RewardedBalloon)]
    public void OnceTheThrowIsLearntHoldingSomethingSaysNothing(Held held)
    {
        using var game = held == Held.PlateAfterTheFirstLesson ? NewPlayerAt(ThrowCaption) : Undisturbed(1);
        switch (held)
        {
            case Held.PlateAfterTheFirstLesson:
                FinishFirstLesson(game);
                game.Cat.Fetch(ItemsEnums.Plate);
                break;
            case Held.MugInLevelOne:
                game.Tap("Pause");
                game.Tap("Resume");
                game.Cat.Fetch(ItemsEnums.Mug);
                break;
            case Held.RewardedBalloon:
                game.Cat.TakePowerUp(AbilityType.Balloon);
                break;
        }

        // The paws must really be full, or the silence checked below would prove nothing.
        Assert.True(game.Cat.Paws.m_Pick);
        game.Seconds(0.5f);
        Assert.False(game.Shows(ThrowCaption) || game.Shows(Screens.hand));
    }

    [Fact]
    public void TheBulldogDoesNotNagWhileALessonIsSpeaking()
    {
        using var game = NewPlayerAt("press ↓");
        for (var waited = 0f; waited < 25f; waited += 0.5f)
        {
            game.Seconds(0.5f);
            Assert.False(game.Shows(Nag), $"Nagged {waited} s into the step");
        }

        // The lesson's prompt must still be up at the end, which shows that the 25 quiet seconds
        // were all spent within that step.
        Assert.True(game.Shows("press ↓"));
    }
}
