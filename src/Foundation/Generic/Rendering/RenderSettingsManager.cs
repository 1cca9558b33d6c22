using Murvilla.Sdk;

namespace Murvilla.Foundation;

/// <summary>Caps the frame rate, rates the machine, and lowers the picture's cost on a weak one or when memory runs low.</summary>
public sealed class RenderSettingsManager : Behaviour
{
    const int FrameRate = 30;
    const float LowEndPhysicsStep = 0.03f;
    const int HighestMipmapLimitToChange = 2;

    public static RenderSettingsManager? instance { get => field.OrNull(); private set; }

    /// <summary>The notice about reduced quality, shown once an installation.</summary>
    public required Node performancePopup { get; init; }

    public float minimumDeviceScore { get; init; } = 45;

    /// <summary>Gigahertz times gigabytes times cores; null where the machine does not report its clock, which is no fault.</summary>
    public float? machineScore { get; private set; }

    public void LowerTextureLimit()
    {
        if (Quality.MipmapLimit <= HighestMipmapLimitToChange) Quality.MipmapLimit++;
        DropFilteringAndSync();
    }

    protected override void OnCreate()
    {
        instance = this;
        Device.LowMemory += OnLowMemory;
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = FrameRate;
        float totalRam = Device.MemoryMegabytes / 1000f;
        float _deviceProcessorCount = Device.ProcessorCount;
        float? _deviceProcessorFrequency = Device.ProcessorMegahertz / 1000f;
        machineScore = _deviceProcessorFrequency * (totalRam * _deviceProcessorCount);
        if (machineScore <= minimumDeviceScore)
        {
            Log.Info("The device is low in specs so quality settings may vary accordingly");
            OptimizeGameplay();
        }
    }

    protected override void OnDestroy() => Device.LowMemory -= OnLowMemory;

    static void DropFilteringAndSync() => Quality.AnisotropicFiltering = Quality.VerticalSync = false;

    void OnLowMemory() => OptimizeGameplay();

    void OptimizeGameplay()
    {
        Time.PhysicsStep = LowEndPhysicsStep;
        if (Quality.MipmapLimit <= HighestMipmapLimitToChange) Quality.MipmapLimit = 1;
        Quality.Multisampling = false;
        DropFilteringAndSync();
        Run(TellOnce());
    }

    // The analytics service starts once the consent form has been answered, in this run or in a later one if the player quits
    // first; the notice is given with its event, and only then counts as given.
    IEnumerator<Wait> TellOnce()
    {
        yield return Wait.Until(() => Platform.GameAnalytics.IsInitialized);
        if (PrefManager.OptimizationMessageGiven) yield break;
        PrefManager.OptimizationMessageGiven = true;
        Constant.LogDesignEvent($"Splash:LowSpecsDevice:MachineScore:{machineScore ?? 0}");
        performancePopup.Active = true;
    }
}
