using System.Text.Json;
using System.Text.Json.Nodes;
using Murvilla.Sdk;

namespace Murvilla.Testing;

// The outside services: their settings, the consent form, the ads, and what the analytics have been told.
public sealed partial class Playtest
{
    const string CloseAdButton = "CloseAd";
    const string ClosePromotionButton = "ClosePromotion";

    /// <summary>The ad that covers the screen, if one does.</summary>
    public AdPlayback? Ad => App.Cover?.Get<AdPlayback>();

    /// <summary>Whether the game's own promotion is up, as it is where an interstitial was asked for and none was there.</summary>
    public bool ShowsCrossPromotion => CanTap(ClosePromotionButton);

    /// <summary>Every line of logs/analytics.jsonl, those of earlier launches included.</summary>
    public List<JsonNode> Analytics
    {
        get
        {
            LogFile.FlushAll();
            string path = Path.Combine(DataFolder, "logs", "analytics.jsonl");
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
        }
    }

    /// <summary>The paths of the design events so far.</summary>
    public List<string> DesignEvents => Sent("design", "path");

    /// <summary>The progression events so far, such as "Start:Murvilla:Episode1:Mission1".</summary>
    public List<string> ProgressionEvents => Sent("progression", "status", "world", "point", "phase");

    /// <summary>Some fields of each analytics event of one name, joined by colons.</summary>
    public List<string> Sent(string name, params string[] fields) =>
        [.. Analytics.Where(line => (string?)line["event"] == name)
            .Select(line => string.Join(':', fields.Select(field => line[field]).OfType<JsonNode>()))];

    /// <summary>
    /// Changes the settings, now and for later launches. Nothing has been answered when a launch returns, so that is early
    /// enough. From here on the errors of failing services are expected.
    /// </summary>
    public Playtest WithSettings(Action<Settings> change)
    {
        change(Platform.Settings);
        File.WriteAllText(Path.Combine(DataFolder, SettingsFile.Name), JsonSerializer.Serialize(Platform.Settings));
        expectedErrors.AddRange(["ad failed to load", "ad failed to open", "The device is offline."]);
        return this;
    }

    public Playtest WithNoAds() => WithSettings(settings => settings.Ads.Fill = false);

    public Playtest Offline() => WithSettings(settings => settings.Reachable = false);

    /// <summary>Answers the consent form if it comes, and waits until the splash has given way.</summary>
    public Playtest PassSplash(bool accept = true)
    {
        Until(() => Scenes.CurrentIndex != 0 || Shows("ConsentForm"));
        if (Scenes.CurrentIndex == 0)
            Tap(accept ? "Accept" : "Decline");
        Until(() => Scenes.CurrentIndex != 0);
        return this;
    }

    /// <summary>Waits for an ad, watches it until its reward, if any, is earned, and closes it.</summary>
    public void WatchAd(float withinSeconds = 5)
    {
        Until(() => Ad is not null, withinSeconds, "an ad");
        Until(() => !Ad!.IsRewardPending);
        CloseAd();
    }

    /// <summary>
    /// Waits for an ad and watches it up to some seconds after its reward is earned, or before that when negative; on the way
    /// the window may be minimised and brought back, and the ad must still be there.
    /// </summary>
    public void WatchAdUntil(float secondsAfterReward, bool viaTheBackground = false)
    {
        Until(() => Ad is not null, 5, "an ad");
        Until(() => Ad!.Seconds >= AdPlayback.RewardSeconds + Math.Min(secondsAfterReward, 0));
        if (viaTheBackground)
        {
            var ad = Ad;
            VisitBackground();
            if (Ad != ad) throw Failure("The ad did not come back from the background.");
        }
        if (secondsAfterReward > 0) Seconds(secondsAfterReward);
    }

    /// <summary>Waits for an ad and closes it as soon as it lets itself be closed, which is too early for a reward.</summary>
    public void CloseAd(float withinSeconds = 5)
    {
        const int FramesForCallbacks = 3;
        Until(() => Ad is not null, withinSeconds, "an ad");
        TapWhenReady(CloseAdButton);
        Frames(FramesForCallbacks);
    }
}
