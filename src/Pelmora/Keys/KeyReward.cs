namespace Murvilla.Pelmora;

/// <summary>What a chest may hold. <see cref="player"/> is a character.</summary>
public enum KeyReward { coins, player, tickets }
