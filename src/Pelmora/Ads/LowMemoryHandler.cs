namespace Murvilla.Pelmora;

/// <summary>Decides by the device's memory which ads may be loaded, and cuts back when the system runs short.</summary>
public sealed class LowMemoryHandler : Behaviour
{
    const int CriticalBelowMegabytes = 1000;
    const int LowEndBelowMegabytes = 1550;
    const int StandardBelowMegabytes = 2000;
    const float UnloadDelay = 1;
    const float CollectDelay = UnloadDelay + 1;

    public static LowMemoryHandler? instance { get => field.OrNull(); private set; }

    public required AllowedAds criticalDeviceAds { get; init; }
    public required AllowedAds lowEndDeviceAds { get; init; }
    public required AllowedAds standardDeviceAds { get; init; }
    public required AllowedAds highEndDeviceAds { get; init; }

    public AllowedAds activeDeviceStatus { get; private set; }

    public bool CanShowThisAd(AllowedAds format) => activeDeviceStatus.HasFlag(format);

    // The picture starts at its best for the run. A copy comes with each later load of the play scene, and leaves alone what the
    // first one keeps, a cut in the picture included.
    protected override void OnStart()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
        activeDeviceStatus = Device.MemoryMegabytes switch
        {
            < CriticalBelowMegabytes => criticalDeviceAds,
            < LowEndBelowMegabytes => lowEndDeviceAds,
            < StandardBelowMegabytes => standardDeviceAds,
            _ => highEndDeviceAds,
        };
        Device.LowMemory += OnLowMemory;
    }

    void OnLowMemory()
    {
        if (Quality.Level > 0)
        {
            Quality.Level = 0;
            Log.Info($"KV >> Set Quality:{Quality.LevelNames[Quality.Level]}");
        }
        activeDeviceStatus = standardDeviceAds;
        After(UnloadDelay, Assets.UnloadUnused);

        // By then the renderer has let go of what is no longer drawn.
        After(CollectDelay, GC.Collect);
    }
}
