namespace Velmora.Platform;

/// <summary>The services' files beside the save, written as safely as it is and without stalling a frame.</summary>
public sealed class ServiceFiles(DataFolder folder, Notices notices) : IDataFiles, IDisposable
{
    private const string LogName = "analytics.log";
    private const int MostLogBytes = 1_000_000;

    private readonly Dictionary<string, BackgroundWriter> _writers = [];
    private readonly LogFile _log = folder.LogFile(LogName, MostLogBytes);

    public T? Load<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        var file = folder.File(name);
        try
        {
            var value = file.Read(parse);
            _writers[name] = new BackgroundWriter(file, trouble => notices.TellTrouble(trouble, $"The file {name} cannot be saved."));
            if (file.WasDamaged)
            {
                string remedy = value is null ? "it was started afresh" : "its backup was loaded";
                notices.Tell($"The file {name} was damaged, so {remedy}. Your progress is safe.", file.Location);
            }

            return value;
        }
        catch (SaveException e)
        {
            // It may well be sound, so it gets no writer and stays as it is.
            notices.Tell($"The file {name} cannot be read. Your progress is safe.", e.Message);
            return null;
        }
    }

    public bool Save(string name, byte[] content)
    {
        var writer = _writers.GetValueOrDefault(name);
        writer?.Write(() => content);
        return writer is { IsInTrouble: false };
    }

    public void AppendEvent(string line)
    {
        try
        {
            _log.Append(line);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            Log.Error($"An analytics event was lost: {e.Message}");
        }
    }

    /// <summary>Waits until what was saved is on the disk.</summary>
    public void Dispose()
    {
        foreach (var writer in _writers.Values)
        {
            writer.Dispose();
        }
    }
}
