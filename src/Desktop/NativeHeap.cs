using System.Runtime.InteropServices;

namespace Murvilla.Desktop;

static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Stops glibc from handing a software rasteriser's buffers back to the system after every frame, which more than doubles
    /// the frame time. Other C libraries lack the call.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 256 * Megabyte);
        mallopt(MapThreshold, 32 * Megabyte);
    }
}
