/*
 * Wraps one InterstitialUnit and remembers what the caller wants done when the ad closes. OnCreate
 * builds the unit, so the other methods work only after it has run; OnStart requests the first ad
 * a second later. Further requests are left to callers of LoadInterstitial_scnd.
 */
namespace Murvilla.Services;

/// <summary>The interstitial unit for loading screens.</summary>
public sealed class AdmobAdsManagerForSecondInter : Behaviour
{
    const float FirstLoadDelay = 1f;

    InterstitialUnit scndinterstitial = null!;
    Action? OnInterAdClose;
    string? latestInterstitialError;

    public static AdmobAdsManagerForSecondInter? instance { get => field.OrNull(); private set; }

    public required string ADMOB_InterSecondID { get; init; }

    public AdLoadingStatus iAdStatus_scnd => scndinterstitial.Status;

    public void LoadInterstitial_scnd() => scndinterstitial.Load();

    public bool IsInterstitialAdReady_scnd() => scndinterstitial.IsReady;

    public void ShowInterstitial_scnd(Action? pOnInterAdClose)
    {
        // The action is stored only when an ad can show, so without one it is dropped and not run.
        // It stays stored after a close, and the next successful show overwrites it, even with
        // null.
        if (scndinterstitial.IsReady)
            OnInterAdClose = pOnInterAdClose;
        scndinterstitial.Show(latestInterstitialError);
    }

    protected override void OnCreate()
    {
        instance = this;
        scndinterstitial = new(this, AdUnitProfile.LoadingInterstitial, ADMOB_InterSecondID);
        scndinterstitial.Closed += () => OnInterAdClose?.Invoke();
        scndinterstitial.LoadFailed += error =>
        {
            latestInterstitialError = error;
            Logger.Log("KV >> Admob:iAdOnLoading:FailedToLoad");
        };
    }

    protected override void OnStart() => After(FirstLoadDelay, LoadInterstitial_scnd);
}
