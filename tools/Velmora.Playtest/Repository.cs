namespace Velmora.Playtest;

/// <summary>The clone of the game's code in which the tool runs, from its own folder or the current one.</summary>
internal static class Repository
{
    public static string Root => field ??= Find();

    private static string Find()
    {
        foreach (string start in (string[])[Environment.CurrentDirectory, AppContext.BaseDirectory])
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                {
                    return folder.FullName;
                }
            }
        }

        throw new Finding("The playtest cannot find the repository that it was built from.");
    }
}
