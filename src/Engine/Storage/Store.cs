using System.Diagnostics;

namespace Murvilla.Engine;

/// <summary>
/// The key-value store that outlives a run. It saves itself within a second of a change. A missing value, or one of another type,
/// reads as the default.
/// </summary>
public static class Store
{
    /// <summary>The least time between the beginnings of two writes, so that a value that keeps changing is not written each frame.</summary>
    internal const float SaveEverySeconds = 0.4f;

    static Dictionary<string, object> values = [];
    static SaveFile? file;
    static Task? writing;
    static volatile bool unsaved;
    static long savedAt;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float value => value,
        int whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value);
        else Log.Warning($"\"{key}\" keeps its value: {value} cannot be stored.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Returns once everything stored so far is on disk.</summary>
    public static void Save()
    {
        writing?.Wait();
        SaveInBackground();
        writing?.Wait();
    }

    internal static void Open()
    {
        file = new SaveFile();
        values = file.Read();
    }

    /// <summary>Begins writing what is unsaved, unless a write is still going on. Returns false if one is.</summary>
    internal static bool SaveInBackground()
    {
        if (writing is { IsCompleted: false }) return false;
        if (unsaved && file is not null) BeginWriting(file, new(values));
        return true;
    }

    static void BeginWriting(SaveFile target, Dictionary<string, object> snapshot)
    {
        (unsaved, savedAt) = (false, Stopwatch.GetTimestamp());
        writing = App.RunInBackground(() =>
        {
            if (!target.Write(snapshot)) unsaved = true;
        });
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        unsaved = true;

        // The first change after a quiet spell is written at once, rather than at the end of a frame that may be long.
        if (Stopwatch.GetElapsedTime(savedAt).TotalSeconds >= SaveEverySeconds) SaveInBackground();
    }
}
