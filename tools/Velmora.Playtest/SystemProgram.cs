using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// A program of the system that the tool starts, found on the PATH, and the Debian package that brings it. Every start
/// goes through here, so that a missing program is told by name with the way to get it, not by a stack trace.
/// </summary>
/// <param name="Package">Null for a program that comes from elsewhere.</param>
internal sealed record SystemProgram(string Name, string? Package)
{
    public static readonly SystemProgram Xvfb = new("Xvfb", "xvfb");
    public static readonly SystemProgram Xdotool = new("xdotool", "xdotool");
    public static readonly SystemProgram Openbox = new("openbox", "openbox");
    public static readonly SystemProgram Wmctrl = new("wmctrl", "wmctrl");
    public static readonly SystemProgram Dotnet = new("dotnet", null);
    public static readonly SystemProgram Bash = new("bash", "bash");
    public static readonly SystemProgram Shell = new("sh", "dash");
    public static readonly SystemProgram Tar = new("tar", "tar");

    /// <summary>The system's error number for a file that is not there.</summary>
    private const int NoSuchFile = 2;

    /// <summary>Asked before a command begins, so that it does not fail for want of one after minutes of work.</summary>
    /// <exception cref="NotInstalledException">Some are not on the PATH.</exception>
    public static void Require(IEnumerable<SystemProgram> programs)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var missing = programs.Distinct().Where(program => !folders.Any(folder => IsProgram(Path.Combine(folder, program.Name)))).ToList();
        if (missing.Count > 0)
        {
            throw new NotInstalledException(missing);
        }
    }

    /// <param name="start">What to start it with; its program is this one.</param>
    /// <exception cref="NotInstalledException">It is not on the PATH.</exception>
    public Process Start(ProcessStartInfo start)
    {
        start.FileName = Name;
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception e) when (e.NativeErrorCode == NoSuchFile)
        {
            throw new NotInstalledException([this]);
        }
    }

    /// <returns>Its exit code, once it has ended.</returns>
    public int Run(params string[] arguments)
    {
        using var process = Start(new ProcessStartInfo(Name, arguments));
        process.WaitForExit();
        return process.ExitCode;
    }

    private static bool IsProgram(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & UnixFileMode.UserExecute) != 0);
}

/// <summary>Programs of the system that are not installed. The message says how to get them.</summary>
internal sealed class NotInstalledException(IReadOnlyList<SystemProgram> programs) : Exception(Telling("Velmora.Playtest", programs))
{
    /// <summary>What the person who started it is told.</summary>
    /// <param name="who">What needs them, such as "Velmora.Playtest bench".</param>
    public string Tell(string who) => Telling(who, programs);

    private static string Telling(string who, IReadOnlyList<SystemProgram> programs)
    {
        string names = programs.Count == 1 ? programs[0].Name
            : $"{string.Join(", ", programs.SkipLast(1).Select(program => program.Name))} and {programs[^1].Name}";
        List<string> lines = [$"{who} needs {names}, which {(programs.Count == 1 ? "is" : "are")} not installed."];
        if (programs.Select(program => program.Package).OfType<string>().ToList() is [_, ..] packages)
        {
            lines.Add($"On Debian or Ubuntu: sudo apt-get install {string.Join(' ', packages)}");
        }

        if (programs.Contains(SystemProgram.Dotnet))
        {
            lines.Add("dotnet comes with the .NET 10 SDK.");
        }

        return string.Join(Environment.NewLine, lines);
    }
}
