using System.Globalization;
using System.Text.Json;

namespace Murvilla.Engine;

/// <summary>save.json: one flat object of integers, floats and strings, with the save before it kept beside it.</summary>
sealed class SaveFile
{
    readonly string current = DataFolder.PathOf("save.json");
    readonly string previous = DataFolder.PathOf("save.previous.json");
    bool mustNotOverwrite;

    public Dictionary<string, object> Read()
    {
        DataFolder.RemoveDraftOf(current);
        return TryRead(current) ?? TryRead(previous) ?? [];
    }

    public bool Write(Dictionary<string, object> values) =>
        mustNotOverwrite || DataFolder.TryReplace(current, Format(values), keepPreviousAs: previous);

    static byte[] Format(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole) json.WriteNumberValue(whole);
                else if (value is float number) json.WriteRawValue(WithDecimalPoint(number));
                else if (value is string text) json.WriteStringValue(text);
                else json.WriteRawValue(((JsonElement)value).GetRawText());
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    // A float must not come back as an integer.
    static string WithDecimalPoint(float number) => number.ToString(float.IsInteger(number) ? "0.0" : "R", CultureInfo.InvariantCulture);

    // What is none of the three types is carried along as the text it was, and reads as missing. So is a number that a float
    // would change, such as one too long for it, since the game cannot have written it.
    static object Parse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float number) && IsExactly(number, value) => number,
        _ => value.Clone(),
    };

    static bool IsExactly(float number, JsonElement value) =>
        float.IsFinite(number) && value.TryGetDouble(out double exact)
        && double.Parse(WithDecimalPoint(number), CultureInfo.InvariantCulture) == exact;

    Dictionary<string, object>? TryRead(string path)
    {
        if (!Path.Exists(path)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = Parse(entry.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            SetAside(path);
            return null;
        }
    }

    // What cannot be moved aside, such as a folder, whose content is not the game's to move, is left where it is, and nothing is
    // saved in this run: the next write would replace it with the little that the run knows.
    void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        if (File.Exists(path) && DataFolder.TryWrite(aside, name => File.Move(path, name)))
        {
            Log.Warning($"{path} cannot be read and is kept as {aside}.");
            return;
        }

        mustNotOverwrite = true;
        Log.Warning($"{path} cannot be read, so nothing is saved in this run. Move it away, or choose another folder with --data-dir.");
    }
}
