namespace Murvilla.Sdk;

/// <summary>Figures that stand in for what this computer reports, to see the game as it is on another, such as a weak phone.</summary>
public sealed class MachineSettings
{
    public int? MemoryMegabytes { get; set; }
    public int? ProcessorCount { get; set; }
    public int? ProcessorMegahertz { get; set; }

    /// <summary>Gives <see cref="Device"/> the figures that are set.</summary>
    public void Describe()
    {
        Device.MemoryMegabytes = MemoryMegabytes ?? Device.MemoryMegabytes;
        Device.ProcessorCount = ProcessorCount ?? Device.ProcessorCount;
        Device.ProcessorMegahertz = ProcessorMegahertz ?? Device.ProcessorMegahertz;
    }
}
