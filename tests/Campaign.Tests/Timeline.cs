namespace Murvilla.Campaign.Tests;

/// <summary>
/// When each design event went out, and when each watched sight came into view, in game time: a player's stopwatch on the game.
/// What the log holds already when it is made counts as at that moment.
/// </summary>
sealed class Timeline
{
    const string DesignEcho = "Fenwhistle:Event is:";

    // A delayed call runs in the first frame at or past its time, a scene loads at the end of a frame, and the two ends of a
    // wait may be seen a frame apart.
    const float Slack = 2 * Playtest.FrameSeconds + 0.001f;

    readonly Playtest game;
    readonly List<(string What, float At)> moments = [];
    readonly List<Sight> sights = [];
    int linesRead;

    public Timeline(Playtest game)
    {
        this.game = game;
        var frame = game.RunFrame;
        game.RunFrame = seconds =>
        {
            frame(seconds);
            Note();
        };
        Note();
    }

    /// <summary>Notes every time that something comes into view.</summary>
    public Timeline Watch(string sight, Func<bool> isInView)
    {
        sights.Add(new Sight(sight, isInView));
        return this;
    }

    /// <summary>The seconds from the first time of one thing to the next time of another.</summary>
    public float Seconds(string from, string to)
    {
        var start = moments.FindIndex(moment => moment.What == from);
        var end = start < 0 ? -1 : moments.FindIndex(start + 1, moment => moment.What == to);
        if (end < 0)
            throw game.Failure($"The timeline has no \"{to}\" after \"{from}\":\n  {string.Join("\n  ", moments.TakeLast(30))}");
        return moments[end].At - moments[start].At;
    }

    /// <summary>Checks a table of waits, and lists every one that is wrong.</summary>
    public void AssertWaits(params (string From, string To, float Seconds)[] waits)
    {
        var wrong = waits.Select(wait => (wait, Seconds(wait.From, wait.To)))
            .Where(measured => MathF.Abs(measured.Item2 - measured.wait.Seconds) > Slack)
            .Select(measured => $"From \"{measured.wait.From}\" to \"{measured.wait.To}\": {measured.Item2:0.00} s, not {measured.wait.Seconds} s")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    void Note()
    {
        for (; linesRead < game.LogLines.Count; linesRead++)
        {
            if (game.LogLines[linesRead].StartsWith(DesignEcho, StringComparison.Ordinal))
                moments.Add((game.LogLines[linesRead][DesignEcho.Length..], Time.Now));
        }

        foreach (var sight in sights)
        {
            var isInView = sight.IsInView();
            if (isInView && !sight.WasInView)
                moments.Add((sight.Name, Time.Now));
            sight.WasInView = isInView;
        }
    }

    sealed class Sight(string name, Func<bool> isInView)
    {
        public string Name => name;
        public Func<bool> IsInView => isInView;
        public bool WasInView { get; set; }
    }
}
