using static Murvilla.Services.AdmobGAEvents;

namespace Murvilla.Services;

/// <summary>Reports the steps of the ad units as design events: "Admob:unit:step".</summary>
public static class AdmobGA_Helper
{
    /// <summary>The first of these that is part of a member's name gives its unit.</summary>
    static readonly (string Fragment, string Unit)[] Units =
    [
        ("LoadingInterstitial", "iAdOnLoading"),
        ("QuenbrookInterstitial", "iAdQuenbrook"),
        ("QuenbrookRewarded", "rAdQuenbrook"),
        ("Booster", "iAdOnBooster"),
        ("InterstitialPortrait", "iAdPortrait"),
        ("RewardedPortrait", "rAdPortrait"),
        ("FootStep", "FootSteprAd"),
        ("scnd", "iAd2nd"),
        ("2nd", "rAd2nd"),
        ("Interstitial", "iAd"),
        ("Rewarded", "rAd"),
        ("Video", "vAd"),
        ("Adapters", "Adapters"),
        ("AppOpenAd", "AppOpenAd"),
    ];

    /// <summary>Steps that end a member's name and keep their own word.</summary>
    static readonly string[] Steps =
    [
        "Loaded", "WillDisplay", "Displayed", "NoInventory", "Clicked", "Closed", "PaidEvent", "Reward", "Started",
        "DidRecordImpression", "FailToShow", "NotInitialized", "Initialized",
    ];

    public static void GA_Log(AdmobGAEvents log)
    {
        if (PathOf(log) is { } path)
            LogGAEvent(path);
    }

    public static void LogGAEvent(string log) => Constant.LogDesignEvent(log);

    // Dashboards rely on these paths, the misspelt ones included.
    static string? PathOf(AdmobGAEvents log) => log switch
    {
        Initializing or Initialized => $"Admob:{log}",
        ShowInterstitialPortraitAd => "Admob:iAdPotrait:ShowCall",
        ShowRewardedPortraitAd => "Admob:rAdPotrait:ShowCall",
        LoadingInterstitialAdPaidEvent => "Admob:iAdOnLoading:LoadingPaidEvent",
        AppOpenAd_DidDisplay => "Admob:AppOpenAd:Displayed",
        >= InterstitialNotShownAdInLoading and <= InterstitialRequestNotSendAdmobNotInitialized => null,
        >= scndInterstitialNotShownAdmobNotInitialized => null,
        _ => $"Admob:{UnitIn(log.ToString())}:{StepIn(log.ToString())}",
    };

    static string UnitIn(string name) => Units.First(row => name.Contains(row.Fragment, StringComparison.OrdinalIgnoreCase)).Unit;

    static string StepIn(string name) =>
        Steps.FirstOrDefault(step => name.EndsWith(step, StringComparison.Ordinal))
        ?? (name.Contains("Show") ? "ShowCall" : "Request");
}
