using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Keeps a stray X error from ending the game. Xlib's own handler ends the process at the first one, with none of the game's
/// shutdown. SDL looks up our window's parent and then asks where that parent lies, and while the window closes the parent is
/// the frame that the window manager drew around it, which the window manager may take away in between. Such an error harms
/// nothing, so it is told on the error stream and the game goes on. But an error on the game's own window once it is gone,
/// as when a tool or a window manager destroys it from outside, closes the game as the player's close does, with its last
/// progress on the disk and its folder free for the next start: otherwise it would go on for ever without a window. A lost
/// connection to the server still ends the process, as Xlib means it to.
/// </summary>
internal static unsafe class XErrors
{
    /// <summary>When this is "1", the game makes a request on a window that is gone as it closes.</summary>
    public const string TryVariable = "VELMORA_TRY_X_ERROR";

    /// <summary>Said on the standard output once that request has come back.</summary>
    public const string TriedLine = "a request on a gone window was answered by an error, and the game goes on";

    private static readonly XErrorLedger s_ledger = new();

    /// <summary>After SDL has started its video, which puts a handler of its own in place, and again before it tears it down.</summary>
    public static void Handle()
    {
        if (X11.IsInUse)
        {
            // A function that the runtime never moves nor collects, so it serves for the life of the process.
            _ = X11.XSetErrorHandler(&Tell);
        }
    }

    /// <summary>Once the window and its renderer are made, since SDL may make the window anew for the renderer.</summary>
    public static void Watch(Window window)
    {
        if (X11.IsInUse)
        {
            s_ledger.Watch(X11.Of(window).Window);
        }
    }

    /// <summary>At a close, the moment at which the window manager takes its frame away, when the environment asks.</summary>
    public static void TryIfAsked(Window window)
    {
        if (Environment.GetEnvironmentVariable(TryVariable) == "1" && X11.IsInUse)
        {
            RequestOnGoneWindow(window);
            Console.WriteLine(TriedLine);
        }
    }

    /// <summary>On SDL's own connection, for that is the one whose errors a player would meet.</summary>
    private static void RequestOnGoneWindow(Window window)
    {
        var (display, ours) = X11.Of(window);
        nuint gone = X11.XCreateSimpleWindow(display, ours, 0, 0, 1, 1, 0, 0, 0);
        _ = X11.XDestroyWindow(display, gone);

        // It waits for the server's answer, which is the error.
        int x, y;
        nuint child;
        _ = X11.XTranslateCoordinates(display, gone, ours, 0, 0, &x, &y, &child);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Tell(nint display, ErrorEvent* error)
    {
        try
        {
            var (closes, line) = s_ledger.Judge(new XError(error->ErrorCode, error->RequestCode, error->MinorCode, error->ResourceId));
            if (line is not null)
            {
                Log.Failure(line);
            }

            if (closes)
            {
                // As the frame loop closes at a signal. A push makes a request only to wake a thread that waits for events,
                // and the only one is the frame loop's, which is not waiting while it meets an error on SDL's connection.
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                _ = SDL_PushEvent(&quit);
            }
        }
        catch (Exception)
        {
            // Nothing may be thrown back into Xlib, and a closed error stream is no reason to stop.
        }

        return 0;
    }

    /// <summary>Xlib's account of an error, up to the codes that tell which request failed.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
