namespace Velmora.Desktop;

/// <summary>One error that the X server sent back, with what names the request that failed and the resource it was about.</summary>
internal readonly record struct XError(byte Code, byte Request, byte Minor, nuint Resource);

/// <summary>
/// What the game makes of each X error, kept apart from Xlib so that it can be tried without a display. An error that says that
/// the game's own window no longer exists means that something outside took it away, as a force-close does, and the game
/// closes as if the player had closed it; whatever else fails on that window from then on is the same loss and is not told.
/// Any other error passes, and each kind is told once: a request that fails in every frame would otherwise fill the log.
/// </summary>
internal sealed class XErrorLedger
{
    // The server's answers when it knows no window, or nothing that can be drawn on, by the id that a request gave.
    internal const byte BadWindow = 3;
    internal const byte BadDrawable = 9;

    // Xlib may call its handler on any thread that makes a request, and the icons are told from one of their own.
    private readonly Lock _lock = new();
    private readonly HashSet<(byte Code, byte Request, byte Minor)> _told = [];
    private nuint _window;
    private bool _isGone;

    /// <summary>The X window that the game draws in, once it is final: SDL may have made it anew to suit its renderer.</summary>
    public void Watch(nuint window)
    {
        lock (_lock)
        {
            _window = window;
            _isGone = false;
        }
    }

    /// <returns>Whether the game is to close now, which is said once; and the line to tell, if any.</returns>
    public (bool Closes, string? Line) Judge(XError error)
    {
        lock (_lock)
        {
            bool isOurs = _window != 0 && error.Resource == _window;
            if (isOurs && _isGone)
            {
                return (false, null);
            }

            if (isOurs && error.Code is BadWindow or BadDrawable)
            {
                _isGone = true;
                return (true, $"The game's window was taken away from outside ({Describe(error)}), so the game closes.");
            }

            return _told.Add((error.Code, error.Request, error.Minor))
                ? (false, $"An X request failed and was let pass: {Describe(error)}. Should it fail again, it is not told again.")
                : (false, null);
        }
    }

    private static string Describe(XError error) =>
        $"error {error.Code}, request {error.Request}.{error.Minor}, resource 0x{error.Resource:x}";
}
