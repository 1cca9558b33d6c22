namespace Murvilla.Pelmora;

/// <summary>What the ad manager needs of the round manager.</summary>
public interface IRewardRound
{
    int totalTickets { get; }

    /// <summary>An ad-free period is running.</summary>
    bool IsAdFree { get; }

    void CheckTickets(int change, string itemId);

    void GiveReward(RewardsType reward);
}
