namespace Velmora.Playtest;

/// <summary>One player's data folder, on which the real program is started and killed time after time.</summary>
internal sealed class Victim(Audit audit, Random random)
{
    private readonly string _home = Directory.CreateTempSubdirectory("velmora-kill-").FullName;
    private MemoryStore? _save;
    private Balance _balance;

    private DataFolder Folder => GameProcess.DataIn(_home);

    /// <returns>What that run added to the save.</returns>
    /// <exception cref="Finding">The folder is then left for a look.</exception>
    public Balance LiveAndDie(VirtualScreen screen)
    {
        if (_save is null || _balance.Purchases == audit.PurchasesInAll)
        {
            (_save, _balance) = (audit.Opening, default);
            Folder.File(SaveFile.FileName).Write(FlatJson.Format(_save.Values));
        }

        try
        {
            var before = _balance;
            RunAndKill(Errand.Plan(_save, random), screen);
            _balance = audit.Check(_save = Load(), before);
            return new Balance(_balance.Purchases - before.Purchases, _balance.Earned - before.Earned, _balance.Armed);
        }
        catch (Finding e)
        {
            throw new Finding($"{e.Message} See {_home}.");
        }
    }

    public void CleanUp() => Directory.Delete(_home, recursive: true);

    /// <returns>False when the step's sign never came.</returns>
    private static bool Take(Step step, GameProcess game, VirtualScreen screen)
    {
        if (step.After is { } sign && !game.Awaits(sign.Event, sign.LongestWait))
        {
            return false;
        }

        Thread.Sleep(TimeSpan.FromSeconds(step.Pause));
        if (step.Click is { } point)
        {
            screen.Click(point);
        }

        return true;
    }

    private void RunAndKill(List<Step> errand, VirtualScreen screen)
    {
        using var game = new GameProcess(AppContext.BaseDirectory, _home, screen.Display);

        // A click that came too early is lost, and the kitchen may then never open. That run just ends sooner.
        int taken = errand.TakeWhile(step => Take(step, game, screen)).Count();
        string complaints = string.Join('\n', game.Complaints);
        Finding.Unless(taken > 0 && game.ExitCode is null && complaints.Length == 0, $"The game failed on this save. {complaints}");
    }

    private MemoryStore Load()
    {
        var notices = new Notices();
        using var save = SaveFile.Open(Folder, notices);
        Finding.Unless(notices.Unshown.Count == 0, "The kill damaged the save.");
        return new MemoryStore(save.Values);
    }
}
