namespace Murvilla.Pelmora;

/// <summary>How a chest shows one kind of prize.</summary>
public sealed record Rewards(Node reward, Label rewardedText);
