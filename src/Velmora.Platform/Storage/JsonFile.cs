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

    public T Value => field ??= Parse(files.Read(name)) ?? new();

    public bool Save() => files.Overwrite(name, JsonSerializer.Serialize(Value, Options));

    private T? Parse(string? text)
    {
        try
        {
            return text is not null && JsonSerializer.Deserialize<T>(text, Options) is { } value && isSound(value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
