using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>The real program, on Linux, with a data folder of its own. Disposing it kills it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>The analytics event with which the map comes up.</summary>
    public const string MenuEvent = "Play_Button_Pressed";

    private readonly Process _process;
    private readonly string _eventLog;
    private readonly ConcurrentQueue<string> _complaints = [];

    /// <param name="programFolder">Holds the program and its assets.</param>
    /// <param name="home">Holds the data folder, which must exist.</param>
    /// <param name="display">Null draws off screen.</param>
    /// <param name="hasSound">Whether it mixes its sound, for a device that plays nothing.</param>
    public GameProcess(string programFolder, string home, string? display = null, bool hasSound = false)
    {
        _eventLog = DataIn(home).PathOf("analytics.log");
        File.WriteAllText(_eventLog, "");
        _process = Process.Start(new ProcessStartInfo(Path.Combine(programFolder, App.ProductName))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = home,
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11",
                ["SDL_AUDIO_DRIVER"] = hasSound ? "dummy" : "none",

                // Without a graphics card, this takes the least processor time.
                ["SDL_RENDER_DRIVER"] = "software",
                ["SDL_FRAMEBUFFER_ACCELERATION"] = "0",
                ["DOTNET_TieredPGO"] = "0",
            },
        })!;
        _process.ErrorDataReceived += (_, line) => _complaints.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>The lines of its error stream, all of them once it is disposed.</summary>
    public IEnumerable<string> Complaints => _complaints.Where(line => line.Length > 0);

    /// <summary>Null while it runs.</summary>
    public int? ExitCode => _process.HasExited ? _process.ExitCode : null;

    public static DataFolder DataIn(string home) => new(Path.Combine(home, App.ProductName));

    /// <summary>The analytics log is the one way to tell how far it has got, so the save must hold the player's consent.</summary>
    /// <returns>False when the program ended first, or the time ran out.</returns>
    public bool Awaits(string analyticsEvent, double within)
    {
        // Shared, or the game could not add to the log meanwhile.
        using var log = new StreamReader(new FileStream(_eventLog, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var (text, waited) = ("", Stopwatch.StartNew());
        while (!(text += log.ReadToEnd()).Contains(analyticsEvent))
        {
            if (_process.WaitForExit(20) || waited.Elapsed.TotalSeconds > within)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
