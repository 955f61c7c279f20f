/*
 * Runs the built program as a separate process, once for each entry in Harms, and checks whether
 * it reaches the menu and what it complains of. Install makes a private copy of the program with a
 * save and its backup, Try harms one file in it and starts the game, and the test method runs the
 * tries side by side. The copies are deleted only after every try has ended.
 */
namespace Velmora.Tests;

/// <summary>The real program, started off screen from a copy in which one file is harmed.</summary>
public sealed class BrokenInstallTests
{
    private const string Save = "home/Velmora/" + SaveFile.FileName;

    /// <summary>
    /// Plays tells whether the menu must still appear; if not, the process must end with exit code
    /// 1. Message must be part of the one complaint made.
    /// </summary>
    private static readonly Harm[] Harms =
    [
        new(Save, Scramble, Plays: true, SaveFile.RestoredNotice),
        new("assets/GameData.json", File.Delete, Plays: true, "GameData.json cannot be read"),
        new("assets/GameData.json", CutShort, Plays: true, "GameData.json is damaged"),
        new("assets/art/map/markers.svg", File.Delete, Plays: false, "map/markers.svg cannot be read"),
        new("assets/art/menu/logo.svg", CutShort, Plays: false, "menu/logo.svg cannot be read"),
        new("assets/sound/instruments.txt", File.Delete, Plays: true, "instruments.txt cannot be read"),
        new("assets/sound/music-map.txt", Scramble, Plays: true, "music-map.txt"),
    ];

    [LinuxFact]
    public async Task EachGivesAWorkingGameOrEndsAndSaysOneThing()
    {
        // All at once, since each spends most of its time on the splash. None starts while a program file is still being written.
        TemporaryFolder[] copies = [.. Harms.Select(_ => Install())];
        try
        {
            // Try blocks its thread while it waits for a process, so LongRunning asks for a thread
            // outside the pool. WhenAll waits for all tries even when one fails, so no copy is
            // deleted under a running game.
            await Task.WhenAll(
                Harms.Zip(copies, (harm, copy) => Task.Factory.StartNew(() => Try(harm, copy), TaskCreationOptions.LongRunning)));
        }
        finally
        {
            Array.ForEach(copies, copy => copy.Dispose());
        }
    }

    private static void Try(Harm harm, TemporaryFolder copy)
    {
        harm.Do(copy[harm.File]);
        var game = new GameProcess(copy.Location, copy["home"], hasSound: true);
        using (game)
        {
            bool plays = game.Awaits(GameProcess.MenuEvent, within: 240);
            // The file name is in both tuples only so that a failure shows which harm caused it. A
            // null exit code means that the game is still running.
            Assert.Equal((harm.File, harm.Plays, harm.Plays ? null : 1), (harm.File, plays, game.ExitCode));
            // A complaint may come later than the menu. The outcome of the wait is ignored because
            // the assertion below fails if none came.
            SpinWait.SpinUntil(() => game.Complaints.Any(), TimeSpan.FromSeconds(60));
        }

        Assert.Contains(harm.Message, Assert.Single(game.Complaints));
    }

    private static TemporaryFolder Install()
    {
        var copy = new TemporaryFolder();
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string to = copy[Path.GetRelativePath(AppContext.BaseDirectory, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        // Twice, so that there is a backup.
        var save = GameProcess.DataIn(copy["home"]).File(SaveFile.FileName);
        byte[] content = FlatJson.Format(new PlaySetup().PastTheQuestions().Save.Values);
        save.Write(content);
        save.Write(content);
        return copy;
    }

    /// <summary>
    /// The file must hold at least 500 bytes, or the range throws.
    /// </summary>
    private static void CutShort(string path) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..500]);

    private static void Scramble(string path)
    {
        // The fixed seed gives the same noise on each run.
        byte[] noise = new byte[2000];
        new Random(1).NextBytes(noise);
        File.WriteAllBytes(path, noise);
    }

    private sealed record Harm(string File, Action<string> Do, bool Plays, string Message);

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs a test whose Skip is null and otherwise reports this text as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Elsewhere the program would use the player's own save.";
    }
}
