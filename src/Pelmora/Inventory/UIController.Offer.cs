/*
 * Runs the offer from the menu button to the ad request. RequestPanelGetItemsNow goes on only
 * while some throwable is locked; OpenGetThrowablesNow then picks one, keeps it in
 * offeredThrowable and shows its model and name. The offer's get button and the throwable panel's
 * button both end in RequestThrowable. BindThrowableButtons connects these clicks.
 */
using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// The offer of a throwable for an ad, and the note that the coins are too few.
public sealed partial class UIController
{
    /// <summary>The throwable that is offered before any other.</summary>
    const int FirstOffer = 2;

    /// <summary>
    /// The note grows, holds and shrinks for one step each, 1.5 seconds in all.
    /// </summary>
    const float NoteStepSeconds = 0.5f;

    /// <summary>
    /// Set before the offer's panel opens and read when a button is clicked, so the request matches
    /// the model on show.
    /// </summary>
    int offeredThrowable;

    /// <summary>The menu's button that opens the offer, for as long as there is something to offer.</summary>
    public Button offerOpen { get; set; } = null!;

    /// <summary>The offer's models and its names: each has one child for each throwable.</summary>
    public Node throwablesDisplay { get; set; } = null!;

    public Node throwableNames { get; set; } = null!;
    public Button getItemNowButton { get; set; } = null!;
    public Button skipItemNowBtn { get; set; } = null!;

    /// <summary>On the throwable panel.</summary>
    public Button RewardedThrowableUnlockBtn { get; set; } = null!;

    public Node notEnoughCoins { get; set; } = null!;

    /// <summary>
    /// An index with no matching child hides them all.
    /// </summary>
    public static void ShowOnlyChild(Node parent, int index)
    {
        foreach (var (i, child) in parent.Children.Index()) child.Active = i == index;
    }

    public void ShowNotEnoughCoins()
    {
        // Active stays true until the shrinking ends, so further calls meanwhile don't restart the
        // note.
        if (notEnoughCoins.Active) return;
        Log.Info("Not Unlocking");
        notEnoughCoins.Active = true;
        notEnoughCoins.ScaleTo(1, NoteStepSeconds).From(0f).Ease(Ease.OutBack).OnComplete(ResetNotEnoughCoins);
    }

    static void RequestThrowable(int throwable)
    {
        // An owned throwable ends here, with neither request nor click sound.
        if (Saved.OwnsThrowable(throwable)) return;
        // Kept on the round because the request names only the kind of reward, not which
        // throwable.
        Round.throwableToUnlock = throwable;
        Request(RewardsType.ThrowableUnlock, "ThrowableUnlock");
        Sfx.PlayClick();
    }

    /// <summary>
    /// Once throwable 2 is owned the pick is random among the locked ones, so at least one must be
    /// left; RequestPanelGetItemsNow checks that.
    /// </summary>
    static int FindThrowableToUnlock() => Saved.OwnsThrowable(FirstOffer) ? Rng.Pick([.. Saved.LockedThrowables]) : FirstOffer;

    void ResetNotEnoughCoins() => notEnoughCoins.ScaleTo(0, NoteStepSeconds).Delay(NoteStepSeconds).Ease(Ease.OutBack)
        .OnComplete(() => notEnoughCoins.Active = false);

    void BindThrowableButtons()
    {
        offerOpen.Clicked.Set(RequestPanelGetItemsNow);
        RewardedThrowableUnlockBtn.Clicked.Set(() =>
        {
            var inventory = Round.gameInventoryController;
            Constant.LogDesignEvent($"Pelmora:Gameplay:Characters{inventory.tempCharacter}:RewardedCharacterUnlockBtnClicked");
            RequestThrowable(inventory.tempThrowable);
        });
        getItemNowButton.Clicked.Set(() =>
        {
            Constant.LogDesignEvent($"Pelmora:Gameplay:Throwables{offeredThrowable}:RewardedThrowablesGetNowBtnClicked");
            RequestThrowable(offeredThrowable);
        });
        skipItemNowBtn.Clicked.Set(() =>
        {
            Constant.LogDesignEvent($"Pelmora:Gameplay:Throwables{offeredThrowable}:SkipRewardedThrowablesNowBtnClicked");
            Sfx.PlayClick();
            TogglePanel(Panel.MainMenu);
        });
    }

    void RequestPanelGetItemsNow()
    {
        Sfx.PlayClick();
        if (Saved.LockedThrowables.Any()) OpenGetThrowablesNow();
        else TogglePanel(Panel.MainMenu);
    }

    void OpenGetThrowablesNow()
    {
        Constant.LogDesignEvent("Pelmora:Gameplay:PopUps:ShownGetThrowablesNow");
        // Picked once and stored, as a second call could give another throwable.
        offeredThrowable = FindThrowableToUnlock();
        ShowOnlyChild(throwablesDisplay, offeredThrowable);
        ShowOnlyChild(throwableNames, offeredThrowable);
        TogglePanel(Panel.GetNowItems);
    }
}
