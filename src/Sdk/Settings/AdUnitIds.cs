/*
 * Holds the ids of the ad units, each with a built-in default that settings.json can replace under
 * "units". Ids the file leaves out keep their defaults, because the settings are populated rather
 * than created anew. The ad settings list unfilled and failing units by id, so an id changed here
 * must be changed there too.
 */
namespace Murvilla.Sdk;

/// <summary>The id of every ad unit of both games.</summary>
public sealed class AdUnitIds
{
    public string Interstitial { get; set; } = "interstitial-1";
    public string SecondInterstitial { get; set; } = "interstitial-2";
    public string LoadingInterstitial { get; set; } = "interstitial-loading";
    public string Rewarded { get; set; } = "rewarded-1";
    public string SecondRewarded { get; set; } = "rewarded-2";
    public string ThirdRewarded { get; set; } = "rewarded-3";
    public string FootStepRewarded { get; set; } = "rewarded-footstep";
    public string AppOpen { get; set; } = "app-open";
    public string AppOpenTest { get; set; } = "test-app-open";
    public string PelmoraInterstitial { get; set; } = "pelmora-interstitial";
    public string PelmoraFallback { get; set; } = "pelmora-fallback";
    public string PelmoraRewarded { get; set; } = "pelmora-rewarded";
    public string PelmoraBanner { get; set; } = "pelmora-banner";
    public string PelmoraFallbackTest { get; set; } = "test-pelmora-fallback";
    public string PelmoraBannerTest { get; set; } = "test-pelmora-banner";
}
