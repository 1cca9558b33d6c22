namespace Murvilla.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());

    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
