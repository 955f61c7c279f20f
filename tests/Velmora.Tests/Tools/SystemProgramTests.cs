/*
 * Checks that the playtest tool names the programs it misses and the packages that bring them. One
 * test starts the real tool with a PATH on which nothing can be found, and the other calls
 * SystemProgram directly, for a program found missing only when it is run.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Tests;

/// <summary>The playtest tool on a machine that lacks the programs that it starts.</summary>
public sealed class SystemProgramTests
{
    [Theory]
    [InlineData("bench", """
        Velmora.Playtest bench needs Xvfb, xdotool, dotnet, openbox and wmctrl, which are not installed.
        On Debian or Ubuntu: sudo apt-get install xvfb xdotool openbox wmctrl
        dotnet comes with the .NET 10 SDK.
        """)]
    [InlineData("kill", """
        Velmora.Playtest kill needs Xvfb and xdotool, which are not installed.
        On Debian or Ubuntu: sudo apt-get install xvfb xdotool
        """)]
    public async Task ACommandSaysWhichProgramsItLacksAndHowToGetThem(string command, string told)
    {
        using var nothing = new TemporaryFolder();
        // The runtime lies in shared/Microsoft.NETCore.App and a folder for its version, so dotnet
        // is three levels up. The full path is needed because the PATH given below leads to an
        // empty folder.
        string dotnet = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Velmora.Playtest.dll"), command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = nothing.Location },
        };
        using var tool = Process.Start(start)!;
        // Both streams are read before the wait, since a tool that filled a pipe nobody empties
        // would never exit.
        var (output, errors) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        await tool.WaitForExitAsync();

        Assert.Equal((told + Environment.NewLine, "", 3), (await errors, await output, tool.ExitCode));
    }

    [Fact]
    public void AProgramThatIsNotFoundWhenStartedIsToldByNameAndPackage()
    {
        var absent = new SystemProgram("velmora-absent", "velmora-tools");

        var e = Assert.Throws<NotInstalledException>(() => absent.Run("--help"));
        // The exception knows the program and its package, and the command's name is put in only
        // when it is told.
        Assert.Equal($"bench needs velmora-absent, which is not installed.{Environment.NewLine}On Debian or Ubuntu: sudo apt-get install velmora-tools", e.Tell("bench"));
    }
}
