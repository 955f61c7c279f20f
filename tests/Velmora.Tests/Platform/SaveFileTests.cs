/*
 * Runs the save file against a real temporary folder and checks what a later start finds there.
 * Tests set up the disk through Store, which opens, sets, commits and disposes a save, or by
 * writing raw files; StoredCoins and StoredValues then open the folder afresh, so a check goes
 * through loading and not through values still in memory. The saves that Open makes share one
 * Notices, so an expected list of notices covers the whole test. The Disk subclasses at the end
 * refuse chosen operations. Opening takes no lock unless a test calls Claim itself.
 */
using System.Text;
using Microsoft.Win32.SafeHandles;
using Velmora.Platform;

namespace Velmora.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// An upper limit and not a delay: SpinUntil returns as soon as its condition holds, so it
    /// costs this long when the awaited write, failure or notice does not come.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files or
    /// notices of another.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly Notices _notices = new();

    private string SavePath => _folder[SaveFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WholeFramesReachTheDiskWithoutAnExitAndAnUnfinishedOneNever()
    {
        // The block ends before the folder is opened again, so the second commit has to be on the
        // disk by the time Dispose returns.
        using (var save = Open())
        {
            save.SetInt("coins", -7);
            save.SetString("name", "Zoë \"the\" cook");
            save.SetString("spun at", "63904123456789");
            save.Commit();
            // The save is still open here, which shows that a commit is written without waiting
            // for Dispose.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), Patience));
            save.SetInt("gems", 3);
            save.Commit();
            // No Commit follows, so this zero has to be dropped even though Dispose runs next; the
            // reopened save must still say -7.
            save.SetInt("coins", 0);
        }

        using var next = Open();
        Assert.Equal((-7, 3, "Zoë \"the\" cook"), (next.GetInt("coins"), next.GetInt("gems"), next.GetString("name")));
        // A string made of digits has to come back as the same string, and not turn into a number
        // on the way through the file.
        Assert.Equal("63904123456789", next.GetString("spun at"));
        Assert.Empty(_notices.Unshown);
    }

    /// <summary>
    /// Lets the disk fail after 0 steps, then 1, then 2, and so on, until a save gets through with
    /// no step refused. A failure may cost the new state but must not mix the two: (40, 1) would
    /// mean coins were spent and no stove bought.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverStepFailsTheOldStateOrTheNewIsFoundWhole(bool isDamaged)
    {
        for (int steps = 0; ; steps++)
        {
            // Puts every round back to the same start; what an interrupted round left behind would
            // otherwise change the number of steps in the next.
            Array.ForEach(Directory.GetFiles(_folder.Location), File.Delete);
            Store(coins: 100, stoves: 1);
            // Same coins and stoves as before, so the old state reads (100, 1) whether it comes
            // from the save or from the backup.
            Store(coins: 100, stoves: 1, note: "again, so that there is a backup");
            if (isDamaged)
            {
                // With the save itself broken, the failing disk also strikes while the backup is
                // being put to use.
                File.WriteAllText(SavePath, "{");
            }

            var disk = new FailingDisk { StepsLeft = steps };
            Store(coins: 40, stoves: 2, disk: disk);

            using var save = Open();
            var found = (save.GetInt("coins"), save.GetInt("stoves"));
            // The counter drops below zero at the first refused step, so zero or more means that
            // the whole save went through.
            if (disk.StepsLeft >= 0)
            {
                Assert.Equal((40, 2), found);
                // The first round to succeed has exactly as many steps as saving takes. Demanding
                // at least four proves that the earlier rounds really broke off inside the work,
                // for example in a two-step Write and a two-step Replace.
                Assert.True(steps > 3);
                return;
            }

            Assert.Contains(found, new[] { (100, 1), (40, 2) });
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": \"\u00ff\u00fe\"}")]
    [InlineData("\0\u0089\u00c3\0")]
    public void ADamagedSaveIsSetAsideAndTheBackupUsed(string damage)
    {
        Store(coins: 1);
        // The second store moves the first into the backup, which is why 1 and not 2 is expected
        // below.
        Store(coins: 2);
        // The first name for a damaged file is taken, so the new one has to go to number 2 and
        // leave this one alone.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier one");
        File.WriteAllText(SavePath, damage, Encoding.Latin1);

        // Two loads in a row: the first restores the backup, and the second must find a good save,
        // or a second notice would appear.
        Assert.Equal([1, 1], new[] { StoredCoins(), StoredCoins() });
        Assert.Equal([SaveFile.RestoredNotice], _notices.Unshown);
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-2", Encoding.Latin1));
    }

    [Fact]
    public void WithTheBackupDamagedTooANewGameStartsAndBothAreKept()
    {
        File.WriteAllText(SavePath, "one");
        File.WriteAllText(SavePath + ".bak", "two");
        Store(coins: 5);

        Assert.Equal(5, StoredCoins());
        Assert.Equal([SaveFile.LostNotice], _notices.Unshown);
        // Sorted by file name, the set-aside save comes before the set-aside backup, so the
        // contents read "one", "two".
        Assert.Equal(["one", "two"], Directory.GetFiles(_folder.Location, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsNotTakenForANewGame()
    {
        Store(coins: 9);
        // FileShare.None keeps others from opening the file while the stream lives. The save is
        // there but unreadable for the moment, so opening has to throw; starting at zero would let
        // the next commit overwrite nine coins.
        using (new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Contains(SavePath, Assert.Throws<SaveException>(() => Open()).Message);
        }

        Assert.Equal(9, StoredCoins());
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsTheDefaultAndANumberInAStringAsTheNumber()
    {
        File.WriteAllText(SavePath, """
            {"text": "1", "half": 0.5, "huge": 99999999999, "flag": true, "list": [1], "none": null, "good": 4}
            """);
        using var save = Open();
        // The default is -1 so that it can be told from a zero made by rounding 0.5 or by reading
        // null as nothing. 99999999999 lies above the int limit of 2147483647 and must not wrap
        // round.
        Assert.All(["half", "huge", "flag", "list", "none"], key => Assert.Equal(-1, save.GetInt(key, -1)));
        Assert.Equal(1, save.GetInt("text"));
        Assert.Equal((4, "default"), (save.GetInt("good"), save.GetString("good", "default")));
    }

    /// <summary>
    /// Gives each shape twice, without and with a backup: 9 shapes make 18 rows. All of them are
    /// valid JSON, so it is the kind of value or a repeated key that sets them apart. 4294967296 is
    /// 2 to the power of 32, which would become 0 if it were cut to 32 bits.
    /// </summary>
    public static TheoryData<string, string, bool> Shapes()
    {
        (string Shape, string Content)[] shapes =
        [
            ("object of objects", """{"coins": {"value": 5}, "gems": {"value": 2}}"""),
            ("number in a string", """{"coins": "5", "gems": 2}"""),
            ("fraction", """{"coins": 5.5, "gems": 2, "name": "Zoë"}"""),
            ("whole fraction", """{"coins": 5.0, "gems": 2}"""),
            ("true", """{"coins": true, "gems": 2}"""),
            ("null", """{"coins": null, "gems": 2}"""),
            ("beyond 32 bits", """{"coins": 4294967296, "gems": 2}"""),
            ("a key twice", """{"coins": 5, "gems": 2, "coins": 6}"""),
            ("every value a string", """{"coins": "5", "gems": "2", "name": "Zoë"}"""),
        ];
        TheoryData<string, string, bool> rows = [];
        foreach (var (shape, content) in shapes)
        {
            rows.Add(shape, content, false);
            rows.Add(shape, content, true);
        }

        return rows;
    }

    /// <summary>
    /// A backup is taken whole and nothing from the odd save is mixed in. Without one, the values
    /// that can still be read are kept: "5" counts as 5, 5.5 is dropped, and of a repeated key the
    /// first value stands, 5 and not 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ASaveUnlikeAnyThatTheGameWritesIsKeptAsideAndLosesNoSoundValue(string shape, string content, bool hasBackup)
    {
        // What a player without a backup keeps: each value that still says what it meant.
        Dictionary<string, object> sound = shape switch
        {
            "object of objects" => [],
            "number in a string" => new() { ["coins"] = 5, ["gems"] = 2 },
            "every value a string" => new() { ["coins"] = 5, ["gems"] = 2, ["name"] = "Zoë" },
            "fraction" => new() { ["gems"] = 2, ["name"] = "Zoë" },
            "a key twice" => new() { ["coins"] = 5, ["gems"] = 2 },
            _ => new() { ["gems"] = 2 },
        };
        // Shares no value with the shapes: coins are 1 and there are stoves but no gems, so a
        // mixture of the two files would show.
        var backup = new Dictionary<string, object> { ["coins"] = 1, ["stoves"] = 3 };
        if (hasBackup)
        {
            File.WriteAllBytes(SavePath + ".bak", FlatJson.Format(backup));
        }

        File.WriteAllText(SavePath, content);

        var expected = hasBackup ? backup : sound;
        // Three outcomes: the backup was used, nothing could be kept, or some values were. Only
        // "object of objects" without a backup leaves nothing.
        string notice = hasBackup ? SaveFile.RestoredNotice : sound.Count == 0 ? SaveFile.LostNotice : SaveFile.PartlyKeptNotice;
        Assert.Equal(expected, StoredValues());
        // The second load must read the mended file without complaint; the single notice below
        // covers both loads.
        Assert.Equal(expected, StoredValues());
        Assert.Equal([notice], _notices.Unshown);
        // Yields null if nothing was set aside, so the test then fails on a comparison and not on
        // a missing file.
        Assert.Equal(content, File.Exists(SavePath + ".damaged-1") ? File.ReadAllText(SavePath + ".damaged-1") : null);
    }

    [Theory]
    [InlineData("valid but too long")]
    [InlineData("far too long to read")]
    [InlineData("a folder")]
    public void WhatCannotBeASaveGivesWayToTheBackupAndIsKept(string harm)
    {
        Store(coins: 1);
        Store(coins: 2);
        switch (harm)
        {
            case "valid but too long":
                // The 12 characters of JSON come on top of MostBytes spaces, so the file is over
                // the limit by 12 bytes while its content stays valid.
                File.WriteAllText(SavePath, "{\"coins\": 2}" + new string(' ', SafeFile.MostBytes));
                break;
            case "far too long to read":
                using (var file = File.OpenWrite(SavePath))
                {
                    // 3L << 30 is 3 GiB, more than an int can count and more than one .NET byte
                    // array can hold. Setting the length spares the test from writing that much.
                    file.SetLength(3L << 30);
                }

                break;
            default:
                File.Delete(SavePath);
                // The folder is not empty, so a plain delete would not clear it out of the way; it
                // has to be moved with its content.
                Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
                break;
        }

        Assert.Equal([1, 1], new[] { StoredCoins(), StoredCoins() });
        Assert.Equal([SaveFile.RestoredNotice], _notices.Unshown);
        Assert.True(Path.Exists(SavePath + ".damaged-1"));
        // What was set aside keeps its kind: a folder stays a folder and a file stays a file.
        Assert.Equal(harm == "a folder", Directory.Exists(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// With no backup to fall back on, opening has to throw and name the path, and the folder has
    /// to stay where it is.
    /// </summary>
    [Fact]
    public void AFolderInPlaceOfTheSaveWithoutABackupIsNotTakenForANewGame()
    {
        Directory.CreateDirectory(SavePath);

        Assert.Contains(SavePath, Assert.Throws<SaveException>(() => Open()).Message);
        Assert.True(Directory.Exists(SavePath));
    }

    [Fact]
    public void AHalfWrittenDraftIsRemovedAtTheStart()
    {
        Store(coins: 3);
        // The draft holds a newer but cut-off value. Loading has to go by the save, which says 3,
        // and clear the draft away.
        File.WriteAllText(SavePath + ".tmp", "{\"coins\": 4");

        Assert.Equal(3, StoredCoins());
        Assert.False(File.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void OnAFullDiskThePlayerIsToldOnceAndTheSaveCatchesUpByItself()
    {
        Store(coins: 1);
        var disk = new FailingDisk { StepsLeft = 0 };
        using var save = Open(disk);
        save.SetInt("coins", 2);
        save.Commit();
        // Starting from 0, each refused step takes one off, so -2 means two refusals: the writer
        // has tried again with no second Commit.
        Assert.True(SpinWait.SpinUntil(() => disk.StepsLeft <= -2, Patience));
        Assert.Equal(1, StoredCoins());

        // The writer tells it once the file is whole.
        disk.StepsLeft = int.MaxValue;
        Assert.True(SpinWait.SpinUntil(() => _notices.Unshown.Contains(SaveFile.SavingAgainNotice), Patience));
        // A finished save leaves a backup and no draft, so both are checked once the notice has
        // come.
        Assert.True(File.Exists(SavePath + ".bak") && !File.Exists(SavePath + ".tmp"));
        Assert.Equal(2, StoredCoins());
        // However many attempts were refused, there is one notice for the failure and one for the
        // recovery.
        Assert.Equal([SaveFile.CannotSaveNotice, SaveFile.SavingAgainNotice], _notices.Unshown);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        // The folder does not exist yet, so Claim has to make it before it can put a lock there.
        var folder = new DataFolder(_folder["not yet made"]);
        using (folder.Claim())
        {
            Assert.Contains("already running", Assert.Throws<SaveException>(folder.Claim).Message);
        }

        // The same DataFolder can claim again after its first claim is disposed.
        using var claim = folder.Claim();
        Assert.NotNull(claim);
    }

    /// <summary>
    /// Claim does not throw in these cases. The game opens with what was saved, later saving fails,
    /// and one notice names either the lock or the folder as the thing to mend.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder that may not be written")]
    public void ALockThatCannotBeHadLeavesTheSaveAsItIsAndSaysWhatMendsIt(string harm)
    {
        Store(coins: 1);
        string lockPath = _folder["running.lock"];
        // Stays null where the harm lies in the folder itself; this also picks the expected notice
        // further down.
        Disk? disk = null;
        switch (harm)
        {
            case "a folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "a link to nowhere":
                // The link points into a folder that does not exist, so a lock file can be neither
                // opened nor created through it.
                File.CreateSymbolicLink(lockPath, _folder["missing/running.lock"]);
                break;
            default:
                disk = new LocklessDisk();
                break;
        }

        var folder = new DataFolder(_folder.Location, disk);
        using (folder.Claim())
        using (var save = SaveFile.Open(folder, _notices))
        {
            save.SetInt("coins", 2);
            save.Commit();
            Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed, Patience));
        }

        Assert.Equal(1, StoredCoins());
        string notice = disk is null ? SaveFile.LockUnusableNotice(lockPath) : SaveFile.FolderUnwritableNotice(_folder.Location);
        Assert.Equal([notice], _notices.Unshown);
    }

    /// <summary>
    /// The first copy still holds its lock, but the file at the lock's path is gone or is another
    /// one. A second copy can then claim the folder, so the first must notice before it writes 3
    /// over the second's 2.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    [InlineData("deleted with its folder")]
    public void ACopyWhoseLockWasTakenAwayStopsSavingBeforeItsNextWrite(string harm)
    {
        var first = new DataFolder(_folder.Location);
        using var firstClaim = first.Claim();
        using var firstSave = SaveFile.Open(first, _notices);
        firstSave.SetInt("coins", 1);
        firstSave.Commit();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), Patience));

        string lockPath = _folder["running.lock"];
        switch (harm)
        {
            case "deleted":
                File.Delete(lockPath);
                break;
            case "replaced":
                File.WriteAllText(lockPath + ".new", "");
                // A file is still at the path afterwards, so checking that the lock exists would
                // not be enough; it has to be the same file that is held.
                File.Move(lockPath + ".new", lockPath, overwrite: true);
                break;
            default:
                Directory.Delete(_folder.Location, recursive: true);
                break;
        }

        var second = new DataFolder(_folder.Location);
        // The second copy gets a Notices of its own, so the list checked at the end belongs to the
        // first copy alone.
        using (second.Claim())
        using (var secondSave = SaveFile.Open(second, new Notices()))
        {
            secondSave.SetInt("coins", 2);
            secondSave.Commit();
        }

        firstSave.SetInt("coins", 3);
        firstSave.Commit();
        Assert.True(SpinWait.SpinUntil(() => firstSave.LastSaveFailed, Patience));
        // Disposed before the check, so that a last write made on closing would show as 3. The
        // using disposes it again at the end, which Dispose has to bear.
        firstSave.Dispose();
        Assert.Equal(2, StoredCoins());
        Assert.Equal([SaveFile.LockLostNotice], _notices.Unshown);
    }

    [Fact]
    public void ALockTakenAwayIsToldOnceForTheSaveAndTheFilesBesideIt()
    {
        var folder = new DataFolder(_folder.Location);
        using var claim = folder.Claim();
        using var save = SaveFile.Open(folder, _notices);
        using var files = new ServiceFiles(folder, _notices);
        Assert.Null(files.Load("reminders.json", content => content));
        File.Delete(_folder["running.lock"]);

        save.SetInt("coins", 1);
        save.Commit();
        // Save is called once the save file has failed, because && stops at a false left side.
        // Both then have met the missing lock, yet they share one folder and one Notices and must
        // yield a single notice.
        Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed && !files.Save("reminders.json", [1]), Patience));
        Assert.Equal([SaveFile.LockLostNotice], _notices.Unshown);
    }

    /// <summary>
    /// If the check itself fails, that does not count as a lost lock: writing goes on and the
    /// player sees nothing. Two commits and one event run into the same answer, yet one line is
    /// logged.
    /// </summary>
    [Fact]
    public void ALockThatTheSystemWillNotCheckKeepsTheCopySavingAndIsLoggedOnce()
    {
        var errors = new StringWriter();
        var stream = Console.Error;
        // Console.Error belongs to the whole process, so the finally block has to put the old
        // stream back even when an assertion fails.
        Console.SetError(errors);
        try
        {
            var folder = new DataFolder(_folder.Location, new UncheckableDisk());
            using var claim = folder.Claim();
            using (var save = SaveFile.Open(folder, _notices))
            {
                save.SetInt("coins", 1);
                save.Commit();
                // Waiting here keeps the two commits from merging into one write, so the check is
                // met more than once.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), Patience));
                save.SetInt("coins", 2);
                save.Commit();
            }

            using (var files = new ServiceFiles(folder, _notices))
            {
                files.AppendEvent("played");
            }
        }
        finally
        {
            Console.SetError(stream);
        }

        Assert.Equal(2, StoredCoins());
        Assert.Empty(_notices.Unshown);
        Assert.EndsWith("played\n", File.ReadAllText(_folder["analytics.log"]));
        string said = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("running.lock", said);
        Assert.Contains(UncheckableDisk.Answer, said);
    }

    /// <summary>
    /// Each call makes a new DataFolder without claiming it, so a test can look at the disk while
    /// another save is still open on it.
    /// </summary>
    private SaveFile Open(Disk? disk = null) => SaveFile.Open(new DataFolder(_folder.Location, disk), _notices);

    /// <summary>
    /// Returns after Dispose, so the result can be read from the disk at once. Stoves and note are
    /// written even if left out, as 0 and an empty string.
    /// </summary>
    private void Store(int coins, int stoves = 0, string note = "", Disk? disk = null)
    {
        using var save = Open(disk);
        save.SetInt("coins", coins);
        save.SetInt("stoves", stoves);
        save.SetString("note", note);
        save.Commit();
    }

    private int StoredCoins()
    {
        using var save = Open();
        return save.GetInt("coins");
    }

    /// <summary>
    /// The values are copied into a new dictionary before the using disposes the save.
    /// </summary>
    private Dictionary<string, object> StoredValues()
    {
        using var save = Open();
        return new(save.Values);
    }

    /// <summary>Where the game may not make its lock, as in a folder that is read-only to the player.</summary>
    private sealed class LocklessDisk : Disk
    {
        public override FileStream Lock(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    /// <summary>Under a system-call filter that forbids asking what a file is.</summary>
    private sealed class UncheckableDisk : Disk
    {
        /// <summary>
        /// Named so that the test can look for this very text in the logged line.
        /// </summary>
        public const string Answer = "Operation not permitted";

        public override bool IsAt(string path, SafeFileHandle held) => throw new IOException(Answer);
    }

    /// <summary>Fails for good after so many steps, which can be in the middle of a write or of a replacement.</summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// The test sets and reads this while another thread may be counting it down, hence
        /// volatile here and Interlocked in Step.
        /// </summary>
        public volatile int StepsLeft;

        /// <summary>
        /// Costs two steps. Refused at the first, it writes nothing; refused at the second, it
        /// leaves a file with half of the bytes, as a disk that fills up in mid-write would.
        /// </summary>
        public override void Write(string path, byte[] content)
        {
            Step(() => base.Write(path, content[..(content.Length / 2)]));
            Step(() =>
            {
                Delete(path);
                base.Write(path, content);
            });
        }

        public override void Move(string from, string to) => Step(() => base.Move(from, to));

        /// <summary>
        /// Also two steps: a failure between them leaves the old save in place but its backup
        /// already gone.
        /// </summary>
        public override void Replace(string from, string to, string backup)
        {
            Step(() => File.Delete(backup));
            Step(() => base.Replace(from, to, backup));
        }

        /// <summary>
        /// Counts down before acting, so a refused step changes nothing. With 2 left, two steps run
        /// as the count goes to 1 and 0, and the third reaches -1 and throws, as do later ones
        /// until the count is set anew.
        /// </summary>
        private void Step(Action step)
        {
            if (Interlocked.Decrement(ref StepsLeft) < 0)
            {
                throw new IOException("No space left on device");
            }

            step();
        }
    }
}
