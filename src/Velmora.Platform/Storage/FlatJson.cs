using System.Globalization;
using System.Text.Json;

namespace Velmora.Platform;

/// <summary>One JSON object whose values are integers and strings.</summary>
public static class FlatJson
{
    /// <summary>
    /// A value of any other type, a number that is not a whole 32-bit one, or one in a string, is never written here, so it makes the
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
                var (value, isSound) = ValueOf(entry.Value);

                // Nor does the game write a key twice. The first is kept.
                bool isNew = value is not null && values.TryAdd(entry.Name, value);
                isWhole &= isSound && isNew;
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

    // The game writes its times as strings of digits, but they count milliseconds from the year 1, far beyond 32 bits. A
    // string that holds a 32-bit number was written by something else: it makes the content damaged, but the number is
    // still what it meant.
    private static (object? Value, bool IsSound) ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String when int.TryParse(element.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            => (number, false),
        JsonValueKind.String => (element.GetString(), true),
        JsonValueKind.Number when element.TryGetInt32(out int number) => (number, true),
        _ => (null, false),
    };
}
