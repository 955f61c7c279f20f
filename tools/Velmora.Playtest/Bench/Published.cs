using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>The build that players get: the archive that the publishing script leaves, or one published here if there is none.</summary>
internal static class Published
{
    private const string Name = "Velmora-linux-x64";

    /// <returns>The program, in a folder of its own below that one.</returns>
    public static string Unpack(string folder, TextWriter remarks)
    {
        string root = RepositoryRoot();
        string archive = Path.Combine(root, "artifacts", $"{Name}.tar.gz"), into = Path.Combine(folder, Name);
        Directory.CreateDirectory(into);
        if (File.Exists(archive))
        {
            remarks.WriteLine($"The published build is {archive}, of {File.GetLastWriteTime(archive):yyyy-MM-dd HH:mm}.");
            Run("tar", "-xzf", archive, "-C", into, "--strip-components", "1");
        }
        else
        {
            // As the publishing script does it, for this system alone.
            remarks.WriteLine("There is no published build, so one is made.");
            string project = Path.Combine(root, "src", "Velmora.Desktop");
            Run("dotnet", "publish", project, "--configuration", "Release", "--runtime", "linux-x64", "--self-contained",
                "-p:PublishReadyToRun=true", "--output", into, "--verbosity", "quiet");
        }

        return Path.Combine(into, App.ProductName);
    }

    private static string RepositoryRoot()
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

        throw new Finding("The bench cannot find the repository, and so no build of the game.");
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Finding.Unless(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
    }
}
