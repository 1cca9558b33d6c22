namespace Murvilla.Services;

/// <summary>The overlay that announces an interstitial, shows it a second later and hides itself.</summary>
public sealed class ADbreakScreen : Behaviour
{
    const float WarningSeconds = 1f;

    public required Label countDownText { get; init; }

    protected override void OnEnable() => Run(Announce());

    // In real time: an app-open ad on coming back pauses the game, and the warning would then stand over the pause panel
    // for good. Such an ad is let go first, or this one would fail to open.
    IEnumerator<Wait> Announce()
    {
        countDownText.Text = "Ad is showing...";
        yield return Wait.RealSeconds(WarningSeconds);
        while (App.Cover is not null) yield return Wait.Frame;
        countDownText.Text = "";
        MediationHandler.Instance.ShowInterstitial();
        Node.Active = false;
    }
}
