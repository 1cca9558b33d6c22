using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Murvilla.Sdk;

/// <summary>logs/analytics.jsonl: one line for everything that would have been sent to a service.</summary>
sealed class AnalyticsJournal
{
    readonly LogFile file = new("logs/analytics.jsonl");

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
        file.Write(Encoding.UTF8.GetString(buffer.WrittenSpan));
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
