using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Drives the game in a window: events, a tick, a picture, and a rest until the next frame is due.</summary>
internal sealed unsafe class FrameLoop(Window window, Renderer renderer, Runtime runtime) : IDisposable
{
    // Vsync can report success and not wait, so there is a cap too. It is a little loose, so as never to miss a vsync that works.
    private const double CapSlack = 0.95;

    /// <summary>Between frames that are not shown, while the first scene's pictures are on their way.</summary>
    private static readonly TimeSpan RestWhileHidden = TimeSpan.FromMilliseconds(1);

    private readonly InputRelay _input = new(window, runtime.Input);
    private readonly CloseSignals _signals = new(AskToClose);

    private long _frameStart = Stopwatch.GetTimestamp();
    private bool _isMinimised;
    private bool _isClosed;

    public event Action<bool>? MinimisedChanged;

    /// <summary>Raised as soon as a frame has gone to the screen, before the rest that follows it.</summary>
    public event Action? Presented;

    /// <returns>Whether the game goes on.</returns>
    public bool RunFrame()
    {
        // Before the events, since coming back pauses and resumes the game, which lets go of what the pointer holds.
        if (runtime.ComeBackIfAway(Stopwatch.GetElapsedTime(_frameStart).TotalSeconds))
        {
            _frameStart = Stopwatch.GetTimestamp();
        }

        HandleEvents();
        if (_isClosed)
        {
            return false;
        }

        long now = Stopwatch.GetTimestamp();
        runtime.Tick((float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds);
        _frameStart = now;
        renderer.Draw(runtime);

        // Until the first scene runs there is nothing to show, and the window stays hidden, so that its first picture is
        // the scene's. Coming round again soon, the loop starts the scene as soon as its pictures are ready.
        if (Scenes.CurrentName.Length == 0)
        {
            SDL_DelayNS((ulong)RestWhileHidden.TotalNanoseconds);
            return !runtime.WantsToQuit;
        }

        window.Present();
        Presented?.Invoke();

        var rest = TimeSpan.FromSeconds(CapSlack / window.RefreshRate) - Stopwatch.GetElapsedTime(_frameStart);
        SDL_DelayNS((ulong)Math.Max(0, rest.TotalNanoseconds));
        return !runtime.WantsToQuit;
    }

    public void Dispose() => _signals.Dispose();

    private static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>While the window is minimised, this sleeps between events and does not return.</summary>
    private void HandleEvents()
    {
        SDL_Event e;
        while (!_isClosed && (_isMinimised ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                default:
                    _input.Relay(e);
                    break;
            }
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        if (isMinimised != _isMinimised)
        {
            _isMinimised = isMinimised;
            _frameStart = Stopwatch.GetTimestamp();
            runtime.SetPaused(isMinimised);
            MinimisedChanged?.Invoke(isMinimised);
        }
    }
}
