/*
 * Asks for consent with forms built by the service screens and derives each consent property from
 * the stored answer, the settings and whether information was updated. UpdateInformation must
 * succeed once before an unanswered, required consent reads as Required, which is what makes
 * LoadAndShowFormIfRequired open the form. Both forms go through Ask, which allows one at a time.
 */
namespace Murvilla.Sdk;

/// <summary>Asks with our own forms and remembers the answer in the store.</summary>
sealed class OfflineConsent(Settings settings, PretendServer server, IServiceScreens screens) : IConsent
{
    const string AnswerKey = "ConsentFormAnswer";
    const int Unanswered = -1;
    const int Declined = 0;
    const int Accepted = 1;

    static readonly ConsentError Offline = new(2, "The device is offline.");
    static readonly ConsentError AlreadyShowing = new(3, "A form is already on screen.");

    bool isUpdated;
    Node? form;

    static int Answer => Store.GetInt(AnswerKey, Unanswered);

    public ConsentStatus Status
    {
        get
        {
            // An answer that was once given still counts if the question is no longer required.
            if (Answer != Unanswered)
                return ConsentStatus.Obtained;
            if (!settings.ConsentRequired)
                return ConsentStatus.NotRequired;
            return isUpdated ? ConsentStatus.Required : ConsentStatus.Unknown;
        }
    }

    /// <summary>
    /// A stored decline makes Status Obtained, so this is false while CanRequestAds is true.
    /// </summary>
    public bool IsGranted => Status == ConsentStatus.NotRequired || Answer == Accepted;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsFormAvailable => isUpdated && settings.Reachable;

    public void UpdateInformation(ConsentRequest request, Action<ConsentError?> updated) => server.Answer(() =>
    {
        // Once an update has succeeded, a later one made offline does not undo it.
        isUpdated |= settings.Reachable;
        updated(settings.Reachable ? null : Offline);
    });

    public void LoadForm(Action<ConsentError?> loaded) => server.Answer(() => loaded(settings.Reachable ? null : Offline));

    public void ShowForm(Action<ConsentError?> dismissed) => Ask(screens.ConsentForm, dismissed);

    public void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed) => LoadForm(error =>
    {
        // When no form is needed, error is null and the caller simply continues; when loading
        // failed, it receives the offline error.
        if (error is null && Status == ConsentStatus.Required)
            ShowForm(dismissed);
        else
            dismissed(error);
    });

    public void ShowPrivacyOptions(Action<ConsentError?> dismissed) =>
        Ask(answered => screens.PrivacyOptions(IsGranted, answered), dismissed);

    void Ask(Func<Action<bool>, Node> buildForm, Action<ConsentError?> dismissed)
    {
        if (form is not null)
        {
            App.Post(() => dismissed(AlreadyShowing));
            return;
        }
        form = buildForm(Answered);
        // The field is cleared only by an answer, so a form lost with its scene would make later
        // requests end with AlreadyShowing.
        Scenes.Spawn(form).KeepAcrossScenes();

        void Answered(bool accepted)
        {
            // A second answer from a form already closed is ignored, so it is neither stored nor
            // reported.
            if (form is null)
                return;
            form.Destroy();
            form = null;
            Store.SetInt(AnswerKey, accepted ? Accepted : Declined);
            App.Post(() => dismissed(null));
        }
    }
}
