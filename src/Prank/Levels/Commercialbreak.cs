namespace Murvilla.Prank;

/// <summary>
/// The ad break between a level's end and the costume bar. It says so only when the gated ad will come; otherwise it runs
/// its course unseen, so that the run's first-ad rule is spent here all the same.
/// </summary>
public sealed class Commercialbreak : Behaviour
{
    const float NoticeSeconds = 0.4f;
    const float AfterAdSeconds = 0.1f;

    public required Label countdownText { get; init; }

    /// <summary>What says that an ad is coming.</summary>
    public required Node notice { get; init; }

    protected override void OnEnable()
    {
        Constant.LogDesignEvent($"Commercial Break: Shown:{Scenes.CurrentName}");
        Run(ShowBreak());
    }

    IEnumerator<Wait> ShowBreak()
    {
        bool adFollows = MediationHandler.Instance.WillShowAd();
        notice.Active = adFollows;
        countdownText.Text = adFollows ? "Displaying AD" : "";
        yield return Wait.Seconds(NoticeSeconds);
        MediationHandler.Instance.ShowAd();
        yield return Wait.Seconds(AfterAdSeconds);
        Current.Ui.EnableCostumeFillerPanelWithDelay();
        Time.Scale = 1;
        Hide(Node);
    }
}
