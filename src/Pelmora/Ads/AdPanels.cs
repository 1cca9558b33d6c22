namespace Murvilla.Pelmora;

/// <summary>The ad manager's share of the play scene's screens.</summary>
public sealed class AdPanels : Behaviour
{
    const float WaitSeconds = 1f;
    const float NoticeStepSeconds = 0.5f;

    public static AdPanels? instance { get => field.OrNull(); private set; }

    /// <summary>Announces an automatic interstitial.</summary>
    public required Node adloadPanel { get; init; }

    /// <summary>The notice that no ad is loaded.</summary>
    public required Node adNotLooded { get; init; }

    /// <summary>The strip that the banner lies on.</summary>
    public required Node bannerImage { get; init; }

    public void ShowAdPanelWait(Action actionAfterDelay)
    {
        adloadPanel.Active = true;
        After(WaitSeconds, () =>
        {
            adloadPanel.Active = false;
            actionAfterDelay();
        });
    }

    public void ShowNoAdNotice()
    {
        if (adNotLooded.Active)
            return;
        adNotLooded.Active = true;
        adNotLooded.ScaleTo(1f, NoticeStepSeconds).From(0f).Ease(Ease.OutBack).RealTime().OnComplete(RestAdsOverly);
    }

    protected override void OnCreate() => instance = this;

    void RestAdsOverly() => adNotLooded.ScaleTo(0f, NoticeStepSeconds).Delay(NoticeStepSeconds).Ease(Ease.OutBack).RealTime()
        .OnComplete(() => adNotLooded.Active = false);
}
