namespace Velmora.Platform;

/// <summary>The player's progress. The disk only ever sees it as it stood at the end of a frame.</summary>
public sealed class SaveFile : MemoryStore, IDisposable
{
    public const string FileName = "progress.json";

    public const string RestoredNotice = "Your save was damaged, so its backup was loaded.";
    public const string PartlyKeptNotice = "Your save was partly damaged and had no usable backup. What could be read of it was kept.";
    public const string LostNotice = "Your save was damaged and had no usable backup. A new game was started.";
    public const string CannotSaveNotice = "Your progress cannot be saved. Is the disk full or read-only?";
    public const string LockLostNotice = "Your progress is no longer saved, as another copy of the game may be running.";
    public const string SavingAgainNotice = "Your progress is being saved again.";

    private readonly BackgroundWriter _writer;

    /// <param name="lockPath">What cannot be opened: a file, or anything else, at the name of the game's lock.</param>
    public static string LockUnusableNotice(string lockPath) =>
        $"Your progress cannot be saved, as the game cannot open {lockPath}. Delete it, then start the game again.";

    public static string FolderUnwritableNotice(string folder) =>
        $"Your progress cannot be saved, as the game may not write in {folder}. Make that folder writable, then start the game again.";

    /// <param name="path">Where the game's data folder, or one on the way to it, should be.</param>
    public static string NoFolderNotice(string path) =>
        $"Your progress cannot be saved, as {path} is not a folder. Move it away, then start the game again.";

    /// <param name="folder">Where the game's data folder should be, by a name that the system cannot take.</param>
    public static string TooLongNotice(string folder) =>
        $"Your progress cannot be saved, as the name {folder} is too long for the system. Choose a shorter one, then start the game again.";

    /// <param name="name">A name that the save needs, at which something lies that the game cannot move.</param>
    public static string InTheWayNotice(string name) =>
        $"Your progress cannot be saved, as {name} is in the way. Move it away, and the game saves again.";

    private SaveFile(SafeFile file, Dictionary<string, object>? values, Notices notices, bool isRefused)
        : base(values)
    {
        _writer = new BackgroundWriter(
            file,
            troubleBegan: trouble => notices.TellTrouble(trouble, CannotSaveNotice),
            troubleEnded: () => notices.Tell(SavingAgainNotice, file.Location));
        if (file.WasDamaged)
        {
            string notice = values is null ? LostNotice : file.IsSalvage ? PartlyKeptNotice : RestoredNotice;
            notices.Tell(notice, $"the damaged file is kept beside {file.Location}");
        }

        // A damaged version is set aside at once; and a save that may not be written is found out at once.
        if (file.WasDamaged || isRefused)
        {
            OnCommitted();
        }
    }

    public override bool LastSaveFailed => _writer.IsInTrouble;

    /// <exception cref="SaveException">There is a save, but it cannot be read.</exception>
    public static SaveFile Open(DataFolder folder, Notices notices)
    {
        var file = folder.File(FileName);
        return new SaveFile(file, file.Read(FlatJson.Parse), notices, folder.IsRefused);
    }

    /// <summary>Waits until the last whole frame is on the disk. What an unfinished frame wrote is dropped.</summary>
    public void Dispose() => _writer.Dispose();

    protected override void OnCommitted()
    {
        var snapshot = Values.ToArray();
        _writer.Write(() => FlatJson.Format(snapshot));
    }
}
