namespace Murvilla.Testing;

public sealed class PlaytestFailure(string message) : Exception(message);
