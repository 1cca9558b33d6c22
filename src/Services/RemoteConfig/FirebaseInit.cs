/*
 * Checks the service's dependencies on start and enables collection only if the callback reports
 * nothing missing; otherwise it logs the problem and leaves collection alone.
 */
namespace Murvilla.Services;

/// <summary>Starts the mobile analytics service.</summary>
public sealed class FirebaseInit : Behaviour
{
    protected override void OnStart() => Platform.MobileAnalytics.CheckDependencies(missing =>
    {
        if (missing is not null)
        {
            Log.Error($"Could not resolve the mobile analytics service's dependencies: {missing}");
            Log.Info("The mobile analytics service is not initialised.");
            return;
        }
        Platform.MobileAnalytics.EnableCollection();
        Log.Info("The mobile analytics service is initialised.");
    });
}
