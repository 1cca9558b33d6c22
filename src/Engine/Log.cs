namespace Murvilla.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The engine log, logs/latest.log. For the main thread.</summary>
public static class Log
{
    static LogFile? file;

    /// <summary>Raised for every line; the host shows warnings and worse on the console.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception failure) => Write(LogLevel.Exception, failure.ToString());

    internal static void Open() => file = new LogFile("logs/latest.log", beginAnew: true);

    static void Write(LogLevel level, string message)
    {
        file?.Write($"{Time.RealNow,9:0.00} {level,-9} {message}");
        Written?.Invoke(level, message);
    }
}
