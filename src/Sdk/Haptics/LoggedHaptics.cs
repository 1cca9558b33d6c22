namespace Murvilla.Sdk;

/// <summary>A desktop has nothing to shake, so a vibration is a line in the log.</summary>
sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset preset) => Log.Info($"Haptics: {preset}");
}
