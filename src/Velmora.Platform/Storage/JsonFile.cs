using System.Text.Json;

namespace Velmora.Platform;

/// <summary>A value that is kept in a file, read when it is first needed. A missing or damaged file gives a new value.</summary>
internal sealed class JsonFile<T>(IDataFiles files, string name, Func<T, bool> isSound)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public T Value => field ??= files.Load(name, Parse) ?? new();

    public bool Save() => files.Save(name, JsonSerializer.SerializeToUtf8Bytes(Value, Options));

    private T? Parse(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content, Options) is { } value && isSound(value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
