using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The keys on the HUD, and the buttons of the chest panel.
public sealed partial class UIController
{
    /// <summary>On the HUD, one cover for each of the three keys; it goes when that key is held.</summary>
    public List<Node> keysCollectables { get; } = [];

    /// <summary>The menu's badge that says that the chests can be opened.</summary>
    public Node chestsReady { get; set; } = null!;

    public Button RewardedKeys { get; set; } = null!;
    public Button closeKeyRewardPanel { get; set; } = null!;

    public KeyChestManager Chests => Panels[Panel.KeyRewardPanel].Require<KeyChestManager>();

    /// <param name="coinValue">The number of keys held.</param>
    public void CollectableCoinDuraingGamePlay(int coinValue) => Uncover(keysCollectables, coinValue);

    static void Uncover(List<Node> covers, int count)
    {
        foreach (var (i, cover) in covers.Index()) cover.Active = i >= count;
    }

    void ResetMenuKeys()
    {
        Uncover(menuKeys, Round.keyCount);
        Uncover(keysCollectables, Round.keyCount);
        chestsReady.Active = Round.keyCount == GameManagerFixed.MostKeys;
    }

    void BindChestButtons()
    {
        Lead(closeKeyRewardPanel, Panel.MainMenu);
        RewardedKeys.Clicked.Set(() =>
        {
            Constant.LogDesignEvent("Pelmora:MainMenu:ChestReward:KeysRewardedBtnClicked");
            Request(RewardsType.RewardedKeys, "KeysRewarded");
            Sfx.PlayClick();
        });
    }
}
