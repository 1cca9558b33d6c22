namespace Murvilla.Sdk;

/// <summary>The consent service. Each operation ends by calling back with its error, or with null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>The player accepted, or does not have to be asked. "Obtained" alone only says that they answered.</summary>
    bool IsGranted { get; }

    bool CanRequestAds { get; }

    bool IsFormAvailable { get; }

    void UpdateInformation(ConsentRequest request, Action<ConsentError?> updated);

    void LoadForm(Action<ConsentError?> loaded);

    void ShowForm(Action<ConsentError?> dismissed);

    void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed);

    void ShowPrivacyOptions(Action<ConsentError?> dismissed);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentRequest(string DebugGeography, bool UnderAgeOfConsent);

public sealed record ConsentError(int Code, string Message);
