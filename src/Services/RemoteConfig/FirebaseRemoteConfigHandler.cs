/*
 * Sets a default cross-promotion order on start, then fetches remote values for that order and for
 * the offer interval. Only a fetch that ends in Success is activated, and Apply runs once the
 * activation calls back. The other statuses are just logged, so the defaults stay in force.
 */
using System.Globalization;

namespace Murvilla.Services;

/// <summary>Fetches the interval of the timed offers and the cross-promotion order from the mobile analytics service.</summary>
public sealed class FirebaseRemoteConfigHandler : Behaviour
{
    const string IntervalKey = "OfferScreenInterval";

    protected override void OnStart()
    {
        // Set before the fetch, because ApplyOrder writes into these arrays and takes their length
        // as its limit.
        Constant.CpData = [0, 1, 2];
        Constant.SmallCpData = [0, 1, 2];
        FetchDataAsync();
    }

    static void FetchDataAsync() => Platform.MobileAnalytics.FetchRemoteConfig(FetchComplete);

    static void FetchComplete(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Cancelled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (result.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                Platform.MobileAnalytics.ActivateRemoteConfig(Apply);
                break;
        }
    }

    static void Apply()
    {
        // The interval goes first: if it is malformed the order is not read, while a malformed
        // order leaves the new interval in place.
        try
        {
            ApplyInterval(Platform.MobileAnalytics.RemoteValue(IntervalKey));
            ApplyOrder(Platform.MobileAnalytics.RemoteValue("Cp_Sequence").Split(','));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"error when fetch data from Remote Config : {error.Message}");
        }
    }

    /// <summary>
    /// Empty text or a number below 1 keeps the present interval; text that is not a whole number
    /// throws to Apply.
    /// </summary>
    static void ApplyInterval(string text)
    {
        // An interval of 0 would raise an offer every frame.
        if (text.Length > 0 && long.Parse(text, CultureInfo.InvariantCulture) is >= 1 and var seconds)
            Constant.VGPTime = seconds;
    }

    static void ApplyOrder(string[] entries)
    {
        for (var place = 0; place < entries.Length; place++)
        {
            // With three places, "2,0,1" fits and a fourth entry throws here before it is written.
            // An empty value splits into one empty entry, which int.Parse rejects.
            if (place == Constant.CpData.Length)
                throw new FormatException($"The cross-promotion order has more than {place} entries.");
            Constant.CpData[place] = Constant.SmallCpData[place] = int.Parse(entries[place], CultureInfo.InvariantCulture);
        }
    }
}
