/*
 * Lets callers play a vibration chosen from fixed presets.
 */
namespace Murvilla.Sdk;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}

public enum HapticPreset
{
    /// <summary>
    /// Starting at -1 makes Selection 0 and SoftImpact 8.
    /// </summary>
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
