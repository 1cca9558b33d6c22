namespace Murvilla.Sdk;

/// <summary>An ad network of our own, which serves the promoted titles in turn.</summary>
sealed class OfflineAds(Settings settings, PretendServer server, AnalyticsJournal journal, IServiceScreens screens) : IAds
{
    static readonly PromotedTitle[] Titles = Enum.GetValues<PromotedTitle>();

    static readonly AdapterStatus[] Adapters =
    [
        new("standin.unity.Adapter", IsReady: true, "Ready"),
        new("standin.applovin.Adapter", IsReady: true, "Ready"),
        new("standin.ironsource.Adapter", IsReady: true, "Ready"),
        new("standin.pangle.Adapter", IsReady: true, "Ready"),
        new("standin.vungle.Adapter", IsReady: true, "Ready"),
        new("standin.inmobi.Adapter", IsReady: false, "The inmobi adapter"),
    ];

    int served;
    int shown;

    public IServiceScreens Screens => screens;

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed) => server.Answer(() => completed(Adapters));

    public void SetTestDevices(IEnumerable<string> deviceIds) => Log.Info($"Ads: test devices {string.Join(", ", deviceIds)}");

    public void SetPrivacy(string network, string key, object value) =>
        journal.Write("ads", "privacy", ("network", network), ("key", key), ("value", value));

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Request(unitId, adapter => loaded(new OfflineFullScreenAd(this, format, unitId, adapter)), failed);

    public IBanner CreateBanner(string unitId) => new OfflineBanner(this, unitId);

    /// <summary>Asks for an ad; <paramref name="filled"/> gets the adapter that serves it.</summary>
    public void Request(string unitId, Action<string> filled, Action<string> failed)
    {
        server.Answer(Answer, settings.Ads.LoadSeconds);

        void Answer()
        {
            if (!settings.Reachable)
                failed("Offline");
            else if (unitId.Length == 0)
                failed("InvalidRequest");
            else if (!settings.Ads.Fill || settings.Ads.UnfilledUnits.Contains(unitId))
                failed("NoFill");
            else
                filled(Adapters[served++ % (Adapters.Length - 1)].ClassName);
        }
    }

    /// <summary>Why an ad of this unit cannot go on screen now, or null when it can.</summary>
    public string? ObstacleTo(string unitId)
    {
        // A closed ad has let go of the screen, though its node lasts to the end of the frame.
        if (App.Cover is not null)
            return "Another ad is on screen.";
        return settings.Ads.FailingUnits.Contains(unitId) ? "The ad could not be displayed." : null;
    }

    public PromotedTitle NextTitle() => Titles[shown++ % Titles.Length];

    /// <summary>Puts an ad over the game, which stands still until the ad is gone.</summary>
    public void Cover(AdPlayback playback)
    {
        var onScreen = screens.FullScreenAd(playback);
        onScreen.Add(playback);
        Scenes.Spawn(onScreen).KeepAcrossScenes();
        App.Cover = onScreen;
    }

    public void VisitAdvertiser(PromotedTitle title) => Device.OpenUrl(settings.Pages.StorePageOf(title.ToString()));

    public static AdValue ValueOf(AdFormat format)
    {
        const int EstimatedPrecision = 1;
        var micros = format switch
        {
            AdFormat.Rewarded => 12_000,
            AdFormat.Interstitial => 8_000,
            AdFormat.AppOpen => 5_000,
            _ => 400,
        };
        return new AdValue(micros, "USD", EstimatedPrecision);
    }
}
