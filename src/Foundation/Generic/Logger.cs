/*
 * Each method forwards its message to the engine's log at its own level while the switch is on;
 * callers build the message text either way.
 */
namespace Murvilla.Foundation;

/// <summary>Debug lines that <see cref="Constant.canLog"/> switches off.</summary>
public static class Logger
{
    public static void Log(string message)
    {
        if (Constant.canLog)
            Engine.Log.Info(message);
    }

    public static void LogWarning(string message)
    {
        if (Constant.canLog)
            Engine.Log.Warning(message);
    }

    public static void LogError(string message)
    {
        if (Constant.canLog)
            Engine.Log.Error(message);
    }
}
