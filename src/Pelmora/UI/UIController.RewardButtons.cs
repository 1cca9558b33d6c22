namespace Murvilla.Pelmora;

// The buttons that ask for a reward, for a ticket or an ad.
public sealed partial class UIController
{
    /// <summary>In the menu: a speed boost for the start of the round.</summary>
    public Button RewardedStartPowerUpBtn { get; set; } = null!;

    /// <summary>On the fail screen. Skipping a boss is free.</summary>
    public Button RewardedSkipLevelBtn { get; set; } = null!;

    public Button SkipLevelBtn { get; set; } = null!;

    static void Request(RewardsType reward, string placement) => AdsManager.Instance?.ShowRewardedAd(reward, placement);

    static void OnTap(Button button, string step, Action act) => button.Clicked.Set(() =>
    {
        Round.LogLevelEvent(step);
        Sfx.PlayClick();
        act();
    });

    void InitializeRewardedAdsButton()
    {
        BindReviveButtons();
        BindThrowableButtons();
        BindChestButtons();
        OnTap(RewardedMultiplierBtn, "RewardedMultiplierBtnClicked", TakeMultiplier);
        OnTap(RewardedStartPowerUpBtn, "RewardedStartPowerUpBtnClicked", () => Request(RewardsType.StartPowerUp, "StartPowerUp"));
        OnTap(RewardedSkipLevelBtn, "RewardedSkipLevelBtnClicked", () =>
        {
            RewardedSkipLevelBtn.Node.Active = false;
            Request(RewardsType.SkipLevel, "SkipLevel");
        });
        OnTap(SkipLevelBtn, "SkipLevelBtnClicked", () =>
        {
            SkipLevelBtn.Node.Active = false;
            Round.SkipLevel();
        });
    }
}
