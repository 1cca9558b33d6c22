using Murvilla.Foundation;

namespace Murvilla.Pelmora;

/// <summary>
/// The mini game's way in: fills a bar while the play scene loads. It stays for the whole visit, to count an ad-free period down.
/// </summary>
public sealed class SplashScreen : Behaviour
{
    const float LingerSeconds = 0.5f;
    const float AdFreeSeconds = 180;
    const float HintPulseScale = 1.1f;
    const float HintPulseSeconds = 0.2f;

    public static SplashScreen? instance { get => field.OrNull(); private set; }

    public required string NextScene { get; init; }

    /// <summary>The whole loading screen.</summary>
    public required Node loadingObject { get; init; }

    public required Image FillBar { get; init; }
    public required float FillTime { get; init; }

    /// <summary>A tip that pulses when it is tapped.</summary>
    public Button? hint { get; init; }

    /// <summary>The hidden countdown of an ad-free period, and its text.</summary>
    public required Node timmerBar { get; init; }

    public Label? timeLeft { get; init; }

    /// <summary>How many times faster than real seconds that countdown runs.</summary>
    public float multiTimmerValue { get; init; } = 1;

    public float remainingTimeLeft { get; private set; } = AdFreeSeconds;

    protected override void OnCreate()
    {
        Screen.NeverSleep = true;
        instance?.Node.Destroy();
        instance = this;
        Node.KeepAcrossScenes();
        hint?.Clicked.Set(() => OnHintClick(hint));
    }

    protected override void OnStart()
    {
        AnalyticsAdsManager.instance?.InitializeAnalytics();
        var load = Scenes.LoadInBackground(NextScene);
        load.AllowActivation = false;
        Constant.LogDesignEvent("Pelmora:SplashScreen:Started");
        loadingObject.Active = true;
        Run(Fill(load));
    }

    protected override void OnUpdate()
    {
        if (GameManagerFixed.instance is null || !GameManagerFixed.isFreeAdRemovePurchased) return;
        remainingTimeLeft -= Time.Delta * multiTimmerValue;
        timeLeft?.Text = ClockText.Of(remainingTimeLeft);
        timmerBar.Active = remainingTimeLeft > 0;
        if (remainingTimeLeft > 0) return;

        GameManagerFixed.isFreeAdRemovePurchased = false;
        AnalyticsAdsManager.instance?.hideBannerCheck = false;
        remainingTimeLeft = AdFreeSeconds;
    }

    static void OnHintClick(Button tip)
    {
        tip.Interactable = false;
        tip.Node.ScaleTo(HintPulseScale, HintPulseSeconds).Loop(LoopType.PingPong, 2).OnComplete(() => tip.Interactable = true);
    }

    // In real time, as the game that the player comes from may have been left paused.
    IEnumerator<Wait> Fill(SceneLoad load)
    {
        yield return Wait.For(FillBar.FillTo(1, FillTime).RealTime());
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(LingerSeconds);
        loadingObject.Active = false;
    }
}
