namespace Murvilla.Prank;

/// <summary>The flow of every button that costs a rewarded ad, with its design events under one prefix.</summary>
sealed record RewardedButton(string Prefix, string Placement)
{
    public const string NoAdText = "Ad Not Available.. Try Again!";

    const float ToastFade = 0.5f;

    public string TapEvent { get; init; } = "Tap";

    /// <summary>Some buttons' events spell the second unit "rad2nd".</summary>
    public string SecondUnit { get; init; } = "rAd2nd";

    /// <summary>Whether a "Show" event follows the "Loaded" one.</summary>
    public bool LogsShow { get; init; }

    public static void ToastNoAd() => Toast.current?.Show(NoAdText, ToastFade);

    /// <param name="withoutAd">What to do when no ad is ready, in place of the usual toast.</param>
    public void Press(Action reward, Action? withoutAd = null)
    {
        var ads = MediationHandler.Instance;
        Send(TapEvent);
        if (ads.IsRewardedAdReady())
        {
            SendReady("rAd");
            ads.ShowRewardedVideo(reward, OnAdShown, null, Placement, false);
        }
        else if (ads.Is2ndRewardedAdReady())
        {
            SendReady(SecondUnit);
            ads.Show2ndRewardedVideo(reward, OnAdShown, null, Placement, false);
        }
        else
        {
            Send("rAdNotLoaded");
            Send($"{SecondUnit}NotLoaded");
            (withoutAd ?? ToastNoAd)();
            ads.LoadRewardedVideo();
        }
    }

    void OnAdShown() => Send("rAdDisplayed");

    void SendReady(string unit)
    {
        Send($"{unit}Loaded");
        if (LogsShow)
            Send($"{unit}Show");
    }

    void Send(string step) => Constant.LogDesignEvent($"{Prefix}:{step}");
}
