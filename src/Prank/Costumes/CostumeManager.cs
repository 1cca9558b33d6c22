namespace Murvilla.Prank;

/// <summary>The costume panel, and the stored list of owned costumes. It sits on a node that is always live.</summary>
public sealed class CostumeManager : Behaviour
{
    /// <summary>The costume that level 4 lets the player try.</summary>
    public const int FreeCostume = 1;

    const float FirstVoiceSeconds = 1f;
    const float NoAdToastSeconds = 1.5f;

    static readonly int CostumeCount = Enum.GetValues<CoustumeTypes>().Length;

    public static CostumeManager? _intance { get => field.OrNull(); private set; }

    /// <summary>The number of the costume that she wears.</summary>
    public static int Worn => Math.Clamp(PrefManager.SelectedCostumeNumber, 0, CostumeCount - 1);

    public required CostumeData[] costumeData { get; init; }
    public required ToggleGroup toggleGroup { get; init; }

    /// <summary>One for each costume; they are bound here.</summary>
    public required Toggle[] costumeToggles { get; init; }

    /// <summary>The preview's costumes, of which one shows.</summary>
    public required Node[] costumeObjects { get; init; }

    /// <summary>What else shows with each costume.</summary>
    public Node?[] characterObjects { get; init; } = [];
    public required Animator quillithanim { get; init; }

    /// <summary>The preview's animations in each costume.</summary>
    public required StateMachine[] CharacterAnimations { get; init; }
    public required CharacterCustomData[] customDataClips { get; init; }
    public required AudioSource audioSource { get; init; }

    public required Node costumeSelectionPanel { get; init; }
    public required Button backButton { get; init; }
    public required Node SelectButton { get; init; }
    public required Node SelectedText { get; init; }
    public required Node PurchaseButton { get; init; }

    /// <summary>The notice of a locked costume, with a <see cref="Label"/> on or below it.</summary>
    public required Node NotAvailableText { get; init; }

    /// <summary>Its text; {0} is the level that unlocks the costume.</summary>
    public required string NotAvailableTextDescription { get; init; }

    CostumeData Highlighted => costumeData[PrefManager.SelectCostumeNumber];

    /// <summary>The owned costumes in the order they were won; a stored piece that is no costume, or a repeat, is ignored.</summary>
    public static List<int> GetPurchasedCostumes() =>
    [
        .. PrefManager.PurchaseCostumeNumber.Split(',')
            .Select(piece => int.TryParse(piece, out int number) ? number : -1)
            .Where(number => number >= 0 && number < CostumeCount)
            .Distinct(),
    ];

    public static bool IsCostumePurchased(int costumeNumber) => GetPurchasedCostumes().Contains(costumeNumber);

    public static void PurchaseCostume(int costumeNumber)
    {
        if (!IsCostumePurchased(costumeNumber))
            SavePurchasedCostumes([.. GetPurchasedCostumes(), costumeNumber]);
    }

    public static void SavePurchasedCostumes(List<int> owned)
    {
        if (owned.Count == CostumeCount)
            PrefManager.IsAllCostumePurchased = true;
        PrefManager.PurchaseCostumeNumber = string.Join(',', owned);
    }

    public void OnEnablePanel()
    {
        TurnOnOnly(Worn);
        SelectCostume(Worn);
    }

    /// <summary>Sets the toggles without selecting anything.</summary>
    public void TurnOnOnly(int index)
    {
        foreach (var toggle in costumeToggles)
            toggle.SetSilently(toggle == costumeToggles[index]);
    }

    public void SelectCostume(int index)
    {
        ShowOnly(index, costumeObjects);
        ShowOnly(index, characterObjects);
        quillithanim.Machine = CharacterAnimations[index];
        SetVoice(customDataClips[index]);

        var costume = costumeData[index];
        var isOwned = IsCostumePurchased(index);
        var isOffered = PrefManager.CompletedLevels >= costume.UnlockOnLevel && costume.isUnlocked;
        NotAvailableText.GetInChildren<Label>()?.Text = string.Format(NotAvailableTextDescription, costume.UnlockOnLevel);
        ShowAction(isOwned ? (index == Worn ? SelectedText : SelectButton) : (isOffered ? PurchaseButton : NotAvailableText));
        PrefManager.SelectCostumeNumber = index;
        Current.Sounds.Click();
    }

    /// <summary>Shows one of the four things below the preview, or none.</summary>
    public void ShowAction(Node? action)
    {
        Hide(SelectButton, SelectedText, PurchaseButton, NotAvailableText);
        Show(action);
    }

    public void ConfirmCostumeSelection()
    {
        PrefManager.CostumeChanged = true;
        Constant.LogDesignEvent(EventOf(Highlighted, "Selected"));
        if (!IsCostumePurchased(Highlighted.costumeNumber))
            return;
        PrefManager.SelectedCostumeNumber = Highlighted.costumeNumber;
        ShowAction(SelectedText);
    }

    /// <summary>The button that buys the highlighted costume for an ad.</summary>
    public void PurchaseCostume() => new RewardedButton(EventOf(Highlighted, "rAd"), "CharacterSelectionPanel") { LogsShow = true }
        .Press(CostumeReward, () => ToastHideAndSeek.current.Show(RewardedButton.NoAdText, NoAdToastSeconds, false));

    public void CostumeRewardFillerGP(int CostumeNumber)
    {
        costumeData[CostumeNumber].isPurchased = true;
        PurchaseCostume(CostumeNumber);
        SelectCostume(CostumeNumber);
    }

    public void DisableCostumeSelectionPanel()
    {
        Cancel(PlayAudioForCharacter);
        audioSource.Stop();
        audioSource.Clip = null;
        Hide(costumeSelectionPanel);
    }

    public void PlayAudioForCharacter() => audioSource.Play();

    protected override void OnCreate()
    {
        _intance = this;
        foreach (var (index, toggle) in costumeToggles.Index())
        {
            toggle.Group = toggleGroup;
            toggle.Changed.Add(isOn => OnToggleChanged(index, isOn));
        }
    }

    static string EventOf(CostumeData costume, string action) => $"MainMenu:CharacterSelectionPanel:{costume.costumeName}:{action}";

    void OnToggleChanged(int index, bool isOn)
    {
        if (!isOn)
            return;
        SelectCostume(index);
        Constant.LogDesignEvent(EventOf(costumeData[index], "Tap"));
    }

    void CostumeReward() => CostumeRewardFillerGP(Highlighted.costumeNumber);

    void SetVoice(CharacterCustomData voice)
    {
        if (voice.CharactersClips is null)
            return;
        audioSource.Clip = voice.CharactersClips;
        Cancel(PlayAudioForCharacter);
        if (voice.audioinLoop)
            Repeat(FirstVoiceSeconds, voice.waitbetweenNextClipToPlay, PlayAudioForCharacter);
    }
}
