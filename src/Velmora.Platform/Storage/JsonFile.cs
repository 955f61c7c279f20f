using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Platform;

/// <summary>A value that is kept in a file, read when it is first needed. A missing or damaged file gives a new value.</summary>
/// <param name="type">Its serialisation, from <see cref="StoredJson"/>.</param>
internal sealed class JsonFile<T>(IDataFiles files, string name, JsonTypeInfo<T> type, Func<T, bool> isSound)
    where T : class, new()
{
    public T Value => field ??= files.Load(name, Parse) ?? new();

    public bool Save() => files.Save(name, JsonSerializer.SerializeToUtf8Bytes(Value, type));

    private T? Parse(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize(content, type) is { } value && isSound(value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
