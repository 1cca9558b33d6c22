/*
 * Starts the game-analytics service and copies its remote values into Constant at each update that
 * the service announces. Switch and Number read one key each and supply the default for a key that
 * is not set. A number that cannot be parsed ends the pass, so the values before it are applied
 * and the later ones keep what they had.
 */
using System.Globalization;

namespace Murvilla.Services;

/// <summary>Applies the game-analytics service's remote switches and counts, whenever in the run they arrive.</summary>
public sealed class GameAnalyticsRemoteConfigs : Component
{
    protected override void OnCreate()
    {
        Platform.GameAnalytics.Initialize();
        Platform.GameAnalytics.RemoteConfigUpdated += MyOnRemoteConfigsUpdateFunction;
    }

    static void MyOnRemoteConfigsUpdateFunction()
    {
        try
        {
            Constant.NoThanksAdTime = Number<float>("NoThanksAdTime", "60");
            Constant.ShowFirstTimeNoThanksAd = Switch("VGPNoThanksAd", "0");
            Constant.FirstTimeAdShow = Switch("FirstTimeAdShow", "1");
            Constant.showAppOpenAd = Switch("showAppOpenAd", "0");
            Constant.showIAdBefore = Switch("showIAdBefore", "0");
            Constant.rAdCountArcade = Number<int>("rAdCountArcade", "2");
            Constant.batHitCount = Number<int>("batHitCount", "5");
            Constant.adonloading = Switch("adonloading", "0");
            // Derived from showIAdBefore, so it has to follow that assignment.
            Constant.showIAdBeforeFillerPanel =
                Constant.showIAdBefore ? ShowIAdBeforeFillerPanel.IAdBeforePanel : ShowIAdBeforeFillerPanel.IAdAfterPanel;
        }
        catch (FormatException error)
        {
            Log.Warning($"{error.Message} The remote values after it are not applied.");
        }
    }

    /// <summary>
    /// Only the exact text "1" switches on; "true" counts as off.
    /// </summary>
    static bool Switch(string key, string whenUnset) => Platform.GameAnalytics.RemoteValue(key, whenUnset) == "1";

    static T Number<T>(string key, string whenUnset) where T : struct, IParsable<T>
    {
        var text = Platform.GameAnalytics.RemoteValue(key, whenUnset);
        // The invariant culture reads "2.5" as a float alike on every device; asked for as an int,
        // the same text throws.
        return T.TryParse(text.Trim(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The remote value of \"{key}\" is not a number: \"{text}\".");
    }
}
