/*
 * Checks that what the player reads about saved progress follows the state of the real save. Open
 * puts starting values on the disk and opens them through a FillingDisk, whose IsFull switch makes
 * writes fail or work again. The tests wait for LastSaveFailed or for a notice before reading the
 * screen, because a commit and its outcome do not come together.
 */
namespace Velmora.Tests;

/// <summary>The real save on a disk that fills up and empties again, under the real menu and kitchen.</summary>
public sealed class UnsavedProgressTests : MenuTest, IDisposable
{
    private const string Promise = "Close the kitchen for today? Your progress is saved.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder _folder = new();
    private readonly Notices _notices = new();
    private readonly FillingDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WhileNothingCanBeSavedTheExitDialogPromisesNothingAndAfterwardsSaysSoOnce()
    {
        using var save = Open(At(1).Save);
        var menu = (At(1) with { Save = save }).InMenu().Tap("Home");
        // Filled after the menu is up, so the first refused write belongs to the change of
        // settings that follows.
        _disk.IsFull = true;
        menu.Play.Tap("Options").Wait(0.5);
        menu.Tap("Sounds").Tap("Music on");
        Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed, Patience));

        menu.Play.PressBack().Wait(1);
        Assert.True(menu.Play.Shows("Exit dialog"));
        Assert.Contains($"Close the kitchen for today? {SavePromise.Unsaved} What you did lately would be lost.", menu.Play.Texts);
        Assert.DoesNotContain(Promise, menu.Play.Texts);

        _disk.IsFull = false;
        // Nothing is committed in between: the save has to recover by itself, and the open dialog
        // must change its text with it.
        Assert.True(SpinWait.SpinUntil(() => _notices.Unshown.Contains(SaveFile.SavingAgainNotice), Patience));
        Assert.Contains(Promise, menu.Play.Wait(0.1).Texts);
        Assert.Equal([SaveFile.CannotSaveNotice, SaveFile.SavingAgainNotice], _notices.Unshown);
    }

    [Fact]
    public void ALevelThatEndsWhileNothingCanBeSavedSaysSo()
    {
        _disk.IsFull = true;
        using var save = Open(new());
        var shift = new Shift(Shift.Coffees(1), store: save, hasServices: true);
        // Nothing has been served yet, so a write at the start of the shift is what fails here.
        Assert.True(SpinWait.SpinUntil(() => save.LastSaveFailed, Patience));

        shift.ServeCoffees(1);
        shift.Play.WaitUntil(() => shift.Game.isGameCompleted, within: 10).Wait(0.5);
        Assert.Contains(SavePromise.Unsaved, shift.Play.Texts);
    }

    private SaveFile Open(MemoryStore values)
    {
        // Goes through an ordinary disk, so the starting file gets written even when IsFull is
        // already set.
        new DataFolder(_folder.Location).File(SaveFile.FileName).Write(FlatJson.Format(values.Values));
        return SaveFile.Open(new DataFolder(_folder.Location, _disk), _notices);
    }

    private sealed class FillingDisk : Disk
    {
        /// <summary>
        /// Switched by the test while the save may be writing on another thread.
        /// </summary>
        public volatile bool IsFull;

        public override void Write(string path, byte[] content)
        {
            if (IsFull)
            {
                throw new IOException("No space left on device");
            }

            base.Write(path, content);
        }
    }
}
