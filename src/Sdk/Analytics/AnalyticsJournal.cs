using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Murvilla.Sdk;

/// <summary>
/// logs/analytics.jsonl: one line for everything that reaches a service. A service that has to be started takes nothing before:
/// what it is sent waits, in order, for its start. The game starts its services behind the consent form, so nothing reaches one
/// before the player has answered, whichever way it is sent.
/// </summary>
sealed class AnalyticsJournal
{
    readonly LogFile file = new("logs/analytics.jsonl");
    readonly Dictionary<string, List<string>> waiting = [];

    /// <summary>Holds what a service is sent until <see cref="Start"/>.</summary>
    public void HoldUntilStarted(string service) => waiting.TryAdd(service, []);

    public void Start(string service)
    {
        if (!waiting.Remove(service, out var held))
            return;
        foreach (var line in held)
            file.Write(line);
    }

    public bool IsStarted(string service) => !waiting.ContainsKey(service);

    public void Write(string service, string name, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", name);
            foreach (var field in fields)
            {
                json.WritePropertyName(field.Name);
                WriteValue(json, field.Value);
            }
            json.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.WrittenSpan);
        if (waiting.TryGetValue(service, out var held))
            held.Add(line);
        else
            file.Write(line);
    }

    static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float single:
                json.WriteNumberValue(single);
                break;
            case decimal money:
                json.WriteNumberValue(money);
                break;
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }
}
