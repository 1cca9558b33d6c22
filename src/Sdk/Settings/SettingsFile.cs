using System.Text.Json;
using System.Text.Json.Serialization;

namespace Murvilla.Sdk;

/// <summary>Reads settings.json over the built-in settings.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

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
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), options) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // Only the place is reported: the parser's own message may quote a value, and one of them is a key.
            var setting = error.Path is { Length: > 2 } member ? $" ({member[2..].ReplaceLineEndings(" ")})" : "";
            throw Unusable(path, $"is malformed at line {(error.LineNumber ?? 0) + 1}{setting}");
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
