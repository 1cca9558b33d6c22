/*
 * Runs the consent forms and passes on their outcome. GetConsent updates the consent information
 * and goes on to a form if one is needed, while WihtdrawConsent ends in the privacy options or in
 * the form. Each path through the service's callbacks finishes in Gathered or Withdrawn, which
 * record a result and raise a flag. OnUpdate then takes the result, stores the answer and tells
 * the listeners. Both paths share one result field, so the later of two results in a frame is the
 * one reported.
 */
using System.Runtime.CompilerServices;

namespace Murvilla.Services;

/// <summary>Gathers the player's consent and lets them withdraw it. Results are raised from the per-frame step.</summary>
public sealed class UMPConsentManager : Behaviour
{
    const int NoResult = -1;
    const int Failed = 0;
    /// <summary>
    /// Reported in place of the status when no form was needed and ads may be requested.
    /// </summary>
    const int AdsMayBeRequested = 3;

    /// <summary>
    /// Not null while a withdrawal is under way, which is how Gathered knows that it must raise the
    /// withdrawal flag too.
    /// </summary>
    ConsentCallback? consentUpdatedCallback;
    bool canInvokeCallback;
    bool canInvokeWithdrawCallback;
    int _consentValue = NoResult;

    public delegate void ConsentCallback(int consentStatus);

    /// <summary>Raised with each result of <see cref="GetConsent"/>.</summary>
    public static event ConsentCallback? consentCallback;

    /// <summary>Raised when <see cref="Constant.GetConsentValue"/> has a new answer to give.</summary>
    public static event Action? AnswerChanged;

    public static UMPConsentManager? Instance { get => field.OrNull(); private set; }

    public required Node loadingScreen { get; init; }

    static IConsent Consent => Platform.Consent;

    public void GetConsent()
    {
        Trace(nameof(GetConsent));
        loadingScreen.Active = true;
        Consent.UpdateInformation(new ConsentRequest(DebugGeography: "EEA", UnderAgeOfConsent: false), OnConsentInfoUpdated);
    }

    /// <param name="callback">Called once: with the new status, 0 after an error, or -1 with nothing to withdraw.</param>
    public void WihtdrawConsent(ConsentCallback? callback)
    {
        Trace($"WihtdrawConsent, status : {Consent.Status}");
        // Any status but Obtained is answered at once, inside this call and not from OnUpdate.
        if (Consent.Status != ConsentStatus.Obtained)
        {
            Trace("consent not provided, no need to revoke.");
            callback?.Invoke(_consentValue);
            return;
        }
        consentUpdatedCallback = callback;
        Consent.LoadAndShowFormIfRequired(OnWithdrawFormDismissed);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (!canInvokeCallback && !canInvokeWithdrawCallback)
            return;
        // Copied and reset before anyone is told, so a listener that starts a new request does not
        // have its result wiped afterwards.
        var (result, isGathered, isWithdrawn) = (_consentValue, canInvokeCallback, canInvokeWithdrawCallback);
        (_consentValue, canInvokeCallback, canInvokeWithdrawCallback) = (NoResult, false, false);

        // Stored ahead of the calls below, so that listeners read the new answer.
        StoreAnswer();
        if (isGathered)
            consentCallback?.Invoke(result);
        if (isWithdrawn)
        {
            // Cleared before the call, so a listener may start another withdrawal from here.
            var listener = consentUpdatedCallback;
            consentUpdatedCallback = null;
            listener?.Invoke(result);
        }
    }

    void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"KV >> OnConsentInfoUpdated, error: {error.Message}");
            Gathered(Failed);
            return;
        }

        Trace($"OnConsentInfoUpdated, status: {Consent.Status}");
        // Only these two statuses can do without a form. With any other, a form that is not
        // available makes the result 0.
        if (Consent.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained)
            Gathered(Consent.CanRequestAds ? AdsMayBeRequested : (int)Consent.Status);
        else if (Consent.IsFormAvailable)
            LoadConsentForm();
        else
            Gathered(Failed);
    }

    void LoadConsentForm()
    {
        Trace(nameof(LoadConsentForm));
        Consent.LoadForm(OnLoadFormCallback);
    }

    void OnLoadFormCallback(ConsentError? error)
    {
        var succeeded = Succeeded(error);
        // The form is for an answer still required. A withdrawal can arrive here with Obtained,
        // and then gets the privacy options.
        if (succeeded && Consent.Status == ConsentStatus.Required)
            Consent.ShowForm(OnFormDismissed);
        else if (succeeded && Consent.Status == ConsentStatus.Obtained)
            Consent.ShowPrivacyOptions(OnPrivacyFormDismissed);
        else
            Gathered(succeeded ? (int)Consent.Status : Failed);
    }

    void OnFormDismissed(ConsentError? error) => Gathered(Succeeded(error) ? (int)Consent.Status : Failed);

    void OnWithdrawFormDismissed(ConsentError? error)
    {
        if (!Succeeded(error))
            Withdrawn(Failed);
        else if (Consent.IsFormAvailable)
            LoadConsentForm();
        else
            Consent.ShowPrivacyOptions(OnPrivacyFormDismissed);
    }

    /// <summary>
    /// Ends in Withdrawn, so consentCallback is not raised for it.
    /// </summary>
    void OnPrivacyFormDismissed(ConsentError? error) => Withdrawn(Succeeded(error) ? (int)Consent.Status : Failed);

    void Gathered(int result)
    {
        _consentValue = result;
        canInvokeCallback = true;
        // A withdrawal loads the form too, and can end here. Its listener is waiting behind the loading screen.
        canInvokeWithdrawCallback |= consentUpdatedCallback is not null;
    }

    void Withdrawn(int result)
    {
        _consentValue = result;
        canInvokeWithdrawCallback = true;
    }

    static void StoreAnswer()
    {
        // Compared before and after the write, so that an unchanged answer does not make
        // SolarEngineObject send its privacy choices again.
        var before = Constant.GetConsentValue();
        Store.SetInt(Constant.consentPrefKey, Consent.IsGranted ? 1 : 0);
        if (Constant.GetConsentValue() != before)
            AnswerChanged?.Invoke();
    }

    /// <summary>
    /// The compiler fills in step with the name of the calling method, so each callback is logged
    /// under its own name.
    /// </summary>
    static bool Succeeded(ConsentError? error, [CallerMemberName] string step = "")
    {
        Trace(step);
        if (error is not null)
            Log.Error($"KV >> {step} errorCode : {error.Code}, message : {error.Message}");
        return error is null;
    }

    static void Trace(string line) => Logger.Log($"KV >> {line}");
}
