namespace Murvilla.Engine;

/// <summary>The game cannot start. The message is one plain line for the player: what is wrong and what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
