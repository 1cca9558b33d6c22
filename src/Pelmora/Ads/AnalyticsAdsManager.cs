namespace Murvilla.Pelmora;

/// <summary>The ad-policy switches, read from the store once a run. With a fresh store all of them are off.</summary>
public sealed class AnalyticsAdsManager : Behaviour
{
    public const string iAdOnFirstLevel = "iAdOnFirstLevel";
    public const string autoIad = "autoIad";
    public const string hideBanner = "hideBanner";
    public const string crossPromotion = "crossPromotion";

    const float ReadDelay = 0.05f;

    bool isInitialized;

    public static AnalyticsAdsManager? instance { get => field.OrNull(); private set; }

    /// <summary>The first level ends with an interstitial too.</summary>
    public bool showInterstitial { get; private set; }

    /// <summary>Interstitials follow a lost round and a change of level.</summary>
    public bool autoAdOnGameOver { get; private set; }

    /// <summary>A missing interstitial is made up for by the cross-promotion popup.</summary>
    public bool crossPromotionCheck { get; private set; }

    public bool hideBannerCheck { get; set; } = true;

    public void InitializeAnalytics()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        After(ReadDelay, ReadSwitches);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
    }

    void ReadSwitches()
    {
        showInterstitial = IsOn(iAdOnFirstLevel);
        autoAdOnGameOver = IsOn(autoIad);
        crossPromotionCheck = IsOn(crossPromotion);
        // Despite its name, this key has to be positive for the banner to show.
        hideBannerCheck = !IsOn(hideBanner);
    }

    static bool IsOn(string key) => Store.GetInt(key, 0) > 0;
}
