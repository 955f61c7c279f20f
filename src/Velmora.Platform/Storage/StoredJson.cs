using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Platform;

/// <summary>
/// How the files of the services are written. The code is generated with the build, so that the first save, at the end
/// of a level, need not look the types over first, which would hold that frame up for tens of milliseconds.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlayerRecords))]
[JsonSerializable(typeof(List<Reminders.Reminder>))]
internal sealed partial class StoredJson : JsonSerializerContext;
