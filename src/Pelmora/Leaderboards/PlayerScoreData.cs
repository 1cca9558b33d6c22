/*
 * Pairs a name with a score as an immutable value, compared by content.
 */
namespace Murvilla.Pelmora;

public sealed record PlayerScoreData(string name, int score);
