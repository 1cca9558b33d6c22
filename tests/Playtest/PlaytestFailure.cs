namespace Murvilla.Testing;

public sealed class PlaytestFailure(string message) : Exception(message)
{
    /// <summary>The game itself went wrong, as against a bot that did not get its way.</summary>
    public bool IsTheGames { get; init; }
}
