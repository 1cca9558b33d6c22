namespace Murvilla.Pelmora;

/// <param name="reward">How many coins or tickets.</param>
public sealed record KeyRewardData(KeyReward selectedReward, int reward = 1);
