using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// A program that the bench starts on its display, with a data folder of its own and sound that goes nowhere, timed from
/// the moment before it is started. Its output lines are kept with the time at which each came. Disposing it kills it.
/// </summary>
internal sealed class BenchProcess : IDisposable
{
    private readonly Process _process;
    private readonly Stopwatch _clock = new();
    private readonly BlockingCollection<(double Seconds, string Line)> _lines = [];

    /// <param name="home">Where its data folder goes.</param>
    public BenchProcess(string program, IEnumerable<string> arguments, string display, string home, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                _lines.Add((_clock.Elapsed.TotalSeconds, text));
            }
            else
            {
                _lines.CompleteAdding();
            }
        };
        _clock.Start();
        _process.Start();
        _process.BeginOutputReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Starts a part of the bench: the published parts, with the words that choose the part.</summary>
    public static BenchProcess StartPart(string parts, string display, string home, params string[] words) =>
        new(parts, [BenchCommand.Name, .. words], display, home);

    /// <summary>Runs a part of the bench to its end, and reads its report.</summary>
    public static Report RunPart(string parts, string display, string home, params string[] words)
    {
        using var part = StartPart(parts, display, home, words);
        var report = new Report();
        foreach (var (_, line) in part._lines.GetConsumingEnumerable())
        {
            report.Read(line, Console.Error);
        }

        part._process.WaitForExit();
        Finding.Unless(part._process.ExitCode == 0, $"The bench's part \"{string.Join(' ', words)}\" failed.");
        return report;
    }

    /// <returns>The seconds from the start until that line came.</returns>
    /// <exception cref="Finding">It did not come within that many seconds.</exception>
    public double AwaitLine(string line, double within)
    {
        while (_lines.TryTake(out var next, TimeSpan.FromSeconds(Math.Max(0, within - _clock.Elapsed.TotalSeconds))))
        {
            if (next.Line == line)
            {
                return next.Seconds;
            }
        }

        throw new Finding($"\"{line}\" did not come within {within} s.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.WaitForExit();
        _process.Dispose();
    }
}
