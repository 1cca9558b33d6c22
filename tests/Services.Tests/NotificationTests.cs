/*
 * Sets the device clock to a fixed time and reads the scheduled notifications back from the files
 * in the data folder, one JSON object a line. The "delayed" schedule exists only while the game is
 * in the background or closed.
 */
using System.Text.Json.Nodes;

namespace Murvilla.Services.Tests;

public class NotificationTests
{
    [Theory]
    [InlineData(8, 8, "2030-05-01T09:00:00")]
    [InlineData(10, 7, "2030-05-02T10:30:00")]
    public void OneWeekIsScheduledAtStartAndAnotherWhileInTheBackgroundOrClosedUntilTheNextLaunch(int hour, int count, string first)
    {
        var now = new DateTime(2030, 5, 1, hour, 30, 0);
        using var game = Playtest.Launch(() => Device.Clock = () => now).PassSplash();

        App.InBackground = true;
        // At 8:30 the first falls on 9:00 the same day, making eight; at 10:30 it is a day later,
        // making seven.
        Assert.Equal((count, first), (Schedule(game, "delayed").Count, Schedule(game, "delayed")[0]));
        App.InBackground = false;
        game.Seconds(1);

        Assert.Empty(Schedule(game, "delayed"));
        // Seven daily entries, the first two hours after the start.
        Assert.Equal(Enumerable.Range(0, 7).Select(day => now.AddHours(2).AddDays(day).ToString("s")), Schedule(game, "channel"));

        game.Relaunch(whileClosed: () => Assert.Equal((count, first), (Schedule(game, "delayed").Count, Schedule(game, "delayed")[0])));
        game.Seconds(1);
        Assert.Empty(Schedule(game, "delayed"));
    }

    static List<string> Schedule(Playtest game, string facility)
    {
        var path = Path.Combine(game.DataFolder, $"notifications-{facility}.jsonl");
        // A missing file counts as an empty schedule.
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => $"{JsonNode.Parse(line)!["at"]}")] : [];
    }
}
