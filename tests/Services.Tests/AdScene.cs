using Murvilla.Content;
using Murvilla.Sdk;

namespace Murvilla.Services.Tests;

/// <summary>A scene that holds nothing but the ad front end.</summary>
static class AdScene
{
    public static MediationHandler Ads => MediationHandler.Instance;

    public static AdUnitIds Units => Platform.Settings.Units;

    public static Playtest Start(Action? arrange = null) => Playtest.InScene(scene => scene.Add(AdFrontEnd.Build()), arrange);

    /// <summary>Waits until all four units of the front end have been answered.</summary>
    public static Playtest Loaded(this Playtest game)
    {
        game.Seconds(0.5f);
        Ads.LoadInterstitial();
        Ads.LoadRewardedVideo();
        game.Seconds(3f);
        return game;
    }

    /// <summary>The design events that an action leads to.</summary>
    public static List<string> EventsOf(this Playtest game, Action action)
    {
        int before = game.DesignEvents.Count;
        action();
        return game.DesignEvents[before..];
    }

    public static List<string> AdEvents(this Playtest game) => game.Sent("ad", "action", "placement", "reason");
}
