namespace Murvilla.Prank;

/// <summary>The ad break between a level's end and the costume bar.</summary>
public sealed class Commercialbreak : Behaviour
{
    const float NoticeSeconds = 0.4f;
    const float AfterAdSeconds = 0.1f;

    public required Label countdownText { get; init; }

    protected override void OnEnable()
    {
        Constant.LogDesignEvent($"Commercial Break: Shown:{Scenes.CurrentName}");
        Run(ShowBreak());
    }

    IEnumerator<Wait> ShowBreak()
    {
        countdownText.Text = "Displaying AD";
        yield return Wait.Seconds(NoticeSeconds);
        MediationHandler.Instance.ShowAd();
        yield return Wait.Seconds(AfterAdSeconds);
        Current.Ui.EnableCostumeFillerPanelWithDelay();
        Time.Scale = 1;
        Hide(Node);
    }
}
