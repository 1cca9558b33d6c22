namespace Murvilla.Sdk;

/// <summary>The analytics service that is started with an app key and counts first opens and ad impressions.</summary>
public interface IFurtherAnalytics
{
    void PreInitialize(string appKey);

    /// <summary>Starts the service. Until then it holds what it is sent.</summary>
    /// <param name="completed">Gets 0 for success, or the service's error code.</param>
    void Initialize(string appKey, PrivacyChoices privacy, Action<int> completed);

    void SetPrivacy(PrivacyChoices privacy);

    void Track(string name, params ReadOnlySpan<(string Name, object Value)> properties);

    /// <summary>An event that the service counts once for each installation.</summary>
    void TrackFirst(string name);

    void TrackAdImpression(AdImpression impression);
}

public sealed record PrivacyChoices(bool IsGdprArea, bool AdPersonalization, bool AdUserData);

public sealed record AdImpression(
    string AdPlatform, string MediationPlatform, string AdAppId, string AdId, int AdType,
    decimal Ecpm, string Currency, bool Rendered);
