namespace Murvilla.Prank;

static class Interstitials
{
    public static bool AnyReady => MediationHandler.Instance.WillShowInterstitial();

    /// <summary>Sends the pair of design events that says which unit, if any, is about to show.</summary>
    public static void LogReadiness(string prefix)
    {
        var (first, second) = MediationHandler.Instance.IsInterstitialAdReady() ? ("iAdLoaded", "iAdShow")
            : AnyReady ? ("iAd2ndLoaded", "iAd2ndShow")
            : ("iAdNotLoaded", "iAd2ndNotLoaded");
        Constant.LogDesignEvent($"{prefix}:{first}");
        Constant.LogDesignEvent($"{prefix}:{second}");
    }

    public static void LogAndShow(string prefix)
    {
        LogReadiness(prefix);
        MediationHandler.Instance.ShowAd();
    }
}
