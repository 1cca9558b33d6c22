/*
 * Writes further-analytics events to the shared journal, which the constructor asks to hold them
 * until Initialize starts the service. PreInitialize only remembers a key. Initialize checks its
 * own key against that one, starts the journal, records the privacy choices and posts a result
 * code to the caller.
 */
namespace Murvilla.Sdk;

sealed class OfflineFurtherAnalytics : IFurtherAnalytics
{
    const string Service = "further-analytics";
    const int Started = 0;
    const int NotPreInitialized = 101;
    const int BadAppKey = 102;
    const int AppKeyLength = 16;

    readonly AnalyticsJournal journal;
    string? announcedKey;

    public OfflineFurtherAnalytics(AnalyticsJournal journal)
    {
        this.journal = journal;
        journal.HoldUntilStarted(Service);
    }

    public void PreInitialize(string appKey) => announcedKey = appKey;

    public void Initialize(string appKey, PrivacyChoices privacy, Action<int> completed)
    {
        var isWellFormed = appKey.Length == AppKeyLength && appKey.All(char.IsAsciiHexDigitLower);
        // The announcement is checked before the format: a key that differs from the announced one
        // gives 101 even if well formed, an announced key of 15 characters gives 102, and an
        // announced one of 16 lowercase hex digits gives 0.
        var code = appKey != announcedKey ? NotPreInitialized : isWellFormed ? Started : BadAppKey;
        journal.Start(Service);
        SetPrivacy(privacy);
        App.Post(() => completed(code));
    }

    public void SetPrivacy(PrivacyChoices privacy) => journal.Write(
        Service, "privacy",
        ("gdprArea", privacy.IsGdprArea), ("adPersonalization", privacy.AdPersonalization), ("adUserData", privacy.AdUserData));

    public void Track(string name, params ReadOnlySpan<(string Name, object Value)> properties) =>
        journal.Write(Service, name, properties);

    public void TrackFirst(string name) => journal.Write(Service, name, ("first", true));

    public void TrackAdImpression(AdImpression impression) => journal.Write(
        Service, "ad_impression",
        ("adPlatform", impression.AdPlatform), ("mediationPlatform", impression.MediationPlatform), ("adAppId", impression.AdAppId),
        ("adId", impression.AdId), ("adType", impression.AdType), ("ecpm", impression.Ecpm), ("currency", impression.Currency),
        ("rendered", impression.Rendered));
}
