namespace Murvilla.Pelmora;

// The revive screen. Left alone, it takes its own offer.
public sealed partial class UIController
{
    const float ReviveSeconds = 3;
    const float NoThanksLockSeconds = 0.5f;

    Tween? reviveTimeStop;

    /// <summary>This round's one revive is still on offer.</summary>
    public bool reviveMe { get; private set; } = true;

    /// <summary>The countdown's fill and its number.</summary>
    public Image reviveTime { get; set; } = null!;

    public Label reviveText { get; set; } = null!;

    /// <summary>The first level's revive is free.</summary>
    public Button FreeReviveBtn { get; set; } = null!;

    public Button RewardedReviveBtn { get; set; } = null!;
    public Button noThanks { get; set; } = null!;

    void BindReviveButtons()
    {
        FreeReviveBtn.Clicked.Set(() =>
        {
            TakeRevive(FreeReviveBtn, "FreeReviveBtnClicked");
            Round.ReviveFree();
        });
        RewardedReviveBtn.Clicked.Set(() =>
        {
            TakeRevive(RewardedReviveBtn, "RewardedReviveBtnClicked");
            Request(RewardsType.Revive, "Revive");
        });
        noThanks.Clicked.Set(DeclineRevive);
    }

    void OfferRevive()
    {
        var offer = Round.currentLevel == 0 ? FreeReviveBtn : RewardedReviveBtn;
        FreeReviveBtn.Node.Active = offer == FreeReviveBtn;
        RewardedReviveBtn.Node.Active = offer == RewardedReviveBtn;
        EnableNoThanks();
        reviveTimeStop = this.TweenValue(1, 0, ReviveSeconds, ShowReviveTime).From(1f).Ease(Ease.Linear).OnComplete(() =>
        {
            // A tap that was meant for the countdown must not undo the revive that has just been asked for.
            noThanks.Interactable = false;
            After(NoThanksLockSeconds, EnableNoThanks);
            offer.Clicked.Invoke();
        });
    }

    void ShowReviveTime(float share)
    {
        reviveTime.FillAmount = share;
        reviveText.Text = $"{share * ReviveSeconds:F0}";
    }

    void EnableNoThanks() => noThanks.Interactable = true;

    void TakeRevive(Button button, string step)
    {
        CancelRevive();
        Round.LogLevelEvent(step);
        Sfx.PlayClick();
        button.Node.Active = false;
        reviveMe = false;
    }

    void DeclineRevive()
    {
        Sfx.PlayClick();
        CancelRevive();
        noThanks.Interactable = false;
        EnableObjects([FreeReviveBtn.Node, RewardedReviveBtn.Node], false);
        Round.GiveUp();
    }

    void CancelRevive()
    {
        reviveTimeStop?.Stop();
        reviveTime.FillAmount = 1;
    }
}
