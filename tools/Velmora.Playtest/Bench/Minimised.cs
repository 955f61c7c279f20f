using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// The published game on the map, minimised by a window manager as a player would, and the share of one core that it then
/// takes. A bare X server minimises nothing, so a window manager is started if none is running.
/// </summary>
internal static class Minimised
{
    public static readonly SystemProgram[] Needs = [SystemProgram.Openbox, SystemProgram.Wmctrl, SystemProgram.Xdotool];

    private const double SettleSeconds = 5;
    private const double SampleSeconds = 10;

    /// <returns>Its processor time while shown and while minimised, each as a share of one core.</returns>
    public static (double Shown, double Minimised) Run(string program, string display, string home)
    {
        using var manager = WindowManager.On(display);
        BenchSave.WriteTo(GameProcess.DataIn(home));
        using var game = new BenchProcess(program, [], display, home, (StartSignal.Variable, "1"));
        game.AwaitLine(StartSignal.SplashLine, within: 60);
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        double shown = ShareOfACore(game.Id);

        string window = Xdotool(display, $"search --onlyvisible --pid {game.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Xdotool(display, $"windowminimize --sync {window}");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Finding.Unless(Xdotool(display, $"search --onlyvisible --pid {game.Id}").Trim().Length == 0, "The game's window was not minimised.");
        return (shown, ShareOfACore(game.Id));
    }

    private static double ShareOfACore(int process)
    {
        double before = ProcessMemory.ProcessorSecondsOf(process);
        Thread.Sleep(TimeSpan.FromSeconds(SampleSeconds));
        return (ProcessMemory.ProcessorSecondsOf(process) - before) / SampleSeconds;
    }

    private static string Xdotool(string display, string command)
    {
        var start = new ProcessStartInfo { Arguments = command, RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } };
        using var tool = SystemProgram.Xdotool.Start(start);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>Openbox, unless the display has a window manager already. Disposing stops the one that it started.</summary>
    private sealed class WindowManager(Process? started) : IDisposable
    {
        public static WindowManager On(string display)
        {
            if (Ask(display, SystemProgram.Wmctrl, "-m"))
            {
                return new WindowManager(null);
            }

            var openbox = SystemProgram.Openbox.Start(new ProcessStartInfo
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            });
            Finding.Unless(SpinWait.SpinUntil(() => Ask(display, SystemProgram.Wmctrl, "-m"), TimeSpan.FromSeconds(30)), "Openbox did not start.");
            return new WindowManager(openbox);
        }

        public void Dispose()
        {
            started?.Kill();
            started?.WaitForExit();
            started?.Dispose();
        }

        private static bool Ask(string display, SystemProgram program, string arguments)
        {
            var start = new ProcessStartInfo
            {
                Arguments = arguments,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            };
            using var process = program.Start(start);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }
}
