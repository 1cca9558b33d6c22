/*
 * Checks the exact sequence of analytics events that one round on level 1 sends. Each Course names
 * a way through the round, and Told holds the lines expected for it, put together from Opening,
 * Revived and one of the two endings. The test plays the course, with a shortened clock for wins
 * and the bot's Lose for losses, and goes on to the end panel. Describe then turns the recorded
 * lines into the same text form and drops the rest, so the two lists can be compared in order.
 */
using System.Text.Json.Nodes;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

/// <summary>What the analytics hear of a round, from the scene's start to the round's end panel.</summary>
public class RoundEventTests
{
    public enum Course { Won, Lost, LostRevivedAndLost, LostRevivedAndWon }

    static readonly string[] Opening =
        ["Start:Pelmora:Episode1:Level1", "Pelmora:Gameplay:Level1:ModeSelectedhider", "Pelmora:Gameplay:Level1:Started"];

    /// <summary>
    /// The order counts: at the end of a round the gameplay event comes before the progression
    /// event, while at the start the progression event comes first.
    /// </summary>
    static readonly string[] Won = ["Pelmora:Gameplay:Level1:Completed", "Complete:Pelmora:Episode1:Level1"];
    static readonly string[] Failed = ["Pelmora:Gameplay:Level1:Failed", "Fail:Pelmora:Episode1:Level1"];
    const string Revived = "Pelmora:Gameplay:Level1:RewardedReviveBtnClicked";

    // A revived round is still the one attempt: it ends in one failure or one win, never in both.
    static readonly Dictionary<Course, string[]> Told = new()
    {
        [Course.Won] = [.. Opening, .. Won],
        [Course.Lost] = [.. Opening, .. Failed],
        [Course.LostRevivedAndLost] = [.. Opening, Revived, .. Failed],
        [Course.LostRevivedAndWon] = [.. Opening, Revived, .. Won],
    };

    [Theory]
    [InlineData(Course.Won)]
    [InlineData(Course.Lost)]
    [InlineData(Course.LostRevivedAndLost)]
    [InlineData(Course.LostRevivedAndWon)]
    public void ARoundTellsOfItsStartAndOfOneEnd(Course course)
    {
        // One ticket is enough, as no course revives more than once.
        using var game = Playtest.InPelmora(level: 1, () => Saved.Tickets = 1);
        game.Pelmora.Start(mode.hider);
        if (course == Course.Won) WinAtOnce(game);
        else game.Pelmora.Lose();

        if (course is Course.LostRevivedAndLost or Course.LostRevivedAndWon)
        {
            game.Tap("Revive");
            if (course == Course.LostRevivedAndWon) WinAtOnce(game);
            else game.Pelmora.Lose();
        }

        // The first loss stops at the revive screen, which has to be declined before the end panel
        // comes. The other courses can reach their end panel without it.
        if (Screens.currentPanel == Panel.ReviveScreen) game.Tap("NoThanks");
        game.Until(() => Screens.currentPanel is Panel.Complete or Panel.Fail, seconds: 3);
        Assert.Equal(Told[course], game.Analytics.Select(Describe).OfType<string>());
    }

    /// <summary>
    /// The player is a hider in this test, so outlasting the last tenth of a second is a win.
    /// PlayOut returning true confirms it.
    /// </summary>
    static void WinAtOnce(Playtest game)
    {
        Round.TimeLeft = 0.1f;
        Assert.True(game.Pelmora.PlayOut(game.Pelmora.Flee));
    }

    /// <summary>
    /// Gives null for what the test does not follow, and OfType removes it. A progression line with
    /// status Start, world Pelmora, point Episode1 and phase Level1 becomes
    /// Start:Pelmora:Episode1:Level1.
    /// </summary>
    static string? Describe(JsonNode line) => (string?)line["event"] switch
    {
        "design" when ((string?)line["path"])!.StartsWith("Pelmora:Gameplay:") => (string?)line["path"],
        "progression" => $"{line["status"]}:{line["world"]}:{line["point"]}:{line["phase"]}",
        _ => null,
    };
}
