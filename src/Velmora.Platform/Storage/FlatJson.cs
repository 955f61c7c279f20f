using System.Text.Json;

namespace Velmora.Platform;

/// <summary>One JSON object whose values are integers and strings.</summary>
public static class FlatJson
{
    /// <summary>Values of any other type are left out, so that they read as their defaults.</summary>
    /// <returns>Null for what is not a JSON object.</returns>
    public static Dictionary<string, object>? Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(content));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var content = new MemoryStream();
        using var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return content.ToArray();
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        _ => null,
    };
}
