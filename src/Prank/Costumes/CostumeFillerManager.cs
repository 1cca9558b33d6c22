/*
 * Picks a costume each time the panel is enabled, adds half a bar to it and animates the picture,
 * bar and percentage from the old amount to the new. When the animation ends, ShowChoices brings
 * up the reward buttons for a full bar or the continue button for a partial one. Progress is kept
 * in the CostumeData objects rather than here, so it carries over between showings.
 */
namespace Murvilla.Prank;

/// <summary>The panel after a level, on which the next costume fills up by half.</summary>
public sealed class CostumeFillerManager : Behaviour
{
    const float FillPerLevel = 0.5f;

    static readonly Vector3 TextBesideSelfieStick = new(50, 45, 0);

    public required Image costumeFillUI { get; init; }
    public required Image costumeBgUI { get; init; }
    public required Image progressBar { get; init; }
    public required Label progressText { get; init; }

    /// <summary>These four start hidden.</summary>
    public required Node rewardButton { get; init; }
    public required Node noThanksButton { get; init; }
    public required Node continueButton { get; init; }
    public required Node celebrations { get; init; }

    public required AudioSource audioSource { get; init; }
    public required AudioClip ProgressBarSound { get; init; }
    public required AudioClip ClaimSound { get; init; }

    /// <summary>Bars a second.</summary>
    public float fillSpeed { get; init; } = 0.3f;
    public CostumeData? selectedCostume { get; private set; }

    /// <summary>The first costume that is neither owned nor full. When all the rest have been passed up, they start over.</summary>
    public static CostumeData GetFirstUnpurchasedCostume(CostumeData[] costumes)
    {
        var purchasedCostumes = CostumeManager.GetPurchasedCostumes();
        // The array index is compared with stored costume numbers, so the costumes must stand in
        // the order of CoustumeTypes.
        var unowned = costumes.Where((_, number) => !purchasedCostumes.Contains(number)).ToList();
        // With everything owned there is still a costume to show: the last.
        if (unowned.Count == 0)
            return costumes[^1];
        if (unowned.Find(costume => costume.fillAmount < 1) is { } unfilled)
            return unfilled;
        // Reaching this loop means that every unowned bar is full. Bars are emptied in turn until
        // one marked isPurchased turns up, which is returned as it is.
        foreach (var costume in unowned)
        {
            if (costume.isPurchased)
                return costume;
            costume.fillAmount = 0;
        }

        return unowned[0];
    }

    protected override void OnEnable()
    {
        Constant.LogDesignEvent("GamePlay:FillerScreen:Show");
        var costume = selectedCostume = GetFirstUnpurchasedCostume(Current.Teacher.characterCostumeHandler.costumeData);
        if (costume.coustumeType == CoustumeTypes.TiktokGranny)
            progressText.Node.LocalPosition = TextBesideSelfieStick;
        costumeFillUI.Sprite = costume.costumeFillImage();
        costumeBgUI.Sprite = costume.costumeFillImageBG();
        audioSource.PlayOneShot(ProgressBarSound);

        var before = costume.fillAmount;
        // An empty bar takes two showings, 0 to 0.5 to 1; a full one stays at 1.
        costume.fillAmount = Maths.Clamp01(before + FillPerLevel);
        ShowFill(before);
        // Half a bar at 0.3 bars a second takes about 1.67 seconds; with nothing to add, the
        // duration is 0.
        this.TweenValue(before, costume.fillAmount, (costume.fillAmount - before) / fillSpeed, ShowFill)
            .Ease(Ease.Linear)
            .OnComplete(() => ShowChoices(costume));
    }

    void ShowFill(float fill)
    {
        costumeFillUI.FillAmount = fill;
        progressBar.FillAmount = fill;
        // The cast cuts the fraction, so 0.499 reads 49%.
        progressText.Text = $"{(int)(fill * 100)}%";
    }

    void ShowChoices(CostumeData costume)
    {
        var isFull = costume.fillAmount >= 1;
        SetShown(isFull, rewardButton, noThanksButton, celebrations);
        SetShown(!isFull, continueButton, progressText.Node);
        if (!isFull)
            return;
        // A full bar does not make the costume owned; it meets one of the conditions for the
        // costume panel to offer it for an ad.
        costume.isUnlocked = true;
        audioSource.PlayOneShot(ClaimSound);
    }
}
