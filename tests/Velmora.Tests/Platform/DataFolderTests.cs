/*
 * Runs the storage code on real files in a temporary folder and checks what is saved, what is set
 * aside and which notices are given. The usual path is Run, which claims the folder, opens the
 * save and the service files, writes one number to them and closes them again. A test then puts
 * something at a name, calls Run once more and reads the numbers back through Stored and
 * StoredService. Tests that need a save held open or a different Disk build the DataFolder
 * themselves. Pipes, sockets and second names are made by Unix system calls, and one case reads
 * Linux's /sys.
 */
using System.Text;
using Mono.Unix.Native;
using Velmora.Platform;

namespace Velmora.Tests;

/// <summary>Whatever lies at a name of the data folder, a run ends, saves where it can, says only what is so, and writes only there.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string Log = "analytics.log";

    /// <summary>
    /// Inside this class the name hides the Patience class of the same namespace. It limits both
    /// the waits for a file and a whole Run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private const string SystemFile = "/sys/devices/system/cpu/online";

    /// <summary>
    /// Run loads and saves these two. The log is only appended to, so it is not among them.
    /// </summary>
    private static readonly string[] ServiceFileNames = ["records.json", "reminders.json"];

    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _outside = new();
    /// <summary>
    /// Shared by the runs of one test, so the expected list covers the whole sequence and not just
    /// the last run.
    /// </summary>
    private readonly Notices _notices = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Gives 47 rows: eight names by six things, less the folder at the lock's name.
    /// </summary>
    public static TheoryData<string, string> ThingsAtNames()
    {
        string[] names =
        [
            "running.lock", SaveFile.FileName, SaveFile.FileName + ".bak", SaveFile.FileName + ".tmp",
            "records.json", "records.json.bak", "reminders.json.tmp", Log,
        ];
        TheoryData<string, string> rows = [];
        foreach (string name in names)
        {
            foreach (string thing in (string[])["a named pipe", "a folder", "a socket", "a link to a pipe", "a link to a file of the system", "a link to the lock"])
            {
                if (name != "running.lock" || thing != "a folder")
                {
                    rows.Add(name, thing);
                }
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(ThingsAtNames))]
    public void WhateverLiesAtANameTheRunEndsAndSavesWhereItMay(string name, string thing)
    {
        // Two runs are needed before the backups exist, since a file's first save has no earlier
        // version to keep.
        Run(1);
        Run(2);
        Put(thing, _folder[name]);

        Run(3);

        if (name == "running.lock")
        {
            // It cannot be had, so nothing is written: another copy may be running.
            Assert.Equal([SaveFile.LockUnusableNotice(_folder[name])], _notices.Unshown);
            Assert.Equal((2, "2"), (Stored(), StoredService("records.json")));
            // The thing at the lock's name must still be there, as a run without the lock may not
            // clear it away.
            Assert.NotEqual(Entry.Nothing, new Disk().At(_folder[name]));
            return;
        }

        // The version at that name is damaged, and only the save's and the records' own names are told of.
        string owner = name.Replace(".bak", "").Replace(".tmp", "");
        string[] told = name switch
        {
            SaveFile.FileName => [SaveFile.RestoredNotice],
            "records.json" => ["The file records.json was damaged, so its backup was loaded. Your progress is safe."],
            _ => [],
        };
        Assert.Equal(told, _notices.Unshown);
        // Run 3 could load from the other version and then wrote 3 everywhere, so the damage at
        // one name cost nothing.
        Assert.Equal((3, "3", "3"), (Stored(), StoredService("records.json"), StoredService("reminders.json")));
        Assert.EndsWith("run 3\n", File.ReadAllText(_folder[Log]));
        // Things are set aside under the owner's name, so what lay at records.json.bak becomes
        // records.json.damaged-1. A link has to arrive there as a link, which shows that it was
        // moved itself and not copied or followed.
        Assert.Equal(thing.StartsWith("a link", StringComparison.Ordinal) ? Entry.Link : Entry.Other, new Disk().At(_folder[owner + ".damaged-1"]));
        Assert.False(File.Exists(_folder[owner + ".damaged-2"]));
    }

    [Theory]
    [InlineData(SaveFile.FileName, SaveFile.LostNotice)]
    [InlineData("records.json", "The file records.json was damaged, so it was started afresh. Your progress is safe.")]
    public void ADamagedFileWithAFolderForItsBackupStartsAnewAndSaysSo(string name, string notice)
    {
        // A single run leaves no backup file yet, so the folder can be made at that name.
        Run(1);
        Directory.CreateDirectory(_folder[name + ".bak"]);
        File.WriteAllText(_folder[name], "{\"cut short");

        Run(2);

        Assert.Equal([notice], _notices.Unshown);
        Assert.Equal((2, "2"), (Stored(), StoredService("records.json")));
        // The numbers follow the order of loading: the cut file is tried and set aside first, the
        // folder at the backup's name second. The damaged text is kept unchanged.
        Assert.Equal("{\"cut short", File.ReadAllText(_folder[name + ".damaged-1"]));
        Assert.True(Directory.Exists(_folder[name + ".damaged-2"]));
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public void WhatLiesAtTheBackupsNameOfAFileNotYetMadeIsNoDamageToTellOf(string thing)
    {
        // Nothing was ever saved here, so no progress can be lost. The thing is still moved out of
        // the way, but without a notice.
        Put(thing, _folder[SaveFile.FileName + ".bak"]);
        Put(thing, _folder["reminders.json.bak"]);

        Run(1);

        Assert.Empty(_notices.Unshown);
        Assert.Equal((1, "1"), (Stored(), StoredService("reminders.json")));
        Assert.Equal(Entry.Other, new Disk().At(_folder[SaveFile.FileName + ".damaged-1"]));
        Assert.Equal(Entry.Other, new Disk().At(_folder["reminders.json.damaged-1"]));
    }

    [Fact]
    public void AFolderThatComesToTheBackupsNameWhileTheGamePlaysIsSetAsideAtTheNextSave()
    {
        // Run would close the save at its end, and here it must stay open while the folder
        // appears, so the steps are written out.
        var folder = new DataFolder(_folder.Location);
        using var claim = folder.Claim();
        using var save = SaveFile.Open(folder, _notices);
        Commit(save, 1);
        // The file may appear only some time after Commit returns. Waiting makes sure that the
        // first version is on the disk before the second commit, which turns it into the backup.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder[SaveFile.FileName]), Patience));
        Commit(save, 2);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder[SaveFile.FileName + ".bak"]), Patience));
        File.Delete(_folder[SaveFile.FileName + ".bak"]);
        // The folder holds another one, so it cannot simply be removed as an empty folder.
        Directory.CreateDirectory(_folder[SaveFile.FileName + ".bak/inside"]);

        Commit(save, 3);
        Assert.True(SpinWait.SpinUntil(() => Directory.Exists(_folder[SaveFile.FileName + ".damaged-1"]), Patience));
        // Closing the save first lets the last write finish before Stored reads the file. The
        // using statement disposes of it a second time, which has to do no harm.
        save.Dispose();

        Assert.Equal(3, Stored());
        Assert.False(save.LastSaveFailed);
        Assert.Empty(_notices.Unshown);
    }

    [Fact]
    public void WhatIsInTheWayAndCannotBeMovedIsNamed()
    {
        Run(1);
        string backup = _folder[SaveFile.FileName + ".bak"];
        Directory.CreateDirectory(backup);

        // The replaced Move makes it impossible to set the folder aside, so the save of 2 has to
        // fail.
        var folder = new DataFolder(_folder.Location, new UnmovableDisk());
        using (folder.Claim())
        using (var save = SaveFile.Open(folder, _notices))
        {
            Commit(save, 2);
            Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed, Patience));
        }

        Assert.Equal([SaveFile.InTheWayNotice(backup)], _notices.Unshown);
        // The failed save must leave the earlier version whole and loadable.
        Assert.Equal(1, Stored());
    }

    /// <summary>
    /// The names cover each way of writing: appending to the log, replacing a file, drafting it and
    /// taking the lock.
    /// </summary>
    public static TheoryData<string> LinkedNames =>
        [Log, SaveFile.FileName, SaveFile.FileName + ".bak", SaveFile.FileName + ".tmp", "records.json.tmp", "running.lock"];

    [Theory]
    [MemberData(nameof(LinkedNames))]
    public void NothingIsWrittenThroughALink(string name)
    {
        Run(1);
        Run(2);
        string target = _outside["kept elsewhere"];
        File.WriteAllText(target, "not the game's\n");
        string made = _outside["made elsewhere"];
        // Deleting a file that does not exist is no error, which matters for the drafts, as a
        // finished save leaves none behind.
        File.Delete(_folder[name]);
        // The lock's link points to a file that does not exist, because opening it carelessly
        // would create that file. The other links point to a file whose text would change.
        File.CreateSymbolicLink(_folder[name], name == "running.lock" ? made : target);

        Run(3);

        Assert.Equal("not the game's\n", File.ReadAllText(target));
        Assert.False(File.Exists(made));
        // With a link at the lock's name the third run writes nothing, so the 2 of the second run
        // remains.
        Assert.Equal(name == "running.lock" ? 2 : 3, Stored());
    }

    [Fact]
    public void TheLogIsNotAddedToThroughASecondNameOfItsFile()
    {
        Run(1);
        string target = _outside["kept elsewhere"];
        File.WriteAllText(target, "not the game's\n");
        File.Delete(_folder[Log]);
        // A hard link is an ordinary file to a check for links, so this case differs from the one
        // above. It can be made only within one file system, so both temporary folders must lie on
        // the same one.
        Assert.Equal(0, Syscall.link(target, _folder[Log]));

        Run(2);

        Assert.Equal("not the game's\n", File.ReadAllText(target));
        // The log holds run 2 alone: a new file was begun at the name, and the shared one kept its
        // text.
        Assert.Equal("run 2\n", File.ReadAllText(_folder[Log]));
    }

    [Theory]
    [InlineData(SaveFile.FileName)]
    [InlineData("records.json")]
    public void ALockThatIsASecondNameOfAFileKeepsTheGameFromNoneOfIt(string name)
    {
        Run(1);
        File.Delete(_folder["running.lock"]);
        // The lock and the data are now one file under two names, so claiming the one must neither
        // block nor empty the other.
        Assert.Equal(0, Syscall.link(_folder[name], _folder["running.lock"]));

        Run(2);

        Assert.Empty(_notices.Unshown);
        Assert.Equal((2, "2"), (Stored(), StoredService("records.json")));
    }

    [Theory]
    [InlineData("may not be written")]
    [InlineData("a file where the folder should be")]
    [InlineData("a file on the way")]
    [InlineData("a link in a circle where the folder should be")]
    [InlineData("a name on the way too long for the system")]
    [InlineData("a name too long for the names in it")]
    public void TheNoticeNamesTheFolderThatRefuses(string harm)
    {
        string location = _folder["home/share/Velmora"];
        // Only the topmost folder exists at first. Each case then decides what stands, or is
        // missing, between it and the location.
        Directory.CreateDirectory(_folder["home"]);
        Disk? disk = null;
        string notice;
        switch (harm)
        {
            case "may not be written":
                disk = new ReadOnlyDisk();
                // The notice names the nearest folder that exists, since that is where the next
                // one could not be made.
                notice = SaveFile.FolderUnwritableNotice(_folder["home"]);
                break;
            case "a file where the folder should be":
                Directory.CreateDirectory(_folder["home/share"]);
                File.WriteAllText(location, "");
                notice = SaveFile.NoFolderNotice(location);
                break;
            case "a link in a circle where the folder should be":
                Directory.CreateDirectory(_folder["home/share"]);
                // The target is relative and is the link's own name, so following it leads back to
                // itself without end.
                File.CreateSymbolicLink(location, "Velmora");
                notice = SaveFile.NoFolderNotice(location);
                break;
            case "a name on the way too long for the system":
                // A single name may have 255 bytes on the usual Linux file systems, so 300 letters
                // are refused wherever the folder lies.
                location = _folder[$"home/{new string('n', 300)}/Velmora"];
                notice = SaveFile.TooLongNotice(location);
                break;
            case "a name too long for the names in it":
                // The lock's name fits the system's limit for a whole path, and the draft's does not.
                while (location.Length < 3800)
                {
                    location = Path.Combine(location, new string('n', 200));
                }

                // The last name brings the path to exactly 4080 characters. With a separator and
                // the 12 letters of running.lock that makes 4093, just within Linux's 4096
                // including the closing zero.
                location = Path.Combine(location, new string('v', 4080 - location.Length - 1));
                Directory.CreateDirectory(location);
                notice = SaveFile.TooLongNotice(location);
                break;
            // The file stands one step above the location, and the notice must name that file and
            // not the folder that was wanted.
            default:
                File.WriteAllText(_folder["home/share"], "");
                notice = SaveFile.NoFolderNotice(_folder["home/share"]);
                break;
        }

        var folder = new DataFolder(location, disk);
        using (folder.Claim())
        using (var save = SaveFile.Open(folder, _notices))
        {
            Commit(save, 1);
            Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed, Patience));
        }

        // Claiming, opening and saving all meet the same obstacle, yet the player is told of it
        // just once.
        Assert.Equal([notice], _notices.Unshown);
    }

    [Theory]
    [InlineData(SaveFile.FileName)]
    [InlineData("records.json")]
    public void AWholeDraftThatWasNotYetRenamedIsTheVersionLoaded(string name)
    {
        // As a system that replaces a file by two renames leaves it, when the game ends between them.
        Run(1);
        Run(2);
        // After this the name itself is empty, the backup holds 2 and the draft holds 3, so
        // loading has to choose the draft over the older backup.
        File.Move(_folder[name], _folder[name + ".bak"], overwrite: true);
        File.WriteAllText(_folder[name + ".tmp"], name == SaveFile.FileName ? "{\"coins\": 3}" : "3");

        // Only the file under test gives 3, while the other one still gives the 2 of the second
        // run.
        Assert.Equal(name == SaveFile.FileName ? (3, "2") : (2, "3"), (Stored(), StoredService("records.json")));
        Assert.Empty(_notices.Unshown);

        Run(4);
        Assert.Equal((4, "4"), (Stored(), StoredService("records.json")));
        // The next save must use up or replace the old draft, or a later start could take it for a
        // newer version.
        Assert.False(File.Exists(_folder[name + ".tmp"]));
    }

    /// <summary>
    /// Clears the path and then makes the named thing there. The folder that holds the path must
    /// exist already.
    /// </summary>
    private static void Put(string thing, string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        // This does nothing when the name is free, but it could not remove a folder, which is why
        // folders are handled first.
        File.Delete(path);
        switch (thing)
        {
            case "a named pipe":
                // Opening a pipe for reading normally blocks until somebody writes to it, so a run
                // that opens it like a file would hang.
                Assert.Equal(0, Syscall.mkfifo(path, FilePermissions.DEFFILEMODE));
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a socket":
                Assert.Equal(0, Syscall.mknod(path, FilePermissions.S_IFSOCK | FilePermissions.DEFFILEMODE, 0));
                break;
            case "a link to the lock":
                // A relative target is looked up from the link's own folder, so it means the lock
                // beside it. At the lock's own name it makes a link to itself.
                File.CreateSymbolicLink(path, "running.lock");
                break;
            case "a link to a file of the system":
                // It claims a page, and holds a line.
                Assert.True(new FileInfo(SystemFile).Length > File.ReadAllText(SystemFile).Length);
                File.CreateSymbolicLink(path, SystemFile);
                break;
            // Serves "a link to a pipe", and would also take any misspelt thing. The pipe is made
            // beside the link by a second call of Put.
            default:
                Put("a named pipe", path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
        }
    }

    /// <summary>The services' files here hold a number, and anything else is damage.</summary>
    private static byte[]? Digits(byte[] content) => content.Length > 0 && content.All(b => char.IsAsciiDigit((char)b)) ? content : null;

    private static void Commit(SaveFile save, int coins)
    {
        save.SetInt("coins", coins);
        save.Commit();
    }

    /// <summary>A run as the program makes one: the lock, the save and the files beside it, and a write of each.</summary>
    private void Run(int value, Disk? disk = null)
    {
        // The work runs on another thread so that a run stuck on a pipe fails the test after the
        // limit instead of blocking it for good.
        var run = Task.Run(() =>
        {
            var folder = new DataFolder(_folder.Location, disk);
            // Disposal goes in reverse order, so the service files and the save are closed before
            // the claim is given up, and no write happens without the lock.
            using var claim = folder.Claim();
            using var save = SaveFile.Open(folder, _notices);
            using var files = new ServiceFiles(folder, _notices);
            foreach (string name in ServiceFileNames)
            {
                // Loading comes before saving, as at a real start, so that damage is found and set
                // aside before the new number is written.
                files.Load(name, Digits);
                files.Save(name, Encoding.UTF8.GetBytes($"{value}"));
            }

            files.AppendEvent($"run {value}");
            Commit(save, value);
        });
        // Wait gives false when time runs out, and throws if the run itself failed, so an
        // exception inside the run also fails the test.
        Assert.True(run.Wait(Patience), "The run did not end.");
    }

    /// <summary>
    /// Reads through the game's own loading, so a backup or a draft may supply the number. The
    /// separate Notices keep this reading out of the list under test.
    /// </summary>
    private int Stored()
    {
        using var save = SaveFile.Open(new DataFolder(_folder.Location), new Notices());
        return save.GetInt("coins");
    }

    /// <summary>
    /// Gives null when no version of the file passes Digits, which is a different result from any
    /// stored number.
    /// </summary>
    private string? StoredService(string name)
    {
        using var files = new ServiceFiles(new DataFolder(_folder.Location), new Notices());
        return files.Load(name, Digits) is { } content ? Encoding.UTF8.GetString(content) : null;
    }

    /// <summary>Where no folder may be made, as below a folder that is read-only to the player.</summary>
    private sealed class ReadOnlyDisk : Disk
    {
        /// <summary>
        /// Only the making of folders is refused, with the exception .NET throws for a missing
        /// permission, so the test works even for a user whom permissions do not stop.
        /// </summary>
        public override void MakeFolder(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    /// <summary>Where nothing can be renamed, as in a folder whose entries another user owns.</summary>
    private sealed class UnmovableDisk : Disk
    {
        /// <summary>
        /// Reading and writing still work on this disk, so the refusal to rename is the sole cause
        /// of the failed save.
        /// </summary>
        public override void Move(string from, string to) => throw new UnauthorizedAccessException($"Access to the path '{from}' is denied.");
    }
}
