namespace Murvilla.Services;

/// <summary>The splash's gate: on the first launch nothing goes on until the consent flow has ended, however it ends.</summary>
public sealed class CCPAHandler : Behaviour
{
    public const string WithdrawPopupPath = "Popups/ConsentWithdraw_Popup";
    const string HandledKey = "CCPA";

    public static CCPAHandler? Instance { get => field.OrNull(); private set; }

    /// <summary>The hidden nodes that carry the splash on to the game.</summary>
    public required IReadOnlyList<Node> splashItems { get; set; }

    public static bool CheckCCPAStatus() => Store.GetInt(HandledKey, 0) == 1;

    public static void SetCCPAStatus(bool isHandled) => Store.SetInt(HandledKey, isHandled ? 1 : 0);

    public static void DisableLoading() => UMPConsentManager.Instance?.loadingScreen.Active = false;

    public static void ShowConsentWithdrawPopup() => Templates.Spawn(WithdrawPopupPath);

    public void ShowSplashItems()
    {
        foreach (var item in splashItems)
            item.Active = true;
        splashItems = [];
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        if (CheckCCPAStatus())
            ShowSplashItems();
    }

    protected override void OnEnable()
    {
        // Stays subscribed after the splash, whose result may come late: somebody has to take the loading screen down.
        UMPConsentManager.consentCallback -= FetchConsent;
        UMPConsentManager.consentCallback += FetchConsent;
        UMPConsentManager.Instance?.loadingScreen.Active = true;
    }

    protected override void OnStart() => UMPConsentManager.Instance?.GetConsent();

    static void FetchConsent(int status)
    {
        SetCCPAStatus(true);
        DisableLoading();
        Instance?.ShowSplashItems();
    }
}
