namespace Velmora.Playtest;

/// <summary>The save of a player who has reached the last level with everything bought, past every question and hint.</summary>
internal static class BenchSave
{
    /// <summary>With levels open up to that one.</summary>
    public static PlaySetup AtLevel(int level)
    {
        var setup = Saves.AtLevel(level).Upgraded().Taught().PastTheQuestions().WithEnergy(99);

        // The day's spin has been had today, whatever the day is, so that the wheel stays shut.
        setup.Save.SetString(GameConstants.dailySpinInMiliSecondsToStore, $"{DateTime.Now.Ticks / TimeSpan.TicksPerMillisecond}");
        return setup;
    }

    /// <summary>Into a data folder, for a game that reads it from the disk.</summary>
    public static void WriteTo(DataFolder folder) => Write(folder, AtLevel(Tour.Levels[^1]).Save);

    public static void Write(DataFolder folder, MemoryStore save)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(SaveFile.FileName))!);
        folder.File(SaveFile.FileName).Write(FlatJson.Format(save.Values));
    }
}
