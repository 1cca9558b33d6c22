using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The character panel.
public sealed partial class InventoryManager
{
    Node? menu_CharacterPrefab;

    public ShopPanel characterSelectionPanel { get; set; } = null!;

    /// <summary>The hidden badge with the number of ads that the selected character still needs.</summary>
    public Node RewardedCount { get; set; } = null!;

    /// <summary>The model's name for each character.</summary>
    public required IReadOnlyList<PlayerNames> menu_PlayerNames { get; init; }

    public required StateMachine menu_PlyrAnimator { get; init; }
    public required IReadOnlyList<int> characterPrices { get; init; }

    /// <summary>The characters that coins cannot buy.</summary>
    public required IReadOnlyList<int> rewardedAdCharacters { get; init; }

    /// <summary>The ads that each character still needs.</summary>
    public required int[] charactersRewardedAds { get; init; }

    /// <summary>The character selected on the panel, owned or not.</summary>
    public int tempCharacter { get; private set; }

    /// <summary>Stores the accessory in use, and takes the seeker's off.</summary>
    public static void SetCharacterAccessory(int accessory)
    {
        Saved.CurrentAccessory = accessory;
        Round.PlayerSeeker.Node.GetInChildren<AccessoriesInfo>()?.DisableSelectedAccessory();
    }

    public int? CharacterPrice(int character) => rewardedAdCharacters.Contains(character) ? null : characterPrices[character];

    public void OpenCharacterSelection()
    {
        Sfx.PlayClick();
        Screens.TogglePanel(Panel.CharacterSelection);
        ShowCharacter(Saved.CurrentCharacter);
        CloseNewItems();
        // Whoever has seen the characters is shown the way to the next one after each win.
        Saved.ShowsUnlockBar = true;
    }

    /// <summary>Shows a character, and puts it to use if it is owned.</summary>
    public void CheckCharacterStatus(int character)
    {
        Sfx.PlayClick();
        if (Saved.OwnsCharacter(character)) SetCharacter(character);
        ShowCharacter(character);
    }

    public void UnlockCoinsCharacter()
    {
        if (Saved.OwnsCharacter(tempCharacter) || CharacterPrice(tempCharacter) is not { } price) return;
        if (!Pay(price, "UnlockCharacter")) return;
        Log.Info($"tempCharacter{tempCharacter}");
        UnlockCharacter(tempCharacter);
    }

    /// <summary>Asks for an ad towards the selected character. The last one that it needs unlocks it.</summary>
    public void UnlockAdCharacter()
    {
        if (Saved.OwnsCharacter(tempCharacter)) return;
        Constant.LogDesignEvent($"Gameplay:Characters{tempCharacter}:RewardedCharacterUnlockBtnClicked");
        Round.characterToUnlock = tempCharacter;
        var reward = charactersRewardedAds[tempCharacter] > 1 ? RewardsType.UpdateCharacterRadCount : RewardsType.CharacterUnlock;
        AdsManager.Instance?.ShowRewardedAd(reward, "CharacterUnlock");
    }

    public void UnlockCharacter(int characterIndex)
    {
        if (Saved.OwnsCharacter(characterIndex)) return;
        SaveCharactersRewardedAds(characterIndex);
        Saved.GrantCharacter(characterIndex);
        Saved.UnlockedCharacters++;
        Constant.LogDesignEvent($"Characters:Character{characterIndex + 1}:CharacterUnlocked");
        Celebrate(characterSelectionPanel);
        CheckCharacterStatus(characterIndex);
        menu_CharacterPrefab?.GetInChildren<Animator>()?.SetBool(Anim.Win, true);
    }

    /// <summary>Counts one ad towards a character.</summary>
    public void SaveCharactersRewardedAds(int characterIndex)
    {
        charactersRewardedAds[characterIndex] = Math.Max(0, charactersRewardedAds[characterIndex] - 1);
        Saved.SetAdsNeeded(characterIndex, charactersRewardedAds[characterIndex]);
        ShowAdsNeeded();
    }

    static void SetCharacter(int character)
    {
        Saved.CurrentCharacter = character;
        Constant.LogDesignEvent($"Characters:Character{character}:Selected");
        Round.SetCharacters();
    }

    void LoadCharacters()
    {
        Saved.GrantCharacter(0);
        for (int i = 0; i < charactersRewardedAds.Length; i++)
        {
            if (!Saved.AdCountsStored) Saved.SetAdsNeeded(i, charactersRewardedAds[i]);
            charactersRewardedAds[i] = Saved.AdsNeeded(i);
        }

        Saved.AdCountsStored = true;
    }

    void ShowCharacter(int character)
    {
        tempCharacter = character;
        characterSelectionPanel.Show(character, Saved.OwnsCharacter, CharacterPrice(character));
        ShowAdsNeeded();
        LoadCharacter_PopupMenu(character);
    }

    void ShowAdsNeeded()
    {
        RewardedCount.Active = charactersRewardedAds[tempCharacter] > 0;
        RewardedCount.GetInChildren<Label>()?.Text = $"{charactersRewardedAds[tempCharacter]}";
    }

    void LoadCharacter_PopupMenu(int character)
    {
        menu_CharacterPrefab?.Hidden().Destroy();
        menu_CharacterPrefab = Pooler.GetCharacter($"{menu_PlayerNames[character]}")?.CreateForDisplay(menu_PlyrAnimator);
        if (menu_CharacterPrefab is null)
        {
            Log.Info("nOT fOUND");
            return;
        }

        characterSelectionPanel.Preview.Add(menu_CharacterPrefab).GetInChildren<Animator>()?.SetInt(Anim.Character, character);
    }
}
