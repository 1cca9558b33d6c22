using Murvilla.Foundation;

namespace Murvilla.Pelmora;

/// <summary>On the chest panel. Each chest costs a key, and three more keys can be had once for an ad.</summary>
public sealed class KeyChestManager : PelmoraBehaviour
{
    const float CloseSeconds = 1.5f;
    const float AvatarSeconds = 1;
    const float HintSeconds = 2;
    const string Source = "KeyChest";

    public required IReadOnlyList<KeyRewardData> allKeyRewards { get; init; }

    /// <summary>The characters that a chest may give. It gives one at most for as long as the scene lives.</summary>
    public required List<int> lockedCharacters { get; init; }

    /// <summary>The picture of each character.</summary>
    public required IReadOnlyList<Sprite> avatars { get; init; }

    /// <summary>One mark for each key, shown when that key has been used.</summary>
    public required IReadOnlyList<Node> keys { get; init; }

    public required Node keysContainer { get; init; }

    /// <summary>The offer of three more keys.</summary>
    public required Node rewardedAdKeysContainer { get; init; }

    /// <summary>Shows a character that has been won. Its parent is hidden until then.</summary>
    public required Image characterUnlockAvatar { get; init; }

    public required AudioClip openSound { get; init; }

    /// <summary>The menu's chest button.</summary>
    public void KeysResultShow()
    {
        Sfx.PlayClick();
        if (Round.keyCount != GameManagerFixed.MostKeys)
        {
            ToastHideAndSeek.current.Show("Find three keys to open the chests", HintSeconds);
        }
        else if (Round.bossMode || Round.currentMode == mode.bonus)
        {
            ToastHideAndSeek.current.Show("The chests wait until after this round", HintSeconds);
        }
        else
        {
            ResetForRewardedKeys();
            Screens.TogglePanel(Panel.KeyRewardPanel);
        }
    }

    public void OpenChest(RewardTypesManager chest)
    {
        if (chest.IsOpen || Round.keyCount <= 0) return;
        Sfx.sfxSource.PlayOneShot(openSound);
        var (kind, amount) = ReturnRandomKeyReward();
        switch (kind)
        {
            case KeyReward.coins: Round.CheckCoins(amount, Source); break;
            case KeyReward.tickets: Round.CheckTickets(amount, Source); break;
            case KeyReward.player: chest.Avatar.Sprite = avatars[LockedCharacterDisplay()]; break;
        }

        chest.Open(kind, kind == KeyReward.player ? "NEW!" : $"+{amount}");
        SaveKey();
    }

    public void ResetForRewardedKeys()
    {
        keysContainer.Active = true;
        rewardedAdKeysContainer.Active = false;
        UIController.EnableObjects(keys, false);
    }

    // The panel may be left with some of an ad's keys unspent; the next full set is an earned one again.
    protected override void OnDisable() => GameManagerFixed.instance?.keyRewardGranted = false;

    static IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(CloseSeconds);
        Screens.closeKeyRewardPanel.Clicked.Invoke();
    }

    KeyRewardData ReturnRandomKeyReward()
    {
        lockedCharacters.RemoveAll(Saved.OwnsCharacter);
        return Rng.Pick([.. allKeyRewards.Where(prize => prize.selectedReward != KeyReward.player || lockedCharacters.Count > 0)]);
    }

    int LockedCharacterDisplay()
    {
        int character = Rng.Pick(lockedCharacters);
        lockedCharacters.Clear();
        Saved.HasNewItem = true;
        Round.gameInventoryController.UnlockCharacter(character);
        Round.gameInventoryController.CheckNewItems();
        Constant.LogDesignEvent($"Pelmora:ChestReward:RewardCollected:Player{character}");

        var display = characterUnlockAvatar.Node.Parent!;
        characterUnlockAvatar.Sprite = avatars[character];
        display.Active = true;
        After(AvatarSeconds, () => display.Active = false);
        return character;
    }

    void SaveKey()
    {
        Round.keyCount--;
        keys.FirstOrDefault(mark => !mark.Active)?.Active = true;
        Round.SaveKeys();
        if (Round.keyCount > 0) return;

        keysContainer.Active = false;
        if (Round.keyRewardGranted) Run(CloseSoon());
        else rewardedAdKeysContainer.Active = true;
    }
}
