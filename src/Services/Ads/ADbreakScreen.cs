namespace Murvilla.Services;

/// <summary>
/// The overlay that announces an interstitial, shows it a second later and hides itself. With none to show when it comes
/// up, it announces nothing and asks for one in that second's place, so that an ad never comes unannounced either.
/// </summary>
public sealed class ADbreakScreen : Behaviour
{
    const float WarningSeconds = 1f;

    public required Label countDownText { get; init; }

    /// <summary>What says that an ad is coming.</summary>
    public required Node notice { get; init; }

    protected override void OnEnable() => Run(Announce());

    // In real time: an app-open ad on coming back pauses the game, and the warning would then stand over the pause panel
    // for good. Such an ad is let go first, or this one would fail to open.
    IEnumerator<Wait> Announce()
    {
        var ads = MediationHandler.Instance;
        bool adFollows = ads.WillShowInterstitial();
        notice.Active = adFollows;
        countDownText.Text = adFollows ? "Ad is showing..." : "";
        yield return Wait.RealSeconds(WarningSeconds);
        while (App.Cover is not null) yield return Wait.Frame;
        countDownText.Text = "";
        if (adFollows)
            ads.ShowInterstitial();
        else
            ads.LoadInterstitial();
        Node.Active = false;
    }
}
