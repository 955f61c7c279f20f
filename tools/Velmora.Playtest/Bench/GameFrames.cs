using System.Diagnostics;
using SDL;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Playtest;

/// <summary>
/// The real game and renderer in a window, played by the reference player on a clock that moves a sixtieth of a second a
/// frame. A frame's work is timed from its tick to the end of its way to the screen, with vsync off and no cap, so that
/// it is the work alone. Every few frames one is recorded rather than timed, for the bare loop to replay.
/// </summary>
internal sealed unsafe class GameFrames : IDisposable
{
    private const int RecordEvery = 4;

    private readonly Window _window = Window.Open();
    private readonly Speaker? _speaker = Speaker.Open(Host.TextsIn(Play.AssetsFolder));
    private readonly List<FrameTime> _times = [];
    private Renderer _renderer;
    private Recording? _recording;
    private Func<bool> _counts = () => false;
    private int _frame;
    private long _start;
    private long _bytesAtStart;

    public GameFrames()
    {
        _renderer = new Renderer(_window);
        SDL_SetRenderVSync(_window.Surface, 0);
    }

    public string Driver => SDL_GetRendererName(_window.Surface) ?? "";

    /// <summary>The bare loop, in this window, over the recorded frames.</summary>
    /// <returns>The milliseconds of each.</returns>
    public List<double> Replay(Recording recording) => BarePart.Replay(recording, _window.Surface);

    /// <summary>A game that draws each of its frames here, with a fresh renderer, so that no picture of an earlier part is left.</summary>
    /// <param name="more">The last word on the host.</param>
    public PlaySetup Shown(PlaySetup setup, Func<Host, Host>? more = null)
    {
        _renderer.Dispose();
        _renderer = new Renderer(_window);
        return setup with
        {
            Host = host => (more ?? (same => same))(host with
            {
                Preparer = _renderer.Preparer,
                Screen = () => _window.Screen,
                Audio = _speaker?.Output,
            }),
            Watch = Show,
        };
    }

    /// <summary>Times the frames that pass while it plays, of those that count.</summary>
    /// <param name="recording">Where every few frames go instead of being timed, if anywhere.</param>
    public List<FrameTime> Measure(Action play, Func<bool>? counts = null, Recording? recording = null)
    {
        (_counts, _recording, _frame) = (counts ?? (() => true), recording, 0);
        _times.Clear();
        play();
        (_counts, _recording) = (() => false, null);
        return [.. _times];
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _speaker?.Dispose();
        _window.Dispose();
    }

    private void Show(Play play)
    {
        play.Ticking += () =>
        {
            _renderer.Witness = _recording is not null && _counts() && ++_frame % RecordEvery == 0 ? _recording : null;
            (_start, _bytesAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        };
        play.Ticked += () => Draw(play.Runtime);
    }

    private void Draw(Runtime runtime)
    {
        long tickEnd = Stopwatch.GetTimestamp();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }

        _renderer.Draw(runtime);
        BareLoop.Finish(_window.Surface);
        _window.Present();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        var work = Stopwatch.GetElapsedTime(_start);
        if (_renderer.Witness is { } recording)
        {
            ((Recording)recording).Keep();
            _renderer.Witness = null;
        }
        else if (_counts())
        {
            _times.Add(new FrameTime(work.TotalMilliseconds, Stopwatch.GetElapsedTime(_start, tickEnd).TotalMilliseconds, bytes));
        }
    }
}
