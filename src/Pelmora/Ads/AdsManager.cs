using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>The mini game's own ad manager. It outlives its scenes, and its loaded ads wait for the next visit.</summary>
public sealed partial class AdsManager : Behaviour
{
    const float FirstRewardedDelay = 2f;
    const float FirstInterstitialDelay = 4f;
    const int LongestBackOffExponent = 6;

    public static AdsManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The round manager, while its scene lives.</summary>
    public static IRewardRound? Round { get => field is SceneObject { IsDestroyed: true } ? null : field; set; }

    public required string InterstitialId { get; init; }
    public required string FallbackId { get; init; }
    public required string RewardedId { get; init; }
    public required string BannerId { get; init; }
    public bool getTestIds { get; init; }
    public string FallbackTestId { get; init; } = "";
    public string BannerTestId { get; init; } = "";

    /// <summary>The pause in interstitials that a granted reward buys, in seconds.</summary>
    public required float adDelay { get; init; }

    /// <summary>The time on the game clock before which no automatic or level interstitial comes.</summary>
    public float nextAd { get; private set; }

    public void InitializeOtherAdFormats()
    {
        LoadRewardedAfter(FirstRewardedDelay);
        After(FirstInterstitialDelay, LoadInterstitial);
    }

    public bool CanShowInterstitialAfterDelay() => Time.Now > nextAd;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Hidden().Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
        main = new InterstitialUnit(InterstitialId, AllowedAds.Interstitials, "Admob:Pelmora:iAd:");
        fallback = new InterstitialUnit(IdInUse(FallbackId, FallbackTestId), AllowedAds.FallbackiAd, "Pelmora:Admob:iAdFallback:");
    }

    protected override void OnUpdate()
    {
        HandOverReward();
        RunAutomaticInterstitial();
    }

    string IdInUse(string id, string testId) => getTestIds && testId.Length > 0 ? testId : id;

    static bool MemoryAllows(AllowedAds format) => LowMemoryHandler.instance?.CanShowThisAd(format) ?? true;

    /// <summary>2, 4, 8 and so on up to 64 seconds.</summary>
    static float BackOff(int failuresInARow) => 1 << Math.Min(LongestBackOffExponent, failuresInARow);

    static Action NextFrame(Action step) => () => App.Post(step);

    static void SendAdEvent(AdAction action, AdType type, string placement) =>
        Platform.GameAnalytics.Ad(action, type, "Mediation", placement);

    static void ForwardRevenue(AdValue value, string network) =>
        Platform.Attribution.AdRevenue("Admob", value.Currency, value.Amount, network);
}
