namespace Murvilla.Services;

/// <summary>The overlay that announces an interstitial, shows it a second later and hides itself.</summary>
public sealed class ADbreakScreen : Behaviour
{
    const float WarningSeconds = 1f;

    public required Label countDownText { get; init; }

    protected override void OnEnable() => Run(Announce());

    IEnumerator<Wait> Announce()
    {
        countDownText.Text = "Ad is showing...";
        yield return Wait.Seconds(WarningSeconds);
        countDownText.Text = "";
        MediationHandler.Instance.ShowInterstitial();
        Node.Active = false;
    }
}
