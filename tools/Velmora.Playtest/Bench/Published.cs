namespace Velmora.Playtest;

/// <summary>The build that players get, published afresh by the publishing script, so that it is never older than the code.</summary>
internal static class Published
{
    /// <summary>Besides bash and tar, which every system has.</summary>
    public static readonly SystemProgram[] Needs = [SystemProgram.Dotnet];

    private const string Name = "Velmora-linux-x64";

    /// <returns>The program, in a folder of its own below that one.</returns>
    public static string Unpack(string folder, TextWriter remarks)
    {
        string root = Repository.Root;
        remarks.WriteLine("The build for Linux is published.");
        Run(SystemProgram.Bash, Path.Combine(root, "tools", "publish.sh"), "linux-x64");
        string archive = Path.Combine(root, "artifacts", $"{Name}.tar.gz"), into = Path.Combine(folder, Name);
        Directory.CreateDirectory(into);
        Run(SystemProgram.Tar, "-xzf", archive, "-C", into, "--strip-components", "1");
        return Path.Combine(into, App.ProductName);
    }

    /// <summary>
    /// The bench's own parts, compiled ahead as the players' build is, so that no part times the compiling of its code.
    /// They are the build of this very program, which is current, since it is running.
    /// </summary>
    /// <returns>The program, in a folder of its own below that one.</returns>
    public static string Parts(string folder, TextWriter remarks)
    {
        remarks.WriteLine("The bench's parts are compiled ahead.");
        string into = Path.Combine(folder, "parts"), project = Path.Combine(Repository.Root, "tools", "Velmora.Playtest");
        Run(SystemProgram.Dotnet, "publish", project, "--no-build", "--configuration", "Release", "-p:PublishReadyToRun=true", "--output", into, "--verbosity", "quiet");
        return Path.Combine(into, "Velmora.Playtest");
    }

    private static void Run(SystemProgram program, params string[] arguments) =>
        Finding.Unless(program.Run(arguments) == 0, $"{program.Name} {string.Join(' ', arguments)} failed.");
}
