/*
 * Checks what the services do when their files are damaged, cannot be opened, have grown too long
 * or belong to another running copy. Each test prepares a temporary folder, lets the game run on
 * it through ServiceFiles, and then reads the files or the notices meant for the player. A
 * ServiceFiles has to be disposed before the next one opens the same folder, and Run sees to that.
 */
namespace Velmora.Tests;

public sealed class ServiceFilesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Notices _notices = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first text is cut off in the middle. The others are valid JSON that lacks something: the
    /// whole object, the list, an entry, or parts of an entry.
    /// </summary>
    [Theory]
    [InlineData("{\"achievements\": {\"achievem")]
    [InlineData("null")]
    [InlineData("{\"scores\": null}")]
    [InlineData("{\"scores\": [null]}")]
    [InlineData("{\"scores\": [{\"value\": 3}]}")]
    public void DamagedRecordsAreSetAsideAndTheirBackupIsUsed(string damage)
    {
        // Two separate runs are needed to leave a backup. It holds the state before the last
        // write, so the drinks survive, the dishes are lost, and the customers unlocked below make
        // 2 of 4.
        Run(_ => GameServices.unlockAchievement(GameConstants.achievment100Drinks));
        Run(_ => GameServices.unlockAchievement(GameConstants.achievment500Dishes));
        File.WriteAllText(_folder["records.json"], damage);
        File.WriteAllText(_folder["reminders.json"], "[null]");

        Run(play =>
        {
            GameServices.unlockAchievement(GameConstants.achievment500Customers);
            GameServices.showAcievements();
            Assert.Contains("2 of 4", play.Wait(2).Texts);
        });
        Assert.Equal(damage, File.ReadAllText(_folder["records.json.damaged-1"]));
        // One notice is for the records and one for the reminders, whose list holds a null.
        Assert.Equal(2, _notices.Unshown.Count);
    }

    [Fact]
    public void FilesThatCannotBeHadCostNoProgressAndTheirReportsFail()
    {
        // A folder can hold anything, so it is left as it is, and the records are not kept in this run.
        Directory.CreateDirectory(_folder["records.json"]);

        using (var files = new ServiceFiles(new DataFolder(_folder.Location), _notices))
        {
            using var stage = ServiceStage.Started(new() { Files = files });
            ItemsEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = 7;
            GameServices.unlockAchievement(GameConstants.achievment100Drinks);
            LocalNotifications.SchedulewithCallBack(1, "Soon", "Spin!");
            stage.Play.Wait(2);

            Assert.Equal(7, Prefs.GetInt(GameConstants.totalGems));
            // Setting the gems submits a score, which gives the first line, and the achievement
            // gives the second. The gems themselves are kept in Prefs and do not depend on the
            // records file.
            Assert.Equal(
                ["GameServices::Score Submit Failed.", "GameServices::Achievement Unlocked Failed..."],
                stage.Lines.Where(line => line.StartsWith("GameServices::", StringComparison.Ordinal)));
        }

        Assert.Equal(["The file records.json cannot be read. Your progress is safe."], _notices.Unshown);
    }

    [Fact]
    public void TheAnalyticsLogDropsItsOldestLinesAtOneMegabyte()
    {
        // 83,333 lines of 12 characters make 999,996, so the new line takes the log past
        // 1,000,000.
        File.WriteAllText(_folder["analytics.log"], string.Concat(Enumerable.Repeat("an old line\n", 83_333)));
        Run(_ => App.Services.EventAnalytics!.LogEvent("newest"));

        string text = File.ReadAllText(_folder["analytics.log"]);
        Assert.InRange(text.Length, 1000, 1_000_000);
        // The cut has to fall between two lines, or the log would begin with the tail of one.
        Assert.StartsWith("an old line\n", text);
        Assert.EndsWith("newest\n", text);
    }

    [Theory]
    [InlineData("cannot be had")]
    [InlineData("was taken away")]
    public void ACopyWhoseLockFailedLeavesTheAnalyticsLogAsItIs(string harm)
    {
        // So full that one line more would have it trimmed as well.
        string old = string.Concat(Enumerable.Repeat("an old line\n", 83_333));
        File.WriteAllText(_folder["analytics.log"], old);
        // A folder in the lock's place makes the claim itself fail. In the other case the claim
        // comes first, and then its file is replaced by a different one.
        if (harm == "cannot be had")
        {
            Directory.CreateDirectory(_folder["running.lock"]);
        }

        var folder = new DataFolder(_folder.Location);
        using (folder.Claim())
        {
            if (harm == "was taken away")
            {
                File.Delete(_folder["running.lock"]);
                File.WriteAllText(_folder["running.lock"], "");
            }

            using var files = new ServiceFiles(folder, _notices);
            _ = new Play(new() { Files = files });
            App.Services.EventAnalytics!.LogEvent("newest");
        }

        // Comparing the whole text rules out both an added line and a trimmed start.
        Assert.Equal(old, File.ReadAllText(_folder["analytics.log"]));
    }

    /// <summary>
    /// Each call is one run of the game on the same folder: the files are closed when the story
    /// ends, so the next call has to read what this one wrote.
    /// </summary>
    private void Run(Action<Play> story)
    {
        using var files = new ServiceFiles(new DataFolder(_folder.Location), _notices);
        story(new Play(new() { Files = files }));
    }
}
