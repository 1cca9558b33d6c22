namespace Murvilla.Engine;

/// <summary>Facts about the machine and its ways out of the game. The host fills them in before the game starts.</summary>
public static class Device
{
    public static event Action? LowMemory;

    /// <summary>Raised when the system could not open a page that was handed to it, so that the player can be told.</summary>
    public static event Action<Uri>? PageNotOpened;

    public static string Model { get; set; } = "Desktop";
    public static int MemoryMegabytes { get; set; } = 8192;
    public static int ProcessorCount { get; set; } = 4;

    /// <summary>Null where the system does not say.</summary>
    public static int? ProcessorMegahertz { get; set; }

    /// <summary>Reads the date and the time of day where the player is.</summary>
    public static Func<DateTime> Clock { get; set; } = () => DateTime.Now;

    /// <summary>Hands a checked web address to the system's browser. One that fails calls <see cref="ReportPageNotOpened"/>.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https") Browser?.Invoke(page);
        else Log.Warning($"Not opening \"{address}\": only http and https addresses are opened.");
    }

    public static void ReportLowMemory() => Guard.Run(LowMemory);

    public static void ReportPageNotOpened(Uri page) => Guard.Run(() => PageNotOpened?.Invoke(page));
}
