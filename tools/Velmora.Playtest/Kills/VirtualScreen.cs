using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>An X display of its own, with a real pointer. It is small by default, so that several games can draw without a graphics card.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public static readonly SystemProgram[] Needs = [SystemProgram.Xvfb, SystemProgram.Xdotool];

    private readonly Process _server;
    private Rect? _window;

    /// <param name="size">Such as "1280x720".</param>
    public VirtualScreen(string size = "568x320")
    {
        _server = SystemProgram.Xvfb.Start(new ProcessStartInfo
        {
            Arguments = $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp -noreset",
            RedirectStandardOutput = true,

            // It complains of every display that it finds taken.
            RedirectStandardError = true,
        });
        _server.BeginErrorReadLine();
    }

    /// <summary>The server chooses a free one.</summary>
    public string Display => field ??= ":" + _server.StandardOutput.ReadLine();

    /// <summary>Without a window manager, the game's window is in the same place at every start.</summary>
    public void Click(Vec2 canvasPoint)
    {
        var window = _window ??= FindWindow();
        float x = window.Left + window.Width * canvasPoint.X / Canvas.Width;
        float y = window.Bottom + window.Height * (1 - canvasPoint.Y / Canvas.Height);
        Ask($"mousemove {x:0} {y:0} mousedown 1 mouseup 1");
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        SystemProgram.Shell.Run("-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }

    private Rect FindWindow()
    {
        var facts = Ask($"search --onlyvisible --name ^{App.ProductName}$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(fact => fact[0], fact => float.Parse(fact[1]));
        Finding.Unless(facts.Count > 0, "The game shows no window.");
        return new Rect(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }

    private string Ask(string command)
    {
        var start = new ProcessStartInfo { Arguments = command, RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = SystemProgram.Xdotool.Start(start);
        return tool.StandardOutput.ReadToEnd();
    }
}
