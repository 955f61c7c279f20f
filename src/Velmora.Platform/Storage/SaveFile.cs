namespace Velmora.Platform;

/// <summary>The player's progress. The disk only ever sees it as it stood at the end of a frame.</summary>
public sealed class SaveFile : MemoryStore, IDisposable
{
    public const string FileName = "progress.json";

    public const string RestoredNotice = "Your save was damaged, so its backup was loaded.";
    public const string LostNotice = "Your save was damaged and had no usable backup. A new game was started.";
    public const string CannotSaveNotice = "Your progress cannot be saved. Is the disk full or read-only?";

    private readonly BackgroundWriter _writer;

    private SaveFile(SafeFile file, Dictionary<string, object>? values, Notices notices)
        : base(values)
    {
        _writer = new BackgroundWriter(file, trouble => notices.Tell(CannotSaveNotice, trouble.Message));
        if (file.WasDamaged)
        {
            notices.Tell(values is null ? LostNotice : RestoredNotice, $"the damaged file is kept beside {file.Location}");
            OnCommitted();
        }
    }

    /// <exception cref="SaveException">There is a save, but it cannot be read.</exception>
    public static SaveFile Open(DataFolder folder, Notices notices)
    {
        var file = folder.File(FileName);
        return new SaveFile(file, file.Read(FlatJson.Parse), notices);
    }

    /// <summary>Waits until the last whole frame is on the disk. What an unfinished frame wrote is dropped.</summary>
    public void Dispose() => _writer.Dispose();

    protected override void OnCommitted()
    {
        var snapshot = Values.ToArray();
        _writer.Write(() => FlatJson.Format(snapshot));
    }
}
