using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>Tells <see cref="Device"/> about this computer.</summary>
static class Machine
{
    // The top speed: the present one is far lower while the processor idles, and would rate a good machine as weak.
    const string KilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public static void Describe()
    {
        Device.Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
        Device.MemoryMegabytes = SDL_GetSystemRAM();
        Device.ProcessorCount = Environment.ProcessorCount;
        Device.ProcessorMegahertz = TopMegahertz();
        Device.Browser = page =>
        {
            if (SDL_OpenURL(page.AbsoluteUri)) return;
            Log.Warning($"Cannot open {page}: {SDL_GetError()}");
            Device.ReportPageNotOpened(page);
        };
    }

    static int? TopMegahertz()
    {
        try
        {
            return int.TryParse(File.ReadAllText(KilohertzFile), out int kilohertz) && kilohertz > 0 ? kilohertz / 1000 : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
