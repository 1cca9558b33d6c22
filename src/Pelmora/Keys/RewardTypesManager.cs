namespace Murvilla.Pelmora;

/// <summary>On a chest's button: opens the chest and shows its prize. It is shut again whenever it leaves the screen.</summary>
public sealed class RewardTypesManager : Component
{
    public const string OpenState = "Open";

    /// <summary>The hidden prizes, in the order of <see cref="KeyReward"/>.</summary>
    public required IReadOnlyList<Rewards> allRewardsType { get; init; }

    /// <summary>The picture in the prize for a character.</summary>
    public required Image Avatar { get; init; }

    public required Animator Chest { get; init; }

    public bool IsOpen { get; private set; }

    public void Open(KeyReward kind, string text)
    {
        IsOpen = true;
        Chest.PlayFromStart(OpenState);
        allRewardsType[(int)kind].rewardedText.Text = text;
        allRewardsType[(int)kind].reward.Active = true;
    }

    protected override void OnEnable() => Chest.Restart();

    protected override void OnDisable()
    {
        IsOpen = false;
        foreach (var (reward, rewardedText) in allRewardsType)
        {
            rewardedText.Text = "";
            reward.Active = false;
        }
    }
}
