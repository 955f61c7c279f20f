using System.Text.Json;

namespace Velmora.Platform;

/// <summary>One JSON object whose values are integers and strings.</summary>
public static class FlatJson
{
    /// <summary>
    /// A value of any other type, or a number that is not a whole 32-bit one, is never written here, so it makes the
    /// content damaged. What could be read of it is still given, so that a player without a backup loses no more than that.
    /// </summary>
    /// <returns>Null for what is not a JSON object, or one of which nothing can be read.</returns>
    public static SafeFile.Reading<Dictionary<string, object>>? Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(content));
            Dictionary<string, object> values = [];
            bool isWhole = true;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Nor does the game write a key twice.
                isWhole &= ValueOf(entry.Value) is { } value && values.TryAdd(entry.Name, value);
            }

            return isWhole || values.Count > 0 ? new(values, isWhole) : null;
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
