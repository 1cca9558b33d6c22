using static Murvilla.Services.AdmobGAEvents;

namespace Murvilla.Services;

/// <summary>The names under which an ad unit reports. Units of one format differ in nothing else.</summary>
/// <param name="Title">The unit in plain log lines.</param>
/// <param name="LogTag">The unit in "Admob:" debug lines.</param>
/// <param name="EventTag">The unit in "AdEvent:" debug lines.</param>
/// <param name="Placement">The unit in analytics ad events.</param>
sealed record AdUnitProfile(string Title, string LogTag, string EventTag, string Placement, AdUnitProfile.DesignEvents Events)
{
    public static readonly AdUnitProfile FirstInterstitial = new(
        "Interstitial", "iad", "iAd", "InterstitialPlacement",
        new(LoadInterstitialAd, InterstitialAdLoaded, InterstitialAdNoInventory, ShowInterstitialAd, InterstitialAdWillDisplay,
            InterstitialAdDisplayed, InterstitialAdClosed, InterstitialAdClicked));

    public static readonly AdUnitProfile SecondInterstitial = new(
        "Interstitial", "iad2nd", "iad2nd", "2ndInterstitialPlacement",
        new(LoadScndInterstitialAd, scndInterstitialAdLoaded, scndInterstitialAdNoInventory, ShowScndInterstitialAd,
            scndInterstitialAdWillDisplay, scndInterstitialAdDisplayed, scndInterstitialAdClosed, scndInterstitialAdClicked))
    {
        FullTitle = "Second Interstitial",
        ShownTag = "iAd2nd",
    };

    public static readonly AdUnitProfile LoadingInterstitial = new(
        "Kv >> Interstitial", "iAdOnLoading", "iAd", "LoadingScreen",
        new(LoadOnLoadingInterstitialAd, OnLoadingInterstitialAdLoaded, OnLoadingInterstitialAdNoInventory,
            ShowOnLoadingInterstitialAd, OnLoadingInterstitialAdWillDisplay, OnLoadingInterstitialAdDisplayed,
            OnLoadingInterstitialAdClosed, OnLoadingInterstitialAdClicked));

    public static readonly AdUnitProfile FirstRewarded = new(
        "Rewarded", "rad", "rAd", "RewardedPlacemnet",
        new(LoadRewardedAd, RewardedAdLoaded, RewardedAdNoInventory, ShowRewardedAd, RewardedAdWillDisplay,
            RewardedAdDisplayed, RewardedAdClosed, RewardedAdReward))
    {
        ShownPlacement = "RewardedPlacemnetTimer",
    };

    public static readonly AdUnitProfile SecondRewarded = new(
        "Second Rewarded", "rad2nd", "rad2nd", "2ndRewardedPlacemnet",
        new(Load2ndRewardedAd, Rewarded2ndAdLoaded, Rewarded2ndAdNoInventory, Show2ndRewardedAd, Rewarded2ndAdWillDisplay,
            Rewarded2ndAdDisplayed, Rewarded2ndAdClosed, Rewarded2ndAdReward))
    {
        UnavailablePlacement = "Rewarded2ndAd",
        ShownTag = "rAd2nd",
    };

    public static readonly AdUnitProfile FootStepRewarded = new(
        "Rewarded", "FootSteprad", "FootSteprAd", "FootStep",
        new(FootStepLoadRewardedAd, FootStepRewardedAdLoaded, FootStepRewardedAdNoInventory, FootStepShowRewardedAd,
            FootStepRewardedAdWillDisplay, FootStepRewardedAdDisplayed, FootStepRewardedAdClosed, FootStepRewardedAdReward))
    {
        ShownPlacement = "FootStepRewardedPlacemnetTimer",
    };

    /// <summary>The unit in the line about a failed load.</summary>
    public string FullTitle { get; init; } = Title;

    /// <summary>The unit in the debug lines about an ad on screen.</summary>
    public string ShownTag { get; init; } = EventTag;

    /// <summary>The placement of the show event, and the name of a rewarded ad's timer.</summary>
    public string ShownPlacement { get; init; } = Placement;

    /// <summary>The placement reported when the player is told that there is no rewarded ad.</summary>
    public string UnavailablePlacement { get; init; } = "RewardedAd";

    /// <param name="Success">What the unit is shown for: a click on an interstitial, a rewarded ad's reward.</param>
    public sealed record DesignEvents(
        AdmobGAEvents Request, AdmobGAEvents Loaded, AdmobGAEvents NoInventory, AdmobGAEvents ShowCall,
        AdmobGAEvents WillDisplay, AdmobGAEvents Displayed, AdmobGAEvents Closed, AdmobGAEvents Success);
}
