using System.Text.Json;
using System.Text.Json.Serialization;

namespace Murvilla.Sdk;

/// <summary>Reads settings.json over the built-in settings.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A number out of its range is warned of and replaced with its default.</summary>
    /// <exception cref="StartupException">The file is there but cannot be used.</exception>
    public static Settings Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path))
            return new Settings();

        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new NumberAsText() },
        };
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), options) ?? throw new JsonException();
            KeepInRange(settings, path);
            return settings;
        }
        catch (JsonException error) when (IsOfTheWrongType(error))
        {
            throw Unusable(path, $"has a value of the wrong type at {PlaceOf(error)}");
        }
        catch (JsonException error)
        {
            throw Unusable(path, $"is malformed at {PlaceOf(error)}");
        }
        catch (InvalidOperationException)
        {
            throw Unusable(path, "has a null where a group of settings belongs");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, "cannot be read");
        }
    }

    // Only the place is reported: the parser's own message may quote a value, and one of them is a key.
    static string PlaceOf(JsonException error)
    {
        var setting = error.Path is { Length: > 2 } member ? $" ({member[2..].ReplaceLineEndings(" ")})" : "";
        return $"line {(error.LineNumber ?? 0) + 1}{setting}";
    }

    // The parser tells a value that it cannot convert only by its message.
    static bool IsOfTheWrongType(JsonException error) =>
        error.InnerException is not JsonException
        && error.Message.StartsWith("The JSON value could not be converted", StringComparison.Ordinal);

    static void KeepInRange(Settings settings, string path)
    {
        var builtIn = new Settings();
        settings.Ads.LoadSeconds = InRange(path, "ads.loadSeconds", settings.Ads.LoadSeconds, 0, AdSettings.MaxLoadSeconds,
            builtIn.Ads.LoadSeconds);
    }

    static float InRange(string path, string name, float value, float least, float most, float builtIn)
    {
        if (value >= least && value <= most)
            return value;
        Log.Warning($"{path} gives {name} a value outside {least} to {most}, so the default {builtIn} is used.");
        return builtIn;
    }

    static StartupException Unusable(string path, string reason) =>
        new($"{path} {reason}. Correct it, or delete it to use the built-in settings.");

    /// <summary>Remote values are texts, but nobody should have to put quotes round a 60.</summary>
    sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
